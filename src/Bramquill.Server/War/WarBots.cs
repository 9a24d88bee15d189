/*
 * Finds and draws bots as war opponents and sets how strong their heroes are. Enhance and Evolve
 * follow the average of the heroes in the player's parties war1 to war3, so changing those parties
 * changes the opponents too.
 */
using Bramquill.Server.Bots;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.War;

/// <summary>The seeded players as war opponents: drawn near the player's war score.</summary>
internal static class WarBots
{
    public static Bot? Find(GameRequest r, int playerId) => r.World.Bots.Find(playerId);

    public static Bot? Draw(GameRequest r) =>
        r.World.Bots.Near(b => b.WarScore, r.State.War.Score, r.Random);

    public static IEnumerable<Bot> All(GameRequest r) => r.World.Bots.Bots;

    /// <summary>The enhance a bot's heroes fight at: the player's war average, leaning a little by bot.</summary>
    public static int Enhance(Bot bot, PlayerState player)
    {
        // OfType drops the slots for which no hero is found, so they do not pull the average down.
        var heroes = Enumerable.Range(1, 3).SelectMany(i => player.Deploy("war" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Slots())
            .Select(player.FindHero).OfType<HeroRecord>().ToList();
        int average = heroes.Count == 0 ? bot.Enhance : (int)Math.Round(heroes.Average(h => h.Enhance));
        // With an average of 10, a bot of enhance 15 whose id ends in 4 gets max(10, 12) = 12. One
        // of enhance 3 whose id ends in 0 gets max(3, 8) = 8. The result is never below 1.
        return Math.Max(1, Math.Max(Math.Min(bot.Enhance, average), average + (bot.Id % 5) - 2));
    }

    public static int Evolve(Bot bot, PlayerState player)
    {
        var heroes = Enumerable.Range(1, 3).SelectMany(i => player.Deploy("war" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Slots())
            .Select(player.FindHero).OfType<HeroRecord>().ToList();
        // Math.Round takes halves to the even number, so an average of 2.5 gives 2. The clamp
        // keeps the result within 0 to 4.
        return Math.Clamp(heroes.Count == 0 ? bot.Evolve : (int)Math.Round(heroes.Average(h => h.Evolve)), 0, 4);
    }
}
