using System.Text.Json.Nodes;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Accounts;

/// <summary>
/// Makes new players from the tables and the start plan. The starting account can do everything the tutorial asks:
/// heroes and a party with room left, food, gold for one enhance and one reinforce, unworn weapons, the first
/// heroine, a free hire and refreshes in the tavern, and an arena party.
/// </summary>
internal sealed class NewPlayers(TableFacts facts, StartPlan plan, QuestRules quests)
{
    public PlayerState Starting(int id, string name, long now)
    {
        var state = new PlayerState();
        PlayerRecord player = state.Player;
        player.Id = id;
        player.Name = name;
        player.Level = 1;
        player.Cash = plan.Cash;
        player.Gold = plan.Gold;
        player.MaxFood = facts.MaxFood(1);
        player.Food = plan.Food ?? player.MaxFood;
        player.FoodUpdatedAt = now;
        player.SupplyCount = facts.SupplyMaxCount;
        player.SupplyAt = now;

        foreach (int heroId in plan.Heroes.Where(h => facts.Hero(h) is not null))
        {
            state.Heroes.Add(Recruit(heroId, now));
        }

        foreach (string kind in DeployRecord.Kinds)
        {
            state.Deploy(kind);
        }

        state.Deploy("main").SetSlots([.. plan.MainParty.Select(h => state.FindHero(h) is null ? 0 : h)]);
        state.Deploy("pvp").SetSlots([.. state.Heroes.Take(4).Select(h => h.HeroId)]);

        // The war parties start as the rules preset them: their leaders are what the war tutorial looks for.
        foreach ((string kind, int[] slots) in plan.PresetParties.Where(p => DeployRecord.Kinds.Contains(p.Key)))
        {
            state.Deploy(kind).SetSlots(slots);
        }
        foreach (int modelId in plan.Equipment.Where(e => facts.EquipmentModel(e) is not null))
        {
            state.AddEquipment(modelId);
        }

        if (plan.FirstDungeon > 0)
        {
            state.Dungeons.Add(new DungeonRecord { DungeonId = plan.FirstDungeon, State = 0, LastFloor = 1 });
        }

        if (facts.Heroines.OrderBy(h => h.Int("id")).FirstOrDefault() is { } heroine)
        {
            state.Heroines.Add(MeetHeroine(heroine.Int("id")));
        }

        quests.AddSlots(state, quests.FirstMain, now);
        OpenTavern(state, now);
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
            owned.SkillLevel = 2;
            owned.Piece = facts.StartRule.Int("veteran_soul_stones");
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

        // The first elite dungeon is cleared, so its tutorial (which waits for a fresh record there) stays quiet.
        JsonObject[] elites = [.. facts.Dungeons.Where(facts.IsEliteDungeon).OrderBy(d => d.Int("id")).Take(2)];
        for (int i = 0; i < elites.Length; i++)
        {
            state.Dungeons.Add(i == 0
                ? new DungeonRecord { DungeonId = elites[i].Int("id"), State = 1, LastFloor = LastFloor(elites[i]), Mission1 = true, Mission2 = true, Mission3 = true }
                : new DungeonRecord { DungeonId = elites[i].Int("id"), State = 0, LastFloor = 1 });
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

        Heroine.HeroineSeeds.Veteran(state, facts);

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

        // Spare items wait in the bag for growth: one with its tries spent, some to reinforce or put on.
        foreach (JsonObject spare in facts.StartRule.List("veteran_spare_equipment").Where(s => facts.EquipmentModel(s.Int("model")) is not null))
        {
            EquipmentRecord item = state.AddEquipment(spare.Int("model"));
            (item.Reinforce, item.ReinforceTry) = (spare.Int("reinforce"), spare.Int("reinforce_try"));
        }

        Inventory.VeteranBackpack.Fill(state, facts);
        Mail.VeteranMailbox.Fill(state, now);

        state.IsLabyrinthOpen = true;
        state.IsWarOpen = true;
        state.Quests.Clear();
        quests.AddSlots(state, facts.Quests.Where(q => q.Text("type") == "main" && q.Int("id") > 11).Select(q => q.Int("id")).DefaultIfEmpty(0).Min(), now);

        // Its dungeons are all cleared, so the main quest it holds is met and waits to be claimed.
        QuestRecord main = state.FindQuest("main", 1)!;
        main.ConditionCount = main.ConditionMax;

        // A late-game guild has fought wars before: it stands in a league past the first, the tutorial's.
        state.War.Score = facts.StartRule.Int("veteran_war_score");
        Settle(state, now);
        return state;
    }

    /// <summary>Puts the tutorial's offer back with its free hire.</summary>
    public void OfferTutorialHire(PlayerGachaRecord gacha)
    {
        gacha.Hero1 = plan.TavernOffer.ElementAtOrDefault(0);
        gacha.Hero2 = plan.TavernOffer.ElementAtOrDefault(1);
        gacha.Hero3 = plan.TavernOffer.ElementAtOrDefault(2);
        gacha.IsHired1 = gacha.IsHired2 = gacha.IsHired3 = false;
        gacha.FreeAvailable = true;
    }

    /// <summary>Player ids are unique, so the name is too (and it stays within twelve characters).</summary>
    public static string VeteranName(int id) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"베테랑{id}");

    private static HeroRecord Recruit(int heroId, long now) =>
        new() { HeroId = heroId, Enhance = 1, Evolve = 0, SkillLevel = 0, CreateAt = now };

    private HeroineRecord MeetHeroine(int heroineId)
    {
        int level = facts.FavorabilityLevels.DefaultIfEmpty(1).Min();
        return new HeroineRecord { HeroineId = heroineId, FavorabilityLevel = level };
    }

    private IEnumerable<JsonObject> Weapons() =>
        facts.Equipment.Where(e => e.Text("part") == "WEAPON").OrderBy(e => e.Int("grade")).ThenBy(e => e.Int("level")).ThenBy(e => e.Int("id"));

    private static int LastFloor(JsonObject dungeon) =>
        dungeon.Text("floor_way").Split(',').Select(p => int.TryParse(p, out int f) ? f : 1).DefaultIfEmpty(1).Max();

    /// <summary>The first offer is the tutorial's, with a free hire and a full stock of refreshes.</summary>
    private void OpenTavern(PlayerState state, long now)
    {
        state.Gacha = new PlayerGachaRecord { RefreshCount = Math.Max(1, facts.MaxRefreshCount), RefreshUpdatedAt = now };
        OfferTutorialHire(state.Gacha);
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
