/*
 * Serves the page, purchase and refresh requests of the two goblin shops. Each request passes
 * through Settle, which rolls the month over, regenerates free refreshes and stocks a shop that
 * was never drawn. Buy and Refresh then change the settled state, and Reply sends the player with
 * both shops, whichever one was touched. What a player has bought lives in r.State.Shops, while
 * products and rules are read from the "shop" table when needed.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Market;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Shop;

/// <summary>
/// The goblin shop: an honour shop and a green-stone shop, each offering a drawn set of products that a refresh
/// replaces. Free refreshes regenerate by the shared formula; without one a refresh costs diamonds. Each offer
/// sells once, and products with a monthly limit sell that many times a game month.
/// </summary>
internal static class ShopHandlers
{
    /// <summary>
    /// These strings do double duty: ShopStock lookup in GoblinShopState.Of, and prefix of the
    /// reply's field names.
    /// </summary>
    private static readonly string[] Types = ["honor", "green_stone"];

    public static void Register(HandlerTable t)
    {
        t.Player("shop/ShopPage", Page);
        t.Player("shop/ShopBuy", Buy);
        t.Player("shop/RefreshShop", Refresh);
    }

    private static JsonObject Page(GameRequest r) => Reply(r, null);

    /// <summary>
    /// All refusals come before the first write, so a refused purchase takes no currency and uses
    /// up no offer.
    /// </summary>
    private static JsonObject Buy(GameRequest r)
    {
        string type = r.Text("type");
        int id = r.Int("id");
        // Settling first means the monthly limit below is compared with this month's counts, not
        // last month's.
        GoblinShopState shops = Settle(r);
        ShopStock stock = shops.Of(type);
        GameRequest.Require(stock.Products.Contains(id), "not_found_product");
        GameRequest.Require(!stock.Purchased.Contains(id), "already_purchased");
        JsonObject product = Product(r, id) ?? throw Refusal.Because("not_found_product");
        int limit = product.Int("monthly_limit");
        // A limit of zero or less means no limit. With a limit of 3, a player who has bought 2
        // passes and one who has bought 3 is refused.
        GameRequest.Require(limit <= 0 || shops.Bought.GetValueOrDefault(id) < limit, "monthly_limit");
        int cost = product.Int("cost");
        PlayerRecord player = r.State.Player;
        // Of has already refused any other type, so the else branch can only be the green-stone
        // shop.
        if (type == "honor")
        {
            GameRequest.Require(player.Honor >= cost, "not_enough_honor");
            player.Honor -= cost;
        }
        else
        {
            GameRequest.Require(player.GreenStone >= cost, "not_enough_green_stone");
            player.GreenStone -= cost;
        }

        // Purchased closes this offer until the next draw; Bought lasts through draws until the
        // month changes. A product drawn again can therefore be bought again while its limit
        // allows.
        stock.Purchased.Add(id);
        shops.Bought[id] = shops.Bought.GetValueOrDefault(id) + 1;
        var grant = new Grant(r).AddAll(product.Text("reward_item"));
        return Reply(r, grant.ToJson());
    }

    private static JsonObject Refresh(GameRequest r)
    {
        string type = r.Text("type");
        bool dia = r.Bool("is_dia");
        GoblinShopState shops = Settle(r);
        ShopStock stock = shops.Of(type);
        JsonNode rules = Const(r);
        // Either branch throws when the player cannot pay, so Draw is reached only after payment.
        // Spending a free refresh from a full counter starts the wait at now; from a counter
        // already below full, the running wait goes on.
        if (dia)
        {
            int cost = rules.Int("refresh_cost");
            GameRequest.Require(r.State.Player.Cash >= cost, "not_enough_cash");
            r.State.Player.Cash -= cost;
        }
        else
        {
            (stock.RefreshCount, stock.RefreshUpdatedAt) = Counters.Spend(
                stock.RefreshCount, stock.RefreshUpdatedAt, rules.Int("max_ticket_count"), 1, r.Now, "not_enough_refresh");
        }

        Draw(r, stock);
        return Reply(r, null);
    }

    /// <summary>Brings both shops up to now: a new month clears the counts, free refreshes regenerate, a first visit stocks.</summary>
    private static GoblinShopState Settle(GameRequest r)
    {
        GoblinShopState shops = r.State.Shops;
        int month = GameMonth.Of(r.Now);
        // A new state has month 0, so a first visit also comes through here and clears an empty
        // dictionary.
        if (shops.Month != month)
        {
            shops.Month = month;
            shops.Bought.Clear();
        }

        JsonNode rules = Const(r);
        int max = rules.Int("max_ticket_count");
        // With a maximum of 5, a tick of 3600 and 2 refreshes held, 7500 seconds give 4 refreshes
        // and leave 300 seconds counted towards the next.
        foreach (ShopStock stock in new[] { shops.Honor, shops.GreenStone })
        {
            // ShopStock starts at -1, which marks a shop never stocked. Spend cannot take a
            // counter below zero, so an emptied shop does not look like a new one.
            if (stock.RefreshCount < 0)
            {
                stock.RefreshCount = max;
                stock.RefreshUpdatedAt = r.Now;
                Draw(r, stock);
            }

            (stock.RefreshCount, stock.RefreshUpdatedAt) = Counters.Regenerate(
                stock.RefreshCount, stock.RefreshUpdatedAt, max, Math.Max(1, rules.Int("ticket_tick", 3600)), r.Now);
        }

        return shops;
    }

    /// <summary>The shop's fixed goods first, then others of its kind at random, as many as the shop shows.</summary>
    private static void Draw(GameRequest r, ShopStock stock)
    {
        int count = Const(r).Int(stock.ShopType + "_product_count", 6);
        // A missing rule gives no fixed goods. A null entry becomes id 0, which is dropped below
        // unless a product has that id.
        int[] fixedIds = [.. (r.Tables.Rule("shop")?["fixed"]?[stock.ShopType] as JsonArray ?? []).Select(n => n?.GetValue<int>() ?? 0)];
        // Fixed ids are kept out of the pool so that the random draw cannot offer one a second
        // time.
        List<int> pool = [.. Products(r).Where(p => p.Text("shop_type") == stock.ShopType).Select(p => p.Int("id")).Where(id => !fixedIds.Contains(id))];
        List<int> chosen = [.. fixedIds.Where(id => Product(r, id) is not null).Take(count)];
        // Draws without replacement and stops early when the pool runs dry: a count of 6 with 2
        // fixed goods and 3 in the pool gives 5 offers.
        while (chosen.Count < count && pool.Count > 0)
        {
            int pick = r.Random.Next(pool.Count);
            chosen.Add(pool[pick]);
            pool.RemoveAt(pick);
        }

        // Purchased belongs to the old offers and goes with them; Bought is left alone, so a
        // refresh does not lift the monthly limits.
        stock.Products = chosen;
        stock.Purchased.Clear();
    }

    /// <summary>
    /// Page relies on the Settle here, as it makes no call of its own. Records.Player runs after
    /// the caller's changes, so the balances sent are the new ones.
    /// </summary>
    private static JsonObject Reply(GameRequest r, JsonObject? reward)
    {
        GoblinShopState shops = Settle(r);
        var reply = new JsonObject { ["player"] = Records.Player(r) };
        if (reward is not null)
        {
            reply["reward"] = reward;
        }

        foreach (string type in Types)
        {
            ShopStock stock = shops.Of(type);
            reply[type + "_player_shop"] = new JsonObject
            {
                ["shop_type"] = type,
                ["refresh_count"] = stock.RefreshCount,
                ["refresh_updated_at"] = stock.RefreshUpdatedAt,
            };
            // A stocked id that the table no longer lists yields null and is left out of the view,
            // though it stays in the stock.
            reply[type + "_shop_product_view"] = new JsonArray([.. stock.Products.Select(id => Product(r, id)).OfType<JsonObject>().Select(p => (JsonNode)new JsonObject
            {
                ["id"] = p.Int("id"),
                ["cost"] = p.Int("cost"),
                ["cost_type"] = p.Text("cost_type"),
                ["reward_item"] = p.Text("reward_item"),
                ["monthly_limit"] = p.Int("monthly_limit"),
                ["purchase_count"] = shops.Bought.GetValueOrDefault(p.Int("id")),
                ["is_purchased"] = stock.Purchased.Contains(p.Int("id")),
            })]);
        }

        return reply;
    }

    private static JsonNode Const(GameRequest r) => r.Tables["shop"].Root["shop_const"] ?? new JsonObject();

    private static IEnumerable<JsonObject> Products(GameRequest r) => r.Tables["shop"].Root.List("shop_product");

    private static JsonObject? Product(GameRequest r, int id) => Products(r).FirstOrDefault(p => p.Int("id") == id);
}
