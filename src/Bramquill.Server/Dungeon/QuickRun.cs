/*
 * Settles a whole dungeon run in one request, without fights or a stored run. Run checks the
 * record, the missions, the open run and the inventory, spends the food, then rolls items through
 * RunItems.Drop and pays everything through one Grant, whose contents form the reply's reward.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Dungeon;

/// <summary>A quick run of a cleared dungeon: its food, then gold, experience and up to four items at once.</summary>
internal static class QuickRun
{
    public const int MaxItems = 4;

    public static JsonObject Run(GameRequest r)
    {
        int dungeonId = r.Int("dungeon_id");
        JsonObject? model = r.Facts.Dungeons.FirstOrDefault(d => d.Int("id") == dungeonId);
        DungeonRecord? record = r.State.Dungeons.Find(d => d.DungeonId == dungeonId);
        GameRequest.Require(model is not null && record is not null && record.State > 0, "dungeon_not_cleared");
        GameRequest.Require(!r.Facts.IsEliteDungeon(model!) || (record!.Mission1 && record.Mission2 && record.Mission3), "missions_left");
        GameRequest.Require(r.State.Player.RunId <= 0, "run_in_progress");
        GameRequest.Require(r.State.Player.EquipCount < r.Facts.PlayerConst.Int("max_inventory", 200), "inventory_full");
        // Food is spent only after the checks above, so a refused request costs none.
        Counters.SpendFood(r.State.Player, r.Facts, r.Now, model!.Int("req_food"));

        DungeonRules rules = DungeonRules.Of(r.Tables, dungeonId);
        var grant = new Grant(r);
        // Drop records each item in a run, so it gets a throwaway one here; the player receives
        // the items through the grant instead.
        var scratch = new RunState();
        // Gold and items become one comma-separated text: 500 gold and model 12 give
        // "g0*500,E12*1".
        var text = new List<string> { string.Create(CultureInfo.InvariantCulture, $"g0*{model.Int("quick_gold")}") };
        int items = 1 + r.Random.Next(MaxItems);
        for (int i = 0; i < items; i++)
        {
            text.Add(string.Create(CultureInfo.InvariantCulture, $"E{RunItems.Drop(r, scratch, rules).ModelId}*1"));
        }

        grant.AddAll(string.Join(',', text));
        grant.Exp(Math.Max(1, model.Int("exp")));
        return new JsonObject
        {
            ["player"] = Records.Player(r),
            ["reward"] = grant.ToJson(),
        };
    }
}
