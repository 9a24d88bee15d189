namespace Bramquill.Client.Modes;

public sealed partial class BQUIArenaLeague
{
    /// <summary>A framed face with three stars over it and the name beneath, in light text where it lands on a dark panel.</summary>
    public static Node Layout(float size = 120, string name = "ArenaLeague", bool onDark = false) => Layout(out _, size, name, onDark);

    /// <summary>The badge, handing back its component.</summary>
    public static Node Layout(out BQUIArenaLeague badge, float size = 120, string name = "ArenaLeague", bool onDark = false)
    {
        var root = new Node(name).Size(size + 40, size + 44);
        var frame = Theme.Picture("art/ui/league_frame", size, size, "Image_Frame").At(0, 16);
        // the face fills the frame's square window, which sits above the shield's middle
        var face = Theme.Picture("art/hero/h_073", out var faceImage, size * 0.66f, size * 0.66f, "Image_Pic").At(0, 16 + (size * 0.047f));
        var stars = Build.Row(new Flow(2, TextAnchor.MiddleCenter, KeepWidths: true)).Named("Stars").Size(size, 30).Anchor(0.5f, 1, 0, 0);
        // small badges (ranking rows) shrink their stars so the three stay over the shield
        var starSize = MathF.Min(28, size * 0.32f);
        var images = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var star = Theme.Picture("art/ui/icon_star_small", out var starImage, starSize, starSize, "Image_Star" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            images[i] = starImage;
            stars.Add(star);
        }

        var label = (onDark ? Theme.LightText(UnknownName, out var leagueName, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_LeagueName") : Theme.Text(UnknownName, out leagueName, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_LeagueName")).Size(size + 40, 30).Anchor(0.5f, 0, 0, 14);
        root.Add(frame, face, stars, label);
        badge = root.AddComponent<BQUIArenaLeague>();
        badge.m_Image_Pic = faceImage;
        badge.m_Image_Pic.material = new Material(Material.Greyscale);
        badge.m_ArrayImage_Stars = images;
        badge.m_Text_LeagueName = leagueName;
        return root;
    }
}
