using System.Numerics;

namespace Bramquill.Engine;

/// <summary>
/// Declarative tree building: nested calls read like the picture.
/// <code>Build.Column(Build.Text("제목"), Build.Row(Build.Spacer(), button))</code>
/// </summary>
public static class Build
{
    public static Node Node(string name, params Node[] children) => new Node(name).Add(children);

    /// <summary>Children top to bottom; the column sizes its children's widths to its own.</summary>
    public static Node Column(params Node[] children) => Column(default(Flow), children);

    public static Node Column(float spacing, params Node[] children) => Column(new Flow(spacing), children);

    /// <summary>Children top to bottom, placed as <paramref name="flow"/> says (by default from the top left).</summary>
    public static Node Column(Flow flow, params Node[] children)
    {
        var n = new Node("Column");
        var g = n.AddComponent<VerticalLayoutGroup>();
        g.childControlWidth = !flow.KeepWidths;
        g.childForceExpandWidth = true;
        g.childControlHeight = !flow.KeepHeights;
        flow.ApplyTo(g, TextAnchor.UpperLeft);
        return n.Add(children);
    }

    /// <summary>Children left to right, vertically centred.</summary>
    public static Node Row(params Node[] children) => Row(default(Flow), children);

    public static Node Row(float spacing, params Node[] children) => Row(new Flow(spacing), children);

    /// <summary>
    /// Children left to right, placed as <paramref name="flow"/> says (by default at the left, vertically centred).
    /// A row always leaves its children's heights to them.
    /// </summary>
    public static Node Row(Flow flow, params Node[] children)
    {
        var n = new Node("Row");
        var g = n.AddComponent<HorizontalLayoutGroup>();
        g.childControlWidth = !flow.KeepWidths;
        flow.ApplyTo(g, TextAnchor.MiddleLeft);
        return n.Add(children);
    }

    /// <summary>
    /// Cells of one size, <paramref name="columns"/> to a line, filled left to right and top to bottom;
    /// add the cells to the node it returns. With <paramref name="keepColumns"/> a short grid is placed as a full one.
    /// </summary>
    public static Node Grid(string name, Vector2 cell, int columns, Vector2 spacing = default, TextAnchor align = TextAnchor.UpperLeft, RectOffset padding = default, bool keepColumns = false)
    {
        var n = new Node(name);
        var g = n.AddComponent<GridLayoutGroup>();
        g.cellSize = cell;
        g.gridSpacing = spacing;
        g.constraint = GridConstraint.FixedColumnCount;
        g.constraintCount = columns;
        g.childAlignment = align;
        g.padding = padding;
        g.keepColumns = keepColumns;
        return n;
    }

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer(float min = 0)
    {
        var n = new Node("Spacer");
        var le = n.AddComponent<LayoutElement>();
        le.flexibleWidth = 1;
        le.flexibleHeight = 1;
        le.preferredWidth = min;
        le.preferredHeight = min;
        return n;
    }

    public static Node Text(string text, int size = 24, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter, string name = "Text") =>
        Text(text, out _, size, color, align, name);

    /// <summary>A text, handing back its label.</summary>
    public static Node Text(string text, out Label label, int size = 24, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter, string name = "Text")
    {
        var n = new Node(name);
        var l = label = n.AddComponent<Label>();
        l.text = text;
        l.fontSize = size;
        l.color = color ?? Color.white;
        l.alignment = align;
        return n;
    }

    /// <param name="tappable">Whether it takes the taps that land on it; a backdrop under buttons does not.</param>
    public static Node Picture(string key, string name = "Image", bool nativeSize = true, bool tappable = true) => Picture(key, out _, name, nativeSize, tappable);

    /// <summary>A picture by key, handing back its image.</summary>
    public static Node Picture(string key, out Image image, string name = "Image", bool nativeSize = true, bool tappable = true)
    {
        var n = new Node(name);
        var img = image = n.AddComponent<Image>();
        img.spriteKey = key;
        img.raycastTarget = tappable;
        if (nativeSize)
        {
            img.SetNativeSize();
        }

        return n;
    }

    /// <summary>A flat colour; the fade and blockers use it.</summary>
    /// <param name="tappable">Whether it takes the taps that land on it (a blocker) or lets them through (a tint).</param>
    public static Node Solid(Color color, string name = "Solid", bool tappable = true) => Solid(color, out _, name, tappable);

    /// <summary>A flat colour, handing back its image.</summary>
    public static Node Solid(Color color, out Image image, string name = "Solid", bool tappable = true)
    {
        var n = new Node(name);
        image = n.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = tappable;
        return n;
    }

    /// <summary>A vertical scroll view whose content grows with its rows.</summary>
    public static Node ScrollColumn(out Node content, float spacing = 0, string name = "Scroll") => ScrollColumn(out content, new Flow(spacing, KeepHeights: true), name);

    /// <summary>A vertical scroll view whose content grows with its rows, placed as <paramref name="flow"/> says.</summary>
    public static Node ScrollColumn(out Node content, Flow flow, string name = "Scroll") => ScrollColumn(out content, out _, flow, name);

    /// <summary>A vertical scroll view, handing back its scroll rect.</summary>
    public static Node ScrollColumn(out Node content, out ScrollRect scroll, Flow flow, string name = "Scroll")
    {
        var view = new Node(name);
        var hit = view.AddComponent<Image>();
        hit.color = Color.clear;
        view.AddComponent<RectMask>();
        var sr = scroll = view.AddComponent<ScrollRect>();
        content = new Node("Content")
        {
            anchorMin = new Vector2(0, 1),
            anchorMax = new Vector2(1, 1),
            pivot = new Vector2(0.5f, 1),
        };
        var g = content.AddComponent<VerticalLayoutGroup>();
        g.childControlWidth = !flow.KeepWidths;
        g.childForceExpandWidth = true;
        g.childControlHeight = !flow.KeepHeights;
        flow.ApplyTo(g, TextAnchor.UpperLeft);
        var fit = content.AddComponent<ContentSizeFitter>();
        fit.verticalFit = FitMode.PreferredSize;
        content.SetParent(view);
        sr.content = content;
        sr.vertical = true;
        sr.horizontal = false;
        return view;
    }
}

/// <summary>
/// How a row or column places its children: <c>Build.Row(new Flow(20, KeepWidths: true), Build.Spacer(), ok, Build.Spacer())</c>.
/// The defaults are the plain row's and column's.
/// </summary>
/// <param name="Spacing">Room between neighbouring children.</param>
/// <param name="Align">Where the children sit in room they leave over; a row's default is the left middle, a column's the top left.</param>
/// <param name="KeepWidths">Children keep their own widths (a row of fixed-size buttons) instead of the group sizing them.</param>
/// <param name="KeepHeights">Children keep their own heights instead of the group sizing them; rows always do.</param>
/// <param name="Padding">How far the children sit in from the group's edges.</param>
public readonly record struct Flow(float Spacing = 0, TextAnchor? Align = null, bool KeepWidths = false, bool KeepHeights = false, RectOffset Padding = default)
{
    internal void ApplyTo(LayoutGroup g, TextAnchor defaultAlign)
    {
        g.spacing = Spacing;
        g.childAlignment = Align ?? defaultAlign;
        g.padding = Padding;
    }
}

/// <summary>Fluent settings for nodes built in layouts.</summary>
public static class NodeExtensions
{
    public static Node Named(this Node n, string name)
    {
        n.name = name;
        return n;
    }

    public static Node Size(this Node n, float width, float height)
    {
        n.SetSize(width, height);
        var le = n.GetComponent<LayoutElement>() ?? n.AddComponent<LayoutElement>();
        le.preferredWidth = width;
        le.preferredHeight = height;
        return n;
    }

    public static Node Height(this Node n, float height)
    {
        n.SetSize(n.size.X, height);
        var le = n.GetComponent<LayoutElement>() ?? n.AddComponent<LayoutElement>();
        le.preferredHeight = height;
        return n;
    }

    public static Node Width(this Node n, float width)
    {
        n.SetSize(width, n.size.Y);
        var le = n.GetComponent<LayoutElement>() ?? n.AddComponent<LayoutElement>();
        le.preferredWidth = width;
        return n;
    }

    /// <summary>Takes spare room in its row or column.</summary>
    public static Node Flexible(this Node n, float weight = 1)
    {
        var le = n.GetComponent<LayoutElement>() ?? n.AddComponent<LayoutElement>();
        le.flexibleWidth = weight;
        le.flexibleHeight = weight;
        return n;
    }

    /// <summary>Stretches over the parent, inset by the given margins.</summary>
    public static Node Fill(this Node n, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        n.anchorMin = Vector2.Zero;
        n.anchorMax = Vector2.One;
        n.offsetMin = new Vector2(left, bottom);
        n.offsetMax = new Vector2(-right, -top);
        return n;
    }

    /// <summary>Anchors at a point of the parent (0..1 each) with the same pivot, offset by (x, y).</summary>
    public static Node Anchor(this Node n, float ax, float ay, float x = 0, float y = 0)
    {
        var s = n.size;
        n.anchorMin = n.anchorMax = new Vector2(ax, ay);
        n.pivot = new Vector2(ax, ay);
        n.sizeDelta = s;
        n.anchoredPosition = new Vector2(x, y);
        return n;
    }

    /// <summary>Centred in the parent, offset by (x, y).</summary>
    public static Node At(this Node n, float x, float y) => n.Anchor(0.5f, 0.5f, x, y);

    public static Node Hidden(this Node n)
    {
        n.SetActive(false);
        return n;
    }

    public static Node With<T>(this Node n, Action<T> configure)
        where T : Component, new()
    {
        configure(n.GetComponent<T>() ?? n.AddComponent<T>());
        return n;
    }

    public static Node Padding(this Node n, int left, int right, int top, int bottom)
    {
        if (n.GetComponent<LayoutGroup>() is { } g)
        {
            g.padding = new RectOffset(left, right, top, bottom);
        }

        return n;
    }

    public static Node Children(this Node n, params Node[] children) => n.Add(children);

    /// <summary>Ignored by the parent's layout: positioned by its anchors.</summary>
    public static Node Free(this Node n)
    {
        var le = n.GetComponent<LayoutElement>() ?? n.AddComponent<LayoutElement>();
        le.ignoreLayout = true;
        return n;
    }
}
