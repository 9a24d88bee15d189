/*
 * Holds the player's state in one set of objects, which setters update from JSON and screens read
 * through the properties. The list setters for heroes, parties and equipment go through Merge,
 * which ignores missing input, while the single-record ones pass straight to AddToListFromJSON.
 * Several setters also notify StoreUI.Current, so calling them changes the display as well as the
 * data. The Find methods scan the lists and return null when nothing matches, and the
 * equipment-quest queries build on FindQuest.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.State;

/// <summary>
/// The player's own server state: the player record, heroes, parties, dungeon progress, equipment, materials,
/// tavern, heroines, quests and a few flags. Lists are never replaced, only cleared or merged, so a screen
/// holding one always sees the newest state.
/// </summary>
public sealed partial class BQGameData_PlayerData
{
    /// <summary>
    /// Created once and re-read in place, so a reference taken through Player stays current after
    /// later replies.
    /// </summary>
    private readonly c_player m_player = new();
    private readonly List<c_hero> m_listHero = [];
    private readonly List<c_deploy> m_listDeploy = [];
    /// <summary>
    /// Must stay in ascending dungeon_id order, because HaveEliteDungeon judges by the last
    /// element.
    /// </summary>
    private readonly List<c_dungeon> m_listDungeon = [];
    private readonly List<c_equipment> m_listEquipment = [];
    private readonly c_player_equipment m_playerEquipment = new();
    private readonly c_player_gacha m_playerGacha = new();
    private readonly List<c_heroine> m_listHeroine = [];
    private readonly c_player_boutique m_playerBoutique = new();
    private readonly List<c_quest> m_listQuest = [];
    private bool m_bIsMembership;
    private bool m_bDitInapp;
    private bool m_bHaveNewMail;
    private bool m_bAccountIsLinked;
    private bool m_bIsLabyrinthOpen;
    private string m_strStoreURL = string.Empty;

    public c_player Player => m_player;

    public List<c_hero> ListHero => m_listHero;

    public List<c_deploy> ListDeploy => m_listDeploy;

    public List<c_dungeon> ListDungeon => m_listDungeon;

    public List<c_equipment> ListEquipment => m_listEquipment;

    public c_player_equipment PlayerEquipment => m_playerEquipment;

    public c_player_gacha PlayerGacha => m_playerGacha;

    public List<c_heroine> ListHeroine => m_listHeroine;

    public c_player_boutique PlayerBoutique => m_playerBoutique;

    public List<c_quest> ListQuest => m_listQuest;

    public bool HeroineDataNeedsRefresh { get; private set; }

    public bool QuestData_NewDay { get; private set; }

    public bool IsMembership => m_bIsMembership;

    public bool DitInapp => m_bDitInapp;

    public bool HaveNewMail => m_bHaveNewMail;

    public bool AccountIsLinked => m_bAccountIsLinked;

    public bool IsLabyrinthOpen => m_bIsLabyrinthOpen;

    public string StoreURL => m_strStoreURL;

    private static BQGameData Root => BQGameData.Instance;

    private static IStoreUI UI => StoreUI.Current;

    /// <summary>
    /// The counters are redrawn even when the reply has no player section; the level is reported
    /// only after a fresh read.
    /// </summary>
    public void SetMainPlayerData_player(JsonElement jo)
    {
        if (!jo.IsNothing())
        {
            m_player.ReadFromJSON(jo);
            UI.ReportClanLevel(m_player.level);
        }

        UI.RefreshPlayerCounters();
    }

    public void SetMainPlayerData_hero_list(JsonElement jo) => Merge(m_listHero, jo);

    public void ReadMainPlayerData_hero(JsonElement jo) => BQServerDataType.AddToListFromJSON(m_listHero, jo);

    public void SetMainPlayerData_deploy_list(JsonElement jo) => Merge(m_listDeploy, jo);

    public void SetDeploy(JsonElement jo) => BQServerDataType.AddToListFromJSON(m_listDeploy, jo);

    public void SetMainPlayerData_equipment_list(JsonElement jo) => Merge(m_listEquipment, jo);

    /// <summary>
    /// Clearing first drops items the reply no longer lists, which a plain merge would not do by
    /// itself. With a missing array the list simply ends up empty.
    /// </summary>
    public void SetMainPlayerData_equipment_list_withClear(JsonElement jo)
    {
        m_listEquipment.Clear();
        Merge(m_listEquipment, jo);
    }

    public void ReadMainPlayerData_equipment(JsonElement jo) => BQServerDataType.AddToListFromJSON(m_listEquipment, jo);

    /// <summary>Removes that very record; the equipment quest on it counts as given up.</summary>
    public void RemoveMainPlayerData_equipment(c_equipment? equip)
    {
        if (equip == null)
        {
            return;
        }

        if (IsCurrentEquipQuestEquipment(equip.id))
        {
            // The check above already proved that this quest exists, so the lookup cannot be null.
            // Setting the flag makes HasEquipQuest answer false from now on.
            FindQuest("equip", 1)!.is_giveup = true;
        }

        m_listEquipment.Remove(equip);
    }

    public void SetPlayerEquipmentData(JsonElement jo)
    {
        m_playerEquipment.ReadFromJSON(jo);
        UI.RefreshEquipmentCounters();
    }

    public void SetGachaData(JsonElement jo) => m_playerGacha.ReadFromJSON(jo);

    /// <summary>
    /// Takes the object around the flag, not the flag itself; a missing object keeps the earlier
    /// value.
    /// </summary>
    public void SetMainPlayerData_didinapp(JsonElement jo)
    {
        if (!jo.IsNothing())
        {
            m_bDitInapp = JsonValues.ToBool(jo.Field("did_inapp"));
        }
    }

    public void SetIsLabyrinthOpen(JsonElement jo)
    {
        if (jo.IsNothing())
        {
            return;
        }

        var bOpen = JsonValues.ToBool(jo.Field("is_labyrinth_open"));
        // The UI is told only about a real change, and the field is written first so that a
        // handler reading IsLabyrinthOpen gets the new value.
        if (bOpen != m_bIsLabyrinthOpen)
        {
            m_bIsLabyrinthOpen = bOpen;
            UI.OnLabyrinthOpenChanged();
        }
    }

    public void SetHeroineDataNeedsRefresh() => HeroineDataNeedsRefresh = true;

    /// <summary>
    /// Stores the flag and sets the mark together, so the two stay in step;
    /// SetMainPlayerDataFromJson ends with this call for that reason.
    /// </summary>
    public void ShowNewMail(bool bHaveNewMail)
    {
        m_bHaveNewMail = bHaveNewMail;
        UI.ShowFieldMark(FieldMark.Mail, bHaveNewMail);
    }

    public void SetIsMembership(bool b) => m_bIsMembership = b;

    public void SetStoreURL(string str) => m_strStoreURL = str;

    /// <summary>On return to the title: the owned lists go, the player record, quests and flags stay.</summary>
    public void ClearAllDatas()
    {
        m_listHero.Clear();
        m_listDeploy.Clear();
        m_listDungeon.Clear();
        m_listEquipment.Clear();
        m_listHeroine.Clear();
    }

    /// <summary>
    /// A linear search that gives the first match, or null for a hero the player has no record of.
    /// </summary>
    public c_hero? FindHero(int hero_id) => m_listHero.Find(h => h.hero_id == hero_id);

    public c_deploy? FindDeploy(string strType) => m_listDeploy.Find(d => d.type == strType);

    public c_dungeon? FindDungeon(int dungeon_id) => m_listDungeon.Find(d => d.dungeon_id == dungeon_id);

    public c_equipment? FindEquipment(int id) => m_listEquipment.Find(e => e.id == id);

    public c_heroine? FindHeroine(int heroine_id) => m_listHeroine.Find(h => h.heroine_id == heroine_id);

    public c_quest? FindQuest(string strType, int nSlot) => m_listQuest.Find(q => q.type == strType && q.slot == nSlot);

    public c_heroine? FindCurrentHostess() => m_listHeroine.Find(h => h.is_hostess);

    /// <summary>
    /// The count check matters because indexing the last element of an empty list throws.
    /// </summary>
    public bool HaveEliteDungeon() => m_listDungeon.Count > 0 && m_listDungeon[^1].IsEliteDungeon();

    /// <summary>
    /// The equipment quest lives in slot 1. The pattern also fails on null, so a missing quest
    /// counts as none, as does one with quest_id 0, given up or done.
    /// </summary>
    public bool HasEquipQuest() => FindQuest("equip", 1) is { quest_id: > 0, is_giveup: false, is_done: false };

    /// <summary>
    /// HasEquipQuest runs first and guards the second lookup against null. Requiring an id above 0
    /// keeps an id of 0 from matching a quest whose equip_id is also 0.
    /// </summary>
    public bool IsCurrentEquipQuestEquipment(int nEquipId) =>
        HasEquipQuest() && nEquipId > 0 && nEquipId == FindQuest("equip", 1)!.equip_id;

    /// <summary>
    /// Leaves out heroes with enhance 0, so it can be lower than the length of ListHero.
    /// </summary>
    public int GetPureHeroCount() => m_listHero.Count(h => h.enhance != 0);

    public int GetHeroMaxEnhance() => Root.ModelData.FindPlayerLevelModel(m_player.level)?.max_enhance ?? 0;

    /// <summary>The next backpack upgrade's cost; 0 once the table has no further row.</summary>
    public int GetBackpackUpgradeCost()
    {
        var rows = Root.ModelData.ListModel_Backpack;
        // The current backpack level is itself the row index: with three rows, level 2 reads
        // rows[2], and level 3 is past the end and gives 0.
        return m_player.backpack >= 0 && m_player.backpack < rows.Count ? rows[m_player.backpack].expand_cost : 0;
    }

    /// <summary>
    /// Comes from the current dungeon run, not from the player record's backpack level used for the
    /// upgrade cost.
    /// </summary>
    public int GetCurrentBackpackSize() => Root.DungeonData.Run.backpack;

    public string GetPlayerNickName() => m_player.GetName();

    /// <summary>Merges an array into a list; an absent one adds nothing.</summary>
    private static void Merge<T>(List<T> list, JsonElement jo)
        where T : BQServerDataType, new()
    {
        // Without this check a section left out of a reply would reach the list reader.
        if (!jo.IsNothing())
        {
            BQServerDataType.MakeListFromJSON(list, jo);
        }
    }
}
