/*
 * Plays through the tavern, the diamond market and the goblin shop on the shipped tables, checking
 * prices, stocks, daily limits and refusals. Most tests use a veteran from ShopsWorld, whose known
 * balances (5000 diamonds, 500 shards, 2000 honor) make the exact sums possible; the quest test
 * needs a new player instead. The steps of a test build on each other, so a purchase added in the
 * middle shifts the later numbers. Advancing the server's clock stands in for waiting, both for
 * regenerating refreshes and for the change of day.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Shops;

public sealed class TavernMarketShopTests
{
    [Fact]
    public async Task The_free_hire_comes_once_a_game_day_and_later_hires_cost_diamonds_by_grade()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonObject free = await w.Ok("gacha/Hire", ("slot", "1"));
        // The 5000 diamonds the veteran starts with are untouched, so this hire was free.
        Assert.Equal(5000, free["player"].I("cash"));
        Assert.False(free["player_gacha"]!["free_available"]!.GetValue<bool>());
        Assert.True(free["player_gacha"]!["is_hired1"]!.GetValue<bool>());
        // Slot 1 is already hired, and hiring it a second time is refused.
        Assert.Equal(HttpStatusCode.Forbidden, (await w.Post("gacha/Hire", ("slot", "1"))).Status);

        JsonObject paid = await w.Ok("gacha/Hire", ("slot", "2"));
        Assert.True(paid["player"].I("cash") < 5000);
        // Mileage starts at 0, so the free hire and the paid one together have brought it to 2.
        Assert.Equal(2, paid["player_gacha"].I("mileage"));

        // The fixture's clock stands at 21:00 game time: three hours on, a new day.
        w.Server.Clock.Advance(TimeSpan.FromHours(3));
        Assert.True((await w.Ok("gacha/CheckGachaEvent"))["player_gacha"]!["free_available"]!.GetValue<bool>());
        JsonObject next = await w.Ok("gacha/Hire", ("slot", "3"));
        // The balance equals the one after the paid hire: the new day's free hire was used for
        // slot 3, although slots 1 and 2 were taken the day before.
        Assert.Equal(paid["player"].I("cash"), next["player"].I("cash"));
    }

    [Fact]
    public async Task A_new_players_first_hire_counts_toward_the_recruiting_quest()
    {
        // A normal account is needed because its main quest is still the first one; a veteran's is
        // already past the tutorial.
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Normal, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject hired = await device.OkAsync("gacha/Hire", ("slot", "1"));
        JsonNode quest = hired["updated_quest"]!.AsArray().Single(q => q!["type"]!.GetValue<string>() == "main")!;
        // A new account starts quest 1 with a count of 0, so a single hire must move it to 1.
        Assert.Equal((1, 1), (quest.I("quest_id"), quest.I("condition_count")));
    }

    [Fact]
    public async Task Free_refreshes_are_spent_and_regenerate_and_a_special_refresh_costs_diamonds()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonObject r1 = null!;
        // Three refreshes empty the free stock, all at the same clock time, so the wait below is
        // measured from one moment.
        for (int i = 0; i < 3; i++)
        {
            r1 = await w.Ok("gacha/Refresh", ("is_cash", "False"));
        }

        Assert.Equal(0, r1["player_gacha"].I("refresh_count"));
        // New offers also clear the hired marks.
        Assert.False(r1["player_gacha"]!["is_hired1"]!.GetValue<bool>());
        Reply none = await w.Post("gacha/Refresh", ("is_cash", "False"));
        Assert.Contains("not_enough_refresh", none.Text, StringComparison.Ordinal);

        // One comes back every ticket_refresh_sec (1800 s), counted from the spend that left the stock full.
        w.Server.Clock.Advance(TimeSpan.FromSeconds(1800));
        Assert.Equal(1, (await w.Ok("gacha/GachaData"))["player_gacha"].I("refresh_count"));

        JsonObject special = await w.Ok("gacha/Refresh", ("is_cash", "True"));
        Assert.Equal(5000 - 30, special["player"].I("cash"));
        // The special refresh is paid with 30 diamonds and leaves the one regenerated free refresh
        // in stock.
        Assert.Equal(1, special["player_gacha"].I("refresh_count"));
        // Nothing is hired in this test, so the mileage comes from refreshing alone.
        Assert.Equal(3, special["player_gacha"].I("mileage"));
    }

    [Fact]
    public async Task Market_items_cost_diamonds_or_shards_food_counts_the_day_and_every_reply_carries_all_views()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonObject page = await w.Ok("market/MarketPage");
        Assert.Equal(8, page["market_item_product_view"]!.AsArray().Count);
        Assert.Equal(8, page["market_diamond_product_view"]!.AsArray().Count);
        JsonArray mileage = page["market_mileage_product_view"]!.AsArray();
        // Product 202 is listed under a negative id; the purchase of 202 further down is refused.
        Assert.Equal([201, -202], mileage.Select(m => m.I("product_id")));
        Assert.Equal(0, page["player_mileage"].I("mileage"));

        JsonObject food = await w.Ok("market/MarketBuy", ("id", "1"));
        Assert.Equal(5000 - 20, food["player"].I("cash"));
        // Food can be bought three times a day and the count shows what is left: 2 after this
        // purchase, 0 after the two below, and then no_supply_count.
        Assert.Equal(2, food["player"].I("supply_count"));
        foreach (string key in new[] { "market_item_product_view", "market_diamond_product_view", "market_mileage_product_view", "player_gacha", "player_equipment" })
        {
            Assert.NotNull(food[key]);
        }

        JsonObject scroll = await w.Ok("market/MarketBuy", ("id", "7"));
        // This item is paid in shards, not diamonds: 500 - 300 leaves 200.
        Assert.Equal(500 - 300, scroll["player_equipment"].I("equip_shard"));
        Assert.Equal(11, scroll["player_equipment"].I("safe_scroll"));
        Assert.Equal(HttpStatusCode.Forbidden, (await w.Post("market/MarketBuy", ("id", "8"))).Status);

        JsonObject tickets = await w.Ok("market/MarketBuy", ("id", "6"));
        Assert.Equal(11, tickets["player_gacha"].I("special_refresh_ticket"));

        // The veteran has a mileage of 0, as the page showed, so even the listed product 201 can't
        // be paid for.
        Reply poor = await w.Post("market/MarketBuy", ("id", "201"));
        Assert.Contains("not_enough_mileage", poor.Text, StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.Forbidden, (await w.Post("market/MarketBuy", ("id", "202"))).Status);

        await w.Ok("market/MarketBuy", ("id", "1"));
        await w.Ok("market/MarketBuy", ("id", "1"));
        Assert.Contains("no_supply_count", (await w.Post("market/MarketBuy", ("id", "1"))).Text, StringComparison.Ordinal);
        // The clock stands at 21:00 game time, so three hours reach the next day. The limit is
        // back at three and this purchase leaves 2.
        w.Server.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(2, (await w.Ok("market/MarketBuy", ("id", "1")))["player"].I("supply_count"));
    }

    [Fact]
    public async Task Goblin_offers_sell_once_refreshes_regenerate_and_a_paid_refresh_costs_diamonds()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonObject page = await w.Ok("shop/ShopPage");
        JsonArray honor = page["honor_shop_product_view"]!.AsArray();
        Assert.Equal(6, honor.Count);
        Assert.Equal(6, page["green_stone_shop_product_view"]!.AsArray().Count);
        Assert.Equal(3, page["honor_player_shop"].I("refresh_count"));
        // The veteran owns 2000 honor, so the offer must cost no more than that. First throws if
        // the page holds no such offer.
        JsonNode cheap = honor.First(p => p.I("cost") <= 2000)!;

        JsonObject bought = await w.Ok("shop/ShopBuy", ("type", "honor"), ("id", cheap.I("id").ToString()));
        Assert.Equal(2000 - cheap.I("cost"), bought["player"].I("honor"));
        JsonNode after = bought["honor_shop_product_view"]!.AsArray().First(p => p.I("id") == cheap.I("id"))!;
        Assert.True(after["is_purchased"]!.GetValue<bool>());
        Assert.Equal(1, after.I("purchase_count"));
        Assert.NotNull(bought["reward"]);
        Assert.Equal(HttpStatusCode.Forbidden, (await w.Post("shop/ShopBuy", ("type", "honor"), ("id", cheap.I("id").ToString()))).Status);
        // An id belongs to its own shop: the honor offer's id is refused under green_stone.
        Assert.Equal(HttpStatusCode.Forbidden, (await w.Post("shop/ShopBuy", ("type", "green_stone"), ("id", cheap.I("id").ToString()))).Status);

        JsonObject refreshed = await w.Ok("shop/RefreshShop", ("type", "honor"), ("is_dia", "False"));
        // Each shop keeps its own refresh stock: honor drops from 3 to 2 while green_stone stays
        // at 3.
        Assert.Equal(2, refreshed["honor_player_shop"].I("refresh_count"));
        Assert.Equal(3, refreshed["green_stone_player_shop"].I("refresh_count"));
        Assert.DoesNotContain(refreshed["honor_shop_product_view"]!.AsArray(), p => p!["is_purchased"]!.GetValue<bool>());

        JsonObject paid = await w.Ok("shop/RefreshShop", ("type", "green_stone"), ("is_dia", "True"));
        Assert.Equal(5000 - 20, paid["player"].I("cash"));
        // A refresh paid with 20 diamonds takes nothing from the free stock.
        Assert.Equal(3, paid["green_stone_player_shop"].I("refresh_count"));

        // Two hours are enough to bring back the one honor refresh that was spent, from 2 to 3.
        w.Server.Clock.Advance(TimeSpan.FromSeconds(7200));
        Assert.Equal(3, (await w.Ok("shop/ShopPage"))["honor_player_shop"].I("refresh_count"));

        // The honor spent must still be gone after a restart, which shows that the purchase was
        // saved.
        await w.RestartAsync();
        Assert.Equal(2000 - cheap.I("cost"), (await w.Player()).I("honor"));
    }
}
