using System.Text.Json.Nodes;

namespace Bramquill.Server.Combat;

/// <summary>Writes the log's actions: one seq a turn, each turn at a later time than the one before.</summary>
internal sealed class CombatLogWriter
{
    private int nextId = 1;
    private double lastTime = -1;

    public JsonArray Actions { get; } = [];

    public int Seq { get; private set; }

    public double Time { get; private set; }

    public int Turns => Seq;

    /// <summary>Opens the next turn at <paramref name="time"/>, moved on a little when it would not be later.</summary>
    public double BeginTurn(double time)
    {
        double t = Math.Round(time, 3);
        if (t <= lastTime)
        {
            t = Math.Round(lastTime + 0.001, 3);
        }

        lastTime = t;
        Time = t;
        Seq++;
        return t;
    }

    public void Add(Fighter actor, Fighter target, string action, string subType, double value, int skillId, string result, string subValue = "")
    {
        var json = new JsonObject
        {
            ["id"] = nextId++,
            ["seq"] = Seq,
            ["t"] = Time,
            ["side"] = actor.Side,
            ["slot"] = actor.Slot,
            ["target_side"] = target.Side,
            ["target_slot"] = target.Slot,
            ["action"] = action,
            ["value"] = Number(value),
            ["skill_id"] = skillId,
            ["result"] = result,
            ["sub_type"] = subType,
            ["sub_value"] = subValue,
        };
        Actions.Add(json);
    }

    /// <summary>Whole numbers go out as integers.</summary>
    public static JsonNode Number(double value) =>
        value == Math.Floor(value) && Math.Abs(value) < int.MaxValue ? JsonValue.Create((int)value) : JsonValue.Create(Math.Round(value, 4));
}
