/*
 * Tests the overlay's waiting screen, which swallows taps while the game waits for a server, and
 * the network UI that opens it. Whether a tap gets through is read from the tap counter of the
 * scene beneath. Time is counted in steps, sixty to the second, and checks sit on both sides of
 * each delay.
 */
using Bramquill.Client.Net;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI;

public sealed class WaitServerPlayThroughs
{
    private static BQUIWaitServer Wait => OverlayScene.Overlay.m_WaitServer;

    private static int Taps => OverlayScene.Current.ScreenTaps;

    [Fact]
    public void The_wait_blocks_taps_at_once_and_darkens_only_after_its_delay()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        // The button's place is taken before the wait covers it, so that TapAt can later press
        // that spot whatever lies on top.
        var button = HeadlessGame.CenterOf(game.Find("누르기")!);
        Wait.ShoawWaitServer(3);
        game.Step(60);
        Assert.True(Wait.m_Image_SmallIcon.node.activeInHierarchy);
        Assert.False(Wait.m_Image_Black.node.activeInHierarchy);
        game.TapAt(button);
        Assert.Equal(0, Taps);

        // The delay is 3 seconds, or 180 steps. At 60 only the small icon shows; 125 more make at
        // least 185, and the dark cover has replaced it.
        game.Step(125);
        Assert.False(Wait.m_Image_SmallIcon.node.activeInHierarchy);
        Assert.True(Wait.m_Image_Black.node.activeInHierarchy);

        Wait.HideWaitServer();
        game.Tap("누르기");
        Assert.Equal(1, Taps);
        game.AssertClean();
    }

    [Fact]
    public void A_touch_block_set_during_the_wait_outlasts_it_invisibly()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var button = HeadlessGame.CenterOf(game.Find("누르기")!);
        Wait.ShoawWaitServer(3);
        // The block lasts 30 steps, yet it still holds after 120 steps of waiting: its time only
        // runs once the wait is hidden. It blocks at 20 steps from then and is over after the next
        // 15.
        Wait.BlockTouch(0.5f);
        game.Step(120);

        Wait.HideWaitServer();
        Assert.True(Wait.node.activeSelf);
        Assert.False(Wait.m_Image_SmallIcon.node.activeInHierarchy);
        Assert.False(Wait.m_Image_Black.node.activeInHierarchy);
        game.Step(20);
        game.TapAt(button);
        Assert.Equal(0, Taps);

        game.Step(15);
        Assert.False(Wait.node.activeSelf);
        game.Tap("누르기");
        Assert.Equal(1, Taps);

        // Hiding the wait during a plain block leaves the block running.
        Wait.BlockTouch(1);
        Wait.HideWaitServer();
        game.Step(30);
        Assert.True(Wait.node.activeSelf);
        Wait.FinishBlockTouch();
        // The end of a block is carried out by the next step, not by the call itself.
        game.Step(1);
        Assert.False(Wait.node.activeSelf);
        game.AssertClean();
    }

    [Fact]
    public void The_sign_in_wait_offers_cancel_after_ten_seconds_and_cancels_once()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var cancelled = 0;
        NetworkUI.Current.ShowWaitServerGameService(() => cancelled++);
        game.Expect("구글플레이 로그인 중");
        Assert.False(Wait.m_GO_CancelButton.activeInHierarchy);

        // Nine seconds are 540 steps, with no button yet; 70 more make 610, just past the 600 of
        // ten seconds.
        game.Step(60 * 9);
        Assert.False(Wait.m_GO_CancelButton.activeInHierarchy);
        game.Step(70);
        game.Tap("취소");

        Assert.Equal(1, cancelled);
        // Cancelling closes the wait by itself, so the caller's callback need not hide it.
        Assert.False(Wait.node.activeSelf);
        game.Tap("누르기");
        Assert.Equal(1, Taps);
        game.AssertClean();
    }

    [Fact]
    public void The_transport_shows_its_boxes_in_the_top_box_and_quits_through_the_scene()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var retried = 0;
        // The captions are passed in by the caller, and pressing the first runs the first callback
        // and closes the box.
        NetworkUI.Current.ShowMessageBox("네트워크 오류", "다시 시도할까요?", () => retried++, null, "재시도", "종료");
        game.Tap("재시도");
        Assert.Equal(1, retried);
        Assert.False(OverlayScene.Overlay.m_MessageBox_top.IsShowing());

        NetworkUI.Current.ForceQuit();
        // The network UI does not end the process itself but hands the request to the scene, which
        // records it here as a call.
        Assert.Equal(["quit"], OverlayScene.Current.SceneCalls);
        game.AssertClean();
    }
}
