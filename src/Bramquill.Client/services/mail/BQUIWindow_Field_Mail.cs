using System.Text.Json;
using Bramquill.Engine;
using MailData = Bramquill.Client.Records.BQServerDataType_PlayerData.c_mail;

namespace Bramquill.Client.Services;

/// <summary>
/// The mailbox: a page fetched at most once a minute, claimed one mail at a time or all at once; a hero-choice
/// mail is claimed through the selection window. The hub's mail mark follows whether the page holds mail.
/// </summary>
public sealed partial class BQUIWindow_Field_Mail : BQUIwindow
{
    public const string ExpiredText = "만료된 우편입니다.";
    public const string ExpiredAllText = "만료된 우편이 있습니다.";
    public const string DeletedText = "삭제되었습니다.";

    private static BQUIWindow_Field_Mail? m_instance;

    public Node m_GO_Nothing = null!;
    public TBXListBox m_ListBox = null!;
    public BQUIWindow_Field_Mail_selecthero m_Window_selectHero = null!;
    public List<MailData> m_listMail = [];
    public BQClientDataType_ElapsedTime m_elapsedTime_mailPage = new(60);

    /// <summary>"모두 받기": greyed out and deaf while the box is empty.</summary>
    public TBXButton ClaimAllButton = null!;

    static BQUIWindow_Field_Mail() => EngineLoop.ResetHooks += () => m_instance = null;

    /// <summary>The hub's mailbox, for the windows whose actions deliver mail.</summary>
    public static BQUIWindow_Field_Mail? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    public void ShowWindow_Mail(Node? goAnimFrom)
    {
        SetAnimFrom(goAnimFrom);
        ShowWindow();
    }

    /// <summary>The next opening fetches the page again.</summary>
    public void ResetLastMailPageTime() => m_elapsedTime_mailPage.ResetLastRefreshedTime();

    /// <summary>
    /// Asks for the page. A failed request keeps the page and the mark as they were and leaves the refresh due,
    /// so the next opening asks again instead of showing an empty mailbox.
    /// </summary>
    public void SendPacketAndShowContent() => BQNetwork_Packet_0901_mail_MailPage.AddSendPacket(OnMailPage);

    /// <summary>The page's reply: on success the page and its fetch time are replaced; anything else keeps them.</summary>
    public void OnMailPage(int nErrorCode, string strJson)
    {
        if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo))
        {
            m_listMail.Clear();
            if (ServiceReplies.Member(jo, "mail") is { } mails)
            {
                BQServerDataType.MakeListFromJSON(m_listMail, mails);
            }

            m_elapsedTime_mailPage.OnRefreshed();
        }

        if (IsShowing())
        {
            ShowContents();
        }
        else
        {
            Data.PlayerData.ShowNewMail(m_listMail.Count > 0);
        }
    }

    public void ShowContents()
    {
        m_listMail.Sort((a, b) => b.id.CompareTo(a.id));
        m_ListBox.InitializeListBox(m_listMail.Count, (n, row) => ((BQUIWindow_Field_Mail_content)row).SetContent(m_listMail[n]));
        Data.PlayerData.ShowNewMail(m_listMail.Count > 0);
        m_GO_Nothing.SetActive(m_listMail.Count == 0);
        ClaimAllButton.SetButtonEnableDisable(m_listMail.Count > 0);
    }

    public void OnButtonClick_claimall(Node sender)
    {
        if (m_listMail.Count == 0)
        {
            return;
        }

        BQNetwork_Packet_0903_mail_MailReceiveAll.AddSendPacket((nErrorCode, strJson) =>
        {
            if (nErrorCode == 403 && strJson.Contains("expired_mail", StringComparison.Ordinal))
            {
                ServiceReplies.Toast(ExpiredAllText);
                SendPacketAndShowContent();
                return;
            }

            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
            {
                return;
            }

            ServiceReplies.StorePlayer(jo);
            if (ServiceReplies.Sub(jo, "reward") is { } reward)
            {
                Data.PlayerData.SetReward(reward, true);
            }

            m_listMail.Clear();
            if (ServiceReplies.Member(jo, "mail") is { } mails)
            {
                BQServerDataType.MakeListFromJSON(m_listMail, mails);
            }

            ShowContents();
        });
    }

    /// <summary>A claimed mail leaves the page; the rest of the page stays as it is.</summary>
    public void OnMailClaimed(MailData mail)
    {
        m_listMail.Remove(mail);
        ShowContents();
    }

    /// <summary>Handles the reply of a single claim: the toast of its kind, then the mail leaves the page.</summary>
    public void OnClaimReply(MailData mail, int nErrorCode, string strJson)
    {
        if (nErrorCode == 403 && strJson.Contains("expired_mail", StringComparison.Ordinal))
        {
            ServiceReplies.Toast(ExpiredText);
            SendPacketAndShowContent();
            return;
        }

        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        ServiceReplies.StorePlayer(jo);
        ApplyReward(mail, jo);
        OnMailClaimed(mail);
    }

    protected override void onStartWindow()
    {
        if (m_elapsedTime_mailPage.CheckNeedRfresh() || !m_elapsedTime_mailPage.CheckRefreshedAtLeastOnce())
        {
            SendPacketAndShowContent();
        }
        else
        {
            ShowContents();
        }
    }

    protected override void onEndWindow() => BQGameMain.Instance?.OnFieldSendAutoPackets();

    protected override void Construct() => m_instance = this;

    private static void ApplyReward(MailData mail, JsonElement jo)
    {
        var kind = mail.m_Reward.RewardType;
        if (kind == BQClientDataType_Reward.eType.none)
        {
            ServiceReplies.Toast(DeletedText);
            return;
        }

        if (ServiceReplies.Sub(jo, "reward") is not { } reward)
        {
            return;
        }

        if (TicketName(kind) is { } name)
        {
            Data.PlayerData.SetReward(reward, false);
            ServiceReplies.Toast(name + string.Format(System.Globalization.CultureInfo.InvariantCulture, " +{0:n0}", mail.m_Reward.RewardAmount));
        }
        else if (kind == BQClientDataType_Reward.eType.piece)
        {
            Data.PlayerData.SetReward_piece(reward, true);
        }
        else
        {
            Data.PlayerData.SetReward(reward, true);
        }
    }

    /// <summary>The kinds whose claim shows the mail's own amount in place of the reply's lines.</summary>
    public static string? TicketName(BQClientDataType_Reward.eType kind) => kind switch
    {
        BQClientDataType_Reward.eType.evolve_ticket => "진화석",
        BQClientDataType_Reward.eType.gacha_normal_ticket => "일반 모집 티켓",
        BQClientDataType_Reward.eType.gacha_special_ticket => "특별 모집 티켓",
        BQClientDataType_Reward.eType.labyrinth_ticket => "미궁 입장권",
        BQClientDataType_Reward.eType.pvp_ticket => "PVP 입장권",
        _ => null,
    };
}
