using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>
/// Plays one dungeon run room by room as a careful player: fights what blocks the way, opens chests and shrines,
/// steps round traps, explores while the party is healthy and fed, rests at the campfire when hurt, and takes
/// the exit on to the next floor.
/// </summary>
public sealed class DungeonRunPlayer(CampaignConnection server, MonsterLedger? ledger = null)
{
    private const double RestBelow = 0.55;
    private const double ExploreAbove = 0.6;

    // Below this the party makes for the exit: a floor gives back only a few meals.
    private const int ExploreFood = 30;
    private readonly HashSet<(int Floor, int Room)> skipped = [];
    private JsonArray heroes = [];
    private int won;
    private int lost;
    private int deepest;
    private bool lostToBoss;

    /// <summary>The last floor this run is for: its way down is taken home where that is allowed, else the run is given up below it.</summary>
    public int LastFloor { get; init; } = int.MaxValue;

    public async Task<RunResult> PlayAsync(int dungeonId, int floor)
    {
        JsonObject reply = await server.SendAsync("dungeon/StartRun", ("dungeon_id", dungeonId), ("floor", floor));
        for (int step = 0; step < 20_000; step++)
        {
            Remember(reply);
            JsonObject run = reply["run"]!.AsObject();
            string state = run["state"]!.ToString();
            if (reply["player"]!["run_id"]!.GetValue<int>() == 0)
            {
                int fallen = heroes.Count(h => h!["hp_rate"]!.GetValue<double>() <= 0);
                return new RunResult(state, deepest, won, lost, run["earn_gold"]!.GetValue<long>(), lostToBoss, fallen);
            }

            if (reply["run_floor"]?["floor"]?.GetValue<int>() > LastFloor)
            {
                deepest = Math.Max(deepest, LastFloor + 1);
                reply = await server.SendAsync("dungeon/GiveupRun");
                continue;
            }

            reply = state == "food_over"
                ? await server.SendAsync(run["food_refilled"]!.GetValue<bool>() ? "dungeon/FoodGiveup" : "dungeon/FoodContinue")
                : await StepAsync(run, new RunFloorMap(reply["run_floor"]!.AsObject()));
        }

        throw new InvalidOperationException($"The run in dungeon {dungeonId} never ended.");
    }

    private async Task<JsonObject> StepAsync(JsonObject run, RunFloorMap floor)
    {
        deepest = Math.Max(deepest, floor.Number);
        if (floor.FightDue)
        {
            JsonObject fight = await server.SendAsync("dungeon/Act");
            bool win = fight["combat"]!["is_win"]!.GetValue<bool>();
            ledger?.Add(fight["combat"]!, win);
            won += win ? 1 : 0;
            lost += win ? 0 : 1;
            lostToBoss = !win && floor.Mark(floor.Here) == RunFloorMap.Boss;
            return fight;
        }

        if (run["campfire"]!.GetValue<bool>() && Health() < RestBelow && run["left_food"]!.GetValue<int>() >= 25
            && await server.TryAsync("dungeon/UseCampfire") is { } rested)
        {
            return rested;
        }

        if (Worth(floor, floor.Here))
        {
            if (await server.TryAsync("dungeon/Act") is { } opened)
            {
                if (opened["run_equipment"] is not null)
                {
                    await DressAsync();
                }

                return opened;
            }

            skipped.Add((floor.Number, floor.Here));
            return await StepAsync(run, floor);
        }

        bool explore = Health() >= ExploreAbove && run["left_food"]!.GetValue<int>() > ExploreFood;
        int door = explore ? floor.DoorTowards(room => Worth(floor, room) || (!floor.Visited(room) && floor.Mark(room) != RunFloorMap.Trap)) : 0;
        if (door == 0 && floor.Mark(floor.Here) == RunFloorMap.Exit)
        {
            return await server.SendAsync("dungeon/Act", ("value", floor.Number >= LastFloor ? 0 : 1));
        }

        if (door == 0)
        {
            door = floor.DoorTowards(room => floor.Mark(room) == RunFloorMap.Exit);
        }

        return await server.SendAsync("dungeon/Move", ("move_seq", door));
    }

    /// <summary>A room that gives something for an act: an unopened chest, an unused shrine, a beaten boss's chest.</summary>
    private bool Worth(RunFloorMap floor, int room) =>
        !floor.Done(room) && !skipped.Contains((floor.Number, room)) && floor.Mark(room) switch
        {
            RunFloorMap.Chest or RunFloorMap.Shrine => true,
            RunFloorMap.Boss => floor.BossBeaten && room == floor.Here,
            _ => false,
        };

    /// <summary>Found items go straight onto whoever wears them best.</summary>
    private async Task DressAsync()
    {
        foreach (JsonNode? hero in heroes.Where(h => h!["hp_rate"]!.GetValue<double>() > 0))
        {
            await server.TryAsync("equipment/RunEquipmentAuto", ("slot", hero!["slot"]!.GetValue<int>()));
        }
    }

    private double Health()
    {
        double[] alive = [.. heroes.Select(h => h!["hp_rate"]!.GetValue<double>())];
        return alive.Length == 0 ? 1 : alive.Average();
    }

    private void Remember(JsonObject reply)
    {
        if ((reply["run_hero_list"] ?? reply["run_hero"]) is JsonArray list)
        {
            heroes = list;
        }
    }
}
