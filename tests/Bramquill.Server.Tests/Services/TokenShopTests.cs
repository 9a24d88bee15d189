/*
 * Checks the token event's shop: buying with tokens, purchase limits, and the event's start and
 * end by the clock. Each test starts a world with the 300 welcome tokens and follows the balance
 * through a series of purchases, so the expected numbers depend on the order of the calls. Product
 * finds a product in a page or in a purchase reply, as both carry the same list.
 */
using System.Net;
using System.Text.Json.Nodes;
using Bramquill.Server.Tests.Shops;

namespace Bramquill.Server.Tests.Services;

public sealed class TokenShopTests
{
    private static JsonNode Product(JsonObject page, int id) => page["token_product_list"]!.AsArray().First(p => p.I("id") == id)!;

    [Fact]
    public async Task Tokens_buy_goods_by_mail_within_their_limits_and_the_balance_survives_a_restart()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonObject page = await w.Ok("event/TokenShopPage");
        Assert.Equal(300, page["player_token"].I("token"));
        Assert.True(page["token_event"].L("end_at") > w.Server.Clock.Unix);
        int mails = (await w.Ok("mail/MailPage"))["mail"]!.AsArray().Count;

        JsonObject bought = await w.Ok("event/TokenShopBuy", ("id", "4"));
        // Product 4 costs 120: 300 - 120 = 180.
        Assert.Equal(180, bought["player_token"].I("token"));
        Assert.Equal(1, Product(bought, 4).I("purchase_count"));
        JsonArray inbox = (await w.Ok("mail/MailPage"))["mail"]!.AsArray();
        // The goods come as one new mail and are not added to the player directly.
        Assert.Equal(mails + 1, inbox.Count);
        Assert.Contains(inbox, m => m!["reward"]!.ToString() == "$0*100");

        // Once only: the one-a-day product is sold out, and too dear a product is refused without a charge.
        JsonObject once = await w.Ok("event/TokenShopBuy", ("id", "3"));
        Assert.False(Product(once, 3)["purchasable"]!.GetValue<bool>());
        // Product 3 has reached its limit, 7 costs more than the 100 tokens left, and 99 is not in
        // the shop.
        foreach (var (id, key) in new[] { ("3", "purchase_limit"), ("7", "not_enough_token"), ("99", "unknown_product") })
        {
            Reply refused = await w.Post("event/TokenShopBuy", ("id", id));
            Assert.Equal(HttpStatusCode.Forbidden, refused.Status);
            Assert.Contains(key, refused.Text, StringComparison.Ordinal);
        }

        await w.RestartAsync();
        JsonObject after = await w.Ok("event/TokenShopPage");
        // 180 less 80 for product 3 leaves 100, so none of the three refusals took a token.
        Assert.Equal(100, after["player_token"].I("token"));
        Assert.Equal(1, Product(after, 4).I("purchase_count"));
    }

    [Fact]
    public async Task The_daily_product_comes_back_the_next_day_and_the_event_ends_and_starts_over_by_the_clock()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        await w.Ok("event/TokenShopBuy", ("id", "3"));
        // Products 3 and 5 cost 80 and 200, which leaves 20 of the 300.
        await w.Ok("event/TokenShopBuy", ("id", "5"));

        // The fixture's clock stands on a Tuesday evening in game time: Wednesday brings the daily product back.
        w.Server.Clock.Advance(TimeSpan.FromDays(1));
        JsonObject next = await w.Ok("event/TokenShopPage");
        Assert.True(Product(next, 3)["purchasable"]!.GetValue<bool>());
        // Product 5 keeps its count overnight, unlike the daily product, and the balance below
        // shows that a new day brings no tokens.
        Assert.Equal(1, Product(next, 5).I("purchase_count"));
        Assert.Equal(20, next["player_token"].I("token"));

        // Saturday has no event; the next Monday's event starts again from its welcome tokens.
        w.Server.Clock.Advance(TimeSpan.FromDays(3));
        // Wednesday plus three days is Saturday. Both commands must refuse, so the shop can be
        // neither viewed nor used between events.
        foreach (string command in new[] { "event/TokenShopPage", "event/TokenShopBuy" })
        {
            Reply none = await w.Post(command, ("id", "1"));
            Assert.Equal(HttpStatusCode.Forbidden, none.Status);
            Assert.Contains("no_token_event", none.Text, StringComparison.Ordinal);
        }

        // Two more days lead from Saturday to Monday.
        w.Server.Clock.Advance(TimeSpan.FromDays(2));
        JsonObject fresh = await w.Ok("event/TokenShopPage");
        Assert.Equal(300, fresh["player_token"].I("token"));
        Assert.Equal(0, Product(fresh, 5).I("purchase_count"));
        // The higher id shows a new event and not the old one reopened, which is why the balance
        // and purchase counts start over.
        Assert.True(fresh["token_event"].I("id") > next["token_event"].I("id"));
    }
}
