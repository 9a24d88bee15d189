using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Records;

/// <summary>
/// The reads of the loaded model tables that records make. The model store answers them; before the first
/// load the table accessors are null and the lookups find nothing.
/// </summary>
public interface IModelLookups
{
    c_player_model? Player_Model { get; }

    c_dungeon_model? Dungeon_Model { get; }

    c_equipment_model? Equipment_Model { get; }

    c_gacha_model? Gacha_Model { get; }

    c_heroine_model? Heroine_Model { get; }

    c_arena_model? Arena_Model { get; }

    c_labyrinth_model? Labyrinth_Model { get; }

    c_war_model? War_Model { get; }

    c_hero? FindHeroModel(int id);

    c_skill_model? FindSkillModel(int id);

    c_dungeon? FindDungeonModel(int id);

    c_equipment? FindEquipmentModel(int id);

    c_equipment_grade? FindEquipmentGrade(int grade);

    c_equipment_level? FindEquipmentLevel(int level);

    c_equipment_reinforce? FindEquipmentReinforce(int reinforce);

    c_heroine? FindHeroineModel(int heroine_id);

    c_favorability? FindFavorabilityModel(int level);

    c_request? FindHeroineRequest(int request_id);

    c_quest? FindQuestModel(string strQuestType, int quest_id);

    List<c_script_model> FindScriptModelList_Gift_byHeroineID(int heroine_id, string strGiftType);
}
