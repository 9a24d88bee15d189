/*
 * Replays a combat log and keeps a view of each combatant by side and slot. The constructor fills
 * the views from the log's objects, Play applies one turn through Act, and Hp reads the result.
 * One instance serves one log, and its turns must be played in order, because HP, shields and
 * states carry over from turn to turn. A broken rule ends the replay with an exception.
 */
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Combat;

/// <summary>
/// The client's own bookkeeping over a log: HP, shield charges and abnormal-state turns, counted as the
/// combatant views count them. It throws at the first action that the views would show differently.
/// </summary>
internal sealed class ClientCount
{
    private readonly Dictionary<(int, int), View> views = [];

    public ClientCount(JsonObject log)
    {
        foreach (var o in log["object"]!.AsArray())
        {
            var view = new View((double)o!["max_hp"]!, (double)o["start_hp"]!);
            Check(view.Max > 0 && (double)o["delay"]! > 0, "max_hp and delay above 0");
            Check(view.Hp >= 0 && view.Hp <= view.Max, "start_hp within max_hp");
            views[((int)o["side"]!, (int)o["slot"]!)] = view;
        }
    }

    public double Hp(int side, int slot) => views[(side, slot)].Hp;

    public void Play(IReadOnlyList<LogAction> turn)
    {
        var owner = views[LogAction.Owner(turn)];
        Check(turn[0].SubType != "counter", "a counter never comes first");
        bool stunned = turn.Any(a => a.SubType == "stunned");
        // Checked before any action is applied, so a stun that lands during this turn does not
        // count yet.
        Check(stunned == owner.States.ContainsKey("stun"), "a turn is stunned exactly while its owner holds a stun");
        for (int i = 0; i < turn.Count; i++)
        {
            // Act also gets the rest of the turn, since a fatal hit is judged by what follows it.
            Act(turn[i], turn.Skip(i + 1));
        }

        // The owner's states lose one turn after its actions. A stun of 2 set on someone else's
        // turn is thus held at the start of the owner's next two turns and gone by the third. The
        // keys are copied because the loop changes the dictionary.
        foreach (string type in owner.States.Keys.ToList())
        {
            if (owner.States[type] >= 1)
            {
                owner.States[type]--;
            }

            if (owner.States[type] <= 0)
            {
                owner.States.Remove(type);
            }
        }
    }

    private void Act(LogAction a, IEnumerable<LogAction> later)
    {
        var actor = views[a.Actor];
        var target = views[a.Target];
        // In a stunned entry the turn belongs to the target, so its actor may already be at 0 HP.
        Check(actor.Hp > 0 || a.SubType == "stunned", "the dead do not act");
        Check(target.Hp > 0, "the dead are not acted on");
        if (a.Result != "hit")
        {
            Check(a.Value == 0, "a miss has value 0");
        }

        // A blocked blow uses up one charge; shield_block below needs a charge but leaves it in
        // place.
        if (a.Result == "blocked")
        {
            Check(a.IsDamage && target.Shield > 0, "only a shield blocks");
            target.Shield--;
        }

        if (a.Result == "shield_block")
        {
            Check(target.Shield > 0, "a shield wards off states only while it holds");
        }

        if (a.IsDamage && a.Result == "hit")
        {
            // Damage from a held state passes through a shield and costs it no charge.
            Check(target.Shield == 0 || a.Action == "abnormality", "a shielded target is not hurt");
            if (a.Action == "abnormality")
            {
                Check(target.States.ContainsKey(a.SubValue.Split(':')[0]), "states hurt only while held");
            }

            target.Hp = Math.Max(0, target.Hp - a.Value);
            // Counts later damage entries whatever their result, so even a miss after the fatal
            // hit breaks the rule.
            bool lastOnTarget = !later.Any(l => l.IsDamage && l.Target == a.Target);
            Check(target.Hp > 0 || lastOnTarget, "a fatal hit is the target's last damage of the turn");
        }

        if (a.Action != "skill")
        {
            return;
        }

        switch (a.SubType)
        {
            case "heal":
                target.Hp = Math.Min(target.Max, target.Hp + a.Value);
                break;
            case "shield":
                Check(a.Value >= 1, "a shield holds charges");
                // Replaces the charges left instead of adding to them.
                target.Shield = (int)a.Value;
                break;
            case "abnormality" when a.Result == "hit":
                Check(a.Value >= 1 && a.Value == Math.Floor(a.Value), "an abnormal state lasts whole turns");
                Check(a.SubValue.Split(':') is [var type, var v] && type.Length > 0 && double.TryParse(v, System.Globalization.CultureInfo.InvariantCulture, out _), "sub_value like slow:0.3");
                // A repeated state restarts at the new number of turns. The part after the colon
                // is checked for form but not kept.
                target.States[a.SubValue.Split(':')[0]] = (int)a.Value;
                break;
            // A sub_value starting with a digit names no held state, so such a cure changes
            // nothing here.
            case "cure" when !char.IsAsciiDigit(a.SubValue[0]):
                Check(target.States.Remove(a.SubValue.Split(':')[0]), "a cure takes away a held state");
                break;
        }
    }

    private static void Check(bool condition, string rule)
    {
        if (!condition)
        {
            throw new InvalidOperationException("Broken: " + rule);
        }
    }

    private sealed class View(double max, double hp)
    {
        public double Max { get; } = max;

        public double Hp { get; set; } = hp;

        public int Shield { get; set; }

        public Dictionary<string, int> States { get; } = [];
    }
}
