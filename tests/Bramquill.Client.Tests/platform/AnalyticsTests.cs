/*
 * Follows game events from BQAnalytics to three outlets, Firebase, attribution and app events, by
 * reading back the lines each leaves in LocalEventLog. StartAll initialises the three in turn and
 * waits for them to come up, while tests about late or failed starts set InitAnswer first and
 * initialise by hand. The remaining tests pin the event numbers, the league lookup and the size
 * limits of the event file.
 */
using Bramquill.Client.Platform;
using Bramquill.Client.State;
using Bramquill.Engine;
using E = Bramquill.Client.Platform.BQAnalytics.eEvent;

namespace Bramquill.Client.Tests.Platform;

public sealed class AnalyticsTests : PlatformFixture
{
    /// <summary>
    /// Held as a field so that a test can change InitAnswer before InitializeFacebook asks for it.
    /// </summary>
    private readonly LocalAppEvents appEvents = new();

    public AnalyticsTests() => PlatformBackends.AppEvents = appEvents;

    private static List<string> Sent(string outlet) => LocalEventLog.Of(outlet);

    private static void StartAll()
    {
        BQAppsFlyer.Instance.InitializeAppsFlyer();
        BQFacebook.Instance.InitializeFacebook();
        BQAnalytics.Instance.InitializeAnalytics();
        Wait(0.2f);
    }

    /// <summary>
    /// Firebase shows just FR_level_15 afterwards, so InitializeAnalytics sends no app open of its
    /// own, unlike the other two outlets. Attribution lines also carry a parameter named after the
    /// event with the value 1.
    /// </summary>
    [Fact]
    public void Each_outlet_sends_its_own_app_open_and_every_event_under_its_own_prefix()
    {
        StartAll();
        Assert.Equal(["AF_app_open AF_app_open=1"], Sent(LocalAttribution.Outlet));
        Assert.Equal(["FB_app_open"], Sent(LocalAppEvents.Outlet));

        BQAnalytics.Instance.MakeEvent(E.level_15);
        Assert.Equal(["FR_level_15"], Sent(LocalFirebaseAnalytics.Outlet));
        Assert.Equal("AF_level_15 AF_level_15=1", Sent(LocalAttribution.Outlet)[^1]);
        Assert.Equal("FB_level_15", Sent(LocalAppEvents.Outlet)[^1]);

        // The attribution key is a secret: neither the log nor the event file holds it.
        var key = ClientSettings.Current.GetPlatformId("attribution_dev_key");
        Assert.DoesNotContain(Log, l => l.Contains(key, StringComparison.Ordinal));
        Assert.DoesNotContain(LocalEventLog.Lines.Read(), l => l.Contains(key, StringComparison.Ordinal));
    }

    /// <summary>
    /// Skip(1) passes over the app open that StartAll left in the attribution and app-event
    /// outlets. Firebase has none to skip. Currency and revenue go through as the strings given,
    /// with a quantity of 1.
    /// </summary>
    [Fact]
    public void A_purchase_carries_its_amount_to_the_attribution_service_only()
    {
        StartAll();
        BQAnalytics.Instance.MakeEvent_inapp(E.inapp_purchase, "KRW", "3300");
        BQAnalytics.Instance.MakeEvent(E.buy_cash300);
        Assert.Equal(["FR_inapp_purchase", "FR_buy_cash300"], Sent(LocalFirebaseAnalytics.Outlet));
        Assert.Equal(
            ["AF_inapp_purchase af_currency=KRW,af_revenue=3300,af_quantity=1", "AF_buy_cash300 AF_buy_cash300=1"],
            Sent(LocalAttribution.Outlet).Skip(1));
        Assert.Equal(["FB_inapp_purchase", "FB_buy_cash300"], Sent(LocalAppEvents.Outlet).Skip(1));
    }

    [Fact]
    public void App_events_are_dropped_until_initialised_and_for_good_after_a_failure()
    {
        // App events come up after 1 s. E.start is made at 0.2 s and is lost to that outlet, while
        // the other two take it. By 1.2 s the outlet is up, and its list begins with the app open,
        // which shows that the earlier event was not queued.
        appEvents.InitAnswer = StandInAnswer.Success(1);
        BQAppsFlyer.Instance.InitializeAppsFlyer();
        BQFacebook.Instance.InitializeFacebook();
        Wait(0.2f);
        BQAnalytics.Instance.MakeEvent(E.start);
        Assert.Equal(["FR_start"], Sent(LocalFirebaseAnalytics.Outlet));
        Assert.Contains("AF_start AF_start=1", Sent(LocalAttribution.Outlet));
        Assert.Empty(Sent(LocalAppEvents.Outlet));
        Wait(1);
        BQAnalytics.Instance.MakeEvent(E.nickname);
        Assert.Equal(["FB_app_open", "FB_nickname"], Sent(LocalAppEvents.Outlet));
    }

    [Fact]
    public void A_failed_start_turns_app_events_off_and_a_service_already_up_counts_as_started()
    {
        appEvents.InitAnswer = StandInAnswer.Failure();
        BQFacebook.Instance.InitializeFacebook();
        Wait(0.1f);
        BQAnalytics.Instance.MakeEvent(E.start);
        Assert.False(BQFacebook.Instance.m_bIntializeSucceeded);
        Assert.Contains("Failed to Initialize the Facebook SDK", Log);
        Assert.Empty(Sent(LocalAppEvents.Outlet));

        EngineLoop.Reset();
        Application.persistentDataPath = DataDir;
        // A backend that reports itself initialised counts as success straight away, without a
        // wait. No FB_app_open is written on this path, so FB_start is the sole line.
        PlatformBackends.AppEvents = new LocalAppEvents { IsInitialized = true };
        BQFacebook.Instance.InitializeFacebook();
        BQAnalytics.Instance.MakeEvent(E.start);
        Assert.True(BQFacebook.Instance.m_bIntializeSucceeded);
        Assert.Equal(["FB_start"], Sent(LocalAppEvents.Outlet));
    }

    [Fact]
    public void Attribution_events_wait_for_its_start_and_nothing_leaves_in_the_editor()
    {
        // Called before InitializeAppsFlyer, this leaves no line in the attribution outlet.
        BQAppsFlyer.Instance.LogAppEvent("AF_start", "1");
        Assert.Empty(Sent(LocalAttribution.Outlet));

        StartAll();
        // Set after StartAll, so the outlets are up and the editor flag alone keeps the event from
        // Firebase. The log line is what remains of it.
        Application.isEditor = true;
        BQAnalytics.Instance.MakeEvent(E.safe_enhance);
        Assert.Empty(Sent(LocalFirebaseAnalytics.Outlet));
        Assert.Contains("BQAnalytics.MakeEvent : safe_enhance", Log);
    }

    /// <summary>
    /// The rows are spread over the enumeration so that a shift shows up. A member inserted without
    /// an explicit number moves the ones after it: one added before level_1 would turn 17 into 18.
    /// The number is not the level, as level_50 is 34.
    /// </summary>
    [Theory]
    [InlineData(E.none, 0)]
    [InlineData(E.app_open, 1)]
    [InlineData(E.tutorial_recruit, 6)]
    [InlineData(E.second_dungeon_15f, 16)]
    [InlineData(E.level_1, 17)]
    [InlineData(E.level_10, 26)]
    [InlineData(E.level_50, 34)]
    [InlineData(E.PVP_goblin1, 35)]
    [InlineData(E.PVP_asmodian3, 61)]
    [InlineData(E.buy_ticket_box, 67)]
    [InlineData(E.inapp_purchase, 68)]
    [InlineData(E.buy_cash15000, 83)]
    [InlineData(E.watch_ad_present, 85)]
    [InlineData(E.backpack_upgrade1, 90)]
    [InlineData(E.mileage_2000, 99)]
    public void Event_numbers_are_fixed(E e, int number) => Assert.Equal(number, (int)e);

    /// <summary>
    /// The name is matched as the part after PVP_. The text 35 is the number of PVP_goblin1, and
    /// .NET enum parsing accepts digits, so the lookup must not let a bare number through as a
    /// league.
    /// </summary>
    [Fact]
    public void An_arena_league_names_its_event_only_when_the_enumeration_has_it()
    {
        Assert.Equal(E.PVP_werewolf2, BQAnalytics.LeagueEvent("werewolf2"));
        Assert.Null(BQAnalytics.LeagueEvent("dragon1"));
        Assert.Null(BQAnalytics.LeagueEvent("35"));
    }

    [Fact]
    public void The_event_file_keeps_only_its_newest_lines()
    {
        // The start has already written app-open lines, so the loop overfills the file by more
        // than 20. The last index is MaxLines + 19, and that line must survive while the oldest
        // are dropped.
        StartAll();
        for (var i = 0; i < LocalEventLog.MaxLines + 20; i++)
        {
            PlatformBackends.FirebaseAnalytics.LogEvent("FR_" + i);
        }

        var lines = LocalEventLog.Lines.Read();
        Assert.Equal(LocalEventLog.MaxLines, lines.Count);
        Assert.EndsWith("FR_" + (LocalEventLog.MaxLines + 19), lines[^1]);
        Assert.False(File.Exists(LocalEventLog.Lines.Path + ".tmp"));
    }

    [Fact]
    public void The_event_file_is_bounded_in_bytes_and_line_length_and_only_its_tail_is_read()
    {
        StartAll();

        // Grown by hand or by a damaged disk: one huge line, then three whole ones.
        using (var grown = new StreamWriter(LocalEventLog.Lines.Path))
        {
            grown.Write(new string('x', 20_000_000));
            grown.Write("\nold 1\nold 2\nold 3\n");
        }

        // The counter covers this thread alone, so it measures what LogEvent does before
        // returning. Loading the file whole would take at least 20 million bytes, far over the 8
        // million allowed, so passing means just the tail was read.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        PlatformBackends.FirebaseAnalytics.LogEvent("FR_after");
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.True(allocated < 8_000_000, $"an event took {allocated} bytes");
        Assert.True(new FileInfo(LocalEventLog.Lines.Path).Length <= LocalEventLog.Lines.MaxBytes);
        var lines = LocalEventLog.Lines.Read();
        Assert.Equal(["old 1", "old 2", "old 3"], lines[..3]);
        Assert.EndsWith("FR_after", lines[^1]);

        // Four lines are in the file by now: the three old ones and FR_after. A count of 5 shows
        // that the line break inside the name did not start a line of its own, and the 5000
        // letters are cut to MaxLineLength.
        PlatformBackends.FirebaseAnalytics.LogEvent("FR_" + new string('y', 5000) + "\nFR_forged");
        lines = LocalEventLog.Lines.Read();
        Assert.Equal(5, lines.Count);
        Assert.Equal(LocalEventLog.Lines.MaxLineLength, lines[^1].Length);
    }
}
