/*
 * Turns the player's saved state into the JSON records that replies carry. The methods take the
 * request, do what settling or filling in their record needs, and only then serialise through
 * Wire.Node. Reading a record can therefore change the state, and a reply should ask for it after
 * its own changes are made.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Views;

/// <summary>The player's records as replies carry them, each whole and brought up to now.</summary>
internal static class Records
{
    public static JsonNode Player(GameRequest r)
    {
        // Settling comes before serialising, so the reply shows the counters as of r.Now.
        Counters.Settle(r.State, r.Facts, r.Now);
        // EquipCount is derived here from the equipment list, so code that adds or removes
        // equipment need not keep it in step.
        r.State.Player.EquipCount = r.State.Equipment.Count;
        return Wire.Node(r.State.Player);
    }

    public static JsonObject Hero(GameRequest r, HeroRecord hero)
    {
        var json = (JsonObject)Wire.Node(hero);
        // Neither stat object is a stored field of the hero: the base block is computed once, sent
        // as stat and passed on to Final.
        StatBlock stat = HeroStats.Base(hero, r.Facts);
        json["stat"] = stat.ToJson();
        json["final_stat"] = HeroStats.Final(hero, stat, r.State, r.Facts).ToJson();
        return json;
    }

    public static JsonArray Heroes(GameRequest r) => [.. r.State.Heroes.Select(h => (JsonNode)Hero(r, h))];

    /// <summary>All seven parties: client lists never shrink, so a missing one would keep stale slots.</summary>
    public static JsonArray Deploys(GameRequest r) =>
        [.. DeployRecord.Kinds.Select(kind => Wire.Node(r.State.Deploy(kind)))];

    public static JsonArray Dungeons(GameRequest r) =>
        [.. r.State.Dungeons.OrderBy(d => d.DungeonId).Select(d => Wire.Node(d))];

    public static JsonArray Equipment(GameRequest r) => [.. r.State.Equipment.Select(e => Wire.Node(e))];

    public static JsonArray Quests(GameRequest r)
    {
        // The daily settling may change the quests, so it runs before the list is read.
        r.World.Quests.SettleDaily(r.State, r.Now);
        return [.. r.State.Quests.Select(q => Wire.Node(q))];
    }

    public static JsonArray Heroines(GameRequest r) => [.. r.State.Heroines.Select(h => Wire.Node(h))];

    public static JsonNode Gacha(GameRequest r)
    {
        Tavern.TavernHandlers.SettleFree(r);
        Counters.SettleGacha(r.State.Gacha, r.Facts, r.Now);
        return Wire.Node(r.State.Gacha);
    }

    public static JsonNode Materials(GameRequest r)
    {
        // The owner's id is stamped on at each read from the player record.
        r.State.Materials.PlayerId = r.State.Player.Id;
        return Wire.Node(r.State.Materials);
    }
}
