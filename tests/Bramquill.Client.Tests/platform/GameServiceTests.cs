/*
 * Exercises BQGameService, which handles sign-in, achievement and level reports and the service
 * screens, on top of a LocalPlayGames backend. CountingPlayGames sits between the two and records
 * each report the game sends, so tests can tell a report that was held back from one that failed.
 * Most tests sign in through SignIn, wait for the achievement list to load and then report. The
 * backend keeps its record in a file, which some tests damage or block beforehand.
 */
using System.Text.Json;
using Bramquill.Client.Net;
using Bramquill.Client.Platform;
using Bramquill.Engine;
using RequestState = Bramquill.Client.Platform.BQGameService.eRequestState;

namespace Bramquill.Client.Tests.Platform;

public sealed class GameServiceTests : PlatformFixture
{
    /// <summary>
    /// The 0.2 s delay leaves a moment in which the sign-in is still pending. Tests that need other
    /// timing replace the answer before calling SignIn.
    /// </summary>
    private readonly LocalPlayGames local = new() { SignInAnswer = StandInAnswer.Success(0.2f) };
    private readonly CountingPlayGames service;

    public GameServiceTests()
    {
        service = new CountingPlayGames(local);
        PlatformBackends.PlayGames = service;
    }

    /// <summary>
    /// The returned list is live: it is usually empty on return and fills when the service answers.
    /// Its length therefore shows how many times the callback ran.
    /// </summary>
    private List<bool> SignIn()
    {
        var outcomes = new List<bool>();
        BQGameService.Instance.LoginGameService(outcomes.Add);
        return outcomes;
    }

    [Fact]
    public void A_sign_in_calls_back_once_loads_the_completed_list_and_presents_the_user_to_the_login()
    {
        var outcomes = SignIn();
        Assert.Equal(1, Blocker.Shown);
        Assert.Empty(outcomes);
        // While the sign-in is pending the hook exists but yields null, so the login has no user
        // to present.
        Assert.Null(NetworkHooks.PlayGamesUserJson!());

        Wait(0.5f);
        Assert.Equal([true], outcomes);
        Assert.Equal(RequestState.Succeeded, BQGameService.Instance.m_achievementRequestState);
        Assert.Equal(1, LogCount("Successfully loaded achievement list. Count=70."));

        // The user goes out as a well-formed object with "id" then "name", whatever the name holds.
        local.ProfileName = "모험\"가\\";
        // The name holds a quote and a backslash. Unless both are escaped, parsing fails here or
        // the name read back differs.
        using var doc = JsonDocument.Parse(NetworkHooks.PlayGamesUserJson!()!);
        Assert.Equal(["id", "name"], doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.StartsWith("local-", doc.RootElement.GetProperty("id").GetString());
        Assert.Equal("모험\"가\\", doc.RootElement.GetProperty("name").GetString());
        Assert.DoesNotContain(Log, l => l.Contains(local.UserId, StringComparison.Ordinal));
    }

    /// <summary>
    /// The answer is due at 12 s and the cancel comes at 10 s, so the 3 s wait runs past the late
    /// success. The callback must not run again, and the backend is signed out so that both sides
    /// agree that nobody is signed in. The achievement list is not requested.
    /// </summary>
    [Fact]
    public void A_cancelled_sign_in_answers_false_once_and_a_late_success_signs_out_again()
    {
        local.SignInAnswer = StandInAnswer.Success(12);
        var outcomes = SignIn();
        Wait(10);
        Blocker.Cancel!();
        Assert.Equal([false], outcomes);

        Wait(3);
        Assert.Equal([false], outcomes);
        Assert.False(local.IsSignedIn);
        Assert.False(BQGameService.Instance.IsAuthenticated());
        Assert.Equal(RequestState.None, BQGameService.Instance.m_achievementRequestState);
    }

    /// <summary>
    /// A failed sign-in leaves the list state at None, since no list was asked for. A good sign-in
    /// with a failed list gives Failed, and in that state both achievement and level reports are
    /// dropped before they reach the service.
    /// </summary>
    [Fact]
    public void A_failed_sign_in_or_list_leaves_reports_off()
    {
        local.SignInAnswer = StandInAnswer.Failure(0.1f);
        var outcomes = SignIn();
        Wait(0.3f);
        Assert.Equal([false], outcomes);
        Assert.True(BQGameService.Instance.IsAchievementRequestNone());

        local.SignInAnswer = StandInAnswer.Soon;
        local.LoadAnswer = StandInAnswer.Failure();
        SignIn();
        Wait(0.1f);
        Assert.Equal(RequestState.Failed, BQGameService.Instance.m_achievementRequestState);
        Assert.Equal(1, LogCount("Couldn't load achievement list"));
        BQGameService.Instance.ReportAchievementComplete("clear_dungeon_1");
        BQGameService.Instance.ReportClanLevel(5);
        Wait(0.1f);
        Assert.Empty(service.Reports);
    }

    /// <summary>
    /// The second attempt is answered inside the call, so no wait is needed before checking it. The
    /// blocker count stays at 1, from the first sign-in.
    /// </summary>
    [Fact]
    public void On_iPhone_a_second_sign_in_answers_false_at_once_without_the_blocker()
    {
        Application.platform = "iPhone";
        SignIn();
        Wait(0.5f);
        var again = SignIn();
        Assert.Equal([false], again);
        Assert.Equal(1, Blocker.Shown);
    }

    [Fact]
    public void Achievements_are_reported_once_each_and_names_without_an_id_not_at_all()
    {
        // Sign-in takes 0.2 s and the list another 0.5 s, so the list is ready at about 0.7 s. The
        // report at 0.3 s falls inside the loading, and the check at 0.8 s comes after it.
        local.LoadAnswer = StandInAnswer.Success(0.5f);
        SignIn();
        Wait(0.3f);

        // Still loading: dropped, not queued.
        BQGameService.Instance.ReportAchievementComplete("clear_dungeon_9");
        Wait(0.5f);
        Assert.True(BQGameService.Instance.IsAchievementRequestFinished());
        Assert.Empty(service.Reports);

        // Five names go in and three reports come out: clear_dungeon_99 and the empty name have no
        // id in the catalogue, so they are stopped before the service.
        foreach (var name in new[] { "clear_dungeon_1", "clear_dungeon_2", "clear_dungeon_3", "clear_dungeon_99", "" })
        {
            BQGameService.Instance.ReportAchievementComplete(name);
        }

        Wait(0.1f);
        Assert.Equal(3, service.Reports.Count);
        Assert.DoesNotContain(string.Empty, service.Reports);
        Assert.Equal(3, local.Completed.Count);

        // These are now in the completed list, so each one is logged as already completed and the
        // report count stays at 3.
        foreach (var name in new[] { "clear_dungeon_1", "clear_dungeon_2", "clear_dungeon_3" })
        {
            BQGameService.Instance.ReportAchievementComplete(name);
        }

        Wait(0.1f);
        Assert.Equal(3, service.Reports.Count);
        Assert.Equal(3, LogCount("ReportAchievementComplete already completed"));
    }

    [Fact]
    public void A_failed_report_is_sent_again_next_time_and_the_completed_list_survives_a_restart()
    {
        SignIn();
        Wait(0.5f);
        // A failed report must not mark the achievement as completed, or the second attempt would
        // be held back. Both attempts are counted, because the wrapper records a call whatever its
        // outcome.
        local.ReportAnswer = StandInAnswer.Failure();
        BQGameService.Instance.ReportAchievementComplete("h3_fav2");
        Wait(0.1f);
        local.ReportAnswer = StandInAnswer.Soon;
        BQGameService.Instance.ReportAchievementComplete("h3_fav2");
        Wait(0.1f);
        Assert.Equal(2, service.Reports.Count);

        // A new instance has nothing in memory, so its completed list can come just from the
        // record on disk.
        var later = new LocalPlayGames();
        Assert.Equal([PlayGamesCatalog.Current.IdOf("h3_fav2")], later.Completed);
    }

    /// <summary>
    /// The cases are a file cut off mid-string, a score given as text, a number among the ids, an
    /// object in place of the list, and an array at the root. The second and third hold valid
    /// entries or structure too, yet nothing is salvaged: one wrong part rejects the whole record.
    /// </summary>
    [Theory]
    [InlineData("{\"completed\": [\"CgkI")]
    [InlineData("{\"completed\": [], \"scores\": {\"CgkIbrq3b4f3c7dd0EAI\": \"12\"}}")]
    [InlineData("{\"completed\": [\"CgkIbrqbdf03cbef3EAI\", 5]}")]
    [InlineData("{\"completed\": {}}")]
    [InlineData("[1]")]
    public void A_damaged_local_record_is_kept_aside_and_starts_empty(string damaged)
    {
        // The backend object already exists when this file is written, so the record is read
        // later, when it is first needed, and not on construction.
        File.WriteAllText(LocalPlayGames.FilePath, damaged);
        SignIn();
        Wait(0.5f);
        Assert.True(BQGameService.Instance.IsAchievementRequestFinished());
        Assert.Empty(BQGameService.Instance.m_listCompletedAchievement);

        BQGameService.Instance.ReportAchievementComplete("clear_dungeon_5");
        Wait(0.1f);
        Assert.Single(new LocalPlayGames().Completed);
        Assert.False(File.Exists(LocalPlayGames.FilePath + ".tmp"));
        Assert.Equal(damaged, File.ReadAllText(LocalPlayGames.FilePath + ".damaged"));
        Assert.Single(Log, l => l.StartsWith("playgames-local.json not read (", StringComparison.Ordinal));
        ExpectFault("it is kept as playgames-local.json.damaged");
    }

    [Fact]
    public void A_record_that_cannot_be_written_warns_once_and_leaves_nothing_behind()
    {
        // A directory standing at the file's path makes the write fail. Two reports then give two
        // failed saves but a single warning, and the temporary file is removed.
        Directory.CreateDirectory(LocalPlayGames.FilePath);
        SignIn();
        Wait(0.5f);
        BQGameService.Instance.ReportAchievementComplete("clear_dungeon_1");
        BQGameService.Instance.ReportAchievementComplete("clear_dungeon_5");
        Wait(0.1f);

        Assert.Single(Log, l => l.StartsWith("The local games-service record was not written: ", StringComparison.Ordinal));
        Assert.False(File.Exists(LocalPlayGames.FilePath + ".tmp"));
    }

    /// <summary>
    /// The last level sent is remembered, so after 10 neither 10 nor 9 goes out, but 11 does.
    /// Logging out forgets it, which is why 11 is sent a second time after the new sign-in.
    /// </summary>
    [Fact]
    public void The_level_is_reported_only_when_it_rises_and_again_after_each_sign_in()
    {
        SignIn();
        Wait(0.5f);
        var game = BQGameService.Instance;
        game.ReportClanLevel(10);
        Wait(0.1f);
        game.ReportClanLevel(10);
        game.ReportClanLevel(9);
        Wait(0.1f);
        Assert.Equal([10L], service.Scores);
        game.ReportClanLevel(11);
        Wait(0.1f);
        Assert.Equal([10L, 11L], service.Scores);

        game.Logout();
        SignIn();
        Wait(0.5f);
        game.ReportClanLevel(11);
        Wait(0.1f);
        Assert.Equal([10L, 11L, 11L], service.Scores);
        Assert.Equal(11, local.BestScore(PlayGamesCatalog.Current.IdOf("clan_level")));
    }

    [Fact]
    public void The_service_screens_show_over_the_game_and_close_with_the_back_button()
    {
        SignIn();
        Wait(0.5f);
        BQGameService.Instance.ReportAchievementComplete("clear_dungeon_1");
        Wait(0.1f);
        BQGameService.Instance.ShowAchievementUI();
        Wait(0.6f);
        var screen = PlatformLayer.Find<BQUIPlayGames_Achievements>()!;
        Assert.True(screen.IsShowing());
        Assert.Equal("1 / 70 달성", screen.m_Text_Count.text);
        Assert.Equal("버려진 광산 첫 귀환", screen.m_GO_ListContent.FindDeep("Row0001")!.FindDeep("Text_Title")!.GetComponent<Label>()!.text);
        screen.m_BackButton!.OnBackButtonClick();
        Wait(0.3f);
        Assert.False(screen.IsShowing());

        // In the editor the leaderboard call creates no screen, even though the user is signed in.
        Application.isEditor = true;
        BQGameService.Instance.ShowLeaderboardUI();
        Assert.Null(PlatformLayer.Find<BQUIPlayGames_Leaderboard>());
    }

    /// <summary>
    /// Passes each call on to the inner service unchanged, so behaviour is that of LocalPlayGames.
    /// ReportProgress and ReportScore note their argument before forwarding it, which keeps failed
    /// reports in the count.
    /// </summary>
    private sealed class CountingPlayGames(IPlayGames inner) : IPlayGames
    {
        public List<string> Reports { get; } = [];

        public List<long> Scores { get; } = [];

        public bool IsSignedIn => inner.IsSignedIn;

        public string UserId => inner.UserId;

        public string UserName => inner.UserName;

        public void Activate(bool debugLog) => inner.Activate(debugLog);

        public void Authenticate(Action<bool> onResult) => inner.Authenticate(onResult);

        public void LoadAchievements(Action<IReadOnlyList<PlayGamesAchievement>?> onLoaded) => inner.LoadAchievements(onLoaded);

        public void ReportProgress(string achievementId, double progress, Action<bool> onDone)
        {
            Reports.Add(achievementId);
            inner.ReportProgress(achievementId, progress, onDone);
        }

        public void ReportScore(long score, string leaderboardId, Action<bool> onDone)
        {
            Scores.Add(score);
            inner.ReportScore(score, leaderboardId, onDone);
        }

        public void ShowAchievementsUI() => inner.ShowAchievementsUI();

        public void ShowLeaderboardsUI() => inner.ShowLeaderboardsUI();

        public void SignOut() => inner.SignOut();
    }
}
