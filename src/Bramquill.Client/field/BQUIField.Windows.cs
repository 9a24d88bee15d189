/*
 * Fills the hub's window fields in one pass over the component trees of the main scene and the
 * persistent scene. BindWindows picks each window by its type, and by its node name as well where
 * two windows share a type. It has to run after the windows are built, since a window added later
 * stays out of its field until the next call. A window that isn't found leaves null, so readers of
 * these fields must allow for it.
 */
using Bramquill.Client.Dungeon;
using Bramquill.Client.Modes;
using Bramquill.Client.Services;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

// The hub's references to the windows of the main scene. Each area builds its own windows; once the scene is
// built the hub finds them, so that every screen can reach them through the hub.
public sealed partial class BQUIField
{
    /// <summary>
    /// Null until BindWindows has run, and still null afterwards if the scene holds no such window.
    /// </summary>
    public BQUIWindow_Field_Tavern? m_Window_tavern;
    public BQUIWindow_Field_Heroine? m_Window_heroine;
    public BQUIWindow_Field_Market? m_Window_shop;
    public BQUIWindow_Field_Ranking? m_Window_ranking;
    public BQUIWindow_Field_Mail? m_Window_mail;
    /// <summary>
    /// Shares its type with the elite popup below, so only the node name keeps the two apart; the
    /// confirm popups are paired the same way.
    /// </summary>
    public BQUIWindow_FieldPopUp_DungeonStart? m_Window_DungeonStart;
    public BQUIWindow_FieldPopUp_DungeonStartConfirm? m_Window_DungeonStartConfirm;
    public BQUIWindow_FieldPopUp_DungeonStart? m_Window_DungeonStart_Elite;
    public BQUIWindow_FieldPopUp_DungeonStartConfirm? m_Window_DungeonStartConfirm_Elite;
    public BQUIWindow_Field_Quest? m_Window_Quest;
    public BQUIWindow_Field_Clan? m_Window_Clan;
    public BQUIWindow_Field_PVP? m_Window_PVP;
    public BQUIWindow_FieldPopUp_PVPHistory? m_Window_PVPHistory;
    public BQUIWindow_Field_GoblinShop? m_Window_GoblinStore;
    public BQUIWindow_Field_Attend? m_Window_Attend;
    public BQUIWindow_Field_Event? m_Window_Event;
    public BQUIWindow_Field_TokenEvent? m_Window_TokenEvent;
    public BQUIWindow_Field_Tavern_Result? m_Window_Tavern_Result;
    public BQUIWindow_FieldPopUp_EquipmentQuestStart? m_Window_EquipmentQuestStart;
    public BQUIWindow_Field_Labyrinth? m_Window_Labyrinth;
    public BQUIWindow_Field_War? m_Window_War;
    public BQUIWindow_FieldPopUp_WarHistory? m_Window_WarHistory;
    public BQUIWindow_Common_ClanLevelUp? m_Window_Common_ClanLevelUp;
    public BQUIWindow_Common_RewardTreasure? m_Window_Common_RewardTreasure;
    public BQUIWindow_Common_ScriptViewer? m_Window_Common_ScriptViewer;

    /// <summary>Finds the windows the other areas built into <paramref name="scene"/>; the common ones may sit on the overlay.</summary>
    public void BindWindows(Scene scene)
    {
        // Searches the given scene before the persistent one and takes the first match, so a
        // window in the scene wins over one of the same type on the overlay. Without a name, the
        // type alone decides.
        T? Find<T>(string? name = null)
            where T : Component =>
            scene.Root.GetComponentsInChildren<T>(true).Concat(SceneManager.Persistent.Root.GetComponentsInChildren<T>(true))
                .FirstOrDefault(w => name == null || w.node.name == name);

        // Each field is assigned anew, so a second call drops references to an earlier scene's
        // windows, even where the new scene has no replacement.
        m_Window_tavern = Find<BQUIWindow_Field_Tavern>();
        m_Window_heroine = Find<BQUIWindow_Field_Heroine>();
        m_Window_shop = Find<BQUIWindow_Field_Market>();
        m_Window_ranking = Find<BQUIWindow_Field_Ranking>();
        m_Window_mail = Find<BQUIWindow_Field_Mail>();
        // Without the name, both searches would return the same first popup, and the normal and
        // elite fields would point at one window.
        m_Window_DungeonStart = Find<BQUIWindow_FieldPopUp_DungeonStart>(DungeonStartPopups.NormalName);
        // The elite popup's node must be named exactly NormalName followed by "_Elite", or this
        // field stays null.
        m_Window_DungeonStart_Elite = Find<BQUIWindow_FieldPopUp_DungeonStart>(DungeonStartPopups.NormalName + "_Elite");
        m_Window_DungeonStartConfirm = Find<BQUIWindow_FieldPopUp_DungeonStartConfirm>("DungeonStartConfirm");
        m_Window_DungeonStartConfirm_Elite = Find<BQUIWindow_FieldPopUp_DungeonStartConfirm>("DungeonStartConfirm_Elite");
        m_Window_Quest = Find<BQUIWindow_Field_Quest>();
        m_Window_Clan = Find<BQUIWindow_Field_Clan>();
        m_Window_PVP = Find<BQUIWindow_Field_PVP>();
        m_Window_PVPHistory = Find<BQUIWindow_FieldPopUp_PVPHistory>();
        m_Window_GoblinStore = Find<BQUIWindow_Field_GoblinShop>();
        m_Window_Attend = Find<BQUIWindow_Field_Attend>();
        m_Window_Event = Find<BQUIWindow_Field_Event>();
        m_Window_TokenEvent = Find<BQUIWindow_Field_TokenEvent>();
        m_Window_Tavern_Result = Find<BQUIWindow_Field_Tavern_Result>();
        m_Window_EquipmentQuestStart = Find<BQUIWindow_FieldPopUp_EquipmentQuestStart>();
        m_Window_Labyrinth = Find<BQUIWindow_Field_Labyrinth>();
        m_Window_War = Find<BQUIWindow_Field_War>();
        m_Window_WarHistory = Find<BQUIWindow_FieldPopUp_WarHistory>();
        // Windows that live on the overlay are reached through the persistent half of the search.
        m_Window_Common_ClanLevelUp = Find<BQUIWindow_Common_ClanLevelUp>();
        m_Window_Common_RewardTreasure = Find<BQUIWindow_Common_RewardTreasure>();
        m_Window_Common_ScriptViewer = Find<BQUIWindow_Common_ScriptViewer>();
    }
}
