using Bramquill.Server.Combat;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Bots;

/// <summary>
/// The bots of the rules table. Their parties are real heroes grown to about the player's own strength, so a
/// fight against one is a fight the simulator decides, not a coin toss.
/// </summary>
internal sealed class BotRoster(IReadOnlyList<Bot> bots)
{
    public IReadOnlyList<Bot> Bots { get; } = bots;

    public static BotRoster From(ModelTables tables) => new(
        [.. tables.Rule("bots").List("bots").Select(b => new Bot(
            b.Int("id"),
            b.Text("nickname"),
            b.Int("level", 1),
            [.. (b["party"]?.AsArray() ?? []).Select(n => n?.GetValue<int>() ?? 0).Where(id => id > 0)],
            b.Int("enhance", 1),
            b.Int("evolve"),
            b.Int("arena_score"),
            b.Int("war_score")))]);

    public Bot? Find(int playerId) => Bots.FirstOrDefault(b => b.PlayerId == playerId);

    /// <summary>A bot's score moves a little from season to season, the same way on every call.</summary>
    public static int SeasonScore(int baseScore, int botId, int seasonId) => baseScore + (int)(((uint)((seasonId * 31) + (botId * 17))) % 120);

    /// <summary>The bot whose score is nearest, picked among the nearest few so that opponents vary.</summary>
    public Bot? Near(Func<Bot, int> score, int target, Random random, int except = 0)
    {
        var near = Bots.Where(b => b.PlayerId != except && b.Party.Count > 0)
            .OrderBy(b => Math.Abs(score(b) - target)).ThenBy(b => b.Id).Take(3).ToList();
        return near.Count == 0 ? null : near[random.Next(near.Count)];
    }

    /// <summary>
    /// The bot's party as combatants: its own heroes, grown to the player's average enhance and evolve with a
    /// small lean of the bot's own, never below what the bot's row says.
    /// </summary>
    public static List<CombatantSpec> Party(Bot bot, PlayerState player, IReadOnlyList<int> playerParty, ModelTables tables, int side)
    {
        var heroes = playerParty.Select(player.FindHero).OfType<HeroRecord>().ToList();
        int enhance = heroes.Count == 0 ? bot.Enhance : (int)Math.Round(heroes.Average(h => h.Enhance));
        int evolve = heroes.Count == 0 ? bot.Evolve : (int)Math.Round(heroes.Average(h => h.Evolve));
        int lean = (bot.Id % 5) - 2;
        var facts = new TableFacts(tables);
        var fighters = new List<CombatantSpec>();
        var owner = new PlayerState();
        for (int i = 0; i < bot.Party.Count && i < 4; i++)
        {
            if (facts.Hero(bot.Party[i]) is null)
            {
                continue;
            }

            var hero = new HeroRecord { HeroId = bot.Party[i], Enhance = Math.Max(1, Math.Max(Math.Min(bot.Enhance, enhance), enhance + lean)), Evolve = Math.Clamp(evolve, 0, 4) };
            fighters.Add(CombatantBuilder.FromHero(hero, owner, tables, side, i + 1));
        }

        return fighters;
    }
}
