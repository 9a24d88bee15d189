/*
 * Holds layout settings and works out where a grid puts its children. LayoutElement and
 * ContentSizeFitter only carry values, while a LayoutGroup answers two calls: Preferred measures
 * the space a list of items wants, and Arrange writes each item's anchors, size and position.
 * GridLayoutGroup gets its column count for both from Columns, so measuring and placing wrap at
 * the same item. Offsets are counted from the top left corner inwards, and Place turns them into
 * anchored positions.
 */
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
    /// <summary>
    /// A field and not a property, so a caller can change one edge in place; a property would hand
    /// out a copy of the struct.
    /// </summary>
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
    /// Both anchors sit on the parent's top left corner, so sizeDelta is the full size and a later
    /// resize of the parent leaves the child where it is. Y grows upwards, hence the minus. A 100
    /// by 50 child with a centred pivot at x 10, 20 from the top, gets (60, -45).
    /// </summary>
    protected static void Place(Node child, float x, float yFromTop, float w, float h)
    {
        child.anchorMin = new Vector2(0, 1);
        child.anchorMax = new Vector2(0, 1);
        child.sizeDelta = new Vector2(w, h);
        child.anchoredPosition = new Vector2(x + w * child.pivot.X, -(yFromTop + h * (1 - child.pivot.Y)));
    }

    /// <summary>
    /// Splits the anchor's number into a column and a row of three, so it depends on the order of
    /// TextAnchor's values. With 40 units free the three steps give 0, 20 and 40. Negative room
    /// counts as 0, so an overflowing block starts at the leading padding.
    /// </summary>
    protected float AlignOffset(float free, bool horizontalAxis)
    {
        var col = (int)childAlignment % 3;
        var row = (int)childAlignment / 3;
        var k = horizontalAxis ? col : row;
        return Math.Max(0, free) * k / 2f;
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

    /// <summary>
    /// The grid takes its gaps from here and not from the inherited spacing.
    /// </summary>
    public Vector2 gridSpacing { get; set; }

    public GridConstraint constraint { get; set; }

    public int constraintCount { get; set; } = 2;

    /// <summary>The block keeps the width of all its columns, so a few cells stand where a full grid puts them.</summary>
    public bool keepColumns { get; set; }

    /// <summary>
    /// Always at least 1, because callers divide by the result.
    /// </summary>
    private int Columns(int count)
    {
        if (constraint == GridConstraint.FixedColumnCount)
        {
            return Math.Max(1, constraintCount);
        }

        if (constraint == GridConstraint.FixedRowCount)
        {
            // Rounds up so the items fit in the allowed rows: 5 items over 2 rows need 3 columns.
            return Math.Max(1, (int)Math.Ceiling(count / (float)Math.Max(1, constraintCount)));
        }

        var inner = node.rect.width - padding.horizontal;
        // n cells have only n - 1 gaps, so one gap is added to the width before dividing. An inner
        // width of 320 with cells of 100 and gaps of 10 gives 330 / 110 = 3 columns. The node's
        // width must therefore be settled before a flexible grid is measured.
        return Math.Max(1, (int)((inner + gridSpacing.X) / (cellSize.X + gridSpacing.X)));
    }

    internal override Vector2 Preferred(List<Node> items)
    {
        // An empty list still measures one column wide, but has no rows, so its height is the
        // vertical padding alone.
        var cols = Math.Min(Columns(items.Count), Math.Max(1, items.Count));
        var rows = (int)Math.Ceiling(items.Count / (float)Columns(items.Count));
        return new Vector2(
            padding.horizontal + cols * cellSize.X + Math.Max(0, cols - 1) * gridSpacing.X,
            padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * gridSpacing.Y);
    }

    internal override void Arrange(List<Node> items)
    {
        var cols = Columns(items.Count);
        // Decides what gets aligned. Two cells of 100 in a four-column grid 400 wide, centred
        // without gaps, start at 100; with keepColumns they start at 0.
        var usedCols = keepColumns ? cols : Math.Min(cols, items.Count);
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
