/*
 * Stages pictures of the pages opened from the hub: token shop, rankings, clan page and options
 * window. `OpenToken` and `OpenRanking` bring a page to a steady state and return its window, so
 * that an action can go on to change `BQGameData` and ask the window to draw again. The clan and
 * options stops use `g.Open` directly. Every stop goes through the local `Stop`, which passes a
 * `TuesdayClock` so that the weekly token event is running.
 */
using Bramquill.Client;
using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Server;

namespace Bramquill.Driver.Tour;

/// <summary>The hub's token shop, rankings, clan page and options window on a veteran's account, full and empty.</summary>
[TourArea]
public static class HubPagesTour
{
    private static BQGameData Data => BQGameData.Instance;

    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop("BQUIWindow_Field_TokenEvent", g => OpenToken(g));
        yield return Stop("BQUIWindow_Field_TokenEvent-empty", g =>
        {
            var shop = OpenToken(g);
            // The list is emptied after the shop has opened, so `ShowContents` must be called by
            // hand for the window to reflect it.
            Data.EventData.ListTokenProduct.Clear();
            shop.ShowContents();
        });
        yield return Stop("BQUIWindow_Field_TokenEvent-help", g =>
        {
            OpenToken(g);
            g.Tap("btn_help");
            g.Expect(BQUIWindow_Field_TokenEvent.HelpTitle);
        });
        yield return Stop("BQUIWindow_Field_Ranking", g => OpenRanking(g, 0));
        yield return Stop("BQUIWindow_Field_Ranking-arena", g => OpenRanking(g, 1));
        yield return Stop("BQUIWindow_Field_Ranking-labyrinth", g => OpenRanking(g, 2));
        yield return Stop("BQUIWindow_Field_Ranking-war", g => OpenRanking(g, 3));
        yield return Stop("BQUIWindow_Field_Ranking-empty", g =>
        {
            var ranking = OpenRanking(g, 1);
            // Both the list and the player's own rank are changed on the open arena tab, and only
            // then is that tab redrawn. Opening with tab 1 first matters because
            // `showContents_arena` draws that tab's contents.
            Data.RankingData.List_ranker_arena.Clear();
            Data.RankingData.My_ranker_arena.rank = 0;
            ranking.showContents_arena();
        });
        yield return Stop("BQUIWindow_Field_Ranking_hero_detailwindow", g =>
        {
            var ranking = OpenRanking(g, 0);
            // The button is searched for inside the second row's node, so the tap lands in that
            // row even if other rows have a button of the same name. The list needs at least two
            // rows.
            g.TapAt(HeadlessGame.CenterOf(ranking.m_list_hero[1].node.FindDeep("Button_team")!));
            g.StepUntil(() => ranking.m_HeroDetailWindow.m_windowState == BQUIwindow.eWindowState.show && HeadlessGame.IsQuiet);
        });
        yield return Stop("BQUIWindow_Field_Ranking_labyrinth_detailwindow", g =>
        {
            var ranking = OpenRanking(g, 2);
            g.TapAt(HeadlessGame.CenterOf(ranking.m_list_labyrinth[0].node.FindDeep("Button_team")!));
            g.StepUntil(() => ranking.m_LabyrinthDetailWindow.m_windowState == BQUIwindow.eWindowState.show && HeadlessGame.IsQuiet);
        });
        yield return Stop("BQUIWindow_Field_Ranking-help", g =>
        {
            OpenRanking(g, 0);
            g.Tap("btn_help");
            g.Expect(BQUIWindow_Field_Ranking.HelpTitle);
        });
        yield return Stop("BQUIWindow_Field_Clan", g => g.Open("Button_Level", () => HubPages.Clan!));
        yield return Stop("BQUIWindow_Field_Clan-nohostess", g =>
        {
            // The flag is cleared on the whole list before the page opens, so the clan page finds
            // no hostess when it is first drawn.
            foreach (var heroine in Data.PlayerData.ListHeroine)
            {
                heroine.is_hostess = false;
            }

            g.Open("Button_Level", () => HubPages.Clan!);
        });
        yield return Stop("BQUIWindow_Field_Option", g => g.Open("Button_Option", () => BQUICommonUI.Instance!.m_OptionWindow!));
        yield return Stop("BQUIWindow_Field_Option_connectaccount", g =>
        {
            // `g.Open` returns the window under the type `m_OptionWindow` is declared with, so the
            // cast is needed to reach the option window's own child windows.
            var options = (BQUIWindow_Field_Option)g.Open("Button_Option", () => BQUICommonUI.Instance!.m_OptionWindow!);
            g.Tap("Button_ConnectAccount");
            g.StepUntil(() => options.m_Window_connectaccount.m_windowState == BQUIwindow.eWindowState.show);
        });
        yield return Stop("BQUIWindow_Field_Option_connectaccount-linked", g =>
        {
            var options = (BQUIWindow_Field_Option)g.Open("Button_Option", () => BQUICommonUI.Instance!.m_OptionWindow!);
            var connect = options.m_Window_connectaccount;
            // The login flag has to be set before `ShowWindow`, which is called directly here
            // instead of tapping the connect button as the stop above does.
            connect.m_bIsCurrentLogin = true;
            connect.ShowWindow();
            g.StepUntil(() => connect.m_windowState == BQUIwindow.eWindowState.show);
        });
        yield return Stop("BQUIWindow_Field_Option_number_reset", g =>
        {
            var options = (BQUIWindow_Field_Option)g.Open("Button_Option", () => BQUICommonUI.Instance!.m_OptionWindow!);
            // The keypad is shown by a direct call and must be in its `show` state before the keys
            // are tapped. The last frames let the two typed digits appear.
            options.m_Window_reset.ShowWindow();
            g.StepUntil(() => options.m_Window_reset.m_windowState == BQUIwindow.eWindowState.show);
            g.Tap("Button_Key4");
            g.Tap("Button_Key2");
            g.Step(20);
        });
    }

    private static BQUIWindow_Field_TokenEvent OpenToken(HeadlessGame g)
    {
        // A missing `BQUIField.Instance` makes the comparison false, so the wait goes on until the
        // field exists, its token event object is active and the game is quiet.
        g.StepUntil(() => BQUIField.Instance?.m_GO_TokenEvent.activeSelf == true && HeadlessGame.IsQuiet);
        g.Step(20);
        return g.Open("Button_TokenEvent", () => HubPages.TokenEvent!);
    }

    private static BQUIWindow_Field_Ranking OpenRanking(HeadlessGame g, int tab)
    {
        // The setter takes a JSON element, so the flag is passed as a small parsed document. It is
        // set before the page opens, whichever tab is asked for.
        Data.PlayerData.SetIsLabyrinthOpen(System.Text.Json.JsonDocument.Parse("{\"is_labyrinth_open\":true}").RootElement);
        var ranking = g.Open("Button_Ranking", () => HubPages.Ranking!);
        // Tab 0 gets no tap. The wait below still checks that the current index equals `tab`, so a
        // page that opened on another tab would not pass as tab 0.
        if (tab > 0)
        {
            g.TapAt(HeadlessGame.CenterOf(ranking.m_Category.m_ListButtonCategory[tab].node));
        }

        g.StepUntil(() => ranking.m_Category.GetCurrentCategoryIdx() == tab && HeadlessGame.IsQuiet);
        g.Step(10);
        return ranking;
    }


    /// <summary>
    /// The extra clock argument is what sets these stops apart from those of the other veteran
    /// areas.
    /// </summary>
    private static TourStop Stop(string name, Action<HeadlessGame> stage) => VeteranTour.Stop("hubpages", name, stage, new TuesdayClock());

    /// <summary>The tour's clock moved to a Tuesday of the same time of day, so that the week's token event is on.</summary>
    private sealed class TuesdayClock : IServerClock
    {
        /// <summary>
        /// Counts the whole days from the tour's date, read at UTC+9, to the next Tuesday. On a
        /// Thursday this is (2 - 4 + 7) % 7 = 5 days, on a Monday 1 and on a Tuesday 0. Adding 7
        /// before the remainder keeps the result from going negative, so the clock is never moved
        /// back.
        /// </summary>
        private static readonly TimeSpan Shift = TimeSpan.FromDays((((int)DayOfWeek.Tuesday - (int)TourClock.Instance.UtcNow.AddHours(9).DayOfWeek) + 7) % 7);

        /// <summary>
        /// The shift is fixed once, but the tour clock is read on each call, so this clock advances
        /// exactly as that one does.
        /// </summary>
        public DateTimeOffset UtcNow => TourClock.Instance.UtcNow + Shift;
    }
}
