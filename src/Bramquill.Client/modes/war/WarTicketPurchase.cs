/*
 * Builds the purchase question from the war data and model, then defers every decision to the
 * answer. The box shows purchases left against the daily maximum, and on yes the callback checks
 * the remaining count first and the diamonds second, running the caller's action only when both
 * pass.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>Buying a war ticket with diamonds: the box with today's purchases left, then the two refusals.</summary>
public static class WarTicketPurchase
{
    public const string Title = "전투 티켓 구매";
    public const string TextFormat = "전투 티켓이 부족합니다.\n추가로 구매하시겠습니까?\n\n<size=20>일일 구매가능 : ({0}/{1})</size>";
    public const string RefusedTitle = "구매 불가";
    public const string NoMoreText = "구매 가능 수량을 초과하였습니다.";
    public const string NoCashText = "다이아가 부족합니다.";

    /// <summary>Asks from <paramref name="from"/>; with a purchase left and diamonds enough, <paramref name="buy"/> runs.</summary>
    public static void Ask(Node from, Action buy)
    {
        var data = BQGameData.Instance;
        var c = data.ModelData.War_Model?._const;
        var war = data.WarData.PlayerWar;
        // Without a message box nothing is asked and the purchase action never runs.
        var box = BQUICommonUI.Instance?.m_MessageBox;
        if (box == null)
        {
            return;
        }

        box.ShowMessageBox_with_buttontext_AnimFrom(Title, string.Format(CultureInfo.InvariantCulture, TextFormat, war.cash_ticket, c?.max_cash_ticket ?? 0), () =>
        {
            // Count and diamonds are read when the player answers, not when the box opens, though
            // the war object is the one fetched at opening.
            if (war.cash_ticket <= 0)
            {
                box.ShowMessageBox_OneButton(RefusedTitle, NoMoreText, null);
            }
            else if (data.PlayerData.Player.cash >= (c?.cash_ticket_cost ?? 0))
            {
                buy();
            }
            else
            {
                box.ShowMessageBox_OneButton(RefusedTitle, NoCashText, null);
            }
        }, null, "예", "아니오", from);
        box.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, c?.cash_ticket_cost ?? 0);
    }
}
