using System.Net;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Bramquill.Server.Tests.Shops;

namespace Bramquill.Server.Tests.Inapp;

public sealed class PurchaseTests
{
    [Fact]
    public async Task A_diamond_pack_is_granted_once_with_its_mileage_and_a_resent_receipt_answers_the_same_balances()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        int cash = (await w.Player()).I("cash");
        string data1 = SignedReceipts.Data1("order-1", "bramquill.cash620");

        JsonObject first = await w.Ok("inapp/Purchase", SignedReceipts.Form(data1));
        Assert.Equal(cash + 620, first["player"].I("cash"));
        Assert.True(first["did_inapp"]!.GetValue<bool>());
        Assert.Equal(66, first["player_mileage"].I("mileage"));
        Assert.Equal(66, first["player_monthly_mileage"].I("monthly_mileage"));
        Assert.NotNull(first["market_diamond_product_view"]);

        // The client lost the reply before confirming: the store offers the receipt again, after a restart too.
        await w.RestartAsync();
        JsonObject again = await w.Ok("inapp/Purchase", SignedReceipts.Form(data1));
        Assert.Equal(cash + 620, again["player"].I("cash"));
        Assert.Equal(66, again["player_mileage"].I("mileage"));

        JsonObject second = await w.Ok("inapp/Purchase", SignedReceipts.Form(SignedReceipts.Data1("order-2", "bramquill.cash300")));
        Assert.Equal(cash + 920, second["player"].I("cash"));
        Assert.Equal(99, second["player_mileage"].I("mileage"));
    }

    [Fact]
    public async Task A_package_goes_to_the_mailbox_and_its_daily_limit_shows_in_the_market()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        int cash = (await w.Player()).I("cash");
        JsonObject bought = await w.Ok("inapp/Purchase", SignedReceipts.Form(SignedReceipts.Data1("order-p", "bramquill.pack.limit3")));
        Assert.Equal(cash, bought["player"].I("cash"));
        JsonNode view = bought["market_diamond_product_view"]!.AsArray().Single(v => v!["key"]!.GetValue<string>() == "bramquill.pack.limit3")!;
        Assert.False(view["purchasable"]!.GetValue<bool>());
        Assert.True(view.L("next_purchase_time") > 0);

        // One mail for each part: a mail carries one reward, and claiming them all takes every part.
        JsonArray mail = (await w.Ok("mail/MailPage"))["mail"]!.AsArray();
        var parts = mail.Where(m => m!["title"]!.GetValue<string>() == "보름달 꾸러미").Select(m => m!["reward"]!.GetValue<string>()).Order(StringComparer.Ordinal);
        Assert.Equal(["$0*1200", "h4*1", "q0*5"], parts);
        int mailedDiamonds = mail.Select(m => m!["reward"]!.GetValue<string>()).Where(t => t.StartsWith("$0*", StringComparison.Ordinal)).Sum(t => int.Parse(t[3..], System.Globalization.CultureInfo.InvariantCulture));
        await w.Ok("mail/MailReceiveAll");
        Assert.Equal(cash + mailedDiamonds, (await w.Player()).I("cash"));
        Assert.DoesNotContain((await w.Ok("mail/MailPage"))["mail"]!.AsArray(), m => m!["title"]!.GetValue<string>() == "보름달 꾸러미");
    }

    [Theory]
    [InlineData("bad signature", "order-x", "bramquill.cash300", "com.bramquill.game", true)]
    [InlineData("other game", "order-x", "bramquill.cash300", "com.other.game", false)]
    [InlineData("unknown product", "order-x", "bramquill.cash9", "com.bramquill.game", false)]
    [InlineData("no order id", "", "bramquill.cash300", "com.bramquill.game", false)]
    public async Task A_receipt_the_store_did_not_sign_for_this_game_is_invalid_and_grants_nothing(string why, string order, string product, string package, bool otherKey)
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        int cash = (await w.Player()).I("cash");
        using RSA other = RSA.Create(2048);
        string data1 = SignedReceipts.Data1(order, product, package, otherKey ? other.ExportPkcs8PrivateKey() : null);
        Reply reply = await w.Post("inapp/Purchase", SignedReceipts.Form(data1));
        Assert.True(reply.Status == HttpStatusCode.Forbidden, why);
        Assert.Contains("invalid_receipt", reply.Text, StringComparison.Ordinal);
        Assert.Equal(cash, (await w.Player()).I("cash"));
    }

    [Theory]
    [InlineData("not base64 !")]
    [InlineData("bm90IGpzb24=")]
    [InlineData("e30=")]
    public async Task Malformed_receipts_are_invalid(string data1)
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        Reply reply = await w.Post("inapp/Purchase", SignedReceipts.Form(data1));
        Assert.Equal(HttpStatusCode.Forbidden, reply.Status);
        Assert.Contains("invalid_receipt", reply.Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Another_stores_receipt_is_refused_without_calling_it_invalid_and_another_device_cannot_reuse_one()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        string data1 = SignedReceipts.Data1("order-shared", "bramquill.cash300");
        Reply other = await w.Post("inapp/Purchase", SignedReceipts.Form(data1, "onestore"));
        Assert.Equal(HttpStatusCode.Forbidden, other.Status);
        Assert.DoesNotContain("invalid_receipt", other.Text, StringComparison.Ordinal);
        await w.Ok("inapp/Purchase", SignedReceipts.Form(data1));

        using GameClient thief = w.Server.NewDevice("device-2");
        await thief.LogInAsync();
        Reply stolen = await thief.PostAsync("inapp/Purchase", SignedReceipts.Form(data1));
        Assert.Contains("invalid_receipt", stolen.Text, StringComparison.Ordinal);
    }
}
