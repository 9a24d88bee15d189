/*
 * Builds row and column layout groups on a canvas and checks where their children land. Group
 * turns an axis-neutral Setup and Child list into a real group, the engine lays it out, and SlotOf
 * reads the boxes back in the same neutral terms, so one set of expected numbers serves both
 * directions. The tests loop over both directions and make a new EngineFixture for each, so no
 * node carries over. The arithmetic rests on the fixed group size, 400 along the main axis and 200
 * across.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

/// <summary>
/// Rows and columns follow one rule along their axis. Each case is written as a column (main = down,
/// cross = across) and run again as the mirrored row, so a rule that holds only one way shows.
/// </summary>
public sealed class LayoutGroupTests
{
    /// <summary>A child: its own size, and its flexible weight along the main axis (-1 for none).</summary>
    public sealed record Child(float Main, float Cross, float Flex = -1);

    /// <summary>Where a child landed: start and length along the main axis, then across.</summary>
    public sealed record Slot(float MainStart, float MainLength, float CrossStart, float CrossLength);

    /// <summary>A group setting; padding is given as (main start, main end, cross start, cross end).</summary>
    public sealed record Setup(
        float Spacing = 0,
        (int MainStart, int MainEnd, int CrossStart, int CrossEnd) Padding = default,
        bool ControlMain = false,
        bool ControlCross = false,
        bool ExpandMain = false,
        bool ExpandCross = false,
        bool Reverse = false,
        int MainAlign = 0,
        int CrossAlign = 0);

    /// <summary>
    /// The numbers follow from the 400 by 200 group. Weights: children of 40 and 60 leave 300
    /// spare, split 1 to 3 as 75 and 225, giving 115 and 285. Forced expansion splits it evenly,
    /// giving 190 and 210. Centred: (400 - 100) / 2 starts the run at 150. Reversed at the end: 40
    /// + 60 + 20 = 120 puts the run at 280, where the second child comes first and the first child
    /// follows at 360. Across, padding of 10 and 30 leaves 160 inside, so 300 is cut to 160 while
    /// 50 stays.
    /// </summary>
    public static TheoryData<string, Setup, Child[], Slot[]> Cases => new()
    {
        {
            "packed from the start with spacing and padding",
            new Setup(Spacing: 10, Padding: (5, 0, 7, 0)),
            [new Child(40, 30), new Child(60, 50)],
            [new Slot(5, 40, 7, 30), new Slot(55, 60, 7, 50)]
        },
        {
            "flexible weights share the spare room",
            new Setup(ControlMain: true),
            [new Child(40, 30, Flex: 1), new Child(60, 30, Flex: 3)],
            [new Slot(0, 115, 0, 30), new Slot(115, 285, 0, 30)]
        },
        {
            "forced expansion shares it alike",
            new Setup(ControlMain: true, ExpandMain: true),
            [new Child(40, 30), new Child(60, 30)],
            [new Slot(0, 190, 0, 30), new Slot(190, 210, 0, 30)]
        },
        {
            "uncontrolled children keep their length however flexible",
            new Setup(ControlMain: false, ExpandMain: true),
            [new Child(40, 30, Flex: 1), new Child(60, 30)],
            [new Slot(0, 40, 0, 30), new Slot(40, 60, 0, 30)]
        },
        {
            "centred both ways",
            new Setup(MainAlign: 1, CrossAlign: 1),
            [new Child(40, 100), new Child(60, 50)],
            [new Slot(150, 40, 50, 100), new Slot(190, 60, 75, 50)]
        },
        {
            "end-aligned and reversed",
            new Setup(Spacing: 20, Reverse: true, MainAlign: 2, CrossAlign: 2),
            [new Child(40, 100), new Child(60, 50)],
            [new Slot(360, 40, 100, 100), new Slot(280, 60, 150, 50)]
        },
        {
            "controlled across: clamped to the inside, or stretched when forced",
            new Setup(Padding: (0, 0, 10, 30), ControlCross: true),
            [new Child(40, 300), new Child(60, 50)],
            [new Slot(0, 40, 10, 160), new Slot(40, 60, 10, 50)]
        },
        {
            "forced across fills the inside",
            new Setup(Padding: (0, 0, 10, 30), ControlCross: true, ExpandCross: true),
            [new Child(40, 30), new Child(60, 50)],
            [new Slot(0, 40, 10, 160), new Slot(40, 60, 10, 160)]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void RowsAndColumnsPlaceChildrenAlike(string name, Setup setup, Child[] children, Slot[] expected)
    {
        foreach (var vertical in new[] { true, false })
        {
            using var f = new EngineFixture();
            var slots = Arrange(f, vertical, setup, children);
            // Slots are records, so SequenceEqual compares their floats exactly, with no
            // tolerance; a new case needs sizes that divide without rounding. The message prints
            // the slots found, since a bare Assert.True would show only a boolean.
            Assert.True(expected.SequenceEqual(slots), $"{name}, {(vertical ? "column" : "row")}: {string.Join(" ", slots)}");
        }
    }

    /// <summary>
    /// Along the axis the sizes 40, 60 and 5 add up with two gaps of 10 and padding of 1 + 2,
    /// giving 128. Across, the largest child, 50, plus padding of 3 + 4 gives 57. A column reports
    /// its main length in Y, so its vector is swapped before the comparison.
    /// </summary>
    [Fact]
    public void PreferredSizeSumsAlongTheAxisAndTakesTheLargestAcross()
    {
        foreach (var vertical in new[] { true, false })
        {
            using var f = new EngineFixture();
            var group = Group(f, vertical, new Setup(Spacing: 10, Padding: (1, 2, 3, 4)), [new Child(40, 30), new Child(60, 50), new Child(5, 10)]);
            var p = Layout.PreferredOf(group);
            Assert.Equal(new Vector2(40 + 60 + 5 + 20 + 3, 50 + 7), vertical ? new Vector2(p.Y, p.X) : p);
        }
    }

    [Fact]
    public void IgnoredAndInactiveChildrenTakeNoPlace()
    {
        foreach (var vertical in new[] { true, false })
        {
            using var f = new EngineFixture();
            var group = Group(f, vertical, new Setup(Spacing: 10), [new Child(40, 30), new Child(70, 30), new Child(60, 30), new Child(80, 30)]);
            // The children at index 1 (ignored) and 2 (inactive) must give up both their length
            // and their gap. What remains is 40 + 10, so the last child starts at 50; if either
            // still held a gap, it would start at 60.
            group.Children[1].GetComponent<LayoutElement>()!.ignoreLayout = true;
            group.Children[2].SetActive(false);
            Layout.ForceRebuildLayoutImmediate(group);
            Assert.Equal(new Slot(50, 80, 0, 30), SlotOf(group.Children[3], vertical));
        }
    }

    /// <summary>
    /// The rebuild is forced here because the slots are read at once, with no frame stepped to lay
    /// the group out.
    /// </summary>
    private static Slot[] Arrange(EngineFixture f, bool vertical, Setup setup, Child[] children)
    {
        var group = Group(f, vertical, setup, children);
        Layout.ForceRebuildLayoutImmediate(group);
        return group.Children.Select(c => SlotOf(c, vertical)).ToArray();
    }

    /// <summary>A 400 × 200 group (main × cross) at the top left of the canvas.</summary>
    private static Node Group(EngineFixture f, bool vertical, Setup s, Child[] children)
    {
        var n = f.Add(new Node("Group") { sizeDelta = Along(vertical, 400, 200) });
        LayoutGroup g = vertical ? n.AddComponent<VerticalLayoutGroup>() : n.AddComponent<HorizontalLayoutGroup>();
        g.spacing = s.Spacing;
        // RectOffset takes left, right, top, bottom. A column's main axis runs top to bottom, so
        // its main padding goes into the last two places and its cross padding into the first two;
        // a row is the reverse.
        g.padding = vertical
            ? new RectOffset(s.Padding.CrossStart, s.Padding.CrossEnd, s.Padding.MainStart, s.Padding.MainEnd)
            : new RectOffset(s.Padding.MainStart, s.Padding.MainEnd, s.Padding.CrossStart, s.Padding.CrossEnd);
        g.reverseArrangement = s.Reverse;
        // The anchor value counts across rows of three, so it is the vertical step times 3 plus
        // the horizontal step. Main alignment is vertical in a column and horizontal in a row:
        // MainAlign 2 with CrossAlign 0 gives 6 for a column but 2 for a row.
        var (row, col) = vertical ? (s.MainAlign, s.CrossAlign) : (s.CrossAlign, s.MainAlign);
        g.childAlignment = (TextAnchor)(row * 3 + col);
        if (vertical)
        {
            (g.childControlHeight, g.childControlWidth) = (s.ControlMain, s.ControlCross);
            (g.childForceExpandHeight, g.childForceExpandWidth) = (s.ExpandMain, s.ExpandCross);
        }
        else
        {
            (g.childControlWidth, g.childControlHeight) = (s.ControlMain, s.ControlCross);
            (g.childForceExpandWidth, g.childForceExpandHeight) = (s.ExpandMain, s.ExpandCross);
        }

        foreach (var c in children)
        {
            var child = new Node("Child");
            var le = child.AddComponent<LayoutElement>();
            // The same size goes into the layout element and into sizeDelta, because a controlled
            // axis is sized from the preferred size while an uncontrolled one keeps the child's
            // own. The expected slots can then start from one number in either mode.
            var size = Along(vertical, c.Main, c.Cross);
            (le.preferredWidth, le.preferredHeight) = (size.X, size.Y);
            child.sizeDelta = size;
            if (vertical)
            {
                le.flexibleHeight = c.Flex;
            }
            else
            {
                le.flexibleWidth = c.Flex;
            }

            n.Add(child);
        }

        return n;
    }

    /// <summary>
    /// Maps (main, cross) to (x, y). The swap is its own inverse, which is why the preferred size
    /// test can undo it by exchanging X and Y.
    /// </summary>
    private static Vector2 Along(bool vertical, float main, float cross) => vertical ? new Vector2(cross, main) : new Vector2(main, cross);

    /// <summary>The child's box measured from its parent's top-left corner, read along the group's axes.</summary>
    private static Slot SlotOf(Node c, bool vertical)
    {
        // The anchored position locates the pivot with Y pointing up, so the left edge lies a
        // pivot's share of the width before it, and the top edge is found by negating Y and taking
        // off the part above the pivot. With a height of 60, a pivot of 0.5 and Y at -80, the top
        // is 80 - 30 = 50.
        var (w, h) = (c.sizeDelta.X, c.sizeDelta.Y);
        var left = c.anchoredPosition.X - w * c.pivot.X;
        var top = -c.anchoredPosition.Y - h * (1 - c.pivot.Y);
        return vertical ? new Slot(top, h, left, w) : new Slot(left, w, top, h);
    }
}
