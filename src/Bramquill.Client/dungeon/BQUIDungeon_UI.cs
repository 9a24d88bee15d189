/*
 * Writes run data into the HUD labels whenever SetUIContents is called, taking one of two branches
 * by whether the current dungeon is a labyrinth. Both branches start with SetModeObjects, which
 * turns one array of nodes on and the other off, and then fill their labels from their own store.
 * The class keeps no copy of the numbers, so code that changes the run has to call SetUIContents
 * again before the labels follow. IsBackpackFull reads the same two counts as the backpack label,
 * but straight from the data.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>The HUD texts: where the run is, its gold, food and backpack load, the labyrinth's try bonus.</summary>
public sealed class BQUIDungeon_UI : Component
{
    public Label m_Text_DungeonName = null!;
    public Label m_Text_Floor = null!;
    public Label m_Text_Gold = null!;
    public Label m_Text_Food = null!;
    public Label m_Text_Inventory = null!;
    public TBXButton m_Button_CampFire = null!;
    public Label? m_Text_TeamName;
    public Node m_GO_LabyrinthTryBuff = null!;
    public Label m_Text_LabyrinthTryBuff = null!;
    public Label? m_Text_PartyOut;
    public Node[] m_Array_DungeonModeUI = [];
    public Node[] m_Array_LabyrinthModeUI = [];

    public void InitializeUI()
    {
    }

    public void SetUIContents()
    {
        // With no dungeon instance the comparison is null == true, which is false, so the ordinary
        // branch runs.
        if (BQUIDungeon.Instance?.IsLabyrinth() == true)
        {
            setUIContents_labyrinth();
            return;
        }

        SetModeObjects(true);
        var store = BQGameData.Instance.DungeonData;
        var model = store.FindCurrentDungeonModel();
        // The intro's fixed name wins even when a model exists; outside the intro a missing model
        // gives an empty name.
        m_Text_DungeonName.text = BQTutorialIntroManager.Instance?.IsInIntroMode() == true ? "이름 없는 동굴" : model?.name ?? string.Empty;
        m_Text_DungeonName.color = BQUIDatas.Instance?.GetColorEvolveDegree(model?.IsEliteDungeon() == true ? 4 : 1) ?? Color.white;
        m_Text_Floor.text = string.Format(CultureInfo.InvariantCulture, "{0}F", store.RunFloor.floor);
        m_Text_Gold.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", store.Run.earn_gold);
        var food = store.Run.left_food;
        // 11 or more prints plainly; 10 and below is wrapped in the red colour.
        m_Text_Food.text = string.Format(CultureInfo.InvariantCulture, food >= 11 ? "{0}" : "<color=#ff2020ff>{0}</color>", food);
        m_Text_Inventory.text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", store.CarriedCount(), BQGameData.Instance.PlayerData.GetCurrentBackpackSize());
        m_Button_CampFire.SetButtonEnableDisable(store.Run.campfire);
    }

    public bool IsBackpackFull()
    {
        var store = BQGameData.Instance.DungeonData;
        // At or over the limit counts as full: with room for 20, 19 is not full, 20 and 21 are.
        return store.CarriedCount() >= BQGameData.Instance.PlayerData.GetCurrentBackpackSize();
    }

    private void setUIContents_labyrinth()
    {
        SetModeObjects(false);
        var store = BQGameData.Instance.LabyrinthData;
        m_Text_DungeonName.text = "끝없는 미궁";
        m_Text_DungeonName.color = BQUIDatas.Instance?.GetColorEvolveDegree(3) ?? Color.white;
        m_Text_Floor.text = string.Format(CultureInfo.InvariantCulture, "B{0}F", store.Labyrinth.floor);
        // Emptied so that numbers from an earlier dungeon do not stay on the labels.
        m_Text_Gold.text = string.Empty;
        m_Text_Food.text = string.Empty;
        m_Text_Inventory.text = string.Empty;
        if (m_Text_PartyOut != null)
        {
            // Party 0 or 1 takes the first name, 2 and above the second, so the index never passes
            // 1.
            m_Text_PartyOut.text = DungeonHudLayout.LabyrinthPartyNames[store.Labyrinth.curr_party < 2 ? 0 : 1];
        }

        var tryBuff = store.FindTryBuff();
        m_GO_LabyrinthTryBuff.SetActive(tryBuff != null);
        if (tryBuff != null)
        {
            // Only the first effect is shown, as a fraction turned into percent: 0.15 reads
            // "+15%", and an empty effect list reads "+0%".
            var value = tryBuff.m_listEffect.ListType.Count > 0 ? tryBuff.m_listEffect.ListType[0].Value : 0;
            m_Text_LabyrinthTryBuff.text = string.Format(CultureInfo.InvariantCulture, "+{0}%", TBXGUtility.RoundToInt(value * 100));
        }
    }

    private void SetModeObjects(bool bDungeon)
    {
        foreach (var n in m_Array_DungeonModeUI)
        {
            n.SetActive(bDungeon);
        }

        foreach (var n in m_Array_LabyrinthModeUI)
        {
            n.SetActive(!bDungeon);
        }
    }
}
