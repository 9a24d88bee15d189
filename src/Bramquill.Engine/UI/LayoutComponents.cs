using System.Numerics;

namespace Bramquill.Engine;

/// <summary>Space inside a layout's edges.</summary>
public struct RectOffset(int left, int right, int top, int bottom)
{
    public int left = left, right = right, top = top, bottom = bottom;

    public readonly int horizontal => left + right;

    public readonly int vertical => top + bottom;
}

/// <summary>Overrides what a layout reads of one child.</summary>
public sealed class LayoutElement : Component
{
    public bool ignoreLayout { get; set; }

    public float preferredWidth { get; set; } = -1;

    public float preferredHeight { get; set; } = -1;

    public float minWidth { get; set; } = -1;

    public float minHeight { get; set; } = -1;

    /// <summary>Share of spare room along the layout's axis; 0 takes none.</summary>
    public float flexibleWidth { get; set; } = -1;

    public float flexibleHeight { get; set; } = -1;
}

public enum FitMode
{
    Unconstrained,
    PreferredSize,
}

/// <summary>Sizes the node to its content's preferred size.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode horizontalFit { get; set; }

    public FitMode verticalFit { get; set; }
}

/// <summary>Places the active children in a row, a column or a grid.</summary>
public abstract class LayoutGroup : Component
{
    public RectOffset padding = new(0, 0, 0, 0);

    public float spacing { get; set; }

    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    public bool childControlWidth { get; set; }

    public bool childControlHeight { get; set; }

    public bool childForceExpandWidth { get; set; }

    public bool childForceExpandHeight { get; set; }

    public bool reverseArrangement { get; set; }

    internal abstract Vector2 Preferred(List<Node> items);

    internal abstract void Arrange(List<Node> items);

    /// <summary>
    /// Gives the spare room along the axis to the children with a flexible weight, in proportion, or to all
    /// alike when forced to expand; returns the new total.
    /// </summary>
    protected static float ShareSpareRoom(List<float> sizes, List<float> flex, float inner, float total, bool forceExpand)
    {
        var flexSum = 0d;
        foreach (var f in flex)
        {
            if (f > 0)
            {
                flexSum += f;
            }
        }

        if (flexSum > 0)
        {
            for (var i = 0; i < sizes.Count; i++)
            {
                if (flex[i] > 0)
                {
                    sizes[i] += (inner - total) * flex[i] / (float)flexSum;
                }
            }

            return inner;
        }

        if (!forceExpand)
        {
            return total;
        }

        var extra = (inner - total) / sizes.Count;
        for (var i = 0; i < sizes.Count; i++)
        {
            sizes[i] += extra;
        }

        return inner;
    }

    /// <summary>
    /// Fills <paramref name="sizes"/> with each child's preferred size and <paramref name="lengths"/> with its
    /// length along the axis (preferred when controlled, its own otherwise); returns the lengths' sum.
    /// </summary>
    private protected static float Measure(List<Node> items, List<Vector2> sizes, List<float> lengths, bool control, bool vertical)
    {
        // Summed in double, as the sums before it were, so that places land on the same pixels.
        var total = 0d;
        foreach (var c in items)
        {
            var p = Layout.PreferredOf(c);
            sizes.Add(p);
            var length = control ? (vertical ? p.Y : p.X) : (vertical ? c.size.Y : c.size.X);
            lengths.Add(length);
            total += length;
        }

        return (float)total;
    }

    /// <summary><see cref="ShareSpareRoom"/> with the children's flexible weights along the axis.</summary>
    private protected static float ShareFlexible(List<Node> items, List<float> lengths, float inner, float total, bool forceExpand, bool vertical)
    {
        var flex = Scratch<float>.Rent();
        foreach (var c in items)
        {
            var le = c.GetComponent<LayoutElement>();
            flex.Add(le == null ? -1 : vertical ? le.flexibleHeight : le.flexibleWidth);
        }

        var result = ShareSpareRoom(lengths, flex, inner, total, forceExpand);
        Scratch<float>.Return(flex);
        return result;
    }

    protected static void Place(Node child, float x, float yFromTop, float w, float h)
    {
        child.anchorMin = new Vector2(0, 1);
        child.anchorMax = new Vector2(0, 1);
        child.sizeDelta = new Vector2(w, h);
        child.anchoredPosition = new Vector2(x + w * child.pivot.X, -(yFromTop + h * (1 - child.pivot.Y)));
    }

    protected float AlignOffset(float free, bool horizontalAxis)
    {
        var col = (int)childAlignment % 3;
        var row = (int)childAlignment / 3;
        var k = horizontalAxis ? col : row;
        return Math.Max(0, free) * k / 2f;
    }
}

/// <summary>Children one below the other.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    internal override Vector2 Preferred(List<Node> items)
    {
        float w = 0, h = 0;
        foreach (var c in items)
        {
            var p = Layout.PreferredOf(c);
            w = Math.Max(w, p.X);
            h += p.Y;
        }

        h += spacing * Math.Max(0, items.Count - 1);
        return new Vector2(w + padding.horizontal, h + padding.vertical);
    }

    internal override void Arrange(List<Node> items)
    {
        var r = node.rect;
        var innerW = r.width - padding.horizontal;
        var innerH = r.height - padding.vertical;
        var sizes = Scratch<Vector2>.Rent();
        var heights = Scratch<float>.Rent();
        var total = Measure(items, sizes, heights, childControlHeight, vertical: true) + spacing * Math.Max(0, items.Count - 1);
        if (childControlHeight && total < innerH && items.Count > 0)
        {
            total = ShareFlexible(items, heights, innerH, total, childForceExpandHeight, vertical: true);
        }

        var y = padding.top + AlignOffset(innerH - total, false);
        for (var k = 0; k < items.Count; k++)
        {
            var i = reverseArrangement ? items.Count - 1 - k : k;
            var c = items[i];
            var w = childControlWidth ? (childForceExpandWidth ? innerW : Math.Min(sizes[i].X, innerW)) : c.size.X;
            if (!childControlWidth && childForceExpandWidth)
            {
                w = c.size.X;
            }

            var x = padding.left + AlignOffset(innerW - w, true);
            Place(c, x, y, w, heights[i]);
            y += heights[i] + spacing;
        }

        Scratch<Vector2>.Return(sizes);
        Scratch<float>.Return(heights);
    }
}

/// <summary>Children side by side.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    internal override Vector2 Preferred(List<Node> items)
    {
        float w = 0, h = 0;
        foreach (var c in items)
        {
            var p = Layout.PreferredOf(c);
            h = Math.Max(h, p.Y);
            w += p.X;
        }

        w += spacing * Math.Max(0, items.Count - 1);
        return new Vector2(w + padding.horizontal, h + padding.vertical);
    }

    internal override void Arrange(List<Node> items)
    {
        var r = node.rect;
        var innerW = r.width - padding.horizontal;
        var innerH = r.height - padding.vertical;
        var sizes = Scratch<Vector2>.Rent();
        var widths = Scratch<float>.Rent();
        var total = Measure(items, sizes, widths, childControlWidth, vertical: false) + spacing * Math.Max(0, items.Count - 1);
        if (childControlWidth && total < innerW && items.Count > 0)
        {
            total = ShareFlexible(items, widths, innerW, total, childForceExpandWidth, vertical: false);
        }

        var x = padding.left + AlignOffset(innerW - total, true);
        for (var k = 0; k < items.Count; k++)
        {
            var i = reverseArrangement ? items.Count - 1 - k : k;
            var c = items[i];
            var h = childControlHeight ? (childForceExpandHeight ? innerH : Math.Min(sizes[i].Y, innerH)) : c.size.Y;
            var y = padding.top + AlignOffset(innerH - h, false);
            Place(c, x, y, widths[i], h);
            x += widths[i] + spacing;
        }

        Scratch<Vector2>.Return(sizes);
        Scratch<float>.Return(widths);
    }
}

public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Children in cells of one size, left to right, then down.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize { get; set; } = new(100, 100);

    public Vector2 gridSpacing { get; set; }

    public GridConstraint constraint { get; set; }

    public int constraintCount { get; set; } = 2;

    private int Columns(int count)
    {
        if (constraint == GridConstraint.FixedColumnCount)
        {
            return Math.Max(1, constraintCount);
        }

        if (constraint == GridConstraint.FixedRowCount)
        {
            return Math.Max(1, (int)Math.Ceiling(count / (float)Math.Max(1, constraintCount)));
        }

        var inner = node.rect.width - padding.horizontal;
        return Math.Max(1, (int)((inner + gridSpacing.X) / (cellSize.X + gridSpacing.X)));
    }

    internal override Vector2 Preferred(List<Node> items)
    {
        var cols = Math.Min(Columns(items.Count), Math.Max(1, items.Count));
        var rows = (int)Math.Ceiling(items.Count / (float)Columns(items.Count));
        return new Vector2(
            padding.horizontal + cols * cellSize.X + Math.Max(0, cols - 1) * gridSpacing.X,
            padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * gridSpacing.Y);
    }

    internal override void Arrange(List<Node> items)
    {
        var cols = Columns(items.Count);
        var usedCols = Math.Min(cols, items.Count);
        var rows = (int)Math.Ceiling(items.Count / (float)cols);
        var r = node.rect;
        var blockW = usedCols * cellSize.X + Math.Max(0, usedCols - 1) * gridSpacing.X;
        var blockH = rows * cellSize.Y + Math.Max(0, rows - 1) * gridSpacing.Y;
        var x0 = padding.left + AlignOffset(r.width - padding.horizontal - blockW, true);
        var y0 = padding.top + AlignOffset(r.height - padding.vertical - blockH, false);
        for (var i = 0; i < items.Count; i++)
        {
            var cx = i % cols;
            var cy = i / cols;
            Place(items[i], x0 + cx * (cellSize.X + gridSpacing.X), y0 + cy * (cellSize.Y + gridSpacing.Y), cellSize.X, cellSize.Y);
        }
    }
}
