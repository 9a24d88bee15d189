/*
 * Plays the achievement, leaderboard and video screens in a headless game started from the tour's
 * boot entry, with taps and the back key. Each test opens its screens through BQGameService or
 * BQAdvManager, looks for their text, closes them and finishes with AssertClean.
 */
using Bramquill.Client.Platform;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Driver.Tour;

namespace Bramquill.Client.Tests.Platform;

/// <summary>The platform screens through real taps over a scene with its overlay.</summary>
public sealed class PlatformScreenStories
{
    [Fact]
    public void The_achievement_screen_closes_with_its_close_button_and_the_leaderboard_with_the_back_key()
    {
        using var game = HeadlessGame.Start(TourEntries.Boot);
        BQGameService.Instance.ShowAchievementUI();
        game.Expect("0 / 70 달성");
        game.Tap("Button_Close");
        game.ExpectGone("0 / 70 달성");

        BQGameService.Instance.ShowLeaderboardUI();
        game.Expect("기록 없음");
        game.Step(40);
        game.PressEscape();
        game.ExpectGone("기록 없음");
        game.AssertClean();
    }

    [Fact]
    public void The_video_shows_through_the_fade_and_can_be_skipped_watched_or_left_with_the_back_key()
    {
        using var game = HeadlessGame.Start(TourEntries.Boot);
        var outcomes = new List<bool>();
        BQAdvManager.Instance.InitializeAdvManager();

        BQAdvManager.Instance.StartAdv("heroine_request", outcomes.Add);
        game.Tap("건너뛰기");
        // The outcome does not arrive within the tap, so frames are stepped until the callback has
        // run before the next video starts.
        Assert.True(game.StepUntil(() => outcomes.Count == 1));

        BQAdvManager.Instance.StartAdv("heroine_request", outcomes.Add);
        game.Expect("보상까지 5초");
        game.Tap("보상 받기");
        Assert.True(game.StepUntil(() => outcomes.Count == 2));

        BQAdvManager.Instance.StartAdv("heroine_gift", outcomes.Add);
        game.Expect("보상까지");
        game.PressEscape();
        Assert.True(game.StepUntil(() => outcomes.Count == 3));
        // Only the video whose reward button was tapped reports true. Skipping and the back key
        // both report false, but they do report, so the caller is not left waiting.
        Assert.Equal([false, true, false], outcomes);
        game.ExpectGone("보상");
        game.AssertClean();
    }
}
