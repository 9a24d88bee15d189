/*
 * Checks which rows a TBXListBox shows, where it puts them and which pooled objects it reuses. The
 * constructor builds a new view, content and template row for each test, and tests pass Fill to
 * InitializeListBox so that filled records the order of fills. The content is then moved by the
 * wheel, or by setting its position and calling setContents. Shown reads the visible indices from
 * the pool, while Expected works them out separately from padding, pitch and margin. With the
 * default setup row i begins 10 + 110 * i below the content's top.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Toolkit;

public sealed class ListBoxTests : EngineFixture
{
    /// <summary>
    /// Grows across calls within a test; tests clear it or skip entries to look at the latest fills
    /// alone.
    /// </summary>
    private readonly List<(int index, TBXListBox_content row)> filled = [];
    private readonly ScrollRect scroll;
    private readonly TBXListBox list;
    private readonly Node template;

    /// <summary>A 400 × 400 view over rows 100 tall, 10 apart, 10 below the top, in the middle of the canvas.</summary>
    public ListBoxTests()
    {
        var view = Make("Scroll");
        view.sizeDelta = new Vector2(400, 400);
        view.AddComponent<Image>();
        scroll = view.AddComponent<ScrollRect>();
        // Without inertia the content stops where the wheel put it, so offsets can be added up
        // exactly.
        scroll.inertia = false;
        scroll.scrollSensitivity = 10;
        var content = view.AddChild("Content");
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        scroll.content = content;

        template = content.AddChild("Row0000");
        template.anchorMin = template.anchorMax = new Vector2(0.5f, 1);
        template.pivot = new Vector2(0.5f, 1);
        template.sizeDelta = new Vector2(400, 100);
        // Matches the top padding of 10 set below. The expected row positions start from this -10.
        template.anchoredPosition = new Vector2(0, -10);
        template.AddComponent<Image>();
        var row = template.AddComponent<TBXListBox_content>();

        list = view.AddComponent<TBXListBox>();
        list.m_ScrollRect = scroll;
        list.m_Content = row;
        list.m_Padding_top = 10;
        list.m_Padding_bottom = 20;
        list.m_Spacing = 10;
    }

    private void Fill(int index, TBXListBox_content row) => filled.Add((index, row));

    /// <summary>
    /// Recycling breaks the pool's order, hence the sort; idle objects have a negative index and
    /// are dropped.
    /// </summary>
    private IEnumerable<int> Shown => list.ListContent.Select(r => r.GetListBoxContentIndex()).Where(i => i >= 0).Order();

    /// <summary>Turns the wheel over the view; a notch moves the content by ten units towards the end.</summary>
    private void ScrollDown(int units)
    {
        // The point is the canvas centre, where the view lies. Dividing by 10 undoes
        // scrollSensitivity, and the minus sign scrolls towards the end. The frame stepped next
        // handles the input.
        Input.PushWheel(new Vector2(360, 640), -units / 10f);
        Step(0.016f);
    }

    [Fact]
    public void An_empty_list_shows_nothing_hides_the_template_and_is_as_tall_as_its_paddings()
    {
        list.InitializeListBox(0, Fill);
        Assert.Empty(filled);
        Assert.False(template.activeSelf);
        // Top padding 10 plus bottom padding 20, with no row between.
        Assert.Equal(30f, scroll.content!.size.Y);
    }

    [Fact]
    public void The_rows_in_view_are_made_from_the_template_placed_and_filled_once_each()
    {
        list.InitializeListBox(50, Fill);
        // Spacing is counted after the last row too, so 50 rows give 30 + 5500 = 5530.
        Assert.Equal(10 + 20 + 110 * 50f, scroll.content!.size.Y);
        // Rows 0 to 3 start at 10, 120, 230 and 340. Row 4 starts at 450, beyond the 400 tall view
        // and its margin.
        Assert.Equal([0, 1, 2, 3], filled.Select(f => f.index));
        // The template is no spare copy: it serves as the first pooled row, and further objects
        // are numbered on from its name.
        Assert.Same(template.GetComponent<TBXListBox_content>(), filled[0].row);
        Assert.Equal(["Row0000", "Row0001", "Row0002", "Row0003"], list.ListContent.Select(r => r.node.name));
        Assert.Equal(new Vector2(0, -10 - 330), filled[3].row.node.anchoredPosition);
        Assert.All(list.ListContent, r => Assert.Same(template.Parent, r.node.Parent));
    }

    /// <summary>
    /// Row 3 starts at 405 in the first case and 415 in the second, which places the default margin
    /// between 5 and 15.
    /// </summary>
    [Theory]
    [InlineData(105, true)]
    [InlineData(115, false)]
    public void A_row_just_below_the_view_counts_while_it_is_inside_the_margin(float paddingTop, bool shown)
    {
        // Row 3's top lies paddingTop + 300 below the top of a view 400 tall.
        list.m_Spacing = 0;
        list.m_Padding_top = paddingTop;
        list.InitializeListBox(10, Fill);
        Assert.Equal(shown, filled.Any(f => f.index == 3));
    }

    [Fact]
    public void Scrolling_recycles_the_row_that_left_for_the_one_that_entered()
    {
        list.InitializeListBox(50, Fill);
        filled.Clear();

        // At offset 30 row 0, which ends at 110, is still in view and row 4, from 450, is not yet,
        // so nothing is filled.
        ScrollDown(30);
        Assert.Empty(filled);
        Assert.Equal([0, 1, 2, 3], Shown);

        // At offset 120 row 0 has left and row 4 has entered. The object freed by row 0, the
        // template, has to be taken before a new one is made.
        ScrollDown(90);
        Assert.Equal([4], filled.Select(f => f.index));
        Assert.Equal([1, 2, 3, 4], Shown);
        Assert.Equal(4, list.ListContent.Count);
        Assert.Same(template.GetComponent<TBXListBox_content>(), filled[0].row);
        Assert.Equal(new Vector2(0, -10 - 440), filled[0].row.node.anchoredPosition);

        // Mid-row, five rows touch the window: only now is another object made.
        ScrollDown(40);
        // The view now covers 160 to 560. Row 5 starts exactly at 560, so the margin alone brings
        // it in.
        Assert.Equal([4, 5], filled.Select(f => f.index));
        Assert.Equal([1, 2, 3, 4, 5], Shown);
        Assert.Equal("Row0004", list.ListContent[^1].node.name);

        // Offset 670 replaces the whole set. Four rows suffice here, so the fifth object stays in
        // the pool unused.
        ScrollDown(510);
        Assert.Equal([6, 7, 8, 9], filled.Skip(2).Select(f => f.index));
        Assert.Equal([6, 7, 8, 9], Shown);
        Assert.Equal(5, list.ListContent.Count);
    }

    [Fact]
    public void Initialising_again_refills_the_view_and_still_listens_to_the_scroll_once()
    {
        list.InitializeListBox(50, Fill);
        list.InitializeListBox(2, Fill);
        // The second call fills rows 0 and 1 again although they were already shown, because their
        // data may differ.
        Assert.Equal([0, 1, 2, 3, 0, 1], filled.Select(f => f.index));
        Assert.Equal([0, 1], Shown);
        Assert.Equal(10 + 20 + 220f, scroll.content!.size.Y);

        var passes = 0;
        list.InitializeListBox(50, (i, row) =>
        {
            passes++;
            Fill(i, row);
        });
        Assert.Equal(4, passes);
        ScrollDown(120);
        // One row enters at offset 120, so the new callback runs once more, for index 4.
        Assert.Equal(5, passes);
        Assert.Equal(4, filled[^1].index);
        // The event's delegate is private, hence the reflection. Counting fills would not reveal a
        // doubled listener, as a second pass finds the rows in place and fills nothing.
        var listeners = (Delegate?)typeof(ScrollRect).GetField(nameof(ScrollRect.onValueChanged), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(scroll);
        Assert.Single(listeners!.GetInvocationList());
    }

    /// <summary>The rows whose rectangles strictly overlap the widened view, counted out one by one.</summary>
    private int[] Expected(int count)
    {
        var top = list.m_Padding_top;
        var pitch = 100 + list.m_Spacing;
        // For example, with padding, spacing and margin all 10 and offset 110, the window runs
        // from 100 to 520. Row 0 ends at 110 and counts, row 4 starts at 450 and counts, row 5
        // starts at 560 and does not.
        var from = scroll.content!.anchoredPosition.Y - list.m_MarginForCheck;
        var to = from + 400 + (2 * list.m_MarginForCheck);
        return [.. Enumerable.Range(0, count).Where(i => top + (i * pitch) < to && top + (i * pitch) + 100 > from)];
    }

    /// <summary>
    /// The cases cover a long list, rows that touch with no margin at all, a fractional pitch of
    /// 107.5, and a single row shorter than the view.
    /// </summary>
    [Theory]
    [InlineData(3000, 10, 10, 10)]
    [InlineData(3000, 0, 0, 0)]
    [InlineData(30, 7.5f, 3, 25)]
    [InlineData(1, 10, 10, 10)]
    public void Any_scroll_position_shows_exactly_the_rows_it_touches_each_in_its_place(int count, float spacing, float paddingTop, float margin)
    {
        list.m_Spacing = spacing;
        list.m_Padding_top = paddingTop;
        list.m_MarginForCheck = margin;
        list.InitializeListBox(count, Fill);
        var end = scroll.content!.size.Y;
        // Includes exact row edges, where strict overlap decides, and offsets before the start and
        // past the end, as in overscroll.
        float[] offsets = [0, 1, 99.5f, 100, 110, 333.25f, end / 3, end / 2, end - 400, end - 1, end + 50, -60];
        foreach (var y in offsets)
        {
            filled.Clear();
            var before = Shown.ToArray();
            // The position is set directly and no frame is stepped, so an offset out of range is
            // not pulled back before setContents sees it.
            scroll.content.anchoredPosition = new Vector2(0, y);
            list.setContents();
            var expected = Expected(count);
            Assert.Equal(expected, Shown);
            // Rows that stay in view are not filled again; those that enter are filled once, in
            // ascending order.
            Assert.Equal(expected.Except(before), filled.Select(f => f.index));
            // Positions count from the template's -10 whatever paddingTop is, while the padding
            // decides which rows are in view.
            Assert.All(list.ListContent.Where(r => r.GetListBoxContentIndex() >= 0), r =>
                Assert.Equal(new Vector2(0, -10 - (r.GetListBoxContentIndex() * (100 + spacing))), r.node.anchoredPosition));
        }
    }

    [Fact]
    public void A_list_scrolled_far_and_refilled_with_fewer_rows_shows_the_new_rows_in_their_places()
    {
        list.InitializeListBox(3000, Fill);
        scroll.content!.anchoredPosition = new Vector2(0, 110 * 2500);
        list.setContents();
        Assert.Equal(Expected(3000), Shown);
        // A jump over 2500 rows must not make objects for the rows passed.
        Assert.True(list.ListContent.Count <= 6);

        filled.Clear();
        list.InitializeListBox(12, Fill);
        // The content shrinks to 30 + 12 * 110 = 1350 but still sits at offset 275000, so no row
        // is in view and nothing is filled yet.
        Assert.Empty(Shown);
        Assert.Empty(filled);

        // The view springs back within the shorter content and fills what it now shows.
        Step(0.016f, 60);
        Assert.Equal(Expected(12), Shown);
        Assert.Contains(11, Shown);
        // Compared after sorting, because rows come in from the end as the content springs back.
        Assert.Equal(Shown, filled.Select(f => f.index).Order());
        Assert.All(list.ListContent.Where(r => r.GetListBoxContentIndex() >= 0), r =>
            Assert.Equal(new Vector2(0, -10 - (r.GetListBoxContentIndex() * 110)), r.node.anchoredPosition));
        Assert.True(list.ListContent.Count <= 6);
    }
}
