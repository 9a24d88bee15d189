/*
 * Checks how the labyrinth store reads its season page and the replies of a run in progress. Page
 * replies set the season and the player's standing, and decide when the page must be asked for
 * again. Run replies arrive in parts: what a reply carries replaces the stored part, and what it
 * leaves out stays. The last test feeds malformed room data and compares both the logged errors
 * and the values that still reach the rooms.
 */
using Bramquill.Client.State;

namespace Bramquill.Client.Tests.State;

public sealed class LabyrinthStoreTests : IDisposable
{
    private const long Now = 1772982000;

    private readonly StoreTest t = new();

    /// <summary>
    /// Fixes the clock before each test, because the season times below are offsets from Now.
    /// </summary>
    public LabyrinthStoreTests() => StoreTest.SetServerTime(Now);

    private static BQGameData_LabyrinthData Store => StoreTest.Root.LabyrinthData;

    /// <summary>
    /// Three dollar signs mean that three braces open an interpolated value, so the single and
    /// double braces of the JSON stay literal text.
    /// </summary>
    private static void Page(long start, long close, long end) => Store.SetLabyrinthPageData(StoreTest.Json(
        $$$"""{"player_labyrinth":{"floor":5,"buff_count":2},"labyrinth_season":{"id":9,"start_at":{{{start}}},"close_at":{{{close}}},"end_at":{{{end}}}}}"""));

    [Fact]
    public void A_season_not_yet_begun_reads_as_the_settlement_of_its_last_day_and_a_running_one_is_kept()
    {
        // The season starts in 3600 seconds, so the store shows the day before it: start and close
        // both become the sent start minus 86400, and the end becomes the sent start. At Now that
        // season is closed but not yet ended.
        Page(Now + 3600, Now + 7200, Now + 9000);
        var season = Store.LabyrinthSeason;
        Assert.Equal((Now + 3600 - 86400, Now + 3600 - 86400, Now + 3600), (season.start_at, season.close_at, season.end_at));
        Assert.Equal((5, 2), (Store.PlayerLabyrinth.floor, Store.PlayerLabyrinth.buff_count));

        // The season variable from the first reply is read again without being fetched anew, so
        // the store must fill the same object in place.
        Page(Now - 60, Now + 7200, Now + 9000);
        Assert.Equal((Now - 60, Now + 7200, Now + 9000), (season.start_at, season.close_at, season.end_at));
    }

    [Fact]
    public void The_page_is_due_before_the_first_within_ten_minutes_only_once_the_season_ended_and_after_a_reset()
    {
        Assert.True(Store.NeedRefresh_LabyrinthPage());
        // Closes after 5 seconds and ends after 20. At 10 seconds it is closed but the page is not
        // due; at 25 the end has passed and it is due, long before ten minutes are over.
        Page(Now - 60, Now + 5, Now + 20);
        Assert.False(Store.NeedRefresh_LabyrinthPage());
        t.Advance(TimeSpan.FromSeconds(10));
        Assert.False(Store.NeedRefresh_LabyrinthPage());
        t.Advance(TimeSpan.FromSeconds(15));
        Assert.True(Store.NeedRefresh_LabyrinthPage());

        // This season still has almost two hours to run, so only the reset can make the page due.
        Page(Now - 60, Now + 3600, Now + 7200);
        Store.ResetRefresh_LabyrinthPage();
        Assert.True(Store.NeedRefresh_LabyrinthPage());
    }

    [Fact]
    public void Run_replies_merge_both_parties_replace_the_shrines_only_when_sent_and_carry_the_standing()
    {
        Store.ClearRunListDatas();
        Store.SetRunDatas(StoreTest.Json("""
            {"labyrinth":{"floor":3,"length":5,"position":3,"curr_party":1,"state":"progress"},
             "labyrinth_hero":[{"party":1,"slot":1,"hero_id":11,"stat":{},"final_stat":{},"buff":[]},{"party":2,"slot":5,"hero_id":12,"stat":{},"final_stat":{},"buff":[]}],
             "labyrinth_shrine":[{"shrine_id":0,"effect_string":"ap:0.1","left_turn":1},{"shrine_id":3,"effect_string":"dp:0.2","left_turn":20}],
             "player_labyrinth":{"floor":3,"try_count":2}}
            """));
        // A length of 5 makes five nodes spaced 10 apart. The position in the reply is an index
        // into that list, so position 3 is the node at 30.
        Assert.Equal([0, 10, 20, 30, 40], Store.ListDungeonNode.Select(n => n.m_nPos));
        Assert.Same(Store.ListDungeonNode[3], Store.GetCurrentNode());
        Assert.Equal(12, Store.FindLabyrinthHeroBySlot(2, 5)!.hero_id);
        Assert.Null(Store.FindLabyrinthHeroBySlot(1, 5));
        // Slot 5 belongs to party 2 while party 1 is the current one, so the highest slot is taken
        // over both parties.
        Assert.Equal(5, Store.GetLabyrinthHeroMaxSlotID());
        Assert.Equal(2, Store.PlayerLabyrinth.try_count);

        // No shrine key in the reply means no change, so both shrines stay. The empty array sent
        // next does clear them, and the heroes, which it does not mention, remain.
        Store.SetRunDatas(StoreTest.Json("""{"labyrinth":{"floor":3,"length":5,"position":4,"curr_party":2,"state":"progress"}}"""));
        Assert.Equal(2, Store.ListLabyrinthShrine.Count);
        Assert.NotNull(Store.FindTryBuff());

        Store.SetRunDatas(StoreTest.Json("""{"labyrinth_shrine":[]}"""));
        Assert.Empty(Store.ListLabyrinthShrine);
        Assert.Null(Store.FindTryBuff());
        Assert.Equal(2, Store.ListLabyrinthHero.Count);
    }

    [Fact]
    public void Bad_corridor_data_is_logged_under_the_names_each_field_has_and_the_rest_is_read()
    {
        // Rooms 1 and 3 hold monsters, room 2 a shrine and room 4 a trap.
        var map = Convert.ToBase64String([0, 3 << 4, 5 << 4, 3 << 4, 9 << 4]);
        static string Text(string s) => Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(s));
        void Run(string data, string data2) => Store.SetRunDatas(StoreTest.Json($$$"""
            {"labyrinth":{"floor":3,"length":5,"position":0,"state":"progress","map":"{{{map}}}","data":"{{{Text(data)}}}","data2":"{{{Text(data2)}}}"}}
            """));

        // Values go to rooms of their kind in order: M1,2,3 gives 1 to room 1 and 2 to room 3, and
        // the third value is surplus. S and T fill one room each, from the second text. Unknown
        // letters are logged and skipped without stopping the rest.
        var errors = Dungeon.FloorStoreTests.Errors(() => Run("M1,2,3 X4", "S5,6 T7,8,9 Q1"));
        Assert.Equal(
            [
                "run_labyrinth data value count error : M1,2,3    used : 2",
                "run_labyrinth data type error : X4",
                "run_floor data2 value count error : S5,6    used : 1",
                "run_floor data2 value count error : T7,8,9    used : 1",
                "run_labyrinth data2 type error : Q1",
            ],
            errors);
        Assert.Equal([[1], [5], [2], [7]], Store.ListDungeonNode.Skip(1).Select(n => n.m_aDataID!));

        // One value for two monster rooms is the opposite error, logged without a used count. Room
        // 3 ends up with null, not with the 2 it held after the run before.
        errors = Dungeon.FloorStoreTests.Errors(() => Run("M1", string.Empty));
        Assert.Equal("run_floor data value count error : M1", Assert.Single(errors));
        Assert.Null(Store.ListDungeonNode[3].m_aDataID);
    }

    public void Dispose() => t.Dispose();
}
