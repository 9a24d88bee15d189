/*
 * Shows the token shop and sells from it. Page and Buy both find the running event and have
 * TokenEvents.Settle bring the player's state to it before a token or count is read, so an earlier
 * event's tokens and an earlier day's daily counts are gone by then. Buy then checks product,
 * limit and balance, takes the tokens, mails the reward and answers with the same View as Page.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.TokenShop;

/// <summary>The token shop's page and purchase. Between events both are refused with "no_token_event".</summary>
internal static class TokenShopHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("event/TokenShopPage", Page);
        t.Player("event/TokenShopBuy", Buy);
    }

    private static JsonObject Page(GameRequest r)
    {
        TokenEvent ev = TokenEvents.Current(r) ?? throw Refusal.Because("no_token_event");
        return View(r, ev, TokenEvents.Settle(r, ev));
    }

    /// <summary>Spends the tokens and sends the goods by mail; a product within its limit only.</summary>
    private static JsonObject Buy(GameRequest r)
    {
        TokenEvent ev = TokenEvents.Current(r) ?? throw Refusal.Because("no_token_event");
        TokenShopState state = TokenEvents.Settle(r, ev);
        int id = r.Int("id");
        JsonObject product = TokenEvents.Products(r).FirstOrDefault(p => p.Int("id") == id) ?? throw Refusal.Because("unknown_product");
        GameRequest.Require(Purchasable(product, state), "purchase_limit");
        int cost = product.Int("cost");
        GameRequest.Require(state.Token >= cost, "not_enough_token");
        state.Token -= cost;
        state.Bought[id] = state.Bought.GetValueOrDefault(id) + 1;
        JsonNode? rules = TokenEvents.Rules(r);
        r.State.SendMail(rules.Text("mail_title", "토큰 이벤트 구매"), rules.Text("mail_body"), product.Text("reward"), r.Now);
        return View(r, ev, state);
    }

    private static bool Purchasable(JsonObject product, TokenShopState state)
    {
        // The product's tag serves as its purchase limit, and zero or less means none. With a tag
        // of 2, counts of 0 and 1 pass and a third purchase is refused.
        int limit = product.Int("tag");
        return limit <= 0 || state.Bought.GetValueOrDefault(product.Int("id")) < limit;
    }

    /// <summary>
    /// The started and ended marks are constant because Current gives back only an event that has
    /// not ended.
    /// </summary>
    private static JsonObject View(GameRequest r, TokenEvent ev, TokenShopState state) => new()
    {
        ["token_event"] = new JsonObject
        {
            ["id"] = ev.Id,
            ["start_at"] = ev.StartAt,
            ["end_at"] = ev.EndAt,
            ["is_started"] = true,
            ["is_end"] = false,
            ["is_updated"] = false,
            ["type"] = "token",
        },
        ["player_token"] = TokenEvents.PlayerToken(r, state),
        ["token_product_list"] = new JsonArray([.. TokenEvents.Products(r).Select(p => (JsonNode)new JsonObject
        {
            // The purchasable mark speaks of the limit alone, so a product the player lacks the
            // tokens for can still show true.
            ["id"] = p.Int("id"),
            ["purchasable"] = Purchasable(p, state),
            ["purchase_count"] = state.Bought.GetValueOrDefault(p.Int("id")),
            ["cost"] = p.Int("cost"),
            ["reward"] = p.Text("reward"),
            ["tag"] = p.Int("tag"),
        })]),
    };
}
