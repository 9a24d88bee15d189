/*
 * Plays the market, its mileage shop and the goblin shop by taps in a headless game, and checks
 * prices, refusals and balances in the player data. Each story notes a balance, buys through
 * ShopsStories.TapRowButton or a tap on the button's node, and steps the game until the new
 * balance arrives. Waits that hang on the clock are skipped with world.Advance. Each ends by
 * booting again on the same DataDir, where the balances noted before must come back.
 */
using Bramquill.Client;
using Bramquill.Client.Services;
using Bramquill.Client.UI;

namespace Bramquill.PlayThroughs;

/// <summary>The market, its mileage shop and the goblin shop on a veteran, with balances checked after a restart.</summary>
public sealed class ShopsMarketStories
{
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Goes through the market's ways to pay in turn: diamonds, shards, mileage, a real-money pack
    /// and the daily supplies. Later checks build on earlier purchases, so the order of the steps
    /// matters.
    /// </summary>
    [Fact]
    public void Market_items_are_bought_for_diamonds_and_shards_the_mileage_shop_refuses_and_a_cancelled_pack_costs_nothing()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        game.Tap("Counter_gold");
        var market = FieldServices.Market!;
        Assert.True(game.StepUntil(() => market.m_windowState == BQUIwindow.eWindowState.show));
        Assert.Equal(0, market.m_Category.GetCurrentCategoryIdx());
        // Kept from before the purchase, so that one food bought later must show as supply - 1.
        var supply = Data.PlayerData.Player.supply_count;
        game.Expect($"({supply}회 가능)");

        // Starting balances for the whole story. The gold pouch turns 20 diamonds into 10,000
        // gold, so from then on cash - 20 is the figure that must hold.
        var (cash, gold) = (Data.PlayerData.Player.cash, Data.PlayerData.Player.gold);
        ShopsStories.TapRowButton(game, market, "골드 주머니", "Button_Buy");
        game.Tap("구입");
        // The gold is waited for, as the purchase needs some steps to be answered; the diamonds
        // can then be compared at once.
        Assert.True(game.StepUntil(() => Data.PlayerData.Player.gold == gold + 10000));
        Assert.Equal(cash - 20, Data.PlayerData.Player.cash);
        game.Expect("골드 +10,000");

        var shards = Data.PlayerData.PlayerEquipment.equip_shard;
        StandInWorld.WaitForQuiet(game);
        // Brings the scroll rows into reach. TapRowButton doesn't scroll by itself and gives up on
        // a button that stays clipped.
        game.Drag(new System.Numerics.Vector2(360, 300), new System.Numerics.Vector2(360, 1000), 20);
        game.Step(90);
        ShopsStories.TapRowButton(game, market, "안전강화 주문서", "Button_Buy");
        game.Tap("구입");
        Assert.True(game.StepUntil(() => Data.PlayerData.PlayerEquipment.equip_shard == shards - 300));
        // Comes after 300 shards were spent on the row before; what is left must be too little for
        // this one, which is refused without a question.
        ShopsStories.TapRowButton(game, market, "초월강화 주문서", "Button_Buy");
        game.Expect(BQUIWindow_Field_Market_Item.NotEnoughShardText);

        game.Tap("Button_MileageShop");
        var mileage = market.m_Window_MileageShop;
        Assert.True(game.StepUntil(() => mileage.m_windowState == BQUIwindow.eWindowState.show));
        game.Expect("(이번달 획득 0)");
        StandInWorld.WaitForQuiet(game);
        // Taps the field's own node, since the market's rows also hold buttons named Button_Buy
        // and a search by name could find one of those.
        game.TapAt(Bramquill.Driver.HeadlessGame.CenterOf(mileage.m_Button_Buy.node));
        game.Expect(BQUIWindow_Field_Market_MileageShop.NotEnoughMileageText);
        StandInWorld.WaitForQuiet(game);
        // The back key closes the mileage shop alone; the market under it stays open for the tab
        // tapped next.
        game.PressEscape();
        Assert.True(game.StepUntil(() => mileage.m_windowState == BQUIwindow.eWindowState.hide));

        game.Tap("Tab1");
        Assert.True(game.StepUntil(() => market.m_GO_List_Diamond.activeSelf));
        game.Expect("₩3,300");
        ShopsStories.TapRowButton(game, market, "다이아몬드 300개", "Button_Buy");
        game.Expect(Bramquill.Client.Platform.BQUILocalStore.NoChargeText);
        game.Tap(Bramquill.Client.Platform.BQUILocalStore.CancelText);
        game.ExpectGone(Bramquill.Client.Platform.BQUILocalStore.NoChargeText);
        // Still short by just the 20 diamonds of the gold pouch, so the cancelled pack neither
        // gave nor took any.
        Assert.Equal(cash - 20, Data.PlayerData.Player.cash);

        // Food counts against the day's supplies; the next game day brings them back.
        game.Tap("Tab0");
        Assert.True(game.StepUntil(() => market.m_GO_List_Item.activeSelf));
        // Dragged the opposite way to the drag above, to bring the food row where its button can
        // be tapped.
        game.Drag(new System.Numerics.Vector2(360, 850), new System.Numerics.Vector2(360, 150), 20);
        game.Step(90);
        ShopsStories.TapRowButton(game, market, "식량 보급", "Button_Buy");
        game.Tap("구입");
        Assert.True(game.StepUntil(() => Data.PlayerData.Player.supply_count == supply - 1));
        game.Expect($"({supply - 1}회 가능)");
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => market.m_windowState == BQUIwindow.eWindowState.hide));
        // The market is closed before the day passes and opened again after it, so the count is
        // read from a new opening.
        world.Advance(TimeSpan.FromDays(1));
        game.Tap("Counter_gold");
        Assert.True(game.StepUntil(() => market.IsShowing()));
        // The full daily number from the model, not the supply noted at the start, because the
        // account may have begun the day with fewer.
        game.Expect($"({Data.ModelData.Player_Model!._const.supply_max_count}회 가능)");

        // Copied out before Boot, as Data shows the restarted account afterwards. Tuples compare
        // item by item, so one assertion covers the three balances.
        var after = (Data.PlayerData.Player.cash, Data.PlayerData.Player.gold, Data.PlayerData.PlayerEquipment.equip_shard);
        game = world.Boot(game.DataDir);
        Assert.Equal(after, (Data.PlayerData.Player.cash, Data.PlayerData.Player.gold, Data.PlayerData.PlayerEquipment.equip_shard));
        game.Tap("Counter_cash");
        // Counter_cash must open straight on the diamond list, where Counter_gold opened on the
        // items. The window is fetched again, since market was taken before the restart.
        Assert.True(game.StepUntil(() => FieldServices.Market!.IsShowing() && FieldServices.Market.m_GO_List_Diamond.activeSelf));
        game.AssertClean();
    }

    /// <summary>
    /// Follows mileage from the pack that earns it to the product it buys: 120 earned, 50 spent, 70
    /// left, also after a restart.
    /// </summary>
    [Fact]
    public void Mileage_from_a_pack_buys_the_tier_on_offer_which_arrives_by_mail_and_the_next_tier_takes_its_place()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        StandInWorld.WaitForQuiet(game);
        game.Tap("Counter_cash");
        var market = FieldServices.Market!;
        Assert.True(game.StepUntil(() => market.m_windowState == BQUIwindow.eWindowState.show && market.m_GO_List_Diamond.activeSelf));
        ShopsStories.TapRowButton(game, market, "다이아몬드 1,250개", "Button_Buy");
        game.Expect(Bramquill.Client.Platform.BQUILocalStore.NoChargeText);
        game.Tap(Bramquill.Client.Platform.BQUILocalStore.BuyText);
        game.Expect(Bramquill.Client.Platform.BQIAP.DoneTitle);
        game.Tap("확인");
        // If there is no BQUICommonUI instance, the left side is null, and null == false is false,
        // so the wait goes on instead of passing by accident.
        Assert.True(game.StepUntil(() => BQUICommonUI.Instance?.m_MessageBox.IsShowing() == false && Data.MarketData.PlayerMileage.mileage == 120));

        game.Tap("Button_MileageShop");
        var shop = market.m_Window_MileageShop;
        Assert.True(game.StepUntil(() => shop.m_windowState == BQUIwindow.eWindowState.show));
        game.Expect("(이번달 획득 120)");
        // Both tiers are noted before buying, because the shop then moves on: the text shown must
        // become that of next.
        var offer = shop.m_current_product_view!;
        var next = shop.m_next_product_view!;
        Assert.Equal(50, offer.cost);
        StandInWorld.WaitForQuiet(game);
        game.TapAt(Bramquill.Driver.HeadlessGame.CenterOf(shop.m_Button_Buy.node));
        game.Expect(offer.desc);
        game.Tap("구입");
        Assert.True(game.StepUntil(() => Data.MarketData.PlayerMileage.mileage == 70));
        Assert.Equal("70", shop.m_Text_Current_Mileage.text);
        Assert.Equal(next.desc, shop.m_Text_Product.text);
        Assert.True(Data.PlayerData.HaveNewMail);
        // The new mail has to be fetched at the next opening. That holds when a refresh is due or
        // when no page was ever fetched, and either will do.
        Assert.True(FieldServices.Mail!.m_elapsedTime_mailPage.CheckNeedRfresh() || !FieldServices.Mail.m_elapsedTime_mailPage.CheckRefreshedAtLeastOnce());

        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !shop.IsShowing()));
        game.PressEscape();
        Assert.True(game.StepUntil(() => market.m_windowState == BQUIwindow.eWindowState.hide));
        game.Tap("Button_Mail");
        var mail = FieldServices.Mail!;
        // Five mails are in the veteran's box from the start, and the bought product makes the
        // sixth.
        Assert.True(game.StepUntil(() => mail.IsShowing() && mail.m_listMail.Count == 6));

        game = world.Boot(game.DataDir);
        StandInWorld.WaitForQuiet(game);
        game.Tap("Counter_gold");
        Assert.True(game.StepUntil(() => FieldServices.Market!.IsShowing()));
        Assert.Equal(70, Data.MarketData.PlayerMileage.mileage);
        game.AssertClean();
    }

    /// <summary>
    /// Spends the free refreshes down to none, pays for one more, and lets the clock give one back.
    /// The two tabs keep separate refresh counts, which the story checks while one of them is
    /// empty.
    /// </summary>
    [Fact]
    public void Goblin_products_sell_once_free_refreshes_come_back_on_the_clock_and_a_paid_refresh_costs_diamonds()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        game.Tap("Button_GoblinShop");
        var shop = FieldServices.GoblinShop!;
        Assert.True(game.StepUntil(() => shop.m_windowState == BQUIwindow.eWindowState.show));
        var max = Data.ModelData.Shop_Model!._const.max_ticket_count;
        Assert.Equal($"{max}/{max}", shop.m_Text_refresh_count.text);
        Assert.Equal(string.Empty, shop.m_Text_refresh_remain_time.text);

        var honor = Data.PlayerData.Player.honor;
        // Needs a row that honor can pay for and that isn't sold yet; First throws if the shop
        // offers none.
        var row = shop.m_listItem.First(r => r.node.activeSelf && r.m_product_view!.cost <= honor && r.m_Button_Buy.IsInteractable);
        var product = row.m_product_view!;
        StandInWorld.WaitForQuiet(game);
        game.TapAt(Bramquill.Driver.HeadlessGame.CenterOf(row.m_Button_Buy.node));
        game.Tap("구입");
        Assert.True(game.StepUntil(() => Data.PlayerData.Player.honor == honor - product.cost));
        // Looked up again by product id, since the rows may be filled anew after the purchase.
        var bought = shop.m_listItem.First(r => r.m_product_view?.id == product.id);
        Assert.False(bought.m_Button_Buy.IsInteractable);

        // Each pass uses one free refresh and waits for the count to drop: with a max of 3 the
        // passes wait for 2, 1 and 0.
        for (var left = max; left > 0; left--)
        {
            StandInWorld.WaitForQuiet(game);
            game.Tap("Button_Refresh");
            game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, BQUIWindow_Field_GoblinShop.RefreshFormat, "명예 상점"));
            game.Tap("새로고침");
            Assert.True(game.StepUntil(() => Data.ShopData.HonorPlayerShop!.refresh_count == left - 1));
        }

        // The countdown started with the first refresh and has run on during the loop, so anything
        // from two hours down to 01:59:00 is accepted.
        Assert.Matches(@"^\((01:59:\d\d|02:00:00)\)$", shop.m_Text_refresh_remain_time.text);
        var cash = Data.PlayerData.Player.cash;
        StandInWorld.WaitForQuiet(game);
        game.Tap("Button_Refresh");
        game.Expect("새로고침 기회가 부족합니다.");
        game.Tap("새로고침");
        Assert.True(game.StepUntil(() => Data.PlayerData.Player.cash == cash - Data.ModelData.Shop_Model._const.refresh_cost));
        // A paid refresh must leave the free count at zero, neither adding one nor taking it
        // below.
        Assert.Equal(0, Data.ShopData.HonorPlayerShop!.refresh_count);

        // Left scrolled down, the shop opens the other tab at its top.
        var products = shop.node.FindDeep("ScrollView_Products")!.GetComponent<Bramquill.Engine.ScrollRect>()!;
        StandInWorld.WaitForQuiet(game);
        game.Wheel(Bramquill.Driver.HeadlessGame.CenterOf(products.node), -10);
        // Makes sure the list really is scrolled down, or finding the other tab at its top would
        // prove nothing. A position of 1 is the top.
        Assert.True(game.StepUntil(() => products.verticalNormalizedPosition < 0.5f));
        game.Tap("Tab1");
        Assert.True(game.StepUntil(() => shop.m_GO_greenstone.activeSelf));
        game.Step(10);
        Assert.InRange(products.verticalNormalizedPosition, 0.99f, 1.01f);
        // This tab's refreshes are still full although the honor shop has used up its own.
        Assert.Equal($"{max}/{max}", shop.m_Text_refresh_count.text);
        game.Tap("Tab0");
        // The honor tab is opened first, as its count is the empty one. One full tick then gives
        // back exactly one refresh.
        world.Advance(TimeSpan.FromSeconds(Data.ModelData.Shop_Model._const.ticket_tick));
        Assert.Equal($"1/{max}", shop.m_Text_refresh_count.text);

        var after = (Data.PlayerData.Player.honor, Data.PlayerData.Player.cash);
        game = world.Boot(game.DataDir);
        Assert.Equal(after, (Data.PlayerData.Player.honor, Data.PlayerData.Player.cash));
        game.AssertClean();
    }
}
