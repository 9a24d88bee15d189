/*
 * Gives the rest of the client its read access to the static game tables: the table objects, the
 * lists inside them, and finders that pick a row by id, level, grade or another key. The finders
 * that go through a table object return null both when no row matches and when that table has not
 * been loaded, so a caller can't tell the two apart. Skill, monster and script rows live in lists
 * that exist from construction, so before a load those are merely empty. onModelDataParsed fills
 * the tables and the maxima together at the end of a load.
 */
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.State;

// Reads of the loaded tables. Each lookup scans its list from the first row; the first match wins.
// A list accessor goes through its table, so it needs that table loaded.
public sealed partial class BQGameData_ModelData
{
    /// <summary>
    /// The highest evolve value in evolve_cost, worked out at the end of a load and 0 when there
    /// are no rows. ClearAllDatas leaves it alone, so the last load's figure stands until another
    /// load completes.
    /// </summary>
    public int HeroEvolve_Max { get; set; }

    public int HeroEnhance_Max { get; set; }

    /// <summary>
    /// Set only when the favorability table has rows; with an empty one this and the minimum keep
    /// their earlier values, 0 at first.
    /// </summary>
    public int HeroineFavorability_Max { get; set; }

    public int HeroineFavorability_Min { get; set; }

    /// <summary>How many heroines the player owns; the root points it at the player store.</summary>
    public Func<int> OwnedHeroineCount { get; set; } = () => 0;

    /// <summary>
    /// A completed load puts a new object here, so a reference kept across a reload still shows the
    /// old rows. Read the property again after a load.
    /// </summary>
    public c_player_model? Player_Model => m_player_model;

    public List<c_backpack> ListModel_Backpack => m_player_model!.backpack;

    public List<c_level> ListModel_Level => m_player_model!.level;

    public c_hero_model? Hero_Model => m_hero_model;

    public List<c_hero> ListModel_Hero => m_hero_model!.hero;

    public List<c_enhance_cost> ListModel_HeroEnhanceCost => m_hero_model!.enhance_cost;

    public List<c_evolve_cost> ListModel_HeroEvolveCost => m_hero_model!.evolve_cost;

    public List<c_skill_power_up_cost> ListModel_HeroSkillPowerUpCost => m_hero_model!.skill_power_up_cost;

    public c_dungeon_model? Dungeon_Model => m_dungeon_model;

    public List<c_dungeon> ListModel_Dungeon => m_dungeon_model!.dungeon;

    public List<c_shrine> ListModel_Shrine => m_dungeon_model!.shrine;

    public List<c_trap> ListModel_Trap => m_dungeon_model!.trap;

    /// <summary>
    /// Unlike the table objects, this is one list for the life of the instance, refilled in place.
    /// It is the live list and not a copy: a caller that sorts or removes rows changes it for all
    /// readers.
    /// </summary>
    public List<c_skill_model> ListModel_Skill => m_listModel_Skill;

    public List<c_monster_model> ListModel_Monster => m_listModel_Monster;

    public c_equipment_model? Equipment_Model => m_equipment_model;

    public List<c_equipment> ListModel_Equipment => m_equipment_model!.equipment;

    public List<c_job_available> ListModel_JobAvailable => m_equipment_model!.job_available;

    public List<c_equipment_grade> ListModel_EquipmentGrade => m_equipment_model!.equipment_grade;

    public List<c_equipment_level> ListModel_EquipmentLevel => m_equipment_model!.equipment_level;

    public c_gacha_model? Gacha_Model => m_gacha_model;

    public List<c_gacha> ListModel_Gacha => m_gacha_model!.gacha;

    public c_heroine_model? Heroine_Model => m_heroine_model;

    public c_quest_model? Quest_Model => m_quest_model;

    public List<c_script_model> ListModel_Script => m_listModel_Script;

    public c_arena_model? Arena_Model => m_arena_model;

    public List<c_league> ListModel_ArenaLeague => m_arena_model!.league;

    public c_labyrinth_model? Labyrinth_Model => m_labyrinth_model;

    public c_war_model? War_Model => m_war_model;

    public List<c_war_league> ListModel_WarLeague => m_war_model!.league;

    public c_shop_model? Shop_Model => m_shop_model;

    public c_market_model? Market_Model => m_market_model;

    public c_attend_model? Attend_Model => m_attend_model;

    public c_level? FindPlayerLevelModel(int level) => m_player_model?.level.Find(r => r.level == level);

    public c_hero? FindHeroModel(int id) => m_hero_model?.hero.Find(r => r.id == id);

    /// <summary>
    /// The row is matched on the current value itself, not on the next step: at enhance 3 it is the
    /// row with enhance 3.
    /// </summary>
    public c_enhance_cost? FindHeroEnhanceCostModel(int currentEnhance) => m_hero_model?.enhance_cost.Find(r => r.enhance == currentEnhance);

    public c_evolve_cost? FindHeroEvolveCostModel(int evolveGrade) => m_hero_model?.evolve_cost.Find(r => r.evolve == evolveGrade);

    public c_skill_power_up_cost? FindHeroSkillPowerUpCostModel(int skillLevel) => m_hero_model?.skill_power_up_cost.Find(r => r.level == skillLevel);

    public c_dungeon? FindDungeonModel(int id) => m_dungeon_model?.dungeon.Find(r => r.id == id);

    /// <summary>
    /// Position alone is not enough; the elite flag must match as well, which tells a normal and an
    /// elite dungeon at the same position apart.
    /// </summary>
    public c_dungeon? FindDungeonModel_byPosition(int position, bool isElite) =>
        m_dungeon_model?.dungeon.Find(r => r.position == position && r.IsEliteDungeon() == isElite);

    public c_skill_model? FindSkillModel(int id) => m_listModel_Skill.Find(r => r.id == id);

    public c_shrine? FindShrineModel(int id) => m_dungeon_model?.shrine.Find(r => r.id == id);

    public c_trap? FindTrapModel(int id) => m_dungeon_model?.trap.Find(r => r.id == id);

    public c_monster_model? FindMonsterModel(int id) => m_listModel_Monster.Find(r => r.id == id);

    public c_equipment? FindEquipmentModel(int id) => m_equipment_model?.equipment.Find(r => r.id == id);

    public c_job_available? FindJobAvailableModel(string strType) =>
        m_equipment_model?.job_available.Find(r => string.Equals(r.type, strType, StringComparison.Ordinal));

    public c_equipment_grade? FindEquipmentGrade(int grade) => m_equipment_model?.equipment_grade.Find(r => r.grade == grade);

    public c_equipment_level? FindEquipmentLevel(int level) => m_equipment_model?.equipment_level.Find(r => r.level == level);

    public c_equipment_reinforce? FindEquipmentReinforce(int reinforce) => m_equipment_model?.equipment_reinforce.Find(r => r.reinforce == reinforce);

    public c_gacha? FindGachaModel(int grade) => m_gacha_model?.gacha.Find(r => r.grade == grade);

    public c_heroine? FindHeroineModel(int heroine_id) => m_heroine_model?.heroine.Find(r => r.id == heroine_id);

    /// <summary>
    /// A result above 0 from FindTreasurePieceOrderID means the piece belongs to that heroine; 0 or
    /// less moves the search on to the next one.
    /// </summary>
    public c_heroine? FindHeroineModel_fromTreasurePieceID(int nTreasurePieceID) =>
        m_heroine_model?.heroine.Find(r => r.FindTreasurePieceOrderID(nTreasurePieceID) > 0);

    public c_request? FindHeroineRequest(int request_id) => m_heroine_model?.request.Find(r => r.id == request_id);

    public c_favorability? FindFavorabilityModel(int level) => m_heroine_model?.favorability.Find(r => r.level == level);

    public c_gift? FindGiftModel(int id) => m_heroine_model?.gift.Find(r => r.id == id);

    /// <summary>
    /// The id counts only together with the type, so quest 5 of one type is never returned for
    /// another type.
    /// </summary>
    public c_quest? FindQuestModel(string strQuestType, int quest_id) =>
        m_quest_model?.quest.Find(r => r.type == strQuestType && r.id == quest_id);

    public c_script_model? FindScriptModel(string type, int id, int seq) =>
        m_listModel_Script.Find(r => r.type == type && r.id == id && r.seq == seq);

    public c_league? FindArenaLeagueModel(int league_id) => m_arena_model?.league.Find(r => r.id == league_id);

    public c_war_league? FindWarLeagueModel(int league_id) => m_war_model?.league.Find(r => r.id == league_id);

    public c_market_product? FindMarketProductModel(int id) => m_market_model?.market_product.Find(r => r.id == id);

    /// <summary>Every line of one script, in <c>seq</c> order; a new list the caller owns.</summary>
    public List<c_script_model> FindScriptModelList(string type, int id)
    {
        // FindAll builds a separate list, so the sort below leaves the shared script list
        // untouched. Sort is not stable: lines with an equal seq may come out in either order.
        var list = m_listModel_Script.FindAll(r => r.id == id && r.type == type);
        list.Sort((a, b) => a.seq.CompareTo(b.seq));
        return list;
    }

    /// <summary>The heroine's gift lines whose text names the gift type between commas, in script order.</summary>
    public List<c_script_model> FindScriptModelList_Gift_byHeroineID(int heroine_id, string strGiftType)
    {
        // The commas keep part of a word from matching: "ring" becomes ",ring,", which is found in
        // ",earring,ring," but not in ",earring,". A name at either end of the text needs its
        // outer comma there too.
        var strTag = "," + strGiftType + ",";
        return m_listModel_Script.FindAll(r => r.heroine_id == heroine_id && r.type == "gift" && r.script.Contains(strTag, StringComparison.Ordinal));
    }

    public int GetHeroineMaxRequestCount()
    {
        // The count is asked for on each call and must equal a row's count exactly; there is no
        // fallback to a nearby row. With rows for 1 and 2 and three heroines owned, the result is
        // 0, as it is before the table is loaded.
        var nCount = OwnedHeroineCount();
        return m_heroine_model?.request_count.Find(r => r.count == nCount)?.max_request ?? 0;
    }
}
