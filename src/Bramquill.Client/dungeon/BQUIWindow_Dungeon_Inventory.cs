/*
 * Fills the backpack list from the run's data and sells its expansion. SetEquipmentContents does
 * all the drawing: it grows the pool of rows to the backpack's size, picks and sorts the items no
 * hero wears, then sets the count, the expansion row and the empty mark. It runs when the window
 * opens, after an expansion and after a row's discard. The expansion goes from the message box to
 * a packet, and onExpanded stores the reply before it draws again.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>The run's backpack: a row a place, the newest find first, the load and the expansion.</summary>
public sealed partial class BQUIWindow_Dungeon_Inventory : BQUIwindow
{
    public Label m_Text_Backpack_size = null!;
    public BQUIWindow_Dungeon_Inventory_Equipment m_equipment_0000 = null!;
    public Node m_TR_UpgradeBackpack = null!;
    public Node m_GO_Nothing = null!;
    public ScrollRect m_ScrollRect = null!;
    public List<BQUIWindow_Dungeon_Inventory_Equipment> m_listEquipment = [];
    /// <summary>
    /// Positions in ListRunEquipment, not item ids; they hold good only for the list as it was at
    /// the last SetEquipmentContents.
    /// </summary>
    public List<int> m_listSortIdices = [];

    public void SetEquipmentContents()
    {
        var store = BQGameData.Instance.DungeonData;
        var size = store.Run.backpack;
        // The pool only grows: the layout's own row becomes place 0 and the rest are copies of it.
        // Rows beyond the size are hidden further down, not removed.
        while (m_listEquipment.Count < size)
        {
            if (m_listEquipment.Count == 0)
            {
                m_listEquipment.Add(m_equipment_0000);
                continue;
            }

            var copy = Objects.Instantiate(m_equipment_0000.node, m_equipment_0000.node.Parent);
            // Swaps the template's last four digits for the place's index, so equipment_0000 gives
            // equipment_0001 for the second place.
            copy.name = m_equipment_0000.name[..^4] + m_listEquipment.Count.ToString("0000", CultureInfo.InvariantCulture);
            copy.localScale = System.Numerics.Vector3.One;
            m_listEquipment.Add(copy.GetComponent<BQUIWindow_Dungeon_Inventory_Equipment>()!);
        }

        var items = store.ListRunEquipment;
        m_listSortIdices.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            // An item takes a place only while no hero wears it and it has not been discarded.
            if (items[i].hero_id <= 0 && !items[i].is_discarded)
            {
                m_listSortIdices.Insert(0, i);
            }
        }

        // Sorts positions by falling item id: ids 3, 9 and 5 at positions 0, 1 and 2 give the
        // order 1, 2, 0.
        m_listSortIdices.Sort((a, b) => items[b].id.CompareTo(items[a].id));
        for (var r = 0; r < m_listEquipment.Count; r++)
        {
            var row = m_listEquipment[r];
            row.node.SetActive(r < size);
            if (r < size)
            {
                // Places past the last item get null and are drawn empty: with size 6 and 4 items,
                // rows 4 and 5.
                row.SetEquipment(r < m_listSortIdices.Count ? items[m_listSortIdices[r]] : null);
            }
        }

        m_Text_Backpack_size.text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", m_listSortIdices.Count, size);
        var cost = BQGameData.Instance.PlayerData.GetBackpackUpgradeCost();
        m_TR_UpgradeBackpack.SetActive(cost > 0);
        if (cost > 0)
        {
            // New rows are added to the same parent, so the expansion row must be moved back to
            // the end.
            m_TR_UpgradeBackpack.SetAsLastSibling();
        }

        m_GO_Nothing.SetActive(m_listSortIdices.Count == 0);
    }

    public void OnButtonClick_backpack(Node sender)
    {
        if (BQTutorialIntroManager.Instance is { } intro && intro.IsInIntroMode())
        {
            intro.ShowDungeonTalk_inventory();
            return;
        }

        var cost = BQGameData.Instance.PlayerData.GetBackpackUpgradeCost();
        if (cost <= 0)
        {
            return;
        }

        var box = BQUICommonUI.Instance?.m_MessageBox;
        var cash = BQGameData.Instance.PlayerData.Player.cash;
        box?.ShowMessageBox_AnimFrom(
            RunItemTexts.BackpackTitle,
            string.Format(CultureInfo.InvariantCulture, "<color=#A300FFFF>현재 보유 다이아몬드 : {0:n0}</color>\n\n배낭의 크기를 확장하겠습니까?", cash),
            () =>
            {
                // Cash is read again on confirming, since it may have changed while the box was
                // open; the cost stays the one the box showed.
                if (BQGameData.Instance.PlayerData.Player.cash < cost)
                {
                    BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(RunItemTexts.NoCash);
                    return;
                }

                BQNetwork_Packet_0202_player_ExpandBackpack.AddSendPacket(onExpanded);
            },
            null,
            sender);
        box?.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, cost);
    }

    protected override void onStartWindow()
    {
        SetEquipmentContents();
        // With a size of zero the pool stays empty and the loop never reaches the template row, so
        // it is hidden here.
        if (m_listEquipment.Count == 0)
        {
            m_equipment_0000.node.SetActive(false);
        }

        m_ScrollRect.verticalNormalizedPosition = 1;
    }

    private void onExpanded(int nErrorCode, string strData)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            return;
        }

        BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(RunItemTexts.Expanded);
        var data = BQGameData.Instance;
        // The stored data is renewed before the redraw, because the size, the next cost and the
        // level below are all read from it.
        if (!jo.Field("player").IsNothing())
        {
            data.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        if (!jo.Field("run").IsNothing())
        {
            data.DungeonData.SetRunDatas_run(jo.Field("run"));
        }

        BQUIDungeon.Instance?.SetUIContents();
        SetEquipmentContents();
        var level = data.PlayerData.Player.backpack;
        // Events are numbered from 1, so level 3 sends backpack_upgrade1 + 2; a level outside 1 to
        // 5 sends none.
        if (level is >= 1 and <= 5)
        {
            BQAnalytics.Instance.MakeEvent(BQAnalytics.eEvent.backpack_upgrade1 + (level - 1));
        }
    }
}
