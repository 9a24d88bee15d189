using System.Text.Json.Nodes;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Accounts;

/// <summary>
/// Makes new players from the tables. The starting account can do everything the tutorial asks: four heroes
/// (one per job) with a party of three, food, gold for one enhance and one reinforce, an unworn weapon, the first
/// heroine, a free hire and refreshes in the tavern, and a full arena party.
/// </summary>
internal sealed class NewPlayers(TableFacts facts)
{
    public static readonly string[] JobOrder = ["warrior", "swordman", "assassin", "mage"];
    public const int StartingCash = 300;
    public const int MinimumStartingGold = 3000;

    public PlayerState Starting(int id, string name, long now)
    {
        var state = new PlayerState();
        PlayerRecord player = state.Player;
        player.Id = id;
        player.Name = name;
        player.Level = 1;
        player.Cash = StartingCash;
        player.MaxFood = facts.MaxFood(1);
        player.Food = player.MaxFood;
        player.FoodUpdatedAt = now;
        player.SupplyCount = facts.SupplyMaxCount;
        player.SupplyAt = now;

        List<JsonObject> starters = StartingHeroes();
        foreach (JsonObject hero in starters)
        {
            state.Heroes.Add(Recruit(hero.Int("id"), now));
        }

        foreach (string kind in DeployRecord.Kinds)
        {
            state.Deploy(kind);
        }

        List<int> ids = [.. state.Heroes.Select(h => h.HeroId)];
        state.Deploy("main").SetSlots(ids.Take(3).ToList());
        state.Deploy("pvp").SetSlots(ids);

        int weaponCost = 0;
        if (StartingWeapon(starters) is { } weapon)
        {
            state.AddEquipment(weapon.Int("id"));
            weaponCost = facts.ReinforceCost(weapon, 0);
        }

        player.Gold = Math.Max(MinimumStartingGold, 2 * (facts.EnhanceCost(1) + weaponCost));

        if (FirstDungeon() is { } dungeon)
        {
            state.Dungeons.Add(new DungeonRecord { DungeonId = dungeon.Int("id"), State = 0, LastFloor = 1 });
        }

        if (facts.Heroines.OrderBy(h => h.Int("id")).FirstOrDefault() is { } heroine)
        {
            state.Heroines.Add(MeetHeroine(heroine.Int("id")));
        }

        AddQuestSlots(state, FirstQuestId("main"));
        OpenTavern(state, starters, now);
        Settle(state, now);
        return state;
    }

    /// <summary>A named late-game player: many grown heroes, every party filled, every normal dungeon cleared.</summary>
    public PlayerState Veteran(int id, long now)
    {
        PlayerState state = Starting(id, VeteranName(id), now);
        PlayerRecord player = state.Player;
        player.Level = Math.Min(30, facts.MaxLevel);
        player.Exp = 0;
        player.MaxFood = facts.MaxFood(player.Level);
        player.Food = player.MaxFood;
        player.Gold = 500_000;
        player.Cash = 5_000;
        player.Honor = 2_000;
        player.GreenStone = 2_000;
        player.EvolveTicket = 10;
        state.Materials = new PlayerEquipmentRecord { PlayerId = id, EquipShard = 500, SafeScroll = 10, TranscendScroll = 5, ExpandScroll = 5 };

        int enhance = Math.Max(1, Math.Min(facts.MaxEnhance(player.Level), 20));
        state.Heroes.Clear();
        foreach (JsonObject hero in facts.Heroes.OrderByDescending(h => h.Int("grade")).ThenBy(h => h.Int("id")).Take(16))
        {
            HeroRecord owned = Recruit(hero.Int("id"), now);
            owned.Enhance = enhance;
            owned.Evolve = 2;
            owned.SkillLevel = 3;
            state.Heroes.Add(owned);
        }

        List<int> roster = [.. state.Heroes.Select(h => h.HeroId)];
        string[] kinds = ["main", "pvp", "labyrinth1", "labyrinth2", "war1", "war2", "war3"];
        int[] offsets = [0, 0, 0, 4, 0, 4, 8];
        for (int i = 0; i < kinds.Length; i++)
        {
            state.Deploy(kinds[i]).SetSlots(roster.Skip(offsets[i]).Take(4).ToList());
        }

        state.Dungeons.Clear();
        foreach (JsonObject dungeon in facts.Dungeons.Where(d => !facts.IsEliteDungeon(d)))
        {
            state.Dungeons.Add(new DungeonRecord { DungeonId = dungeon.Int("id"), State = 1, LastFloor = LastFloor(dungeon) });
        }

        foreach (JsonObject dungeon in facts.Dungeons.Where(facts.IsEliteDungeon).Take(1))
        {
            state.Dungeons.Add(new DungeonRecord { DungeonId = dungeon.Int("id"), State = 0, LastFloor = 1 });
        }

        state.Heroines.Clear();
        foreach (JsonObject heroine in facts.Heroines.OrderBy(h => h.Int("id")))
        {
            state.Heroines.Add(MeetHeroine(heroine.Int("id")));
        }

        if (state.Heroines.Count > 0)
        {
            state.Heroines[0].IsHostess = true;
        }

        state.Equipment.Clear();
        foreach (HeroRecord hero in state.Heroes.Take(8))
        {
            string job = facts.Hero(hero.HeroId).Text("job");
            if (Weapons().FirstOrDefault(w => facts.CanWear(w.Text("type"), job)) is { } weapon)
            {
                EquipmentRecord item = state.AddEquipment(weapon.Int("id"));
                item.Reinforce = 3;
                item.HeroId = hero.HeroId;
                hero.Equips = $"{EquipmentParts.Slot(weapon.Text("part"))}:{item.Id}";
            }
        }

        state.Quests.Clear();
        AddQuestSlots(state, facts.Quests.Where(q => q.Text("type") == "main" && q.Int("id") > 11).Select(q => q.Int("id")).DefaultIfEmpty(0).Min());
        state.IsLabyrinthOpen = true;
        state.IsWarOpen = true;
        Settle(state, now);
        return state;
    }

    public static string VeteranName(int id) => $"베테랑{id % 10000:0000}";

    private static HeroRecord Recruit(int heroId, long now) =>
        new() { HeroId = heroId, Enhance = 1, Evolve = 0, SkillLevel = 1, CreateAt = now };

    private HeroineRecord MeetHeroine(int heroineId)
    {
        int level = facts.FavorabilityLevels.DefaultIfEmpty(1).Min();
        return new HeroineRecord { HeroineId = heroineId, FavorabilityLevel = level };
    }

    private List<JsonObject> StartingHeroes()
    {
        var chosen = new List<JsonObject>();
        foreach (string job in JobOrder)
        {
            if (facts.Heroes.Where(h => h.Text("job") == job).OrderBy(h => h.Int("grade")).ThenBy(h => h.Int("id")).FirstOrDefault() is { } hero)
            {
                chosen.Add(hero);
            }
        }

        chosen.AddRange(facts.Heroes.Where(h => !chosen.Contains(h)).OrderBy(h => h.Int("grade")).ThenBy(h => h.Int("id")).Take(4 - chosen.Count));
        return chosen;
    }

    private IEnumerable<JsonObject> Weapons() =>
        facts.Equipment.Where(e => e.Text("part") == "WEAPON").OrderBy(e => e.Int("grade")).ThenBy(e => e.Int("level")).ThenBy(e => e.Int("id"));

    private JsonObject? StartingWeapon(List<JsonObject> starters) =>
        Weapons().FirstOrDefault(w => starters.Any(h => facts.CanWear(w.Text("type"), h.Text("job")))) ?? Weapons().FirstOrDefault();

    private JsonObject? FirstDungeon() =>
        facts.Dungeons.Where(d => !facts.IsEliteDungeon(d)).OrderBy(d => d.Int("id")).FirstOrDefault();

    private static int LastFloor(JsonObject dungeon) =>
        dungeon.Text("floor_way").Split(',').Select(p => int.TryParse(p, out int f) ? f : 1).DefaultIfEmpty(1).Max();

    private int FirstQuestId(string type) =>
        facts.Quests.Where(q => q.Text("type") == type).Select(q => q.Int("id")).DefaultIfEmpty(0).Min();

    private void AddQuestSlots(PlayerState state, int mainQuest)
    {
        state.Quests.Add(QuestSlots.Main(mainQuest));
        for (int slot = 1; slot <= facts.DailyQuestCount; slot++)
        {
            state.Quests.Add(new QuestRecord { Type = "daily", Slot = slot });
        }

        state.Quests.Add(new QuestRecord { Type = "equip", Slot = 1 });
    }

    private void OpenTavern(PlayerState state, List<JsonObject> starters, long now)
    {
        int[] offered = [.. facts.Heroes.Where(h => !starters.Contains(h)).OrderBy(h => h.Int("grade")).ThenBy(h => h.Int("id")).Take(3).Select(h => h.Int("id"))];
        state.Gacha = new PlayerGachaRecord
        {
            Hero1 = offered.ElementAtOrDefault(0),
            Hero2 = offered.ElementAtOrDefault(1),
            Hero3 = offered.ElementAtOrDefault(2),
            FreeAvailable = true,
            RefreshCount = Math.Max(1, facts.MaxRefreshCount),
            RefreshUpdatedAt = now,
        };
    }

    private static void Settle(PlayerState state, long now)
    {
        state.Materials.PlayerId = state.Player.Id;
        state.Boutique.UntilAt = Hosting.GameTime.NextDayStart(now);
        state.HeroineRequest.NextRequestAt = now + HeroineRequests.IntervalSec;
        state.Labyrinth.PlayerId = state.Player.Id;
        state.Labyrinth.Name = state.Player.Name;
        state.Player.EquipCount = state.Equipment.Count;
    }
}
