namespace Bramquill.Client.Platform;

public enum StoreProductType
{
    Consumable,
}

/// <summary>How the store's delivery of a purchase was taken: done with, or kept open until confirmed.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    Unknown,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

/// <summary>The products to register with the store, each under its id.</summary>
public sealed class StoreConfiguration
{
    private readonly List<(string Id, StoreProductType Type)> products = [];

    public IReadOnlyList<(string Id, StoreProductType Type)> Products => products;

    public StoreConfiguration AddProduct(string id, StoreProductType type)
    {
        products.Add((id, type));
        return this;
    }
}

/// <summary>Receives the store's answers, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IExtensionProvider extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>A purchase the store delivers; Pending keeps it open at the store until it is confirmed.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    void InitiatePurchase(StoreProduct product);

    /// <summary>Finishes the transaction the product carries; the store offers it no more.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

public interface IExtensionProvider
{
    /// <summary>Asks the store to deliver past purchases again; only some stores can.</summary>
    void RestoreTransactions(Action<bool> onRestored);
}

/// <summary>A store that sells consumable products; it answers through the listener it was started with.</summary>
public interface IPurchasingService
{
    void Initialize(IStoreListener listener, StoreConfiguration configuration);
}
