/*
 * Shows the result of a cleared run or of a quick run, depending on which layout built it: the
 * quick run has item slots but no floor or monster labels, the run clear the reverse.
 * ShowWindow_DungeonWin fills the labels, folds away rows with nothing to show and then opens the
 * window. As the window starts, the clan level-up comes first if there is one, and the treasure
 * after it. SetNewTreasureData therefore has to be called before the window is shown, and its data
 * serves one showing only.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>A cleared run (or a quick run): floor reached, monsters slain, gold, experience and found items; then level-up and treasure.</summary>
public sealed partial class BQUIWindow_Dungeon_DungeonWin : DungeonResultWindow
{
    /// <summary>
    /// Null in the quick-run layout, as is the monster label, so both are checked before they are
    /// written.
    /// </summary>
    public Label? m_Text_Floor;
    public Label? m_Text_Monster;
    public Label m_Text_Gold = null!;
    public Label m_Text_ClanExp = null!;
    public Node m_GO_Event = null!;
    public BQUIItemSlot[] m_ArrayItemSlot = [];

    /// <summary>The row of item slots; while it is empty the window frame gives back its height and the gap above.</summary>
    public Node? m_GO_Items;

    /// <summary>The gap above a row that folds away (the item slots, the event mark).</summary>
    public float m_fRowGap;
    public BQUIWindow_Dungeon_GetItem? m_Window_GetItem;
    /// <summary>
    /// Says whether the grade and piece id below are meant for this showing; without it
    /// treasureStep does nothing.
    /// </summary>
    public bool m_bNewTreasure;
    public int m_nNewTreasure_grade;
    public int m_nNewTreasure_piece_id;
    public BQUIWindow_Common_ClanLevelUp? m_Window_LevelUp;
    public BQUIWindow_Common_RewardTreasure? m_Window_Treasure;

    public void SetNewTreasureData(int grade, int pieceId)
    {
        m_bNewTreasure = true;
        m_nNewTreasure_grade = grade;
        m_nNewTreasure_piece_id = pieceId;
    }

    public void ShowWindow_DungeonWin(int gold, int exp, int[]? equipmentIds, windowDelegate? delegateOnFinished)
    {
        m_delegateFinished = delegateOnFinished;
        if (m_Text_Floor != null)
        {
            // Prints one less than the stored floor: 11 in the data reads as 10.
            m_Text_Floor.text = string.Format(CultureInfo.InvariantCulture, "도달층 {0:n0}층", BQGameData.Instance.DungeonData.RunFloor.floor - 1);
        }

        if (m_Text_Monster != null)
        {
            m_Text_Monster.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", BQGameData.Instance.DungeonData.Run.slain_monster);
        }

        m_Text_Gold.text = string.Format(CultureInfo.InvariantCulture, "+{0:n0}", gold);
        m_Text_ClanExp.text = string.Format(CultureInfo.InvariantCulture, "+{0:n0}", exp);
        if (equipmentIds != null)
        {
            for (var i = 0; i < m_ArrayItemSlot.Length; i++)
            {
                // Slots past the end of the list, and ids the player data does not find, give null
                // and hide their slot. Ids beyond the last slot are not shown: six ids in four
                // slots show the first four.
                var item = i < equipmentIds.Length ? BQGameData.Instance.PlayerData.FindEquipment(equipmentIds[i]) : null;
                m_ArrayItemSlot[i].node.SetActive(item != null);
                if (item != null)
                {
                    m_ArrayItemSlot[i].SetEquipment(item);
                }
            }
        }

        // Has to follow the loop above, since it reads which slots were left active. A layout
        // without slots always asks for the row to fold.
        FoldRow(m_GO_Items, m_ArrayItemSlot.Any(s => s.node.activeSelf), m_fRowGap);

        var events = BQGameData.Instance.EventData;
        var bonus = BQUIField.IsInBonusEXP();
        // The event mark depends on this check alone. The separate experience bonus turns the
        // experience label cyan in either branch but does not bring up the mark.
        if (events.IsInEvent_dungeon_clear__gold_or_exp())
        {
            FoldRow(m_GO_Event, true, m_fRowGap);
            m_Text_Gold.color = events.IsInEvent_dungeon_clear_gold() ? ThemeColors.Cyan : Color.white;
            m_Text_ClanExp.color = events.IsInEvent_dungeon_clear_exp() || bonus ? ThemeColors.Cyan : Color.white;
        }
        else
        {
            FoldRow(m_GO_Event, false, m_fRowGap);
            m_Text_Gold.color = Color.white;
            m_Text_ClanExp.color = bonus ? ThemeColors.Cyan : Color.white;
        }

        ShowWindow();
    }

    public void OnButtonClick_ShowItem(Node sender)
    {
        // The slot is found by its node, so the click must be sent with the slot's own node; an
        // empty slot opens nothing.
        var slot = m_ArrayItemSlot.FirstOrDefault(s => s.node == sender);
        if (slot?.Equipment != null)
        {
            m_Window_GetItem?.ShowWindow_FieldGetItem(slot.Equipment, sender);
        }
    }

    protected override void onStartWindow()
    {
        TBXSoundManager.Instance.StopBGM();
        var dungeon = BQUIDungeon.Instance;
        // The number of slots tells the layouts apart: none means a run clear, which gets the
        // victory sound, while a quick run gets the battle one.
        TBXSoundManager.Instance.PlayFX(m_ArrayItemSlot.Length == 0 ? dungeon?.m_AudioClip_Victory : dungeon?.m_AudioClip_BattleVictory);
        if (BQGameData.Instance.PlayerData.Player.is_level_up && m_Window_LevelUp != null)
        {
            // The treasure step goes along as the callback, so the treasure window waits for the
            // level-up instead of opening at the same time.
            m_Window_LevelUp.ShowWindow_ClanLevelUp(treasureStep);
        }
        else
        {
            treasureStep();
        }
    }

    protected override void onEndWindow()
    {
        BQUIField.Instance?.m_WorldMap?.ShowDugenonState();
        // A treasure that was never shown is dropped here, so it cannot turn up with the next win.
        m_bNewTreasure = false;
    }

    private void treasureStep()
    {
        if (!m_bNewTreasure || m_Window_Treasure == null)
        {
            return;
        }

        m_Window_Treasure.m_nPieceID = m_nNewTreasure_piece_id;
        m_Window_Treasure.m_nGrade = m_nNewTreasure_grade;
        m_Window_Treasure.ShowWindow();
        m_bNewTreasure = false;
    }
}
