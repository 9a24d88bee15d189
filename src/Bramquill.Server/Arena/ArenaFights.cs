using System.Text.Json.Nodes;
using Bramquill.Server.Bots;
using Bramquill.Server.Combat;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Arena;

/// <summary>Arena fights between the player's arena party and bots, in either direction, with their logs kept.</summary>
internal static class ArenaFights
{
    /// <summary>At most this many bot attacks are made up in one request, however long the player was away.</summary>
    public const int MaxAttacksAtOnce = 3;

    public static IReadOnlyList<int> Party(PlayerState state) =>
        [.. state.Deploy("pvp").Slots().Where(id => id > 0 && state.FindHero(id) is not null)];

    public static int SeasonScore(Bot bot, int seasonId) => BotRoster.SeasonScore(bot.ArenaScore, bot.Id, seasonId);

    /// <summary>The player attacks a bot near their score; side 1 is the player.</summary>
    public static (CombatOutcome Outcome, Bot Bot) Attack(GameRequest r)
    {
        PlayerArenaRecord arena = r.State.Arena;
        IReadOnlyList<int> party = Party(r.State);
        Bot bot = r.World.Bots.Near(b => SeasonScore(b, arena.SeasonId), arena.Score, r.Random, arena.LastTarget)
            ?? throw Refusal.Because("no_opponent");
        var fighters = PlayerSide(r, party, 1);
        fighters.AddRange(BotRoster.Party(bot, r.State, party, r.Tables, 2));
        CombatOutcome outcome = CombatSimulator.Run(fighters, SkillBook.From(r.Tables), r.Random.Next());
        arena.LastTarget = bot.PlayerId;
        return (outcome, bot);
    }

    /// <summary>Bots attack the player's party once every attack interval that passed, by the clock.</summary>
    public static void BotAttacks(GameRequest r, Season season)
    {
        ArenaBook book = r.State.ArenaBook;
        long every = Math.Max(60, r.Tables.Rule("bots").Long("arena_attack_sec", 10800));
        book.BotsSettledAt = Math.Max(book.BotsSettledAt, season.StartAt);
        IReadOnlyList<int> party = Party(r.State);
        int made = 0;
        while (book.BotsSettledAt + every <= r.Now)
        {
            book.BotsSettledAt += every;
            if (party.Count == 0 || made >= MaxAttacksAtOnce)
            {
                continue;
            }

            Defend(r, party, book.BotsSettledAt);
            made++;
        }
    }

    private static void Defend(GameRequest r, IReadOnlyList<int> party, long at)
    {
        PlayerArenaRecord arena = r.State.Arena;
        Bot? bot = r.World.Bots.Near(b => SeasonScore(b, arena.SeasonId), arena.Score, r.Random);
        if (bot is null)
        {
            return;
        }

        var fighters = BotRoster.Party(bot, r.State, party, r.Tables, 1);
        fighters.AddRange(PlayerSide(r, party, 2));
        CombatOutcome outcome = CombatSimulator.Run(fighters, SkillBook.From(r.Tables), r.Random.Next());
        bool held = !outcome.IsWin;
        int change = held ? 0 : -Math.Min(arena.Score, ArenaLeagues.Const(r.Tables).Int("defence_defeat_score", 10));
        arena.Score += change;
        Keep(r, bot, outcome.Log, isAttacker: false, isWin: held, change, at);
        ArenaStanding.Rank(r, arena);
    }

    public static ArenaFightRecord Keep(GameRequest r, Bot bot, JsonObject log, bool isAttacker, bool isWin, int change, long at)
    {
        ArenaBook book = r.State.ArenaBook;
        var fight = new ArenaFightRecord
        {
            Id = book.NextFightId++,
            SeasonId = r.State.Arena.SeasonId,
            LeagueId = r.State.Arena.LeagueId,
            Score = change,
            IsAttacker = isAttacker,
            OppoId = bot.PlayerId,
            OppoName = bot.Nickname,
            IsWin = isWin,
            CombatAt = at,
            Combat = log.ToJsonString(),
        };
        book.Fights.Add(fight);
        return fight;
    }

    private static List<CombatantSpec> PlayerSide(GameRequest r, IReadOnlyList<int> party, int side)
    {
        var fighters = new List<CombatantSpec>();
        int[] slots = r.State.Deploy("pvp").Slots();
        for (int i = 0; i < slots.Length; i++)
        {
            if (party.Contains(slots[i]) && r.State.FindHero(slots[i]) is { } hero)
            {
                fighters.Add(CombatantBuilder.FromHero(hero, r.State, r.Tables, side, i + 1));
            }
        }

        return fighters;
    }
}
