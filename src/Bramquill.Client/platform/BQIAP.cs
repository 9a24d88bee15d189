using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The purchase facade. This build sells nothing for real money: its stand-in store is ready at once and
/// holds no purchases, so there is never a receipt to settle.
/// </summary>
public sealed class BQIAP : Component
{
    public delegate void onFinishedDelegate();

    private static BQIAP? m_instance;

    private bool m_bInitialized;
    private bool m_bPurchasingInitialized;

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

    public bool IsPurchasingInitialized => m_bPurchasingInitialized;

    /// <summary>The first call sets the store up; it is ready on the next frame. Later calls answer at once.</summary>
    public void InitializeIAP(onFinishedDelegate onFinished)
    {
        if (m_bInitialized)
        {
            onFinished();
            return;
        }

        m_bInitialized = true;
        Invoke(() => onFinished(), 0);
    }

    /// <summary>The store products are known; the stand-in store has nothing to register them with.</summary>
    public void InitializePurchasing() => m_bPurchasingInitialized = true;

    /// <summary>Purchases the stand-in store holds unsettled; tests put some there.</summary>
    public int LocalHeldPurchases { get; set; }

    public bool HavePurchasedProduct() => LocalHeldPurchases > 0;

    public bool IsProcessingPurchase() => false;

    /// <summary>Settles the held purchases; the stand-in's have no receipt for the server, so they simply go.</summary>
    public void MyProcessPurchasedProduct(onFinishedDelegate onFinished)
    {
        LocalHeldPurchases = 0;
        onFinished();
    }
}
