using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// What the market asks of the purchase facade while it sells nothing for real money: no store price is known,
/// so packs show the server's price, and a purchase only tells the player that the store is closed. The facade's
/// own members of these names take over once it has them.
/// </summary>
public static class StoreWithoutCashProducts
{
    public const string ClosedTitle = "상점";
    public const string ClosedText = "이 버전에서는 유료 상품을 구매할 수 없습니다.";

    public static string GetPriceStringFromProductID(this BQIAP iap, string key) => string.Empty;

    public static void BuyProductID(this BQIAP iap, string key) =>
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_OneButton(ClosedTitle, ClosedText, null);
}
