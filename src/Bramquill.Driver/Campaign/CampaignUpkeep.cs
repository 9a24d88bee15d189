using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>
/// What a player does in the field between runs: takes mail, quest and attendance rewards, hires at the tavern,
/// puts the strongest four in the party, dresses them, and spends gold on enhancing heroes and reinforcing
/// what they wear, up to the reinforce level that cannot fail.
/// </summary>
public sealed class CampaignUpkeep(CampaignConnection server)
{
    private const int PartySize = 4;
    private const int WantedHeroes = 12;
    private const int SafeReinforce = 3;
    private const int KeptEquipment = 80;

    public async Task<JsonObject> RunAsync()
    {
        await server.TryAsync("mail/MailReceiveAll");
        await server.TryAsync("attend/AttendPage");
        await ClaimQuestsAsync();
        JsonObject field = await server.SendAsync("main/PlayerData");
        if (Array(field, "hero").Count < WantedHeroes)
        {
            await HireAsync(field);
        }

        field = await server.SendAsync("main/PlayerData");
        int[] party = await SetPartyAsync(field);
        foreach (int hero in party)
        {
            await server.TryAsync("equipment/EquipmentAuto", ("hero_id", hero));
            await server.TryAsync("hero/HeroSkillPowerUp", ("hero_id", hero));
        }

        await SpendGoldAsync(party);
        field = await server.SendAsync("main/PlayerData");
        await SellSpareAsync(field);
        return await server.SendAsync("main/PlayerData");
    }

    /// <summary>The party's strength as this campaign reports it: hp counts a tenth, attack and defence whole.</summary>
    public static int Strength(JsonObject field)
    {
        int[] party = Slots(field, "main");
        return (int)Array(field, "hero").Where(h => party.Contains(Id(h))).Sum(h => Power(h!));
    }

    /// <summary>The heroes in the main party.</summary>
    public static int[] PartyIds(JsonObject field) => [.. Slots(field, "main").Where(s => s > 0)];

    /// <summary>Hires the offered heroes not yet owned; a refresh ticket draws new faces once none is left worth hiring.</summary>
    private async Task HireAsync(JsonObject field)
    {
        int[] owned = [.. Array(field, "hero").Select(Id)];
        JsonNode tavern = (await server.SendAsync("gacha/GachaData"))["player_gacha"]!;
        bool Wanted(JsonNode t, int slot) => !t[$"is_hired{slot}"]!.GetValue<bool>() && !owned.Contains(t[$"hero{slot}"]!.GetValue<int>());
        if (!Enumerable.Range(1, 3).Any(slot => Wanted(tavern, slot)) && await server.TryAsync("gacha/Refresh", ("is_cash", false)) is { } refreshed)
        {
            tavern = refreshed["player_gacha"]!;
        }

        foreach (int slot in Enumerable.Range(1, 3).Where(slot => Wanted(tavern, slot)))
        {
            await server.TryAsync("gacha/Hire", ("slot", slot));
        }
    }

    /// <summary>Takes the reward of every quest whose count is met.</summary>
    public async Task ClaimQuestsAsync()
    {
        JsonObject page = await server.SendAsync("quest/QuestPage");
        foreach (JsonNode? q in Array(page, "quest_list"))
        {
            bool due = q!["quest_id"]!.GetValue<int>() > 0 && !q["is_done"]!.GetValue<bool>() && !q["is_giveup"]!.GetValue<bool>()
                && q["condition_count"]!.GetValue<long>() >= q["condition_max"]!.GetValue<long>();
            if (due)
            {
                await server.TryAsync("quest/QuestComplete", ("slot", q["slot"]!.GetValue<int>()), ("type", q["type"]!.ToString()));
            }
        }
    }

    private async Task<int[]> SetPartyAsync(JsonObject field)
    {
        int[] best = [.. Array(field, "hero").OrderByDescending(h => Power(h!)).Take(PartySize).Select(Id)];
        if (!best.Order().SequenceEqual(Slots(field, "main").Where(s => s > 0).Order()))
        {
            await server.SendAsync("player/Deploy", [("type", "main"), .. best.Select((id, i) => ($"slot{i + 1}", (object)id))]);
        }

        return best;
    }

    /// <summary>Gold goes round the party: one enhance, then one reinforce of the weakest worn item, until nothing more is bought.</summary>
    private async Task SpendGoldAsync(int[] party)
    {
        var blocked = new HashSet<int>();
        for (int round = 0; round < 200; round++)
        {
            bool bought = false;
            foreach (int hero in party.Where(h => !blocked.Contains(h)))
            {
                if (await server.TryAsync("hero/HeroEnhance", ("hero_id", hero)) is null)
                {
                    blocked.Add(hero);
                }
                else
                {
                    bought = true;
                }
            }

            JsonObject field = await server.SendAsync("main/PlayerData");
            JsonNode? item = Array(field, "equipment")
                .Where(e => party.Contains(e!["hero_id"]!.GetValue<int>()) && e["reinforce"]!.GetValue<int>() < SafeReinforce)
                .MinBy(e => e!["reinforce"]!.GetValue<int>());
            if (item is not null && await server.TryAsync("equipment/EquipmentReinforce", ("equip_id", Id(item)), ("is_safe", false), ("is_transcend", false)) is not null)
            {
                bought = true;
            }

            if (!bought)
            {
                return;
            }
        }
    }

    /// <summary>Unworn items past what the bag comfortably keeps are sold, the oldest first.</summary>
    private async Task SellSpareAsync(JsonObject field)
    {
        JsonNode?[] spare = [.. Array(field, "equipment").Where(e => e!["hero_id"]!.GetValue<int>() == 0).OrderBy(e => e!["id"]!.GetValue<int>())];
        foreach (JsonNode? item in spare.Take(Math.Max(0, spare.Length - KeptEquipment)))
        {
            await server.TryAsync("equipment/EquipmentSell", ("equip_id", Id(item)));
        }
    }

    private static double Power(JsonNode hero)
    {
        JsonNode stat = hero["final_stat"]!;
        return (stat["hp"]!.GetValue<double>() / 10) + stat["atk"]!.GetValue<double>() + stat["def"]!.GetValue<double>();
    }

    private static int[] Slots(JsonObject field, string kind)
    {
        JsonNode? deploy = Array(field, "deploy").FirstOrDefault(d => d!["type"]!.ToString() == kind);
        return deploy is null ? [] : [.. Enumerable.Range(1, PartySize).Select(i => deploy[$"slot{i}"]?.GetValue<int>() ?? 0)];
    }

    private static int Id(JsonNode? node) => (node!["hero_id"] is { } hero && node["id"] is null ? hero : node["id"]!).GetValue<int>();

    internal static JsonArray Array(JsonObject reply, string key) => reply[key] as JsonArray ?? [];
}
