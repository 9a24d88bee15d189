/*
 * Plays a campaign over one connection: PlayAsync logs in, fills four lookup tables from the
 * server's model replies, then hands the dungeons to ClearAsync in rising order and stops after
 * the first one not cleared. ClearAsync repeats feeding, running and upkeep, and each upkeep's
 * reply is the field state the next decision reads. The tables must be filled before the first
 * ClearAsync, which takes food costs, start floors and growth limits from them.
 */
using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>
/// A new player's whole road by the game's own requests: the intro's name, then dungeon after dungeon floor by
/// floor with the field's upkeep between runs, waiting on the moved clock when food runs out, and at the end
/// one go at the arena, the labyrinth and the war.
/// </summary>
public sealed class CampaignPlayer(CampaignConnection server, MovedClock clock, Action<string>? log = null)
{
    /// <summary>
    /// Food is checked again after each step, so a wait overshoots the moment of enough food by at
    /// most one step.
    /// </summary>
    private static readonly TimeSpan WaitStep = TimeSpan.FromMinutes(30);
    private readonly Dictionary<int, int> foodCosts = [];
    /// <summary>
    /// Each dungeon's floors stay in the order the server lists them; ClearAsync treats later
    /// entries as deeper, so don't reorder them.
    /// </summary>
    private readonly Dictionary<int, int[]> startFloors = [];
    private readonly Dictionary<int, int> enhanceCaps = [];
    private readonly Dictionary<int, (int Grade, int Level)> equipmentModels = [];

    /// <summary>Longest the player waits for food before the road counts as a dead end.</summary>
    public TimeSpan LongestWait { get; init; } = TimeSpan.FromDays(2);

    /// <summary>
    /// Counts against a single dungeon's tally, so every dungeon gets the full number again.
    /// </summary>
    public int MostRuns { get; init; } = 400;

    public async Task<CampaignReport> PlayAsync(int lastDungeon, bool modes)
    {
        var report = new CampaignReport();
        await server.LogInAsync();
        // The name ends in the clock's Unix seconds modulo 10,000, without leading zeros:
        // 1700000045 gives 45.
        await server.SendAsync("player/ChangeName", ("is_cash", false), ("name", "모험가" + (clock.UtcNow.ToUnixTimeSeconds() % 10_000)));
        JsonObject table = await server.SendAsync("model/Detail", ("key", "dungeon"));
        foreach (JsonNode? row in table["dungeon_model"]!["dungeon"]!.AsArray())
        {
            int id = row!["id"]!.GetValue<int>();
            foodCosts[id] = row["req_food"]!.GetValue<int>();
            startFloors[id] = [.. row["floor_way"]!.ToString().Split(',').Select(f => int.Parse(f, System.Globalization.CultureInfo.InvariantCulture))];
        }

        JsonObject players = await server.SendAsync("model/Detail", ("key", "player"));
        foreach (JsonNode? row in players["player_model"]!["level"]!.AsArray())
        {
            enhanceCaps[row!["level"]!.GetValue<int>()] = row["max_enhance"]!.GetValue<int>();
        }

        JsonObject equipment = await server.SendAsync("model/Detail", ("key", "equipment"));
        foreach (JsonNode? row in equipment["equipment_model"]!["equipment"]!.AsArray())
        {
            equipmentModels[row!["id"]!.GetValue<int>()] = (row["grade"]!.GetValue<int>(), row["level"]!.GetValue<int>());
        }

        var upkeep = new CampaignUpkeep(server);
        for (int dungeon = 1; dungeon <= lastDungeon; dungeon++)
        {
            DungeonTally tally = await ClearAsync(dungeon, upkeep);
            // Added before the check below, so a dungeon that stopped the campaign still shows in
            // the report.
            report.Dungeons.Add(tally);
            log?.Invoke(tally.Line());
            if (!tally.Cleared)
            {
                break;
            }
        }

        // The break above leaves only the loop, so the late modes are played even after a dungeon
        // was not cleared.
        if (modes)
        {
            await new LateModes(server, report.Modes).PlayAsync();
        }

        // Read after the late modes so that heroes and cash include what those changed; the
        // request count below includes this call too.
        JsonObject last = await server.SendAsync("main/PlayerData");
        report.Heroes = CampaignUpkeep.Array(last, "hero").Count;
        report.Cash = last["player"]!["cash"]!.GetValue<long>();
        report.Requests = server.Requests;
        return report;
    }

    private async Task<DungeonTally> ClearAsync(int id, CampaignUpkeep upkeep)
    {
        var tally = new DungeonTally(id);
        int defeats = 0;
        // Taken before the first upkeep, so the tally's hours cover food waits as well as runs.
        double startHours = clock.HoursPassed;
        JsonObject field = await upkeep.RunAsync();
        tally.StartStrength = CampaignUpkeep.Strength(field);
        while (tally.Runs < MostRuns && !tally.Cleared)
        {
            JsonObject record = Record(field, id) ?? throw new InvalidOperationException($"Dungeon {id} never opened.");
            int cost = FoodCost(id);
            if (!await FeedAsync(field, cost))
            {
                break;
            }

            // After each defeat the party starts one way-in further back, to gather run levels before the hard floors.
            int[] open = [.. startFloors[id].Where(f => f <= record["last_floor"]!.GetValue<int>())];
            // With open floors 1, 5 and 10, no defeat starts at 10, one at 5, two or more at 1.
            // The outer Max keeps the index at 0 when fewer floors are open.
            int floor = open[Math.Max(0, open.Length - 1 - Math.Min(defeats, 2))];
            RunResult run = await new DungeonRunPlayer(server, tally.Monsters).PlayAsync(id, floor);
            // Only defeats in a row count; any other ending, running out of food included, sets
            // the start back to the deepest open floor.
            defeats = run.State == "defeat" ? defeats + 1 : 0;
            tally.Add(run);
            field = await upkeep.RunAsync();
            // Needs both the run's own clear and the state in the field just read again; a missing
            // record compares as false, and the loop goes on.
            tally.Cleared = run.Cleared && Record(field, id)?["state"]!.GetValue<int>() >= 1;
        }

        tally.Hours = clock.HoursPassed - startHours;
        tally.PlayerLevel = field["player"]!["level"]!.GetValue<int>();
        tally.Strength = CampaignUpkeep.Strength(field);
        tally.Growth = PartyGrowth.Of(field, enhanceCaps, equipmentModels);
        return tally;
    }

    /// <summary>Food for the next run: the day's free supply and market food first, then waiting for it to grow back.</summary>
    private async Task<bool> FeedAsync(JsonObject field, int cost)
    {
        long food = field["player"]!["food"]!.GetValue<long>();
        if (food >= cost)
        {
            return true;
        }

        // The reply is ignored: bought food shows up in the loop's first read, and a refusal
        // merely leads to waiting.
        if (field["player"]!["cash"]!.GetValue<long>() >= 200)
        {
            await server.TryAsync("market/MarketBuy", ("id", 1));
        }

        TimeSpan waited = TimeSpan.Zero;
        // With the default two days, food is checked 97 times, from 0 to 48 hours; the clock also
        // moves after the last check, so giving up costs 48.5 hours.
        while (waited <= LongestWait)
        {
            JsonObject player = (await server.SendAsync("player/GetPlayerData"))["player"]!.AsObject();
            if (player["food"]!.GetValue<long>() >= cost)
            {
                return true;
            }

            clock.Wait(WaitStep);
            waited += WaitStep;
        }

        return false;
    }

    private int FoodCost(int id) => foodCosts.GetValueOrDefault(id);

    /// <summary>
    /// Null when the field doesn't list the dungeon; ClearAsync throws on that before a run but
    /// counts it as not cleared after one.
    /// </summary>
    private static JsonObject? Record(JsonObject field, int id) =>
        CampaignUpkeep.Array(field, "dungeon").FirstOrDefault(d => d!["dungeon_id"]!.GetValue<int>() == id)?.AsObject();
}
