/*
 * Runs the equipment sale and mail commands over HTTP against a veteran account and checks the
 * balances, lists and refusals that come back. Each test starts its own ShopsWorld, reads a
 * starting list or balance, posts commands through Ok or Post, and compares the reply with that
 * baseline. Order matters inside a test, since every claim or sale changes what the next command
 * finds. Refused commands are sent with Post, because their status and text are the subject of the
 * check. Time moves only through the server's clock.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Shops;

public sealed class InventoryAndMailTests
{
    [Fact]
    public async Task Selling_pays_gold_and_shards_removes_the_pieces_and_refuses_worn_ones()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonArray items = (await w.Ok("main/PlayerData"))["equipment"]!.AsArray();
        // A hero_id of 0 or below marks a piece that no hero wears; only such pieces can be sold
        // here.
        JsonNode[] loose = [.. items.Where(e => e.I("hero_id") <= 0)!];
        JsonNode worn = items.First(e => e.I("hero_id") > 0)!;
        // Read before the first sale, so that the balance in the reply can be checked as old gold
        // plus the amount paid.
        long gold = (await w.Player()).L("gold");

        JsonObject one = await w.Ok("equipment/EquipmentSell", ("equip_id", loose[0].I("id").ToString()));
        long paid = one["reward"].L("gold");
        Assert.True(paid > 0);
        Assert.Equal(gold + paid, one["player"].L("gold"));

        Reply refused = await w.Post("equipment/EquipmentSell", ("equip_id", worn.I("id").ToString()));
        Assert.Equal(HttpStatusCode.Forbidden, refused.Status);

        // A repeated id is sold once; the sold ids come back at top level.
        string ids = $"{loose[1].I("id")},{loose[2].I("id")},{loose[1].I("id")}";
        JsonObject many = await w.Ok("equipment/EquipmentSellSelected", ("equip_id", ids));
        Assert.Equal([loose[1].I("id"), loose[2].I("id")], many["equipment_list"]!.AsArray().Select(e => e.I("id")));

        // An id that was already sold is refused, not skipped quietly as a repeat within one
        // request is.
        Reply gone = await w.Post("equipment/EquipmentSellSelected", ("equip_id", loose[1].I("id").ToString()));
        Assert.Equal(HttpStatusCode.Forbidden, gone.Status);

        await w.RestartAsync();
        JsonArray after = (await w.Ok("main/PlayerData"))["equipment"]!.AsArray();
        // Three pieces are gone: one from the single sale and two from the batch. The repeated id
        // and both refused requests removed nothing, and the restart shows that the sales were
        // saved.
        Assert.Equal(items.Count - 3, after.Count);
        Assert.Equal(many["player"].L("gold"), (await w.Player()).L("gold"));
    }

    [Fact]
    public async Task Sold_high_grade_pieces_give_shards()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonArray items = (await w.Ok("main/PlayerData"))["equipment"]!.AsArray();
        int before = (await w.Ok("player/GetPlayerData"))["player"]!.I("cash");
        JsonNode[] loose = [.. items.Where(e => e.I("hero_id") <= 0)!];
        Assert.NotEmpty(loose);
        JsonObject sold = await w.Ok("equipment/EquipmentSellSelected", ("equip_id", string.Join(",", loose.Select(e => e.I("id")))));
        Assert.True(sold["reward"].I("equip_shard") > 0);
        // The veteran starts with 500 shards, and the reward carries the balance after the sale: a
        // reward of 40 would have to show 540.
        Assert.Equal(500 + sold["reward"].I("equip_shard"), sold["reward"]!["player_equipment"].I("equip_shard"));
        Assert.Equal(before, sold["player"].I("cash"));
    }

    [Fact]
    public async Task Mails_are_claimed_one_by_one_or_all_and_a_hero_is_chosen_by_grade()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonArray page = (await w.Ok("mail/MailPage"))["mail"]!.AsArray();
        Assert.Equal(5, page.Count);
        // The mail is picked by its reward text, so the test doesn't depend on the order of the
        // page; the claim below must add exactly 5000 gold.
        JsonNode goldMail = page.First(m => m!["reward"]!.ToString() == "g0*5000")!;
        long gold = (await w.Player()).L("gold");

        JsonObject claimed = await w.Ok("mail/MailReceive", ("mail_id", goldMail.I("id").ToString()));
        Assert.Equal(gold + 5000, claimed["player"].L("gold"));
        Assert.Equal(HttpStatusCode.Forbidden, (await w.Post("mail/MailReceive", ("mail_id", goldMail.I("id").ToString()))).Status);

        // Claiming all leaves the hero choice, which needs a hero of its grade.
        JsonObject all = await w.Ok("mail/MailReceiveAll");
        JsonNode choice = Assert.Single(all["mail"]!.AsArray())!;
        // The veteran starts with 5000 diamonds, so the mails claimed together add 100.
        Assert.Equal(5100, all["player"].I("cash"));
        Assert.NotNull(all["reward"]);

        JsonArray table = JsonNode.Parse(File.ReadAllText(Path.Combine(ServerFixture.ShippedTables, "hero.json")))!["hero_model"]!["hero"]!.AsArray();
        int low = table.First(h => h.I("grade") == 1)!.I("id");
        int four = table.First(h => h.I("grade") == 4)!.I("id");
        // The refused choice must not use up the mail, because the next request claims the same
        // mail id with a hero of grade 4.
        Reply wrongGrade = await w.Post("mail/MailReceive", ("mail_id", choice.I("id").ToString()), ("select_id", low.ToString()));
        Assert.Equal(HttpStatusCode.Forbidden, wrongGrade.Status);
        JsonObject chosen = await w.Ok("mail/MailReceive", ("mail_id", choice.I("id").ToString()), ("select_id", four.ToString()));
        Assert.Contains(chosen["reward"]!["hero_list"]!.AsArray(), h => h.I("hero_id") == four);
        Assert.Empty((await w.Ok("mail/MailPage"))["mail"]!.AsArray());
    }

    [Fact]
    public async Task An_expired_mail_is_refused_and_drops_out_of_the_page()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonArray page = (await w.Ok("mail/MailPage"))["mail"]!.AsArray();
        // The page is fetched before the clock moves, because an expired mail is no longer listed
        // and its id could not be read afterwards.
        w.Server.Clock.Advance(TimeSpan.FromDays(31));
        Reply expired = await w.Post("mail/MailReceive", ("mail_id", page[0].I("id").ToString()));
        Assert.Equal(HttpStatusCode.Forbidden, expired.Status);
        Assert.Contains("expired_mail", expired.Text, StringComparison.Ordinal);
        // With nothing but expired mails left, claiming all reports the expiry as well.
        Reply all = await w.Post("mail/MailReceiveAll");
        Assert.Contains("expired_mail", all.Text, StringComparison.Ordinal);
        Assert.Empty((await w.Ok("mail/MailPage"))["mail"]!.AsArray());
    }
}
