/*
 * Presses Escape in the overlay scene and checks who gets the key: the intro or tutorial, a
 * message box, the window on top, or the scene itself. Each test boots its own game, shows windows
 * or boxes, steps until they have settled where that matters, and then presses the key. The
 * outcome is read from the answers the boxes give, from IsShowing, from the count held by
 * BQUIBackButtonManager and from SceneCalls, where the scene controller notes what reached it.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI;

public sealed class BackKeyPlayThroughs
{
    private static OverlayScene Scene => OverlayScene.Current;

    private static BQUICommonUI Overlay => OverlayScene.Overlay;

    [Fact]
    public void Escape_closes_the_box_then_the_window_then_reaches_the_scene()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        // The search finds the label, so the button's own node is taken from its parent; its
        // position is needed as the start of the pop-out path.
        var opener = game.Find("열기")!.GetComponentInParent<TBXButton>()!.node;
        game.Tap("열기");

        // The window pops out of the button that opened it.
        var window = Scene.Window;
        var frame = window.m_WindowsAnim.m_RT_Window!;
        Assert.Equal(BQUIwindow.eWindowState.show_anim, window.m_windowState);
        // The frame must be at least one unit away from its resting place and at least one unit
        // nearer to it than the opener is, so it is caught on its way between the two.
        Assert.InRange(Vector3.Distance(frame.position, window.m_vOrgWindow), 1, Vector3.Distance(opener.position, window.m_vOrgWindow) - 1);
        Assert.True(frame.localScale.X < 1);
        game.Expect("모험 일지");
        game.Tap("질문");
        game.Expect("기록을 지울까요?");

        game.PressEscape();
        game.ExpectGone("기록을 지울까요?");
        // The first key answers the box with its Cancel and leaves the window below it open.
        Assert.Equal(["cancel"], Scene.Window.Answers);
        Assert.True(Scene.Window.IsShowing());

        game.PressEscape();
        game.ExpectGone("모험 일지");
        Assert.Equal(0, BQUIBackButtonManager.Instance.GetBackButtonCount());

        // With no window left in the manager, the key falls through to the scene.
        game.PressEscape();
        Assert.Equal(["back"], Scene.SceneCalls);
        game.AssertClean();
    }

    [Fact]
    public void Behind_the_wait_blocker_only_the_top_box_hears_the_key()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var answers = new List<string>();
        Overlay.m_MessageBox.ShowMessageBox("일반", "일반 상자", () => answers.Add("normal ok"), () => answers.Add("normal cancel"));
        Overlay.m_WaitServer.ShoawWaitServer(3);
        game.Step(30);

        game.PressEscape();
        // The normal box is open, but the wait blocker keeps the key from it.
        Assert.Empty(answers);

        Overlay.m_MessageBox_top.ShowMessageBox("오류", "연결이 끊겼습니다", () => answers.Add("top ok"), () => answers.Add("top cancel"));
        game.Step(30);
        game.PressEscape();
        // The top box answers under the same blocker, and the normal box neither answers nor
        // closes.
        Assert.Equal(["top cancel"], answers);
        Assert.True(Overlay.m_MessageBox.IsShowing());

        // A running fade keeps the normal box deaf as well.
        Overlay.m_WaitServer.HideWaitServer();
        Overlay.FadeOut_All(Color.black, 1, null);
        // Pressed without a step, so the one-second fade is certainly still running.
        game.PressEscape();
        Assert.Equal(["top cancel"], answers);
        Assert.Empty(Scene.SceneCalls);
        game.AssertClean();
    }

    [Fact]
    public void The_window_shown_last_gets_the_key_and_showing_an_older_one_again_puts_it_on_top()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        // Shares the Windows layer with the scene's own window, so the order of showing decides
        // which one is on top.
        var second = DemoWindow.Create(UILayers.Get(SceneManager.Active!, eUILayer.Windows));
        var first = Scene.Window;
        first.ShowWindow_Demo(null);
        second.ShowWindow_Demo(null);
        game.Step(40);

        // The order of showing is now first, second, first, and the key must close the first
        // window although the second was opened after it.
        first.ShowWindow_Demo(null);
        game.Step(40);
        game.PressEscape();
        game.Step(10);
        Assert.False(first.IsShowing());
        Assert.True(second.IsShowing());

        game.PressEscape();
        game.Step(10);
        Assert.False(second.IsShowing());
        // Two keys empty the manager after three shows, so showing a window again moves its entry
        // and adds no duplicate.
        Assert.Equal(0, BQUIBackButtonManager.Instance.GetBackButtonCount());
        game.AssertClean();
    }

    [Fact]
    public void A_disabled_back_button_swallows_the_key()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        Scene.Window.ShowWindow_Demo(null);
        game.Step(40);
        Scene.Window.m_BackButton!.SetButtonDisable();

        game.PressEscape();

        Assert.True(Scene.Window.IsShowing());
        // The key is used up by the disabled button: the window stays and the scene hears nothing.
        Assert.Empty(Scene.SceneCalls);
        game.AssertClean();
    }

    /// <summary>
    /// A skippable intro wins even when the tutorial holds the key. A holding tutorial takes the
    /// key itself only while the opening flag is set; without it the key goes to the scene as
    /// "back", past the open window.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "skip")]
    [InlineData(true, true, true, "skip")]
    [InlineData(false, true, true, "tutorial")]
    [InlineData(false, true, false, "back")]
    public void The_intro_and_the_tutorial_come_before_the_windows(bool introSkippable, bool tutorialHolds, bool opening, string calls)
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        Scene.Window.ShowWindow_Demo(null);
        game.Step(40);
        Scene.IntroSkippable = introSkippable;
        Scene.TutorialHolds = tutorialHolds;
        Scene.TutorialOpening = opening;

        game.PressEscape();

        Assert.True(Scene.Window.IsShowing());
        Assert.Equal(calls, string.Join(",", Scene.SceneCalls));
        game.AssertClean();
    }

    [Fact]
    public void Windows_hidden_by_other_means_are_dropped_at_the_next_key()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var manager = BQUIBackButtonManager.Instance;
        Scene.Window.ShowWindow_Demo(null);
        Assert.Same(Scene.Window, manager.GetFirstTargetWindow());
        // Setting the state directly bypasses the usual hiding, so the manager still counts the
        // window until the next key.
        Scene.Window.m_windowState = BQUIwindow.eWindowState.hide;
        Assert.Equal(1, manager.GetBackButtonCount());

        game.PressEscape();

        Assert.Equal(0, manager.GetBackButtonCount());
        Assert.Null(manager.GetFirstTargetWindow());
        // The same key press that drops the stale entry goes on to the scene and is not lost.
        Assert.Equal(["back"], Scene.SceneCalls);
        game.AssertClean();
    }
}
