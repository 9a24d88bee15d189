/*
 * Buys, settles and consumes products through the One Store plugin. InitializeIAP subscribes to
 * the plugin and connects, InitializePurchasing loads the product list and open purchases, and
 * BuyProductID launches a purchase or first brings about what it still lacks. Purchases wait in
 * m_listPurchase until Settle sends them one at a time through BQIAP, whose answer leads to
 * DoConsume and then to the next one. The flags set while connecting and loading choose the path
 * in BuyProductID. In the editor no plugin is attached and buying does nothing.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The backend over One Store billing, for a One Store build (the facade makes the other one). Purchases are
/// settled through the facade under the provider "onestore", the newest first, and consumed at One Store once
/// the server has answered for them.
/// </summary>
public sealed partial class BQIAP_Onestore : Component, IBQIAP
{
    public const int IAP_API_VERSION = 5;
    public const string Provider = "onestore";
    public const string CallbackObjectName = "BQIAP_OnestoreCallback";
    public const string StoreTitle = "원스토어";
    public const string NeedUpdateText = "원스토어를 최신 버전으로 업데이트해주세요.";
    public const string UnusableText = "원스토어를 사용할 수 없습니다.";

    public IOneStoreObject? iapRequestAdapter;
    public IOneStorePlugin? jc;
    public bool isServiceCreated;
    /// <summary>
    /// This and the four callbacks below each hold one pending request; a new request overwrites
    /// the old callback, and the plugin's answer clears it.
    /// </summary>
    public Action<string>? m_onServiceConnection;
    public Action<string>? m_onIsBillingSupported;
    public Action<string>? m_onLogin;
    public Action? m_onProductList;
    public Action? m_onPurchase;
    /// <summary>
    /// BuyProductID reads these four flags in order: usable with a list, usable without one, update
    /// needed, login needed.
    /// </summary>
    public bool m_bCanUsePurchase;
    public bool m_bNeedUpdate;
    public bool m_bNeedLogin;
    public bool m_bHaveProductList;
    public List<OneStoreProductDetail> m_listProduct = [];
    /// <summary>
    /// New purchases go in at the front and fetched ones at the end. An entry stays until the
    /// server's answer to it has been shown.
    /// </summary>
    public List<OneStorePurchase> m_listPurchase = [];

    private readonly SettlementRun m_settlement = new();

    /// <summary>One Store's public key for the game, a setting of a One Store build; never logged.</summary>
    public static string base64EncodedPublicKey => ClientSettings.Current.GetPlatformId("onestore_public_key");

    /// <summary>
    /// The number of details that makes the product list complete, read afresh from the market data
    /// at each use.
    /// </summary>
    private static int InappProductCount => BQGameData.Instance.MarketData.ListInappProduct.Count;

    public void InitializeIAP(BQUIwindow.windowDelegate onFinished)
    {
        if (Application.isEditor)
        {
            onFinished();
            return;
        }

        jc = PlatformBackends.OneStore;
        // Before Connect, whose answers arrive only through these events.
        Subscribe(jc);
        Connect(onFinished);
    }

    public void InitializePurchasing()
    {
        // Loading the list also fetches purchases left open earlier, so this is how they come back
        // after a restart.
        if (!Application.isEditor && m_bCanUsePurchase)
        {
            LoadProductList(null);
        }
    }

    public bool IsProcessingPurchase() => false;

    public bool HavePurchasedProduct() => m_listPurchase.Count > 0;

    /// <summary>
    /// May call itself again once a missing step is done. After a login the second pass finds no
    /// product list and loads it, and the third launches the purchase.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (Application.isEditor)
        {
            return;
        }

        if (m_bCanUsePurchase && m_bHaveProductList)
        {
            BQNetwork.Instance.CheckWaitServer();
            m_onPurchase = () =>
            {
                BQNetwork.Instance.CheckWaitServer();
                // Without a running game the purchase just stays in the list for a later
                // MyProcessPurchasedProduct.
                if (BQGameMain.Instance != null)
                {
                    MyProcessPurchasedProduct(() => BQUIWindow_Field_Market.Instance?.ShowContents());
                }
            };
            iapRequestAdapter?.Call("launchPurchaseFlow", IAP_API_VERSION, productId, "inapp", "msg inapp payload", string.Empty, false);
        }
        else if (m_bCanUsePurchase)
        {
            BQNetwork.Instance.ShowWaitServer(3);
            LoadProductList(() =>
            {
                BQNetwork.Instance.HideWaitServer();
                // Tried again only with a complete list; otherwise a short list would load over
                // and over.
                if (m_bHaveProductList)
                {
                    BuyProductID(productId);
                }
            });
        }
        else if (m_bNeedUpdate)
        {
            BQUICommonUI.Instance?.m_MessageBox_top.ShowMessageBox_OneButton(StoreTitle, NeedUpdateText, null);
        }
        else if (!m_bNeedLogin)
        {
            BQUICommonUI.Instance?.m_MessageBox_top.ShowMessageBox_OneButton(StoreTitle, UnusableText, null);
        }
        else
        {
            // Any answer but "onSuccess" ends the attempt without a message.
            m_onLogin = answer =>
            {
                if (answer == "onSuccess")
                {
                    m_bCanUsePurchase = true;
                    BuyProductID(productId);
                }
            };
            iapRequestAdapter?.Call("launchLoginFlow", IAP_API_VERSION);
        }
    }

    /// <summary>Consumes the oldest waiting purchase of the product at One Store, so it is not fetched again.</summary>
    public void DoConsume(string productId)
    {
        // Searches from the front, where Settle takes its head, so it finds the purchase being
        // settled unless a newer one of the same product has been put before it.
        if (m_listPurchase.FirstOrDefault(p => p.productId == productId) is { } purchase)
        {
            iapRequestAdapter?.Call("consumePurchase", IAP_API_VERSION, purchase.purchaseId);
        }
    }

    public void MyProcessPurchasedProduct(BQNetwork.httpBasicDelegate? onFinished)
    {
        // When Join returns true, no second Settle loop is started here.
        if (!m_settlement.Join(onFinished))
        {
            Settle(onFinished);
        }
    }

    /// <summary>
    /// Sends the first purchase and calls itself from the result box until the list is empty or the
    /// game leaves field mode. With A and B waiting, B is sent only after the player closes the box
    /// for A.
    /// </summary>
    private void Settle(BQNetwork.httpBasicDelegate? onFinished)
    {
        if (BQGameMain.Instance is not { GameMode: BQGameMain.eGameMode.field } || m_listPurchase.Count == 0)
        {
            // Also with nothing to settle: the caller is waiting to go on.
            m_settlement.End(onFinished);
            return;
        }

        m_settlement.Start();

        // Held by reference to the entry, not by index, as a new purchase may be put in front
        // while the server answers.
        var head = m_listPurchase[0];
        var data1 = Convert.ToBase64String(Encoding.UTF8.GetBytes(Receipt(head)));
        // The price goes to analytics only; "0" stands in when the product's details are not
        // loaded.
        var price = Detail(head.productId)?.price ?? "0";
        BQIAP.Instance.SendInappPurchasePacket(head.productId, Provider, data1, string.Empty, "KRW", price, () =>
        {
            // Removed whatever the answer, so a refused receipt cannot hold up the rest. One that
            // was not consumed is fetched again when the product list is next loaded.
            m_listPurchase.Remove(head);
            Settle(onFinished);
        });
    }

    public string GetTitleFromProductID(string productId) => Detail(productId)?.title ?? productId;

    /// <summary>
    /// "3300" becomes "₩3,300"; a price that is not a whole number, such as "3.30", is shown as the
    /// store gave it, and an unknown product gives an empty string.
    /// </summary>
    public string GetPriceStringFromProductID(string productId) => Detail(productId) is not { } detail
        ? string.Empty
        : int.TryParse(detail.price, NumberStyles.Integer, CultureInfo.InvariantCulture, out var won)
            ? string.Format(CultureInfo.InvariantCulture, "₩{0:n0}", won)
            : detail.price;

    /// <summary>The receipt: the purchase record as a JSON object, its eight fields in order.</summary>
    public static string Receipt(OneStorePurchase purchase) => JsonSerializer.Serialize(purchase);

    /// <summary>
    /// The plugin is held by the static PlatformBackends and can outlive this component. In the
    /// editor jc was never set.
    /// </summary>
    protected override void OnDestroy()
    {
        if (jc != null)
        {
            Unsubscribe(jc);
        }
    }

    /// <summary>
    /// Null until the details have been loaded, and again while a reload has cleared the list.
    /// </summary>
    private OneStoreProductDetail? Detail(string productId) => m_listProduct.FirstOrDefault(p => p.productId == productId);
}
