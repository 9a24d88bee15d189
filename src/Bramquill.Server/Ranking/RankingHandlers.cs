/*
 * Builds four leaderboards that set the player among the bots. Each handler turns the bots and the
 * player into RankingEntry rows, whose Keys decide the order and whose Fields are copied into the
 * reply, and leaves sorting and numbering to RankingEntries.Reply. The arena, labyrinth and war
 * handlers settle the player's record before reading it. The last argument to Reply says which
 * rows are ranked; a player who fails it is still reported, at place 0.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Arena;
using Bramquill.Server.Bots;
using Bramquill.Server.Hosting;
using Bramquill.Server.Labyrinth;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.War;

namespace Bramquill.Server.Ranking;

/// <summary>
/// The four leaderboards, the player among the seeded bots: heroes collected, arena score, labyrinth floor and
/// war score, each brought up to now first; and the parties shown from a row.
/// </summary>
internal static class RankingHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("ranking/GetHeroRanking", Heroes);
        t.Player("ranking/GetArenaRanking", Arena);
        t.Player("ranking/GetLabyrinthRanking", Labyrinth);
        t.Player("ranking/GetWarRanking", War);
        RankingDetails.Register(t);
    }

    /// <summary>Ordered by the count of the best grade first, down to grade 1; a player without heroes is unranked.</summary>
    private static JsonObject Heroes(GameRequest r)
    {
        // Bot counts are computed from level and id rather than stored. A bot of level 24 whose id
        // divides by 3 gets 28, 13, 6, 4 and 2 heroes for evolve 0 to 4.
        var entries = r.World.Bots.Bots.Select(b => HeroEntry(b.PlayerId, b.Nickname, false, BotStandings.HeroCounts(b))).ToList();
        entries.Add(HeroEntry(r.State.Player.Id, r.State.Player.Name, true, PlayerHeroCounts(r.State)));
        return RankingEntries.Reply(entries, "ranker_hero_count", "player_hero_count", e => e.Keys.Sum() > 0);
    }

    private static JsonObject Arena(GameRequest r)
    {
        // Settling comes first because the score and league below are read from the record it
        // returns.
        PlayerArenaRecord arena = ArenaStanding.Settle(r);
        var entries = r.World.Bots.Bots.Select(b => ArenaEntry(r, b)).ToList();
        entries.Add(new RankingEntry(arena.PlayerId, arena.Name, true, [arena.Score], new JsonObject { ["league_id"] = arena.LeagueId, ["score"] = arena.Score }));
        return RankingEntries.Reply(entries, "ranker_arena", "player_arena", _ => true);
    }

    /// <summary>Floors cleared this season; the player stands once a floor is behind them and the labyrinth is open.</summary>
    private static JsonObject Labyrinth(GameRequest r)
    {
        Season season = Seasons.Weekly(r.Now);
        PlayerLabyrinthRecord labyrinth = LabyrinthSeason.Settle(r, season);
        // The record's floor is one ahead of those cleared: 5 counts as 4 and 1 counts as 0. A
        // closed labyrinth counts as 0 whatever the record says, and 0 fails the test at the end,
        // which leaves the player unranked.
        int floor = r.State.IsLabyrinthOpen ? Math.Max(0, labyrinth.Floor - 1) : 0;
        int floors = new LabyrinthRules(r.Tables).FloorCount;
        var entries = r.World.Bots.Bots
            .Select(b =>
            {
                // The result is clamped to at least 1, so every bot passes the ranked test. The
                // season id feeds the calculation, so the same season must be used here as for the
                // player.
                int cleared = BotStandings.LabyrinthFloor(b, season.Id, floors);
                return new RankingEntry(b.PlayerId, b.Nickname, false, [cleared], Floor(cleared));
            })
            .ToList();
        entries.Add(new RankingEntry(labyrinth.PlayerId, labyrinth.Name, true, [floor], Floor(floor)));
        return RankingEntries.Reply(entries, "ranker_labyrinth", "player_labyrinth", e => e.Keys[0] > 0);
    }

    private static JsonObject War(GameRequest r)
    {
        WarKeeper.Settle(r);
        var rules = new WarRules(r.Tables);
        // Read after settling, so that the row shows the settled score. The player's league is the
        // one stored here, while a bot's is worked out from its score.
        PlayerWarRecord war = r.State.War;
        var entries = WarBots.All(r)
            .Select(b => new RankingEntry(b.PlayerId, b.Nickname, false, [b.WarScore], new JsonObject { ["league_id"] = rules.LeagueFor(b.WarScore).Int("id"), ["score"] = b.WarScore }))
            .ToList();
        entries.Add(new RankingEntry(war.PlayerId, war.Name, true, [war.Score], new JsonObject { ["league_id"] = war.LeagueId, ["score"] = war.Score }));
        return RankingEntries.Reply(entries, "ranker_war", "player_war", _ => true);
    }

    /// <summary>
    /// Returns five counts indexed by evolve grade, the same layout as BotStandings.HeroCounts, so
    /// HeroEntry can take either.
    /// </summary>
    public static int[] PlayerHeroCounts(PlayerState state)
    {
        var counts = new int[5];
        // A record with Enhance below 1 only collects soul stones for a hero not yet owned, as
        // Grant.Pieces can create, and must not count.
        foreach (var hero in state.Heroes.Where(h => h.Enhance > 0))
        {
            // The clamp keeps the index inside the array: an evolve above 4 counts as 4 and a
            // negative one as 0.
            counts[Math.Clamp(hero.Evolve, 0, 4)]++;
        }

        return counts;
    }

    private static RankingEntry HeroEntry(int id, string name, bool isPlayer, int[] counts)
    {
        var fields = new JsonObject { ["updated_at"] = 0 };
        for (int grade = 0; grade < counts.Length; grade++)
        {
            fields["evolve" + grade.ToString(System.Globalization.CultureInfo.InvariantCulture)] = counts[grade];
        }

        // Keys run from evolve 4 down to 0, the reverse of the array, because Place compares the
        // first key first: one hero at evolve 4 outranks any number at evolve 3.
        return new RankingEntry(id, name, isPlayer, [counts[4], counts[3], counts[2], counts[1], counts[0]], fields);
    }

    private static RankingEntry ArenaEntry(GameRequest r, Bot bot)
    {
        // Score and league both come from the same arena view of the bot, so the row agrees with
        // it.
        JsonObject standing = ArenaViews.Bot(r, bot);
        int score = standing.Int("score");
        return new RankingEntry(bot.PlayerId, bot.Nickname, false, [score], new JsonObject { ["league_id"] = standing.Int("league_id"), ["score"] = score });
    }

    private static JsonObject Floor(int floor) => new() { ["floor"] = floor };
}
