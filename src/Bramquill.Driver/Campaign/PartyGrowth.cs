using System.Globalization;
using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>
/// Where the party's growth stood when a dungeon fell: gold left, the heroes' enhance against the clan level's
/// cap, and what they wear, so a long wait can be traced to what held it.
/// </summary>
public sealed record PartyGrowth(long Gold, double Enhance, int EnhanceCap, double GearGrade, double GearLevel, double GearReinforce)
{
    public static PartyGrowth Of(JsonObject field, IReadOnlyDictionary<int, int> capByLevel, IReadOnlyDictionary<int, (int Grade, int Level)> models)
    {
        HashSet<int> party = [.. CampaignUpkeep.PartyIds(field)];
        JsonNode?[] heroes = [.. CampaignUpkeep.Array(field, "hero").Where(h => party.Contains(h!["hero_id"]!.GetValue<int>()))];
        (int Grade, int Level)[] gear = [.. CampaignUpkeep.Array(field, "equipment")
            .Where(e => party.Contains(e!["hero_id"]!.GetValue<int>()))
            .Select(e => models.GetValueOrDefault(e!["model_id"]!.GetValue<int>()))];
        int[] reinforce = [.. CampaignUpkeep.Array(field, "equipment")
            .Where(e => party.Contains(e!["hero_id"]!.GetValue<int>()))
            .Select(e => e!["reinforce"]!.GetValue<int>())];
        JsonNode player = field["player"]!;
        return new PartyGrowth(
            player["gold"]!.GetValue<long>(),
            Average(heroes.Select(h => (double)h!["enhance"]!.GetValue<int>())),
            capByLevel.GetValueOrDefault(player["level"]!.GetValue<int>()),
            Average(gear.Select(g => (double)g.Grade)),
            Average(gear.Select(g => (double)g.Level)),
            Average(reinforce.Select(r => (double)r)));
    }

    public string Line() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Gold,8} {Enhance,5:0.0}/{EnhanceCap,-3} g{GearGrade:0.0} l{GearLevel:0.0} +{GearReinforce:0.0}");

    private static double Average(IEnumerable<double> values) => values.DefaultIfEmpty(0).Average();
}
