using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Heroine;

/// <summary>What the heroine table says: favour levels, gifts, requests and the constants.</summary>
internal sealed class HeroineRules(JsonNode? heroineTable)
{
    public HeroineRules(ModelTables tables)
        : this(tables["heroine"].Root)
    {
    }

    private JsonNode? Root => heroineTable;

    public JsonNode Const => Root?["const"] ?? new JsonObject();

    public IEnumerable<JsonObject> Heroines => Root.List("heroine");

    public IEnumerable<JsonObject> Requests => Root.List("request");

    public JsonObject[] Levels => [.. Root.List("favorability").OrderBy(f => f.Int("level"))];

    public JsonObject? Level(int level) => Root.List("favorability").FirstOrDefault(f => f.Int("level") == level);

    public JsonObject? Gift(int id) => Root.List("gift").FirstOrDefault(g => g.Int("id") == id);

    public JsonObject? Request(int id) => Requests.FirstOrDefault(q => q.Int("id") == id);

    /// <summary>How many requests may be open at once for this many heroines met.</summary>
    public int MaxRequests(int heroinesMet) =>
        Root.List("request_count").FirstOrDefault(c => c.Int("count") == heroinesMet).Int("max_request");

    /// <summary>
    /// Favour is cumulative: a level's row holds the total at which the next level begins, and the top row's is
    /// negative. Favour past the top level's start is not kept, so the gauge reads full there.
    /// </summary>
    public bool AddFavour(HeroineRecord heroine, int gain)
    {
        JsonObject[] levels = Levels;
        int start = levels.FirstOrDefault()?.Int("level") ?? heroine.FavorabilityLevel;
        heroine.FavorabilityLevel = Math.Max(heroine.FavorabilityLevel, start);
        heroine.Favorability += Math.Max(0, gain);
        bool raised = false;
        while (Level(heroine.FavorabilityLevel) is { } row && row.Int("next_level_favorability") >= 0 && heroine.Favorability >= row.Int("next_level_favorability")
            && Level(heroine.FavorabilityLevel + 1) is not null)
        {
            heroine.FavorabilityLevel++;
            raised = true;
        }

        if (Level(heroine.FavorabilityLevel) is { } top && top.Int("next_level_favorability") < 0)
        {
            int topStart = Level(heroine.FavorabilityLevel - 1)?.Int("next_level_favorability") ?? 0;
            heroine.Favorability = Math.Min(heroine.Favorability, Math.Max(0, topStart));
        }

        heroine.IsLevelUp = raised;
        return raised;
    }

    /// <summary>A level whose width is zero or less (the top) takes no more gifts.</summary>
    public bool IsAtMax(HeroineRecord heroine) =>
        Level(heroine.FavorabilityLevel) is not { } row || row.Int("next_level_favorability") - (Level(heroine.FavorabilityLevel - 1)?.Int("next_level_favorability") ?? 0) <= 0;

    public static HeroineRecord Met(GameRequest r, int heroineId) =>
        r.State.Heroines.FirstOrDefault(h => h.HeroineId == heroineId) ?? throw Refusal.Because("unknown_heroine");
}
