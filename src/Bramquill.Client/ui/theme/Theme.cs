using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The look of kinds of button.</summary>
public enum ButtonKind
{
    Blue,
    Gold,
    Green,
    Red,
    Grey,
}

/// <summary>
/// Widgets in the game's look. Layouts take frames, colours and sizes from here, so a window reads like
/// its picture: <c>Theme.Window("우편함", Column(list, Row(Spacer(), Theme.Button("모두 받기", "OnButtonClick_All").Primary())))</c>.
/// </summary>
public static partial class Theme
{
    public const string Art = "art/ui/theme/";

    /// <summary>Body text size; nothing a player reads is smaller unless the game names a size.</summary>
    public const int BodySize = 22;
    public const int TitleSize = 32;
    public const int SmallSize = 20;

    /// <summary>The smallest tap target.</summary>
    public const float TapSize = 64;

    public static Node Sliced(string sprite, string name)
    {
        var n = new Node(name);
        var img = n.AddComponent<Image>();
        img.spriteKey = Art + sprite;
        img.type = ImageType.Sliced;
        return n;
    }

    /// <summary>A parchment panel in a wood frame, with its content inset.</summary>
    public static Node Panel(params Node[] content) => Framed("panel", "Panel", 18, content);

    /// <summary>A dark indigo panel for light text.</summary>
    public static Node DarkPanel(params Node[] content) => Framed("panel_dark", "DarkPanel", 16, content);

    /// <summary>A recessed parchment well.</summary>
    public static Node Inset(params Node[] content) => Framed("panel_inset", "Inset", 12, content);

    private static Node Framed(string sprite, string name, int pad, Node[] content)
    {
        var n = Sliced(sprite, name);
        n.GetComponent<Image>()!.raycastTarget = true;
        if (content.Length > 0)
        {
            var g = n.AddComponent<VerticalLayoutGroup>();
            g.padding = new RectOffset(pad, pad, pad, pad);
            g.spacing = 8;
            g.childControlWidth = true;
            g.childForceExpandWidth = true;
            g.childControlHeight = true;
            n.Add(content);
        }

        return n;
    }

    /// <summary>Text on parchment.</summary>
    public static Node Text(string text, int size = BodySize, TextAnchor align = TextAnchor.MiddleLeft, string name = "Text") =>
        Build.Text(text, size, ThemeColors.Ink, align, name);

    /// <summary>Text on dark panels and pictures, with a soft outline.</summary>
    public static Node LightText(string text, int size = BodySize, TextAnchor align = TextAnchor.MiddleLeft, string name = "Text")
    {
        var n = Build.Text(text, size, ThemeColors.Light, align, name);
        Rim(n.GetComponent<Label>()!);
        return n;
    }

    /// <summary>
    /// The soft dark outline of light text. Text on parchment takes it too when its markup carries the game's
    /// light colours (cyan, white), which would fade into the paper without it.
    /// </summary>
    public static Label Rim(Label l)
    {
        l.outlineColor = new Color(0.08f, 0.05f, 0.12f, 0.85f);
        l.outlineWidth = 1.5f;
        return l;
    }

    /// <summary>A bold heading on parchment.</summary>
    public static Node Heading(string text, string name = "Text_Title")
    {
        var n = Text(text, TitleSize, TextAnchor.MiddleCenter, name);
        n.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        return n;
    }

    /// <summary>A bold heading on dark panels and pictures.</summary>
    public static Node Title(string text, string name = "Text_Title")
    {
        var n = LightText(text, TitleSize, TextAnchor.MiddleCenter, name);
        n.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        return n;
    }

    /// <summary>
    /// A tall backdrop shown through a wide window: the picture fills the width and <paramref name="focus"/>
    /// (0 top, 1 bottom) sits at the window's middle, so a header crops the scene instead of shrinking it.
    /// </summary>
    public static Node Cropped(string key, float width, float height, float focus, string name = "Image")
    {
        var window = new Node(name + "_Window").Size(width, height);
        window.AddComponent<Image>().color = Color.clear;
        window.AddComponent<RectMask>();
        var size = Resources.LoadSprite(key)?.size ?? new Vector2(width, height);
        var tall = width * size.Y / Math.Max(1, size.X);
        var picture = Build.Picture(key, name, nativeSize: false).Size(width, tall).At(0, (focus - 0.5f) * tall);
        picture.GetComponent<Image>()!.raycastTarget = false;
        window.Add(picture);
        return window;
    }

    /// <summary>A picture by key at its native size (or the given one), keeping its aspect.</summary>
    public static Node Picture(string key, float width = -1, float height = -1, string name = "Image")
    {
        var n = Build.Picture(key, name, nativeSize: width < 0);
        var img = n.GetComponent<Image>()!;
        img.preserveAspect = true;
        img.raycastTarget = false;
        if (width >= 0)
        {
            n.Size(width, height < 0 ? width : height);
        }

        return n;
    }

    /// <summary>A gauge with its fill; set the fill's <see cref="Image.fillAmount"/>.</summary>
    public static Node Gauge(out Image fill, string color = "gold", float width = 300, float height = 28, string name = "Gauge")
    {
        var bg = Sliced("gauge_bg", name).Size(width, height);
        var f = Sliced("gauge_fill_" + color, "Fill").Fill(3, 3, 3, 3);
        fill = f.GetComponent<Image>()!;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.raycastTarget = false;
        bg.Add(f);
        return bg;
    }

    /// <summary>A red notice dot with room for a count or a mark; a word gets a red pill as wide as it is.</summary>
    public static Node Badge(string name = "Badge", string text = "")
    {
        if (text.Length <= 2)
        {
            var dot = Picture(Art + "badge", 30, 30, name);
            if (text.Length > 0)
            {
                dot.Add(LightText(text, SmallSize, TextAnchor.MiddleCenter, "Text_Badge").Fill());
            }

            return dot;
        }

        var word = LightText(text, SmallSize, TextAnchor.MiddleCenter, "Text_Badge");
        var label = word.GetComponent<Label>()!;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        var pill = Sliced(ButtonSprite(ButtonKind.Red), name).Size(MathF.Ceiling(label.preferredWidth) + 28, 36);
        pill.Add(word.Fill(14, 2, 14, 6));
        return pill;
    }

    /// <summary>A brass divider line.</summary>
    public static Node Divider() => Sliced("divider", "Divider").Height(14);

    /// <summary>A vertical scroll view for rows; its content grows with them.</summary>
    public static Node List(out Node content, float spacing = 8, string name = "ScrollView")
    {
        var view = Build.ScrollColumn(out content, spacing, name);
        content.GetComponent<VerticalLayoutGroup>()!.padding = new RectOffset(4, 4, 4, 4);
        return view;
    }

    /// <summary>Dims what is behind a window and takes its taps.</summary>
    public static Node Dim(string name = "Dim")
    {
        var d = Build.Solid(new Color(0.03f, 0.02f, 0.08f, 0.72f), name).Fill();
        return d;
    }

    /// <summary>Windows taller than this would cut the hub's header rows in half if they were centred.</summary>
    private const float TallWindow = 1000;

    /// <summary>Where a tall window's top rests: under the counters, above the town's name, which it then covers whole.</summary>
    private const float TallWindowTop = 80;

    /// <summary>
    /// How far a window's centre moves from the screen's: a tall one sits with its top edge between the header's
    /// rows of text, or as high as the foot allows, instead of slicing through a row.
    /// </summary>
    private static float TallWindowShift(float height)
    {
        if (height <= TallWindow)
        {
            return 0;
        }

        var top = Math.Min(TallWindowTop, Bramquill.Engine.Canvas.Height - 10 - height);
        return (Bramquill.Engine.Canvas.Height / 2) - top - (height / 2);
    }

    /// <summary>A framed window: dim behind, a parchment frame with a title plate and a close button.</summary>
    public static Node Window(string title, Node body, float width = 660, float height = 980, bool closeButton = true, string name = "Window")
    {
        var root = new Node(name).Fill();
        root.Add(Dim());
        var frame = Sliced("window_frame", "Frame").Size(width, height).At(0, TallWindowShift(height));
        frame.GetComponent<Image>()!.raycastTarget = true;
        root.Add(frame);
        var plate = Sliced("window_title", "TitlePlate").Size(Math.Min(width - 120, 420), 76).Anchor(0.5f, 1, 0, 26);
        plate.Add(Title(title).Fill(20, 6, 20, 10));
        frame.Add(plate);
        body.Fill(34, 70, 34, 34);
        frame.Add(body);
        if (closeButton)
        {
            // It hangs off the frame's corner, but never past the screen's edge on the widest windows.
            var overhang = Math.Min(18, (Bramquill.Engine.Canvas.Width - width) / 2 - 6);
            frame.Add(CloseButton().Anchor(1, 1, overhang, 18));
        }

        return root;
    }

    /// <summary>
    /// A holder in the child's place, the child filling it: a slide that ends at the anchored position zero
    /// then brings the child to rest where it was laid out, not at the corner of the parent.
    /// </summary>
    public static Node Slot(Node child, string name)
    {
        var slot = new Node(name)
        {
            anchorMin = child.anchorMin,
            anchorMax = child.anchorMax,
            pivot = child.pivot,
            sizeDelta = child.sizeDelta,
            anchoredPosition = child.anchoredPosition,
        };
        slot.Add(child.Fill());
        return slot;
    }

    /// <summary>The round close button that sends "OnButtonClick_Close".</summary>
    public static Node CloseButton(string handler = "OnButtonClick_Close", string name = "Button_Close")
    {
        var n = Picture(Art + "button_close", 76, 76, name);
        n.GetComponent<Image>()!.raycastTarget = true;
        ButtonFactory.Attach(n, handler);
        return n;
    }

    /// <summary>A button with a label; the click goes by handler name to the window that holds it.</summary>
    public static Node Button(string text, string handler, ButtonKind kind = ButtonKind.Blue, float width = 220, float height = 76, string? name = null)
    {
        var n = Sliced(ButtonSprite(kind), name ?? "Button_" + handler.Replace("OnButtonClick_", string.Empty, StringComparison.Ordinal)).Size(width, Math.Max(height, TapSize));
        n.GetComponent<Image>()!.raycastTarget = true;
        var label = LightText(text, kind == ButtonKind.Gold ? 26 : 24, TextAnchor.MiddleCenter, "Text").Fill(10, 4, 10, 8);
        var l = label.GetComponent<Label>()!;
        l.fontStyle = FontStyle.Bold;
        l.resizeTextForBestFit = true;
        l.resizeTextMinSize = 16;
        l.resizeTextMaxSize = l.fontSize;
        if (kind is ButtonKind.Gold or ButtonKind.Grey)
        {
            l.color = ThemeColors.Ink;
            l.outlineColor = new Color(1, 0.95f, 0.75f, 0.6f);
        }

        n.Add(label);

        // A refused button is veiled, its label too: a plate only darkened still read as one to press.
        var veil = Sliced(ButtonSprite(kind), "Disabled").Fill();
        var veilImage = veil.GetComponent<Image>()!;
        veilImage.color = new Color32(52, 48, 60, 170);
        veilImage.raycastTarget = false;
        n.Add(veil.Hidden());
        DarkenWhenDisabled(ButtonFactory.Attach(n, handler)).m_GO_DisableImage = veil;
        return n;
    }

    /// <summary>
    /// The game-wide look of a button that cannot be pressed: its plate darkened, so a refused action reads as
    /// refused before it is tapped. The press still scales it.
    /// </summary>
    public static TBXButton DarkenWhenDisabled(TBXButton button)
    {
        button.m_ButtonType = TBXButton.eButtonType.SpriteScaleAndColorTint;
        button.m_ButtonColorTint.m_ColorDown = new Color32(235, 235, 235, 255);
        button.m_ButtonColorTint.m_ColorDisable = new Color32(120, 120, 120, 255);
        return button;
    }

    public static string ButtonSprite(ButtonKind kind) => kind switch
    {
        ButtonKind.Gold => "button_gold",
        ButtonKind.Green => "button_green",
        ButtonKind.Red => "button_red",
        ButtonKind.Grey => "button_grey",
        _ => "button_blue",
    };

    /// <summary>How far a tab's title sits below its top: the unselected plate starts lower than the selected one.</summary>
    public const float TabTextTop = 12;

    /// <summary>A tab; its on look is shown while it is selected.</summary>
    public static Node Tab(string text, string handler, float width = 150, float height = 70, string? name = null)
    {
        var n = Sliced("tab_off", name ?? "Tab_" + text).Size(width, Math.Max(height, TapSize));
        n.GetComponent<Image>()!.raycastTarget = true;
        var on = Sliced("tab_on", "On").Fill();
        on.GetComponent<Image>()!.raycastTarget = false;
        n.Add(on.Hidden());
        var label = LightText(text, BodySize, TextAnchor.MiddleCenter, "Text").Fill(10, TabTextTop, 10, 6);
        var l = label.GetComponent<Label>()!;
        l.resizeTextForBestFit = true;
        l.resizeTextMaxSize = BodySize;
        n.Add(label);

        // A tab that cannot be chosen now (the party editor opened for one mode) reads as refused.
        DarkenWhenDisabled(ButtonFactory.Attach(n, handler, toggleOn: on));
        return n;
    }

    /// <summary>Shows a tab as selected or not.</summary>
    public static void SetTabOn(Node tab, bool on)
    {
        tab.Find("On")?.SetActive(on);
        if (tab.Find("Text")?.GetComponent<Label>() is { } l)
        {
            l.color = on ? ThemeColors.Ink : ThemeColors.Light;
            l.outlineColor = on ? null : new Color(0.08f, 0.05f, 0.12f, 0.85f);
        }
    }

    /// <summary>A one-line text entry.</summary>
    public static Node TextField(string placeholder, int characterLimit, out TextField field, float width = 460, string name = "InputField")
    {
        var n = Sliced("text_field", name).Size(width, 72);
        n.GetComponent<Image>()!.raycastTarget = true;
        var text = Text(string.Empty, 26, TextAnchor.MiddleLeft, "Text").Fill(20, 6, 20, 6);
        var ph = Text(placeholder, 24, TextAnchor.MiddleLeft, "Placeholder").Fill(20, 6, 20, 6);
        ph.GetComponent<Label>()!.color = ThemeColors.InkSoft;
        n.Add(ph, text);
        field = n.AddComponent<TextField>();
        field.textComponent = text.GetComponent<Label>();
        field.placeholder = ph.GetComponent<Label>();
        field.characterLimit = characterLimit;
        return n;
    }

    /// <summary>A framed square for an icon.</summary>
    public static Node IconFrame(float size = 96, string name = "IconFrame") => Sliced("icon_frame", name).Size(size, size);

    /// <summary>A row background for lists.</summary>
    public static Node Row(float height, params Node[] content)
    {
        var n = Sliced("list_row", "Row0000").Height(height);
        n.GetComponent<Image>()!.raycastTarget = true;
        var g = n.AddComponent<HorizontalLayoutGroup>();
        g.padding = new RectOffset(14, 14, 8, 8);
        g.spacing = 10;
        g.childAlignment = TextAnchor.MiddleLeft;
        g.childControlWidth = true;
        g.childControlHeight = false;
        n.Add(content);
        return n;
    }

    public static Vector2 Size(Node n) => n.size;
}
