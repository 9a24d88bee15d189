/*
 * Turns the action list of a combat log into typed records and groups them into turns. The tests'
 * replay asks these records who acts, who is hit and whose turn it is.
 */
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Combat;

/// <summary>One action of a log, read the way the client reads it.</summary>
internal sealed record LogAction(int Seq, double T, int Side, int Slot, int TargetSide, int TargetSlot, string Action, string SubType, double Value, int SkillId, string Result, string SubValue)
{
    /// <summary>
    /// A missing number throws at its cast, while a missing string comes through as null.
    /// </summary>
    public static LogAction From(JsonNode a) => new(
        (int)a["seq"]!, (double)a["t"]!, (int)a["side"]!, (int)a["slot"]!, (int)a["target_side"]!, (int)a["target_slot"]!,
        (string)a["action"]!, (string)a["sub_type"]!, (double)a["value"]!, (int)a["skill_id"]!, (string)a["result"]!, (string)a["sub_value"]!);

    public (int, int) Actor => (Side, Slot);

    public (int, int) Target => (TargetSide, TargetSlot);

    /// <summary>
    /// Goes by kind, not by result, so a blocked or evaded attack counts as damage too.
    /// </summary>
    public bool IsDamage => Action == "attack" || (Action == "skill" && SubType is "attack" or "counter") || (Action == "abnormality" && SubType == "attack");

    /// <summary>The turn's owner as the client picks it: a stunned target, else the first actor.</summary>
    public static (int, int) Owner(IReadOnlyList<LogAction> turn) =>
        turn.FirstOrDefault(a => a.Action == "abnormality" && a.SubType == "stunned")?.Target ?? turn[0].Actor;

    /// <summary>
    /// Groups neighbours with the same seq: 1, 1, 2 gives two turns. A log without actions gives an
    /// empty list.
    /// </summary>
    public static List<List<LogAction>> Turns(JsonObject log)
    {
        var turns = new List<List<LogAction>>();
        foreach (var a in log["action"]!.AsArray().Select(n => From(n!)))
        {
            if (turns.Count == 0 || turns[^1][0].Seq != a.Seq)
            {
                turns.Add([]);
            }

            turns[^1].Add(a);
        }

        return turns;
    }
}
