namespace Bramquill.Server.TokenShop;

/// <summary>The player's part in the token event they last saw: tokens held and what was bought.</summary>
internal sealed class TokenShopState
{
    /// <summary>The event these tokens and counts belong to; another event starts them over.</summary>
    public int EventId { get; set; }

    public int Token { get; set; }

    /// <summary>The tokens of the last gain, told with it once.</summary>
    public int AddedToken { get; set; }

    public bool HasUntoldGain { get; set; }

    /// <summary>The game day the daily products were counted for.</summary>
    public long Day { get; set; }

    public Dictionary<int, int> Bought { get; set; } = [];
}
