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
        game.Step(40);
        game.TapAt(HeadlessGame.CenterOf(Box.m_Button_Ok.node));

        // The shrinking button is still there to be pressed.
        Assert.Equal(BQUIwindow.eWindowState.hide_anim, Box.m_windowState);
        var again = HeadlessGame.CenterOf(Box.m_Button_Ok.node);
        Assert.Same(Box.m_Button_Ok.node, EventSystem.GetEventHandler<IPointerDownHandler>(EventSystem.Raycast(again)));
        game.TapAt(again);

        game.Step(20);
        Assert.Equal((1, 0), (bought, declined));
        Assert.False(Box.IsShowing());
        game.AssertClean();
    }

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
        Box.ShowMessageBox("질문", "진행할까요?", () => answers++, () => answers++);
        Box.DisableButton_Cancel();
        game.Step(30);

        game.PressEscape();

        Assert.Equal(0, answers);
        Assert.True(Box.IsShowing());
        Assert.Empty(OverlayScene.Current.SceneCalls);
        game.AssertClean();
    }

    [Fact]
    public void An_answer_that_asks_again_gets_a_fully_shown_new_box()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var second = 0;
        Box.ShowMessageBox_with_buttontext("포기", "던전을 포기할까요?", () => Box.ShowMessageBox_OneButton("결과", "던전을 떠났습니다.", () => second++), null, "포기", "계속");
        Box.ShowMoneyText(BQUIMessageBox.eMoneyType.gold, 100);
        game.Tap("포기");

        game.Expect("던전을 떠났습니다.");
        Assert.True(Box.IsShowing());
        Assert.Equal("확인", Box.m_Text_OK.text);
        Assert.False(Box.m_Button_Cancel.node.activeSelf);
        Assert.False(Box.m_GO_Money!.activeSelf);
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
        Box.m_Sprite_MoneyType_cash = Resources.LoadSprite(UITheme.Art + "badge");
        Box.m_Sprite_MoneyType_gold = Resources.LoadSprite(UITheme.Art + "panel");
        Box.ShowMessageBox("구매", "살까요?", null, null);

        Box.ShowMoneyText(BQUIMessageBox.eMoneyType.gold, 1234567);
        Assert.Equal("1,234,567", Box.m_Text_Money!.text);
        Assert.Same(Box.m_Sprite_MoneyType_gold, Box.m_Image_MoneyType!.sprite);

        Box.ShowMoneyText((BQUIMessageBox.eMoneyType)42, 9_876_543_210L);
        Assert.Equal("9,876,543,210", Box.m_Text_Money.text);
        Assert.Same(Box.m_Sprite_MoneyType_cash, Box.m_Image_MoneyType.sprite);
        game.Expect("9,876,543,210");
        game.AssertClean();
    }
}
