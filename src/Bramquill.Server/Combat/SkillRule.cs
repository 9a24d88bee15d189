/*
 * Joins a skill's table row with its fight rule into one read-only object that the fight queries
 * by skill level. The constructor reads both sources once; the ...At methods then choose between
 * the rule's fixed number and the row's level-scaled value, as the ...FromValue flags say. A skill
 * without a rule gets trigger and effect "none", which no turn step of the fight selects.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Model;

namespace Bramquill.Server.Combat;

/// <summary>How one skill acts in a fight: its table row (value, turns, stacks) joined with its rule.</summary>
public sealed class SkillRule
{
    internal SkillRule(int id, JsonNode? row, JsonNode? rule)
    {
        Id = id;
        Name = row.Text("name");
        Value = row.Number("value");
        LevelDiff = row.Number("level_diff");
        BuffTurn = row.Int("buff_turn");
        BuffAccumulate = row.Int("buff_accumulate");
        Trigger = rule.Text("trigger", "none");
        Effect = rule.Text("effect", "none");
        Target = rule.Text("target", "enemy");
        Stat = rule.Text("stat");
        Abnormal = rule.Text("abnormal");
        // At least one hit, even when the rule says 0 or less.
        Hits = Math.Max(1, rule.Int("hits", 1));
        Charges = rule.Int("charges");
        Turns = rule.Int("turns");
        Mult = rule.Number("mult", 1);
        Amount = rule.Number("amount");
        Chance = rule.Number("chance", 1);
        AbnormalValue = rule.Number("abnormal_value");
        HealSelf = rule.Number("heal_self");
        MultFromValue = Flag(rule, "mult_from_value");
        StatFromValue = Flag(rule, "stat_from_value");
        ChanceFromValue = Flag(rule, "chance_from_value");
        DotFromValue = Flag(rule, "dot_from_value");
        AbnormalValueFromValue = Flag(rule, "abnormal_value_from_value");
    }

    public int Id { get; }

    public string Name { get; }

    public string Trigger { get; }

    public string Effect { get; }

    public string Target { get; }

    public string Stat { get; }

    public string Abnormal { get; }

    public int BuffTurn { get; }

    public int BuffAccumulate { get; }

    internal double Value { get; }

    internal double LevelDiff { get; }

    internal int Hits { get; }

    internal int Charges { get; }

    internal int Turns { get; }

    internal double Mult { get; }

    internal double Amount { get; }

    internal double Chance { get; }

    internal double AbnormalValue { get; }

    internal double HealSelf { get; }

    internal bool MultFromValue { get; }

    internal bool StatFromValue { get; }

    internal bool ChanceFromValue { get; }

    internal bool DotFromValue { get; }

    internal bool AbnormalValueFromValue { get; }

    /// <summary>
    /// Only a JSON true counts; a missing key, a number or the text "true" gives false.
    /// </summary>
    private static bool Flag(JsonNode? rule, string key) => rule?[key] is JsonValue v && v.TryGetValue(out bool b) && b;

    /// <summary>The skill's number at a skill level: the row's value plus its step for each level.</summary>
    public double ValueAt(int level) => Value + (LevelDiff * level);

    /// <summary>
    /// With the flag set, value 0.5 and level_diff 0.1 give 0.8 at level 3; without it the level
    /// has no influence on the result.
    /// </summary>
    internal double MultAt(int level) => MultFromValue ? ValueAt(level) : Mult;

    internal double StatAmountAt(int level) => StatFromValue ? ValueAt(level) : Amount;

    /// <summary>
    /// The fight compares this with a draw from 0 up to but not including 1, so the default of 1
    /// always succeeds.
    /// </summary>
    internal double ChanceAt(int level) => ChanceFromValue ? ValueAt(level) : Chance;

    /// <summary>
    /// Either flag switches to the scaled value, so a rule for damage over time needs only
    /// dot_from_value.
    /// </summary>
    internal double AbnormalValueAt(int level) => AbnormalValueFromValue || DotFromValue ? ValueAt(level) : AbnormalValue;
}
