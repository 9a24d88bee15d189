/*
 * Checks the texts and sums behind the war windows: rank labels, job counts of a deployment,
 * season times before the start, and league rewards by kind. The constructor loads the tables and
 * sets the server time before each test, because hero and league rows are taken from the loaded
 * model data. The season test passes Now itself and builds its records by hand.
 */
using Bramquill.Client.Modes;
using Bramquill.Client.Tests.State;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Tests.Modes.War;

public sealed class WarTextsTests : IDisposable
{
    private const long Now = 1772982000;

    private readonly TablesTest t = new();

    public WarTextsTests()
    {
        Assert.True(t.Load());
        StoreTest.SetServerTime(Now);
    }

    [Theory]
    [InlineData(1, "1등")]
    [InlineData(999, "999등")]
    [InlineData(1000, "999+등")]
    [InlineData(0, "0등")]
    public void The_rank_is_written_in_full_below_a_thousand(int ranking, string text) =>
        Assert.Equal(text, BQUIWindow_War_WarResult.RankingText(ranking));

    [Fact]
    public void Job_counts_skip_empty_slots_and_unknown_heroes()
    {
        var models = TablesTest.Root.ModelData;
        var hero = models.ListModel_Hero[0];
        // Slot 2 is empty and slot 3 names a hero without a row, so only the two uses of the same
        // hero count, both under one job. A null deployment gives four zeros.
        var deploy = new c_deploy { slot1 = hero.id, slot2 = 0, slot3 = 999999, slot4 = hero.id };
        var counts = BQUIWindow_FieldPopUp_WarStartCombat.JobCounts(deploy);
        Assert.Equal(2, counts.Sum());
        Assert.Equal(2, counts[hero.GetJobNumberForSorting()]);
        Assert.Equal([0, 0, 0, 0], BQUIWindow_FieldPopUp_WarStartCombat.JobCounts(null));
    }

    [Fact]
    public void A_season_not_yet_started_waits_for_its_start()
    {
        var season = new c_war_season { start_at = Now + 500, close_at = Now + 9000, end_at = Now + 9600 };
        WarSeasons.RewriteNotStarted(season, Now);
        // The waiting season is made to look closed: it started two hours ago, closed one hour ago
        // and ends at the old start, Now + 500, so the time left runs to the real start. The flag
        // marks it as waiting.
        Assert.Equal((Now - 7200, Now - 3600, Now + 500, true), (season.start_at, season.close_at, season.end_at, season.m_bIsWaitingSeason));

        var running = new c_war_season { start_at = Now - 1, close_at = Now + 10, end_at = Now + 20 };
        WarSeasons.RewriteNotStarted(running, Now);
        // A season that started one second ago keeps its times and its flag stays false.
        Assert.Equal((Now - 1, false), (running.start_at, running.m_bIsWaitingSeason));
    }

    [Fact]
    public void Season_rewards_sum_by_kind()
    {
        var league = TablesTest.Root.ModelData.FindWarLeagueModel(1)!;
        Assert.True(WarSeasons.Amount(league, BQClientDataType_Reward.eType.green_stone) > 0);
        Assert.True(WarSeasons.Amount(league, BQClientDataType_Reward.eType.cash) > 0);
        // A kind that the league does not pay sums to 0.
        Assert.Equal(0, WarSeasons.Amount(league, BQClientDataType_Reward.eType.honor));
    }

    public void Dispose() => t.Dispose();
}
