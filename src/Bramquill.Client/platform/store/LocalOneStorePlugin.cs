/*
 * Simulates the One Store plugin in memory, acting both as the plugin and as the object whose
 * methods are called by name. Call records the method name and dispatches on it; most answers go
 * through Later and come back as events. A purchase instead opens the local store's dialog, whose
 * answer raises PurchaseMade or PurchaseFailed directly. Bought items stay in Unconsumed, where
 * getPurchase finds them, until consumePurchase removes them.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The One Store plugin of this build: it sells the local store's listing through the local store's dialog,
/// keeps its unconsumed purchases in memory and answers every call on a later frame. Tests set its answers
/// and which products it does not know.
/// </summary>
public sealed class LocalOneStorePlugin : IOneStorePlugin, IOneStoreObject
{
    public event Action<bool>? ServiceAvailable;

    public event Action<string>? ServiceConnection;

    public event Action<string>? BillingSupported;

    public event Action<OneStoreProductDetail>? ProductDetail;

    public event Action<string>? ProductQueryError;

    public event Action<int>? ProductQueryFinished;

    public event Action<OneStorePurchase>? PurchaseFound;

    public event Action<string>? PurchaseQueryError;

    public event Action<OneStorePurchase>? PurchaseMade;

    public event Action<string>? PurchaseFailed;

    public event Action<string>? LoginResult;

    public string ConnectAnswer { get; set; } = "onConnected";

    public string BillingAnswer { get; set; } = "onSuccess";

    public string LoginAnswer { get; set; } = "onSuccess";

    /// <summary>When set, the product query fails with this text.</summary>
    public string? ProductQueryFailure { get; set; }

    /// <summary>When set, the purchase query fails with this text.</summary>
    public string? PurchaseQueryFailure { get; set; }

    /// <summary>Products One Store does not list: the query ends without them.</summary>
    public HashSet<string> Unlisted { get; } = new(StringComparer.Ordinal);

    /// <summary>Purchases made and not yet consumed, oldest first.</summary>
    public List<OneStorePurchase> Unconsumed { get; } = [];

    /// <summary>Every call the game made, by method name, in order.</summary>
    public List<string> Calls { get; } = [];

    public LocalStoreCatalog Catalog => LocalStoreCatalog.Current;

    public IOneStoreObject InitAndGet(string callbackObjectName)
    {
        Calls.Add("initAndGet");
        // The answer properties are read when the delayed action runs, not when the call is made,
        // so a value changed in between takes effect.
        Later(() => ServiceAvailable?.Invoke(true));
        return this;
    }

    public void Call(string method, params object[] args)
    {
        Calls.Add(method);
        switch (method)
        {
            case "connect":
                Later(() => ServiceConnection?.Invoke(ConnectAnswer));
                break;
            case "isBillingSupported":
                Later(() => BillingSupported?.Invoke(BillingAnswer));
                break;
            case "getProductDetails":
                // The arguments are positional: the second one holds the product ids here, the
                // product id for a launch and the purchase id for a consume. A wrong type there
                // fails the cast.
                Later(() => QueryProducts((string[])args[1]));
                break;
            case "getPurchase":
                Later(QueryPurchases);
                break;
            case "launchPurchaseFlow":
                LaunchPurchase((string)args[1]);
                break;
            case "launchLoginFlow":
                Later(() => LoginResult?.Invoke(LoginAnswer));
                break;
            case "consumePurchase":
                var purchaseId = (string)args[1];
                // Takes effect at once and raises no event; an unknown purchase id removes
                // nothing.
                Unconsumed.RemoveAll(p => p.purchaseId == purchaseId);
                break;
            default:
                throw new ArgumentException($"The One Store plugin has no method {method}.", nameof(method));
        }
    }

    private static void Later(Action answer) => StandInAnswer.Soon.Deliver(_ => answer());

    private void QueryProducts(string[] ids)
    {
        if (ProductQueryFailure is { } failure)
        {
            ProductQueryError?.Invoke(failure);
            return;
        }

        // Counts only the products actually reported. With three ids asked for, one unlisted and
        // one missing from the catalog, a single detail is raised and the query finishes with 1.
        var count = 0;
        foreach (var id in ids.Where(id => !Unlisted.Contains(id)))
        {
            if (Catalog.Find(id) is { } listed)
            {
                count++;
                // The price is sent as bare digits, such as "1200", unlike the formatted text the
                // dialog shows.
                ProductDetail?.Invoke(new OneStoreProductDetail(id, "inapp", listed.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), listed.Title));
            }
        }

        ProductQueryFinished?.Invoke(count);
    }

    private void QueryPurchases()
    {
        if (PurchaseQueryFailure is { } failure)
        {
            PurchaseQueryError?.Invoke(failure);
            return;
        }

        // Iterates over a copy, because a handler may consume the purchase it is given, and
        // changing the list during ForEach would throw.
        Unconsumed.ToList().ForEach(p => PurchaseFound?.Invoke(p));
    }

    private void LaunchPurchase(string productId)
    {
        var listed = Catalog.Find(productId);
        if (listed == null)
        {
            // A product missing from the catalog fails on a later frame without opening a dialog.
            // Unlisted is not consulted here; it affects only the product query.
            Later(() => PurchaseFailed?.Invoke("onErrorIapResult: 4"));
            return;
        }

        var product = new StoreProduct(
            new StoreProductDefinition(productId, productId, StoreProductType.Consumable),
            new StoreProductMetadata(listed.Title, LocalStore.PriceText(listed.Price), listed.Price, "KRW", listed.Description),
            availableToPurchase: true);
        BQUILocalStore.Open(product, confirmed =>
        {
            if (!confirmed)
            {
                PurchaseFailed?.Invoke("onErrorUserCanceled");
                return;
            }

            var id = Guid.NewGuid().ToString("N");
            // The order id is the purchase id with "OS." in front; consuming matches on the bare
            // purchase id.
            var purchase = new OneStorePurchase("OS." + id, Catalog.PackageName, productId, new DateTimeOffset(Time.UtcNow, TimeSpan.Zero).ToUnixTimeMilliseconds(), id, string.Empty, 0, -1);
            // Recorded before the event is raised, so a handler that consumes the purchase
            // straight away finds it in the list.
            Unconsumed.Add(purchase);
            PurchaseMade?.Invoke(purchase);
        });
    }
}
