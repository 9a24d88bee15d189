/*
 * Checks the records of the arena and war modes: display names for opponents and season winners,
 * season and snapshot fields, war cells and battle replays. Each test reads a small JSON text, and
 * some read a second text into the same record to show which state is cleared and which object is
 * kept.
 */
namespace Bramquill.Client.Tests.Records;

public sealed class ModeRecordTests
{
    /// <summary>
    /// An empty name and a missing one are treated alike: both fall back to the id in the form
    /// noname(77). The arena and war histories must agree on this.
    /// </summary>
    [Theory]
    [InlineData("{\"oppo_id\":77,\"oppo_name\":\"\"}", "noname(77)")]
    [InlineData("{\"oppo_id\":77}", "noname(77)")]
    [InlineData("{\"oppo_id\":77,\"oppo_name\":\"흑기사\"}", "흑기사")]
    public void OpponentsWithoutANameShowTheirId(string json, string shown)
    {
        Assert.Equal(shown, RecordScope.Read<BQServerDataType_PVPData.c_arena_battle_history>(json).GetOppoName());
        Assert.Equal(shown, RecordScope.Read<BQServerDataType_WarData.c_war_battle_history>(json).GetOppoName());
    }

    [Fact]
    public void SeasonWinnersAndSnapshots()
    {
        var winner = RecordScope.Read<BQServerDataType_PVPData.c_arena_season_history>("{\"season_id\":3,\"winner_id\":12,\"winner_score\":900}");
        // No winner_name is sent here, so the fallback is built from winner_id.
        Assert.Equal(("noname(12)", 900), (winner.GetWinnerName(), winner.winner_score));
        Assert.Equal("용사", RecordScope.Read<BQServerDataType_WarData.c_war_season_history>("{\"winner_name\":\"용사\"}").GetWinnerName());
        var snapshot = RecordScope.Read<BQServerDataType_WarData.c_player_war_snapshot>("{\"player_id\":1,\"season_id\":2,\"league_id\":3,\"score\":4}");
        Assert.Equal((1, 2, 3, 4), (snapshot.player_id, snapshot.season_id, snapshot.league_id, snapshot.score));
    }

    [Fact]
    public void TheWarSeasonForgetsItIsWaitingOnEveryRead()
    {
        var season = RecordScope.Read<BQServerDataType_WarData.c_war_season>("{\"id\":4,\"start_at\":10,\"close_at\":20,\"end_at\":30,\"state\":\"open\"}");
        Assert.Equal((4, 10L, 20L, 30L, "open"), (season.id, season.start_at, season.close_at, season.end_at, season.state));
        // The flag is set by client code, not by the JSON, so anyone who sets it must do so again
        // after each read.
        season.m_bIsWaitingSeason = true;
        season.ReadFromJSON(RecordScope.Json("{}"));
        Assert.False(season.m_bIsWaitingSeason);
        // An id missing from the text goes back to 0 instead of keeping the earlier 4.
        Assert.Equal(0, season.id);
    }

    [Fact]
    public void AReplayReReadsItsCombatInPlace()
    {
        var replay = RecordScope.Read<BQServerDataType_WarData.c_war_battle_replay>(
            "{\"id\":1,\"combat\":{\"is_win\":true,\"object\":[{\"side\":1,\"slot\":1}],\"action\":[]}}");
        var combat = replay.combat;
        replay.ReadFromJSON(RecordScope.Json("{\"id\":2,\"combat\":{\"object\":[],\"action\":[]}}"));
        // The nested combat object is refilled, not replaced, so a reference taken before the
        // second read sees the new content.
        Assert.Same(combat, replay.combat);
        Assert.Empty(combat.combat_object);
        // A replay without a combat is rejected with an exception.
        Assert.Throws<RecordFormatException>(() => replay.ReadFromJSON(RecordScope.Json("{\"id\":3}")));
    }

    [Fact]
    public void WarCellsReadAsSent()
    {
        // This end_at is larger than a 32-bit integer can hold, so the field has to stay a long.
        var cell = RecordScope.Read<BQServerDataType_WarData.c_war_cell>("{\"pos\":12,\"type\":3,\"state\":2,\"target_id\":8,\"end_at\":5000000000}");
        Assert.Equal((12, 3, 2, 8, 5000000000L), (cell.pos, cell.type, cell.state, cell.target_id, cell.end_at));
    }
}
