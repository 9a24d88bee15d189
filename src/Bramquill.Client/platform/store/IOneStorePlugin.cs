namespace Bramquill.Client.Platform;

/// <summary>One product as One Store describes it.</summary>
public sealed record OneStoreProductDetail(string productId, string type, string price, string title);

/// <summary>One One Store purchase, its fields in the order the receipt writes them.</summary>
public sealed record OneStorePurchase(
    string orderId,
    string packageName,
    string productId,
    long purchaseTime,
    string purchaseId,
    string developerPayload,
    int purchaseState,
    int recurringState);

/// <summary>An object of the plugin's Android side, called by method name.</summary>
public interface IOneStoreObject
{
    void Call(string method, params object[] args);
}

/// <summary>
/// One Store's in-app-purchase plugin: its entry class answers "initAndGet" with the request adapter, and
/// every answer comes back as one of these events on the main thread.
/// </summary>
public interface IOneStorePlugin
{
    event Action<bool>? ServiceAvailable;

    event Action<string>? ServiceConnection;

    event Action<string>? BillingSupported;

    event Action<OneStoreProductDetail>? ProductDetail;

    event Action<string>? ProductQueryError;

    /// <summary>The product query has delivered every detail it will, however few.</summary>
    event Action<int>? ProductQueryFinished;

    event Action<OneStorePurchase>? PurchaseFound;

    event Action<string>? PurchaseQueryError;

    event Action<OneStorePurchase>? PurchaseMade;

    event Action<string>? PurchaseFailed;

    event Action<string>? LoginResult;

    IOneStoreObject InitAndGet(string callbackObjectName);
}
