using Bramquill.Client;
using Bramquill.Client.Services;
using Bramquill.Client.UI;

namespace Bramquill.PlayThroughs;

/// <summary>The tavern on a veteran: a free and a paid hire, refreshes down to none and one back after the wait.</summary>
public sealed class ShopsTavernStories
{
    /// <summary>
    /// Reads Instance afresh at each use, so checks made after a second boot look at the instance
    /// current then.
    /// </summary>
    private static BQGameData Data => BQGameData.Instance;

    [Fact]
    public void Hires_and_refreshes_spend_what_the_server_charges_and_a_refresh_comes_back_on_the_clock()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        game.Tap("Button_MainTab_tavern");
        var tavern = FieldServices.Tavern!;
        Assert.True(game.StepUntil(() => tavern.m_windowState == BQUIwindow.eWindowState.show));
        // At the full count the label is exactly "max/max"; below it, as checked further down, a
        // bracketed countdown follows the count.
        var max = Data.ModelData.Gacha_Model!._const.max_refresh_count;
        Assert.Equal($"{max}/{max}", tavern.m_Text_Refresh_normal.text);
        Assert.False(tavern.m_TavernCard_1.m_Button_hire_cash.node.activeSelf);

        // The id is taken before the tap, so the check after the hire does not depend on what the
        // slot holds by then.
        var first = Data.PlayerData.PlayerGacha.hero1;
        game.Tap("Button_hire_free1");
        game.Expect(BQUIWindow_Field_Tavern_Result.Title);
        game.Tap("Button_Ok");
        Assert.True(game.StepUntil(() => tavern.m_TavernCard_1.m_GO_hired.activeSelf));
        Assert.True(Data.PlayerData.FindHero(first) is { enhance: > 0 });
        // Card 1 showed no cash button while the free hire was unspent; spending it turns the
        // remaining offers into paid ones.
        Assert.True(tavern.m_TavernCard_2.m_Button_hire_cash.node.activeSelf);

        var cash = Data.PlayerData.Player.cash;
        // The price follows from the offer: slot 2's hero id gives its model, the model its grade,
        // and the grade the gacha row holding the cost. Both balance and price are read before the
        // hire, since the reply changes the balance.
        var price = Data.ModelData.FindGachaModel(Data.ModelData.FindHeroModel(Data.PlayerData.PlayerGacha.hero2)!.grade)!.cost;
        game.Tap("Button_hire_cash2");
        game.Expect(BQUIWindow_Field_Tavern.HireTitle);
        game.Tap(BQUIMessageBox.DefaultOk);
        game.Expect(BQUIWindow_Field_Tavern_Result.Title);
        game.Tap("Button_Ok");
        Assert.Equal(cash - price, Data.PlayerData.Player.cash);
        Assert.Equal(BQUIWindow_Field_Tavern.MileageFill(Data.PlayerData.PlayerGacha.mileage, Data.ModelData.Gacha_Model._const.mileage_max), tavern.m_Image_Mileage.fillAmount);

        // Spends the refreshes one by one: with a max of 3 the passes wait for 2, 1 and 0. The
        // warning box may or may not come up for the offer being replaced, so after ten frames it
        // is confirmed only if it shows.
        for (var left = max; left > 0; left--)
        {
            StandInWorld.WaitForQuiet(game);
            game.Tap("Button_Refresh_normal");
            game.Step(10);
            if (game.IsShowing(BQUIWindow_Field_Tavern.WarnTitle))
            {
                game.Tap(BQUIMessageBox.DefaultOk);
            }

            Assert.True(game.StepUntil(() => Data.PlayerData.PlayerGacha.refresh_count == left - 1));
        }

        StandInWorld.WaitForQuiet(game);
        game.Tap("Button_Refresh_normal");
        game.Expect(BQUIWindow_Field_Tavern.NoRefreshText);
        // Only the start is compared, because a running countdown follows the bracket.
        Assert.StartsWith($"0/{max}    (", tavern.m_Text_Refresh_normal.text, StringComparison.Ordinal);

        // One full wait gives back one refresh, and the label must show it without another tap;
        // Advance runs enough frames for the window to tick.
        world.Advance(TimeSpan.FromSeconds(Data.ModelData.Gacha_Model._const.ticket_refresh_sec));
        Assert.StartsWith($"1/{max}    (", tavern.m_Text_Refresh_normal.text, StringComparison.Ordinal);

        // With no ticket a special refresh asks for its diamonds and earns the special mileage.
        var (cashBefore, mileageBefore) = (Data.PlayerData.Player.cash, Data.PlayerData.PlayerGacha.mileage);
        var refreshCost = Data.ModelData.Gacha_Model._const.refresh_cost;
        // A precondition for the cost checks below, which expect the diamonds to be spent.
        Assert.Equal(0, Data.PlayerData.PlayerGacha.special_refresh_ticket);
        Assert.Equal(refreshCost.ToString(System.Globalization.CultureInfo.InvariantCulture), tavern.m_Text_Refresh_special_cash.text);
        StandInWorld.WaitForQuiet(game);
        game.Tap("Button_Refresh_special");
        game.Step(10);
        // Up to two boxes come in turn, the warning and then the special refresh's own question,
        // both answered by the same button text. The extra ten frames let the first give way to
        // the second.
        if (game.IsShowing(BQUIWindow_Field_Tavern.WarnTitle))
        {
            game.Tap(BQUIMessageBox.DefaultOk);
            game.Step(10);
        }

        game.Expect(BQUIWindow_Field_Tavern.SpecialTitle);
        game.Tap(BQUIMessageBox.DefaultOk);
        Assert.True(game.StepUntil(() => Data.PlayerData.Player.cash == cashBefore - refreshCost));
        // Mileage wraps at its maximum: were that 100, a player at 95 earning 10 would end at 5.
        Assert.Equal((mileageBefore + Data.ModelData.Gacha_Model._const.special_mileage) % Data.ModelData.Gacha_Model._const.mileage_max, Data.PlayerData.PlayerGacha.mileage);
        Assert.All([Data.PlayerData.PlayerGacha.hero1, Data.PlayerData.PlayerGacha.hero2, Data.PlayerData.PlayerGacha.hero3], id => Assert.True(Data.ModelData.FindHeroModel(id)!.grade >= 3));

        // The next game day the tavern, opened again, offers the day's free hire.
        Assert.False(tavern.m_TavernCard_1.m_Button_hire_free.node.activeSelf);
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => tavern.m_windowState == BQUIwindow.eWindowState.hide));
        world.Advance(TimeSpan.FromDays(1));
        game.Tap("Button_MainTab_tavern");
        Assert.True(game.StepUntil(() => tavern.IsShowing() && tavern.m_TavernCard_1.m_Button_hire_free.node.activeSelf));
        Assert.False(tavern.m_TavernCard_1.m_Button_hire_cash.node.activeSelf);

        var (heroes, cashNow) = (Data.PlayerData.ListHero.Count(h => h.enhance > 0), Data.PlayerData.Player.cash);
        game = world.Boot(game.DataDir);
        // The second boot keeps the server and its clock, so recruits and balance must match. The
        // refresh count stood at 1 before the day passed and is now expected full.
        Assert.Equal((heroes, cashNow, max), (Data.PlayerData.ListHero.Count(h => h.enhance > 0), Data.PlayerData.Player.cash, Data.PlayerData.PlayerGacha.refresh_count));
        Assert.True(Data.PlayerData.PlayerGacha.free_available);
        game.AssertClean();
    }

    [Fact]
    public void An_offered_hero_already_recruited_says_so_and_its_hire_brings_the_soul_stones_the_server_adds()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        game.Tap("Button_MainTab_tavern");
        var tavern = FieldServices.Tavern!;
        Assert.True(game.StepUntil(() => tavern.m_windowState == BQUIwindow.eWindowState.show));
        var cards = new[] { tavern.m_TavernCard_1, tavern.m_TavernCard_2, tavern.m_TavernCard_3 };
        // Builds a new array from the player data at each call, so a copy kept from before a
        // refresh can be compared with the offer after it.
        int[] Offer() => [Data.PlayerData.PlayerGacha.hero1, Data.PlayerData.PlayerGacha.hero2, Data.PlayerData.PlayerGacha.hero3];
        // Gives 0 to 2, or -1 when no offered hero is recruited. A hero counts as recruited only
        // with enhance above 0; a missing entry does not match either.
        int OwnedSlot() => Array.FindIndex(Offer(), id => Data.PlayerData.FindHero(id) is { enhance: > 0 });

        // Special offers draw the grades a veteran holds most of.
        for (var i = 0; i < 20 && OwnedSlot() < 0; i++)
        {
            // The loop makes no refresh if the first offer already holds a recruited hero, and
            // gives up after twenty.
            var before = Offer();
            StandInWorld.WaitForQuiet(game);
            game.Tap("Button_Refresh_special");
            game.Step(10);
            if (game.IsShowing(BQUIWindow_Field_Tavern.WarnTitle))
            {
                game.Tap(BQUIMessageBox.DefaultOk);
                game.Step(10);
            }

            game.Tap(BQUIMessageBox.DefaultOk);
            Assert.True(game.StepUntil(() => !Offer().SequenceEqual(before)));
        }

        var slot = OwnedSlot();
        Assert.True(slot >= 0, "no offer held a recruited hero");
        for (var k = 0; k < 3; k++)
        {
            // Exactly one of the two marks shows on each card: owned for a recruited hero, new for
            // the others.
            var recruited = Data.PlayerData.FindHero(Offer()[k]) is { enhance: > 0 };
            Assert.Equal((recruited, !recruited), (cards[k].Owned!.activeSelf, cards[k].m_Card.m_Image_New!.node.activeSelf));
        }

        game.Expect(BQUIWindow_Field_Tavern.OwnedHireText);
        var heroId = Offer()[slot];
        var pieces = Data.PlayerData.FindHero(heroId)!.piece;
        StandInWorld.WaitForQuiet(game);
        // Button names count from 1 while slots count from 0, so slot 1 taps Button_hire_free2.
        // The refreshes above have not used up the free hire.
        game.Tap("Button_hire_free" + (slot + 1));
        game.Expect(BQUIWindow_Field_Tavern_Result.Title);
        // The pieces are already added when the result window shows, so the difference from the
        // count taken before the tap is what its text must name.
        var gained = Data.PlayerData.FindHero(heroId)!.piece - pieces;
        Assert.True(gained > 0);
        Assert.Equal(gained + " 영혼석 획득\n(보유중)", FieldServices.TavernResult!.m_Text_Piece.text);
        game.Tap("Button_Ok");
        Assert.True(game.StepUntil(() => cards[slot].m_GO_hired.activeSelf));
        // Once hired, the card drops its owned mark and shows the hired one instead.
        Assert.False(cards[slot].Owned!.activeSelf);
        game.AssertClean();
    }

    [Fact]
    public void A_rate_up_weekend_names_its_hero_counts_down_and_gives_way_to_the_normal_banner_when_it_ends()
    {
        using var world = new ShopsWorld();

        // Friday 2027-01-22, 10:00 game time: the weekend's rate-up runs until Monday 00:00.
        world.Clock.UtcNow = new DateTime(2027, 1, 22, 1, 0, 0, DateTimeKind.Utc);
        // Booted only after the clock is set, so the game starts inside the rate-up.
        var game = world.Boot();
        game.Tap("Button_MainTab_tavern");
        var tavern = FieldServices.Tavern!;
        Assert.True(game.StepUntil(() => tavern.m_windowState == BQUIwindow.eWindowState.show));
        var hero = Data.ModelData.FindHeroModel(Data.EventData.GachaEvent.m_array_hero_id[0])!;
        Assert.True(tavern.m_GO_Banner_event.activeSelf);
        Assert.False(tavern.m_GO_Banner_normal.activeSelf);
        game.Expect($"5성 {hero.name} 확률업!");
        // Friday 10:00 to Monday 00:00 is 2 days and 14 hours; the 90 seconds below bring it to
        // 13:58:30.
        game.Expect("남은 시간 : 2일 14:00:00");

        world.Advance(TimeSpan.FromSeconds(90));
        game.Expect("남은 시간 : 2일 13:58:30");

        // Past Sunday midnight the banner turns back on the next second, with no new check.
        world.Advance(new DateTime(2027, 1, 24, 15, 0, 1, DateTimeKind.Utc) - world.Clock.UtcNow);
        // The clock now reads Sunday 15:00:01 UTC, which is Monday 00:00:01 in game time, nine
        // hours ahead.
        Assert.True(game.StepUntil(() => tavern.m_GO_Banner_normal.activeSelf && !tavern.m_GO_Banner_event.activeSelf));
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => tavern.m_windowState == BQUIwindow.eWindowState.hide));
        game.AssertClean();
    }
}
