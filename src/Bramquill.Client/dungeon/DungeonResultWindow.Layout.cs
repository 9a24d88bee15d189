namespace Bramquill.Client.Dungeon;

public abstract partial class DungeonResultWindow
{
    /// <summary>An amount the run brought: its icon and a white number on a dark row.</summary>
    internal static Node Amount(string icon, string name, out Label text)
    {
        var row = Theme.DarkListRow(70, Theme.Picture(icon, 48, 48, "Icon"), Theme.Text(string.Empty, out text, 30, TextAnchor.MiddleLeft, name, Color.white).Width(360)).Named(name + "_Row");
        return row;
    }
}
