/*
 * Reads skill.json and hero.json in the constructor into two lists, which FindSkillModel and
 * FindHeroModel then search by id. CombatStage puts an instance in RecordContext.Models before it
 * loads its scene, because building the cards looks up each hero's attack effect there. The
 * remaining lookups answer null or an empty list, so code that runs on this instance must cope
 * with that.
 */
using System.Text.Json;
using Bramquill.Client.Records;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Driver.Combat;

/// <summary>Just the skill and hero tables, read from the stand-in server's files, for combat scenes without a login.</summary>
public sealed class SkillLookups : IModelLookups
{
    private readonly List<c_skill_model> skills = [];
    private readonly List<c_hero> heroes = [];

    public SkillLookups(string tablesDirectory)
    {
        // A missing file or property throws, so no half-filled instance comes out. The document is
        // disposed when the constructor ends.
        using var skillDoc = JsonDocument.Parse(File.ReadAllText(Path.Combine(tablesDirectory, "skill.json")));
        BQServerDataType.MakeListFromJSON(skills, skillDoc.RootElement.GetProperty("skill_model"));
        using var heroDoc = JsonDocument.Parse(File.ReadAllText(Path.Combine(tablesDirectory, "hero.json")));
        BQServerDataType.MakeListFromJSON(heroes, heroDoc.RootElement.GetProperty("hero_model").GetProperty("hero"));
    }

    /// <summary>
    /// Taken from the program's own folder, not the working directory; StageFights loads its roster
    /// from the same place.
    /// </summary>
    public static string TablesDirectory => Path.Combine(AppContext.BaseDirectory, "tables");

    public c_player_model? Player_Model => null;

    public c_dungeon_model? Dungeon_Model => null;

    public c_equipment_model? Equipment_Model => null;

    public c_gacha_model? Gacha_Model => null;

    public c_heroine_model? Heroine_Model => null;

    public c_arena_model? Arena_Model => null;

    public c_labyrinth_model? Labyrinth_Model => null;

    public c_war_model? War_Model => null;

    /// <summary>
    /// The first entry with the id wins; for an unknown id CombatStage falls back to "stab".
    /// </summary>
    public c_hero? FindHeroModel(int id) => heroes.Find(h => h.id == id);

    public c_skill_model? FindSkillModel(int id) => skills.Find(s => s.id == id);

    public c_dungeon? FindDungeonModel(int id) => null;

    public c_equipment? FindEquipmentModel(int id) => null;

    public c_equipment_grade? FindEquipmentGrade(int grade) => null;

    public c_equipment_level? FindEquipmentLevel(int level) => null;

    public c_equipment_reinforce? FindEquipmentReinforce(int reinforce) => null;

    public c_heroine? FindHeroineModel(int heroine_id) => null;

    public c_favorability? FindFavorabilityModel(int level) => null;

    public c_request? FindHeroineRequest(int request_id) => null;

    public c_quest? FindQuestModel(string strQuestType, int quest_id) => null;

    public List<c_script_model> FindScriptModelList_Gift_byHeroineID(int heroine_id, string strGiftType) => [];
}
