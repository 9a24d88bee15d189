/*
 * Shows the player's unworn equipment and keeps the list state that the rows and selling work on.
 * SetEquipmentContents is the centre: it collects positions in the player's equipment list, sorts
 * them, resets the flags beside them and refills the pooled rows through fillRow. Opening the
 * window, changing the tab, clearing a new mark and selling all lead back to it. Rows find their
 * piece through EquipmentAt and report ticks through OnEquipSelected. New marks live in the client
 * config and go when a tab is left, a piece is used or the window closes.
 */
using Bramquill.Engine;
using OwnedEquipment = Bramquill.Client.Records.BQServerDataType_PlayerData.c_equipment;

namespace Bramquill.Client.Services;

/// <summary>
/// The player's unworn equipment by part, newest pieces marked, each reinforced or sold from its row; in select mode
/// several are flagged (by hand or by grade) and sold together.
/// </summary>
public sealed partial class BQUIWindow_Field_Inventory : BQUIwindow
{
    public const float SELECTMODE_ANIMTIME = 0.1f;
    /// <summary>
    /// Index of the tab that lists every part. It is compared with the tab index and used as an
    /// index for the marks, so it has to match that tab's place in the tab row.
    /// </summary>
    public const int AllTab = 6;

    private static BQUIWindow_Field_Inventory? m_instance;

    public Label m_Text_Inventory_Count = null!;
    public BQUICategory_equipment m_category_equipment = null!;
    public TBXListBox m_ListBox = null!;
    public Node m_RT_ScrollContent = null!;
    public Node m_GO_Bottom_NormalMode = null!;
    public Node m_GO_Bottom_SelectMode = null!;
    public TBXButton m_Button_Grade1 = null!;
    public TBXButton m_Button_Grade2 = null!;
    public TBXButton m_Button_Grade3 = null!;
    public Label m_Text_SelectedCount = null!;
    public Label m_Text_SelectedMoney = null!;
    public AudioClip? m_AudioClip_Sell;
    public BQUIwindow m_Win_Help = null!;
    public Node m_GO_Nothing = null!;
    /// <summary>
    /// Positions in PlayerData.ListEquipment, in the order shown. They hold until that list
    /// changes; after that SetEquipmentContents has to run.
    /// </summary>
    public List<int> m_listSortIdices = [];
    /// <summary>
    /// One flag for each entry of m_listSortIdices at the same index, not one for each owned piece.
    /// </summary>
    public List<bool> m_listSortIdices_selected = [];
    public bool m_bSellSelectedMode;
    public System.Numerics.Vector2 m_vScrollContent_normalMode = new(0, 0);
    /// <summary>
    /// X is how far the list slides right to uncover the select boxes. The rows also pull their
    /// frame in by this much.
    /// </summary>
    public System.Numerics.Vector2 m_vScrollContent_selectMode = new(80, 0);

    /// <summary>
    /// Clears the instance when the engine resets, so a window from before the reset is not handed
    /// out.
    /// </summary>
    static BQUIWindow_Field_Inventory() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_Field_Inventory? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Ids of the pieces still marked new. Code that changes this list calls
    /// ClientConfig.OnPlayerDataChanged afterwards.
    /// </summary>
    private static List<int> NewWeapons => Data.ClientConfig.GetPlayerData().m_List_newWeapons;

    public void ShowWindow_Inventory(Node? goAnimFrom)
    {
        SetAnimFrom(goAnimFrom);
        ShowWindow();
    }

    /// <summary>
    /// Rebuilds the list for the current tab and drops all flags. It does not touch the grade
    /// buttons or the bottom bar, so a caller in select mode has to refresh those.
    /// </summary>
    public void SetEquipmentContents()
    {
        var player = Data.PlayerData;
        // The count comes from the player's record, not from the rows below, so it does not change
        // with the tab. The limit reads 0 while there is no player model.
        m_Text_Inventory_Count.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "({0}/{1})", player.Player.equip_count, Data.ModelData.Player_Model?._const.max_inventory ?? 0);
        foreach (var mark in m_category_equipment.m_ArrayGoNew)
        {
            mark?.SetActive(false);
        }

        m_listSortIdices.Clear();
        var tab = m_category_equipment.GetCurrentCategoryTypeName();
        var list = player.ListEquipment;
        for (var i = 0; i < list.Count; i++)
        {
            // A hero_id above 0 means the piece is worn. Such pieces, and those without a model,
            // are neither listed nor able to light a tab's mark.
            if (list[i].hero_id > 0 || Data.ModelData.FindEquipmentModel(list[i].model_id) is not { } model)
            {
                continue;
            }

            if (model.part == tab || m_category_equipment.GetCurrentCategoryIdx() == AllTab)
            {
                m_listSortIdices.Add(i);
            }

            // This stands outside the tab test, so a new piece marks its own part's tab and the
            // all tab even while another tab is open.
            if (NewWeapons.Contains(list[i].id))
            {
                for (var t = 0; t < m_category_equipment.GetMaxCategoryCount(); t++)
                {
                    if (t == AllTab || m_category_equipment.GetCategoryTypeName(t) == model.part)
                    {
                        m_category_equipment.m_ArrayGoNew[t]?.SetActive(true);
                    }
                }
            }
        }

        m_listSortIdices.Sort(SortCompare_inventory_field);
        m_listSortIdices_selected.Clear();
        // The flags need their new length before the list box is initialised, because fillRow
        // reads one for each row.
        m_listSortIdices_selected.AddRange(m_listSortIdices.Select(_ => false));
        m_ListBox.InitializeListBox(m_listSortIdices.Count, fillRow);
        m_GO_Nothing.SetActive(m_listSortIdices.Count == 0);
    }

    /// <summary>Grade, then level, then reinforce, all descending; then the lower model id.</summary>
    public static int SortCompare_inventory_field(int idA, int idB)
    {
        var list = Data.PlayerData.ListEquipment;
        var a = list[idA];
        var b = list[idB];
        var ma = Data.ModelData.FindEquipmentModel(a.model_id);
        var mb = Data.ModelData.FindEquipmentModel(b.model_id);
        // Comparing b with a puts the higher value first: for grades 5 and 3, 3.CompareTo(5) is
        // negative, so the 5 leads. A missing model counts as 0 and sinks to the end.
        var c = (mb?.grade ?? 0).CompareTo(ma?.grade ?? 0);
        if (c == 0)
        {
            c = (mb?.level ?? 0).CompareTo(ma?.level ?? 0);
        }

        if (c == 0)
        {
            c = b.reinforce.CompareTo(a.reinforce);
        }

        // Pieces equal in all four values return 0, and List.Sort gives no fixed order for those.
        return c != 0 ? c : a.model_id.CompareTo(b.model_id);
    }

    /// <summary>Newest run piece first.</summary>
    public static int SortCompare_inventory_dungeon(int idA, int idB)
    {
        // The arguments here are positions in the run's equipment list, not in the player's.
        var list = Data.DungeonData.ListRunEquipment;
        return list[idB].id.CompareTo(list[idA].id);
    }

    /// <summary>Leaving a tab takes the marks off the pieces it listed.</summary>
    public void OnChangedCategory(BQUICategory category)
    {
        var list = Data.PlayerData.ListEquipment;
        var removed = 0;
        // The positions still belong to the tab being left, so this loop has to come before the
        // rebuild.
        foreach (var i in m_listSortIdices)
        {
            removed += NewWeapons.Remove(list[i].id) ? 1 : 0;
        }

        if (removed > 0)
        {
            Data.ClientConfig.OnPlayerDataChanged();
        }

        SetEquipmentContents();
        // The rebuild dropped the flags, so the grade buttons are turned off to match, and the
        // totals are counted again below.
        foreach (var b in new[] { m_Button_Grade1, m_Button_Grade2, m_Button_Grade3 })
        {
            b.SetButtonNormalOn(false);
        }

        ShowSellSelectedModeDesc();
    }

    public void OnButtonClick(Node sender)
    {
        if (sender.name == "btn_help")
        {
            m_Win_Help.ShowWindow();
        }
    }

    public override void OnButtonClick_Back(Node sender)
    {
        // In select mode the first press leaves the mode and a second one closes the window. The
        // close button behaves the same way.
        if (m_bSellSelectedMode)
        {
            SetSellSelectMode(false);
            return;
        }

        HideWindow();
    }

    public override void OnButtonClick_Close(Node sender) => OnButtonClick_Back(sender);

    public void OnEquipSelected(int nIdx, bool bSelected)
    {
        if (nIdx >= 0 && nIdx < m_listSortIdices_selected.Count)
        {
            m_listSortIdices_selected[nIdx] = bSelected;
        }
    }

    /// <summary>The piece behind a list index, or nothing when the list has moved on.</summary>
    public OwnedEquipment? EquipmentAt(int nIdx)
    {
        var list = Data.PlayerData.ListEquipment;
        // Both the index and the position it holds are checked, since the player's list may have
        // shrunk after the last rebuild.
        return nIdx >= 0 && nIdx < m_listSortIdices.Count && m_listSortIdices[nIdx] < list.Count ? list[m_listSortIdices[nIdx]] : null;
    }

    /// <summary>Forgets a piece's new mark; answers whether it had one.</summary>
    public static bool ClearNewMark(OwnedEquipment piece)
    {
        // A true answer tells the caller to rebuild the list, because the marks on the row and the
        // tabs are out of date.
        if (!NewWeapons.Remove(piece.id))
        {
            return false;
        }

        Data.ClientConfig.OnPlayerDataChanged();
        return true;
    }

    protected override void onInitializeWindow() => m_category_equipment.m_nCurCategory = AllTab;

    protected override void onStartWindow()
    {
        // The order matters: the rebuild reads the current tab, and initSellSelectedMode then
        // works on the flags and rows that the rebuild made.
        m_category_equipment.StartCategory();
        SetEquipmentContents();
        initSellSelectedMode();
        ShowSellSelectedModeDesc();
        m_Win_Help.HideWindowForce();
    }

    /// <summary>
    /// The map is hidden after the opening animation and shown again before the window ends, so it
    /// is there behind both movements.
    /// </summary>
    protected override void onFinishedWindowAnimShow() => BQUIField.Instance?.HideWorldMap();

    protected override void onPreEndWindow() => BQUIField.Instance?.ShowWorldMap();

    protected override void onEndWindow()
    {
        if (NewWeapons.Count > 0)
        {
            // Closing drops all new marks, those of tabs not visited too. The field's own mark is
            // refreshed after this so that it sees the empty list.
            NewWeapons.Clear();
            Data.ClientConfig.OnPlayerDataChanged();
        }

        BQUIField.Instance?.ShowNew_Hero_Inventory();
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    protected override void Construct() => m_instance = this;

    private void fillRow(int n, TBXListBox_content row)
    {
        var content = (BQUIWindow_Field_Inventory_Equipment)row;
        // SetEquipment turns the select button off, so the flag has to be applied after it, or a
        // ticked row would lose its tick when scrolled back.
        content.SetEquipment(EquipmentAt(n));
        content.ChangeSellSelectedMode(m_bSellSelectedMode, m_listSortIdices_selected[n]);
    }
}
