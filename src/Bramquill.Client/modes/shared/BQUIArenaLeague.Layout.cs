namespace Bramquill.Client.Modes;

public sealed partial class BQUIArenaLeague
{
    /// <summary>A framed face with three stars over it and the name beneath, in light text where it lands on a dark panel.</summary>
    public static Node Layout(float size = 120, string name = "ArenaLeague", bool onDark = false)
    {
        var root = new Node(name).Size(size + 40, size + 44);
        var frame = Theme.Picture("art/ui/league_frame", size, size, "Image_Frame").At(0, 16);
        // the face fills the frame's square window, which sits above the shield's middle
        var face = Theme.Picture("art/hero/h_073", size * 0.66f, size * 0.66f, "Image_Pic").At(0, 16 + (size * 0.047f));
        var stars = Build.Row(2).Named("Stars").Size(size, 30).Anchor(0.5f, 1, 0, 0);
        stars.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        stars.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        // small badges (ranking rows) shrink their stars so the three stay over the shield
        var starSize = MathF.Min(28, size * 0.32f);
        var images = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var star = Theme.Picture("art/ui/icon_star_small", starSize, starSize, "Image_Star" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            images[i] = star.GetComponent<Image>()!;
            stars.Add(star);
        }

        var label = (onDark ? Theme.LightText(UnknownName, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_LeagueName") : Theme.Text(UnknownName, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_LeagueName")).Size(size + 40, 30).Anchor(0.5f, 0, 0, 14);
        root.Add(frame, face, stars, label);
        var badge = root.AddComponent<BQUIArenaLeague>();
        badge.m_Image_Pic = face.GetComponent<Image>()!;
        badge.m_Image_Pic.material = new Material(Material.Greyscale);
        badge.m_ArrayImage_Stars = images;
        badge.m_Text_LeagueName = label.GetComponent<Label>()!;
        return root;
    }
}
