namespace Bramquill.Server.State;

/// <summary>The tavern: three offered heroes and the free refreshes.</summary>
internal sealed class PlayerGachaRecord
{
    public long RefreshUpdatedAt { get; set; }

    public int RefreshCount { get; set; }

    public int Hero1 { get; set; }

    public int Hero2 { get; set; }

    public int Hero3 { get; set; }

    public bool IsHired1 { get; set; }

    public bool IsHired2 { get; set; }

    public bool IsHired3 { get; set; }

    public int Mileage { get; set; }

    public bool FreeAvailable { get; set; }

    public int SpecialRefreshTicket { get; set; }
}

/// <summary>Equipment materials.</summary>
internal sealed class PlayerEquipmentRecord
{
    public int PlayerId { get; set; }

    public int EquipShard { get; set; }

    public int SafeScroll { get; set; }

    public int TranscendScroll { get; set; }

    public int ExpandScroll { get; set; }
}

/// <summary>The heroine gift boutique; its offer lasts until <see cref="UntilAt"/>.</summary>
internal sealed class BoutiqueRecord
{
    public int Count { get; set; }

    public int Heroine1 { get; set; }

    public int Heroine2 { get; set; }

    public int Heroine3 { get; set; }

    public int Heroine4 { get; set; }

    public long UntilAt { get; set; }
}

/// <summary>Open heroine requests and when the next one comes.</summary>
internal sealed class HeroineRequestRecord
{
    public string RequestList { get; set; } = "";

    public long NextRequestAt { get; set; }
}
