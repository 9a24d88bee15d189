/*
 * Handles both refresh buttons of the tavern, from the press to the redraw. A press first checks
 * that the player can pay, then passes through checkRefresh_HighGradeHero, which runs the next
 * step at once or after a confirmed warning. That step sends the refresh request, except that
 * paying with diamonds asks for one more confirmation first. Replies play their sound and end in
 * onComplete_refresh, which stores the record before it redraws.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

// Refreshing the offer: behind a warning while a 4 or 5 star hero waits unhired, then free, by ticket or for diamonds.
public sealed partial class BQUIWindow_Field_Tavern
{
    public void OnButtonClick_Refresh_normal(Node goSender)
    {
        // Reported before the stock is checked, so a press that ends in the toast also counts for
        // the tutorial.
        m_TutorialEvent_hire_finishfocus.CallEvent_FinishCommand("refreshhire");
        if (Gacha.GetCurrentRefreshCount() <= 0)
        {
            ServiceReplies.Toast(NoRefreshText);
            return;
        }

        checkRefresh_HighGradeHero(refresh_normal_step2, goSender);
    }

    public void OnButtonClick_Refresh_special(Node goSender)
    {
        // A ticket goes before diamonds: while one is held, neither the balance check nor the
        // price question comes up.
        if (Gacha.special_refresh_ticket > 0)
        {
            checkRefresh_HighGradeHero(refresh_specialticekt_step2, goSender);
            return;
        }

        if (Data.PlayerData.Player.cash < (Data.ModelData.Gacha_Model?._const.refresh_cost ?? 0))
        {
            ServiceReplies.Toast(NotEnoughCashText);
            return;
        }

        checkRefresh_HighGradeHero(refresh_special_step2, goSender);
    }

    /// <summary>Warns only while no card is hired and one of them is of grade 4 or 5.</summary>
    public void checkRefresh_HighGradeHero(BQUIwindow.windowDelegate delegateOnOk, Node? goAniFrom)
    {
        var g = Gacha;
        if (!NeedsHighGradeWarning(g.is_hired1 || g.is_hired2 || g.is_hired3, [g.hero1, g.hero2, g.hero3]))
        {
            delegateOnOk();
            return;
        }

        // Declining has no callback, so the offer stays as it is.
        ServiceReplies.Box?.ShowMessageBox_AnimFrom(WarnTitle, WarnText, () => delegateOnOk(), null, goAniFrom);
    }

    /// <summary>
    /// With nobody hired, grades 3, 5 and 2 give a warning, while one hire among the three turns it
    /// off. An id the tables lack has no grade and does not count.
    /// </summary>
    public static bool NeedsHighGradeWarning(bool anyHired, int[] heroes) =>
        !anyHired && heroes.Any(id => Data.ModelData.FindHeroModel(id)?.grade is 4 or 5);

    public void refresh_normal_step2() => BQNetwork_Packet_0803_gacha_Refresh.AddSendPacket(onComplete_refresh_normal, false);

    public void refresh_special_step2()
    {
        var cost = Data.ModelData.Gacha_Model?._const.refresh_cost ?? 0;
        var box = ServiceReplies.Box;
        box?.ShowMessageBox_AnimFrom(SpecialTitle, string.Format(CultureInfo.InvariantCulture, SpecialFormat, cost), onDoCashRefesh, null, m_Button_Refresh_special.node);
        box?.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, cost);
    }

    /// <summary>
    /// The ticket and diamond paths send the same request; the flag tells special from normal, not
    /// how it is paid.
    /// </summary>
    public void refresh_specialticekt_step2() => BQNetwork_Packet_0803_gacha_Refresh.AddSendPacket(onComplete_refresh_special, true);

    public void onDoCashRefesh() => BQNetwork_Packet_0803_gacha_Refresh.AddSendPacket(onComplete_refresh_special, true);

    private void onComplete_refresh_normal(int nErrorCode, string strJson)
    {
        if (nErrorCode == 200)
        {
            TBXSoundManager.Instance.PlayFX(m_AudioClip_RefreshNormal);
        }

        onComplete_refresh(nErrorCode, strJson);
    }

    private void onComplete_refresh_special(int nErrorCode, string strJson)
    {
        if (nErrorCode == 200)
        {
            TBXSoundManager.Instance.PlayFX(m_AudioClip_RefreshSpecial);
            // The reply is not stored yet, so this is the ticket count from before the refresh:
            // none left means diamonds paid, and that is the case reported to analytics. Moving
            // the store call above this check would also count the use of a last ticket.
            if (Gacha.special_refresh_ticket <= 0)
            {
                BQAnalytics.Instance.MakeEvent(BQAnalytics.eEvent.tavern_refresh);
            }
        }

        onComplete_refresh(nErrorCode, strJson);
    }

    private void onComplete_refresh(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        ServiceReplies.StorePlayer(jo);
        setCardContentsAll();
        ShowRefreshTime();
    }
}
