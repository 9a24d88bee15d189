using System.Numerics;

namespace Bramquill.Engine;

/// <summary>
/// Children one after another along one axis: a column when vertical, a row otherwise. Both read one rule,
/// written here once in terms of the main axis and the one across it.
/// </summary>
public abstract class AxisLayoutGroup : LayoutGroup
{
    private readonly bool vertical;

    // Each child's preferred size, length along the axis and flexible weight, kept between layouts: arrays of
    // their own, as lists of these would have their code compiled in the frame of the first layout.
    private Vector2[] sizes = [];
    private float[] lengths = [];
    private float[] flex = [];

    private protected AxisLayoutGroup(bool vertical) => this.vertical = vertical;

    private bool ControlMain => vertical ? childControlHeight : childControlWidth;

    private bool ControlCross => vertical ? childControlWidth : childControlHeight;

    private bool ExpandMain => vertical ? childForceExpandHeight : childForceExpandWidth;

    private bool ExpandCross => vertical ? childForceExpandWidth : childForceExpandHeight;

    private float Main(Vector2 v) => vertical ? v.Y : v.X;

    private float Cross(Vector2 v) => vertical ? v.X : v.Y;

    internal override Vector2 Preferred(List<Node> items)
    {
        float main = 0, cross = 0;
        foreach (var c in items)
        {
            var p = Layout.PreferredOf(c);
            cross = Math.Max(cross, Cross(p));
            main += Main(p);
        }

        main += spacing * Math.Max(0, items.Count - 1);
        var (w, h) = vertical ? (cross, main) : (main, cross);
        return new Vector2(w + padding.horizontal, h + padding.vertical);
    }

    internal override void Arrange(List<Node> items)
    {
        var r = node.rect;
        var inner = new Vector2(r.width - padding.horizontal, r.height - padding.vertical);
        var innerMain = Main(inner);
        var innerCross = Cross(inner);
        if (sizes.Length < items.Count)
        {
            sizes = new Vector2[items.Count];
            lengths = new float[items.Count];
            flex = new float[items.Count];
        }

        var total = Measure(items) + spacing * Math.Max(0, items.Count - 1);
        if (ControlMain && total < innerMain && items.Count > 0)
        {
            total = ShareFlexible(items, innerMain, total);
        }

        var (mainStart, crossStart) = vertical ? (padding.top, padding.left) : (padding.left, padding.top);
        var at = mainStart + AlignOffset(innerMain - total, horizontalAxis: !vertical);
        for (var k = 0; k < items.Count; k++)
        {
            var i = reverseArrangement ? items.Count - 1 - k : k;
            var c = items[i];
            var across = ControlCross ? (ExpandCross ? innerCross : Math.Min(Cross(sizes[i]), innerCross)) : Cross(c.size);
            var acrossAt = crossStart + AlignOffset(innerCross - across, horizontalAxis: vertical);
            if (vertical)
            {
                Place(c, acrossAt, at, across, lengths[i]);
            }
            else
            {
                Place(c, at, acrossAt, lengths[i], across);
            }

            at += lengths[i] + spacing;
        }
    }

    /// <summary>
    /// Fills <see cref="sizes"/> with each child's preferred size and <see cref="lengths"/> with its length
    /// along the axis (preferred when controlled, its own otherwise); returns the lengths' sum.
    /// </summary>
    private float Measure(List<Node> items)
    {
        // Summed in double so that places land on the same pixels as they always have.
        var total = 0d;
        for (var i = 0; i < items.Count; i++)
        {
            var c = items[i];
            var p = Layout.PreferredOf(c);
            sizes[i] = p;
            var length = ControlMain ? Main(p) : Main(c.size);
            lengths[i] = length;
            total += length;
        }

        return (float)total;
    }

    /// <summary>
    /// Gives the spare room along the axis to the children with a flexible weight, in proportion, or to all
    /// alike when forced to expand; returns the new total.
    /// </summary>
    private float ShareFlexible(List<Node> items, float inner, float total)
    {
        var flexSum = 0d;
        for (var i = 0; i < items.Count; i++)
        {
            var le = items[i].GetComponent<LayoutElement>();
            var f = le == null ? -1 : vertical ? le.flexibleHeight : le.flexibleWidth;
            flex[i] = f;
            if (f > 0)
            {
                flexSum += f;
            }
        }

        var result = total;
        if (flexSum > 0)
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (flex[i] > 0)
                {
                    lengths[i] += (inner - total) * flex[i] / (float)flexSum;
                }
            }

            result = inner;
        }
        else if (ExpandMain)
        {
            var extra = (inner - total) / items.Count;
            for (var i = 0; i < items.Count; i++)
            {
                lengths[i] += extra;
            }

            result = inner;
        }

        return result;
    }
}

/// <summary>Children one below the other.</summary>
public sealed class VerticalLayoutGroup() : AxisLayoutGroup(vertical: true);

/// <summary>Children side by side.</summary>
public sealed class HorizontalLayoutGroup() : AxisLayoutGroup(vertical: false);
