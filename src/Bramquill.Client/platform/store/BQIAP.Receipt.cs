/*
 * Sends a store receipt to the game server and turns the answer into player data, a result box and
 * analytics events. SendInappPurchasePacket posts the receipt; on code 200 StoreReply applies the
 * JSON and picks the text, the current backend consumes the purchase, and ShowResult hands control
 * on through onFinished. Refused receipts reach ShowResult too, so a backend can start its next
 * receipt from onFinished. Consuming comes before onFinished, because a backend may drop its own
 * record of the purchase there.
 */
using System.Globalization;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQIAP
{
    /// <summary>
    /// Decides the result text in StoreReply: ids with this prefix are announced as sent by mail,
    /// other ids by the diamonds gained.
    /// </summary>
    public const string PackagePrefix = "bramquill.pack.";
    public const string FailedTitle = "구입 실패";
    public const string FailedFormat = "{0} 구입 실패";
    public const string DoneTitle = "구입 완료";
    public const string PackageDoneFormat = "{0} 구입 완료\n\n상품은 우편함으로 지급됩니다.";
    public const string DiamondsDoneFormat = "{0} 구입 완료\n\n다이아 +{1:n0}";
    public const string DoneWithoutGain = "구입완료";
    /// <summary>
    /// Looked for as a substring of the error body, so the body need not be valid JSON.
    /// </summary>
    public const string InvalidReceipt = "invalid_receipt";

    /// <summary>
    /// Built on the first lookup and kept, since the ids and events are fixed.
    /// </summary>
    private static Dictionary<string, BQAnalytics.eEvent>? m_dictProductEvent;

    /// <summary>
    /// Keys match by exact, case-sensitive id. A product that is missing here still sends the
    /// general inapp_purchase event, only not one of its own.
    /// </summary>
    private static Dictionary<string, BQAnalytics.eEvent> ProductEvents => m_dictProductEvent ??= new(StringComparer.Ordinal)
    {
        ["bramquill.pack.limit1"] = BQAnalytics.eEvent.buy_pack_limit1,
        ["bramquill.pack.limit2"] = BQAnalytics.eEvent.buy_pack_limit2,
        ["bramquill.pack.limit3"] = BQAnalytics.eEvent.buy_pack_limit3,
        ["bramquill.pack.limit4"] = BQAnalytics.eEvent.buy_pack_limit4,
        ["bramquill.pack.monthly1"] = BQAnalytics.eEvent.buy_pack_monthly1,
        ["bramquill.pack.monthly2"] = BQAnalytics.eEvent.buy_pack_monthly2,
        ["bramquill.pack.monthly3"] = BQAnalytics.eEvent.buy_pack_monthly3,
        ["bramquill.pack.daily1"] = BQAnalytics.eEvent.buy_pack_daily1,
        ["bramquill.pack.daily2"] = BQAnalytics.eEvent.buy_pack_daily2,
        ["bramquill.cash300"] = BQAnalytics.eEvent.buy_cash300,
        ["bramquill.cash620"] = BQAnalytics.eEvent.buy_cash620,
        ["bramquill.cash1250"] = BQAnalytics.eEvent.buy_cash1250,
        ["bramquill.cash3900"] = BQAnalytics.eEvent.buy_cash3900,
        ["bramquill.cash7000"] = BQAnalytics.eEvent.buy_cash7000,
        ["bramquill.cash15000"] = BQAnalytics.eEvent.buy_cash15000,
    };

    /// <summary>The product's own analytics event, when it has one.</summary>
    public static BQAnalytics.eEvent? ProductEvent(string strProductID) =>
        ProductEvents.TryGetValue(strProductID, out var e) ? e : null;

    /// <summary>
    /// Sends one receipt (request 1403) and shows the result; <paramref name="onFinished"/> runs when the player
    /// closes the box. The store transaction is confirmed once the server has accepted the receipt or called it
    /// invalid; any other answer leaves it open, so the store offers it again.
    /// </summary>
    public void SendInappPurchasePacket(string strProductID, string provider, string data1, string data2, string strCurrency, string strPrice, BQUIMessageBox.MessageBoxDelegate onFinished)
    {
        // With no backend yet, the raw product id serves as the title.
        var strTitle = m_currentIAP?.GetTitleFromProductID(strProductID) ?? strProductID;
        Debug.Log($"SendInappPurchasePacket: '{strTitle}' ({strProductID}) via {provider}");
        BQNetwork_Packet_1403_inapp_Purchase.AddSendPacket(provider, data1, data2, (nErrorCode, strJson) =>
        {
            if (nErrorCode != 200)
            {
                // Only a receipt called invalid is consumed on failure, as sending it again could
                // not succeed. After a server error or a timeout the purchase must stay open, or
                // the player would lose what was paid for.
                if (strJson.Contains(InvalidReceipt, StringComparison.Ordinal))
                {
                    m_currentIAP?.DoConsume(strProductID);
                }

                Debug.Log($"inapp/Purchase of {strProductID} answered {nErrorCode}");
                ShowResult(FailedTitle, string.Format(CultureInfo.InvariantCulture, FailedFormat, strTitle), onFinished);
                return;
            }

            // Applied before consuming: if this throws, the purchase is still open at the store.
            var strText = StoreReply(strProductID, strTitle, strJson);
            // Must precede ShowResult, which may run onFinished at once; the One Store backend
            // finds the purchase in a list that its onFinished removes it from.
            m_currentIAP?.DoConsume(strProductID);
            ShowResult(DoneTitle, strText, onFinished);
            // Receipts of the "dev" provider stay out of the purchase analytics.
            if (provider != "dev")
            {
                BQAnalytics.Instance.MakeEvent_inapp(BQAnalytics.eEvent.inapp_purchase, strCurrency, strPrice);
                if (ProductEvent(strProductID) is { } e)
                {
                    BQAnalytics.Instance.MakeEvent(e);
                }
            }
        });
    }

    /// <summary>Hands an accepted purchase's reply to the stores and gives the result text.</summary>
    private static string StoreReply(string strProductID, string strTitle, string strJson)
    {
        var data = BQGameData.Instance;
        // Read before the reply is applied, since the gain is the difference between the two
        // balances.
        var nCashBefore = data.PlayerData.Player.cash;
        // An unreadable reply changes no data but still counts as accepted; with no gain, a
        // product that is no package gets the plain DoneWithoutGain text.
        if (ReplyJson.TryParse(strJson, out var jo))
        {
            // The setter takes the whole reply, so only the presence of the property is tested.
            if (jo.TryGetProperty("did_inapp", out _))
            {
                data.PlayerData.SetMainPlayerData_didinapp(jo);
            }

            if (Sub(jo, "player") is { } player)
            {
                data.PlayerData.SetMainPlayerData_player(player);
            }

            if (Sub(jo, "player_gacha") is { } gacha)
            {
                data.PlayerData.SetGachaData(gacha);
            }

            data.MarketData.SetMarketData(jo);
        }

        // Packages return here without looking at the balance; the mail page time is reset and the
        // new mail mark shown so that the player finds the goods.
        if (strProductID.StartsWith(PackagePrefix, StringComparison.Ordinal))
        {
            BQUIWindow_Field_Mail.Instance?.ResetLastMailPageTime();
            data.PlayerData.ShowNewMail(true);
            return string.Format(CultureInfo.InvariantCulture, PackageDoneFormat, strTitle);
        }

        // A balance going from 100 to 1350 gives 1250, shown as "+1,250". Zero or less falls back
        // to DoneWithoutGain.
        var nGain = data.PlayerData.Player.cash - nCashBefore;
        return nGain > 0 ? string.Format(CultureInfo.InvariantCulture, DiamondsDoneFormat, strTitle, nGain) : DoneWithoutGain;
    }

    /// <summary>
    /// Null for a missing property and for one that is not an object, such as JSON null, so the
    /// caller leaves that part of the data as it was.
    /// </summary>
    private static JsonElement? Sub(JsonElement jo, string name) =>
        jo.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Object ? v : null;

    /// <summary>The one-button result box; without an overlay to show it on, the purchase goes on at once.</summary>
    private static void ShowResult(string strTitle, string strText, BQUIMessageBox.MessageBoxDelegate onFinished)
    {
        // onFinished has to run on this path too, or a backend settling several purchases would
        // stop after the first.
        if (BQUICommonUI.Instance?.m_MessageBox is not { } box)
        {
            onFinished();
            return;
        }

        box.ShowMessageBox_OneButton(strTitle, strText, onFinished);
    }
}
