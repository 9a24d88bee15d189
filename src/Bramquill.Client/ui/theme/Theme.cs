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

    /// <summary>A theme sprite stretched by its nine slices.</summary>
    /// <param name="tappable">Whether it takes the taps that land on it; a plate a button sits on does not.</param>
    public static Node Sliced(string sprite, string name, bool tappable = true) => Sliced(sprite, out _, name, tappable);

    /// <summary>A theme sprite stretched by its nine slices, handing back its image.</summary>
    public static Node Sliced(string sprite, out Image image, string name, bool tappable = true)
    {
        var n = new Node(name);
        var img = image = n.AddComponent<Image>();
        img.spriteKey = Art + sprite;
        img.type = ImageType.Sliced;
        img.raycastTarget = tappable;
        return n;
    }

    /// <summary>A parchment panel in a wood frame, with its content inset.</summary>
    public static Node Panel(params Node[] content) => Framed("panel", "Panel", 18, null, content);

    /// <summary>A parchment panel whose content is placed as <paramref name="flow"/> says instead of the panel's own inset column.</summary>
    public static Node Panel(Flow flow, params Node[] content) => Framed("panel", "Panel", 18, flow, content);

    /// <summary>A dark indigo panel for light text.</summary>
    public static Node DarkPanel(params Node[] content) => Framed("panel_dark", "DarkPanel", 16, null, content);

    /// <summary>A dark panel whose content is placed as <paramref name="flow"/> says instead of the panel's own inset column.</summary>
    public static Node DarkPanel(Flow flow, params Node[] content) => Framed("panel_dark", "DarkPanel", 16, flow, content);

    /// <summary>A recessed parchment well.</summary>
    public static Node Inset(params Node[] content) => Framed("panel_inset", "Inset", 12, null, content);

    /// <summary>A recessed well whose content is placed as <paramref name="flow"/> says instead of the well's own inset column.</summary>
    public static Node Inset(Flow flow, params Node[] content) => Framed("panel_inset", "Inset", 12, flow, content);

    /// <summary>An empty parchment panel for content placed by anchors; <paramref name="tappable"/> false lets taps through.</summary>
    public static Node Panel(string name, bool tappable = true) => Sliced("panel", name, tappable);

    /// <summary>An empty dark panel for content placed by anchors; <paramref name="tappable"/> false lets taps through.</summary>
    public static Node DarkPanel(string name, bool tappable = true) => Sliced("panel_dark", name, tappable);

    /// <summary>An empty recessed well for content placed by anchors.</summary>
    public static Node Inset(string name, bool tappable = true) => Sliced("panel_inset", name, tappable);

    /// <summary>An empty parchment panel, handing back its plate for a window that recolours it.</summary>
    public static Node Panel(string name, out Image plate, bool tappable = true) => Sliced("panel", out plate, name, tappable);

    /// <summary>An empty dark panel, handing back its plate for a window that recolours it.</summary>
    public static Node DarkPanel(string name, out Image plate, bool tappable = true) => Sliced("panel_dark", out plate, name, tappable);

    /// <summary>How a framed panel places its content: a column inset by <paramref name="pad"/>, 8 apart.</summary>
    public static Flow PanelFlow(int pad) => new(8, Padding: new RectOffset(pad, pad, pad, pad));

    private static Node Framed(string sprite, string name, int pad, Flow? flow, Node[] content)
    {
        var n = Sliced(sprite, name);
        if (content.Length > 0 || flow != null)
        {
            var f = flow ?? PanelFlow(pad);
            var g = n.AddComponent<VerticalLayoutGroup>();
            g.padding = f.Padding;
            g.spacing = f.Spacing;
            g.childAlignment = f.Align ?? TextAnchor.UpperLeft;
            g.childControlWidth = !f.KeepWidths;
            g.childForceExpandWidth = true;
            g.childControlHeight = !f.KeepHeights;
            n.Add(content);
        }

        return n;
    }

    /// <summary>Text on parchment.</summary>
    /// <param name="color">Another colour than ink: a quiet line, a price, a warning.</param>
    /// <param name="bold">Bold, for names and headings.</param>
    /// <param name="shrinkTo">Above zero, the text shrinks as far as this size to fit its box.</param>
    /// <param name="lineSpacing">How far apart its lines are, in lines.</param>
    public static Node Text(string text, int size = BodySize, TextAnchor align = TextAnchor.MiddleLeft, string name = "Text", Color? color = null, bool bold = false, int shrinkTo = 0, float lineSpacing = 1) =>
        Text(text, out _, size, align, name, color, bold, shrinkTo, lineSpacing);

    /// <summary>Text on parchment, handing back its label.</summary>
    public static Node Text(string text, out Label label, int size = BodySize, TextAnchor align = TextAnchor.MiddleLeft, string name = "Text", Color? color = null, bool bold = false, int shrinkTo = 0, float lineSpacing = 1)
    {
        var n = Build.Text(text, out label, size, color ?? ThemeColors.Ink, align, name);
        Style(label, bold, shrinkTo, lineSpacing);
        return n;
    }

    /// <summary>Text on dark panels and pictures, with a soft outline; the options are <see cref="Text(string, int, TextAnchor, string, Color?, bool, int, float)"/>'s.</summary>
    public static Node LightText(string text, int size = BodySize, TextAnchor align = TextAnchor.MiddleLeft, string name = "Text", Color? color = null, bool bold = false, int shrinkTo = 0, float lineSpacing = 1) =>
        LightText(text, out _, size, align, name, color, bold, shrinkTo, lineSpacing);

    /// <summary>Light text, handing back its label.</summary>
    public static Node LightText(string text, out Label label, int size = BodySize, TextAnchor align = TextAnchor.MiddleLeft, string name = "Text", Color? color = null, bool bold = false, int shrinkTo = 0, float lineSpacing = 1)
    {
        var n = Build.Text(text, out label, size, color ?? ThemeColors.Light, align, name);
        Rim(label);
        Style(label, bold, shrinkTo, lineSpacing);
        return n;
    }

    private static void Style(Label l, bool bold, int shrinkTo, float lineSpacing)
    {
        if (bold)
        {
            l.fontStyle = FontStyle.Bold;
        }

        if (shrinkTo > 0)
        {
            l.resizeTextForBestFit = true;
            l.resizeTextMinSize = shrinkTo;
            l.resizeTextMaxSize = l.fontSize;
        }

        if (lineSpacing != 1)
        {
            l.lineSpacing = lineSpacing;
        }
    }

    /// <summary>
    /// The soft dark outline of light text. Text on parchment takes it too when its markup carries the game's
    /// light colours (cyan, white), which would fade into the paper without it.
    /// </summary>
    public static Label Rim(Label l)
    {
        l.outlineColor = ThemeColors.TextRim;
        l.outlineWidth = 1.5f;
        return l;
    }

    /// <summary>A bold heading on parchment.</summary>
    public static Node Heading(string text, string name = "Text_Title") => Heading(text, out _, name);

    /// <summary>A bold heading on parchment, handing back its label.</summary>
    public static Node Heading(string text, out Label label, string name = "Text_Title") =>
        Text(text, out label, TitleSize, TextAnchor.MiddleCenter, name, bold: true);

    /// <summary>A bold heading on dark panels and pictures.</summary>
    public static Node Title(string text, string name = "Text_Title") => Title(text, out _, name);

    /// <summary>A bold heading on dark panels and pictures, handing back its label.</summary>
    public static Node Title(string text, out Label label, string name = "Text_Title") =>
        LightText(text, out label, TitleSize, TextAnchor.MiddleCenter, name, bold: true);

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
        var picture = Build.Picture(key, out var image, name, nativeSize: false).Size(width, tall).At(0, (focus - 0.5f) * tall);
        image.raycastTarget = false;
        window.Add(picture);
        return window;
    }

    /// <summary>A picture by key at its native size (or the given one), keeping its aspect.</summary>
    /// <param name="tappable">Whether it takes the taps that land on it, as a picture that is a button does.</param>
    /// <param name="keepAspect">False stretches it over its box, as a backdrop that fills the screen is.</param>
    public static Node Picture(string key, float width = -1, float height = -1, string name = "Image", bool tappable = false, bool keepAspect = true) =>
        Picture(key, out _, width, height, name, tappable, keepAspect);

    /// <summary>A picture by key, handing back its image.</summary>
    public static Node Picture(string key, out Image image, float width = -1, float height = -1, string name = "Image", bool tappable = false, bool keepAspect = true)
    {
        var n = Build.Picture(key, out image, name, nativeSize: width < 0);
        var img = image;
        img.preserveAspect = keepAspect;
        img.raycastTarget = tappable;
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
    public static Node Badge(string name = "Badge", string text = "") => Badge(out _, name, text);

    /// <summary>A notice badge, handing back its dot's or pill's image.</summary>
    public static Node Badge(out Image image, string name = "Badge", string text = "")
    {
        if (text.Length <= 2)
        {
            var dot = Picture(Art + "badge", out image, 30, 30, name);
            if (text.Length > 0)
            {
                dot.Add(LightText(text, SmallSize, TextAnchor.MiddleCenter, "Text_Badge").Fill());
            }

            return dot;
        }

        var word = LightText(text, out var label, SmallSize, TextAnchor.MiddleCenter, "Text_Badge");
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        var pill = Sliced(ButtonSprite(ButtonKind.Red), out image, name).Size(MathF.Ceiling(label.preferredWidth) + 28, 36);
        pill.Add(word.Fill(14, 2, 14, 6));
        return pill;
    }

    /// <summary>A brass divider line.</summary>
    public static Node Divider() => Sliced("divider", "Divider").Height(14);

    /// <summary>A vertical scroll view for rows; its content grows with them.</summary>
    public static Node List(out Node content, float spacing = 8, string name = "ScrollView") => List(out content, ListFlow with { Spacing = spacing }, name);

    /// <summary>A vertical scroll view for rows placed as <paramref name="flow"/> says (start from <see cref="ListFlow"/>).</summary>
    public static Node List(out Node content, Flow flow, string name = "ScrollView") => Build.ScrollColumn(out content, flow, name);

    /// <summary>A list, handing back its scroll view too.</summary>
    public static Node List(out Node content, out ScrollRect scroll, float spacing = 8, string name = "ScrollView") => List(out content, out scroll, ListFlow with { Spacing = spacing }, name);

    /// <summary>A list placed as <paramref name="flow"/> says, handing back its scroll view too.</summary>
    public static Node List(out Node content, out ScrollRect scroll, Flow flow, string name = "ScrollView") => Build.ScrollColumn(out content, out scroll, flow, name);

    /// <summary>How a list places its rows: 8 apart, inset 4 from its edges, each row as tall as it says.</summary>
    public static readonly Flow ListFlow = new(8, KeepHeights: true, Padding: new RectOffset(4, 4, 4, 4));

    /// <summary>Dims what is behind a window; <paramref name="tappable"/> false lets the taps through.</summary>
    public static Node Dim(string name = "Dim", bool tappable = true) => Dim(out _, name, tappable);

    /// <summary>The dim behind a window, handing back its image, which a window's show and hide fade.</summary>
    public static Node Dim(out Image image, string name = "Dim", bool tappable = true) => Build.Solid(ThemeColors.Dim, out image, name, tappable).Fill();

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

    /// <summary>Makes a window built by <see cref="Window(string, Node, float, float, bool, string)"/> another height, placed as one built so.</summary>
    public static void ResizeWindow(Node window, float height)
    {
        ArgumentNullException.ThrowIfNull(window);
        var frame = window.Find("Frame")!;
        frame.sizeDelta = new System.Numerics.Vector2(frame.sizeDelta.X, height);
        frame.anchoredPosition = new System.Numerics.Vector2(frame.anchoredPosition.X, TallWindowShift(height));
    }

    /// <summary>A framed window: dim behind, a parchment frame with a title plate and a close button.</summary>
    public static Node Window(string title, Node body, float width = 660, float height = 980, bool closeButton = true, string name = "Window") =>
        Window(title, body, out _, width, height, closeButton, name);

    /// <summary>A framed window, handing back its title plate's label for a window that retitles itself.</summary>
    public static Node Window(string title, Node body, out Label heading, float width = 660, float height = 980, bool closeButton = true, string name = "Window")
    {
        var root = new Node(name).Fill();
        root.Add(Dim());
        var frame = Sliced("window_frame", "Frame").Size(width, height).At(0, TallWindowShift(height));
        root.Add(frame);
        var plate = Sliced("window_title", "TitlePlate").Size(Math.Min(width - 120, 420), 76).Anchor(0.5f, 1, 0, 26);
        plate.Add(Title(title, out heading).Fill(20, 6, 20, 10));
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
    public static Node CloseButton(string handler = "OnButtonClick_Close", string name = "Button_Close") => CloseButton(out _, handler, name);

    /// <summary>The round close button, handing back its button.</summary>
    public static Node CloseButton(out TBXButton button, string handler = "OnButtonClick_Close", string name = "Button_Close")
    {
        var n = Picture(Art + "button_close", 76, 76, name, tappable: true);
        button = ButtonFactory.Attach(n, handler);
        return n;
    }

    /// <summary>A button with a label; the click goes by handler name to the window that holds it.</summary>
    public static Node Button(string text, string handler, ButtonKind kind = ButtonKind.Blue, float width = 220, float height = 76, string? name = null) =>
        Button(text, handler, out _, out _, kind, width, height, name);

    /// <summary>A button, handing back the button its window enables and disables.</summary>
    public static Node Button(string text, string handler, out TBXButton button, ButtonKind kind = ButtonKind.Blue, float width = 220, float height = 76, string? name = null) =>
        Button(text, handler, out button, out _, kind, width, height, name);

    /// <summary>A button, handing back its button and the label its window rewrites.</summary>
    public static Node Button(string text, string handler, out TBXButton button, out Label label, ButtonKind kind = ButtonKind.Blue, float width = 220, float height = 76, string? name = null)
    {
        var n = Sliced(ButtonSprite(kind), name ?? "Button_" + handler.Replace("OnButtonClick_", string.Empty, StringComparison.Ordinal)).Size(width, Math.Max(height, TapSize));
        var light = kind is not (ButtonKind.Gold or ButtonKind.Grey);
        var caption = LightText(text, out label, kind == ButtonKind.Gold ? 26 : 24, TextAnchor.MiddleCenter, "Text", light ? null : ThemeColors.Ink, bold: true, shrinkTo: 16).Fill(10, 4, 10, 8);
        if (!light)
        {
            label.outlineColor = ThemeColors.InkRim;
        }

        n.Add(caption);

        // A refused button is veiled, its label too: a plate only darkened still read as one to press.
        var veil = Sliced(ButtonSprite(kind), "Disabled").Fill();
        var veilImage = veil.GetComponent<Image>()!;
        veilImage.color = new Color32(52, 48, 60, 170);
        veilImage.raycastTarget = false;
        n.Add(veil.Hidden());
        button = DarkenWhenDisabled(ButtonFactory.Attach(n, handler));
        button.m_GO_DisableImage = veil;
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
    public static Node Tab(string text, string handler, float width = 150, float height = 70, string? name = null) => Tab(text, handler, out _, width, height, name);

    /// <summary>A tab, handing back its button.</summary>
    public static Node Tab(string text, string handler, out TBXButton button, float width = 150, float height = 70, string? name = null)
    {
        var n = Sliced("tab_off", name ?? "Tab_" + text).Size(width, Math.Max(height, TapSize));
        var on = Sliced("tab_on", "On", tappable: false).Fill();
        n.Add(on.Hidden());

        // The tab's title shrinks from the body size as far as the label's own least size.
        var caption = LightText(text, out var l, BodySize, TextAnchor.MiddleCenter, "Text").Fill(10, TabTextTop, 10, 6);
        l.resizeTextForBestFit = true;
        l.resizeTextMaxSize = BodySize;
        n.Add(caption);

        // A tab that cannot be chosen now (the party editor opened for one mode) reads as refused.
        button = DarkenWhenDisabled(ButtonFactory.Attach(n, handler, toggleOn: on));
        return n;
    }

    /// <summary>Shows a tab as selected or not.</summary>
    public static void SetTabOn(Node tab, bool on)
    {
        tab.Find("On")?.SetActive(on);
        if (tab.Find("Text")?.GetComponent<Label>() is { } l)
        {
            l.color = on ? ThemeColors.Ink : ThemeColors.Light;
            l.outlineColor = on ? null : ThemeColors.TextRim;
        }
    }

    /// <summary>A one-line text entry.</summary>
    public static Node TextField(string placeholder, int characterLimit, out TextField field, float width = 460, string name = "InputField")
    {
        var n = Sliced("text_field", name).Size(width, 72);
        var text = Text(string.Empty, out var typed, 26, TextAnchor.MiddleLeft, "Text").Fill(20, 6, 20, 6);
        var ph = Text(placeholder, out var hint, 24, TextAnchor.MiddleLeft, "Placeholder", ThemeColors.InkSoft).Fill(20, 6, 20, 6);
        n.Add(ph, text);
        field = n.AddComponent<TextField>();
        field.textComponent = typed;
        field.placeholder = hint;
        field.characterLimit = characterLimit;
        return n;
    }

    /// <summary>A framed square for an icon.</summary>
    public static Node IconFrame(float size = 96, string name = "IconFrame", bool tappable = true) => Sliced("icon_frame", name, tappable).Size(size, size);

    /// <summary>A list's row of the given height: its plate with its content left to right.</summary>
    public static Node ListRow(float height, params Node[] content) => ListRow(height, ListRowFlow, content);

    /// <summary>A list's row whose content is placed as <paramref name="flow"/> says (start from <see cref="ListRowFlow"/>).</summary>
    public static Node ListRow(float height, Flow flow, params Node[] content) => ListRow("list_row", height, flow, content);

    /// <summary>A list's row on a dark plate, for light text.</summary>
    public static Node DarkListRow(float height, params Node[] content) => ListRow("panel_dark", height, ListRowFlow, content);

    private static Node ListRow(string plate, float height, Flow flow, Node[] content)
    {
        var n = Sliced(plate, "Row0000").Height(height);
        var g = n.AddComponent<HorizontalLayoutGroup>();
        g.padding = flow.Padding;
        g.spacing = flow.Spacing;
        g.childAlignment = flow.Align ?? TextAnchor.MiddleLeft;
        g.childControlWidth = !flow.KeepWidths;
        g.childControlHeight = false;
        n.Add(content);
        return n;
    }

    /// <summary>How a list's row places its content: 10 apart, inset 14 at the sides and 8 above and below.</summary>
    public static readonly Flow ListRowFlow = new(10, Padding: new RectOffset(14, 14, 8, 8));
}
