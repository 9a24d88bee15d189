/*
 * Covers the tavern, diamond and item markets, mail, goblin shop and inventory windows through
 * their static text and rule methods. Each test feeds in plain numbers, strings or a small record
 * and compares the result exactly or, for fractions, to three decimals. Expected strings include
 * the colour and size tags, the spacing and the line breaks, so a change to any of these in a
 * window must be made here too.
 */
using Bramquill.Client.Records;
using Bramquill.Client.Services;
using ProductView = Bramquill.Client.Records.BQServerDataType_ShopData.c_shop_product_view;

namespace Bramquill.Client.Tests.Services;

/// <summary>The texts and rules the shop windows compute on their own, case by case.</summary>
public sealed class ShopTextsTests
{
    /// <summary>
    /// At or above the cap no countdown is added, even with 4 of 3. Below it the minutes are not
    /// turned into hours: 6000 seconds read 100:00, and 0 seconds still show (0:00).
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, "3/3")]
    [InlineData(4, 3, 0, "4/3")]
    [InlineData(0, 3, 1799, "0/3    (29:59)")]
    [InlineData(2, 3, 0, "2/3    (0:00)")]
    [InlineData(1, 3, 6000, "1/3    (100:00)")]
    public void The_free_refresh_line_shows_whole_minutes_below_the_cap(int count, int max, long remain, string text) =>
        Assert.Equal(text, BQUIWindow_Field_Tavern.RefreshText(count, max, remain));

    /// <summary>
    /// The fill is 1 - mileage / max, so the bar empties as mileage grows: 25 of 100 leaves 0.75.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1f)]
    [InlineData(100, 100, 0f)]
    [InlineData(25, 100, 0.75f)]
    public void The_mileage_gauge_fills_what_is_still_to_earn(int mileage, int max, float fill) =>
        Assert.Equal(fill, BQUIWindow_Field_Tavern.MileageFill(mileage, max), 3);

    /// <summary>
    /// Null and empty store prices are treated alike: the server's cost is shown with thousands
    /// separators. A store price is shown untouched.
    /// </summary>
    [Theory]
    [InlineData(null, 1200, "\\1,200")]
    [InlineData("", 55000, "\\55,000")]
    [InlineData("₩1,200", 1200, "₩1,200")]
    public void A_pack_without_a_store_price_shows_the_servers_after_a_backslash(string? store, int cost, string text) =>
        Assert.Equal(text, BQUIWindow_Field_Market_Diamond.PriceText(store, cost));

    /// <summary>
    /// 99 days are 99 * 86400 = 8553600 seconds. That exact value is still counted out; one second
    /// more gives the fixed long text. Under a day the day part is left out.
    /// </summary>
    [Theory]
    [InlineData(8553600, "99일 00:00:00")]
    [InlineData(8553601, "99일 이상")]
    [InlineData(3661, "01:01:01")]
    public void Countdowns_read_as_days_up_to_the_long_threshold(long seconds, string text) =>
        Assert.Equal(text, BQUIWindow_Field_Market_Diamond.CountdownText(seconds));

    /// <summary>
    /// An empty or unknown tag has no banner, which is a null sprite, and a white title.
    /// </summary>
    [Theory]
    [InlineData("LIMITED", "market_limited", 255, 150, 0)]
    [InlineData("Limited", "market_limited", 255, 150, 0)]
    [InlineData("1+1", "market_oneplusone", 0, 255, 255)]
    [InlineData("", null, 255, 255, 255)]
    [InlineData("hot", null, 255, 255, 255)]
    public void Sale_tags_pick_the_banner_and_title_colour_in_any_case(string tag, string? banner, byte r, byte g, byte b)
    {
        var (sprite, colour) = BQUIWindow_Field_Market_Diamond.Banner(tag);
        Assert.Equal(banner, sprite);
        Assert.Equal(new Engine.Color32(r, g, b, 255), (Engine.Color32)colour);
    }

    /// <summary>
    /// The scale is the bound divided by the longer side, at most 1: 75 / 300 = 0.25 for a picture
    /// 40 x 300.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 75, 0.5f)]
    [InlineData(60, 40, 75, 1f)]
    [InlineData(40, 300, 75, 0.25f)]
    public void Reward_pictures_shrink_evenly_only_past_the_bound(float w, float h, float bound, float scale) =>
        Assert.Equal(scale, BQUIWindow_Field_Mail_content.RewardScale(w, h, bound), 3);

    /// <summary>
    /// Buying needs both an unsold offer and room under the limit. The line shows what is left, so
    /// 1 bought of 3 reads 2/3. A limit of 0 means unlimited: 9 purchases do not block, and the
    /// line is empty.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, false, "시즌 구매 가능 횟수 (0/3)")]
    [InlineData(3, 1, false, true, "시즌 구매 가능 횟수 (2/3)")]
    [InlineData(3, 1, true, false, "시즌 구매 가능 횟수 (2/3)")]
    [InlineData(0, 9, false, true, "")]
    [InlineData(0, 0, true, false, "")]
    public void Goblin_products_sell_within_their_monthly_limit_while_the_offer_is_unsold(int limit, int bought, bool purchased, bool canBuy, string line)
    {
        var pv = new ProductView { monthly_limit = limit, purchase_count = bought, is_purchased = purchased };
        Assert.Equal(canBuy, BQUIWindow_Field_GoblinShop_product.CanBuy(pv));
        Assert.Equal(line, BQUIWindow_Field_GoblinShop_product.MonthlyText(pv));
    }

    [Fact]
    public void Ticket_mails_toast_their_own_kind_and_other_kinds_go_through_reward_processing()
    {
        Assert.Equal("PVP 입장권", BQUIWindow_Field_Mail.TicketName(BQClientDataType_Reward.eType.pvp_ticket));
        Assert.Equal("진화석", BQUIWindow_Field_Mail.TicketName(BQClientDataType_Reward.eType.evolve_ticket));
        // Null tells that the kind has no ticket name of its own.
        Assert.Null(BQUIWindow_Field_Mail.TicketName(BQClientDataType_Reward.eType.gold));
        Assert.Null(BQUIWindow_Field_Mail.TicketName(BQClientDataType_Reward.eType.piece));
    }

    [Fact]
    public void Sale_lines_add_the_shards_only_when_there_are_some()
    {
        Assert.Equal("<color=#FED704FF>골드 +1,500</color>", BQUIWindow_Field_Inventory.RewardLines(1500, 0));
        // The size tag appears just with the second line and wraps both.
        Assert.Equal("<size=20><color=#FED704FF>골드 +1,500</color>\n<color=#FED704FF>마력의 결정 +15</color></size>", BQUIWindow_Field_Inventory.RewardLines(1500, 15));
        Assert.Equal("FF9600FF", BQUIWindow_Field_Inventory.HexRGBA(new Engine.Color32(255, 150, 0, 255)));
    }

    [Fact]
    public void Market_gains_list_each_good_above_zero_in_order()
    {
        var model = new BQServerDataType_ModelData.c_market_product { food = 60, gold = 0, interview_ticket = 11, transcend_scroll = 1 };
        // Gold is 0 and is skipped; line breaks stand between entries, with none at the end.
        Assert.Equal("식량 +60\n영웅 모집권 +11\n초월강화 주문서 +1", BQUIWindow_Field_Market_Item.GainText(model));
        Assert.Equal(string.Empty, BQUIWindow_Field_Market_Item.GainText(null));
    }
}
