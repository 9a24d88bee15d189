/*
 * Connects to the purchasing service, starts purchases, queues what the store delivers and sends
 * the queued receipts to the server. InitializePurchasing passes this object as the listener, and
 * OnInitialized later supplies the controller that buying and product lookups depend on.
 * ProcessPurchase puts a delivered receipt in m_listPurchasedProduct; Settle then works through
 * that list by calling itself from the server callback. Settling does not confirm anything to the
 * store: that happens only through DoConsume.
 */
using System.Globalization;
using System.Text;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The backend over the cross-store purchasing service. Deliveries are queued and answered Pending; the queue
/// is settled with the server in the field, head first, one receipt in flight at a time.
/// </summary>
public sealed class BQIAP_Purchasing : Component, IBQIAP, IStoreListener
{
    public const string Provider = "googleplay";

    public IStoreController? StoreController;
    public IExtensionProvider? ExtensionProvider;
    /// <summary>
    /// Receipts still to be settled, in order of delivery. An entry leaves only in Settle's server
    /// callback, so one whose callback never runs stays at the head.
    /// </summary>
    public List<cPurchaseProduct> m_listPurchasedProduct = [];
    /// <summary>
    /// True from just before a purchase is initiated until the store delivers or refuses it, the
    /// call throws, or InitializeIAP resets it.
    /// </summary>
    public bool m_bIsProcessingPurchase;

    private readonly SettlementRun m_settlement = new();

    public sealed class cPurchaseProduct(string strProductID, string strReceipt)
    {
        public string m_strProductID = strProductID;

        /// <summary>The receipt exactly as the store delivered it; never logged.</summary>
        public string m_strReceipt = strReceipt;
    }

    private static IPurchasingService Service => PlatformBackends.Store;

    /// <summary>
    /// OnInitialized sets both references and InitializeIAP clears both, so lookups and purchases
    /// work only between those two calls.
    /// </summary>
    private bool IsInitialized => StoreController != null && ExtensionProvider != null;

    /// <summary>
    /// Drops the connection without making a new one, so InitializePurchasing must follow. Receipts
    /// already queued are kept.
    /// </summary>
    public void InitializeIAP(BQUIwindow.windowDelegate onFinished)
    {
        StoreController = null;
        ExtensionProvider = null;
        m_bIsProcessingPurchase = false;
        onFinished();
    }

    public void InitializePurchasing()
    {
        // An existing connection is left as it is; products are registered again only after
        // InitializeIAP has cleared it.
        if (IsInitialized)
        {
            return;
        }

        var configuration = new StoreConfiguration();
        foreach (var product in BQGameData.Instance.MarketData.ListInappProduct)
        {
            configuration.AddProduct(product.code, StoreProductType.Consumable);
        }

        Service.Initialize(this, configuration);
    }

    public bool IsProcessingPurchase() => m_bIsProcessingPurchase;

    public bool HavePurchasedProduct() => m_listPurchasedProduct.Count > 0;

    public void BuyProductID(string productId)
    {
        try
        {
            if (!IsInitialized)
            {
                Debug.Log("BuyProductID FAIL. Not initialized.");
                return;
            }

            var product = StoreController!.FindProduct(productId);
            if (product == null || !product.AvailableToPurchase)
            {
                Debug.Log("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
                return;
            }

            // The flag goes up before InitiatePurchase, so an answer arriving during that call
            // clears it and is not overwritten afterwards.
            m_bIsProcessingPurchase = true;
            BQNetwork.Instance.CheckWaitServer();
            Debug.Log($"Purchasing product asychronously: '{product.Definition.Id}'");
            StoreController.InitiatePurchase(product);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            m_bIsProcessingPurchase = false;
            Debug.LogError("BuyProductID: FAIL. Exception during purchase. " + e);
        }
    }

    public void DoConsume(string productId)
    {
        // Find returns null without a connection or for an unknown product, and then no
        // confirmation is sent. A product found implies that StoreController is set.
        if (Find(productId) is { } product)
        {
            StoreController!.ConfirmPendingPurchase(product);
        }
    }

    public void MyProcessPurchasedProduct(BQNetwork.httpBasicDelegate? onFinished)
    {
        // When Join returns true, nothing is started here, which keeps a second chain of Settle
        // calls from sending the same head again.
        if (!m_settlement.Join(onFinished))
        {
            Settle(onFinished);
        }
    }

    /// <summary>
    /// Without a connection or a matching product the id itself serves as the title, while the
    /// price lookup below gives an empty string.
    /// </summary>
    public string GetTitleFromProductID(string productId) => Find(productId)?.Metadata.LocalizedTitle ?? productId;

    public string GetPriceStringFromProductID(string productId) => Find(productId)?.Metadata.LocalizedPriceString ?? string.Empty;

    public void RestorePurchase()
    {
        if (!IsInitialized)
        {
            Debug.Log("RestorePurchases FAIL. Not initialized.");
        }
        else if (IsApple)
        {
            Debug.Log("RestorePurchases started ...");
            ExtensionProvider!.RestoreTransactions(result =>
                Debug.Log("RestorePurchases continuing: " + result + ". If no further messages, no purchases available to restore."));
        }
        else
        {
            Debug.Log("RestorePurchases FAIL. Not supported on this platform. Current = " + Application.platform);
        }
    }

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        StoreController = controller;
        ExtensionProvider = extensions;
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => Debug.Log("OnInitializeFailed InitializationFailureReason:" + reason);

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        m_bIsProcessingPurchase = false;
        BQNetwork.Instance.CheckWaitServer();
        Debug.Log($"ProcessPurchase: PASS. Product: '{product.Definition.Id}'");
        // Without a receipt there is nothing to send to the server, so the delivery is answered
        // Complete and never queued.
        if (!product.HasReceipt)
        {
            Debug.LogError("ProcessPurchase Error : has no receipt");
            return PurchaseProcessingResult.Complete;
        }

        // A transaction the store hands over again while it still waits here is the same purchase: queue it once.
        if (m_listPurchasedProduct.Exists(p => p.m_strReceipt == product.Receipt))
        {
            return PurchaseProcessingResult.Pending;
        }

        m_listPurchasedProduct.Add(new cPurchaseProduct(product.Definition.Id, product.Receipt!));
        // Without a running game the receipt just stays queued until a later call to
        // MyProcessPurchasedProduct.
        if (BQGameMain.Instance != null)
        {
            MyProcessPurchasedProduct(() => BQUIWindow_Field_Market.Instance?.ShowContents());
        }

        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        m_bIsProcessingPurchase = false;
        BQNetwork.Instance.CheckWaitServer();
        Debug.Log($"OnPurchaseFailed: FAIL. Product: '{product.Definition.StoreSpecificId}', PurchaseFailureReason: {reason}");
    }

    private static bool IsApple =>
        string.Equals(Application.platform, "iPhone", StringComparison.OrdinalIgnoreCase) || string.Equals(Application.platform, "macOS", StringComparison.OrdinalIgnoreCase);

    private StoreProduct? Find(string productId) => IsInitialized ? StoreController!.FindProduct(productId) : null;

    private void Settle(BQNetwork.httpBasicDelegate? onFinished)
    {
        // Checked again before each receipt, so leaving the field stops the run after the current
        // answer. Unsent receipts stay queued, and onFinished goes to End in either case.
        if (BQGameMain.Instance is not { GameMode: BQGameMain.eGameMode.field } || m_listPurchasedProduct.Count == 0)
        {
            m_settlement.End(onFinished);
            return;
        }

        m_settlement.Start();
        // The callback captures this object and removes it by reference, so a purchase appended
        // while the request is out is untouched and gets its turn later.
        var head = m_listPurchasedProduct[0];
        var product = Find(head.m_strProductID);
        var data1 = Convert.ToBase64String(Encoding.UTF8.GetBytes(head.m_strReceipt));
        // The receipt is sent even when the store no longer finds its product, with "KRW" and "0"
        // filling in. The invariant culture keeps a price such as 1.5 from being written as "1,5".
        var currency = product?.Metadata.IsoCurrencyCode ?? "KRW";
        var price = product?.Metadata.LocalizedPrice.ToString(CultureInfo.InvariantCulture) ?? "0";
        // With A and B queued, A is sent; its callback removes A and calls Settle, which sends B;
        // B's callback leaves the list empty, and the next Settle ends the run.
        BQIAP.Instance.SendInappPurchasePacket(head.m_strProductID, Provider, data1, string.Empty, currency, price, () =>
        {
            m_listPurchasedProduct.Remove(head);
            Settle(onFinished);
        });
    }
}
