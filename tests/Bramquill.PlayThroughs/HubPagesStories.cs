/*
 * Plays the hub's side pages against a server and a game that share one movable clock in
 * ShopsWorld. The stories tap as a player would, then compare what the page draws with the
 * client's data. Restarts on the same data folder show what was really saved, and jumps of the
 * clock bring on the next game day, the end of an event or the age at which a board is fetched
 * again. In places a story writes into the client's data itself, to reach a state that the server
 * would not give.
 */
using Bramquill.Client;
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

/// <summary>The hub's token shop, rankings and clan page played by taps on a veteran's account.</summary>
public sealed class HubPagesStories
{
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>Moves the shared clock to the next Tuesday noon in game time, inside that week's token event.</summary>
    internal static void ToTuesdayNoon(ShopsWorld world) => ToTuesdayNoon(world.Clock);

    internal static void ToTuesdayNoon(ManualWallClock clock)
    {
        var now = clock.UtcNow;
        // Adding 7 before the remainder keeps the result within 0 to 6: from a Wednesday it is (2
        // - 3 + 7) % 7 = 6. On a Tuesday it is 0, which the next line turns into a full week, so
        // the clock moves forward even when it is already past noon.
        var days = ((int)DayOfWeek.Tuesday - (int)now.DayOfWeek + 7) % 7;
        // Three hours after midnight UTC is noon in game time, which runs nine hours ahead.
        clock.UtcNow = now.Date.AddDays(days == 0 ? 7 : days).AddHours(3);
    }

    internal static void TapBoxOk(HeadlessGame game)
    {
        var box = BQUICommonUI.Instance!.m_MessageBox;
        // Being active is not enough, as the box may still be opening; a tap at the button's
        // centre before it can be hit would be lost.
        Assert.True(game.StepUntil(() => box.m_Button_Ok.node.activeInHierarchy && ShopsStories.Tappable(box.m_Button_Ok.node)));
        game.TapAt(HeadlessGame.CenterOf(box.m_Button_Ok.node));
    }

    [Fact]
    public void Tokens_buy_goods_by_mail_the_limits_count_down_and_the_balance_matches_after_a_restart_and_the_next_day()
    {
        using var world = new ShopsWorld();
        ToTuesdayNoon(world);
        var game = world.Boot();
        var field = BQUIField.Instance!;
        // The sums below start from these 300 tokens: product 4 costs 120 and leaves 180, the
        // daily product costs 80 and leaves 100.
        Assert.True(game.StepUntil(() => field.m_GO_TokenEvent.activeSelf && Data.EventData.PlayerToken.token == 300));
        game.Tap("Button_TokenEvent");
        var shop = HubPages.TokenEvent!;
        Assert.True(game.StepUntil(() => shop.m_windowState == BQUIwindow.eWindowState.show));
        game.Expect("반복 구매");
        game.Expect("5 / 5");
        game.Expect(BQUIWindow_Field_TokenEvent.RemainFormat + "3일");

        var product = shop.m_list_product.First(r => r.m_product?.id == 4);
        game.TapAt(HeadlessGame.CenterOf(product.m_Button_purchase.node));
        game.Expect("상품을 구매하시겠습니까?");
        // This answers the question; the box that then tells of the purchase needs an OK of its
        // own further down, before another row can be tapped.
        TapBoxOk(game);
        game.Expect(BQUIWindow_Field_TokenEvent_product.DoneTitle);
        Assert.Equal("180", shop.m_Text_TokenCount.text);
        game.Expect("4 / 5");
        Assert.True(Data.PlayerData.HaveNewMail);
        TapBoxOk(game);

        // Too dear: the toast, and nothing is sent.
        var dear = shop.m_list_product.First(r => r.m_product?.id == 7);
        game.TapAt(HeadlessGame.CenterOf(dear.m_Button_purchase.node));
        game.Expect(BQUIWindow_Field_TokenEvent_product.NotEnoughText);

        // The one-a-day product sells once, and comes back the next game day.
        var daily = shop.m_list_product.First(r => r.m_product?.id == 3);
        game.TapAt(HeadlessGame.CenterOf(daily.m_Button_purchase.node));
        TapBoxOk(game);
        // Waits for the server's answer to show in both places, the row closed for the day and the
        // balance lowered, since either could be drawn before the other.
        Assert.True(game.StepUntil(() => daily.m_product is { purchasable: false } && shop.m_Text_TokenCount.text == "100"));
        Assert.False(daily.m_Button_purchase.IsButtonEnabled());
        StandInWorld.WaitForQuiet(game);
        TapBoxOk(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => shop.m_windowState == BQUIwindow.eWindowState.hide));

        game.Tap("Button_Mail");
        game.Expect("토큰 이벤트 구매");

        // The same data folder keeps the same player, so the 100 tokens checked next must come
        // back from what was saved and not from the old game's memory.
        game = world.Boot(dataDir: game.DataDir);
        Assert.True(game.StepUntil(() => Data.EventData.ListTokenProduct.Count > 0));
        Assert.Equal(100, Data.EventData.PlayerToken.token);
        world.Advance(TimeSpan.FromDays(1));
        game.Tap("Button_MainTab_hero");
        game.PressEscape();
        // Looks the product up by its id in the present data at each step. The row held in daily
        // belongs to the game before the restart and would not change any more.
        Assert.True(game.StepUntil(() => Data.EventData.ListTokenProduct.Find(p => p.id == 3) is { purchasable: true }));
        Assert.Equal(100, Data.EventData.PlayerToken.token);
        game.AssertClean();
    }

    [Fact]
    public void The_event_ends_on_the_clock_the_open_shop_counts_to_zero_and_a_late_tap_says_so()
    {
        using var world = new ShopsWorld();
        ToTuesdayNoon(world);
        var game = world.Boot();
        var field = BQUIField.Instance!;
        Assert.True(game.StepUntil(() => field.m_GO_TokenEvent.activeSelf));
        game.Tap("Button_TokenEvent");
        var shop = HubPages.TokenEvent!;
        Assert.True(game.StepUntil(() => shop.m_windowState == BQUIwindow.eWindowState.show));
        // Three and a half days after Tuesday noon is the midnight that ends Friday. The shop
        // showed three days left at the start, so this jump carries it past the end while it is
        // still open.
        world.Advance(TimeSpan.FromDays(3).Add(TimeSpan.FromHours(12)));
        game.Expect(BQUIWindow_Field_TokenEvent.RemainFormat + "00:00:00");
        var row = shop.m_list_product.First(r => r.m_product?.id == 7);
        game.TapAt(HeadlessGame.CenterOf(row.m_Button_purchase.node));
        game.Expect(BQUIWindow_Field_TokenEvent_product.EventOverText);
        game.AssertClean();
    }

    [Fact]
    public void Every_board_shows_the_bots_and_the_player_and_a_row_shows_its_party_once_fetched()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        game.Tap("Button_Ranking");
        var ranking = HubPages.Ranking!;
        Assert.True(game.StepUntil(() => ranking.m_GO_hero.activeSelf && ranking.m_list_hero.Count > 10));
        game.Expect(Data.PlayerData.GetPlayerNickName());
        var first = ranking.m_list_hero[0];
        Assert.Equal("1", first.m_Text_rank.text);
        // The board's remaining requests must be finished first, or the check for an empty queue
        // further down could not tell them from a new one.
        StandInWorld.WaitForQuiet(game);
        game.TapAt(HeadlessGame.CenterOf(first.node.FindDeep("Button_team")!));
        var detail = ranking.m_HeroDetailWindow;
        Assert.True(game.StepUntil(() => detail.m_windowState == BQUIwindow.eWindowState.show));
        Assert.Equal(first.RankData!.GetRankerName(), detail.m_Text_Name.text);
        Assert.Contains(detail.m_listPartyCard, c => c.HeroData != null);
        game.PressEscape();
        Assert.True(game.StepUntil(() => detail.m_windowState == BQUIwindow.eWindowState.hide));

        // Kept: a second tap shows the same party without asking again.
        Assert.True(first.m_bHaveDetailData);
        game.TapAt(HeadlessGame.CenterOf(first.node.FindDeep("Button_team")!));
        // Checked straight after the tap, before the window has had time to open: a fetch for the
        // party would be waiting in the queue here.
        Assert.Empty(BQNetwork.Instance.Queue);
        Assert.True(game.StepUntil(() => detail.m_windowState == BQUIwindow.eWindowState.show));
        game.PressEscape();
        Assert.True(game.StepUntil(() => detail.m_windowState == BQUIwindow.eWindowState.hide));

        // The counts are functions so that they are read anew at each step, and they pass over
        // inactive rows, which are in the list without being shown.
        foreach (var (tab, panel, count) in new (int, Node, Func<int>)[]
        {
            (1, ranking.m_GO_pvp, () => ranking.m_list_pvp.Count(r => r.node.activeSelf)),
            (3, ranking.m_GO_war, () => ranking.m_list_war.Count(r => r.node.activeSelf)),
        })
        {
            StandInWorld.WaitForQuiet(game);
            game.TapAt(HeadlessGame.CenterOf(ranking.m_Category.m_ListButtonCategory[tab].node));
            Assert.True(game.StepUntil(() => panel.activeSelf && count() > 10));
        }

        Assert.True(ranking.m_war_mine.node.activeSelf);
        Assert.Equal(Data.PlayerData.Player.id, ranking.m_war_mine.BoundPlayerId);

        // A league the tables lack reads "?" on both boards that show leagues.
        Data.RankingData.List_ranker_war[0].league_id = 9999;
        ranking.showContents_war();
        Assert.Equal(BQUIWindow_Field_Ranking_war.UnknownLeague, ranking.m_list_war[0].m_Text_leaguename.text);
        Data.RankingData.List_ranker_arena[0].league_id = 9999;
        ranking.showContents_arena();
        Assert.Equal(Bramquill.Client.Modes.BQUIArenaLeague.UnknownName, ranking.m_list_pvp[0].m_ArenaLeague.m_Text_LeagueName.text);
        Assert.True(ranking.m_list_pvp[0].m_ArenaLeague.m_Text_LeagueName.node.activeInHierarchy);

        // Within the minute a reopening draws what it has; after it, the board is fetched again.
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => ranking.m_windowState == BQUIwindow.eWindowState.hide));
        game.Tap("Button_Ranking");
        Assert.True(game.StepUntil(() => ranking.m_windowState == BQUIwindow.eWindowState.show));
        Assert.Empty(BQNetwork.Instance.Queue);
        Assert.True(ranking.m_GO_war.activeSelf);
        Assert.Equal(BQUIWindow_Field_Ranking_war.UnknownLeague, ranking.m_list_war[0].m_Text_leaguename.text);
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => ranking.m_windowState == BQUIwindow.eWindowState.hide));
        // One second past the minute for which a board is kept. A fresh fetch overwrites the
        // altered league, so the first row must then carry a name that is neither empty nor "?".
        world.Advance(TimeSpan.FromSeconds(61));
        game.Tap("Button_Ranking");
        Assert.True(game.StepUntil(() => ranking.m_windowState == BQUIwindow.eWindowState.show && ranking.m_GO_war.activeSelf
            && ranking.m_list_war[0].m_Text_leaguename.text is { Length: > 0 } name && name != BQUIWindow_Field_Ranking_war.UnknownLeague));
        game.AssertClean();
    }

    [Fact]
    public void The_clan_page_shows_the_level_its_caps_and_the_hostess_and_a_rename_without_diamonds_is_refused()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        game.Tap("Button_Level");
        var clan = HubPages.Clan!;
        Assert.True(game.StepUntil(() => clan.m_windowState == BQUIwindow.eWindowState.show));
        var player = Data.PlayerData.Player;
        game.Expect(Data.PlayerData.GetPlayerNickName() + " 클랜");
        game.Expect("Lv. " + player.level);
        game.Expect("영웅 최대 레벨");
        // The heroine's figure has to follow the data both ways: shown with a current hostess,
        // hidden without one.
        Assert.Equal(Data.PlayerData.FindCurrentHostess() != null, clan.m_GO_heroine.activeSelf);

        // With the diamonds: the page gives way to the rename popup, and the new name costs what the table says.
        var cost = Data.ModelData.Player_Model!._const.change_name_cost;
        var cash = Data.PlayerData.Player.cash;
        game.Tap("Button_ChangeNickname");
        game.Expect(BQUIWindow_Field_Clan.RenameText);
        TapBoxOk(game);
        Assert.True(game.StepUntil(() => !clan.IsShowing()));
        game.Tap("InputField");
        game.Type("새이름클랜");
        game.Tap("확인");
        game.Expect(BQUIWindow_PopUp_CreateNickname.Changed);
        Assert.Equal(("새이름클랜", cash - cost), (Data.PlayerData.GetPlayerNickName(), Data.PlayerData.Player.cash));

        // After the restart both values come from the server, which shows that the name and the
        // payment were stored and not just drawn.
        game = world.Boot(dataDir: game.DataDir);
        Assert.Equal(("새이름클랜", cash - cost), (Data.PlayerData.GetPlayerNickName(), Data.PlayerData.Player.cash));
        game.Tap("Button_Level");
        clan = HubPages.Clan!;
        Assert.True(game.StepUntil(() => clan.m_windowState == BQUIwindow.eWindowState.show));
        game.Expect("새이름클랜 클랜");

        // Without: the toast, and the page stays.
        Data.PlayerData.Player.cash = 0;
        game.Tap("Button_ChangeNickname");
        game.Expect(BQUIWindow_Field_Clan.RenameText);
        TapBoxOk(game);
        game.Expect(BQUIWindow_Field_Clan.NotEnoughCashText);
        Assert.True(clan.IsShowing());
        game.AssertClean();
    }
}
