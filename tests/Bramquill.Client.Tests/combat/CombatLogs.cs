/*
 * Builds combat logs for tests as JSON text and parses them with the record's own reader, so a
 * test exercises the same field names and conversions as a reply. Obj and Act each return one JSON
 * object as a string, Log joins those strings into a document and reads it into a c_combat, and
 * Group wraps Log for tests that need just the action list.
 */
using System.Globalization;
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Tests.Combat;

/// <summary>Small logs written out by hand, read the way a reply is read.</summary>
internal static class CombatLogs
{
    /// <summary>
    /// A negative start stands for full health, so Obj(1, 1, hp: 80) starts at 80, while a start of
    /// 0 is kept and gives a combatant with no HP.
    /// </summary>
    public static string Obj(int side, int slot, float hp = 100, float start = -1, float delay = 1) => string.Format(
        CultureInfo.InvariantCulture,
        "{{\"side\":{0},\"slot\":{1},\"max_hp\":{2},\"start_hp\":{3},\"delay\":{4}}}",
        side,
        slot,
        hp,
        start < 0 ? hp : start,
        delay);

    /// <summary>
    /// The seq argument fills both id and seq. Strings go in unescaped, so a quote or backslash in
    /// one would break the JSON; the invariant culture keeps 0.5 from being written with a comma.
    /// </summary>
    public static string Act(int seq, float t, int side, int slot, int targetSide, int targetSlot, string action, string subType = "", float value = 10, string result = "hit", int skill = 0, string subValue = "") =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{{\"id\":{0},\"seq\":{0},\"t\":{1},\"side\":{2},\"slot\":{3},\"target_side\":{4},\"target_slot\":{5},\"action\":\"{6}\",\"sub_type\":\"{7}\",\"value\":{8},\"result\":\"{9}\",\"skill_id\":{10},\"sub_value\":\"{11}\"}}",
            seq,
            t,
            side,
            slot,
            targetSide,
            targetSlot,
            action,
            subType,
            value,
            result,
            skill,
            subValue);

    public static c_combat Log(IEnumerable<string> objects, IEnumerable<string> actions, bool isWin = true)
    {
        var json = "{\"is_win\":" + (isWin ? "true" : "false") + ",\"object\":[" + string.Join(",", objects) + "],\"action\":[" + string.Join(",", actions) + "]}";
        using var doc = JsonDocument.Parse(json);
        var log = new c_combat();
        // The record has to be filled here, while the document is open, because its elements can't
        // be read after it is disposed.
        log.ReadFromJSON(doc.RootElement);
        return log;
    }

    /// <summary>One group of actions, each on the group's seq 1.</summary>
    public static List<c_combat_action> Group(params string[] actions) =>
        Log([Obj(1, 1), Obj(1, 2), Obj(2, 1), Obj(2, 2)], actions).combat_action;
}
