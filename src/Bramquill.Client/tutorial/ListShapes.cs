using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// The shapes a player reads a window by, beyond its buttons and texts: the frames that hold an item or a face,
/// and the first row of a list or grid, where the eye starts.
/// </summary>
public static class ListShapes
{
    /// <summary>Rows are told apart from whole sections by height: a child this tall is a part of the page, not a row.</summary>
    private const float TallestRow = Canvas.Height / 3;

    /// <summary>Children whose tops lie this close stand in one row.</summary>
    private const float SameRow = 6;

    /// <summary>The row of a list that holds <paramref name="n"/>, if any.</summary>
    public static Node? RowOf(Node n)
    {
        for (var p = n; p.Parent != null; p = p.Parent)
        {
            if (IsList(p.Parent))
            {
                return CaptionNeeds.CanvasRect(p).height < TallestRow ? p : null;
            }
        }

        return null;
    }

    /// <summary>An item's or a face's frame, or a cell of a grid.</summary>
    public static bool IsSlot(Node n)
    {
        if (n.Parent?.GetComponent<GridLayoutGroup>() is { enabled: true })
        {
            return true;
        }

        return n.GetComponent<Image>() is { enabled: true, spriteKey: { } key } && key.EndsWith("icon_frame", StringComparison.Ordinal);
    }

    /// <summary>Whether <paramref name="n"/> lays out a list: a grid, a column, or a scroll view's content.</summary>
    public static bool IsList(Node n) =>
        n.GetComponent<GridLayoutGroup>() is { enabled: true } || n.GetComponent<VerticalLayoutGroup>() is { enabled: true }
        || n.Parent?.GetComponent<ScrollRect>() is { } sr && sr.content == n;

    /// <summary>
    /// The children of the list <paramref name="list"/> that make its first row in sight (inside <paramref name="clip"/>),
    /// each with its rectangle on the canvas. A column lists only when some of its rows are alike in height; else it
    /// stacks the parts of a page.
    /// </summary>
    public static List<(Node Row, Rect Rect)> FirstRow(Node list, Rect? clip)
    {
        var column = list.GetComponent<VerticalLayoutGroup>() is { enabled: true };
        var shown = new List<(Node Row, Rect Rect)>();
        foreach (var child in list.Children)
        {
            if (!child.activeSelf || child.IsDestroyed || child.localScale.X == 0 || child.localScale.Y == 0)
            {
                continue;
            }

            var r = Clip(CaptionNeeds.CanvasRect(child), clip);
            if (r.height > SameRow && r.width > SameRow && r.height < TallestRow)
            {
                shown.Add((child, r));
            }
        }

        if (shown.Count == 0)
        {
            return [];
        }

        // The canvas's y grows upwards: the first row is the highest.
        var top = shown.Max(s => s.Rect.yMax);
        var first = shown.Where(s => s.Rect.yMax >= top - SameRow).ToList();
        return column && !shown.Any(a => shown.Any(b => a.Row != b.Row && MathF.Abs(a.Rect.height - b.Rect.height) < 2)) ? [] : first;
    }

    /// <summary>
    /// The texts a row lays side by side, a name and its value: read as one line, so it is seen whole or not at all.
    /// Empty unless the row holds two texts or more.
    /// </summary>
    public static List<Label> LineTexts(Node n)
    {
        if (n.GetComponent<HorizontalLayoutGroup>() is not { enabled: true })
        {
            return [];
        }

        var texts = new List<Label>();
        foreach (var child in n.Children)
        {
            if (child.activeSelf && child.GetComponent<Label>() is { enabled: true } l && RichText.Strip(l.text).Trim().Length > 0)
            {
                texts.Add(l);
            }
        }

        return texts.Count >= 2 ? texts : [];
    }

    /// <summary>The part of <paramref name="r"/> inside <paramref name="clip"/>; all of it with none.</summary>
    public static Rect Clip(Rect r, Rect? clip)
    {
        if (clip is not { } c)
        {
            return r;
        }

        var x0 = MathF.Max(r.xMin, c.xMin);
        var y0 = MathF.Max(r.yMin, c.yMin);
        var x1 = MathF.Min(r.xMax, c.xMax);
        var y1 = MathF.Min(r.yMax, c.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
