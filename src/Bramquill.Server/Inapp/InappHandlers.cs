using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Market;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Inapp;

/// <summary>
/// Store products (those of rules/store.json, else one per market pack, its code being the pack's key) and
/// store purchases. A receipt is granted once: sending it again, as the client does when it could not confirm
/// it to the store, answers with the player as it stands.
/// </summary>
internal static class InappHandlers
{
    /// <summary>The only store whose receipts this server can check.</summary>
    public const string StoreProvider = "googleplay";

    public const string PackageMailContent = "구매하신 상품이 도착했습니다.";

    public static void Register(HandlerTable t)
    {
        t.Player("inapp/InappData", InappData);
        t.Player("inapp/Purchase", Purchase);
    }

    private static JsonObject InappData(GameRequest r) => new()
    {
        ["inapp_product"] = new JsonArray([.. Codes(r.Tables)
            .Where(code => code.Length > 0)
            .Distinct(StringComparer.Ordinal)
            .Select(code => (JsonNode)new JsonObject { ["key"] = code, ["code"] = code, ["available"] = true })]),
    };

    private static IEnumerable<string> Codes(ModelTables tables) =>
        tables.Rule("store") is { } store
            ? store.List("products").Select(p => p.Text("code"))
            : tables["market"].Root.List("market_product").Select(p => p.Text("key"));

    private static JsonObject Purchase(GameRequest r)
    {
        // Another store's receipts are not refused as invalid: the client would confirm them away unpaid for.
        GameRequest.Require(r.Text("provider") == StoreProvider, "unknown_provider");
        JsonNode rules = r.Tables.Rule("store") ?? throw new InvalidOperationException("The store rules (rules/store.json) are missing.");
        StoreReceipt receipt = StoreReceipt.Check(r.Text("data1"), rules);
        JsonObject product = StoreProducts.Find(r.Tables, receipt.ProductId) ?? throw Refusal.Because(StoreReceipt.Invalid);
        string uid = r.Uid ?? throw Refusal.Because("no_session");
        string? owner = r.Save.ReceiptAccount(receipt.OrderId);
        GameRequest.Require(owner is null || owner == uid, StoreReceipt.Invalid);
        if (owner is null)
        {
            Deliver(r, product);
            r.Save.AddReceipt(receipt.OrderId, uid, receipt.ProductId, r.Now);
        }

        var reply = new JsonObject
        {
            ["did_inapp"] = r.State.DidInapp,
            ["player"] = Records.Player(r),
            ["player_gacha"] = Records.Gacha(r),
        };
        MarketViews.AddTo(reply, r);
        return reply;
    }

    private static void Deliver(GameRequest r, JsonObject product)
    {
        PlayerState state = r.State;
        string code = product.Text("code");
        if (code.StartsWith(StoreProducts.PackagePrefix, StringComparison.Ordinal))
        {
            // A mail carries one reward, so a package arrives as one mail for each of its parts.
            string reward = StoreProducts.PackageReward(product);
            foreach (string text in reward.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                _ = RewardText.Parse(text);
                state.SendMail(product.Text("title"), PackageMailContent, text, r.Now);
            }
        }
        else
        {
            state.Player.Cash += product.Int("diamonds");
        }

        MarketState market = MarketViews.Settle(r);
        market.Mileage += product.Int("mileage");
        market.MonthlyMileage += product.Int("mileage");
        market.PackBoughtAt[code] = r.Now;
        state.DidInapp = true;
    }
}
