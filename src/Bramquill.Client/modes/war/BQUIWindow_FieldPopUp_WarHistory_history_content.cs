using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>
/// One war fight: attack, counterattack or defence, won or lost, the leaders of its three rounds (greyed where
/// the round was lost), the opponent, when, the score change.
/// </summary>
public sealed class BQUIWindow_FieldPopUp_WarHistory_history_content : BattleHistoryRow
{
    public Node m_GO_Counter = null!;
    public Image m_Image_Leader_1 = null!;
    public Image m_Image_Leader_2 = null!;
    public Image m_Image_Leader_3 = null!;
    public c_war_battle_history? m_battleHistory;
    public bool m_bInitialized;

    public void SetContent(c_war_battle_history battleHistory)
    {
        InitializeLeaderImage();
        m_battleHistory = battleHistory;
        ShowFight(battleHistory.is_attacker, battleHistory.is_win, battleHistory.GetOppoName(), battleHistory.score, battleHistory.combat_at, capAtWeek: true);
        var counter = battleHistory.is_attacker && battleHistory.is_revenge;
        m_GO_Counter.SetActive(counter);
        m_GO_Attack.SetActive(battleHistory.is_attacker && !counter);
        setLeaderImage(m_Image_Leader_1, battleHistory.leader_round1, battleHistory.is_round_win1);
        setLeaderImage(m_Image_Leader_2, battleHistory.leader_round2, battleHistory.is_round_win2);
        setLeaderImage(m_Image_Leader_3, battleHistory.leader_round3, battleHistory.is_round_win3);
    }

    public void ClearContent() => m_battleHistory = null;

    /// <summary>Each leader picture greys through its own copy of its material, made on the first fill.</summary>
    public void InitializeLeaderImage()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        foreach (var image in new[] { m_Image_Leader_1, m_Image_Leader_2, m_Image_Leader_3 })
        {
            image.material = new Material(image.material ?? new Material(Material.Greyscale));
        }
    }

    /// <summary>The round's leader in colour for a won round and grey for a lost one; an unknown hero hides it.</summary>
    public void setLeaderImage(Image imageLeader, int hero_id, bool is_win)
    {
        if (BQGameData.Instance.ModelData.FindHeroModel(hero_id) is not { } hero)
        {
            imageLeader.node.SetActive(false);
            return;
        }

        imageLeader.node.SetActive(true);
        imageLeader.sprite = BQUIDatas.Instance?.GetSprite("hero", hero.image);
        imageLeader.material?.SetFloat(Material.Progress, is_win ? 0 : 1);
    }

    public void OnButtonClick_replay(Node goSender)
    {
        if (m_battleHistory is not { } history)
        {
            return;
        }

        BQNetwork_Packet_1807_war_WarReplay.AddSendPacket(history.id, history.season_id, (_, strJson) =>
            BQUIWindow_FieldPopUp_WarHistory_history.OnCompleteReplay(history, strJson));
    }
}
