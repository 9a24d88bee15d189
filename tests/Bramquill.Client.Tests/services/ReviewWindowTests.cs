/*
 * Checks when the review prompt is due and what each answer leaves behind. StartReview creates the
 * window with a stored step, Win reports a dungeon win that may set the pending step, and
 * ShowAndTap shows the prompt and answers it. The answer is written to RateReviewStep in the
 * client config, and later wins are judged against that value.
 */
using Bramquill.Client.Records;
using Bramquill.Client.Services;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Services;

public sealed class ReviewWindowTests : WidgetTest
{
    private const string Store = "https://store.example/bramquill";

    private BQUIWindow_Field_Review review = null!;
    private readonly List<string> opened = [];

    private void StartReview(int stored)
    {
        Start(_ => review = BQUIWindow_Field_Review.Create(Windows));
        // The opener records the link and reports success, so no browser is started.
        Application.UrlOpener = url =>
        {
            opened.Add(url);
            return true;
        };
        Data.PlayerData.SetStoreURL(Store);
        Data.ClientConfig.ChangeRateReviewStep(stored);
        review.InitializeRateReview();
    }

    private void Win(int dungeon, int floor)
    {
        // The check takes both the dungeon and the floor from the run data, so both are set before
        // it is called.
        Data.DungeonData.SetRunDatas_run(JsonValues.Parse($"{{\"dungeon_id\":{dungeon}}}"));
        Data.DungeonData.RunFloor.ReadFromJSON(JsonValues.Parse($"{{\"floor\":{floor}}}"));
        review.CheckNeedShow_fromDungeonWin();
    }

    private void ShowAndTap(string button)
    {
        Assert.True(review.NeedShow());
        review.ShowWindow();
        Game.Expect(BQUIWindow_Field_Review.AskText);
        Assert.True(review.m_RawImage_deco.node.activeSelf);
        Game.Step(40);
        Game.Tap(button);
        // The tap is handled over later frames, so the test steps until the pending step is
        // cleared before it checks that the window is gone.
        Assert.True(Game.StepUntil(() => !review.NeedShow()));
        Assert.False(review.IsShowing());
        Assert.False(review.m_RawImage_deco.node.activeSelf);
    }

    /// <summary>
    /// Only wins in dungeon 2 arm a step. With step 1 stored, floor 14 arms nothing and floor 15
    /// arms step 2. With nothing stored, floor 20 goes straight to step 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 5, 1)]
    [InlineData(0, 2, 20, 2)]
    [InlineData(1, 2, 14, 0)]
    [InlineData(1, 2, 15, 2)]
    [InlineData(2, 2, 30, 0)]
    [InlineData(0, 1, 20, 0)]
    [InlineData(999, 2, 20, 0)]
    public void A_win_arms_the_step_that_its_dungeon_floor_and_the_stored_step_call_for(int stored, int dungeon, int floor, int pending)
    {
        StartReview(stored);
        Win(dungeon, floor);
        Assert.Equal(pending, review.m_nNeedShow_step);
    }

    [Fact]
    public void A_declined_late_prompt_ends_the_early_ones_and_a_win_elsewhere_clears_what_was_pending()
    {
        StartReview(0);
        Win(2, 20);
        ShowAndTap(BQUIWindow_Field_Review.LaterText);
        Assert.Equal(2, Data.ClientConfig.RateReviewStep);
        Assert.Empty(opened);
        // Declining at floor 20 stored step 2, so an early floor no longer asks.
        Win(2, 3);
        Assert.False(review.NeedShow());

        // With the stored step back at 0, the win in dungeon 4 has to drop whatever dungeon 2 left
        // pending.
        Data.ClientConfig.ChangeRateReviewStep(0);
        Win(2, 3);
        Win(4, 3);
        Assert.False(review.NeedShow());
        Game.AssertClean();
    }

    [Fact]
    public void Going_to_the_store_is_remembered_for_good_and_only_a_web_link_is_opened()
    {
        StartReview(0);
        Win(2, 4);
        ShowAndTap(BQUIWindow_Field_Review.ReviewText);
        Assert.Equal([Store], opened);
        Assert.Equal(BQUIWindow_Field_Review.ReviewedStep, Data.ClientConfig.RateReviewStep);
        // With a stored 0 this win would arm step 2; after a review it arms nothing.
        Win(2, 20);
        Assert.False(review.NeedShow());

        // The reset lets the prompt appear again, this time with a file link. The link is not
        // opened, so the list still has one entry, but the answer is stored as reviewed all the
        // same.
        Data.ClientConfig.ChangeRateReviewStep(0);
        Data.PlayerData.SetStoreURL("file:///etc/passwd");
        Win(2, 4);
        ShowAndTap(BQUIWindow_Field_Review.ReviewText);
        Assert.Single(opened);
        Assert.Equal(BQUIWindow_Field_Review.ReviewedStep, Data.ClientConfig.RateReviewStep);
    }
}
