/*
 * Checks how Build.Row, Build.Column and Build.Grid place their children, by comparing exact
 * boxes. Each test builds a group, lets Arrange size it, add it to the fixture's scene and force
 * its layout at once, then reads the children back through BoxOf as left, top, width and height.
 * No frame is stepped, so the numbers come from that one rebuild.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

/// <summary>Rows, columns and grids built with their options place their children as the options say.</summary>
public sealed class BuildFlowTests
{
    [Fact]
    public void ARowThatKeepsWidthsCentresItsChildrenAtTheirOwnWidths()
    {
        // The left padding leaves 380 of the 400 units, and the children with their gap take 40 +
        // 10 + 60 = 110. The first therefore starts at 20 + (380 - 110) / 2 = 155. Being flexible
        // must not widen it past 40.
        using var f = new EngineFixture();
        var wide = Child(40, 30).Flexible();
        var row = Build.Row(new Flow(10, TextAnchor.MiddleCenter, KeepWidths: true, Padding: new RectOffset(20, 0, 0, 0)), wide, Child(60, 50));
        Arrange(f, row, 400, 200);
        Assert.Equal([new Box(155, 85, 40, 30), new Box(205, 75, 60, 50)], row.Children.Select(BoxOf));
    }

    [Fact]
    public void AColumnThatKeepsHeightsStillStretchesItsChildrenAcross()
    {
        using var f = new EngineFixture();
        var tall = Child(40, 30).Flexible();
        var column = Build.Column(new Flow(5, KeepHeights: true), tall, Child(60, 50));
        Arrange(f, column, 200, 400);
        Assert.Equal([new Box(0, 0, 200, 30), new Box(0, 35, 200, 50)], column.Children.Select(BoxOf));
    }

    [Fact]
    public void AGridFillsItsLinesLeftToRightFromItsAlignment()
    {
        using var f = new EngineFixture();
        // Three columns take 3 * 50 + 2 * 10 = 170, so a line starts at (400 - 170) / 2 = 115. The
        // fourth cell wraps to a top of 8 + 40 + 5 = 53, and the children's own 1 by 1 size gives
        // way to the cell size.
        var grid = Build.Grid("Grid", new Vector2(50, 40), 3, new Vector2(10, 5), TextAnchor.UpperCenter, new RectOffset(0, 0, 8, 0));
        grid.Add(Child(1, 1), Child(1, 1), Child(1, 1), Child(1, 1));
        Arrange(f, grid, 400, 200);
        Assert.Equal(new Box(115, 8, 50, 40), BoxOf(grid.Children[0]));
        Assert.Equal(new Box(235, 8, 50, 40), BoxOf(grid.Children[2]));
        Assert.Equal(new Box(115, 53, 50, 40), BoxOf(grid.Children[3]));
    }

    [Theory]
    [InlineData(false, 145)]
    [InlineData(true, 115)]
    public void AShortGridCentresItsFewCellsUnlessItKeepsItsColumns(bool keepColumns, float firstLeft)
    {
        using var f = new EngineFixture();
        // Two cells take 110 units and centre at (400 - 110) / 2 = 145. Keeping all three columns
        // centres 170 instead, which gives 115 and leaves the third place empty.
        var grid = Build.Grid("Grid", new Vector2(50, 40), 3, new Vector2(10, 5), TextAnchor.UpperCenter, keepColumns: keepColumns);
        grid.Add(Child(1, 1), Child(1, 1));
        Arrange(f, grid, 400, 200);
        Assert.Equal([firstLeft, firstLeft + 60], grid.Children.Select(c => BoxOf(c).Left));
    }

    public sealed record Box(float Left, float Top, float Width, float Height);

    private static Node Child(float width, float height) => new Node("Child").Size(width, height);

    private static void Arrange(EngineFixture f, Node group, float width, float height)
    {
        group.sizeDelta = new Vector2(width, height);
        f.Add(group);
        Layout.ForceRebuildLayoutImmediate(group);
    }

    /// <summary>The child's box measured from its parent's top-left corner.</summary>
    private static Box BoxOf(Node c)
    {
        var (w, h) = (c.sizeDelta.X, c.sizeDelta.Y);
        // Positions grow upwards while Top grows downwards, hence the negated Y. With a centre
        // pivot, a 40 by 30 child at (175, -100) gives left 155 and top 85.
        return new Box(c.anchoredPosition.X - w * c.pivot.X, -c.anchoredPosition.Y - h * (1 - c.pivot.Y), w, h);
    }
}
