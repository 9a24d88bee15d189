/*
 * Builds the market part of a reply from the "market" table, the "market" rule file and the
 * player's MarketState. AddTo is the entry point: it settles the month, then writes the two
 * mileage counts and the item, diamond and mileage lists. Table rows supply ids, keys and icons,
 * while titles, descriptions and item and pack prices come from the rule's "views", joined by
 * product_desc_id. Item, Pack and MileageView pass through View, which gives them one common
 * shape. The purchase code uses the same Products, Cost, CostType, MileageTiers and Settle, so a
 * change to these alters both what is shown and what is charged.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Market;

/// <summary>
/// The three product views of the market page, with the player's mileage. Every market reply carries them all:
/// the client rebuilds its lists from each.
/// </summary>
internal static class MarketViews
{
    /// <summary>Packs whose key starts so sell once a game day; the starter pack sells once, until the month ends.</summary>
    public const string DailyPackPrefix = "bramquill.pack.limit";
    public const string StarterPack = "bramquill.pack.starter";

    /// <summary>Won per mileage point of a pack the store rules give no mileage of.</summary>
    public const int WonPerMileage = 100;

    public static void AddTo(JsonObject reply, GameRequest r)
    {
        // Settled before the counts are read; otherwise the first reply of a new month would still
        // carry last month's monthly mileage.
        MarketState market = Settle(r);
        reply["player_mileage"] = new JsonObject { ["mileage"] = market.Mileage };
        reply["player_monthly_mileage"] = new JsonObject { ["monthly_mileage"] = market.MonthlyMileage };
        reply["market_item_product_view"] = new JsonArray([.. Products(r, "item").Select(p => (JsonNode)Item(r, p))]);
        reply["market_diamond_product_view"] = new JsonArray([.. Products(r, "diamond").Select(p => (JsonNode)Pack(r, p))]);
        reply["market_mileage_product_view"] = new JsonArray([.. Mileage(r)]);
    }

    /// <summary>
    /// Returns the player's own MarketState, not a copy, so callers may change it directly. A month
    /// that differs from the stored one zeroes only MonthlyMileage; the spendable Mileage and the
    /// tier index carry over.
    /// </summary>
    public static MarketState Settle(GameRequest r)
    {
        MarketState market = r.State.Market;
        int month = GameMonth.Of(r.Now);
        if (market.Month != month)
        {
            market.Month = month;
            market.MonthlyMileage = 0;
        }

        return market;
    }

    public static IEnumerable<JsonObject> Products(GameRequest r, string type) =>
        r.Tables["market"].Root.List("market_product").Where(p => p.Text("market_type") == type);

    /// <summary>
    /// MarketState.MileageTier is an index into this ascending order, so adding or repricing a tier
    /// in the table can change which one a stored index points to.
    /// </summary>
    public static JsonObject[] MileageTiers(GameRequest r) => [.. r.Tables["market"].Root.List("mileage_product").OrderBy(p => p.Int("mileage"))];

    public static JsonNode? Texts(GameRequest r, JsonObject product) =>
        r.Tables.Rule("market")?["views"]?[product.Int("product_desc_id").ToString(CultureInfo.InvariantCulture)];

    public static int Cost(GameRequest r, JsonObject product) => Texts(r, product).Int("cost");

    /// <summary>
    /// The rule's "item_cost_type" entry for the product id wins; a missing or empty entry falls
    /// back to the row's own cost_type.
    /// </summary>
    public static string CostType(GameRequest r, JsonObject product) =>
        r.Tables.Rule("market")?["item_cost_type"].Text(product.Int("id").ToString(CultureInfo.InvariantCulture)) is { Length: > 0 } type ? type : product.Text("cost_type");

    private static JsonObject Item(GameRequest r, JsonObject product) => View(r, product, product.Int("id"), Cost(r, product), CostType(r, product), true);

    /// <summary>A limited pack shows when it can be bought again; the starter pack ends with the month.</summary>
    private static JsonObject Pack(GameRequest r, JsonObject product)
    {
        string key = product.Text("key");
        int cost = Cost(r, product);
        // 0 stands for never bought, which is why the checks below test boughtAt against 0.
        long boughtAt = r.State.Market.PackBoughtAt.GetValueOrDefault(key);
        bool purchasable = true;
        long next = 0;
        long end = 0;
        string tag = "";
        if (key.StartsWith(DailyPackPrefix, StringComparison.Ordinal))
        {
            tag = "limited";
            if (boughtAt > 0 && GameTime.SameDay(boughtAt, r.Now))
            {
                purchasable = false;
                next = GameTime.NextDayStart(boughtAt);
            }
        }
        else if (key == StarterPack)
        {
            tag = "1+1";
            end = MonthEnd(r.Now);
            // The purchase time isn't compared with the month, so a recorded purchase keeps the
            // pack unavailable in later months too.
            purchasable = boughtAt <= 0;
        }

        JsonObject view = View(r, product, product.Int("id"), cost, "inapp", purchasable);
        // A store entry decides even if its mileage reads as 0. Without one, integer division
        // drops the remainder: a cost of 5550 gives 55 points. This and the next three lines
        // overwrite the defaults set by View.
        view["mileage"] = Inapp.StoreProducts.Find(r.Tables, key) is { } store ? store.Int("mileage") : cost / WonPerMileage;
        view["tag"] = tag;
        view["next_purchase_time"] = next;
        view["available_end_time"] = end;
        return view;
    }

    /// <summary>The tier on offer and, under a negative id, the one after it.</summary>
    private static IEnumerable<JsonNode> Mileage(GameRequest r)
    {
        JsonObject[] tiers = MileageTiers(r);
        if (tiers.Length == 0)
        {
            yield break;
        }

        // With 3 tiers and a stored index of 2, the current tier is 2 and the next is (2 + 1) % 3
        // = 0. A single tier is listed twice, once under each sign.
        int index = r.State.Market.MileageTier % tiers.Length;
        JsonObject current = tiers[index];
        JsonObject next = tiers[(index + 1) % tiers.Length];
        yield return MileageView(r, current, 1);
        yield return MileageView(r, next, -1);
    }

    /// <summary>
    /// The sign does two jobs: 1 keeps the id and makes the entry purchasable, -1 negates the id
    /// and makes it a preview only.
    /// </summary>
    private static JsonObject MileageView(GameRequest r, JsonObject tier, int sign) =>
        View(r, tier, sign * tier.Int("product_desc_id"), tier.Int("mileage"), "mileage", sign > 0);

    private static JsonObject View(GameRequest r, JsonObject product, int id, int cost, string costType, bool purchasable)
    {
        JsonNode? texts = Texts(r, product);
        return new JsonObject
        {
            ["product_id"] = id,
            ["cost"] = cost,
            ["cost_type"] = costType,
            ["mileage"] = 0,
            ["icon_image"] = product.Text("icon_image"),
            ["title"] = texts.Text("title"),
            ["desc"] = texts.Text("desc"),
            ["tag"] = "",
            ["key"] = product.Text("key"),
            ["seq"] = product.Int("seq", product.Int("id")),
            ["purchasable"] = purchasable,
            ["next_purchase_time"] = 0,
            ["available_end_time"] = 0,
        };
    }

    /// <summary>
    /// Gives the first second of the next month in game time. The shift to the zone comes first
    /// because it can change the month: at UTC+9, 31 January 20:00 UTC is already 1 February, so
    /// the end is 1 March. AddMonths carries December into the next year.
    /// </summary>
    private static long MonthEnd(long now)
    {
        DateTimeOffset local = DateTimeOffset.FromUnixTimeSeconds(now).ToOffset(GameTime.Zone);
        var first = new DateTimeOffset(local.Year, local.Month, 1, 0, 0, 0, GameTime.Zone).AddMonths(1);
        return first.ToUnixTimeSeconds();
    }
}
