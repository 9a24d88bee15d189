using System.Text.Json.Nodes;

namespace Bramquill.Server.Model;

/// <summary>Typed questions the rules ask of the model tables.</summary>
internal sealed class TableFacts(ModelTables tables)
{
    public JsonNode PlayerConst => tables["player"].Root["const"] ?? new JsonObject();

    public IEnumerable<JsonObject> Heroes => tables["hero"].Root.List("hero");

    public IEnumerable<JsonObject> Equipment => tables["equipment"].Root.List("equipment");

    public IEnumerable<JsonObject> Dungeons => tables["dungeon"].Root.List("dungeon");

    public IEnumerable<JsonObject> Heroines => tables["heroine"].Root.List("heroine");

    public JsonNode? HeroineTable => tables["heroine"].Root;

    public IEnumerable<JsonObject> Quests => tables["quest"].Root.List("quest");

    public JsonNode EquipmentConst => tables["equipment"].Root["const"] ?? new JsonObject();

    public JsonNode GachaConst => tables["gacha"].Root["const"] ?? new JsonObject();

    public IEnumerable<int> FavorabilityLevels => tables["heroine"].Root.List("favorability").Select(r => r.Int("level"));

    public int DailyQuestCount => Math.Max(0, tables["quest"].Root["const"].Int("daily_quest_count"));

    /// <summary>A rule of hero growth (rules/growth.json), or the fallback when the tables give none.</summary>
    public double Growth(string key, double fallback) => tables.Rule("growth").Number(key, fallback);

    /// <summary>The start plan's rule file (rules/start.json), or null.</summary>
    public JsonNode? StartRule => tables.Rule("start");

    /// <summary>Clearing this dungeon opens the labyrinth.</summary>
    public int LabyrinthOpeningDungeon => StartRule.Int("open_labyrinth_at_dungeon", 9);

    /// <summary>Clearing this dungeon opens the war.</summary>
    public int WarOpeningDungeon => StartRule.Int("open_war_at_dungeon", 20);

    /// <summary>A mail text by content id (rules/mails.json): title, content and reward.</summary>
    public JsonNode? MailContent(int id) => tables.Rule("mails")?["mails"]?[id.ToString(System.Globalization.CultureInfo.InvariantCulture)];

    /// <summary>Seconds per point of food; a table without it still regenerates, slowly.</summary>
    public int FoodRefreshSec => Math.Max(1, PlayerConst.Int("food_refresh_sec", 300));

    public int SupplyMaxCount => PlayerConst.Int("supply_max_count");

    public int MaxFood(int level) => LevelRow(level).Int("max_food", 100);

    public int MaxEnhance(int level) => LevelRow(level).Int("max_enhance", 10);

    public int MaxLevel => tables["player"].Root.List("level").Select(r => r.Int("level")).DefaultIfEmpty(1).Max();

    public JsonObject? Hero(int id) => Heroes.FirstOrDefault(h => h.Int("id") == id);

    public JsonObject? EquipmentModel(int id) => Equipment.FirstOrDefault(e => e.Int("id") == id);

    public bool IsEliteDungeon(JsonObject dungeon) =>
        dungeon.Int("mission1") > 0 || dungeon.Int("mission2") > 0 || dungeon.Int("mission3") > 0;

    public int MaxRefreshCount => Math.Max(0, GachaConst.Int("max_refresh_count", 3));

    public int TicketRefreshSec => Math.Max(1, GachaConst.Int("ticket_refresh_sec", 3600));

    /// <summary>The jobs that may wear an equipment type, by the job rule rows.</summary>
    public bool CanWear(string equipmentType, string job) =>
        tables["equipment"].Root.List("job_available")
            .Any(r => r.Text("type") == equipmentType && r.Text("job").Contains(job, StringComparison.Ordinal));

    /// <summary>Gold to reinforce an item of this model from the given level, as the client prices it.</summary>
    public int ReinforceCost(JsonObject model, int reinforce)
    {
        JsonNode equipment = tables["equipment"].Root;
        JsonObject? grade = equipment.List("grade").FirstOrDefault(g => g.Int("grade") == model.Int("grade"));
        JsonObject? level = equipment.List("level").FirstOrDefault(l => l.Int("level") == model.Int("level"));
        double inc = equipment["const"].Number("cost_inc_per_reinforce");
        double price = (double)(grade.Int("reinforce_cost_weight") * level.Int("reinforce_cost")) * ((reinforce * inc) + 1);
        return (int)Math.Round(price, MidpointRounding.ToEven);
    }

    /// <summary>Gold to raise a hero from this enhance level by one.</summary>
    public int EnhanceCost(int enhance) =>
        tables["hero"].Root.List("enhance_cost").FirstOrDefault(r => r.Int("enhance") == enhance).Int("cost");

    private JsonObject? LevelRow(int level) =>
        tables["player"].Root.List("level").FirstOrDefault(r => r.Int("level") == level)
        ?? tables["player"].Root.List("level").LastOrDefault();
}
