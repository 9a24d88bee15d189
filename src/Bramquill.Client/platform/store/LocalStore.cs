using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The store of this build. It charges nothing: its dialog says so and can confirm or cancel. A confirmed
/// purchase is written to disk before it is delivered and stays open until the game confirms it, so it is
/// delivered again after every start until then. Receipts are signed with the listing's key for the server
/// to check. Like a phone's store, it sells a product again only once its last purchase is confirmed.
/// </summary>
public sealed class LocalStore : IPurchasingService, IStoreController, IExtensionProvider
{
    public const string StoreName = "LocalStore";

    private readonly Dictionary<string, StoreProduct> products = new(StringComparer.Ordinal);
    private IStoreListener? listener;

    public StandInAnswer InitializeAnswer { get; set; } = StandInAnswer.Soon;

    /// <summary>How soon a paid purchase reaches the game; never, as when the process dies right after paying.</summary>
    public StandInAnswer DeliveryAnswer { get; set; } = StandInAnswer.Soon;

    /// <summary>Confirmations are lost, as when the process dies before the store hears of them.</summary>
    public bool LoseConfirmations { get; set; }

    public LocalStoreCatalog Catalog => LocalStoreCatalog.Current;

    /// <summary>The open transactions, oldest first.</summary>
    public static IReadOnlyList<LocalStoreTransaction> Pending => LocalStorePending.Read();

    public void Initialize(IStoreListener storeListener, StoreConfiguration configuration) => InitializeAnswer.Deliver(ok =>
    {
        listener = storeListener;
        products.Clear();
        foreach (var (id, type) in configuration.Products)
        {
            if (Catalog.Find(id) is { } listed)
            {
                products[id] = new StoreProduct(
                    new StoreProductDefinition(id, id, type),
                    new StoreProductMetadata(listed.Title, PriceText(listed.Price), listed.Price, Catalog.Currency, listed.Description),
                    availableToPurchase: true);
            }
        }

        if (!ok || products.Count == 0)
        {
            storeListener.OnInitializeFailed(ok ? InitializationFailureReason.NoProductsAvailable : InitializationFailureReason.PurchasingUnavailable);
            return;
        }

        storeListener.OnInitialized(this, this);
        foreach (var open in LocalStorePending.Read().GroupBy(t => t.ProductId).Select(g => g.First()))
        {
            Deliver(open);
        }
    });

    /// <summary>Prices as the store writes them: the won sign and grouped digits.</summary>
    public static string PriceText(int won) => string.Format(CultureInfo.InvariantCulture, "₩{0:n0}", won);

    public StoreProduct? FindProduct(string id) => products.GetValueOrDefault(id);

    public void InitiatePurchase(StoreProduct product)
    {
        if (listener is not { } l)
        {
            return;
        }

        if (LocalStorePending.Read().Any(t => t.ProductId == product.Definition.Id))
        {
            StandInAnswer.Soon.Deliver(_ => l.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }

        BQUILocalStore.Open(product, confirmed =>
        {
            if (!confirmed)
            {
                l.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
                return;
            }

            LocalStoreTransaction transaction;
            try
            {
                transaction = Charge(product.Definition.Id);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Not written down means not charged.
                Debug.LogError("LocalStore: the purchase could not be recorded: " + e.Message);
                l.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
                return;
            }

            DeliveryAnswer.Deliver(_ => Deliver(transaction));
        });
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        var id = product.TransactionId;
        product.Receipt = null;
        product.TransactionId = null;
        if (id == null || LoseConfirmations)
        {
            return;
        }

        var open = LocalStorePending.Read();
        if (open.RemoveAll(t => t.TransactionId == id) > 0)
        {
            LocalStorePending.Write(open);
        }

        // The next open purchase of the same product can be delivered now.
        if (open.FirstOrDefault(t => t.ProductId == product.Definition.Id) is { } next)
        {
            Deliver(next);
        }
    }

    public void RestoreTransactions(Action<bool> onRestored) => StandInAnswer.Soon.Deliver(_ => onRestored(false));

    private LocalStoreTransaction Charge(string productId)
    {
        var transaction = new LocalStoreTransaction("LS." + Guid.NewGuid().ToString("N"), productId, string.Empty);
        transaction = transaction with { Receipt = Sign(transaction) };
        var open = LocalStorePending.Read();
        open.Add(transaction);
        LocalStorePending.Write(open);
        return transaction;
    }

    private void Deliver(LocalStoreTransaction transaction)
    {
        if (listener is not { } l || FindProduct(transaction.ProductId) is not { } product)
        {
            return;
        }

        product.Receipt = transaction.Receipt;
        product.TransactionId = transaction.TransactionId;
        if (l.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
        {
            ConfirmPendingPurchase(product);
        }
    }

    private string Sign(LocalStoreTransaction transaction)
    {
        var payload = JsonSerializer.Serialize(new
        {
            orderId = transaction.TransactionId,
            packageName = Catalog.PackageName,
            productId = transaction.ProductId,
            purchaseTime = new DateTimeOffset(Time.UtcNow, TimeSpan.Zero).ToUnixTimeMilliseconds(),
        });
        using var rsa = RSA.Create();
        rsa.ImportPkcs8PrivateKey(Convert.FromBase64String(Catalog.SigningKey), out _);
        var signature = rsa.SignData(Encoding.UTF8.GetBytes(payload), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return JsonSerializer.Serialize(new { Store = StoreName, TransactionID = transaction.TransactionId, Payload = payload, Signature = Convert.ToBase64String(signature) });
    }
}
