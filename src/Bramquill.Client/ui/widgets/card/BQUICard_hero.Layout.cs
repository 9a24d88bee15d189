using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUICard_hero
{
    public const float LargeWidth = 170;
    public const float LargeHeight = 236;
    public const float SmallSize = 124;

    /// <summary>The party tags' spacing down the card's left: all four end above the evolve mark.</summary>
    private const float PartyMarkPitch = 23;

    /// <summary>The name plate under the portrait: two lines, name and evolve title, or the name's alone.</summary>
    private const float PlateHeight = LargeHeight - (LargeWidth - 12) - 10;
    private const float LineHeight = 32;
    private const float OneLinePlate = LineHeight + 8;
    private const float BgInset = 2;

    /// <summary>The greyscale portrait material the card layouts share; a card greys through its own copy.</summary>
    public static readonly Material PortraitMaterial = new(Material.Greyscale);

    private static readonly string[] PartyLabels = ["던전", "결투", "미궁", "점령"];

    /// <summary>
    /// The collection card: portrait in its evolve frame over the grade's glow, stars and class at the top,
    /// evolve mark and level at the portrait's foot, name and evolve title on a plate below.
    /// </summary>
    public static Node LargeLayout(string handler = "OnButtonClick_Hero", string name = "Card_hero") => LargeLayout(out _, handler, name);

    /// <summary>The collection card, handing back the card it made.</summary>
    public static Node LargeLayout(out BQUICard_hero card, string handler = "OnButtonClick_Hero", string name = "Card_hero")
    {
        var root = Root(name, LargeWidth, LargeHeight, handler, out card);
        var exist = root.Find("Exist")!;
        const float pic = LargeWidth - 12;
        exist.Add(
            Build.Picture(string.Empty, out card.m_Image_bg, "Image_bg", nativeSize: false).Fill(BgInset, BgInset, BgInset, BgInset),
            Portrait(pic, out card.m_Image_pic).Anchor(0.5f, 1, 0, -6),
            Theme.Picture("art/ui/frame_grade_1", out card.m_Image_frame, pic + 8, pic + 8, "Image_frame").Anchor(0.5f, 1, 0, -2),
            Theme.Sliced("panel_dark", out card.m_Image_frame_bg, "Image_frame_bg").Size(LargeWidth, PlateHeight).Anchor(0.5f, 0).Children(
                Theme.LightText(string.Empty, out card.m_Text_name, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_name", shrinkTo: 16).Fill(6, 4, 6, PlateHeight - LineHeight - 4),
                Theme.LightText(string.Empty, out card.m_Text_Evolve, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Evolve", bold: true).Fill(6, 34, 6, 4)));
        card.m_Array_Image_grade = Stars(exist, 20, 0, 1, 14, -12);
        exist.Add(
            Theme.Picture("art/ui/icon_class_warrior", out card.m_Image_job, 44, 44, "Image_job").Anchor(1, 1, -8, -8),
            // Low enough at the portrait's foot that the lowest party tag above it stays clear.
            Theme.Picture("art/ui/evolve_grade_02", out card.m_Image_evolve_icon, 40, 40, "Image_evolve_icon").Anchor(0, 0, 10, LargeHeight - pic - 10),
            LevelText(out card.m_Text_enhance).Size(96, 30).Anchor(1, 0, -12, LargeHeight - pic),
            Ribbon(NewRibbon(out card.m_Image_New)));
        var marks = new Image?[4];
        for (var i = 0; i < marks.Length; i++)
        {
            exist.Add(PartyMark(PartyLabels[i], i, out var mark).Anchor(0, 1, -2, -34 - (i * PartyMarkPitch)).Hidden());
            marks[i] = mark;
        }

        (card.m_Image_Partied, card.m_Image_Partied2, card.m_Image_Partied3, card.m_Image_Partied4) = (marks[0], marks[1], marks[2], marks[3]);
        return root;
    }

    /// <summary>The party and picker card: portrait, frame, class, stars along the foot and the level.</summary>
    public static Node SmallLayout(string handler = "OnButtonClick_Hero", string name = "Card_hero_small") => SmallLayout(out _, handler, name);

    /// <summary>The party and picker card, handing back the card it made.</summary>
    public static Node SmallLayout(out BQUICard_hero card, string handler = "OnButtonClick_Hero", string name = "Card_hero_small")
    {
        var root = Root(name, SmallSize, SmallSize, handler, out card);
        var exist = root.Find("Exist")!;
        exist.Add(
            Build.Picture(string.Empty, out card.m_Image_bg, "Image_bg", nativeSize: false).Fill(2, 2, 2, 2),
            Portrait(SmallSize - 10, out card.m_Image_pic).At(0, 0),
            Theme.Picture("art/ui/frame_grade_1", out card.m_Image_frame, SmallSize, SmallSize, "Image_frame").At(0, 0));
        card.m_Array_Image_grade = Stars(exist, 18, 0.5f, 0, 0, 8);
        exist.Add(
            Theme.Picture("art/ui/icon_class_warrior", out card.m_Image_job, 36, 36, "Image_job").Anchor(1, 1, -4, -4),
            Theme.Picture("art/ui/evolve_grade_02", out card.m_Image_evolve_icon, 34, 34, "Image_evolve_icon").Anchor(0, 1, 4, -4),
            LevelText(out card.m_Text_enhance).Size(76, 26).Anchor(1, 0, -6, 24),
            NewRibbon(out card.m_Image_New).Anchor(0, 0, -4, 30));
        return root;
    }

    private static Node Root(string name, float width, float height, string handler, out BQUICard_hero card)
    {
        var root = new Node(name);
        root.Size(width, height);
        var hit = root.AddComponent<Image>();
        hit.color = Color.clear;
        var exist = new Node("Exist").Fill();
        var ghost = Theme.Picture("art/hero/h_000", out var silhouette, width * 0.6f, width * 0.6f, "Image_silhouette").At(0, 0);
        silhouette.color = ThemeColors.Faded(0.35f);
        var empty = Build.Node("Empty", Theme.Inset().Fill().Children(ghost)).Fill();
        root.Add(exist, empty.Hidden());
        card = root.AddComponent<BQUICard_hero>();
        card.m_GO_Exist = exist;
        card.m_GO_Empty = empty;
        card.m_Button = ButtonFactory.Attach(root, handler);
        return root;
    }

    private static Node Portrait(float size, out Image image)
    {
        var n = Theme.Picture("art/hero/h_000", out image, size, size, "Image_pic");
        image.material = PortraitMaterial;
        return n;
    }

    private static Node LevelText(out Label label)
    {
        var n = Theme.LightText(string.Empty, out label, Theme.SmallSize, TextAnchor.MiddleRight, "Text_enhance", bold: true);
        label.outlineWidth = 2.5f;
        return n;
    }

    /// <summary>Five stars side by side; centred when the row is anchored at the middle.</summary>
    private static Image?[] Stars(Node parent, float size, float ax, float ay, float x, float y)
    {
        var row = Build.Row(new Flow(-4, ax == 0.5f ? TextAnchor.MiddleCenter : null, KeepWidths: true)).Named("Grade").Size(size * 5, size).Anchor(ax, ay, x, y);
        var stars = new Image?[5];
        for (var i = 0; i < stars.Length; i++)
        {
            row.Add(Theme.Picture("art/ui/icon_star_big", out var star, size, size, "Image_grade" + (i + 1)));
            stars[i] = star;
        }

        parent.Add(row);
        return stars;
    }

    /// <summary>
    /// A card with no evolve title (a bare model, an ingredient) keeps a plate of one line right under its portrait:
    /// the plate of two would stand half empty.
    /// </summary>
    private void FitPlate(bool twoLines)
    {
        if (m_Image_frame_bg?.node is not { } plate || m_Text_name?.node is not { } name)
        {
            return;
        }

        var height = twoLines ? PlateHeight : OneLinePlate;
        plate.sizeDelta = new System.Numerics.Vector2(plate.sizeDelta.X, height);
        plate.anchoredPosition = new System.Numerics.Vector2(plate.anchoredPosition.X, PlateHeight - height);
        name.offsetMin = new System.Numerics.Vector2(name.offsetMin.X, height - LineHeight - 4);

        // The grade's glow ends where the plate does, or its foot shows below the plate.
        if (m_Image_bg?.node is { } glow)
        {
            glow.offsetMin = new System.Numerics.Vector2(glow.offsetMin.X, BgInset + PlateHeight - height);
        }
    }

    /// <summary>
    /// Pins a ribbon to the collection card's top left, over the hair beside the stars, clear of the face. A holder
    /// wider than the card says how far the card's edge lies inside its own.
    /// </summary>
    public static Node Ribbon(Node ribbon, float inside = 0)
    {
        ribbon.Anchor(0, 1, inside - 6, -40);
        ribbon.localEulerAngles = new System.Numerics.Vector3(0, 0, 12);
        return ribbon;
    }

    /// <summary>
    /// While party tags run down the left edge the new hero's ribbon moves to the right edge under the class icon,
    /// or it would hide the first tag; without tags it stays over the hair, off the face.
    /// </summary>
    private void PlaceRibbon()
    {
        if (m_Image_New?.node is not { activeInHierarchy: true } ribbon || m_Image_frame_bg == null)
        {
            return;
        }

        var tagged = new[] { m_Image_Partied, m_Image_Partied2, m_Image_Partied3, m_Image_Partied4 }.Any(t => t?.node.activeSelf == true);
        if (tagged == ribbonOnRight)
        {
            return;
        }

        ribbonOnRight = tagged;
        if (tagged)
        {
            ribbon.Anchor(1, 1, 0, -54);
        }
        else
        {
            Ribbon(ribbon);
        }
    }

    private bool ribbonOnRight;

    protected override void LateUpdate() => PlaceRibbon();

    private static Node NewRibbon(out Image image)
    {
        var ribbon = Theme.Sliced("button_red", out image, "Image_New", tappable: false).Size(64, 30);
        ribbon.Add(Theme.LightText("NEW", 18, TextAnchor.MiddleCenter, "Text_New").Fill(2, 2, 2, 4));
        return ribbon;
    }

    private static Node PartyMark(string label, int index, out Image image)
    {
        var name = "Image_Partied" + (index == 0 ? string.Empty : (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Slim tags down the edge: a hero in every party must still show its face.
        var mark = Theme.Sliced(index == 0 ? "button_gold" : "button_green", out image, name, tappable: false).Size(44, 21);
        var text = Theme.LightText(label, out var l, 14, TextAnchor.MiddleCenter, "Text_Partied").Fill(1, 1, 1, 3);
        if (index == 0)
        {
            // The dungeon's mark is gold, which takes ink without a rim.
            l.color = ThemeColors.Ink;
            l.outlineColor = null;
        }

        mark.Add(text);
        return mark;
    }
}
