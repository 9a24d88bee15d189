using Bramquill.Client.Field;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;
using static Bramquill.Client.Records.BQServerDataType_LabyrinthData;

namespace Bramquill.Client.Tests.Field.Growth;

public sealed class RunPartyTests
{
    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(3, false, 4)]
    [InlineData(4, false, 1)]
    [InlineData(1, true, 4)]
    public void Paging_a_dungeon_party_skips_empty_slots_and_wraps(int from, bool previous, int to)
    {
        List<c_run_hero> party = [new() { slot = 1 }, new() { slot = 3 }, new() { slot = 4 }];
        Assert.Equal(to, RunParty.Step(party.Single(h => h.slot == from), previous, party).slot);
    }

    [Fact]
    public void A_lone_hero_stays_and_a_labyrinth_hero_never_meets_the_other_party()
    {
        var alone = new c_run_hero { slot = 2 };
        Assert.Same(alone, RunParty.Step(alone, false, [alone]));

        List<c_run_hero> both = [new c_labyrinth_hero { party = 1, slot = 1 }, new c_labyrinth_hero { party = 1, slot = 2 }, new c_labyrinth_hero { party = 2, slot = 3 }, new c_labyrinth_hero { party = 2, slot = 4 }];
        Assert.Equal([4, 3], new[] { RunParty.Step(both[2], false, both).slot, RunParty.Step(both[3], false, both).slot });
        Assert.Equal(2, RunParty.Step(both[0], true, both).slot);
    }
}
