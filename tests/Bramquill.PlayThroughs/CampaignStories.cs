using System.Text.Json.Nodes;
using Bramquill.Driver.Campaign;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class CampaignStories
{
    [Fact]
    public async Task The_party_the_tutorial_leaves_walks_the_mines_first_three_floors_and_mostly_the_dens_first_three()
    {
        var runs = new List<FreshRun>();
        var faults = new List<string>();
        for (int seed = 1; seed <= 12; seed++)
        {
            // A new folder and server for each seed keep one run's save from reaching the next.
            string folder = Path.Combine(Path.GetTempPath(), "bq-fresh-story-" + Guid.NewGuid().ToString("N"));
            StandInServer server = await StandInServer.StartAsync(new StandInServerOptions { DataDir = folder, Seed = seed, Log = faults.Add });
            try
            {
                using var connection = new CampaignConnection(server.LoginUrl, "fresh-story-" + seed);
                runs.Add(await new FreshParty(connection).PlayAsync(seed));
            }
            finally
            {
                await server.DisposeAsync();
                Directory.Delete(folder, recursive: true);
            }
        }

        string table = string.Join(Environment.NewLine, runs.Select(r => r.Line()));
        // The mine has to be cleared with all twelve seeds, whereas the den may be lost with up to
        // three of them. The checks wait until the loop is over so that a failure prints the whole
        // table.
        Assert.All(runs, r => Assert.True(r.MineCleared, $"a fresh party fell in the mine:{Environment.NewLine}{table}"));
        Assert.True(runs.Count(r => r.DenCleared) >= 9, $"the den's first floors are hard, not a wall:{Environment.NewLine}{table}");
        Assert.Empty(faults);
    }

    [Fact]
    public async Task A_new_player_earns_and_spends_its_way_through_the_first_dungeons_and_the_server_grants_each_clear()
    {
        string folder = Path.Combine(Path.GetTempPath(), "bq-campaign-story-" + Guid.NewGuid().ToString("N"));
        // Server and campaign player share this clock, so both see the same time when it is moved.
        var clock = new MovedClock(new DateTimeOffset(2026, 6, 2, 0, 0, 0, TimeSpan.Zero));
        var faults = new List<string>();
        StandInServer server = await StandInServer.StartAsync(new StandInServerOptions { DataDir = folder, Clock = clock, Seed = 3, Log = faults.Add });
        try
        {
            using var connection = new CampaignConnection(server.LoginUrl, "campaign-story");
            CampaignReport report = await new CampaignPlayer(connection, clock).PlayAsync(3, modes: true);

            Assert.True(report.AllCleared(3), report.Table());
            Assert.All(report.Dungeons, d => Assert.True(d.WinRate >= 0.8, $"early fights are mostly won:{Environment.NewLine}{report.Table()}"));
            Assert.True(report.Dungeons[^1].Strength > report.Dungeons[0].Strength, $"what the runs earn is spent on growth:{Environment.NewLine}{report.Table()}");
            Assert.Contains(report.Modes["arena"], new[] { "won", "lost" });

            // The war waits for the twentieth dungeon.
            Assert.Contains("war_locked", report.Modes["war"], StringComparison.Ordinal);

            // The clears are the server's own: its records list them, and the fourth dungeon is open to enter.
            JsonObject field = await connection.SendAsync("main/PlayerData");
            // Maps dungeon id to state. Looking up an id the server did not list throws, so a
            // missing dungeon fails the story just as a state of 0 does.
            var states = field["dungeon"]!.AsArray().ToDictionary(d => d!["dungeon_id"]!.GetValue<int>(), d => d!["state"]!.GetValue<int>());
            Assert.All([1, 2, 3], id => Assert.True(states[id] >= 1, $"dungeon {id} is not cleared on the server"));
            Assert.True(states.ContainsKey(4));
            Assert.Empty(faults);
        }
        finally
        {
            await server.DisposeAsync();
            Directory.Delete(folder, recursive: true);
        }
    }
}
