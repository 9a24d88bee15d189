/*
 * Checks the overlay's full-screen fade: which completion callbacks run, when the cover blocks
 * taps, and which clock it follows. Each test boots the overlay scene, starts fades on the shared
 * BQUICommonUI and steps the game past or into them. A step is a sixtieth of a second at normal
 * time scale, so step counts translate directly into fade lengths.
 */
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI;

public sealed class FadePlayThroughs
{
    private static BQUICommonUI Overlay => OverlayScene.Overlay;

    private static bool Covered => Overlay.m_Image_Fade_All.node.activeSelf;

    [Fact]
    public void A_fade_started_before_the_last_one_ended_never_completes()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var calls = new List<string>();
        Overlay.FadeOut_All(Color.black, 0.5f, () => calls.Add("out"));
        // Ten steps are about 0.17 of the 0.5 seconds, so the fade-in replaces a fade-out still
        // under way and "out" must never be noted.
        game.Step(10);
        Overlay.FadeIn_All(Color.black, 0.5f, () => calls.Add("in"));

        game.Step(60);

        Assert.Equal(["in"], calls);
        Assert.False(Covered);
        game.AssertClean();
    }

    [Fact]
    public void Chained_fades_keep_the_callbacks_they_store()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var calls = new List<string>();
        // Each callback starts the next fade while the previous one is completing, so the callback
        // just stored must survive the clean-up of the one that is running.
        Overlay.FadeOut_All(Color.black, 0.3f, () =>
        {
            calls.Add("out");
            Overlay.FadeIn_All(Color.black, 0.3f, () =>
            {
                calls.Add("in");
                Overlay.FadeIn_All(Color.black, 0.1f, () => calls.Add("in again"));
            });
        });

        // 21 steps make 0.35 seconds: the 0.3 second fade-out has ended and the fade-in it started
        // is still covering the screen.
        game.Step(21);
        Assert.Equal(["out"], calls);
        Assert.True(Covered);

        game.Step(60);
        Assert.Equal(["out", "in", "in again"], calls);
        Assert.False(Covered);
        game.AssertClean();
    }

    [Fact]
    public void The_fade_swallows_taps_until_it_has_revealed_the_screen()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var button = HeadlessGame.CenterOf(game.Find("누르기")!);
        Overlay.FadeOut_All_now(Color.black);
        game.TapAt(button);
        Assert.Equal(0, OverlayScene.Current.ScreenTaps);

        Overlay.FadeIn_All(Color.black, 0.5f, null);
        // Partly revealed is not enough; the cover still takes the tap ten steps into the fade.
        game.Step(10);
        game.TapAt(button);
        Assert.Equal(0, OverlayScene.Current.ScreenTaps);

        game.Step(40);
        game.Tap("누르기");
        Assert.Equal(1, OverlayScene.Current.ScreenTaps);
        game.AssertClean();
    }

    [Fact]
    public void A_fade_follows_the_game_clock_so_its_picture_and_its_completion_agree()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var done = false;
        Time.timeScale = 2;
        Overlay.FadeOut_All(Color.black, 1, () => done = true);

        // At double speed 30 steps make one full second of game time, so the picture is fully
        // black; the callback may follow a few steps later.
        game.Step(30);
        Assert.Equal(1, Overlay.m_Image_Fade_All.canvasAlpha, 3);
        Assert.False(done);
        game.Step(4);
        Assert.True(done);
        game.AssertClean();
    }
}
