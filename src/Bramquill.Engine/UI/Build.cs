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
    public static Node Column(params Node[] children) => Column(0, children);

    public static Node Column(float spacing, params Node[] children)
    {
        var n = new Node("Column");
        var g = n.AddComponent<VerticalLayoutGroup>();
        g.spacing = spacing;
        g.childControlWidth = true;
        g.childForceExpandWidth = true;
        g.childControlHeight = true;
        return n.Add(children);
    }

    /// <summary>Children left to right, vertically centred.</summary>
    public static Node Row(params Node[] children) => Row(0, children);

    public static Node Row(float spacing, params Node[] children)
    {
        var n = new Node("Row");
        var g = n.AddComponent<HorizontalLayoutGroup>();
        g.spacing = spacing;
        g.childAlignment = TextAnchor.MiddleLeft;
        g.childControlWidth = true;
        return n.Add(children);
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

    public static Node Text(string text, int size = 24, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter, string name = "Text")
    {
        var n = new Node(name);
        var l = n.AddComponent<Label>();
        l.text = text;
        l.fontSize = size;
        l.color = color ?? Color.white;
        l.alignment = align;
        return n;
    }

    public static Node Picture(string key, string name = "Image", bool nativeSize = true)
    {
        var n = new Node(name);
        var img = n.AddComponent<Image>();
        img.spriteKey = key;
        if (nativeSize)
        {
            img.SetNativeSize();
        }

        return n;
    }

    /// <summary>A flat colour; the fade and blockers use it.</summary>
    public static Node Solid(Color color, string name = "Solid")
    {
        var n = new Node(name);
        n.AddComponent<Image>().color = color;
        return n;
    }

    /// <summary>A vertical scroll view whose content grows with its rows.</summary>
    public static Node ScrollColumn(out Node content, float spacing = 0, string name = "Scroll")
    {
        var view = new Node(name);
        var hit = view.AddComponent<Image>();
        hit.color = Color.clear;
        view.AddComponent<RectMask>();
        var sr = view.AddComponent<ScrollRect>();
        content = new Node("Content")
        {
            anchorMin = new Vector2(0, 1),
            anchorMax = new Vector2(1, 1),
            pivot = new Vector2(0.5f, 1),
        };
        var g = content.AddComponent<VerticalLayoutGroup>();
        g.spacing = spacing;
        g.childControlWidth = true;
        g.childForceExpandWidth = true;
        var fit = content.AddComponent<ContentSizeFitter>();
        fit.verticalFit = FitMode.PreferredSize;
        content.SetParent(view);
        sr.content = content;
        sr.vertical = true;
        sr.horizontal = false;
        return view;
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
