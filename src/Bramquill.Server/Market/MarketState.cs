namespace Bramquill.Server.Market;

/// <summary>Mileage earned by store purchases and spent in the mileage shop, one tier after another.</summary>
internal sealed class MarketState
{
    public int Mileage { get; set; }

    public int MonthlyMileage { get; set; }

    /// <summary>The game month (year × 12 + month) <see cref="MonthlyMileage"/> counts.</summary>
    public int Month { get; set; }

    /// <summary>Index of the mileage tier on offer; it wraps after the last.</summary>
    public int MileageTier { get; set; }

    /// <summary>When each pack (by store key) was last bought, for the packs that limit purchases.</summary>
    public Dictionary<string, long> PackBoughtAt { get; set; } = new(StringComparer.Ordinal);
}
