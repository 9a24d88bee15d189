/*
 * Shows the heroes behind a leaderboard row, one party for the hero ranking and two for the
 * labyrinth. Each handler first compares the requested id with the player's own: a match reads the
 * saved deployments, and any other id must belong to a bot or is refused. Both branches shape
 * their parties through Deploy and their heroes through OwnHeroes or BotHeroes, so the client gets
 * the same layout for player and bot.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Bots;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Ranking;

/// <summary>
/// The parties behind a leaderboard row: a bot's own heroes at its row's growth, or the player's own parties.
/// Anyone else is unknown here and refused.
/// </summary>
internal static class RankingDetails
{
    public static void Register(HandlerTable t)
    {
        t.Player("ranking/GetHeroRankingDetail", Hero);
        t.Player("ranking/GetLabyrinthRankingDetail", Labyrinth);
    }

    private static JsonObject Hero(GameRequest r)
    {
        int id = r.Int("player_id");
        if (id == r.State.Player.Id)
        {
            DeployRecord main = r.State.Deploy("main");
            return new JsonObject { ["deploy"] = Deploy("main", main.Slots()), ["hero"] = OwnHeroes(r.State, main.Slots()) };
        }

        Bot bot = Find(r, id);
        return new JsonObject { ["deploy"] = Deploy("main", Slots(bot.Party)), ["hero"] = BotHeroes(bot, bot.Party) };
    }

    /// <summary>Two parties of four; a bot's second is the next bot's heroes that it does not already field.</summary>
    private static JsonObject Labyrinth(GameRequest r)
    {
        int id = r.Int("player_id");
        if (id == r.State.Player.Id)
        {
            int[] first = r.State.Deploy("labyrinth1").Slots();
            int[] second = r.State.Deploy("labyrinth2").Slots();
            return new JsonObject
            {
                ["deploy1"] = Deploy("labyrinth1", first),
                ["deploy2"] = Deploy("labyrinth2", second),
                ["hero"] = OwnHeroes(r.State, [.. first, .. second]),
            };
        }

        Bot bot = Find(r, id);
        var bots = r.World.Bots.Bots;
        // The remainder wraps the last bot round to the first: with 20 bots, index 19 gives (19 +
        // 1) % 20 = 0.
        Bot next = bots[(bots.ToList().IndexOf(bot) + 1) % bots.Count];
        // Heroes shared with the first party are dropped and not replaced. A party of 1, 2, 3, 4
        // beside a next bot's 3, 4, 5, 6 leaves 5 and 6, shown as slots 5, 6, 0, 0.
        int[] party2 = [.. next.Party.Where(h => !bot.Party.Contains(h))];
        return new JsonObject
        {
            ["deploy1"] = Deploy("labyrinth1", Slots(bot.Party)),
            ["deploy2"] = Deploy("labyrinth2", Slots(party2)),
            ["hero"] = BotHeroes(bot, [.. bot.Party, .. party2]),
        };
    }

    private static Bot Find(GameRequest r, int id) => r.World.Bots.Find(id) ?? throw Refusal.Because("unknown_player");

    /// <summary>
    /// Gives exactly four slots, as Deploy indexes 0 to 3: missing places become 0 and ids past the
    /// fourth are cut.
    /// </summary>
    private static int[] Slots(IReadOnlyList<int> ids) => [.. Enumerable.Range(0, 4).Select(i => i < ids.Count ? ids[i] : 0)];

    private static JsonObject Deploy(string type, int[] slots) => new()
    {
        ["type"] = type,
        ["slot1"] = slots[0],
        ["slot2"] = slots[1],
        ["slot3"] = slots[2],
        ["slot4"] = slots[3],
    };

    /// <summary>
    /// Zeros are empty slots and are skipped, a hero in both parties is listed once, and OfType
    /// drops ids for which FindHero gives null.
    /// </summary>
    private static JsonArray OwnHeroes(PlayerState state, IEnumerable<int> ids) =>
        [.. ids.Where(id => id > 0).Distinct().Select(state.FindHero).OfType<HeroRecord>().Select(h => (JsonNode)Hero(h.HeroId, h.Enhance, h.Evolve, h.SkillLevel))];

    /// <summary>
    /// A bot has one growth for all its heroes, so each gets the same values. The skill level is a
    /// third of the bot's level, rounded down but at least 1: level 10 gives 3, level 2 gives 1.
    /// </summary>
    private static JsonArray BotHeroes(Bot bot, IEnumerable<int> ids) =>
        [.. ids.Where(id => id > 0).Distinct().Select(id => (JsonNode)Hero(id, bot.Enhance, bot.Evolve, Math.Max(1, bot.Level / 3)))];

    private static JsonObject Hero(int heroId, int enhance, int evolve, int skillLevel) => new()
    {
        ["hero_id"] = heroId,
        ["enhance"] = enhance,
        ["evolve"] = evolve,
        ["skill_level"] = skillLevel,
    };
}
