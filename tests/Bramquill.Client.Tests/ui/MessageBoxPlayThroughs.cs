/*
 * Exercises the overlay's normal message box: its answers by tap and by back key, its cost line,
 * its reuse and its scrolling text. Tests show the box with callbacks that count or list answers,
 * step until its animation has ended, then press something and compare. One box serves all calls
 * within a game, so several tests show it twice to check that nothing from the first showing stays
 * behind.
 */
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;
using UITheme = Bramquill.Client.UI.Theme;

namespace Bramquill.Client.Tests.UI;

public sealed class MessageBoxPlayThroughs
{
    private static BQUIMessageBox Box => OverlayScene.Overlay.m_MessageBox;

    [Fact]
    public void A_second_press_while_the_box_shrinks_does_not_answer_again()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var bought = 0;
        var declined = 0;
        Box.ShowMessageBox("구매 확인", "열쇠를 구매하시겠습니까?", () => bought++, () => declined++);
        // Lets the opening animation finish, so that the first tap meets a settled button.
        game.Step(40);
        game.TapAt(HeadlessGame.CenterOf(Box.m_Button_Ok.node));

        // The shrinking button is still there to be pressed.
        Assert.Equal(BQUIwindow.eWindowState.hide_anim, Box.m_windowState);
        var again = HeadlessGame.CenterOf(Box.m_Button_Ok.node);
        // Proves that the second tap really lands on the OK button; if it missed, an unchanged
        // count would say nothing.
        Assert.Same(Box.m_Button_Ok.node, EventSystem.GetEventHandler<IPointerDownHandler>(EventSystem.Raycast(again)));
        game.TapAt(again);

        game.Step(20);
        // The first press counts once, the second adds nothing, and Cancel is not run either.
        Assert.Equal((1, 0), (bought, declined));
        Assert.False(Box.IsShowing());
        game.AssertClean();
    }

    /// <summary>
    /// Pairs each kind of box with the answer Escape must give: Cancel when there are two buttons,
    /// OK when it stands alone, and the close button when one is shown.
    /// </summary>
    public static TheoryData<string, string> BackKeyCases() => new()
    {
        { "two buttons", "cancel" },
        { "one button", "ok" },
        { "close button", "close" },
    };

    [Theory]
    [MemberData(nameof(BackKeyCases))]
    public void The_back_key_presses_the_current_back_button(string kind, string expected)
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var answers = new List<string>();
        void Ok() => answers.Add("ok");
        void Cancel() => answers.Add("cancel");
        switch (kind)
        {
            case "one button":
                Box.ShowMessageBox_OneButton("알림", "확인해 주세요.", Ok);
                break;
            case "close button":
                Box.ShowMessageBox("질문", "닫을까요?", Ok, Cancel);
                // Called after the box is shown, the close button takes over the back key from
                // Cancel, which would otherwise answer here.
                Box.ShowCloseButton(() => answers.Add("close"));
                break;
            default:
                Box.ShowMessageBox("질문", "닫을까요?", Ok, Cancel);
                break;
        }

        game.Step(30);
        game.PressEscape();

        Assert.Equal([expected], answers);
        Assert.Empty(OverlayScene.Current.SceneCalls);
        game.AssertClean();
    }

    [Fact]
    public void A_disabled_back_button_leaves_the_box_open_and_the_key_goes_nowhere()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var answers = 0;
        // Both answers raise the same counter, so a key that reached either button would show up.
        Box.ShowMessageBox("질문", "진행할까요?", () => answers++, () => answers++);
        Box.DisableButton_Cancel();
        game.Step(30);

        game.PressEscape();

        Assert.Equal(0, answers);
        Assert.True(Box.IsShowing());
        Assert.Empty(OverlayScene.Current.SceneCalls);
        game.AssertClean();
    }

    /// <summary>A price stands on one line beside its coin, short or long, rather than breaking after its first figures.</summary>
    [Theory]
    [InlineData(100)]
    [InlineData(1_234_567)]
    public void A_price_stands_on_one_line_beside_its_coin(long price)
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);

        // A box shown before with a one-figure price leaves the price as narrow as it was.
        Box.ShowMessageBox("골드 주머니", "골드 10,000을 얻습니다.", null, null);
        // The one-figure price and the steps after it leave a narrow label behind, which the
        // second price has to widen.
        Box.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, 5);
        game.Step(60);
        Box.ShowMessageBox("골드 더미", "골드 55,000을 얻습니다.", null, null);
        Box.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, price);
        game.Step(60);
        var label = Box.m_Text_Money!;
        Assert.Equal(price.ToString("n0", System.Globalization.CultureInfo.InvariantCulture), label.text);
        // Text broken over two lines would need about twice the line height; the extra unit only
        // allows for rounding.
        Assert.True(label.preferredHeight <= label.lineHeight + 1, $"the price takes {label.preferredHeight} units in {label.node.rect.width} across");
        game.AssertClean();
    }

    [Fact]
    public void An_answer_that_asks_again_gets_a_fully_shown_new_box()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var second = 0;
        // The OK answer shows the same box again from inside its own callback, so the closing of
        // the first question must not hide or alter the second.
        Box.ShowMessageBox_with_buttontext("포기", "던전을 포기할까요?", () => Box.ShowMessageBox_OneButton("결과", "던전을 떠났습니다.", () => second++), null, "포기", "계속");
        Box.ShowMoneyText(BQUIMessageBox.eMoneyType.gold, 100);
        game.Tap("포기");

        game.Expect("던전을 떠났습니다.");
        Assert.True(Box.IsShowing());
        // Button text, Cancel button and cost line were all changed by the first question and must
        // be back to what a plain one-button box has.
        Assert.Equal("확인", Box.m_Text_OK.text);
        Assert.False(Box.m_Button_Cancel.node.activeSelf);
        Assert.False(Box.m_GO_Money!.activeSelf);
        // With Cancel hidden, the back key presses OK, which raises the count to 1.
        game.PressEscape();
        Assert.Equal(1, second);

        // A box without a Cancel answer still goes away on Cancel.
        Box.ShowMessageBox("질문", "그냥 닫기", null, null);
        game.Tap("아니오");
        game.ExpectGone("그냥 닫기");
        game.AssertClean();
    }

    [Fact]
    public void The_cost_line_formats_amounts_and_falls_back_to_the_cash_icon()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        // Two different sprites are loaded so that the Same checks can tell the cash icon from the
        // gold one.
        Box.m_Sprite_MoneyType_cash = Resources.LoadSprite(UITheme.Art + "badge");
        Box.m_Sprite_MoneyType_gold = Resources.LoadSprite(UITheme.Art + "panel");
        Box.ShowMessageBox("구매", "살까요?", null, null);

        Box.ShowMoneyText(BQUIMessageBox.eMoneyType.gold, 1234567);
        Assert.Equal("1,234,567", Box.m_Text_Money!.text);
        Assert.Same(Box.m_Sprite_MoneyType_gold, Box.m_Image_MoneyType!.sprite);

        // A money type of 42 gets the cash icon, and the amount, too large for an int, shows that
        // the cost line takes a full long.
        Box.ShowMoneyText((BQUIMessageBox.eMoneyType)42, 9_876_543_210L);
        Assert.Equal("9,876,543,210", Box.m_Text_Money.text);
        Assert.Same(Box.m_Sprite_MoneyType_cash, Box.m_Image_MoneyType.sprite);
        game.Expect("9,876,543,210");
        game.AssertClean();
    }

    [Fact]
    public void A_long_message_shows_whole_lines_at_either_end_of_its_scroll()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        const int lines = 14;
        // Fourteen short lines are twice what the view holds, so the text has to scroll.
        Box.ShowMessageBox_OneButton("공지", string.Join("\n", Enumerable.Range(1, lines).Select(i => $"{i}. 점검 안내")), null);
        game.Step(40);
        var atTop = WholeLines(lines);

        // Position 0 is the bottom end of the scroll.
        Box.m_ScrollRect.verticalNormalizedPosition = 0;
        game.Step(5);
        var atEnd = WholeLines(lines);

        // Seven whole lines fit: indexes 0 to 6 at the top and 7 to 13 at the end, with none cut
        // at either edge.
        Assert.Equal(Enumerable.Range(0, 7), atTop);
        Assert.Equal(Enumerable.Range(lines - 7, 7), atEnd);
        game.AssertClean();
    }

    /// <summary>The message's lines that the view shows whole; fails on a line the view's edge cuts through.</summary>
    private static List<int> WholeLines(int count)
    {
        var view = Box.m_ScrollRect.node;
        var label = Box.m_Text_Message;
        // View edges and line edges are both taken to world space, where they can be compared
        // whatever the scroll has done to the label.
        var viewTop = view.TransformPoint(new System.Numerics.Vector3(0, view.rect.yMax, 0)).Y;
        var viewBottom = view.TransformPoint(new System.Numerics.Vector3(0, view.rect.yMin, 0)).Y;
        var r = label.node.rect;
        // The text is centred vertically in its label, so half of the spare height lies above it.
        // A label 300 high with 14 lines of 20 has 20 to spare, and its text starts 10 below the
        // top edge.
        var textTop = r.yMax - ((r.height - (count * label.lineHeight)) / 2);
        var whole = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var top = label.node.TransformPoint(new System.Numerics.Vector3(0, textTop - (i * label.lineHeight), 0)).Y;
            var bottom = label.node.TransformPoint(new System.Numerics.Vector3(0, textTop - ((i + 1) * label.lineHeight), 0)).Y;
            const float slack = 0.01f;
            // Y grows upwards, so a line is inside when its top is not above the view's top and
            // its bottom not below the view's bottom, give or take the slack for float rounding.
            var inside = top <= viewTop + slack && bottom >= viewBottom - slack;
            var outside = bottom >= viewTop - slack || top <= viewBottom + slack;
            // A line that is neither wholly inside nor wholly outside crosses an edge and fails
            // the test with its measurements.
            Assert.True(inside || outside, $"line {i} is cut: {bottom}..{top} in a view of {viewBottom}..{viewTop}");
            if (inside)
            {
                whole.Add(i);
            }
        }

        return whole;
    }
}
