/*
 * Checks how paging moves from one hero of a running party to the next. RunParty.Step is tried in
 * two forms: one reads the dungeon party held in BQGameData, the other is given the highest slot
 * and a lookup that returns null for a slot to skip.
 */
using Bramquill.Client.Field;
using Bramquill.Client.State;
using Bramquill.Client.Tests.State;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;
using static Bramquill.Client.Records.BQServerDataType_LabyrinthData;

namespace Bramquill.Client.Tests.Field.Growth;

public sealed class RunPartyTests
{
    /// <summary>
    /// The highest slot is taken from the whole list, while sameParty only filters the lookup, so
    /// slots of another party are visited and passed over.
    /// </summary>
    private static c_run_hero Step(c_run_hero from, bool previous, List<c_run_hero> heroes, Func<c_run_hero, bool>? sameParty = null) =>
        RunParty.Step(from, previous, heroes.Max(h => h.slot), slot => heroes.Find(h => h.slot == slot && (sameParty?.Invoke(h) ?? true)));

    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(3, false, 4)]
    [InlineData(4, false, 1)]
    [InlineData(1, true, 4)]
    public void Paging_a_dungeon_party_skips_empty_slots_and_wraps(int from, bool previous, int to)
    {
        using var store = new StoreTest();
        var party = BQGameData.Instance.DungeonData.ListRunHero;
        party.Clear();
        party.AddRange([new() { slot = 1 }, new() { slot = 3 }, new() { slot = 4 }]);
        Assert.Equal(to, RunParty.Step(party.Single(h => h.slot == from), previous)!.slot);
    }

    [Fact]
    public void A_lone_hero_stays_and_a_labyrinth_hero_walks_the_highest_slot_of_both_parties()
    {
        var alone = new c_run_hero { slot = 2 };
        Assert.Same(alone, Step(alone, false, [alone]));

        List<c_run_hero> both = [new c_labyrinth_hero { party = 1, slot = 1 }, new c_labyrinth_hero { party = 1, slot = 2 }, new c_labyrinth_hero { party = 2, slot = 3 }, new c_labyrinth_hero { party = 2, slot = 4 }];
        bool First(c_run_hero h) => ((c_labyrinth_hero)h).party == 1;
        // From slot 2, slots 3 and 4 belong to party 2 and yield null, so the walk wraps to 1.
        Assert.Equal(1, Step(both[1], false, both, First).slot);
        Assert.Equal(2, Step(both[0], true, both, First).slot);
    }
}
