using System.Globalization;
using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>Fights and losses by monster: a monster that wins far more often than its neighbours shows here.</summary>
public sealed class MonsterLedger
{
    private readonly SortedDictionary<int, (int Fights, int Losses)> byMonster = [];

    /// <summary>Counts one fight for each kind of monster in its log.</summary>
    public void Add(JsonNode combat, bool won)
    {
        IEnumerable<int> kinds = (combat["object"] as JsonArray ?? [])
            .Where(o => o!["side"]!.GetValue<int>() == 2)
            .Select(o => o!["id"]!.GetValue<int>())
            .Distinct();
        foreach (int id in kinds)
        {
            (int fights, int losses) = byMonster.GetValueOrDefault(id);
            byMonster[id] = (fights + 1, losses + (won ? 0 : 1));
        }
    }

    /// <summary>Adds another ledger's counts to this one.</summary>
    public void Add(MonsterLedger other)
    {
        foreach ((int id, (int fights, int losses)) in other.byMonster)
        {
            (int f, int l) = byMonster.GetValueOrDefault(id);
            byMonster[id] = (f + fights, l + losses);
        }
    }

    /// <summary>"m11 4/320" for each monster: losses over fights.</summary>
    public string Summary() => string.Join(" ", byMonster.Select(m => string.Create(CultureInfo.InvariantCulture, $"m{m.Key} {m.Value.Losses}/{m.Value.Fights}")));
}
