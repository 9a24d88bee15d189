/*
 * Builds the arena's tour stops, each a name paired with a stage that drives a headless game to
 * one screen. Every stage begins in the arena's lobby, through Lobby itself or through
 * FightToResult, which History also runs first. Settle is the usual wait between taps, so that a
 * stage moves on only from an open window with no network request queued.
 */
using Bramquill.Client;
using Bramquill.Client.Combat;
using Bramquill.Client.Field;
using Bramquill.Client.Modes;
using Bramquill.Client.Net;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Server;

namespace Bramquill.Driver.Tour;

/// <summary>The arena's lobby, popups, history tabs, combat screen and result, reached by taps on a veteran's account.</summary>
[TourArea]
public static class ArenaTour
{

    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop("BQUIWindow_Field_PVP", Lobby);
        yield return Stop("BQUIWindow_FieldPopUp_PVPHelp", g =>
        {
            Lobby(g);
            g.Tap("btn_help");
            Settle(g, BQUIWindow_Field_PVP.Instance!.m_Win_Help);
        });
        yield return Stop("BQUIWindow_Field_PVP-buy", g =>
        {
            Lobby(g);
            // Done after Lobby has settled, with no request left in the queue. Stamping the update
            // time with the present leaves no time elapsed since the last ticket count.
            BQGameData.Instance.PVPData.PlayerArena.ticket = 0;
            BQGameData.Instance.PVPData.PlayerArena.ticket_updated_at = Client.Records.RecordContext.Now;
            g.Tap("Button_combat");
            // No window is waited for here; the refusal's own text is what shows the tap was
            // turned down.
            g.Expect("결투 기회가 부족합니다.");
        });
        yield return Stop("BQUIWindow_FieldPopUp_PVPNewSeason", g =>
        {
            Lobby(g);
            BQUIWindow_Field_PVP.Instance!.showReward(200, 40);
            Settle(g, BQUIWindow_Field_PVP.Instance!.m_Win_NewSeasonSimple);
        });
        yield return Stop("BQUIWindow_FieldPopUp_PVPNewSeason-previous", g =>
        {
            // After a season the player finished in a league: the popup with both titles.
            Lobby(g);
            var data = BQGameData.Instance.PVPData;
            // Must come before showReward: with this snapshot the same call leads to
            // m_Win_NewSeason, where the stop above waits for m_Win_NewSeasonSimple.
            data.SetSnapshot(System.Text.Json.JsonDocument.Parse("{\"league_id\":5,\"score\":420}").RootElement.Clone());
            BQUIWindow_Field_PVP.Instance!.showReward(200, 40);
            Settle(g, BQUIWindow_Field_PVP.Instance!.m_Win_NewSeason);
        });
        yield return Stop("BQUIWindow_FieldPopUp_PVPLeagueChanged", g =>
        {
            Lobby(g);
            var popup = BQUIWindow_Field_PVP.Instance!.m_Win_LeagueChanged;
            // One above the player's own league, so a player in league 3 is shown 4.
            popup.ShowWindow_leagueChanged(BQGameData.Instance.PVPData.PlayerArena.league_id + 1);
            popup.ShowWindow();
            Settle(g, popup);
        });
        yield return Stop("BQUIWindow_FieldPopUp_PVPHistory", g => History(g, null));
        yield return Stop("BQUIWindow_FieldPopUp_PVPHistory-league", g => History(g, "리그 정보"));
        yield return Stop("BQUIWindow_FieldPopUp_PVPHistory-fame", g => History(g, "명예의 전당"));
        yield return Stop("BQUIArena-fight", g =>
        {
            Lobby(g);
            g.Tap("Button_combat");
            // The pattern is simply false while Instance is still null.
            g.StepUntil(() => BQUIArena.Instance is { m_CombatArena.CombatState: BQCombat.eState.combat });
            g.Step(90);
        });
        yield return Stop("BQUIWindow_Arena_BattleResult", FightToResult);
    }

    /// <summary>One fight from the lobby, skipped to its result window.</summary>
    private static void FightToResult(HeadlessGame g)
    {
        Lobby(g);
        g.Tap("Button_combat");
        // Waits for whichever comes first, since a fight may reach its result before the skip
        // button is seen; the button is then tapped only if the result is not up.
        g.StepUntil(() => BQUIArena.Instance is { m_CombatArena.m_GO_Skip.activeSelf: true } || BQUIArena.Instance?.m_Window_BattleResult.IsShowing() == true);
        if (BQUIArena.Instance?.m_Window_BattleResult.IsShowing() != true)
        {
            g.Tap("Button_Skip");
        }

        Settle(g, BQUIArena.Instance!.m_Window_BattleResult);
    }

    private static void Lobby(HeadlessGame g)
    {
        g.Tap("Button_PVP");
        Settle(g, BQUIWindow_Field_PVP.Instance!);
    }

    /// <summary>The history after one fight, so that the first tab has a row.</summary>
    private static void History(HeadlessGame g, string? tab)
    {
        FightToResult(g);
        g.Tap("확인");
        Settle(g, BQUIWindow_Field_PVP.Instance!);
        g.Tap("Button_history");
        Settle(g, BQUIWindow_FieldPopUp_PVPHistory.Instance!);
        if (tab != null)
        {
            g.Tap(tab);
            // The window is already showing, so only the emptied queue tells that the tab's
            // requests are done.
            g.StepUntil(() => BQNetwork.Instance.Queue.Count == 0);
            g.Step(10);
        }
    }

    /// <summary>
    /// Takes the window itself, so Instance must already be set when the caller reads it, right
    /// after the tap.
    /// </summary>
    private static void Settle(HeadlessGame g, BQUIwindow window) =>
        g.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show && BQNetwork.Instance.Queue.Count == 0);

    private static TourStop Stop(string name, Action<HeadlessGame> stage) => VeteranTour.Stop("arena", name, stage);



}
