namespace Bramquill.Client.Platform;

/// <summary>A purchase backend: one store's billing behind the facade <see cref="BQIAP"/>.</summary>
public interface IBQIAP
{
    void InitializeIAP(BQUIwindow.windowDelegate onFinished);

    /// <summary>Registers the server's store products and connects to the store.</summary>
    void InitializePurchasing();

    bool IsProcessingPurchase();

    /// <summary>Purchases the store delivered wait to be settled with the server.</summary>
    bool HavePurchasedProduct();

    void BuyProductID(string productId);

    /// <summary>Confirms the product's transaction to the store: the server has answered for it.</summary>
    void DoConsume(string productId);

    /// <summary>Settles the waiting purchases with the server one after another, then calls <paramref name="onFinished"/>.</summary>
    void MyProcessPurchasedProduct(BQNetwork.httpBasicDelegate? onFinished);

    string GetTitleFromProductID(string productId);

    string GetPriceStringFromProductID(string productId);
}
