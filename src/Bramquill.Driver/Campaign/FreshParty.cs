using System.Globalization;
using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>How far the party the tutorial leaves got: the mine's first floors in one run, then the den's.</summary>
public sealed record FreshRun(int Seed, RunResult Mine, RunResult Den, int PlayerLevel, MonsterLedger Monsters)
{
    public const int MineFloors = 3;
    public const int DenFloors = 3;

    public bool MineCleared => Mine.Floor > MineFloors && Mine.State != "defeat";

    public bool DenCleared => Den.Floor > DenFloors && Den.State != "defeat";

    public string Line() => string.Create(
        CultureInfo.InvariantCulture,
        $"seed {Seed,3}  level {PlayerLevel}  mine {Describe(Mine, MineCleared)}  den {Describe(Den, DenCleared)}");

    private static string Describe(RunResult run, bool cleared) => string.Create(
        CultureInfo.InvariantCulture,
        $"{(cleared ? "cleared" : $"{run.State}@{run.Floor}{(run.LostToBoss ? "b" : "")}"),-11} won {run.Won,2} lost {run.Lost} fallen {run.Fallen}");
}

/// <summary>
/// A new player who does what the tutorial asks and nothing more: the free hire, a party of four, the mine's
/// first floor and home, one enhance, one reinforce, a hostess. That party then walks the mine's first three
/// floors in one run and, straight after, the den's first three; nothing is bought in between.
/// </summary>
public sealed class FreshParty(CampaignConnection server)
{
    private const int Mine = 1;
    private const int Den = 2;

    public async Task<FreshRun> PlayAsync(int seed)
    {
        await server.LogInAsync();
        await server.SendAsync("player/ChangeName", ("is_cash", false), ("name", "새내기" + seed.ToString(CultureInfo.InvariantCulture)));
        var upkeep = new CampaignUpkeep(server);

        await server.SendAsync("gacha/GachaData");
        await server.SendAsync("gacha/Hire", ("slot", 1));
        await upkeep.ClaimQuestsAsync();

        JsonObject field = await server.SendAsync("main/PlayerData");
        int[] party = [.. CampaignUpkeep.Array(field, "hero").Select(h => h!["hero_id"]!.GetValue<int>()).Take(4)];
        await server.SendAsync("player/Deploy", [("type", "main"), .. party.Select((id, i) => ($"slot{i + 1}", (object)id))]);
        await upkeep.ClaimQuestsAsync();

        await new DungeonRunPlayer(server) { LastFloor = 1 }.PlayAsync(Mine, 1);
        await upkeep.ClaimQuestsAsync();

        await server.SendAsync("hero/HeroEnhance", ("hero_id", party[0]));
        await upkeep.ClaimQuestsAsync();

        field = await server.SendAsync("main/PlayerData");
        // The tutorial reinforces from the bag: the starting items stay there, unworn.
        JsonNode item = CampaignUpkeep.Array(field, "equipment")[0]!;
        await server.SendAsync("equipment/EquipmentReinforce", ("equip_id", item["id"]!.GetValue<int>()), ("is_safe", false), ("is_transcend", false));
        await upkeep.ClaimQuestsAsync();

        await server.SendAsync("heroine/HeroineSetHostess", ("heroine_id", 1));
        await upkeep.ClaimQuestsAsync();

        var monsters = new MonsterLedger();
        RunResult mine = await new DungeonRunPlayer(server, monsters) { LastFloor = FreshRun.MineFloors }.PlayAsync(Mine, 1);
        RunResult den = await new DungeonRunPlayer(server, monsters) { LastFloor = FreshRun.DenFloors }.PlayAsync(Den, 1);
        field = await server.SendAsync("main/PlayerData");
        return new FreshRun(seed, mine, den, field["player"]!["level"]!.GetValue<int>(), monsters);
    }
}
