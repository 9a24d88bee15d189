/*
 * Gathers a campaign's results and renders them as a text table or as indented JSON.
 * CampaignPlayer appends a tally after each dungeon, passes Modes on to the late modes to fill,
 * and sets the totals last, so output made earlier shows zeros there.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>The campaign's outcome: one tally a dungeon, then what the late modes answered.</summary>
public sealed class CampaignReport
{
    /// <summary>
    /// Kept in playing order, which both outputs follow.
    /// </summary>
    public List<DungeonTally> Dungeons { get; } = [];

    /// <summary>Mode name → what happened there ("won", "lost", "cleared floor 1", or the refusal).</summary>
    public Dictionary<string, string> Modes { get; } = [];

    public int Requests { get; set; }

    /// <summary>Heroes owned and diamonds left at the end: the labyrinth wants two parties of four.</summary>
    public int Heroes { get; set; }

    public long Cash { get; set; }

    /// <summary>
    /// For 3, dungeons 1, 2 and 3 each need a cleared tally; a missing one counts as not cleared,
    /// and 0 gives true because nothing is asked.
    /// </summary>
    public bool AllCleared(int through) => Enumerable.Range(1, through).All(id => Dungeons.Any(d => d.DungeonId == id && d.Cleared));

    public string Table()
    {
        // The header's columns match the widths in DungeonTally.Line, so change the two together.
        var lines = new List<string> { DungeonTally.Header };
        lines.AddRange(Dungeons.Select(d => d.Line()));
        lines.AddRange(Modes.Select(m => $"{m.Key}: {m.Value}"));
        lines.Add($"heroes: {Heroes}, diamonds: {Cash}, requests: {Requests}");
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>
    /// Numbers stay JSON numbers, rounded only here; a tally without Growth keeps its gold, enhance
    /// and gear keys with null values, so every dungeon has the same keys.
    /// </summary>
    public string Json() => new JsonObject
    {
        ["dungeons"] = new JsonArray([.. Dungeons.Select(d => (JsonNode)new JsonObject
        {
            ["dungeon"] = d.DungeonId,
            ["runs"] = d.Runs,
            ["won"] = d.Won,
            ["lost"] = d.Lost,
            ["hungry"] = d.Hungry,
            ["hours"] = Math.Round(d.Hours, 1),
            ["level"] = d.PlayerLevel,
            ["start_strength"] = d.StartStrength,
            ["strength"] = d.Strength,
            ["gold"] = d.Growth?.Gold,
            ["enhance"] = d.Growth is { } g ? Math.Round(g.Enhance, 1) : null,
            ["enhance_cap"] = d.Growth?.EnhanceCap,
            ["gear_grade"] = d.Growth is { } gg ? Math.Round(gg.GearGrade, 2) : null,
            ["gear_level"] = d.Growth is { } gl ? Math.Round(gl.GearLevel, 2) : null,
            ["gear_reinforce"] = d.Growth is { } gr ? Math.Round(gr.GearReinforce, 2) : null,
            ["defeats"] = d.DefeatSummary(),
            ["monsters"] = d.Monsters.Summary(),
            ["first_run"] = d.FirstRun,
            ["cleared"] = d.Cleared,
        })]),
        ["modes"] = new JsonObject([.. Modes.Select(m => KeyValuePair.Create(m.Key, (JsonNode?)m.Value))]),
        ["heroes"] = Heroes,
        ["cash"] = Cash,
        ["requests"] = Requests,
    }.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
}
