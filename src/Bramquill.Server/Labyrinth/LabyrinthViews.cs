using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Dungeon;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Labyrinth;

/// <summary>The labyrinth run's records as the client reads them; each goes out whole.</summary>
internal static class LabyrinthViews
{
    public static JsonObject Run(LabyrinthRunState run) => new()
    {
        ["id"] = run.Id,
        ["floor"] = run.Floor.Number,
        ["length"] = run.Floor.Cells.Count,
        ["position"] = run.Floor.Position,
        ["curr_party"] = run.CurrParty,
        ["state"] = run.State,
        ["map"] = FloorCodec.Map(run.Floor),
        ["explore"] = FloorCodec.Explore(run.Floor),
        ["data"] = FloorCodec.Data(run.Floor),
        ["data2"] = FloorCodec.Data2(run.Floor),
    };

    public static JsonObject Hero(GameRequest r, LabyrinthRunState run, LabyrinthHeroState h)
    {
        HeroRecord owned = Owned(r, h);
        StatBlock stat = HeroStats.Base(owned, r.Facts);
        StatBlock final = HeroStats.Final(owned, stat, r.State, r.Facts);
        foreach ((string code, double value) in Options(run))
        {
            final.AddOption(code, value, stat);
        }

        return new JsonObject
        {
            ["party"] = h.Party,
            ["slot"] = h.Slot,
            ["hero_id"] = h.HeroId,
            ["enhance"] = owned.Enhance,
            ["evolve"] = owned.Evolve,
            ["skill_level"] = owned.SkillLevel,
            ["equips"] = owned.Equips,
            ["hp_rate"] = Math.Round(h.HpRate, 4),
            ["stat"] = stat.ToJson(),
            ["final_stat"] = final.ToJson(),
            ["buff"] = new JsonArray(),
        };
    }

    /// <summary>The items the run's heroes wear, under their own ids, which the heroes' "equips" name.</summary>
    public static JsonArray Equipment(GameRequest r, LabyrinthRunState run)
    {
        var heroes = run.Heroes.Select(h => h.HeroId).ToHashSet();
        return [.. r.State.Equipment.Where(e => heroes.Contains(e.HeroId)).Select(e => (JsonNode)new JsonObject
        {
            ["id"] = e.Id,
            ["model_id"] = e.ModelId,
            ["hero_id"] = e.HeroId,
            ["reinforce"] = e.Reinforce,
            ["quest_cleared"] = e.QuestCleared,
        })];
    }

    public static JsonArray Shrines(LabyrinthRunState run) => [.. run.Shrines.Select(s => (JsonNode)new JsonObject
    {
        ["shrine_id"] = s.ShrineId,
        ["effect_string"] = s.EffectString,
        ["left_turn"] = s.LeftTurn,
    })];

    /// <summary>The buffs of the shrines in force, the try bonus among them.</summary>
    public static IEnumerable<(string Code, double Value)> Options(LabyrinthRunState run) =>
        run.Shrines.Where(s => s.LeftTurn > 0).SelectMany(s => Rows.Options(s.EffectString));

    public static HeroRecord Owned(GameRequest r, LabyrinthHeroState h) =>
        r.State.Heroes.Find(x => x.HeroId == h.HeroId) ?? new HeroRecord { HeroId = h.HeroId, Enhance = 1 };

    /// <summary>Every reply of a run: the player, both labyrinth records, the heroes and the shrines.</summary>
    public static JsonObject Turn(GameRequest r, LabyrinthRunState run) => new()
    {
        ["player"] = Records.Player(r),
        ["player_labyrinth"] = Wire.Node(r.State.Labyrinth),
        ["labyrinth"] = Run(run),
        ["labyrinth_hero"] = new JsonArray([.. run.Heroes.Select(h => (JsonNode)Hero(r, run, h))]),
        ["labyrinth_shrine"] = Shrines(run),
    };

    /// <summary>What a fresh or resumed run screen reads: a turn and the worn items.</summary>
    public static JsonObject Whole(GameRequest r, LabyrinthRunState run)
    {
        JsonObject reply = Turn(r, run);
        reply["labyrinth_equipment"] = Equipment(r, run);
        return reply;
    }

    /// <summary>The try bonus as a shrine record: each step adds the rate to attack, defence and HP.</summary>
    public static string TryBonus(double rate, int steps)
    {
        string value = Math.Round(rate * steps, 4).ToString(CultureInfo.InvariantCulture);
        return $"ap:{value},dp:{value},hp:{value}";
    }
}
