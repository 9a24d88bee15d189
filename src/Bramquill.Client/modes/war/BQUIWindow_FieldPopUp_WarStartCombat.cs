/*
 * Lets the player compare three parties with the opponent's, choose their order and start an
 * attack or a revenge on one cell. ShowWindow_Attack and ShowWindow_Revenge go through open, which
 * sets the mode and cell before showing; onStartWindow then resets the order, motions and texts.
 * Refresh and fight choose their packet by m_bIsRevenge and hand the reply to onCompleteRefresh or
 * onCompleteStartCombat. The opponent is read from WarData and must be stored there before
 * showContens runs.
 */
using System.Globalization;
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>
/// The opponent's three parties against the player's, in an order the player changes by tapping two panels;
/// refresh re-reads the opponent, the fight sends the attack (or, in revenge mode, the revenge) and the reply
/// starts the war screen.
/// </summary>
public sealed partial class BQUIWindow_FieldPopUp_WarStartCombat : BQUIwindow
{
    public const string AttackTitle = "공격";
    public const string RevengeTitle = "반격";
    public const string GiveUpTitle = "전투 포기";
    public const string GiveUpText = "<color=#8E7344FF>전투 포기 시 전투 기회가 소모됩니다.</color>\n\n정말로 전투를 포기하시겠습니까?";
    /// <summary>
    /// The two names identify running ticks; clearing one takes the same name it was created with.
    /// </summary>
    public const string SelectTick = "selectparty";
    public const string RefreshTick = "warstartcombat_refresh";
    public const float SwapTime = 0.3f;

    public Label m_Text_Title = null!;
    public Label m_Text_remaintime = null!;
    public TBXButton m_Button_refresh = null!;
    public Image m_Image_refreshDisabled = null!;
    public Image m_Image_refreshed = null!;
    public Label m_Text_Target_Name = null!;
    public Label[] m_Text_Target_count_A = [];
    public Label[] m_Text_Target_count_B = [];
    public Label[] m_Text_Target_count_C = [];
    public BQUICard_hero m_Hero_Target_A = null!;
    public BQUICard_hero m_Hero_Target_B = null!;
    public BQUICard_hero m_Hero_Target_C = null!;
    public BQUICard_hero m_Hero_Player_A = null!;
    public BQUICard_hero m_Hero_Player_B = null!;
    public BQUICard_hero m_Hero_Player_C = null!;
    /// <summary>
    /// Panels and select images are indexed by party, 0 to 2, and keep that index wherever a swap
    /// moves them.
    /// </summary>
    public Node[] m_ArrayRT_Player = [];
    public Image[] m_ArrayImage_Select = [];
    public bool m_bIsRevenge;
    public int m_nCellPos;
    /// <summary>
    /// The index is the fighting slot, the value the party number from 1 to 3. It stays a
    /// permutation of 1, 2, 3, since a swap only exchanges two entries.
    /// </summary>
    public readonly int[] m_aPartyOrder = [1, 2, 3];
    /// <summary>
    /// Resting places by slot, taken once when the window is initialized, before a swap can move a
    /// panel.
    /// </summary>
    public Vector2[] m_a_pos_org = [];
    /// <summary>
    /// Index of the selected panel, or -1 when none is selected.
    /// </summary>
    public int m_nCurrentSelected = -1;

    private static BQGameData Data => BQGameData.Instance;

    public void ShowWindow_Revenge(int nPos, Node? sender) => open(true, nPos, sender);

    public void ShowWindow_Attack(int nPos, Node? sender) => open(false, nPos, sender);

    public void OnButtonClick_party_a(Node sender) => onPartyClicked(0);

    public void OnButtonClick_party_b(Node sender) => onPartyClicked(1);

    public void OnButtonClick_party_c(Node sender) => onPartyClicked(2);

    public void OnButtonClick_refresh(Node sender)
    {
        if (m_bIsRevenge)
        {
            // A revenge target belongs to a cell, so its position is sent; the attack target is
            // refreshed without one.
            BQNetwork_Packet_1809_war_WarRevengeInfo.AddSendPacket(m_nCellPos, onCompleteRefresh);
        }
        else
        {
            BQNetwork_Packet_1810_war_WarRefreshTargetInfo.AddSendPacket(onCompleteRefresh);
        }
    }

    public void OnButtonClick_combat(Node sender)
    {
        if (!m_bIsRevenge)
        {
            BQNetwork_Packet_1803_war_WarCombat.AddSendPacket(m_nCellPos, m_aPartyOrder[0], m_aPartyOrder[1], m_aPartyOrder[2], onCompleteStartCombat);
            return;
        }

        // With a ticket in hand the revenge is sent at once with the cash flag false. With none,
        // the purchase question comes first, and its callback sends the same request with the flag
        // true.
        if (Data.WarData.PlayerWar.GetCurrentTicketCount() > 0)
        {
            sendRevenge(false);
            return;
        }

        WarTicketPurchase.Ask(sender, () => sendRevenge(true));
    }

    public override void OnButtonClick_Close(Node sender) => confirmGiveup(sender);

    public override void OnButtonClick_Back(Node sender) => confirmGiveup(sender);

    /// <summary>In revenge mode the popup lives only until the cell's revenge time runs out.</summary>
    public void ShowRemainTime()
    {
        if (!m_bIsRevenge)
        {
            m_Text_remaintime.text = string.Empty;
            return;
        }

        // A cell that is no longer stored counts as end_at 0, which makes the time left negative
        // and closes the popup just as an expired one does. With end_at 1000 and the clock at 940,
        // 60 remain.
        var left = (WarCells.Find(Data.WarData, m_nCellPos)?.end_at ?? 0) - RecordContext.Now;
        if (left <= 0)
        {
            HideWindow();
            return;
        }

        m_Text_remaintime.text = "남은 시간 " + TBXGUtility.GetTimeString_hms(left);
    }

    protected override void onInitializeWindow() => m_a_pos_org = [.. m_ArrayRT_Player.Select(p => p.anchoredPosition)];

    protected override void onStartWindow()
    {
        base.onStartWindow();
        m_aPartyOrder[0] = 1;
        m_aPartyOrder[1] = 2;
        m_aPartyOrder[2] = 3;
        m_nCurrentSelected = -1;
        // Running motions are cleared before positions and alphas are reset, since a live tween
        // would write its own values over them on its next step.
        clearAllTween();
        for (var i = 0; i < m_ArrayRT_Player.Length; i++)
        {
            m_ArrayRT_Player[i].anchoredPosition = m_a_pos_org[i];
            SetAlpha(m_ArrayImage_Select[i], 0);
        }

        showContens();
        m_Button_refresh.InitializeButton();
        // Ending the window clears the cooldown tick before it can enable the button again, so
        // each start has to do it, and has to hide the cover too.
        m_Button_refresh.setButtonNormal();
        m_Image_refreshDisabled.node.SetActive(false);
        m_Image_refreshed.node.SetActive(false);
    }

    protected override void onEndWindow()
    {
        base.onEndWindow();
        clearAllTween();
    }

    private void open(bool bRevenge, int nPos, Node? sender)
    {
        // Mode and cell are set before ShowWindow because the start step draws from both.
        m_bIsRevenge = bRevenge;
        m_nCellPos = nPos;
        m_WindowsAnim.m_GO_ShowFrom = sender;
        m_WindowsAnim.m_GO_HideTo = sender;
        ShowWindow();
    }

    /// <summary>Every motion of the popup stops, the selection tick too, so a reopened popup starts still.</summary>
    private void clearAllTween()
    {
        var tweens = TBXTweenManager.Instance;
        foreach (var panel in m_ArrayRT_Player)
        {
            tweens.ClearUIAutoMove(panel);
        }

        foreach (var select in m_ArrayImage_Select)
        {
            tweens.ClearUIAutoColor(select);
        }

        tweens.ClearTick(RefreshTick);
        tweens.ClearTick(SelectTick);
        tweens.ClearUIAutoColor(m_Image_refreshed);
    }

    /// <summary>
    /// Draws the title, time, opponent and player's parties from the stores; runs at each start and
    /// again after a refresh that brought a target. A party that is not found gives hero id 0 and
    /// zero counts.
    /// </summary>
    private void showContens()
    {
        m_Text_Title.text = m_bIsRevenge ? RevengeTitle : AttackTitle;
        ShowRemainTime();
        var war = Data.WarData;
        m_Text_Target_Name.text = string.Format(CultureInfo.InvariantCulture, "Lv. {0} {1}", war.TargetWar.level, war.TargetWar.GetName());
        foreach (var (card, counts, type) in new[] { (m_Hero_Target_A, m_Text_Target_count_A, "war1"), (m_Hero_Target_B, m_Text_Target_count_B, "war2"), (m_Hero_Target_C, m_Text_Target_count_C, "war3") })
        {
            var deploy = war.FindTargetDeploy(type);
            card.SetCard_Hero_id(deploy?.slot1 ?? 0);
            setDeployCount(deploy, counts);
        }

        var player = Data.PlayerData;
        m_Hero_Player_A.SetCard_Hero_id(player.FindDeploy("war1")?.slot1 ?? 0);
        m_Hero_Player_B.SetCard_Hero_id(player.FindDeploy("war2")?.slot1 ?? 0);
        m_Hero_Player_C.SetCard_Hero_id(player.FindDeploy("war3")?.slot1 ?? 0);
    }

    /// <summary>Heroes of each job in a party; empty slots and ids without a hero row add nothing.</summary>
    public static int[] JobCounts(Records.BQServerDataType_PlayerData.c_deploy? deploy)
    {
        // Indexed by the job's sorting number, which must lie in 0 to 3 or the increment below
        // throws. Heroes with numbers 0, 0, 2 and 3 give 2, 0, 1, 1.
        var counts = new int[4];
        if (deploy == null)
        {
            return counts;
        }

        foreach (var id in new[] { deploy.slot1, deploy.slot2, deploy.slot3, deploy.slot4 })
        {
            if (Data.ModelData.FindHeroModel(id) is { } hero)
            {
                counts[hero.GetJobNumberForSorting()]++;
            }
        }

        return counts;
    }

    private static void setDeployCount(Records.BQServerDataType_PlayerData.c_deploy? deploy, Label[] texts)
    {
        var counts = JobCounts(deploy);
        // The shorter array sets the bound, so the empty default label arrays draw nothing instead
        // of failing.
        for (var i = 0; i < texts.Length && i < counts.Length; i++)
        {
            texts[i].text = counts[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void SetAlpha(Image image, float alpha) => image.color = image.color.WithAlpha(alpha);

    /// <summary>
    /// Used with and without cash; the parties go out in slot order, as in the attack, and both
    /// replies share one handler.
    /// </summary>
    private void sendRevenge(bool bIsCash) =>
        BQNetwork_Packet_1808_war_WarRevenge.AddSendPacket(bIsCash, m_nCellPos, m_aPartyOrder[0], m_aPartyOrder[1], m_aPartyOrder[2], onCompleteStartCombat);

    private void confirmGiveup(Node sender)
    {
        // Revenge closes without a question. Leaving an attack costs the chance to fight, as the
        // message says, so there HideWindow runs only from the message box's callback.
        if (m_bIsRevenge)
        {
            HideWindow();
            return;
        }

        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_AnimFrom(GiveUpTitle, GiveUpText, HideWindow, null, sender);
    }
}
