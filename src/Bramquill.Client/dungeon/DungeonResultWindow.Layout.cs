namespace Bramquill.Client.Dungeon;

public abstract partial class DungeonResultWindow
{
    /// <summary>
    /// An amount the run brought: its icon, a white number and what it is, on a dark row. The fights' experience is
    /// the heroes' and the run's is the clan's: under one icon alone the two read as one sum that did not add up.
    /// </summary>
    internal static Node Amount(string icon, string name, string caption, out Label text)
    {
        var number = Theme.Text(string.Empty, out text, 30, TextAnchor.MiddleLeft, name, Color.white).Width(200);
        var what = Theme.LightText(caption, Theme.SmallSize, TextAnchor.MiddleRight, name + "_Caption", color: ThemeColors.Cyan).Width(190);
        return Theme.DarkListRow(70, Theme.Picture(icon, 48, 48, "Icon"), number, what).Named(name + "_Row");
    }
}
