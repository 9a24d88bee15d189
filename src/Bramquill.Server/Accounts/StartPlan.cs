using System.Text.Json.Nodes;
using Bramquill.Server.Model;

namespace Bramquill.Server.Accounts;

/// <summary>What a new player starts with: from rules/start.json when the tables give one, else worked out from the tables.</summary>
internal sealed record StartPlan(
    int[] Heroes,
    int[] MainParty,
    int[] Equipment,
    long Gold,
    int Cash,
    int? Food,
    int FirstDungeon,
    int[] TavernOffer,
    IReadOnlyDictionary<string, int[]> PresetParties)
{
    public static readonly string[] JobOrder = ["warrior", "swordman", "assassin", "mage"];
    public const int DefaultCash = 300;
    public const int MinimumGold = 3000;

    public static StartPlan From(ModelTables tables, TableFacts facts)
    {
        StartPlan derived = Derive(facts);
        if (tables.Rule("start") is not JsonObject start)
        {
            return derived;
        }

        int[] heroes = Ids(start["heroes"]) is { Length: > 0 } h ? h : derived.Heroes;
        return new StartPlan(
            heroes,
            Ids(start["main_party"]) is { Length: > 0 } party ? party : [.. heroes.Take(3)],
            Ids(start["equipment"]) is { Length: > 0 } items ? items : derived.Equipment,
            start.Long("gold", derived.Gold),
            start.Int("cash", derived.Cash),
            start["food"] is null ? null : start.Int("food"),
            start.Int("first_dungeon", derived.FirstDungeon),
            Ids(tables.Rule("tavern")?["tutorial_first_hire"]) is { Length: > 0 } offer ? offer : derived.TavernOffer,
            (start["war_parties"] as JsonObject ?? []).ToDictionary(p => p.Key, p => Ids(p.Value), StringComparer.Ordinal));
    }

    /// <summary>One hero of each job at the lowest grade, the cheapest weapon one of them can wear, and gold for growth.</summary>
    private static StartPlan Derive(TableFacts facts)
    {
        var starters = new List<JsonObject>();
        foreach (string job in JobOrder)
        {
            if (facts.Heroes.Where(h => h.Text("job") == job).OrderBy(h => h.Int("grade")).ThenBy(h => h.Int("id")).FirstOrDefault() is { } hero)
            {
                starters.Add(hero);
            }
        }

        IEnumerable<JsonObject> weapons = facts.Equipment.Where(e => e.Text("part") == "WEAPON")
            .OrderBy(e => e.Int("grade")).ThenBy(e => e.Int("level")).ThenBy(e => e.Int("id"));
        JsonObject? weapon = weapons.FirstOrDefault(w => starters.Any(h => facts.CanWear(w.Text("type"), h.Text("job")))) ?? weapons.FirstOrDefault();
        int[] heroIds = [.. starters.Select(h => h.Int("id"))];
        int[] offer = [.. facts.Heroes.Where(h => !heroIds.Contains(h.Int("id"))).OrderBy(h => h.Int("grade")).ThenBy(h => h.Int("id")).Take(3).Select(h => h.Int("id"))];
        long growth = facts.EnhanceCost(1) + (weapon is null ? 0 : facts.ReinforceCost(weapon, 0));
        int firstDungeon = facts.Dungeons.Where(d => !facts.IsEliteDungeon(d)).Select(d => d.Int("id")).DefaultIfEmpty(0).Min();
        return new StartPlan(heroIds, [.. heroIds.Take(3)], weapon is null ? [] : [weapon.Int("id")], Math.Max(MinimumGold, 2 * growth), DefaultCash, null, firstDungeon, offer, new Dictionary<string, int[]>());
    }

    private static int[] Ids(JsonNode? list) =>
        list is JsonArray array ? [.. array.Select(n => n is JsonValue v && v.TryGetValue(out int id) ? id : 0)] : [];
}
