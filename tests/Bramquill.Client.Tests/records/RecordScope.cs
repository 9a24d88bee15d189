/*
 * Gives a test its own record context by replacing the static links, clocks and log settings that
 * records read, and by setting them to fixed defaults on Dispose. The constructor installs a
 * manual wall clock, in-memory tables and a fresh server clock, then starts that clock at the
 * wanted server time; log lines are collected from then on. Because the state is static, two
 * scopes alive at once would overwrite each other's links, so tests that use them must not
 * overlap.
 */
using System.Text.Json;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Records;

/// <summary>Fresh record context for one test: a manual wall clock, fake tables and captured error lines.</summary>
public sealed class RecordScope : IDisposable
{
    /// <summary>
    /// A fixed start keeps tests independent of the real date; time moves only when a test advances
    /// Clock.
    /// </summary>
    public static readonly DateTime Start = new(2026, 3, 10, 3, 0, 0, DateTimeKind.Utc);

    public RecordScope(long serverTime = 1_000_000)
    {
        // The game's root links the records to its own stores when it is first made: made before the scope's
        // links, it cannot take them back halfway through a test that happens to be the first in its process.
        _ = Bramquill.Client.State.BQGameData.Instance;
        Clock = new ManualWallClock(Start);
        // Set before the server clock is given its time, so that this clock is tied to the manual
        // one and not to the system's.
        Time.WallClock = Clock;
        Debug.EchoToConsole = false;
        Debug.MessageReceived += Capture;
        RecordContext.Models = Models;
        RecordContext.ServerClock = new BQServerDataType_SystemData.c_server();
        SetServerTime(serverTime);
    }

    public ManualWallClock Clock { get; }

    public FakeModels Models { get; } = new();

    public List<string> Errors { get; } = [];

    public List<string> Lines { get; } = [];

    public static JsonElement Json(string text) => JsonValues.Parse(text);

    public static T Read<T>(string json)
        where T : BQServerDataType, new() => BQServerDataType.CreateFromJSON<T>(Json(json));

    /// <summary>Logs in at server time <paramref name="time"/> and advances once so that now is that time.</summary>
    public void SetServerTime(long time)
    {
        // Only the time is sent, so the other fields of the server clock fall back to their
        // defaults, as on every read.
        RecordContext.ServerClock.ReadFromJSON(Json($"{{\"time\":{time}}}"));
    }

    public void Dispose()
    {
        // The event is static: without this it would keep the scope alive and go on adding later
        // tests' messages to its lists.
        Debug.MessageReceived -= Capture;
        Debug.EchoToConsole = true;
        // Earlier values are not remembered, so whatever was linked before the scope is gone
        // afterwards and the tables are null.
        RecordContext.Models = null;
        RecordContext.ServerClock = new BQServerDataType_SystemData.c_server();
        // The constructor does not set these four, but tests replace them, so they are reset here
        // to keep a test's delegates from reaching the next one.
        RecordContext.GetSprite = (_, _) => null;
        RecordContext.GetRewardSprite = _ => null;
        RecordContext.PlayerNickName = () => string.Empty;
        RecordContext.PlayerId = () => 0;
        Time.WallClock = new SystemWallClock();
    }

    private void Capture(LogLevel level, string message, string stack)
    {
        Lines.Add(message);
        // Relies on the levels being ordered by severity. Errors is therefore a subset of Lines,
        // and both keep the order of arrival.
        if (level >= LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}

/// <summary>Tables held in memory, searched like the model store: first match in list order.</summary>
public sealed class FakeModels : IModelLookups
{
    public c_player_model? Player_Model { get; set; }

    public c_dungeon_model? Dungeon_Model { get; set; }

    public c_equipment_model? Equipment_Model { get; set; }

    public c_gacha_model? Gacha_Model { get; set; }

    public c_heroine_model? Heroine_Model { get; set; }

    public c_arena_model? Arena_Model { get; set; }

    public c_labyrinth_model? Labyrinth_Model { get; set; }

    public c_war_model? War_Model { get; set; }

    public c_hero_model? Hero_Model { get; set; }

    public c_quest_model? Quest_Model { get; set; }

    /// <summary>
    /// Skills and scripts are plain lists that start empty, so tests add to them directly and need
    /// no null check.
    /// </summary>
    public List<c_skill_model> Skills { get; } = [];

    public List<c_script_model> Scripts { get; } = [];

    public c_hero? FindHeroModel(int id) => Hero_Model?.hero.Find(r => r.id == id);

    public c_skill_model? FindSkillModel(int id) => Skills.Find(r => r.id == id);

    public c_dungeon? FindDungeonModel(int id) => Dungeon_Model?.dungeon.Find(r => r.id == id);

    public c_equipment? FindEquipmentModel(int id) => Equipment_Model?.equipment.Find(r => r.id == id);

    /// <summary>
    /// Searches by grade number. The rows come from the JSON key "grade", not from the name of the
    /// list.
    /// </summary>
    public c_equipment_grade? FindEquipmentGrade(int grade) => Equipment_Model?.equipment_grade.Find(r => r.grade == grade);

    public c_equipment_level? FindEquipmentLevel(int level) => Equipment_Model?.equipment_level.Find(r => r.level == level);

    public c_equipment_reinforce? FindEquipmentReinforce(int reinforce) =>
        Equipment_Model?.equipment_reinforce.Find(r => r.reinforce == reinforce);

    public c_heroine? FindHeroineModel(int heroine_id) => Heroine_Model?.heroine.Find(r => r.id == heroine_id);

    public c_favorability? FindFavorabilityModel(int level) => Heroine_Model?.favorability.Find(r => r.level == level);

    public c_request? FindHeroineRequest(int request_id) => Heroine_Model?.request.Find(r => r.id == request_id);

    /// <summary>
    /// The type and the id must both match, so the same id under another type is not found.
    /// </summary>
    public c_quest? FindQuestModel(string strQuestType, int quest_id) =>
        Quest_Model?.quest.Find(r => r.type == strQuestType && r.id == quest_id);

    public List<c_script_model> FindScriptModelList_Gift_byHeroineID(int heroine_id, string strGiftType) =>
        Scripts.FindAll(r => r.heroine_id == heroine_id && r.type == "gift" && r.script.Contains("," + strGiftType + ",", StringComparison.Ordinal));
}
