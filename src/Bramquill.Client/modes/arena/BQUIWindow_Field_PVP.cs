/*
 * Drives the arena lobby from stored season and standings, asking the server again when they are
 * out of date. ShowWindow_PVP opens at once on a fresh page, or sends a page request whose reply,
 * in onCompletePage, stores the new data and then opens or redraws the window and any season or
 * league popup. While it is showing, Update has ShowRemainTime pick the phase and countdown once a
 * second from close_at and end_at. A tap on the fight button goes through the ticket or purchase
 * check to sendCombat, and onCompleteCombat stores the result and fades into the arena. Quest
 * messages held by sendCombat must be released on reply paths that start no fight.
 */
using System.Globalization;
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Modes;

/// <summary>
/// The arena lobby: league, score, season and its countdown, tickets and the fight button, which fights, waits
/// for the settlement or fetches the next season by the phase of the stored season.
/// </summary>
public sealed partial class BQUIWindow_Field_PVP : BQUIwindow
{
    public const string SettlementToast = "지금은 시즌 정산 중입니다.";
    public const string BuyTitle = "결투";
    /// <summary>
    /// {0} takes cash_ticket, the purchases still left and not those used, since confirmBuy refuses
    /// once it reaches zero; {1} takes the maximum.
    /// </summary>
    public const string BuyMessage = "결투 기회가 부족합니다.\n다이아로 구매하고 진행하겠습니까?\n\n<size=20>일일 구매가능 : ({0}/{1})</size>";
    public const string CannotBuyTitle = "구매 불가";
    public const string OverLimitText = "구매 가능 수량을 초과하였습니다.";
    public const string NoCashText = "다이아가 부족합니다.";
    public const string RankingCapText = "999+등";
    public const string HookName = "pvpfinish";
    public const long PageInterval = 60;
    /// <summary>
    /// One hour in seconds, used both as the length of the made-up settlement and as the shift of
    /// start_at in RewriteUnstartedSeason.
    /// </summary>
    public const long UnstartedLeadSec = 3600;

    private static BQUIWindow_Field_PVP? m_instance;

    public BQUIArenaLeague m_ArenaLeague = null!;
    public Label m_Text_score = null!;
    public Label m_Text_seasonname = null!;
    public Label m_Text_remaintime = null!;
    public Label m_Text_win = null!;
    public Label m_Text_ranking = null!;
    public Node m_GO_ButtonCombat_combat = null!;
    public Node m_GO_ButtonCombat_wait = null!;
    public Node m_GO_ButtonCombat_done = null!;
    public Label m_Text_ButtonCombat_combat = null!;
    public Label m_Text_ButtonCombat_wait = null!;
    public BQTutorialEvent m_TutorialEvent_pvpfinish = null!;
    public BQUIwindow m_Win_Help = null!;
    public BQUIWindow_FieldPopUp_PVPNewSeason m_Win_NewSeason = null!;
    public BQUIWindow_FieldPopUp_PVPNewSeason m_Win_NewSeasonSimple = null!;
    public BQUIWindow_FieldPopUp_PVPLeagueChanged m_Win_LeagueChanged = null!;
    /// <summary>
    /// Marked as refreshed only once a page reply has parsed, so a failed request does not count as
    /// a fresh page.
    /// </summary>
    public BQClientDataType_ElapsedTime m_elapsedTime_arenaPage = new(PageInterval);

    /// <summary>
    /// Unscaled seconds gathered since the last tick; it runs on while the window is hidden.
    /// </summary>
    private float tickClock;

    static BQUIWindow_Field_PVP() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_Field_PVP? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    private static long Now => RecordContext.Now;

    public void ShowWindow_PVP()
    {
        m_Win_Help.HideWindowForce();
        m_Win_NewSeason.HideWindowForce();
        m_Win_NewSeasonSimple.HideWindowForce();
        // Both tests are needed: a page fetched ten seconds ago is still replaced if its season
        // passed end_at in the meantime.
        if (!needGetNewArenaPage() && Now < Data.PVPData.ArenaSeason.end_at)
        {
            ShowWindow();
            return;
        }

        // Nothing is shown yet. onCompletePage opens the window when the reply is in, so on a
        // failed request it stays closed.
        sendPacket();
    }

    public bool needGetNewArenaPage() => m_elapsedTime_arenaPage.CheckNeedRfresh();

    public void sendPacket() => BQNetwork_Packet_1001_arena_ArenaPage.AddSendPacket(onCompletePage);

    /// <summary>
    /// Redraws everything from stored data without asking the server. It runs when the window
    /// starts, and from onCompletePage when a reply arrives while the window is already open.
    /// </summary>
    public void showContents()
    {
        var arena = Data.PVPData.PlayerArena;
        m_ArenaLeague.ShowArenaLeague(Data.PVPData.CurrentArenaLeagueModel);
        m_Text_score.text = F("{0:n0}점", arena.score);
        m_Text_seasonname.text = F("Season {0:n0}", Data.PVPData.ArenaSeason.id);
        m_Text_win.text = F("{0} win / {1} lose", arena.win, arena.lose);
        // Rank 999 is still written out; 1000 and beyond read as the capped text.
        m_Text_ranking.text = arena.ranking < 1000 ? F("{0:n0}등", arena.ranking) : RankingCapText;
        ShowRemainTime();
    }

    /// <summary>
    /// Splits time into three phases with half-open bounds, so exactly one button node is active.
    /// With close_at 1000 and end_at 1300, 999 is open, 1000 to 1299 is settling and 1300 is done.
    /// </summary>
    public void ShowRemainTime()
    {
        var season = Data.PVPData.ArenaSeason;
        var now = Now;
        var open = now < season.close_at;
        var settling = !open && now < season.end_at;
        m_GO_ButtonCombat_combat.SetActive(open);
        m_GO_ButtonCombat_wait.SetActive(settling);
        m_GO_ButtonCombat_done.SetActive(!open && !settling);
        if (open)
        {
            showRemainTime_arena();
            showRemainTime_ticket();
        }
        else if (settling)
        {
            // The season clock goes blank here because the wait button carries the countdown to
            // end_at instead.
            m_Text_remaintime.text = string.Empty;
            showRemainTime_calculating();
        }
    }

    // The clock and the window's own second both rewrite these; a text is made again only when what it shows changes.
    private readonly CachedText seasonText = new(static (left, _) => TBXGUtility.GetTimeString_day_hms_bracketed(left));
    /// <summary>
    /// The two key values are ignored: they only signal a change, while the text is built from the
    /// live arena, constants and clock. Whatever the text shows must therefore be reflected in the
    /// key that showRemainTime_ticket passes.
    /// </summary>
    private readonly CachedText ticketText = new(static (_, _) => TicketText(Data.PVPData.PlayerArena, Data.ModelData.Arena_Model?._const, Now));

    /// <summary>
    /// ShowRemainTime calls this only before close_at; the floor of zero covers other callers,
    /// since the method is public.
    /// </summary>
    public void showRemainTime_arena() =>
        m_Text_remaintime.text = seasonText.For(Math.Max(0, Data.PVPData.ArenaSeason.close_at - Now));

    /// <summary>At the cap the text reads only the count and the cap; below it the clock too.</summary>
    public void showRemainTime_ticket()
    {
        var count = Data.PVPData.PlayerArena.GetCurrentTicketCount();
        var max = Data.ModelData.Arena_Model?._const.max_ticket ?? 0;
        // At the cap the second key is a fixed negative number, such as -6 for a maximum of 5, so
        // passing seconds cause no rebuild but a changed maximum does. Below the cap the key is
        // the time, which renews the countdown every second.
        m_Text_ButtonCombat_combat.text = ticketText.For(count, count >= max ? -1 - max : Now);
    }

    public void showRemainTime_calculating() =>
        m_Text_ButtonCombat_wait.text = TBXGUtility.GetTimeString_hms(Math.Max(0, Data.PVPData.ArenaSeason.end_at - Now));

    /// <summary>"count/max", with the wait for the next ticket while below the maximum.</summary>
    public static string TicketText(BQServerDataType_PlayerData.c_player_arena arena, BQServerDataType_ModelData.c_arena_const? c, long now)
    {
        // Without loaded constants the maximum is 0, so a count of zero already takes the short
        // form below.
        var max = c?.max_ticket ?? 0;
        var count = arena.GetCurrentTicketCount();
        if (count >= max)
        {
            return F("{0}/{1}", count, max);
        }

        // At least 1, so that the remainder below never divides by zero.
        var refresh = Math.Max(1, c?.ticket_refresh_sec ?? 1);
        // Time left in the current refill cycle. With refresh 600, ticket_updated_at 1000 and now
        // 2500, 1500 % 600 is 300 and the wait is 300. Exactly on a cycle boundary, as at 2200,
        // the result is a full 600, never 0.
        var wait = refresh - ((now - arena.ticket_updated_at) % refresh);
        return F("{0}/{1} {2}", count, max, TBXGUtility.GetTimeString_hms(wait));
    }

    /// <summary>
    /// An empty snapshot name means there is no earlier league to present, so the simple popup is
    /// used. The amounts are only displayed here; nothing is credited.
    /// </summary>
    public void showReward(int honor, int cash)
    {
        var prevTitle = Data.PVPData.GetSnapshotArenaName();
        // Set beforehand because the call below is skipped when there is no current league, which
        // would leave the title unassigned.
        var startTitle = string.Empty;
        Data.PVPData.CurrentArenaLeagueModel?.GetLeagueFaceAndName(out _, out _, out startTitle);
        var popup = prevTitle.Length == 0 ? m_Win_NewSeasonSimple : m_Win_NewSeason;
        popup.SetContents(prevTitle, startTitle, honor, cash);
        popup.ShowWindow();
    }

    /// <summary>
    /// Dispatches on the node's name, so the help button must keep the name btn_help; other names
    /// are ignored.
    /// </summary>
    public void OnButtonClick(Node sender)
    {
        if (sender.name == "btn_help")
        {
            m_Win_Help.ShowWindow();
        }
    }

    /// <summary>
    /// The lobby closes even if there is no field or hero window to take its place.
    /// </summary>
    public void OnButtonClick_party(Node goSender)
    {
        HideWindow();
        if (BQUIField.Instance?.m_Window_hero is { } hero)
        {
            hero.ShowWindow_Field_onlypvp(m_WindowsAnim.m_GO_ShowFrom);
        }
    }

    public void OnButtonClick_history(Node goSender)
    {
        HideWindow();
        BQUIWindow_FieldPopUp_PVPHistory.Instance?.ShowWindow();
    }

    /// <summary>
    /// Checks the clock again at the tap and does not rely on which button node is visible, because
    /// the nodes are switched only once a second and may lag behind the phase.
    /// </summary>
    public void OnButtonClick_combat(Node goSender)
    {
        var season = Data.PVPData.ArenaSeason;
        if (Now < season.close_at)
        {
            doCombatClick_combat(goSender);
        }
        else if (Now < season.end_at)
        {
            BQUICommonUI.Instance?.m_ToastMessage2.ShowMessage(SettlementToast);
        }
        else
        {
            sendPacket();
        }
    }

    /// <summary>
    /// A held ticket is spent without asking. With none left, the player first sees the price and
    /// the remaining purchases, and only accepting leads on to confirmBuy, which does the checks.
    /// </summary>
    public void doCombatClick_combat(Node goSender)
    {
        var arena = Data.PVPData.PlayerArena;
        if (arena.GetCurrentTicketCount() > 0)
        {
            sendCombat(false);
            return;
        }

        var c = Data.ModelData.Arena_Model?._const;
        var box = BQUICommonUI.Instance?.m_MessageBox;
        box?.ShowMessageBox_AnimFrom(BuyTitle, F(BuyMessage, arena.cash_ticket, c?.max_cash_ticket ?? 0), () => confirmBuy(c?.cash_start_cost ?? 0), null, goSender);
        box?.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, c?.cash_start_cost ?? 0);
    }

    /// <summary>
    /// Takes the reply to a fight request. The order matters: the old league is read before the
    /// standings overwrite it, and rewards are stored before the arena starts.
    /// </summary>
    public void onCompleteCombat(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            // Releases the messages that sendCombat held back, since a failed request leads to no
            // fight.
            BQUICommonUI.Instance?.m_QuestMessage.ContinueShowMessage();
            return;
        }

        resetHistoryChecks();
        // Must be read before applyStandings; afterwards league_id may already be the new one and
        // a promotion could not be recognised.
        var prevLeague = Data.PVPData.PlayerArena.league_id;
        applyStandings(jo);
        if (Sub(jo, "target_arena") is { } target)
        {
            Data.PVPData.SetTargetArena(target);
        }

        // A combat log that is absent and one that cannot be read end up the same way, in the else
        // branch with no fight.
        if (Sub(jo, "combat") is { } combatJson && c_combat.ReadReplyLog(combatJson) is { } combat)
        {
            var honor = 0;
            if (Sub(jo, "reward") is { } reward)
            {
                Data.PlayerData.SetReward(reward, false);
                honor = IntOf(reward, "honor");
            }

            BQUIArena.Instance?.ReadyCombat();
            // Despite its name the field is used as a league id. It is tested by hand and not
            // through IntOf, so that a missing field leaves the arena's previous league alone
            // instead of setting it to 0.
            if (jo.TryGetProperty("checked_score", out var checkedScore) && checkedScore.ValueKind == JsonValueKind.Number)
            {
                BQUIArena.Instance?.SetPrevLeagueID(JsonValues.ToInt(checkedScore));
            }

            HideWindow();
            // The arena is started from the fade's callback with the league from before the fight.
            // Quest messages stay held on this path.
            BQUICommonUI.Instance?.FadeOut_All(Color.black, ShellTexts.FadeTime, () => BQGameMain.Instance?.StartArenaUI(combat, prevLeague, honor, strJson));
        }
        else
        {
            // Held quest messages come out now: no fight follows whose end would release them.
            BQUICommonUI.Instance?.m_QuestMessage.ContinueShowMessage();
        }

        // Only a rise is reported: 3 to 4 counts, 4 to 3 does not, and a reply without standings
        // leaves both sides equal.
        if (prevLeague < Data.PVPData.PlayerArena.league_id)
        {
            BQAnalytics.Instance.MakeEvent_arena_league();
        }
    }

    public override void OnButtonClick_Close(Node sender) => close();

    public override void OnButtonClick_Back(Node sender) => close();

    protected override void Construct() => m_instance = this;

    /// <summary>
    /// Fills the labels as the window starts, which is why the code that calls ShowWindow does not
    /// call showContents as well.
    /// </summary>
    protected override void onStartWindow() => showContents();

    protected override void onEndWindow()
    {
    }

    protected override void Update()
    {
        base.Update();
        tickClock += Time.unscaledDeltaTime;
        if (tickClock >= 1)
        {
            // Reset to zero, not reduced by one, so a frame of 1.4 seconds gives one refresh and
            // drops the rest. No time is lost on screen, because the texts are worked out from the
            // clock and not by counting ticks.
            tickClock = 0;
            if (IsShowing())
            {
                ShowRemainTime();
            }
        }
    }

    /// <summary>
    /// Shared by the close and back buttons. Leaving through the party or history button calls
    /// HideWindow directly, so the tutorial event and the automatic packets belong to a real close
    /// only.
    /// </summary>
    private void close()
    {
        HideWindow();
        if (m_TutorialEvent_pvpfinish.HaveFinishEvent(HookName))
        {
            m_TutorialEvent_pvpfinish.CallEvent_FinishCommand(HookName);
        }

        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    /// <summary>
    /// Runs after the player accepts the purchase. The daily limit is tested before the money, so a
    /// player short of both is told about the limit; cash equal to the cost is enough.
    /// </summary>
    private void confirmBuy(int cost)
    {
        var arena = Data.PVPData.PlayerArena;
        var box = BQUICommonUI.Instance?.m_MessageBox;
        if (arena.cash_ticket <= 0)
        {
            box?.ShowMessageBox_OneButton(CannotBuyTitle, OverLimitText, null);
        }
        else if (Data.PlayerData.Player.cash >= cost)
        {
            sendCombat(true);
        }
        else
        {
            box?.ShowMessageBox_OneButton(CannotBuyTitle, NoCashText, null);
        }
    }

    /// <summary>
    /// Holds quest messages back until the outcome is known. onCompleteCombat has to release them
    /// wherever no fight follows, or they would stay held.
    /// </summary>
    private void sendCombat(bool isCash)
    {
        BQUICommonUI.Instance?.m_QuestMessage.WaitShowMessage();
        BQNetwork_Packet_1005_arena_ArenaCombat.AddSendPacket(isCash, onCompleteCombat);
    }

    /// <summary>
    /// Stores the page first and draws afterwards. A failed or unreadable reply changes nothing,
    /// neither the stored data nor the window.
    /// </summary>
    private void onCompletePage(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        m_elapsedTime_arenaPage.OnRefreshed();
        resetHistoryChecks();
        applyStandings(jo);
        if (Sub(jo, "arena_season") is { } season)
        {
            Data.PVPData.SetArenaSeason(season);
            // Changes the stored season in place, so the countdowns, the phase test and the fight
            // button agree on the same times. It runs only on a season just taken from a reply.
            RewriteUnstartedSeason(Data.PVPData.ArenaSeason, Now);
        }

        var seasonEnded = false;
        if (Sub(jo, "player_arena_snapshot") is { } snapshot)
        {
            Data.PVPData.SetSnapshot(snapshot);
            // The mere presence of a snapshot is the sign that a season has ended and its rewards
            // are to be shown.
            seasonEnded = true;
        }

        // Without a model for the current league the lobby cannot be drawn, so the data is kept
        // but neither window nor popup opens.
        if (Data.PVPData.CurrentArenaLeagueModel == null)
        {
            return;
        }

        if (IsShowing())
        {
            showContents();
        }
        else
        {
            ShowWindow();
        }

        if (seasonEnded)
        {
            // The reward follows the league in the snapshot, not the current one, which may differ
            // in the new season.
            var league = Data.ModelData.FindArenaLeagueModel(Data.PVPData.Snapshot.league_id);
            var honor = league == null ? 0 : SeasonSum(league, BQClientDataType_Reward.eType.honor);
            var cash = league == null ? 0 : SeasonSum(league, BQClientDataType_Reward.eType.cash);
            showReward(honor, cash);
            // The rewards come by mail, so the mail page is made due again and the new-mail mark
            // is set, but only when there is something to collect.
            if (honor > 0 || cash > 0)
            {
                BQUIWindow_Field_Mail.Instance?.ResetLastMailPageTime();
                Data.PlayerData.ShowNewMail(true);
            }
        }
        else if (IntOf(jo, "checked_score") is > 0 and var prev && m_Win_LeagueChanged.ShowWindow_leagueChanged(prev))
        {
            // Touches are blocked for exactly as long as the popup is delayed, so the player
            // cannot act in the lobby before it appears.
            BQUICommonUI.Instance?.m_WaitServer.BlockTouch(BQUIWindow_Arena_BattleResult.LeaguePopupDelay);
            TBXTweenManager.Instance.CreateDelay(BQUIWindow_Arena_BattleResult.LeaguePopupDelay, m_Win_LeagueChanged.ShowWindow);
        }
    }

    /// <summary>A season not yet begun shows its last hour before the start as settlement ending at the start.</summary>
    public static void RewriteUnstartedSeason(BQServerDataType_PVPData.c_arena_season season, long now)
    {
        // With start_at 10000 and now 8000, close_at becomes 6400, end_at 10000 and start_at 6400,
        // so the lobby counts down 2000 seconds of settlement. start_at must change last, as the
        // other two are derived from it. A second call on the same season could shift it by
        // another hour.
        if (now < season.start_at)
        {
            season.close_at = season.start_at - UnstartedLeadSec;
            season.end_at = season.start_at;
            season.start_at -= UnstartedLeadSec;
        }
    }

    /// <summary>
    /// Adds both season slots, since they may hold the same type: honor 100 and honor 50 give 150.
    /// A slot of another type adds nothing.
    /// </summary>
    public static int SeasonSum(BQServerDataType_ModelData.c_league league, BQClientDataType_Reward.eType type) =>
        (league.m_Reward_season_1.RewardType == type ? league.m_Reward_season_1.RewardAmount : 0)
        + (league.m_Reward_season_2.RewardType == type ? league.m_Reward_season_2.RewardAmount : 0);

    /// <summary>
    /// A new page or a finished fight can outdate the history and the ranking, so both have their
    /// check times reset.
    /// </summary>
    private static void resetHistoryChecks()
    {
        BQUIWindow_FieldPopUp_PVPHistory.Instance?.ResetHistoryCheckTime();
        Data.RankingData.ResetArenaCheckTime();
    }

    /// <summary>
    /// Each part is optional; a missing one leaves the stored value as it was.
    /// </summary>
    private static void applyStandings(JsonElement jo)
    {
        if (Sub(jo, "player") is { } player)
        {
            Data.PlayerData.SetMainPlayerData_player(player);
        }

        if (Sub(jo, "player_arena") is { } arena)
        {
            Data.PVPData.SetPlayerArena(arena);
        }
    }

    /// <summary>
    /// Returns null unless the named value is itself an object, so JSON null, arrays and plain
    /// values count as absent.
    /// </summary>
    internal static JsonElement? Sub(JsonElement jo, string name) =>
        jo.ValueKind == JsonValueKind.Object && jo.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Object ? v : null;

    /// <summary>
    /// Returns 0 for a missing field, a non-number, a fraction such as 1.5 or a number beyond the
    /// int range, so callers cannot tell these from a real 0.
    /// </summary>
    internal static int IntOf(JsonElement jo, string name) =>
        jo.ValueKind == JsonValueKind.Object && jo.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : 0;

    /// <summary>
    /// The invariant culture keeps grouping the same on every device: 12345 under n0 is always
    /// "12,345".
    /// </summary>
    internal static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
