/*
 * Lists stops for the field hub and the hero window, each a short run of taps that assumes the
 * field is already showing. Stop hands them to VeteranTour under the area "field". The hero stages
 * build on one another: OpenHeroes opens the window, Party goes on to party editing and optionally
 * a tab, and Settle waits between taps so that none lands during an animation. Where a particular
 * text or popup is the point, the stage closes with Expect.
 */
using Bramquill.Client;
using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Server;

namespace Bramquill.Driver.Tour;

/// <summary>The field hub's own faces and the hero window's, reached by taps on a veteran's account.</summary>
[TourArea]
public static class FieldTour
{

    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop("BQUIField-town", g => g.Field().m_WorldMap.MakeVisibleDungeon1());
        yield return Stop("BQUIField-elite", g =>
        {
            g.Tap("Button_Grade");
            // Waits for the elite layer and for the back button to be usable again. A missing
            // common UI yields null, which is not equal to false, so the wait goes on.
            g.StepUntil(() => g.Field().m_WorldMap.m_GO_EliteGrade.activeSelf && BQUICommonUI.Instance?.CannotUseBackButton() == false);
        });
        yield return Stop("BQUIField-foodSupply", g =>
        {
            g.Tap("Counter_food");
            g.Expect(BQUIField.FoodTitle);
        });
        yield return Stop("BQUIField-locked", g =>
        {
            // The state is zeroed before the tap, so the war button answers with its locked text.
            // Dungeon 20 must exist in the player's data.
            BQGameData.Instance.PlayerData.FindDungeon(20)!.state = 0;
            g.Tap("Button_War");
            g.Expect(BQUIField.WarLockedText);
        });
        yield return Stop("BQUIWindow_Field_Hero", g => OpenHeroes(g));
        yield return Stop("BQUIWindow_Field_Hero-mage", g =>
        {
            OpenHeroes(g);
            g.Tap("Tab_마법사");
        });
        yield return Stop("BQUIWindow_Field_Hero-new", g =>
        {
            // Heroes still new that already stand in parties wear the ribbon beside all their tags.
            BQGameData.Instance.ClientConfig.GetPlayerData().m_List_newHeroes.AddRange(BQGameData.Instance.PlayerData.ListHero.Take(4).Select(h => h.hero_id));
            // Opened only after the new-hero list is filled, so the window already finds the four
            // ids when it shows its cards.
            OpenHeroes(g);
        });
        // A null tab keeps whichever party tab the window opens on.
        yield return Stop("BQUIWindow_Field_Hero-party", g => Party(g, null));
        yield return Stop("BQUIWindow_Field_Hero-partyEdited", g =>
        {
            Party(g, null);
            g.Tap("PartyCard_0001");
            g.Tap("Card_hero_0000");
        });
        // Party prefixes the name, so the node tapped is "Tab_끝없는 미궁"; the text must match
        // exactly.
        yield return Stop("BQUIWindow_Field_Hero-labyrinth", g => Party(g, "끝없는 미궁"));
        yield return Stop("BQUIWindow_Field_Hero-war", g => Party(g, "피의 점령전"));
        yield return Stop("BQUIWindow_Field_Hero-warLeaderless", g =>
        {
            Party(g, "피의 점령전");
            g.Tap("PartyCard_0004");
            g.Tap("Button_PartyOk");
            // Confirming after the tap on PartyCard_0004 must bring up the leader text.
            g.Expect(BQUIWindow_Field_Hero.WarLeaderText);
        });
        yield return Stop("BQUIWindow_Field_Hero-shortParty", g =>
        {
            Party(g, null);
            g.Tap("PartyCard_0003");
            g.Tap("Button_PartyOk");
            // The stage ends on the question and leaves it unanswered.
            g.Expect("파티구성을 마치겠습니까?");
        });
        yield return Stop("BQUIWindow_Field_Hero-onlypvp", g =>
        {
            // Opened by a direct call instead of the main tab, but it is the same window, so
            // Settle can wait for it.
            BQUIWindow_Field_Hero.Instance!.ShowWindow_Field_onlypvp(null);
            Settle(g);
        });
        yield return Stop("BQUIWindow_Field_Hero_Detail-run", g =>
        {
            new DungeonPlayer(g).EnterFirstDungeon();
            // Only a card with run data will do; First throws if the party has none.
            var card = DungeonPlayer.Screen.m_Party.ListCharacter.First(c => c.m_runHeroData != null);
            g.TapAt(HeadlessGame.CenterOf(card.node));
            // Looks at the hero window's state alone, not its animation mode as Settle does, and
            // gives it 20 more steps instead.
            g.StepUntil(() => BQUIWindow_Field_Hero.Instance is { m_windowState: BQUIwindow.eWindowState.show });
            g.Step(20);
        });
        yield return Stop("BQUIWindow_Field_Hero_Collection", g =>
        {
            OpenHeroes(g);
            g.Tap("Button_Collection");
            g.Expect("보유중인 영웅");
        });
        yield return Stop("BQUIWindow_Field_Hero_Help", g =>
        {
            OpenHeroes(g);
            g.Tap("btn_help");
            // The two help buttons share one window, so the expected title is what tells this stop
            // from the stat help.
            g.Expect(BQUIWindow_Field_Hero_Help.HeroTitle);
        });
        yield return Stop("BQUIWindow_Field_Hero_Help-stat", g =>
        {
            OpenHeroes(g);
            g.Tap("btn_help_stat");
            g.Expect(BQUIWindow_Field_Hero_Help.StatTitle);
        });
    }

    /// <summary>
    /// The receiver is ignored and serves only to let stages write g.Field(); the field must exist
    /// by then.
    /// </summary>
    private static BQUIField Field(this HeadlessGame _) => BQUIField.Instance!;

    private static void OpenHeroes(HeadlessGame g)
    {
        g.Tap("Button_MainTab_hero");
        Settle(g);
    }

    private static void Party(HeadlessGame g, string? tab)
    {
        OpenHeroes(g);
        g.Tap("Button_Party");
        Settle(g);
        // The tab is tapped only once party mode has settled, and switching it needs a second
        // wait.
        if (tab != null)
        {
            g.Tap("Tab_" + tab);
            Settle(g);
        }
    }

    /// <summary>
    /// Both the animation must be over and the window fully shown. The pattern also fails on a null
    /// instance, so this can be called before the window exists.
    /// </summary>
    private static void Settle(HeadlessGame g) =>
        g.StepUntil(() => BQUIWindow_Field_Hero.Instance is { m_currentAnimMode: BQUIWindow_Field_Hero.eAnimMode.none, m_windowState: BQUIwindow.eWindowState.show });

    private static TourStop Stop(string name, Action<HeadlessGame> stage) => VeteranTour.Stop("field", name, stage);



}
