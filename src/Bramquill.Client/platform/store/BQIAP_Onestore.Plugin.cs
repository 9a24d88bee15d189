/*
 * Turns the One Store plugin's events into answers for the code that asked. Each request first
 * puts a callback into a field and then calls the plugin; the matching event handler takes the
 * callback out again and runs it. Connect chains two such requests, connection and billing check,
 * before initialisation goes on. LoadProductList collects product details and then asks for
 * unsettled purchases, which gather in m_listPurchase for the other half of the class to settle.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQIAP_Onestore
{
    /// <summary>Takes a pending answer out of its field and calls it, so each runs exactly once.</summary>
    private static void Take<T>(ref Action<T>? slot, T value)
    {
        // The field is emptied before the call, so the callback may store a new one there. A
        // second event for the same request finds null and does nothing.
        var answer = slot;
        slot = null;
        answer?.Invoke(value);
    }

    private static void Take(ref Action? slot)
    {
        var answer = slot;
        slot = null;
        answer?.Invoke();
    }

    /// <summary>
    /// Needs jc to be set. Each outcome calls onFinished, so startup continues without a usable
    /// store; the flags set here tell BuyProductID what to do later.
    /// </summary>
    private void Connect(BQUIwindow.windowDelegate onFinished)
    {
        iapRequestAdapter = jc!.InitAndGet(CallbackObjectName);
        m_bCanUsePurchase = false;
        // Stored before "connect" is called, so that an answer raised during the call is not lost.
        m_onServiceConnection = answer =>
        {
            if (answer != "onConnected")
            {
                isServiceCreated = false;
                // Only this answer makes BuyProductID ask for a store update; other connection
                // failures get the general "unusable" message.
                m_bNeedUpdate = answer == "onErrorNeedUpdateException";
                onFinished();
                return;
            }

            // The billing check is asked only once connected, and its callback is likewise in
            // place before the call.
            m_onIsBillingSupported = billing =>
            {
                if (billing == "onSuccess")
                {
                    m_bCanUsePurchase = true;
                }
                else if (billing.StartsWith("onErrorIapResult: 10", StringComparison.Ordinal))
                {
                    // Not a final failure: BuyProductID starts the login flow when it sees this
                    // flag.
                    m_bNeedLogin = true;
                }
                else
                {
                    isServiceCreated = false;
                }

                onFinished();
            };
            iapRequestAdapter.Call("isBillingSupported", IAP_API_VERSION);
        };
        iapRequestAdapter.Call("connect", base64EncodedPublicKey);
    }

    /// <summary>Asks for every store product's details; once all are there, fetches the purchases not yet settled.</summary>
    private void LoadProductList(Action? onLoaded)
    {
        var ids = BQGameData.Instance.MarketData.ListInappProduct.Select(p => p.code).ToArray();
        // The count must start from zero, as completeness is judged by the number of details.
        // Until they arrive, titles fall back to the product id and prices to an empty string.
        m_listProduct.Clear();
        m_onProductList = () =>
        {
            // With three products on the market, two details leave the flag as it was and fetch no
            // purchases, yet onLoaded below still runs so its caller can stop waiting.
            if (m_listProduct.Count >= InappProductCount)
            {
                m_bHaveProductList = true;
                iapRequestAdapter?.Call("getPurchase", IAP_API_VERSION, "inapp");
            }

            onLoaded?.Invoke();
        };
        iapRequestAdapter?.Call("getProductDetails", IAP_API_VERSION, ids, "inapp");
    }

    private void Subscribe(IOneStorePlugin plugin)
    {
        plugin.ServiceAvailable += OnServiceAvailable;
        plugin.ServiceConnection += OnServiceConnection;
        plugin.BillingSupported += OnBillingSupported;
        plugin.ProductDetail += OnProductDetail;
        plugin.ProductQueryError += OnProductQueryError;
        plugin.ProductQueryFinished += OnProductQueryFinished;
        plugin.PurchaseFound += OnPurchaseFound;
        plugin.PurchaseQueryError += OnPurchaseQueryError;
        plugin.PurchaseMade += OnPurchaseMade;
        plugin.PurchaseFailed += OnPurchaseFailed;
        plugin.LoginResult += OnLoginResult;
    }

    /// <summary>
    /// Keep in step with Subscribe: a handler missing here would go on being called after the
    /// component is destroyed.
    /// </summary>
    private void Unsubscribe(IOneStorePlugin plugin)
    {
        plugin.ServiceAvailable -= OnServiceAvailable;
        plugin.ServiceConnection -= OnServiceConnection;
        plugin.BillingSupported -= OnBillingSupported;
        plugin.ProductDetail -= OnProductDetail;
        plugin.ProductQueryError -= OnProductQueryError;
        plugin.ProductQueryFinished -= OnProductQueryFinished;
        plugin.PurchaseFound -= OnPurchaseFound;
        plugin.PurchaseQueryError -= OnPurchaseQueryError;
        plugin.PurchaseMade -= OnPurchaseMade;
        plugin.PurchaseFailed -= OnPurchaseFailed;
        plugin.LoginResult -= OnLoginResult;
    }

    private void OnServiceAvailable(bool available) => isServiceCreated = available;

    private void OnServiceConnection(string answer) => Take(ref m_onServiceConnection, answer);

    private void OnBillingSupported(string answer) => Take(ref m_onIsBillingSupported, answer);

    private void OnProductDetail(OneStoreProductDetail detail)
    {
        m_listProduct.Add(detail);
        // The last expected detail answers at once; the query-finished event that follows then
        // finds the field empty.
        if (m_listProduct.Count >= InappProductCount)
        {
            Take(ref m_onProductList);
        }
    }

    private void OnProductQueryError(string error)
    {
        Debug.Log("One Store product query failed: " + error);
        // The same callback as for a full list; it checks the count itself.
        Take(ref m_onProductList);
    }

    /// <summary>A query that ends short of the full list answers too, or the purchase waits for ever.</summary>
    private void OnProductQueryFinished(int count) => Take(ref m_onProductList);

    /// <summary>Each load of the list fetches the unsettled purchases again; one already waiting is not queued twice.</summary>
    private void OnPurchaseFound(OneStorePurchase purchase)
    {
        // Purchases are told apart by order id, so two orders of one product are both kept.
        if (!m_listPurchase.Exists(p => p.orderId == purchase.orderId))
        {
            m_listPurchase.Add(purchase);
        }
    }

    private void OnPurchaseQueryError(string error) => Debug.Log("One Store purchase query failed: " + error);

    private void OnPurchaseMade(OneStorePurchase purchase)
    {
        // Put in front so that Settle takes it first, and before Take, because the callback may
        // settle the list at once.
        m_listPurchase.Insert(0, purchase);
        Take(ref m_onPurchase);
    }

    private void OnPurchaseFailed(string error)
    {
        Debug.Log("One Store purchase failed: " + error);
        // Runs the same callback as a success, so the buying flow ends its wait. Purchases already
        // waiting are then settled; with none, settling just ends.
        Take(ref m_onPurchase);
    }

    /// <summary>
    /// The callback is used up by a refused login too; the next attempt to buy stores a new one.
    /// </summary>
    private void OnLoginResult(string answer) => Take(ref m_onLogin, answer);
}
