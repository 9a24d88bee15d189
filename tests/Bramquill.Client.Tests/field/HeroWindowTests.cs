/*
 * Drives the hero window through paging, job tabs, the arena party, a run hero's detail and the
 * tutorial hooks. Tests call the window's handlers directly and then step the game, so that
 * openings, closings and layout have frames to finish before anything is read. Most start from
 * Open, which creates the window without showing it; the hook test builds its own stage because it
 * also needs a tutorial manager and a hero detail.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Records;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Driver.Tour;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Field;

public sealed class HeroWindowTests : WidgetTest
{
    /// <summary>
    /// Assigned inside the Start callback, so it may be used only after Open or an equivalent setup
    /// has run.
    /// </summary>
    private BQUIWindow_Field_Hero window = null!;

    [Fact]
    public void Paging_wraps_round_the_listed_heroes_and_a_lone_hero_pages_to_itself()
    {
        Open();
        window.ShowWindow_Field();
        Game.Step(40);
        // Cards are reused and hidden rather than removed, so only the active ones tell which
        // heroes are listed, and in what order.
        var listed = window.m_listCard.Where(c => c.node.activeSelf).Select(c => c.HeroData!).ToList();
        // True asks for the previous hero and false for the next; from the first card, previous
        // wraps to the last.
        Assert.Same(listed[^1], window.GetPrevNextHeroData(listed[0], true));
        Assert.Same(listed[0], window.GetPrevNextHeroData(listed[^1], false));
        Assert.Same(listed[2], window.GetPrevNextHeroData(listed[1], false));

        var job = listed[0].GetHeroModel()!.job;
        // A precondition on the sample data: the first hero must be the only one of the job, or
        // the tab below would not leave a lone hero.
        Assert.Single(listed, h => h.GetHeroModel()!.job == job);
        window.m_category_hero.SetCurCategory((int)Enum.Parse<BQUICategory_hero.eType>(job));
        // SetCurCategory is followed by the change handler by hand, since the test presses no tab
        // button.
        window.OnChangedCategory_Hero(window.m_category_hero);
        var alone = window.m_listCard[0].HeroData!;
        Assert.Same(alone, window.GetPrevNextHeroData(alone, true));
        Assert.Same(alone, window.GetPrevNextHeroData(alone, false));
    }

    [Fact]
    public void A_job_tab_with_one_hero_lays_its_card_where_the_all_tab_starts_its_line()
    {
        Open();
        window.ShowWindow_Field();
        Game.Step(40);
        var first = window.m_listCard[0];
        // Read while all heroes are listed; the tab change reuses this very card, so its place
        // must be noted beforehand.
        var left = first.node.anchoredPosition.X;
        var job = window.m_listCard.Where(c => c.node.activeSelf).Select(c => c.HeroData!.GetHeroModel()!.job)
            .GroupBy(j => j).First(g => g.Count() == 1).Key;
        window.m_category_hero.SetCurCategory((int)Enum.Parse<BQUICategory_hero.eType>(job));
        window.OnChangedCategory_Hero(window.m_category_hero);
        Game.Step(5);
        Assert.Equal(job, first.HeroData!.GetHeroModel()!.job);
        Assert.Single(window.m_listCard, c => c.node.activeSelf);
        Assert.Equal(left, first.node.anchoredPosition.X);
    }

    [Fact]
    public void Closing_the_arena_party_reopens_the_lobby_and_a_run_heros_detail_keeps_the_new_marks()
    {
        Open();
        var lobby = 0;
        // Replaces the lobby opener with a counter, which shows that cancelling leads back to the
        // lobby exactly once.
        FieldWindows.PVP = () => lobby++;
        window.ShowWindow_Field_onlypvp(null);
        Game.Step(40);
        Assert.Equal(BQUICategory_party.eType.pvp.ToString(), window.m_category_party.GetCurrentCategoryTypeName());
        Assert.False(window.m_category_party.m_ListButtonCategory[0].IsInteractable);
        window.OnButtonClick(window.node.FindDeep("Button_PartyCancel")!);
        Game.Step(40);
        Assert.Equal(1, lobby);

        var marks = Data.ClientConfig.GetPlayerData().m_List_newHeroes;
        // Hero 12 is marked as new and is also the run hero below, so opening the detail would be
        // the likeliest way to lose the mark.
        marks.Add(12);
        var run = new BQServerDataType_DungeonData.c_run_hero();
        run.ReadFromJSON(JsonValues.Parse("{\"slot\":1,\"hero_id\":12,\"enhance\":5,\"stat\":{},\"final_stat\":{},\"buff\":[]}"));
        window.ShowWindow_Dungeon(run, null);
        Game.Step(40);
        window.HideWindow();
        Game.Step(40);
        // Closing after the dungeon detail leaves the marks alone; closing after the field list,
        // further down, empties them.
        Assert.Equal([12], marks);

        window.ShowWindow_Field();
        Game.Step(40);
        window.HideWindow();
        Game.Step(40);
        Assert.Empty(marks);
    }

    [Fact]
    public void The_tutorial_points_at_the_first_hero_below_the_level_cap_with_every_job_listed()
    {
        Open();
        window.ShowWindow_Field();
        // Starts from a single-job tab on purpose, so that the "all" expected below must have been
        // set by the tutorial hook.
        window.m_category_hero.SetCurCategory((int)BQUICategory_hero.eType.mage);
        window.OnChangedCategory_Hero(window.m_category_hero);
        var max = Data.PlayerData.GetHeroMaxEnhance();
        var button = window.onTutorialInit_selecthero();
        Assert.Equal("all", window.m_category_hero.GetCurrentCategoryTypeName());
        var first = window.m_listCard.First(c => c.node.activeSelf && c.HeroData!.enhance < max);
        Assert.Same(first.m_Button, button);

        window.OnButtonClick(window.node.FindDeep("Button_Party")!);
        Game.Step(20);
        var usable = window.onTutorialInit_completeparty();
        Assert.Contains(window.m_Button_PartyOk, usable);
        // The dungeon party has four slots, so card index 3 is the last usable one and index 4
        // must stay out of the tutorial's reach.
        Assert.Contains(window.m_listPartyCard[3].m_Button!, usable);
        Assert.DoesNotContain(window.m_listPartyCard[4].m_Button!, usable);
    }

    [Fact]
    public void In_the_tutorial_the_windows_hooks_finish_the_party_hero_and_level_up_steps_and_outside_it_nothing()
    {
        BQTutorialManager tutorial = null!;
        Start(content =>
        {
            var holder = new Node("Tutorial");
            content.Add(holder);
            tutorial = holder.AddComponent<BQTutorialManager>();
            tutorial.m_GO_blocktouch = holder;
            window = BQUIWindow_Field_Hero.Create(WidgetStage.Windows, null);
            BQUIWindow_Field_Hero_Detail.Attach(window);
        });
        window.InitializeCard();
        // Shared by both rounds: the round outside the tutorial must leave it empty, so the three
        // entries after the second round, in their order, all stem from that one.
        var done = new List<string>();

        foreach (var playing in new[] { false, true })
        {
            tutorial.m_bPlaying = playing;
            window.m_TutorialEvent_SelectHero.SetEventDelegate_finishCommand("selecthero", () => done.Add("selecthero"));
            window.ShowWindow_Field();
            Game.Step(40);
            window.OnButtonClick_hero(window.m_listCard[0].m_Button!.node);
            var detail = (BQUIWindow_Field_Hero_Detail)window.m_HeroDetail!;
            window.m_TutorialEvent_finishcommand.SetEventDelegate_finishCommand("herolevelup", () => done.Add("herolevelup"));
            detail.OnTutorialFinishCommand("herolevelup");
            window.OnButtonClick_Back(window.node);
            Game.Step(5);
            // The same event object served the level-up step, so it is given the party command
            // only once that step is over.
            window.m_TutorialEvent_finishcommand.SetEventDelegate_finishCommand("party", () => done.Add("party"));
            window.OnButtonClick(window.node.FindDeep("Button_Party")!);
            Game.Step(20);
            window.HideWindowForce();
            Assert.Equal(playing ? ["selecthero", "herolevelup", "party"] : [], done);
        }
    }

    /// <summary>
    /// The window has to be created while the stage is being built, and its cards set up
    /// afterwards. Showing it is left to each test, as the way of opening differs.
    /// </summary>
    private void Open()
    {
        Start(_ => window = BQUIWindow_Field_Hero.Create(WidgetStage.Windows, null));
        window.InitializeCard();
    }
}
