using Bramquill.Server.Bots;

namespace Bramquill.Server.Ranking;

/// <summary>
/// What the bots stand at where their rows say nothing: heroes collected and labyrinth floors, grown from their
/// level and the same on every call, so that the rankings hold still between requests.
/// </summary>
internal static class BotStandings
{
    /// <summary>Heroes by evolve grade 0 to 4: more and better with level.</summary>
    public static int[] HeroCounts(Bot bot)
    {
        int level = Math.Max(1, bot.Level);
        int lean = bot.Id % 3;
        int e4 = level / 12;
        int e3 = (level / 7) + (lean == 0 ? 1 : 0);
        int e2 = (level / 4) + lean;
        int e1 = (level / 2) + 1;
        int e0 = 4 + level + lean;
        return [e0, e1, e2, e3, e4];
    }

    /// <summary>
    /// The floors a bot has cleared in a labyrinth season: a little different each season, and never more than
    /// the labyrinth has.
    /// </summary>
    public static int LabyrinthFloor(Bot bot, int seasonId, int floorCount) =>
        Math.Clamp((bot.Level * 2) + (int)(((uint)((seasonId * 13) + (bot.Id * 7))) % 6) - 3, 1, Math.Max(1, floorCount));
}
