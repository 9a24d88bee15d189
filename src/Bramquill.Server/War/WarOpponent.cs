/*
 * Gathers one side of a war fight from a stored player state or from a bot, so that both are read
 * through the same properties. Of takes its parties from the deploys war1 to war3, while Bot
 * derives three parties from the bot's single one. Both capture their inputs in the Combatant
 * delegate, so a hero is looked up and its spec built only when that delegate is called. WarRecord
 * and Deploys write the same data out as JSON.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Combat;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.War;

/// <summary>One side of a war fight: who it is and its three parties, each four slots (0 = empty).</summary>
internal sealed class WarOpponent
{
    public int PlayerId { get; init; }

    public string Name { get; init; } = "";

    public int Level { get; init; }

    public int Score { get; init; }

    public int LeagueId { get; init; }

    public IReadOnlyList<int[]> Parties { get; init; } = [];

    /// <summary>Builds the combatant of a party slot for a side and log slot; null for an empty slot.</summary>
    public Func<int, int, int, CombatantSpec?> Combatant { get; init; } = (_, _, _) => null;

    public static WarOpponent Of(PlayerState state, ModelTables tables, WarRules rules)
    {
        int[][] parties = [.. Enumerable.Range(1, 3).Select(i => state.Deploy("war" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Slots())];
        return new WarOpponent
        {
            PlayerId = state.Player.Id,
            Name = state.Player.Name,
            Level = state.Player.Level,
            Score = state.War.Score,
            LeagueId = rules.LeagueFor(state.War.Score).Int("id"),
            Parties = parties,
            Combatant = (heroId, side, slot) => state.FindHero(heroId) is { } hero && new TableFacts(tables).Hero(heroId) is not null
                ? CombatantBuilder.FromHero(hero, state, tables, side, slot)
                : null,
        };
    }

    /// <summary>A seeded player (grown by <paramref name="lean"/> enhance more): its party leads war1, and the same four in turned orders lead war2 and war3.</summary>
    public static WarOpponent Bot(Bots.Bot bot, PlayerState player, ModelTables tables, WarRules rules, int lean = 0)
    {
        int[] party = [.. bot.Party.Concat([0, 0, 0, 0]).Take(4)];
        // Turns only the filled slots and pads afterwards, so empty slots stay at the end: [a, b,
        // c] gives [a, b, c, 0], [b, c, a, 0] and [c, a, b, 0].
        int[][] parties = [.. Enumerable.Range(0, 3).Select(k => party.Take(bot.Party.Count).Skip(k).Concat(party.Take(bot.Party.Count).Take(k)).Concat([0, 0, 0, 0]).Take(4).ToArray())];
        // A negative lean can't take the level below 1: 3 with a lean of -5 gives 1.
        int enhance = Math.Max(1, WarBots.Enhance(bot, player) + lean);
        int evolve = WarBots.Evolve(bot, player);
        var facts = new TableFacts(tables);
        // Combatant works on a made-up hero record and an empty PlayerState, so the player affects
        // the bot only through the enhance and evolve values computed above.
        return new WarOpponent
        {
            PlayerId = bot.PlayerId,
            Name = bot.Nickname,
            Level = bot.Level,
            Score = bot.WarScore,
            LeagueId = rules.LeagueFor(bot.WarScore).Int("id"),
            Parties = parties,
            Combatant = (heroId, side, slot) => heroId > 0 && facts.Hero(heroId) is not null
                ? CombatantBuilder.FromHero(new HeroRecord { HeroId = heroId, Enhance = enhance, Evolve = evolve }, new PlayerState(), tables, side, slot)
                : null,
        };
    }

    /// <summary>
    /// Ticket and harvest are written as 0 and stamped with now, whichever side this is.
    /// </summary>
    public JsonObject WarRecord(long now) => new()
    {
        ["player_id"] = PlayerId,
        ["name"] = Name,
        ["level"] = Level,
        ["league_id"] = LeagueId,
        ["score"] = Score,
        ["ticket"] = 0,
        ["ticket_updated_at"] = now,
        ["harvest"] = 0,
        ["harvest_updated_at"] = now,
    };

    public JsonArray Deploys() =>
        [.. Parties.Select((p, i) => (JsonNode)new JsonObject
        {
            // Index 0 becomes "war1", the same names Of reads; each party must hold at least four
            // entries.
            ["type"] = "war" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["slot1"] = p[0],
            ["slot2"] = p[1],
            ["slot3"] = p[2],
            ["slot4"] = p[3],
        })];
}
