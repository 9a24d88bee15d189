/*
 * Checks how BQIAP_Onestore connects, loads its product list, buys, fetches unconsumed purchases
 * and consumes them, against a local plugin whose answers the tests script. The constructor
 * registers the plugin and fills the market data with three products before it makes the backend
 * component. Most tests then call Connect, ask for a purchase or the list, and step frames so that
 * the plugin's answers arrive. Results are read from the backend's flags and lists, the plugin's
 * record of calls and the screens shown.
 */
using System.Text.Json;
using Bramquill.Client.Platform;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Platform;

public sealed class OneStoreTests : PlatformFixture
{
    /// <summary>
    /// The market data lists exactly these three, so a product query is whole only when it brings
    /// back all of them.
    /// </summary>
    private static readonly string[] Codes = ["bramquill.cash300", "bramquill.cash620", "bramquill.pack.limit3"];

    private readonly LocalOneStorePlugin plugin = new();
    private readonly BQUICommonUI overlay;
    private readonly BQIAP_Onestore backend;
    private int finished;

    public OneStoreTests()
    {
        PlatformBackends.OneStore = plugin;
        overlay = BQUICommonUI.Create(Scene);
        var products = string.Join(",", Codes.Select(c => $"{{\"key\":\"{c}\",\"code\":\"{c}\",\"available\":true}}"));
        using var doc = JsonDocument.Parse($"{{\"inapp_product\":[{products}]}}");
        // The clone is needed because the document is disposed when the constructor ends, and an
        // element of a disposed document can no longer be read.
        BQGameData.Instance.MarketData.SetInappData(doc.RootElement.Clone());
        backend = Make("BQIAP").AddComponent<BQIAP_Onestore>();
    }

    private void Connect()
    {
        backend.InitializeIAP(() => finished++);
        Wait(0.2f);
    }

    /// <summary>
    /// The connection answer counts first: with an update needed or a disconnect, a good billing
    /// answer does not help. After a good connection the billing code decides: 10 asks for a login,
    /// while another code such as 3 leaves the store unusable with neither flag set.
    /// </summary>
    [Theory]
    [InlineData("onConnected", "onSuccess", true, false, false)]
    [InlineData("onConnected", "onErrorIapResult: 10 not logged in", false, false, true)]
    [InlineData("onConnected", "onErrorIapResult: 3", false, false, false)]
    [InlineData("onErrorNeedUpdateException", "onSuccess", false, true, false)]
    [InlineData("onDisconnected", "onSuccess", false, false, false)]
    public void Connecting_ends_once_in_one_of_its_states(string connect, string billing, bool canUse, bool needUpdate, bool needLogin)
    {
        plugin.ConnectAnswer = connect;
        plugin.BillingAnswer = billing;
        Connect();
        Assert.Equal(1, finished);
        Assert.Equal((canUse, needUpdate, needLogin), (backend.m_bCanUsePurchase, backend.m_bNeedUpdate, backend.m_bNeedLogin));
        // The public key must not turn up in a log message while connecting.
        Assert.DoesNotContain(Log, l => l.Contains(BQIAP_Onestore.base64EncodedPublicKey, StringComparison.Ordinal) && BQIAP_Onestore.base64EncodedPublicKey.Length > 0);
    }

    [Fact]
    public void A_product_query_that_ends_short_still_answers_and_leaves_the_list_to_be_loaded_again()
    {
        // The query now brings two of the three products. The list then does not count as loaded,
        // and neither the fetch of waiting purchases nor the purchase flow may start.
        plugin.Unlisted.Add("bramquill.pack.limit3");
        Connect();
        backend.BuyProductID("bramquill.cash300");
        Wait(0.2f);
        Assert.False(backend.m_bHaveProductList);
        // The waiting callback is cleared even after a short answer, which leaves room for the
        // next query.
        Assert.Null(backend.m_onProductList);
        Assert.DoesNotContain("getPurchase", plugin.Calls);
        Assert.DoesNotContain("launchPurchaseFlow", plugin.Calls);

        // Once the list is whole the purchase flow starts by itself, and waiting purchases are fetched.
        plugin.Unlisted.Clear();
        plugin.Unconsumed.Add(new OneStorePurchase("OS.old", "com.bramquill.game", "bramquill.cash620", 1, "old", "", 0, -1));
        backend.BuyProductID("bramquill.cash300");
        Wait(0.2f);
        Assert.True(backend.m_bHaveProductList);
        Assert.Contains("launchPurchaseFlow", plugin.Calls);
        Assert.Equal("old", Assert.Single(backend.m_listPurchase).purchaseId);
        Assert.NotNull(PlatformLayer.Find<BQUILocalStore>());
    }

    [Fact]
    public void A_new_purchase_goes_to_the_head_and_the_receipt_is_its_record_in_field_order()
    {
        Connect();
        // The list is asked for twice with no frame between, and the older purchase appears in
        // between. It must still be queued just once, as the two-entry list below shows.
        backend.InitializePurchasing();
        plugin.Unconsumed.Add(new OneStorePurchase("OS.old", "com.bramquill.game", "bramquill.cash620", 1, "old", "", 0, -1));
        backend.InitializePurchasing();
        Wait(0.2f);
        // The list is already whole, so the purchase flow opens its dialog within this call and no
        // Wait is needed before looking for it.
        backend.BuyProductID("bramquill.pack.limit3");
        var dialog = PlatformLayer.Find<BQUILocalStore>()!;
        dialog.OnButtonClick_Buy(dialog.node);
        Wait(0.1f);
        // The new purchase stands before the older one although the older was fetched first. That
        // is why index 1 below is the older purchase.
        Assert.Equal(["bramquill.pack.limit3", "bramquill.cash620"], backend.m_listPurchase.Select(p => p.productId));
        Assert.True(backend.HavePurchasedProduct());

        var receipt = BQIAP_Onestore.Receipt(backend.m_listPurchase[1]);
        Assert.Equal(
            """{"orderId":"OS.old","packageName":"com.bramquill.game","productId":"bramquill.cash620","purchaseTime":1,"purchaseId":"old","developerPayload":"","purchaseState":0,"recurringState":-1}""",
            receipt);

        // Consuming goes by product id, and the plugin then no longer holds the purchase with id
        // old.
        backend.DoConsume("bramquill.cash620");
        Assert.DoesNotContain(plugin.Unconsumed, p => p.purchaseId == "old");
    }

    [Fact]
    public void Settling_outside_the_field_or_with_nothing_waiting_goes_on_at_once()
    {
        Connect();
        var calls = 0;
        // The first call has nothing waiting. The second, below, has one purchase waiting but is
        // made outside the field: its continuation also runs at once, and the purchase stays
        // queued for later settlement.
        backend.MyProcessPurchasedProduct(() => calls++);
        plugin.Unconsumed.Add(new OneStorePurchase("OS.1", "com.bramquill.game", "bramquill.cash300", 1, "p1", "", 0, -1));
        backend.InitializePurchasing();
        Wait(0.2f);
        backend.MyProcessPurchasedProduct(() => calls++);
        Assert.Equal(2, calls);
        Assert.Single(backend.m_listPurchase);

        // Loading the list again fetches the same unsettled purchase, which stays queued once.
        backend.InitializePurchasing();
        Wait(0.2f);
        Assert.Single(backend.m_listPurchase);
    }

    [Theory]
    [InlineData("3300", "₩3,300")]
    [InlineData("무료", "무료")]
    public void Prices_read_as_whole_won_are_grouped_and_others_shown_as_they_are(string price, string shown)
    {
        // The product goes straight into the list, so no connection is needed. The price 3300
        // parses as a whole number and gains a won sign and grouping; the other text does not
        // parse and is returned unchanged. An unknown id gives an empty price but its own id as
        // title.
        backend.m_listProduct.Add(new OneStoreProductDetail("bramquill.cash300", "inapp", price, "다이아"));
        Assert.Equal(shown, backend.GetPriceStringFromProductID("bramquill.cash300"));
        Assert.Equal(string.Empty, backend.GetPriceStringFromProductID("bramquill.nowhere"));
        Assert.Equal("bramquill.nowhere", backend.GetTitleFromProductID("bramquill.nowhere"));
    }

    [Theory]
    [InlineData(true, false, BQIAP_Onestore.NeedUpdateText)]
    [InlineData(false, false, BQIAP_Onestore.UnusableText)]
    public void A_store_that_cannot_sell_says_why_in_the_top_box(bool needUpdate, bool needLogin, string text)
    {
        (backend.m_bNeedUpdate, backend.m_bNeedLogin) = (needUpdate, needLogin);
        backend.BuyProductID("bramquill.cash300");
        Assert.Equal(text, overlay.m_MessageBox_top.m_Text_Message.text);
    }

    [Fact]
    public void A_needed_login_that_succeeds_goes_on_to_buy_and_one_refused_ends_quietly()
    {
        // Code 10 leaves the backend needing a login, so the purchase attempt below has to start
        // with one. When that is cancelled, the product query is not reached.
        plugin.BillingAnswer = "onErrorIapResult: 10";
        Connect();
        plugin.LoginAnswer = "onCancel";
        backend.BuyProductID("bramquill.cash300");
        Wait(0.2f);
        Assert.False(backend.m_bCanUsePurchase);
        Assert.DoesNotContain("getProductDetails", plugin.Calls);

        plugin.LoginAnswer = "onSuccess";
        backend.BuyProductID("bramquill.cash300");
        // A single BuyProductID call carries through the login, the product query and the launch
        // of the purchase flow, each answered some frames later.
        Wait(0.3f);
        Assert.True(backend.m_bCanUsePurchase);
        Assert.Contains("launchPurchaseFlow", plugin.Calls);
    }
}
