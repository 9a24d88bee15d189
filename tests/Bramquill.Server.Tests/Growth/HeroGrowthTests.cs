/*
 * Checks the hero commands: enhance, evolve by soul stones or tickets, and skill power-up, along
 * with the quests they advance. Each test opens its own GrowthBench, uses Edit to put a hero at
 * the level, degree or stock a case needs, and then sends the command. Refusals are checked by
 * their key. Since a refused command saves nothing, one test can try several in a row on the same
 * player.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Tests.Growth;

public sealed class HeroGrowthTests
{
    private const int Hero = 37;

    [Fact]
    public void Enhance_takes_the_rows_gold_raises_the_stats_and_stops_at_the_clan_levels_cap()
    {
        using var bench = new GrowthBench();
        // A snapshot from its own request: the enhance below does not alter it, so before.Enhance
        // stays the old level.
        HeroRecord before = bench.State.FindHero(Hero)!;
        long gold = bench.State.Player.Gold;
        // The price is looked up by the level the hero has now, not the one it will reach.
        int cost = bench.Facts.EnhanceCost(before.Enhance);

        JsonObject reply = bench.Ok("hero/HeroEnhance", ("hero_id", Hero));
        Assert.Equal(before.Enhance + 1, reply["hero"]!["enhance"]!.GetValue<int>());
        Assert.Equal(gold - cost, reply["player"]!["gold"]!.GetValue<long>());
        Assert.True(reply["hero"]!["stat"]!["atk"]!.GetValue<double>() > 0);
        Assert.NotNull(reply["hero"]!["final_stat"]);

        int cap = bench.Facts.MaxEnhance(1);
        // Clan level and hero level are set together, so the hero stands exactly at the highest
        // level that clan level 1 allows.
        bench.Edit(s => (s.Player.Level, s.FindHero(Hero)!.Enhance) = (1, cap));
        Assert.Equal("low_clan_level", bench.Refused("hero/HeroEnhance", ("hero_id", Hero)));
        // Level 5 is below the cap for clan level 1, so gold, one short of the price, is what
        // stops this call.
        bench.Edit(s => (s.FindHero(Hero)!.Enhance, s.Player.Gold) = (5, bench.Facts.EnhanceCost(5) - 1));
        Assert.Equal("not_enough_gold", bench.Refused("hero/HeroEnhance", ("hero_id", Hero)));
        Assert.Equal("no_hero", bench.Refused("hero/HeroEnhance", ("hero_id", 1)));
    }

    [Fact]
    public void A_soul_stone_evolve_takes_from_all_four_ingredients_and_sends_back_only_the_evolved_hero()
    {
        using var bench = new GrowthBench();
        // Hero 37 (5 stars, degree 2) asks 40 stones of itself, of 38 and of a chosen 5-star, and 35 of a 4-star.
        bench.Edit(s =>
        {
            foreach (int id in new[] { 37, 38, 39, 29 })
            {
                s.Heroes.Single(h => h.HeroId == id).Piece = 50;
            }
        });

        // Hero 38 is already the fixed ingredient and cannot be the chosen one as well. In the
        // next call the first choice is valid and the second is not, so each choice is tested
        // alone.
        Assert.Equal("invalid_main_piece_id", bench.Refused("hero/HeroEvolve", ("hero_id", Hero), ("main_piece_id", 38), ("sub_piece_id", 29), ("is_ticket", false)));
        Assert.Equal("invalid_sub_piece_id", bench.Refused("hero/HeroEvolve", ("hero_id", Hero), ("main_piece_id", 39), ("sub_piece_id", 40), ("is_ticket", false)));
        JsonObject reply = bench.Ok("hero/HeroEvolve", ("hero_id", Hero), ("main_piece_id", 39), ("sub_piece_id", 29), ("is_ticket", false));

        Assert.Equal(3, reply["hero"]!["evolve"]!.GetValue<int>());
        // Four heroes lose stones, but the reply lists only hero 37; the other three have to be
        // checked in the stored state.
        Assert.Equal([Hero], reply["hero_list"]!.AsArray().Select(h => h!["hero_id"]!.GetValue<int>()));
        PlayerState after = bench.State;
        // From 50 each, 40 are taken three times and 35 once, leaving 10, 10, 10 and 15. The ten
        // tickets stay untouched.
        Assert.Equal([10, 10, 10, 15], new[] { 37, 38, 39, 29 }.Select(id => after.Heroes.Single(h => h.HeroId == id).Piece));
        Assert.Equal(10, after.Player.EvolveTicket);

        // The next degree asks 60 and 50: nobody has enough, and nothing is taken.
        Assert.Equal("not_enough_piece", bench.Refused("hero/HeroEvolve", ("hero_id", Hero), ("main_piece_id", 39), ("sub_piece_id", 29), ("is_ticket", false)));
        Assert.Equal(10, bench.State.FindHero(Hero)!.Piece);
    }

    [Fact]
    public void A_ticket_evolve_takes_tickets_alone_and_three_stars_and_the_top_degree_are_refused()
    {
        using var bench = new GrowthBench();
        JsonObject reply = bench.Ok("hero/HeroEvolve", ("hero_id", 29), ("main_piece_id", 0), ("sub_piece_id", 0), ("is_ticket", true));
        Assert.Equal(3, reply["hero"]!["evolve"]!.GetValue<int>());
        // Reaching degree 3 costs three of the veteran's ten tickets. The ingredient ids are sent
        // as 0, since a ticket evolve uses none.
        Assert.Equal(10 - 3, reply["player"]!["evolve_ticket"]!.GetValue<int>());

        // The hero is added by hand for this case, with tickets still in stock, so the refusal
        // comes from the hero itself.
        bench.Edit(s => s.Heroes.Add(new HeroRecord { HeroId = 17, Enhance = 1 }));
        Assert.Equal("cannot_evolve", bench.Refused("hero/HeroEvolve", ("hero_id", 17), ("main_piece_id", 0), ("sub_piece_id", 0), ("is_ticket", true)));
        bench.Edit(s => s.FindHero(29)!.Evolve = 4);
        Assert.Equal("max_evolve", bench.Refused("hero/HeroEvolve", ("hero_id", 29), ("main_piece_id", 0), ("sub_piece_id", 0), ("is_ticket", true)));
        // Hero 30 is one degree below the top and four tickets do not cover that last step, so the
        // shortage is what gets refused.
        bench.Edit(s => (s.FindHero(30)!.Evolve, s.Player.EvolveTicket) = (3, 4));
        Assert.Equal("not_enough_ticket", bench.Refused("hero/HeroEvolve", ("hero_id", 30), ("main_piece_id", 0), ("sub_piece_id", 0), ("is_ticket", true)));
    }

    /// <summary>
    /// The columns are the degree to start from and the enhance level. They cover the four steps up
    /// to the top degree at different levels.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 7)]
    [InlineData(2, 20)]
    [InlineData(3, 13)]
    public void An_evolve_raises_each_base_stat_by_exactly_what_the_evolve_window_previews(int degree, int enhance)
    {
        using var bench = new GrowthBench();
        bench.Edit(s => (s.FindHero(29)!.Evolve, s.FindHero(29)!.Enhance, s.Player.EvolveTicket) = (degree, enhance, 99));
        // The enhance is sent to get a reply that carries the stats. It also raises the level by
        // one, so in the first case both readings are taken at level 2, and only the evolve lies
        // between them.
        JsonNode before = bench.Ok("hero/HeroEnhance", ("hero_id", 29))["hero"]!["stat"]!;
        JsonNode after = bench.Ok("hero/HeroEvolve", ("hero_id", 29), ("main_piece_id", 0), ("sub_piece_id", 0), ("is_ticket", true))["hero"]!["stat"]!;

        // The window's reckoning: the shown stat at the next degree's multiplier over this one's, in single precision.
        float m0 = 1 + (0.2f * degree), m1 = 1 + (0.2f * (degree + 1));
        foreach (string stat in new[] { "hp", "atk", "def", "speed" })
        {
            float shown = before[stat]!.GetValue<float>();
            int preview = (int)Math.Floor((shown * m1 / m0) + 0.5d) - (int)Math.Floor(shown + 0.5d);
            // A preview of zero would let the comparison below pass without showing a rise.
            Assert.True(preview > 0, stat);
            // The cast drops the fraction, so a rise of 19.9 would count as 19 and fail against a
            // preview of 20. The stat's name is in the tuple so that a failure shows which one
            // differed.
            Assert.Equal((stat, preview), (stat, (int)(after[stat]!.GetValue<float>() - shown)));
        }
    }

    /// <summary>
    /// The columns are skill level, enhance level, stones held and the expected refusal, null
    /// meaning success. Skill 2 costs 18 stones: 18 leave none and 17 are too few. Enhance 14 is
    /// too low although the stones suffice, and skill 10 is the top even with 99.
    /// </summary>
    [Theory]
    [InlineData(2, 20, 18, null)]
    [InlineData(2, 20, 17, "not_enough_piece")]
    [InlineData(2, 14, 18, "low_enhance")]
    [InlineData(10, 60, 99, "max_skill_level")]
    public void A_skill_power_up_costs_the_grades_soul_stones_once_the_level_is_high_enough(int skill, int enhance, int pieces, string? refusal)
    {
        using var bench = new GrowthBench();
        bench.Edit(s => (s.FindHero(Hero)!.SkillLevel, s.FindHero(Hero)!.Enhance, s.FindHero(Hero)!.Piece) = (skill, enhance, pieces));
        if (refusal is not null)
        {
            Assert.Equal(refusal, bench.Refused("hero/HeroSkillPowerUp", ("hero_id", Hero)));
            // A refusal must leave the stones as they were.
            Assert.Equal(pieces, bench.State.FindHero(Hero)!.Piece);
            return;
        }

        JsonObject reply = bench.Ok("hero/HeroSkillPowerUp", ("hero_id", Hero));
        Assert.Equal((skill + 1, 0), (reply["hero"]!["skill_level"]!.GetValue<int>(), reply["hero"]!["piece"]!.GetValue<int>()));
    }

    [Fact]
    public void An_enhance_and_a_successful_reinforce_count_toward_the_quests_that_ask_for_them()
    {
        using var bench = new GrowthBench();
        // Puts the main quest on number 4 with nothing counted and a goal of one, so a single
        // enhance shows as a count of 1.
        bench.Edit(s => (s.FindQuest("main", 1)!.QuestId, s.FindQuest("main", 1)!.ConditionCount, s.FindQuest("main", 1)!.ConditionMax) = (4, 0, 1));
        JsonObject enhanced = bench.Ok("hero/HeroEnhance", ("hero_id", Hero));
        Assert.Equal(1, enhanced["updated_quest"]!.AsArray().Single(q => q!["type"]!.GetValue<string>() == "main")!["condition_count"]!.GetValue<int>());

        // Quest 5 counts reinforcing instead. The count goes back to 0, or the 1 left from the
        // enhance would satisfy the check below by itself.
        bench.Edit(s => (s.FindQuest("main", 1)!.QuestId, s.FindQuest("main", 1)!.ConditionCount) = (5, 0));
        int item = bench.State.Equipment.First(e => e.ModelId == 4201).Id;
        JsonObject reinforced = bench.Ok("equipment/EquipmentReinforce", ("equip_id", item), ("is_safe", false), ("is_transcend", false));
        Assert.Equal(1, bench.State.FindQuest("main", 1)!.ConditionCount);
        Assert.NotNull(reinforced["updated_quest"]);
    }
}
