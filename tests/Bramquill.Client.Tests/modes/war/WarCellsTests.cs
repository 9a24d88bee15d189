/*
 * Checks the rules of the war map: where cells sit, when a free cell opens, how due cells change
 * the counts, and which fight replies announce a reward or start a battle. The constructor loads
 * the tables and sets the server time, on which the tests of live cells depend. Map then fills the
 * shared war data in order, league before cells and CheckCells last, before a test asks for a
 * state.
 */
using Bramquill.Client.Modes;
using Bramquill.Client.State;
using Bramquill.Client.Tests.State;
using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Tests.Modes.War;

public sealed class WarCellsTests : IDisposable
{
    private const long Now = 1772982000;

    private readonly TablesTest t = new();

    public WarCellsTests()
    {
        Assert.True(t.Load());
        StoreTest.SetServerTime(Now);
    }

    private static BQGameData_WarData War => TablesTest.Root.WarData;

    private static void Map(string cells, int league = 1)
    {
        War.SetPlayerWar(StoreTest.Json($$"""{"league_id":{{league}}}"""));
        War.SetWarCell(StoreTest.Json(cells));
        War.CheckCells();
    }

    [Fact]
    public void The_map_is_44_cells_placed_from_cell_99()
    {
        Assert.Equal(44, WarCells.Positions.Length);
        Assert.Equal(new System.Numerics.Vector2(0, -1206), WarCells.Offset(0));
        // Subtracting two offsets cancels the shared origin, so this pins only the spacing: cell
        // 89 lies 230 to the right of cell 98 at the same height.
        Assert.Equal(new System.Numerics.Vector2(115, 67) - new System.Numerics.Vector2(-115, 67), WarCells.Offset(89) - WarCells.Offset(98));
    }

    /// <summary>
    /// A taken cell is drawn with its stored state, as cell 0 with 2; a free cell gives 0 when open
    /// and -1 when locked.
    /// </summary>
    [Theory]
    [InlineData(1, 0)] // next to a held cell, ring 1
    [InlineData(20, -1)] // no taken neighbour
    [InlineData(33, -1)] // ring 3 above the league's range of 2
    [InlineData(50, -1)] // not on the map: missing, so locked
    [InlineData(0, 2)]
    public void A_free_cell_opens_only_next_to_a_taken_one_in_range(int pos, int drawn)
    {
        Map("""[{"pos":0,"state":2},{"pos":1,"state":0},{"pos":20,"state":0},{"pos":33,"state":0},{"pos":23,"state":1},{"pos":22,"state":0}]""");
        Assert.Equal(drawn, WarCells.GetCellState(War, pos));
    }

    [Fact]
    public void Expiring_cells_change_the_counts_before_drawing()
    {
        Map($$"""[{"pos":0,"state":1,"end_at":{{Now}}},{"pos":1,"state":3,"end_at":{{Now - 5}}},{"pos":10,"state":2},{"pos":11,"state":2},{"pos":12,"state":0}]""");
        Assert.True(War.IsMaxCell);
        Assert.Equal(WarCells.Locked, WarCells.GetCellState(War, 12));

        // An end time equal to Now is already due. Cell 0 in state 1 becomes completed and cell 1
        // in state 3 becomes free, so 0, 10 and 11 make up both counts of three, below the
        // maximum.
        Assert.True(WarCells.ExpireDueCells(War, Now));
        Assert.Equal((3, 3, false), (War.CellCount, War.CellCountOnlyCompleted, War.IsMaxCell));
        Assert.Equal(0, WarCells.GetCellState(War, 1));
        // Nothing is due any more, so the result turns false: it tells whether the call changed a
        // cell.
        Assert.False(WarCells.ExpireDueCells(War, Now));
    }

    /// <summary>
    /// The noted type is returned only if cells were known and the cell now stores 0; otherwise the
    /// result is 0, meaning no announcement.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0, 2)]
    [InlineData(2, true, 2, 0)]
    [InlineData(2, false, 0, 0)]
    [InlineData(0, true, 0, 0)]
    public void A_cell_reward_is_announced_only_when_the_stored_type_turned_0(int noted, bool hadCells, int after, int announced) =>
        Assert.Equal(announced, WarFightReply.PrevCellType(noted, hadCells, hadCells ? new c_war_cell { type = after } : null));

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Only_three_round_logs_start_a_battle(int count, bool starts) =>
        Assert.Equal(starts, WarFightReply.CanStartBattle([.. Enumerable.Range(0, count).Select(_ => new c_combat())]));

    public void Dispose() => t.Dispose();
}
