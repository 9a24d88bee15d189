using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Party;

/// <summary>
/// The seven parties. A request names whole line-ups; every hero must be owned and stand once among them. The
/// rules are the client's own pre-checks: a dungeon or arena party needs one hero, the labyrinth all eight and
/// each war party its leader.
/// </summary>
internal static class DeployHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("player/Deploy", Deploy);
        t.Player("player/DeployLabyrinth", DeployLabyrinth);
        t.Player("player/DeployWar", DeployWar);
    }

    private static JsonObject Deploy(GameRequest r)
    {
        string type = r.Text("type");
        GameRequest.Require(type is "main" or "pvp", "invalid_type");
        int[] slots = Slots(r, "slot{0}", 1);
        GameRequest.Require(slots.Any(id => id != 0), "empty_party");
        Check(r, slots);
        r.State.Deploy(type).SetSlots(slots);
        var reply = new JsonObject { ["deploy"] = Wire.Node(r.State.Deploy(type)) };
        if (type == "main")
        {
            Quest.QuestProgress.Set(r, "party", reply, slots.Count(id => id != 0));
        }

        return reply;
    }

    private static JsonObject DeployLabyrinth(GameRequest r)
    {
        int[][] parties = [Slots(r, "slot1{0}", 1), Slots(r, "slot2{0}", 1)];
        GameRequest.Require(parties.All(p => p.All(id => id != 0)), "party_not_full");
        return Store(r, parties, "labyrinth");
    }

    private static JsonObject DeployWar(GameRequest r)
    {
        int[][] parties = [Slots(r, "slot1{0}", 1), Slots(r, "slot2{0}", 1), Slots(r, "slot3{0}", 1)];
        GameRequest.Require(parties.All(p => p[0] != 0), "no_leader");
        return Store(r, parties, "war");
    }

    private static JsonObject Store(GameRequest r, int[][] parties, string kind)
    {
        Check(r, [.. parties.SelectMany(p => p)]);
        var reply = new JsonObject();
        for (int i = 0; i < parties.Length; i++)
        {
            DeployRecord deploy = r.State.Deploy(kind + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            deploy.SetSlots(parties[i]);
            reply["deploy" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)] = Wire.Node(deploy);
        }

        return reply;
    }

    private static int[] Slots(GameRequest r, string format, int first) =>
        [.. Enumerable.Range(first, 4).Select(i => r.Int(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, i)))];

    /// <summary>Empty slots are 0; anyone else must be an owned hero standing in one slot only.</summary>
    private static void Check(GameRequest r, int[] ids)
    {
        int[] heroes = [.. ids.Where(id => id != 0)];
        GameRequest.Require(heroes.All(id => r.State.FindHero(id) is not null), "not_owned_hero");
        GameRequest.Require(heroes.Distinct().Count() == heroes.Length, "duplicate_hero");
    }
}
