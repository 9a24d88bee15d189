/*
 * Lists the heroes of one grade and claims a hero-choice mail with the one picked.
 * ShowWindow_selectHero stores grade and mail, fills the cards and then shows the window. A tapped
 * card leads to askSelect, whose box either claims the hero or opens the detail, which returns to
 * the question when it ends. Cards are pooled in m_listHero, where an inactive node marks a free
 * card.
 */
using System.Globalization;
using Bramquill.Engine;
using HeroModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_hero;
using MailData = Bramquill.Client.Records.BQServerDataType_PlayerData.c_mail;

namespace Bramquill.Client.Services;

/// <summary>The heroes of one grade a hero-choice mail offers, last table row first; a tap asks to choose that one.</summary>
public sealed partial class BQUIWindow_Field_Mail_selecthero : BQUIwindow
{
    public const string AskTitle = "영웅 선택";
    public const string AskFormat = "<color=#61AFE7FF>{0}</color> <color=#FFEF11FF>{1}성 영웅</color>을 선택하겠습니까?";

    public ScrollRect m_ScrollRect = null!;
    public BQUICard_hero m_HeroCard_0000 = null!;
    public List<BQUICard_hero> m_listHero = [];
    public int m_nSelectGrade = 5;
    public MailData? m_maildata;

    private static BQGameData Data => BQGameData.Instance;

    public void ShowWindow_selectHero(int nGrade, MailData maildata)
    {
        m_nSelectGrade = nGrade;
        m_maildata = maildata;
        // The grade must be stored before this call, since the list is filtered by it.
        initCardList();
        ShowWindow();
    }

    public void OnButtonClick_Hero(Node sender)
    {
        var card = m_listHero.Find(c => c.node.activeSelf && c.m_Button?.node == sender);
        if (card != null && Data.ModelData.FindHeroModel(card.HeroId) is { } model)
        {
            askSelect(model, card.node);
        }
    }

    protected override void onStartWindow() => m_ScrollRect.verticalNormalizedPosition = 1;

    /// <summary>
    /// Once the mail is dropped, claimHero does nothing until the window is opened for a mail
    /// again.
    /// </summary>
    protected override void onEndWindow() => m_maildata = null;

    private void initCardList()
    {
        // Switching all cards off returns them to the pool, so getNewCard reuses them before it
        // clones.
        foreach (var card in m_listHero)
        {
            card.node.SetActive(false);
        }

        var heroes = Data.ModelData.Hero_Model?.hero ?? [];
        for (var i = heroes.Count - 1; i >= 0; i--)
        {
            if (heroes[i].grade != m_nSelectGrade)
            {
                continue;
            }

            var card = getNewCard();
            // The card must be active before the next getNewCard call, or that call would hand out
            // the same one again.
            card.node.SetActive(true);
            card.SetCard_Hero_id(heroes[i].id);
            var owned = Data.PlayerData.FindHero(heroes[i].id);
            // The mark shows for a hero the player lacks and for one whose enhance is still 0 or
            // less.
            card.m_Image_New?.node.SetActive(owned == null || owned.enhance <= 0);
        }
    }

    private BQUICard_hero getNewCard()
    {
        if (m_listHero.Find(c => !c.node.activeSelf) is { } free)
        {
            return free;
        }

        // The template itself serves as the first card; only later ones are clones.
        if (m_listHero.Count == 0)
        {
            m_listHero.Add(m_HeroCard_0000);
            return m_HeroCard_0000;
        }

        var template = m_HeroCard_0000.node;
        var clone = Objects.Instantiate(template, template.Parent!);
        clone.localScale = System.Numerics.Vector3.One;
        // The count before adding is the new index: with one card in the list, HeroCard_0000
        // yields HeroCard_0001.
        clone.name = template.name[..^4] + m_listHero.Count.ToString("0000", CultureInfo.InvariantCulture);
        var card = clone.GetComponent<BQUICard_hero>()!;
        m_listHero.Add(card);
        return card;
    }

    private void askSelect(HeroModel model, Node from)
    {
        var box = ServiceReplies.Box;
        if (box == null)
        {
            return;
        }

        var text = string.Format(CultureInfo.InvariantCulture, AskFormat, model.name, m_nSelectGrade);
        box.ShowMessageBox_with_buttontext_AnimFrom(AskTitle, text, () => claimHero(model), () => showDetail(model, from), "선택", "정보", from);
        box.ShowCloseButton(null);
    }

    /// <summary>The hero's detail; when it closes, the same question comes back.</summary>
    private void showDetail(HeroModel model, Node from)
    {
        if (BQUIField.Instance?.m_Window_HeroDetail is not { } detail)
        {
            return;
        }

        detail.ShowWindow_HeroDetail(model, from);
        // The delegate is good for one closing, so each visit to the detail has to set it again.
        detail.SetOneTimeDelegate_EndWindow(() => askSelect(model, from));
    }

    private void claimHero(HeroModel model)
    {
        if (m_maildata is not { } mail)
        {
            return;
        }

        // The callback uses the captured mail, because the field is cleared if the window ends
        // before the reply arrives. A 200 with readable JSON stores the player, then the reward if
        // there is one, and reports the mail as claimed. A 403 naming expired_mail goes to the
        // mail window's own reply handling. The selection closes after any reply.
        BQNetwork_Packet_0902_mail_MailReceive.AddSendPacket_selectHero(mail.id, model.id, (nErrorCode, strJson) =>
        {
            if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo))
            {
                ServiceReplies.StorePlayer(jo);
                if (ServiceReplies.Sub(jo, "reward") is { } reward)
                {
                    Data.PlayerData.SetReward(reward, true);
                }

                BQUIWindow_Field_Mail.Instance?.OnMailClaimed(mail);
            }
            else if (nErrorCode == 403 && strJson.Contains("expired_mail", StringComparison.Ordinal))
            {
                BQUIWindow_Field_Mail.Instance?.OnClaimReply(mail, nErrorCode, strJson);
            }

            HideWindow();
        });
    }
}
