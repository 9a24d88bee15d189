using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The purchase facade. The game server owns the goods: a store purchase stays open at the store until the
/// server has answered for its receipt, so one that the server never heard of is offered again after a restart.
/// </summary>
public sealed partial class BQIAP : Component
{
    private static BQIAP? m_instance;

    public bool m_bInitialized;
    public IBQIAP? m_currentIAP;

    static BQIAP() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQIAP Instance
    {
        get
        {
            if (m_instance == null)
            {
                m_instance = PersistentService.Create<BQIAP>();
                NetworkHooks.IsProcessingPurchase = () => m_instance.IsProcessingPurchase();
            }

            return m_instance;
        }
    }

    /// <summary>The first call makes the backend; later calls (a second main scene) only go on.</summary>
    public void InitializeIAP(BQUIwindow.windowDelegate onFinished)
    {
        if (m_bInitialized)
        {
            onFinished();
            return;
        }

        m_bInitialized = true;
        var backend = node.AddComponent<BQIAP_Purchasing>();
        m_currentIAP = backend;
        backend.InitializeIAP(onFinished);
    }

    public void InitializePurchasing() => m_currentIAP?.InitializePurchasing();

    public bool IsProcessingPurchase() => m_currentIAP?.IsProcessingPurchase() ?? false;

    public bool HavePurchasedProduct() => m_currentIAP?.HavePurchasedProduct() ?? false;

    public void MyProcessPurchasedProduct(BQNetwork.httpBasicDelegate? onFinished)
    {
        if (m_currentIAP == null)
        {
            onFinished?.Invoke();
            return;
        }

        m_currentIAP.MyProcessPurchasedProduct(onFinished);
    }

    public void BuyProductID(string productId) => m_currentIAP?.BuyProductID(productId);

    public string GetPriceStringFromProductID(string productId) => m_currentIAP?.GetPriceStringFromProductID(productId) ?? string.Empty;
}
