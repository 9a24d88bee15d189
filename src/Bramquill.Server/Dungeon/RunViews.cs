/*
 * Turns the state of a dungeon run into the JSON the client reads. The small views each shape one
 * kind of record, and Whole and Turn put them together. Turn leaves out the item list and sends
 * the heroes under "run_hero", where Whole uses "run_hero_list", so the two replies are not
 * interchangeable. A hero's numbers are worked out anew by RunStats at each call, so changes to
 * the run must be made before a view is asked for.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Dungeon;

/// <summary>The run's records as the client reads them; each goes out whole.</summary>
internal static class RunViews
{
    public static JsonObject Run(RunState run) => new()
    {
        ["id"] = run.Id,
        ["dungeon_id"] = run.DungeonId,
        ["state"] = run.State,
        ["food_refilled"] = run.FoodRefilled,
        ["left_food"] = run.LeftFood,
        ["earn_gold"] = run.EarnGold,
        ["slain_monster"] = run.SlainMonster,
        ["backpack"] = run.Backpack,
        ["campfire"] = run.Campfire,
    };

    public static JsonObject Floor(RunFloorState floor) => new()
    {
        ["floor"] = floor.Number,
        ["size_x"] = floor.SizeX,
        ["size_y"] = floor.SizeY,
        ["position"] = floor.Position,
        ["map"] = FloorCodec.Map(floor),
        ["explore"] = FloorCodec.Explore(floor),
        ["data"] = FloorCodec.Data(floor),
        ["data2"] = FloorCodec.Data2(floor),
        ["boss_cleared"] = floor.BossCleared,
        ["run_away"] = floor.RunAway,
    };

    public static JsonObject Hero(GameRequest r, RunState run, RunHeroState h)
    {
        // A hero missing from the player's own list gets a new record with Enhance 1 from
        // RunStats.Owned, so the fields below still have a value.
        HeroRecord owned = RunStats.Owned(r, h);
        (StatBlock stat, StatBlock final) = RunStats.Of(r, run, h);
        // "stat" is the base grown by run level, "final_stat" adds worn items and running effects
        // to it. At a step of 0.04, a level 3 hero with base hp 100 has 100 × 1.08 = 108 in
        // "stat".
        return new JsonObject
        {
            ["slot"] = h.Slot,
            ["hero_id"] = h.HeroId,
            ["enhance"] = owned.Enhance,
            ["evolve"] = owned.Evolve,
            ["skill_level"] = owned.SkillLevel,
            ["equips"] = RunStats.Equips(r, run, h),
            ["level"] = h.Level,
            ["exp"] = h.Exp,
            ["combat_level_up"] = h.CombatLevelUp,
            ["hp_rate"] = Math.Round(h.HpRate, 4),
            ["stat"] = stat.ToJson(),
            ["final_stat"] = final.ToJson(),
            ["buff"] = new JsonArray(),
        };
    }

    public static JsonArray Heroes(GameRequest r, RunState run) => [.. run.Heroes.Select(h => (JsonNode)Hero(r, run, h))];

    public static JsonObject Item(RunItemState item) => (JsonObject)Wire.Node(item);

    public static JsonArray Items(RunState run) => [.. run.Items.Select(i => (JsonNode)Item(i))];

    public static JsonArray Effects(RunState run) => [.. run.Effects.Select(e => Wire.Node(e))];

    /// <summary>Everything a fresh or resumed run screen reads.</summary>
    public static JsonObject Whole(GameRequest r, RunState run) => new()
    {
        ["player"] = Records.Player(r),
        ["run"] = Run(run),
        ["run_floor"] = Floor(run.Floor),
        ["run_hero_list"] = Heroes(r, run),
        ["run_equipment_list"] = Items(run),
        ["run_effect"] = Effects(run),
    };

    /// <summary>A turn's reply: the player, the run, the floor, every run hero and the effects in force.</summary>
    public static JsonObject Turn(GameRequest r, RunState run)
    {
        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["run"] = Run(run),
            ["run_floor"] = Floor(run.Floor),
            ["run_hero"] = Heroes(r, run),
            ["run_effect"] = Effects(run),
        };
        // The key is left out when no quest changed; a quest listed twice is sent once.
        if (run.ChangedQuests.Count > 0)
        {
            reply["updated_quest"] = new JsonArray([.. run.ChangedQuests.Distinct().Select(q => Wire.Node(q))]);
        }

        return reply;
    }
}
