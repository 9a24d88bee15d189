/*
 * Covers the local store, its pending purchases on disk, the BQIAP facade, the joining of
 * settlements and the queue of deliveries. The store tests go through Connect, which initializes a
 * LocalStore with the shared listener, and through Answer, which presses a button in the purchase
 * dialog. The listener replies Pending to each delivery, so a purchase stays open until a test
 * confirms it through the controller. The remaining tests call the facade, SettlementRun or
 * BQIAP_Purchasing directly.
 */
using System.Text.Json;
using Bramquill.Client.Net;
using Bramquill.Client.Platform;
using Bramquill.Client.State;

namespace Bramquill.Client.Tests.Platform;

public sealed class StoreTests : PlatformFixture
{
    private readonly Listener listener = new();

    private static StoreConfiguration Products(params string[] ids)
    {
        var configuration = new StoreConfiguration();
        foreach (var id in ids)
        {
            configuration.AddProduct(id, StoreProductType.Consumable);
        }

        return configuration;
    }

    /// <summary>
    /// The dialog must already be open when this is called. The short wait afterwards lets the
    /// outcome reach the listener.
    /// </summary>
    private static void Answer(bool buy)
    {
        var dialog = PlatformLayer.Find<BQUILocalStore>()!;
        if (buy)
        {
            dialog.OnButtonClick_Buy(dialog.node);
        }
        else
        {
            dialog.OnButtonClick_Cancel(dialog.node);
        }

        Wait(0.1f);
    }

    /// <summary>
    /// Each call makes a new store over the same listener and data folder, which plays the part of
    /// starting the game again: purchases still pending on disk are delivered to the listener anew.
    /// </summary>
    private LocalStore Connect(params string[] ids)
    {
        var store = new LocalStore();
        store.Initialize(listener, Products(ids));
        Wait(0.1f);
        Assert.NotNull(listener.Controller);
        return store;
    }

    [Fact]
    public void A_paid_purchase_stays_open_on_disk_and_is_delivered_again_by_the_next_store_until_confirmed()
    {
        var store = Connect("bramquill.cash300", "bramquill.cash620", "bramquill.nowhere");
        // A configured id that the store does not sell is left out of the products instead of
        // failing the initialization.
        Assert.Null(store.FindProduct("bramquill.nowhere"));
        var product = store.FindProduct("bramquill.cash300")!;
        Assert.Equal(("다이아몬드 300개", "₩3,300", 3300m, "KRW"), (product.Metadata.LocalizedTitle, product.Metadata.LocalizedPriceString, product.Metadata.LocalizedPrice, product.Metadata.IsoCurrencyCode));

        store.InitiatePurchase(product);
        Answer(buy: true);
        var delivered = Assert.Single(listener.Delivered);
        Assert.Equal("bramquill.cash300", delivered.Product);
        // The listener answered Pending, so paying alone does not close the purchase and its
        // record stays on disk.
        Assert.Single(LocalStore.Pending);

        // A second purchase of the same product waits for the first to be confirmed, as on a phone.
        store.InitiatePurchase(product);
        // No dialog is answered here, because the refusal comes without one.
        Wait(0.1f);
        Assert.Equal(PurchaseFailureReason.ExistingPurchasePending, Assert.Single(listener.Failures));

        listener.Delivered.Clear();
        Connect("bramquill.cash300", "bramquill.cash620");
        // Delivered was cleared just before, so the single entry is the repeated delivery. The
        // tuples compare product and receipt, which means the receipt has to come back from disk
        // unchanged.
        Assert.Equal(delivered, Assert.Single(listener.Delivered));

        // Confirming removes the record on disk, and the store connected after it has nothing left
        // to deliver.
        listener.Controller!.ConfirmPendingPurchase(listener.Controller.FindProduct("bramquill.cash300")!);
        Assert.Empty(LocalStore.Pending);
        listener.Delivered.Clear();
        Connect("bramquill.cash300");
        Assert.Empty(listener.Delivered);
    }

    [Fact]
    public void A_cancelled_dialog_charges_nothing_and_the_receipt_carries_a_signed_payload_for_this_game()
    {
        var store = Connect("bramquill.pack.limit3");
        var product = store.FindProduct("bramquill.pack.limit3")!;
        store.InitiatePurchase(product);
        Answer(buy: false);
        // A cancel is reported as a failure with its own reason and leaves no pending record, so
        // the same product can be bought straight afterwards.
        Assert.Equal(PurchaseFailureReason.UserCancelled, Assert.Single(listener.Failures));
        Assert.Empty(LocalStore.Pending);

        store.InitiatePurchase(product);
        Answer(buy: true);
        using var receipt = JsonDocument.Parse(listener.Delivered[0].Receipt);
        // The payload is JSON held as a string inside the receipt's JSON, so it has to be parsed a
        // second time. Its orderId must match the TransactionID outside.
        var payload = receipt.RootElement.GetProperty("Payload").GetString()!;
        using var purchase = JsonDocument.Parse(payload);
        Assert.Equal("com.bramquill.game", purchase.RootElement.GetProperty("packageName").GetString());
        Assert.Equal(receipt.RootElement.GetProperty("TransactionID").GetString(), purchase.RootElement.GetProperty("orderId").GetString());
        Assert.False(string.IsNullOrEmpty(receipt.RootElement.GetProperty("Signature").GetString()));
        // The purchase payload is kept out of the log.
        Assert.DoesNotContain(Log, l => l.Contains(payload, StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_pending_file_is_kept_aside_rather_than_overwritten()
    {
        File.WriteAllText(LocalStorePending.FilePath, "{ not json");
        // Unreadable content counts as no pending purchases, and the file is kept under the added
        // ending .damaged so that its content is not lost.
        Assert.Empty(LocalStorePending.Read());
        Assert.True(File.Exists(LocalStorePending.FilePath + ".damaged"));
        ExpectFault("kept as");
    }

    [Fact]
    public void The_facade_makes_its_backend_once_and_answers_without_one()
    {
        var iap = BQIAP.Instance;
        // InitializeIAP has not run yet, so the facade has no backend and answers false or an
        // empty string itself.
        Assert.False(iap.HavePurchasedProduct());
        Assert.False(iap.IsProcessingPurchase());
        Assert.Equal(string.Empty, iap.GetPriceStringFromProductID("bramquill.cash300"));
        var calls = 0;
        iap.InitializeIAP(() => calls++);
        var backend = iap.m_currentIAP;
        Assert.IsType<BQIAP_Purchasing>(backend);
        // A second call keeps the existing backend and still runs its continuation. There is no
        // Wait, so both calls must have come back at once.
        iap.InitializeIAP(() => calls++);
        Assert.Equal(2, calls);
        Assert.Same(backend, iap.m_currentIAP);

        // Not connected: the title is the id, the price empty, and settling goes on at once.
        Assert.Equal("bramquill.cash300", backend!.GetTitleFromProductID("bramquill.cash300"));
        Assert.Equal(string.Empty, backend.GetPriceStringFromProductID("bramquill.cash300"));
        iap.MyProcessPurchasedProduct(() => calls++);
        Assert.Equal(3, calls);
    }

    /// <summary>
    /// The last case has no event of its own and gives null.
    /// </summary>
    [Theory]
    [InlineData("bramquill.pack.limit1", BQAnalytics.eEvent.buy_pack_limit1)]
    [InlineData("bramquill.pack.daily2", BQAnalytics.eEvent.buy_pack_daily2)]
    [InlineData("bramquill.cash15000", BQAnalytics.eEvent.buy_cash15000)]
    [InlineData("bramquill.pack.starter", null)]
    public void Products_have_their_own_analytics_event_only_when_named(string id, BQAnalytics.eEvent? expected) =>
        Assert.Equal(expected, BQIAP.ProductEvent(id));

    [Fact]
    public void A_settlement_asked_for_while_one_runs_waits_for_it_and_each_continuation_runs_once()
    {
        var run = new SettlementRun();
        var order = new List<string>();
        // One delegate instance is used throughout, so that the run can recognise the same
        // continuation when it is handed in again.
        BQNetwork.httpBasicDelegate flow = () => order.Add("flow");
        // With no run going, Join returns false and does not keep the continuation: the caller is
        // to go on and start the run itself. While one is going, it returns true and the
        // continuation waits.
        Assert.False(run.Join(flow));
        run.Start();
        Assert.True(run.Join(() => order.Add("market")));
        Assert.True(run.Join(flow));
        Assert.True(run.Join(flow));
        // End runs the continuation it is given first and then those that waited. Although flow
        // was also joined twice, it runs once, which leaves flow, market.
        run.End(flow);
        Assert.Equal(["flow", "market"], order);
        Assert.False(run.IsRunning);
    }

    [Fact]
    public void A_delivery_handed_over_again_while_it_waits_is_queued_once()
    {
        var backend = Make("BQIAP").AddComponent<BQIAP_Purchasing>();
        var product = new StoreProduct(new StoreProductDefinition("bramquill.cash300", "bramquill.cash300", StoreProductType.Consumable), new StoreProductMetadata("다이아몬드 300개", "₩3,300", 3300, "KRW", string.Empty), true)
        {
            Receipt = "receipt-1",
            TransactionId = "LS.1",
        };
        // The reply is Pending both times, since the purchase is not settled yet, but the repeated
        // delivery adds no second entry.
        Assert.Equal(PurchaseProcessingResult.Pending, backend.ProcessPurchase(product));
        Assert.Equal(PurchaseProcessingResult.Pending, backend.ProcessPurchase(product));
        Assert.Single(backend.m_listPurchasedProduct);

        // The product and transaction id stay the same and only the receipt changes, yet this
        // counts as a new delivery. The receipt is therefore part of what tells a repeat from a
        // new purchase.
        product.Receipt = "receipt-2";
        backend.ProcessPurchase(product);
        Assert.Equal(2, backend.m_listPurchasedProduct.Count);
    }

    private sealed class Listener : IStoreListener
    {
        public IStoreController? Controller { get; private set; }

        public List<(string Product, string Receipt)> Delivered { get; } = [];

        public List<PurchaseFailureReason> Failures { get; } = [];

        public void OnInitialized(IStoreController controller, IExtensionProvider extensions) => Controller = controller;

        /// <summary>
        /// A failed initialization goes into the same list as failed purchases, so the
        /// Assert.Single checks on Failures would notice it too.
        /// </summary>
        public void OnInitializeFailed(InitializationFailureReason reason) => Failures.Add(PurchaseFailureReason.PurchasingUnavailable);

        public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
        {
            Delivered.Add((product.Definition.Id, product.Receipt!));
            return PurchaseProcessingResult.Pending;
        }

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => Failures.Add(reason);
    }
}
