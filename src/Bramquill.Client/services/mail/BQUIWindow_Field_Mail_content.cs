/*
 * Fills one mail row from a mail record and starts its claim. SetContent has to run first, because
 * it stores the mail that OnButtonClick_claim reads later. A claim then takes one of two ways: a
 * hero-choice reward opens the selection window held by BQUIWindow_Field_Mail, while any other
 * reward type, none included, sends the receive packet and hands the reply to that window's
 * OnClaimReply.
 */
using System.Globalization;
using Bramquill.Engine;
using MailData = Bramquill.Client.Records.BQServerDataType_PlayerData.c_mail;

namespace Bramquill.Client.Services;

/// <summary>One mail of the list: its texts with their placeholders filled, its date, its reward and the claim button.</summary>
public sealed class BQUIWindow_Field_Mail_content : TBXListBox_content
{
    public const float RewardBound = 75;

    public Label m_Text_title = null!;
    public Label m_Text_msgbody = null!;
    public Label m_Text_date = null!;
    public Image m_Image_reward = null!;
    public Node m_Image_soulstone = null!;
    public Label m_Text_reward = null!;
    public Label m_Text_ClaimButton = null!;
    public Node m_GO_Debug = null!;
    public MailData? m_maildata;

    /// <summary>The picture that stands in the frame of a mail without a reward.</summary>
    public Node Letter { get; set; } = null!;

    public void SetContent(MailData mail)
    {
        m_GO_Debug.SetActive(false);
        node.SetActive(true);
        m_maildata = mail;
        m_Text_title.text = FillPlaceholders(mail.title, mail);
        m_Text_msgbody.text = FillPlaceholders(mail.body, mail);
        var date = BQGameData.Instance.ServerData.GetLocalTimeFromTimeStamp(mail.send_at);
        m_Text_date.text = string.Format(CultureInfo.InvariantCulture, "{0:0000}-{1:00}-{2:00}", date.Year, date.Month, date.Day);

        m_Image_reward.sprite = mail.m_Reward.GetRewardSprite();
        // The native size comes first so that the scale is worked out from the new sprite, not
        // from the size an earlier SetContent left on the node.
        m_Image_reward.SetNativeSize();
        var size = m_Image_reward.node.size;
        // One factor for both sides keeps the proportions: a 150 by 100 sprite gives 75 / 150 =
        // 0.5 and ends at 75 by 50.
        var scale = RewardScale(size.X, size.Y, RewardBound);
        m_Image_reward.node.SetSize(size.X * scale, size.Y * scale);
        m_Image_reward.node.SetActive(mail.m_Reward.RewardType != BQClientDataType_Reward.eType.none);
        m_Image_soulstone.SetActive(mail.m_Reward.RewardType == BQClientDataType_Reward.eType.piece);
        Letter.SetActive(mail.m_Reward.RewardType == BQClientDataType_Reward.eType.none);
        // An amount of 1 or less shows no number; the picture alone stands for it.
        m_Text_reward.node.SetActive(mail.m_Reward.RewardAmount > 1);
        m_Text_reward.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", mail.m_Reward.RewardAmount);
        m_Text_ClaimButton.text = mail.m_Reward.RewardType == BQClientDataType_Reward.eType.none ? "삭제" : "받기";
    }

    /// <summary>A picture keeps its size unless its larger side passes the bound; then both sides shrink alike.</summary>
    public static float RewardScale(float width, float height, float bound)
    {
        var larger = Math.Max(width, height);
        // A zero size falls to the second branch, so with a positive bound nothing is divided by
        // zero.
        return larger > bound ? bound / larger : 1;
    }

    /// <summary>
    /// The replacements run in this order, each on the result of the one before, so a placeholder
    /// inside the reward description, such as %v1, is filled too.
    /// </summary>
    public static string FillPlaceholders(string text, MailData mail) => text
        .Replace("%n", BQGameData.Instance.PlayerData.GetPlayerNickName(), StringComparison.Ordinal)
        .Replace("%r", mail.m_Reward.GetRewardDescription(), StringComparison.Ordinal)
        .Replace("%v1", mail.content_value1, StringComparison.Ordinal)
        .Replace("%v2", mail.content_value2, StringComparison.Ordinal)
        .Replace("%v3", mail.content_value3, StringComparison.Ordinal);

    public void OnButtonClick_claim(Node sender)
    {
        if (m_maildata is not { } mail || BQUIWindow_Field_Mail.Instance is not { } window)
        {
            return;
        }

        if (mail.m_Reward.RewardType == BQClientDataType_Reward.eType.selecthero)
        {
            doClaimSelectHero(window.m_Window_selectHero, mail, sender);
            return;
        }

        // The callback holds the local mail, not the field, so the reply stays with the mail that
        // was clicked even if the row is filled again meanwhile.
        BQNetwork_Packet_0902_mail_MailReceive.AddSendPacket(mail.id, (nErrorCode, strJson) => window.OnClaimReply(mail, nErrorCode, strJson));
    }

    /// <summary>A hero-choice mail sends nothing yet: the selection grows from the claim button and claims it.</summary>
    private static void doClaimSelectHero(BQUIWindow_Field_Mail_selecthero selection, MailData mail, Node sender)
    {
        selection.SetAnimFrom(sender);
        // For this reward type RewardTypeID carries the hero grade to list.
        selection.ShowWindow_selectHero(mail.m_Reward.RewardTypeID, mail);
    }
}
