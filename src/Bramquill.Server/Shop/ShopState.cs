namespace Bramquill.Server.Shop;

/// <summary>The goblin shop's two shops and what was bought of them this month.</summary>
internal sealed class GoblinShopState
{
    public ShopStock Honor { get; set; } = new() { ShopType = "honor" };

    public ShopStock GreenStone { get; set; } = new() { ShopType = "green_stone" };

    /// <summary>The game month (year × 12 + month) the purchase counts are for.</summary>
    public int Month { get; set; }

    /// <summary>Purchases this month by product id.</summary>
    public Dictionary<int, int> Bought { get; set; } = [];

    public ShopStock Of(string type) => type switch
    {
        "honor" => Honor,
        "green_stone" => GreenStone,
        _ => throw Hosting.Refusal.Because("invalid_type"),
    };
}

/// <summary>One shop's free refreshes and the products on offer since the last refresh.</summary>
internal sealed class ShopStock
{
    public string ShopType { get; set; } = "";

    public int RefreshCount { get; set; } = -1;

    public long RefreshUpdatedAt { get; set; }

    public List<int> Products { get; set; } = [];

    /// <summary>Products bought since the last refresh: each offer sells once.</summary>
    public List<int> Purchased { get; set; } = [];
}
