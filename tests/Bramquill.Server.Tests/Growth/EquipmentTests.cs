/*
 * Checks the equipment commands: wearing and taking off, automatic choice, reinforcing,
 * transcending and expanding. Each test builds its own GrowthBench, sets up a case through Edit
 * where the veteran account does not already offer it, and sends commands with Ok or Refused.
 * Results are read both from the reply and from the state stored afterwards. Prices and stock are
 * noted before a command, since the command changes them. The random steps draw on the bench's
 * seeded generator.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Tests.Growth;

public sealed class EquipmentTests
{
    private const int Warrior = 37;
    private const int Mage = 43;

    /// <summary>
    /// Finds the first item of a model that no hero wears; HeroId 0 marks a free item. It throws
    /// when there is none, so a test depends on the veteran owning a spare of that model. The state
    /// is read anew on each call, so a later call may find a different item.
    /// </summary>
    private static int Spare(GrowthBench bench, int model) => bench.State.Equipment.First(e => e.ModelId == model && e.HeroId == 0).Id;

    [Fact]
    public void Equipping_swaps_the_old_item_out_and_taking_it_off_frees_it()
    {
        using var bench = new GrowthBench();
        // Single also asserts that the warrior starts with exactly one item on.
        int old = bench.State.Equipment.Single(e => e.HeroId == Warrior).Id;
        int axe = Spare(bench, 5101);

        JsonObject swap = bench.Ok("equipment/EquipmentEquip", ("hero_id", Warrior), ("equip_id", axe));
        // The equips text lists part:id pairs, so the axe has taken part 1 from the old item. The
        // reply must carry both changed items, the freed one first, or a client would go on
        // showing the old one as worn.
        Assert.Equal($"1:{axe}", swap["hero"]!["equips"]!.GetValue<string>());
        Assert.Equal([(old, 0), (axe, Warrior)], swap["equipment_list"]!.AsArray().Select(e => (e!["id"]!.GetValue<int>(), e["hero_id"]!.GetValue<int>())));
        // The final_stat block includes what the gear adds, while stat is the hero without it.
        Assert.True(swap["hero"]!["final_stat"]!["atk"]!.GetValue<double>() > swap["hero"]!["stat"]!["atk"]!.GetValue<double>());

        // The old item is free by now, so the job is what stands in the way. The axe in the next
        // call is still on the warrior, and a worn item cannot be moved straight to another hero.
        Assert.Equal("wrong_job", bench.Refused("equipment/EquipmentEquip", ("hero_id", Mage), ("equip_id", old)));
        Assert.Equal("equipped", bench.Refused("equipment/EquipmentEquip", ("hero_id", 38), ("equip_id", axe)));

        JsonObject off = bench.Ok("equipment/EquipmentUnequip", ("hero_id", Warrior), ("part", 1));
        Assert.Equal("", off["hero"]!["equips"]!.GetValue<string>());
        Assert.Equal(0, bench.State.Equipment.Single(e => e.Id == axe).HeroId);
        Assert.Equal("not_equipped", bench.Refused("equipment/EquipmentUnequip", ("hero_id", Warrior), ("part", 1)));
    }

    [Fact]
    public void Auto_equip_fills_each_slot_with_the_best_free_item_and_taking_all_off_empties_the_hero()
    {
        using var bench = new GrowthBench();
        (int Grade, int Level) Rank(EquipmentRecord e) => (bench.Facts.EquipmentModel(e.ModelId)!.Int("grade"), bench.Facts.EquipmentModel(e.ModelId)!.Int("level"));
        // Collected before the command runs, because the chosen weapon stops being free once it is
        // worn.
        List<EquipmentRecord> weapons = [.. bench.State.Equipment.Where(e => e.HeroId == 0 && bench.Facts.EquipmentModel(e.ModelId)!.Text("part") == "WEAPON"
            && bench.Facts.CanWear(bench.Facts.EquipmentModel(e.ModelId)!.Text("type"), "warrior"))];

        JsonObject auto = bench.Ok("equipment/EquipmentAuto", ("hero_id", Warrior));
        string[] worn = auto["hero"]!["equips"]!.GetValue<string>().Split(',');
        Assert.Equal(["1", "2", "3", "4", "5", "6"], worn.Select(w => w.Split(':')[0]));
        // The slots were just shown to be in order, so the first entry is the weapon, and the part
        // after its colon is the item id.
        EquipmentRecord weapon = bench.State.Equipment.Single(e => e.Id == int.Parse(worn[0].Split(':')[1], System.Globalization.CultureInfo.InvariantCulture));
        // No candidate may outrank the chosen weapon. Equal rank is allowed, so the test does not
        // depend on how ties are settled.
        Assert.DoesNotContain(weapons, e => Rank(e).CompareTo(Rank(weapon)) > 0);
        Assert.Contains(weapon.Id, weapons.Select(e => e.Id));
        JsonObject again = bench.Ok("equipment/EquipmentAuto", ("hero_id", Warrior));
        // With the best items already on, a second run has nothing to change and must report no
        // items.
        Assert.Empty(again["equipment_list"]!.AsArray());

        JsonObject all = bench.Ok("equipment/EquipmentUnequipAll", ("hero_id", Warrior));
        Assert.Equal("", all["hero"]!["equips"]!.GetValue<string>());
        Assert.DoesNotContain(bench.State.Equipment, e => e.HeroId == Warrior);
    }

    [Fact]
    public void Below_the_safe_level_a_step_always_succeeds_and_costs_the_clients_price()
    {
        using var bench = new GrowthBench();
        int item = Spare(bench, 4201);
        for (int step = 0; step < 3; step++)
        {
            long gold = bench.State.Player.Gold;
            // The price belongs to the level the item has before the step, so the first pass asks
            // for the cost at 0 and ends at +1.
            int cost = bench.Facts.ReinforceCost(bench.Facts.EquipmentModel(4201)!, step);
            JsonObject reply = bench.Ok("equipment/EquipmentReinforce", ("equip_id", item), ("is_safe", false), ("is_transcend", false));
            Assert.True(reply["reinforce"]!["is_succeeded"]!.GetValue<bool>());
            // A success raises the level and the count of tries used together.
            Assert.Equal((step + 1, step + 1), (reply["reinforce"]!["equipment"]!["reinforce"]!.GetValue<int>(), reply["reinforce"]!["equipment"]!["reinforce_try"]!.GetValue<int>()));
            Assert.Equal(gold - cost, reply["player"]!["gold"]!.GetValue<long>());
        }
    }

    /// <summary>
    /// Collects the three outcomes of a step that can fail. Even rounds are unsafe and odd rounds
    /// safe; either may succeed, but only an unsafe failure destroys and only a safe one leaves the
    /// item at its level. The loop stops once all three have been seen, and the final assertion
    /// fails if forty rounds did not bring them.
    /// </summary>
    [Fact]
    public void From_the_safe_level_a_failed_step_destroys_the_item_for_shards_and_a_safe_one_keeps_it()
    {
        using var bench = new GrowthBench();
        bool destroyed = false, succeeded = false, safeFailed = false;
        for (int round = 0; round < 40 && !(destroyed && succeeded && safeFailed); round++)
        {
            // A fresh hero-grade sword at +3 each round: the table's 60 % chance.
            int id = 0;
            // The id is carried out of the first edit so that the second can find the stored item
            // again.
            bench.Edit(s => id = s.AddEquipment(4102).Id);
            bench.Edit(s => (s.Equipment.Single(e => e.Id == id).Reinforce, s.Equipment.Single(e => e.Id == id).ReinforceTry) = (3, 3));
            bool safe = round % 2 == 1;
            int cash = bench.State.Player.Cash;
            int shards = bench.State.Materials.EquipShard;
            JsonObject reply = bench.Ok("equipment/EquipmentReinforce", ("equip_id", id), ("is_safe", safe), ("is_transcend", false));
            JsonNode result = reply["reinforce"]!;
            // The 40 diamonds are taken for the safe step whether it succeeds or fails.
            Assert.Equal(safe ? cash - 40 : cash, reply["player"]!["cash"]!.GetValue<int>());
            if (result["is_succeeded"]!.GetValue<bool>())
            {
                succeeded = true;
                Assert.Equal(4, result["equipment"]!["reinforce"]!.GetValue<int>());
            }
            else if (safe)
            {
                safeFailed = true;
                Assert.False(result["is_destroyed"]!.GetValue<bool>());
                // A safe failure keeps the level at 3 but still uses up a try, from 3 to 4.
                Assert.Equal((3, 4), (result["equipment"]!["reinforce"]!.GetValue<int>(), result["equipment"]!["reinforce_try"]!.GetValue<int>()));
            }
            else
            {
                destroyed = true;
                Assert.True(result["is_destroyed"]!.GetValue<bool>());
                // A destroyed item is left out of the result. The 14 shards appear twice in the
                // reply: as the amount gained under reward and as the new total under
                // player_equipment.
                Assert.Null(result["equipment"]);
                Assert.Equal(14, reply["reward"]!["equip_shard"]!.GetValue<int>());
                Assert.Equal(shards + 14, reply["player_equipment"]!["equip_shard"]!.GetValue<int>());
                Assert.DoesNotContain(bench.State.Equipment, e => e.Id == id);
            }
        }

        Assert.True(destroyed && succeeded && safeFailed);
    }

    [Fact]
    public void A_worn_item_destroyed_leaves_its_heros_slot_and_the_ownership_quest_is_given_up()
    {
        using var bench = new GrowthBench(seed: 1);
        for (int round = 0; round < 40; round++)
        {
            int worn = bench.State.Equipment.Single(e => e.HeroId == Warrior).Id;
            // Ties the quest to the item about to be risked, so that losing the item has a quest
            // to affect.
            bench.Edit(s => (s.FindQuest("equip", 1)!.QuestId, s.FindQuest("equip", 1)!.EquipId) = (1, worn));
            JsonObject reply = bench.Ok("equipment/EquipmentReinforce", ("equip_id", worn), ("is_safe", false), ("is_transcend", false));
            if (reply["reinforce"]!["is_destroyed"]!.GetValue<bool>())
            {
                Assert.Equal("", reply["hero"]!["equips"]!.GetValue<string>());
                Assert.True(bench.State.FindQuest("equip", 1)!.IsGiveup);
                return;
            }

            // Reached when the item survived. Clearing its used tries lets the next round
            // reinforce the same item again; otherwise the tries could run out before a step
            // fails.
            bench.Edit(s => s.Equipment.Single(e => e.Id == worn).ReinforceTry = 0);
        }

        Assert.Fail("No step failed in forty.");
    }

    [Fact]
    public void A_spent_legend_transcends_for_a_scroll_and_triple_gold_and_an_expansion_gives_tries_back_once()
    {
        using var bench = new GrowthBench();
        int axe = Spare(bench, 5101);
        // An ordinary step is refused because the axe has no tries left, which is the state a
        // transcend needs.
        Assert.Equal("no_reinforce_try", bench.Refused("equipment/EquipmentReinforce", ("equip_id", axe), ("is_safe", false), ("is_transcend", false)));
        long gold = bench.State.Player.Gold;
        // The axe stands at +12, so the ordinary price of that step is looked up and tripled.
        int cost = bench.Facts.ReinforceCost(bench.Facts.EquipmentModel(5101)!, 12) * 3;

        JsonObject reply = bench.Ok("equipment/EquipmentReinforce", ("equip_id", axe), ("is_safe", false), ("is_transcend", true));
        JsonNode item = reply["reinforce"]!["equipment"]!;
        Assert.True(reply["reinforce"]!["is_succeeded"]!.GetValue<bool>());
        // The level goes from 12 to 13, and the transcend is counted in its own field,
        // transcend_try.
        Assert.Equal((13, 15, 1), (item["reinforce"]!.GetValue<int>(), item["reinforce_try"]!.GetValue<int>(), item["transcend_try"]!.GetValue<int>()));
        Assert.Equal(gold - cost, reply["player"]!["gold"]!.GetValue<long>());
        Assert.Equal(4, reply["player_equipment"]!["transcend_scroll"]!.GetValue<int>());

        JsonObject expand = bench.Ok("equipment/EquipmentExpand", ("equip_id", axe));
        // Expanding lowers the used tries from 15 to 14, which frees one, and sets the flag that
        // makes a second expansion fail.
        Assert.Equal((14, true), (expand["equipment"]!["reinforce_try"]!.GetValue<int>(), expand["equipment"]!["expand"]!.GetValue<bool>()));
        Assert.Equal(4, expand["player_equipment"]!["expand_scroll"]!.GetValue<int>());
        Assert.Equal("already_expanded", bench.Refused("equipment/EquipmentExpand", ("equip_id", axe)));
        Assert.Equal("not_transcendable", bench.Refused("equipment/EquipmentReinforce", ("equip_id", axe), ("is_safe", false), ("is_transcend", true)));
    }

    /// <summary>
    /// The columns are model, scrolls held, scrolls left and diamonds paid. A 5105 item uses a
    /// scroll if there is one (10 to 9) and otherwise costs 80 diamonds. The 4201 item leaves all
    /// ten scrolls alone and costs 40.
    /// </summary>
    [Theory]
    [InlineData(5105, 10, 9, 0)]
    [InlineData(5105, 0, 0, 80)]
    [InlineData(4201, 10, 10, 40)]
    public void A_safe_step_costs_a_scroll_from_grade_five_while_one_is_held_else_diamonds(int model, int scrolls, int scrollsAfter, int diamonds)
    {
        using var bench = new GrowthBench();
        bench.Edit(s => s.Materials.SafeScroll = scrolls);
        int cash = bench.State.Player.Cash;
        JsonObject reply = bench.Ok("equipment/EquipmentReinforce", ("equip_id", Spare(bench, model)), ("is_safe", true), ("is_transcend", false));
        Assert.Equal(scrollsAfter, reply["player_equipment"]!["safe_scroll"]!.GetValue<int>());
        Assert.Equal(cash - diamonds, reply["player"]!["cash"]!.GetValue<int>());

        // One diamond short of the price must be refused. The safe step before kept its item
        // whatever the outcome, so Spare still finds one. The case paid by scroll has no diamond
        // price to fall short of and skips this check.
        bench.Edit(s => s.Player.Cash = diamonds - 1);
        if (diamonds > 0)
        {
            Assert.Equal("not_enough_cash", bench.Refused("equipment/EquipmentReinforce", ("equip_id", Spare(bench, model)), ("is_safe", true), ("is_transcend", false)));
        }
    }
}
