using Bramquill.Engine;

namespace Bramquill.Client.Net;

/// <summary>
/// What the requests read from the rest of the game. Each owner sets its hook when it comes up;
/// an unset hook stands for "nothing there" (no quest store, no purchase, not signed in, no push token).
/// </summary>
public static class NetworkHooks
{
    static NetworkHooks() => EngineLoop.ResetHooks += Clear;

    /// <summary>Receives every successful reply that carries quest progress, before its request's completion.</summary>
    public static Action<string>? UpdatedQuest { get; set; }

    /// <summary>True while a store purchase is being processed.</summary>
    public static Func<bool>? IsProcessingPurchase { get; set; }

    /// <summary>The Play Games user as JSON (`id`, `name`) while signed in; null otherwise.</summary>
    public static Func<string?>? PlayGamesUserJson { get; set; }

    /// <summary>The push registration token, or empty.</summary>
    public static Func<string>? PushToken { get; set; }

    /// <summary>The device's settings, for the Naver login that the login form reports.</summary>
    public static Func<BQGameData_ClientConfig?>? ClientConfig { get; set; }

    public static void Clear()
    {
        UpdatedQuest = null;
        IsProcessingPurchase = null;
        PlayGamesUserJson = null;
        PushToken = null;
        ClientConfig = null;
    }
}
