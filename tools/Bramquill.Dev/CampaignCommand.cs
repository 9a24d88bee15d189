using System.Globalization;
using Bramquill.Driver.Campaign;
using Bramquill.Server;

namespace Bramquill.Dev;

/// <summary>`dev campaign [--seed N] [--json] [--through N] [--tables DIR]`: a new player's road through the dungeons on a moved clock.</summary>
internal static class CampaignCommand
{
    public static int Run(string[] args)
    {
        int seed = 1;
        int through = 20;
        bool json = false;
        string? tables = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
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
                default:
                    Console.Error.WriteLine("usage: dev campaign [--seed N] [--json] [--through N] [--tables DIR]");
                    return 2;
            }
        }

        CampaignReport report = PlayAsync(seed, through, json, tables).GetAwaiter().GetResult();
        Console.WriteLine(json ? report.Json() : report.Table());
        return report.AllCleared(through) ? 0 : 1;
    }

    private static async Task<CampaignReport> PlayAsync(int seed, int through, bool json, string? tables)
    {
        string dir = Path.Combine(Path.GetTempPath(), "bq-campaign-" + Guid.NewGuid().ToString("N"));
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
            using var connection = new CampaignConnection(server.LoginUrl, "campaign-" + seed.ToString(CultureInfo.InvariantCulture));
            var player = new CampaignPlayer(connection, clock, json ? null : Console.WriteLine);
            if (!json)
            {
                Console.WriteLine(DungeonTally.Header);
            }

            return await player.PlayAsync(through, modes: true);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
