/*
 * Plays automated campaigns against a local server with a clock of its own and turns the outcome
 * into a report and an exit code. Run reads the options and takes one of two roads: a single long
 * campaign through PlayAsync, or a series of short runs through Fresh, one seed after another.
 * Both go through OnServerAsync, which gives each run a new data folder, server and connection,
 * and removes the folder afterwards.
 */
using System.Globalization;
using Bramquill.Driver.Campaign;
using Bramquill.Server;

namespace Bramquill.Dev;

/// <summary>
/// `dev campaign [--seed N] [--json] [--through N] [--tables DIR]`: a new player's road through the dungeons on a moved clock.
/// `--fresh [--seeds N]`: the party the tutorial leaves, on N seeds from the given one, in the mine's first floors and then the den's.
/// </summary>
internal static class CampaignCommand
{
    public static int Run(string[] args)
    {
        int seed = 1;
        int through = 20;
        bool json = false;
        int fresh = 0;
        string? tables = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard sends an option with no value after it to the default case, which
                // prints the usage and returns 2. The value is consumed by ++i; text that is not a
                // whole number makes int.Parse throw.
                case "--seed" when i + 1 < args.Length:
                    seed = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--through" when i + 1 < args.Length:
                    through = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--tables" when i + 1 < args.Length:
                    tables = args[++i];
                    break;
                case "--json":
                    json = true;
                    break;
                case "--fresh":
                    // Alone this means one seed, while a larger count already read is kept:
                    // "--seeds 5 --fresh" still runs five.
                    fresh = Math.Max(fresh, 1);
                    break;
                case "--seeds" when i + 1 < args.Length:
                    // A positive count selects the fresh mode by itself, even without --fresh.
                    fresh = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                default:
                    Console.Error.WriteLine("usage: dev campaign [--seed N] [--json] [--through N] [--tables DIR] | --fresh [--seed N] [--seeds N] [--tables DIR]");
                    return 2;
            }
        }

        // This mode reads neither through nor json.
        if (fresh > 0)
        {
            return Fresh(seed, fresh, tables);
        }

        CampaignReport report = PlayAsync(seed, through, json, tables).GetAwaiter().GetResult();
        Console.WriteLine(json ? report.Json() : report.Table());
        return report.AllCleared(through) ? 0 : 1;
    }

    private static int Fresh(int from, int seeds, string? tables)
    {
        var runs = new List<FreshRun>();
        // Seeds run upwards from the given one: from 3 with 4 seeds plays 3, 4, 5 and 6.
        for (int seed = from; seed < from + seeds; seed++)
        {
            FreshRun run = OnServerAsync(seed, tables, "fresh-", server => new FreshParty(server).PlayAsync(seed)).GetAwaiter().GetResult();
            runs.Add(run);
            Console.WriteLine(run.Line());
        }

        int mine = runs.Count(r => r.MineCleared), den = runs.Count(r => r.DenCleared);
        var monsters = new MonsterLedger();
        runs.ForEach(r => monsters.Add(r.Monsters));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"mine floors 1-{FreshRun.MineFloors}: cleared {mine} of {runs.Count}, heroes fallen {runs.Sum(r => r.Mine.Fallen)}, fights lost {runs.Sum(r => r.Mine.Lost)} of {runs.Sum(r => r.Mine.Won + r.Mine.Lost)}"));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"den floors 1-{FreshRun.DenFloors}: cleared {den} of {runs.Count}, heroes fallen {runs.Sum(r => r.Den.Fallen)}, fights lost {runs.Sum(r => r.Den.Lost)} of {runs.Sum(r => r.Den.Won + r.Den.Lost)}"));
        Console.WriteLine("losses/fights by monster: " + monsters.Summary());
        // Only the mine decides the exit code; the den's results are printed but do not affect it.
        return mine == runs.Count ? 0 : 1;
    }

    private static Task<CampaignReport> PlayAsync(int seed, int through, bool json, string? tables) =>
        OnServerAsync(seed, tables, "campaign-", async (server, clock) =>
        {
            // With --json the player gets no line writer and the header is skipped, so neither
            // mixes with the report on standard output.
            var player = new CampaignPlayer(server, clock, json ? null : Console.WriteLine);
            if (!json)
            {
                Console.WriteLine(DungeonTally.Header);
            }

            return await player.PlayAsync(through, modes: true);
        });

    /// <summary>
    /// Adapts a play function that has no use for the clock.
    /// </summary>
    private static Task<T> OnServerAsync<T>(int seed, string? tables, string uid, Func<CampaignConnection, Task<T>> play) =>
        OnServerAsync(seed, tables, uid, (server, _) => play(server));

    /// <summary>A stand-in server of its own on a moved clock, and a connection of a new device to it.</summary>
    private static async Task<T> OnServerAsync<T>(int seed, string? tables, string uid, Func<CampaignConnection, MovedClock, Task<T>> play)
    {
        // The random name keeps runs apart, even two with the same seed.
        string dir = Path.Combine(Path.GetTempPath(), "bq-campaign-" + Guid.NewGuid().ToString("N"));
        // A fixed starting moment, so that the calendar date of the run does not change what is
        // played.
        var clock = new MovedClock(new DateTimeOffset(2026, 6, 2, 0, 0, 0, TimeSpan.Zero));
        try
        {
            await using StandInServer server = await StandInServer.StartAsync(new StandInServerOptions
            {
                DataDir = dir,
                Clock = clock,
                Seed = seed,
                TablesDir = tables,
                Log = line => Console.Error.WriteLine(line),
            });
            using var connection = new CampaignConnection(server.LoginUrl, uid + seed.ToString(CultureInfo.InvariantCulture));
            // Awaited here rather than returned as a task, so that connection and server stay open
            // until play ends. They are then disposed in that order, and only afterwards does the
            // finally block delete the server's folder.
            return await play(connection, clock);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
