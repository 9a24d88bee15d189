/*
 * Feeds JSON combat logs through c_combat and checks what comes out. One shared log text goes
 * through RecordScope.Read in nearly all the tests, which then look at lookup by side and slot,
 * grouping of actions into turns, mirroring of the two sides, and a second read into the same
 * record. The last two tests cover the static entry points: MakeRoundList, which orders several
 * logs by seq, and ReadReplyLog, which turns a damaged log into null plus an error line instead of
 * an exception.
 */
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Tests.Records;

public sealed class CombatLogTests
{
    /// <summary>
    /// The duplicates here are deliberate: two buffs share a type and value, two combatants share
    /// side 2 slot 1, and seq 1 comes back after seq 2. Changing any of them changes the counts and
    /// ids expected below.
    /// </summary>
    private const string Log =
        "{\"is_win\":true,\"seq\":2," +
        "\"object\":[{\"side\":1,\"slot\":3,\"max_hp\":100,\"start_hp\":90,\"buff\":[{\"type\":\"skill\",\"value\":7},{\"type\":\"skill\",\"value\":7,\"option\":\"x\"}]}," +
        "{\"side\":2,\"slot\":1,\"name\":\"고블린\"},{\"side\":2,\"slot\":1,\"name\":\"둘째\"},{\"side\":0,\"slot\":1}]," +
        "\"action\":[{\"id\":1,\"seq\":1,\"t\":0.5,\"side\":2,\"slot\":1,\"target_side\":1,\"target_slot\":3,\"action\":\"attack\",\"value\":12,\"result\":\"hit\"}," +
        "{\"id\":2,\"seq\":1,\"side\":1,\"slot\":3,\"target_side\":2,\"target_slot\":1,\"action\":\"skill\",\"sub_type\":\"counter\"}," +
        "{\"id\":3,\"seq\":2,\"side\":1,\"slot\":3,\"target_side\":2,\"action\":\"abnormality\",\"sub_value\":\"stun:2\"}," +
        "{\"id\":4,\"seq\":1,\"side\":2,\"slot\":1,\"target_side\":1}]}";

    [Fact]
    public void ReadsCombatantsAndActionsInArrayOrder()
    {
        var combat = RecordScope.Read<c_combat>(Log);
        Assert.Equal((true, 2, 4, 4), (combat.is_win, combat.seq, combat.combat_object.Count, combat.combat_action.Count));
        // The log gives this combatant no delay, so the expected 1 is the default for a missing
        // key.
        var hero = combat.FindCombatObject(1, 3)!;
        Assert.Equal((100f, 90f, 1f), (hero.max_hp, hero.start_hp, hero.delay));
        // Two buffs with the same type and value end up as one entry, which carries the option of
        // the second.
        Assert.Equal("x", Assert.Single(hero.buff).option);
        Assert.Empty(combat.FindCombatObject(2, 1)!.buff);
        // Both combatants on side 2 slot 1 stay in the list, and the lookup returns the first of
        // them.
        Assert.Equal("고블린", combat.FindCombatObject(2, 1)!.name);
        Assert.Null(combat.FindCombatObject(1, 1));

        // Without a sub_value key the parsed list is null rather than empty, so callers have to
        // check it; "stun:2" parses to one pair.
        Assert.Null(combat.combat_action[0].m_sub_value);
        var stun = Assert.Single(combat.combat_action[2].m_sub_value!.ListType);
        Assert.Equal(("stun", 2f), (stun.Type, stun.Value));
    }

    [Fact]
    public void ActionsGroupIntoTurnsByConsecutiveSeq()
    {
        var combat = RecordScope.Read<c_combat>(Log);
        // A new group starts whenever seq changes from the action before. The order 1, 1, 2, 1
        // therefore gives three groups, and action 4 does not join actions 1 and 2.
        Assert.Equal([[1, 2], [3], [4]], combat.GetActionGroups().Select(g => g.Select(a => a.id).ToArray()));
    }

    [Fact]
    public void ReadingAgainReplacesTheWholeLog()
    {
        var combat = RecordScope.Read<c_combat>(Log);
        combat.ReadFromJSON(RecordScope.Json("{\"object\":[{\"side\":1,\"slot\":1}],\"action\":[]}"));
        Assert.Single(combat.combat_object);
        Assert.Empty(combat.combat_action);
        // The second text has no is_win, and the true from the first read must not survive.
        Assert.False(combat.is_win);
        // Both arrays are required: an empty action list is accepted, a missing one throws.
        Assert.Throws<RecordFormatException>(() => combat.ReadFromJSON(RecordScope.Json("{\"object\":[]}")));
    }

    [Fact]
    public void ChangeAttackSideMirrorsSidesButNotSlots()
    {
        var combat = RecordScope.Read<c_combat>(Log);
        combat.ChangeAttackSide();
        Assert.False(combat.is_win);
        // Sides 1 and 2 swap, side 0 stays 0, and slots are left alone.
        Assert.Equal([(2, 3), (1, 1), (1, 1), (0, 1)], combat.combat_object.Select(o => (o.side, o.slot)));
        var first = combat.combat_action[0];
        Assert.Equal((1, 1, 2, 3), (first.side, first.slot, first.target_side, first.target_slot));

        // A second call undoes the first, for the result flag as well as for both sides of an
        // action.
        combat.ChangeAttackSide();
        Assert.True(combat.is_win);
        Assert.Equal([1, 2, 2, 0], combat.combat_object.Select(o => o.side));
        Assert.Equal([(2, 1), (1, 2), (1, 2), (2, 1)], combat.combat_action.Select(a => (a.side, a.target_side)));
    }

    [Fact]
    public void WarRoundsFollowTheirOwnSeq()
    {
        var rounds = c_combat.MakeRoundList(RecordScope.Json(
            "[{\"seq\":3,\"object\":[],\"action\":[]},{\"seq\":1,\"object\":[],\"action\":[]},{\"seq\":2,\"is_win\":true,\"object\":[],\"action\":[]}]"));
        Assert.Equal([1, 2, 3], rounds.Select(r => r.seq));
        Assert.True(rounds[1].is_win);
    }

    [Theory]
    [InlineData("{\"is_win\":true,\"action\":[]}")]
    [InlineData("{\"is_win\":true,\"object\":[]}")]
    [InlineData("[]")]
    public void DamagedReplyLogsReadAsNoFightWithAnErrorLine(string damaged)
    {
        using var scope = new RecordScope();
        Assert.Null(c_combat.ReadReplyLog(RecordScope.Json(damaged)));
        // One damaged log empties the whole round list, even though the first log in it is
        // readable.
        Assert.Empty(c_combat.MakeRoundList(RecordScope.Json("[" + Log + "," + damaged + "]")));
        // One error line comes from ReadReplyLog and one from MakeRoundList; the readable log read
        // afterwards adds none.
        Assert.Equal(2, scope.Errors.Count(e => e.StartsWith(c_combat.DamagedLog, StringComparison.Ordinal)));
        Assert.NotNull(c_combat.ReadReplyLog(RecordScope.Json(Log)));
        Assert.Equal(2, scope.Errors.Count);
    }
}
