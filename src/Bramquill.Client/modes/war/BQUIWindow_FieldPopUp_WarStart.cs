/*
 * Shows the player's three war parties and the chosen cell, then asks the server for an opponent.
 * Opening stores the position and fills the cards from the war1, war2 and war3 deploys. The start
 * button checks the season and the tickets before sending the request, and a good reply stores the
 * target, closes this popup and opens the attack popup for the same position.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>The player's three war parties and, for a special cell, what it holds; the start draws an opponent.</summary>
public sealed partial class BQUIWindow_FieldPopUp_WarStart : BQUIwindow
{
    public Image m_Icon_cell = null!;
    public Label m_Text_description = null!;
    public List<BQUICard_hero> m_List_Hero_PartyA = [];
    public List<BQUICard_hero> m_List_Hero_PartyB = [];
    public List<BQUICard_hero> m_List_Hero_PartyC = [];
    public Label? m_Text_Ticket;

    /// <summary>The row of the special cell's picture and words; an ordinary cell folds it away.</summary>
    public Node? m_GO_Cell;
    public int m_nPos;

    /// <summary>The attack popup that takes over once an opponent is drawn.</summary>
    public BQUIWindow_FieldPopUp_WarStartCombat m_Window_WarStartCombat = null!;

    public void ShowWindow_WartStart(int nPos, Node sender)
    {
        m_nPos = nPos;
        m_WindowsAnim.m_GO_ShowFrom = sender;
        m_WindowsAnim.m_GO_HideTo = sender;
        ShowWindow();
    }

    public void OnButtonClick_start(Node sender) => doCombatClick_combat(sender);

    protected override void onStartWindow()
    {
        base.onStartWindow();
        showContens();
    }

    /// <summary>A missing party or hero row draws blank cards.</summary>
    private void showContens()
    {
        var player = BQGameData.Instance.PlayerData;
        foreach (var (cards, type) in new[] { (m_List_Hero_PartyA, "war1"), (m_List_Hero_PartyB, "war2"), (m_List_Hero_PartyC, "war3") })
        {
            var deploy = player.FindDeploy(type);
            // Without a deploy row four zero ids are used, so cards from an earlier opening do not
            // keep their old heroes.
            int[] ids = deploy == null ? [0, 0, 0, 0] : [deploy.slot1, deploy.slot2, deploy.slot3, deploy.slot4];
            for (var i = 0; i < cards.Count && i < ids.Length; i++)
            {
                cards[i].SetCard_Hero_id(ids[i]);
            }
        }

        BQUIWindow_FieldPopUp_WarCellInfo.ShowSpecial(m_nPos, m_Icon_cell, m_Text_description);
        // Must follow ShowSpecial, which switches the icon on or off; that state decides whether
        // the row stays.
        FoldRow(m_GO_Cell, m_Icon_cell.node.activeSelf, CellGap);
    }

    private void doCombatClick_combat(Node sender)
    {
        var data = BQGameData.Instance;
        // Once the season's close time is reached the button does nothing, before any ticket is
        // looked at or bought.
        if (RecordContext.Now >= data.WarData.WarSeason.close_at)
        {
            return;
        }

        // With a ticket in hand the request goes out with false; with none, the purchase prompt
        // comes first and its callback sends true.
        if (data.WarData.PlayerWar.GetCurrentTicketCount() > 0)
        {
            BQNetwork_Packet_1806_war_WarRefreshTarget.AddSendPacket(false, onCompleteStartRun);
            return;
        }

        WarTicketPurchase.Ask(sender, () => BQNetwork_Packet_1806_war_WarRefreshTarget.AddSendPacket(true, onCompleteStartRun));
    }

    private void onCompleteStartRun(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        // Applied before the target check, so shared data in the reply is taken in even when no
        // opponent came with it.
        WarReply.ApplyCommon(jo);
        if (WarReply.Get(jo, "target_war") == null || WarReply.Get(jo, "target_deploy") == null)
        {
            return;
        }

        BQGameData.Instance.WarData.SetTarget(jo);
        // Read before the window hides, so the attack popup opens from the node that opened this
        // one. Create does not fill m_Window_WarStartCombat, so it must be set before a reply
        // arrives.
        var from = m_WindowsAnim.m_GO_ShowFrom;
        HideWindow();
        m_Window_WarStartCombat.ShowWindow_Attack(m_nPos, from);
    }
}
