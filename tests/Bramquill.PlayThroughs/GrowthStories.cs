using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Driver;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>A veteran grows a hero: level-up, both evolves and a skill power-up, each still there after a restart.</summary>
public sealed class GrowthStories
{
    private const string Hakken = "불멸의 군주 하켄";

    internal static BQUIWindow_Field_Hero_Detail Detail => (BQUIWindow_Field_Hero_Detail)BQUIWindow_Field_Hero.Instance!.m_HeroDetail!;

    /// <summary>From the hub into the detail of the hero named.</summary>
    internal static void OpenHero(HeadlessGame game, string name)
    {
        game.Tap("Button_MainTab_hero");
        StandInWorld.WaitForQuiet(game);

        // The list's cards slide in with the window; a tap waits until they rest.
        game.Step(30);
        game.Tap(name);
        Assert.True(game.StepUntil(() => Detail.IsShowing));
        game.Step(10);
    }

    /// <summary>The back key: the hero window's back button, which closes the detail's top layer.</summary>
    internal static void Back(HeadlessGame game)
    {
        game.PressEscape();
        game.Step(5);
    }

    internal static void Settle(HeadlessGame game)
    {
        StandInWorld.WaitForQuiet(game);
        game.Step(20);
    }

    [Fact]
    public void A_hero_levels_up_for_gold_evolves_with_soul_stones_and_then_with_tickets_and_powers_up_its_skill()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        OpenHero(game, Hakken);
        var hero = Detail.HeroData!;
        var gold = BQGameData.Instance.PlayerData.Player.gold;

        game.Tap("Button_Enhance");
        Settle(game);
        Assert.Equal(21, hero.enhance);
        Assert.Equal(gold - 470, BQGameData.Instance.PlayerData.Player.gold);
        game.Expect("공격력  +");

        // Soul stones: the hero, its twin and two chosen heroes each pay.
        game.Tap("Button_Evolve");
        game.Expect("진화 재료");
        game.Expect("60 / 40");
        game.Tap("Button_Evolve");
        game.Expect("진화에 필요한 재료가 부족합니다.");
        var panel = Detail.m_UI_Growth.m_Evolve;
        Assert.True(panel.m_GO_Pick_3.activeSelf && panel.m_GO_Pick_4.activeSelf);
        game.Tap("Card_Ingredient_3");
        game.Tap("Card_Select_0002");
        game.Tap("Card_Ingredient_4");
        game.Tap("Card_Select_0000");
        Assert.False(panel.m_GO_Pick_3.activeSelf || panel.m_GO_Pick_4.activeSelf);

        // What the panel promises for hp, atk, def and speed is what the result reports.
        string[] promised = [.. panel.m_ArrayText_Stat.Select(t => t.text)];
        game.Tap("Button_Evolve");
        Settle(game);
        game.Expect("진화 성공!");
        Assert.Equal(3, hero.evolve);
        var told = Detail.m_WinResult_Evolve.m_Text_Stat.Select(t => System.Text.RegularExpressions.Regex.Replace(t.text, "<[^>]*>", "")).ToArray();
        Assert.Equal(promised, new[] { told[7], told[1], told[5], told[3] });
        Assert.Equal([20, 20, 20, 25], new[] { 37, 38, 39, 29 }.Select(id => BQGameData.Instance.PlayerData.FindHero(id)!.piece));
        game.Tap("Button_Ok");

        // Tickets alone for the last degree; the soul stones stay.
        game.Tap("Button_Evolve");
        game.Expect("10 / 8");
        game.Tap("Button_SEvolve");
        game.Tap(BQUIMessageBox.DefaultOk);
        Settle(game);
        game.Expect("진화 성공!");
        Assert.Equal((4, 2, 20), (hero.evolve, BQGameData.Instance.PlayerData.Player.evolve_ticket, hero.piece));
        game.Tap("Button_Ok");
        Assert.Equal("MAX", Detail.m_UI_Growth.m_Text_ButtonEvolve.text);

        // The first skill: 18 soul stones at level 3, then too few for level 4.
        game.Tap("Button_SkillPowerUp");
        game.Expect("영웅레벨 15 필요");
        game.Tap("Button_skillpowerup");
        Settle(game);
        game.Expect("대지 가르기 Lv.4");
        Assert.Equal((3, 2), (hero.skill_level, hero.piece));
        game.Tap("Button_Ok");
        game.Tap("Button_skillpowerup");
        game.Expect("영혼석이 부족합니다.");
        Assert.Empty(BQNetwork.Instance.Queue);
        game.Tap("Button_cancel");

        // Another hero's special evolve wants five tickets of the two left: the game's own word, and nothing sent.
        game.Tap("Button_NextHero");
        Assert.True(game.StepUntil(() => Detail.HeroData?.hero_id == 38));
        game.Tap("Button_Evolve");
        game.Tap("Button_SEvolve");
        game.Expect("진화석이 부족합니다.");
        Assert.Empty(BQNetwork.Instance.Queue);
        game.AssertClean();

        // A new session reads it all back from the server.
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        OpenHero(game, Hakken);
        game.Expect("Lv.21");
        game.Expect("전설 전사");

        // The detail opens on the equipment page; its other tab holds the skills.
        Assert.NotNull(game.Find("Button_WEAPON"));
        Assert.False(game.IsShowing("대지 가르기"));
        game.Tap("성장");
        game.Expect("대지 가르기 Lv.4");
        Assert.Null(game.Find("Button_WEAPON"));
        Assert.Equal((21, 4, 3, 2), (Detail.HeroData!.enhance, Detail.HeroData.evolve, Detail.HeroData.skill_level, Detail.HeroData.piece));
        Assert.Equal(20, BQGameData.Instance.PlayerData.FindHero(39)!.piece);
        game.AssertClean();
    }

    [Fact]
    public void A_level_up_dearer_than_the_gold_held_gets_the_games_message_and_sends_nothing()
    {
        using var world = new FieldWorld(StandInAccountMode.Veteran, (file, text) =>
            file == "hero.json" ? text.Replace("\"enhance\": 20,\n    \"cost\": 470", "\"enhance\": 20,\n    \"cost\": 900000", StringComparison.Ordinal) : text);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        OpenHero(game, Hakken);
        var (gold, enhance) = (BQGameData.Instance.PlayerData.Player.gold, Detail.HeroData!.enhance);
        Assert.True(gold < 900000);

        game.Tap("Button_Enhance");
        Assert.Empty(BQNetwork.Instance.Queue);
        game.Expect("골드가 부족합니다.");
        game.Step(30);
        Assert.Equal((gold, enhance), (BQGameData.Instance.PlayerData.Player.gold, Detail.HeroData!.enhance));
        game.AssertClean();
    }

    [Fact]
    public void The_back_key_closes_one_layer_at_a_time_and_the_collection_opens_the_hero_popup()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        OpenHero(game, Hakken);
        game.Tap("Button_SkillPowerUp");
        game.Tap("Button_skillpowerup");
        Settle(game);
        game.Expect("대지 가르기 Lv.4");

        Back(game);
        Assert.False(Detail.m_WinResult_SkillPowerUp.node.activeSelf);
        Assert.True(Detail.m_UI_Growth.m_SkillPowerUp.m_bShow);
        Back(game);
        Assert.False(Detail.m_UI_Growth.m_SkillPowerUp.m_bShow);
        Assert.True(Detail.IsShowing);
        Back(game);
        Assert.False(Detail.IsShowing);
        Assert.True(BQUIWindow_Field_Hero.Instance!.m_HeroMain.activeSelf);

        // A hero of the table, owned or not, in the read-only popup.
        game.Tap("Button_Collection");
        game.Step(30);
        game.Tap("CollectionCard_0000");
        game.Expect("영웅 정보");
        var popup = BQUIField.Instance!.m_Window_HeroDetail!;
        Assert.True(game.StepUntil(popup.IsShowing));
        Assert.Contains("Lv.1", popup.m_Text_Skill.text, StringComparison.Ordinal);
        Assert.DoesNotContain("%d", popup.m_Text_Skill.text, StringComparison.Ordinal);

        // A three-star hero has one skill: the four frames after it take no tap and the first skill stays described.
        popup.ShowWindow_HeroDetail(BQGameData.Instance.ModelData.FindHeroModel(20)!, null);
        game.Step(30);
        string first = popup.m_Text_Skill.text;
        game.TapAt(HeadlessGame.CenterOf(popup.m_ArrayButton_Skill[1].node));
        game.Step(5);
        Assert.Equal((first, false), (popup.m_Text_Skill.text, popup.m_ArrayButton_Skill[1].IsInteractable));
        Assert.NotEmpty(first);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !popup.IsShowing()));
        game.AssertClean();
    }

    [Fact]
    public void A_run_hero_opens_from_its_party_card_pages_through_the_party_refuses_growth_and_takes_off_a_run_item()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var run = BQGameData.Instance.DungeonData;
        new Bramquill.Driver.Tour.DungeonPlayer(game).EnterFirstDungeon();
        var newHeroes = BQGameData.Instance.ClientConfig.GetPlayerData().m_List_newHeroes;
        newHeroes.Add(BQGameData.Instance.PlayerData.ListHero[0].hero_id);

        var card = Bramquill.Driver.Tour.DungeonPlayer.Screen.m_Party.ListCharacter.First(c => c.m_runHeroData != null);
        var first = card.m_runHeroData!;
        game.TapAt(HeadlessGame.CenterOf(card.node));
        var window = BQUIWindow_Field_Hero.Instance!;
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show));
        Assert.True(window.IsInDungeonMode());
        Assert.Same(first, Detail.RunHeroData);
        Assert.Equal((false, true), (Detail.m_GO_piece.activeSelf, Detail.m_GO_Level.activeSelf));
        Assert.Equal(first.level.ToString(System.Globalization.CultureInfo.InvariantCulture), Detail.m_Text_Level.text);

        // Growth belongs to the hub: in a run its three buttons are off.
        var growth = Detail.m_UI_Growth;
        Assert.All(new[] { growth.m_Button_Enhance, growth.m_Button_Evolve, growth.m_Button_SkillPowerUp }, b => Assert.False(b.IsInteractable));

        // Paging walks the run party by slot and comes back round to the first hero.
        var seen = new List<int> { first.slot };
        for (var i = 1; i < run.ListRunHero.Count; i++)
        {
            game.Tap("Button_NextHero");
            game.Step(5);
            seen.Add(Detail.RunHeroData!.slot);
        }

        Assert.Equal(run.ListRunHero.Select(h => h.slot).Order(), seen.Order());
        game.Tap("Button_NextHero");
        game.Step(5);
        Assert.Same(first, Detail.RunHeroData);

        // The worn weapon comes off into the backpack through the run's own request.
        var weapon = first.m_Equips.GetValue("1", 0);
        Assert.NotEqual(0, weapon);
        var carried = run.CarriedCount();
        game.Tap("Button_WEAPON");
        game.Step(10);
        game.Tap("Button_Unequip");
        Settle(game);
        Assert.Equal(0, first.m_Equips.GetValue("1", 0));
        Assert.Equal(carried + 1, run.CarriedCount());
        Assert.Contains(run.ListRunEquipment, e => e.id == weapon && e.hero_id <= 0);

        // Back closes the detail and the window; the run goes on and the hub's new marks are left alone.
        while (window.m_windowState == BQUIwindow.eWindowState.show)
        {
            Back(game);
            game.Step(20);
        }

        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.hide));
        Assert.NotEmpty(newHeroes);
        Assert.Equal(Bramquill.Client.Shell.BQGameMain.eGameMode.dungeon, Bramquill.Client.Shell.BQGameMain.Instance!.GameMode);
        game.AssertClean();
    }
}
