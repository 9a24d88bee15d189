using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUICard_hero
{
    public const float LargeWidth = 170;
    public const float LargeHeight = 236;
    public const float SmallSize = 124;

    /// <summary>The greyscale portrait material the card layouts share; a card greys through its own copy.</summary>
    public static readonly Material PortraitMaterial = new(Material.Greyscale);

    private static readonly string[] PartyLabels = ["던전", "결투", "미궁", "점령"];

    /// <summary>
    /// The collection card: portrait in its evolve frame over the grade's glow, stars and class at the top,
    /// evolve mark and level at the portrait's foot, name and evolve title on a plate below.
    /// </summary>
    public static Node LargeLayout(string handler = "OnButtonClick_Hero", string name = "Card_hero")
    {
        var root = Root(name, LargeWidth, LargeHeight, handler, out var card);
        var exist = root.Find("Exist")!;
        const float pic = LargeWidth - 12;
        card.m_Image_bg = Part(exist, Build.Picture(string.Empty, "Image_bg", nativeSize: false).Fill(2, 2, 2, 2));
        card.m_Image_pic = Part(exist, Portrait(pic).Anchor(0.5f, 1, 0, -6));
        card.m_Image_frame = Part(exist, Theme.Picture("art/ui/frame_grade_1", pic + 8, pic + 8, "Image_frame").Anchor(0.5f, 1, 0, -2));
        var plate = Theme.Sliced("panel_dark", "Image_frame_bg").Size(LargeWidth, LargeHeight - pic - 10).Anchor(0.5f, 0);
        card.m_Image_frame_bg = Part(exist, plate);
        card.m_Text_name = Part<Label>(plate, Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_name").Fill(6, 4, 6, 32));
        card.m_Text_name.resizeTextForBestFit = true;
        card.m_Text_name.resizeTextMinSize = 16;
        card.m_Text_name.resizeTextMaxSize = Theme.SmallSize;
        card.m_Text_Evolve = Part<Label>(plate, Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Evolve").Fill(6, 34, 6, 4));
        card.m_Text_Evolve.fontStyle = FontStyle.Bold;
        card.m_Array_Image_grade = Stars(exist, 20, 0, 1, 14, -12);
        card.m_Image_job = Part(exist, Theme.Picture("art/ui/icon_class_warrior", 44, 44, "Image_job").Anchor(1, 1, -8, -8));
        card.m_Image_evolve_icon = Part(exist, Theme.Picture("art/ui/evolve_grade_02", 44, 44, "Image_evolve_icon").Anchor(0, 0, 10, LargeHeight - pic - 4));
        card.m_Text_enhance = Part<Label>(exist, LevelText().Size(96, 30).Anchor(1, 0, -12, LargeHeight - pic));
        card.m_Image_New = Part(exist, NewRibbon().Anchor(0, 1, -6, -40));
        var marks = new Image?[4];
        for (var i = 0; i < marks.Length; i++)
        {
            marks[i] = Part(exist, PartyMark(PartyLabels[i], i).Anchor(0, 1, -4, -76 - i * 34).Hidden());
        }

        (card.m_Image_Partied, card.m_Image_Partied2, card.m_Image_Partied3, card.m_Image_Partied4) = (marks[0], marks[1], marks[2], marks[3]);
        return root;
    }

    /// <summary>The party and picker card: portrait, frame, class, stars along the foot and the level.</summary>
    public static Node SmallLayout(string handler = "OnButtonClick_Hero", string name = "Card_hero_small")
    {
        var root = Root(name, SmallSize, SmallSize, handler, out var card);
        var exist = root.Find("Exist")!;
        card.m_Image_bg = Part(exist, Build.Picture(string.Empty, "Image_bg", nativeSize: false).Fill(2, 2, 2, 2));
        card.m_Image_pic = Part(exist, Portrait(SmallSize - 10).At(0, 0));
        card.m_Image_frame = Part(exist, Theme.Picture("art/ui/frame_grade_1", SmallSize, SmallSize, "Image_frame").At(0, 0));
        card.m_Array_Image_grade = Stars(exist, 18, 0.5f, 0, 0, 8);
        card.m_Image_job = Part(exist, Theme.Picture("art/ui/icon_class_warrior", 36, 36, "Image_job").Anchor(1, 1, -4, -4));
        card.m_Image_evolve_icon = Part(exist, Theme.Picture("art/ui/evolve_grade_02", 34, 34, "Image_evolve_icon").Anchor(0, 1, 4, -4));
        card.m_Text_enhance = Part<Label>(exist, LevelText().Size(76, 26).Anchor(1, 0, -6, 24));
        card.m_Image_New = Part(exist, NewRibbon().Anchor(0, 0, -4, 30));
        return root;
    }

    private static Node Root(string name, float width, float height, string handler, out BQUICard_hero card)
    {
        var root = new Node(name);
        root.Size(width, height);
        var hit = root.AddComponent<Image>();
        hit.color = Color.clear;
        var exist = new Node("Exist").Fill();
        var empty = new Node("Empty").Fill();
        var well = Theme.Inset().Fill();
        var ghost = Theme.Picture("art/hero/h_000", width * 0.6f, width * 0.6f, "Image_silhouette").At(0, 0);
        ghost.GetComponent<Image>()!.color = new Color(1, 1, 1, 0.35f);
        well.Add(ghost);
        empty.Add(well);
        root.Add(exist, empty.Hidden());
        card = root.AddComponent<BQUICard_hero>();
        card.m_GO_Exist = exist;
        card.m_GO_Empty = empty;
        card.m_Button = ButtonFactory.Attach(root, handler);
        return root;
    }

    private static Node Portrait(float size)
    {
        var n = Theme.Picture("art/hero/h_000", size, size, "Image_pic");
        n.GetComponent<Image>()!.material = PortraitMaterial;
        return n;
    }

    private static Node LevelText()
    {
        var n = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleRight, "Text_enhance");
        var l = n.GetComponent<Label>()!;
        l.fontStyle = FontStyle.Bold;
        l.outlineWidth = 2.5f;
        return n;
    }

    private static Image?[] Stars(Node parent, float size, float ax, float ay, float x, float y)
    {
        var row = Build.Row(-4).Named("Grade");
        row.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        row.Size(size * 5, size).Anchor(ax, ay, x, y);
        if (ax == 0.5f)
        {
            row.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        }

        var stars = new Image?[5];
        for (var i = 0; i < stars.Length; i++)
        {
            var star = Theme.Picture("art/ui/icon_star_big", size, size, "Image_grade" + (i + 1));
            row.Add(star);
            stars[i] = star.GetComponent<Image>();
        }

        parent.Add(row);
        return stars;
    }

    private static Node NewRibbon()
    {
        var ribbon = Theme.Sliced("button_red", "Image_New").Size(64, 30);
        ribbon.Add(Theme.LightText("NEW", 18, TextAnchor.MiddleCenter, "Text_New").Fill(2, 2, 2, 4));
        ribbon.GetComponent<Image>()!.raycastTarget = false;
        ribbon.localEulerAngles = new System.Numerics.Vector3(0, 0, 12);
        return ribbon;
    }

    private static Node PartyMark(string label, int index)
    {
        var mark = Theme.Sliced(index == 0 ? "button_gold" : "button_green", "Image_Partied" + (index == 0 ? string.Empty : (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))).Size(62, 30);
        mark.GetComponent<Image>()!.raycastTarget = false;
        var text = Theme.LightText(label, 18, TextAnchor.MiddleCenter, "Text_Partied").Fill(2, 2, 2, 4);
        if (index == 0)
        {
            var l = text.GetComponent<Label>()!;
            l.color = ThemeColors.Ink;
            l.outlineColor = null;
        }

        mark.Add(text);
        return mark;
    }

    private static T Part<T>(Node parent, Node part)
        where T : Component
    {
        parent.Add(part);
        return part.GetComponent<T>()!;
    }

    private static Image Part(Node parent, Node part) => Part<Image>(parent, part);
}
