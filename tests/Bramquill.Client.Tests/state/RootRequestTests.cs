/*
 * Checks the root's requests against a test server: login, player data, store products, the quest
 * page and quest progress carried on other replies. A test prepares answers through Server.Fault
 * or Server.Pages, starts a request and pumps with RunUntil until its callback or a message box
 * appears. Fault gets the first say, and null from it leaves the request to the normal answer. The
 * tests share the static root, and the fixture is disposed after a test.
 */
using Bramquill.Client.Net;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;
using static Bramquill.Client.Tests.Net.TestServer;

namespace Bramquill.Client.Tests.State;

public sealed class RootRequestTests : IDisposable
{
    /// <summary>
    /// The outer object is left open so that a test can append more fields, such as quest, before
    /// closing it. Replies made through Fault add the response wrapper themselves, whereas Pages
    /// entries hold just the inner object.
    /// </summary>
    private const string Player = "{\"player\":{\"id\":77,\"name\":\"브람\",\"level\":12},\"hero\":[],\"deploy\":[],\"dungeon\":[]";

    private readonly TablesTest t = new();

    private static BQGameData Root => TablesTest.Root;

    /// <summary>
    /// Evaluated anew at each use, so it reflects the requests received up to that moment.
    /// </summary>
    private IEnumerable<string> Paths => t.Server.Requests.Select(r => r.Path["/game/".Length..]);

    [Fact]
    public void Login_is_sent_once_a_session_lacks_and_its_reply_sets_the_clock()
    {
        var replies = new List<(string Who, int Code, string Text)>();
        // This reply brings both things that IsLoggedIn looks for, a session cookie and a server
        // time.
        t.Server.Fault = r => r.Path.EndsWith("auth/Login", StringComparison.Ordinal)
            ? new Reply(200, "{\"response\":{\"server\":{\"time\":1700000000},\"deactivated_player\":{\"deactivate_at\":1699999000}}}"u8.ToArray(), ("Set-Cookie", "session=abc; Path=/"))
            : null;

        // Both calls are made before a reply can arrive, so two requests go out. The later
        // callback replaces the earlier one, and both replies end up in "second".
        Root.DoLogIn((c, d) => replies.Add(("first", c, d)));
        Root.DoLogIn((c, d) => replies.Add(("second", c, d)));
        NetTest.RunUntil(() => replies.Count == 2);
        Assert.All(replies, r => Assert.Equal(("second", 200), (r.Who, r.Code)));
        Assert.Equal(1700000000, Root.ServerData.time);
        Assert.Equal(1699999000, Root.ServerData.DeactivateAt);
        Assert.True(Root.IsLoggedIn());

        replies.Clear();
        Root.DoLogIn((c, d) => replies.Add(("third", c, d)));
        // Already logged in, the call answers at once with 200 and empty text, so there is no
        // waiting before this check.
        Assert.Equal([("third", 200, string.Empty)], replies);
        // Settling first gives a third request, had one been sent, time to reach the server before
        // the count.
        TablesTest.Settle();
        Assert.Equal(2, Paths.Count(p => p == "auth/Login"));

        // The server time is still set here; losing the cookie alone is enough to end the login.
        BQNetwork_http.Instance.RemoveCookie();
        Assert.False(Root.IsLoggedIn());
    }

    [Fact]
    public void A_session_cookie_without_a_server_time_is_not_logged_in()
    {
        BQNetwork_http.Instance.setCookie("session=abc");
        Assert.False(Root.IsLoggedIn());
        StoreTest.SetServerTime(1000);
        Assert.True(Root.IsLoggedIn());
    }

    [Fact]
    public void Player_data_that_did_not_arrive_stops_the_start_up_with_the_box_that_quits()
    {
        // The refusal's text would read as a player: it must not be taken for one.
        t.Server.Fault = r => r.Path.EndsWith("main/PlayerData", StringComparison.Ordinal) ? Reply.Text(403, "{\"response\":" + Player + "}}") : null;
        var completed = false;

        Root.DoGetMainPlayerData(() => completed = true);
        NetTest.RunUntil(() => t.T.Net.Open is { Title: "재접속" });
        // Waits on after the box has opened, so that a late completion would still be caught
        // below.
        TablesTest.Settle();
        Assert.False(completed);
        Assert.Equal(0, Root.PlayerData.Player.id);

        Assert.Equal("재접속", t.T.Net.Open!.Title);
        t.T.Net.Press("확인");
        Assert.Equal(1, t.T.Net.Quits);
    }

    /// <summary>
    /// Two ways to be unreadable: a body that is not JSON, and sound JSON in which hero is text
    /// where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("<html>busy</html>")]
    [InlineData("{\"response\":{\"player\":{\"id\":77},\"hero\":\"none\"}}")]
    public void Player_data_that_does_not_read_is_sent_again_from_the_retry_box(string body)
    {
        var sent = 0;
        t.Server.Fault = r => r.Path.EndsWith("main/PlayerData", StringComparison.Ordinal)
            ? Reply.Text(200, ++sent == 1 ? body : "{\"response\":" + Player + "}}")
            : null;
        var completed = false;

        Root.DoGetMainPlayerData(() => completed = true);
        NetTest.RunUntil(() => t.T.Net.Open != null);
        Assert.False(completed);
        Assert.Equal("재시도", t.T.Net.Open!.Title);

        t.T.Net.Press("재시도");
        NetTest.RunUntil(() => completed);
        Assert.Equal(77, Root.PlayerData.Player.id);
        Assert.Equal(0, t.T.Net.Quits);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_player_on_the_first_main_quest_has_the_tavern_tutorial_reset_before_completing(int questId, bool reset)
    {
        Assert.True(t.Load());
        t.Server.Pages["main/PlayerData"] = Player + ",\"quest\":[{\"type\":\"main\",\"slot\":1,\"quest_id\":" + questId + ",\"condition_max\":1}]}";
        t.Server.Pages["gacha/ResetTutorial"] = "{\"player_gacha\":{\"hero1\":41,\"refresh_count\":3}}";
        var completed = false;

        Root.DoGetMainPlayerData(() => completed = true);
        NetTest.RunUntil(() => completed);
        Assert.Equal(reset, Paths.Contains("gacha/ResetTutorial"));
        // The 41 comes from the reset reply and nowhere else, so finding it at completion shows
        // that the reply was applied first. Without a reset the value stays 0.
        Assert.Equal(reset ? 41 : 0, Root.PlayerData.PlayerGacha.hero1);
        Assert.Equal(77, Root.PlayerData.Player.id);
        Assert.Equal("브람", Root.PlayerData.GetPlayerNickName());
    }

    [Fact]
    public void Store_products_are_asked_once_and_a_refusal_completes_without_them()
    {
        // A refusal completes the request but leaves the product list unset, which is why the next
        // call asks the server again.
        t.Server.Fault = r => r.Path.EndsWith("inapp/InappData", StringComparison.Ordinal) ? Reply.Text(403, "{\"response\":\"no_inapp\"}") : null;
        var completed = 0;
        Root.DoGetInAppData(() => completed++);
        NetTest.RunUntil(() => completed == 1);
        Assert.False(Root.MarketData.HaveListInappProduct);
        Assert.DoesNotContain("InitializePurchasing", t.T.Ui.Calls);

        t.Server.Fault = _ => null;
        t.Server.Pages["inapp/InappData"] = "{\"inapp_product\":[{\"key\":\"cash300\",\"code\":\"bramquill.cash300\",\"available\":true}]}";
        Root.DoGetInAppData(() => completed++);
        NetTest.RunUntil(() => completed == 2);
        // The list is held now, so this call completes on the spot without a request. That leaves
        // two requests for three completions.
        Root.DoGetInAppData(() => completed++);
        Assert.Equal(3, completed);
        TablesTest.Settle();
        Assert.Equal(2, Paths.Count(p => p == "inapp/InappData"));
        Assert.Single(Root.MarketData.ListInappProduct);
        Assert.Contains("InitializePurchasing", t.T.Ui.Calls);
    }

    [Fact]
    public void A_refused_quest_page_still_ends_the_new_day_and_completes()
    {
        t.Server.Fault = r => r.Path.EndsWith("quest/QuestPage", StringComparison.Ordinal) ? Reply.Text(403, "{\"response\":\"x\"}") : null;
        // Turns the new-day state on first; without this the final check would pass without
        // proving anything.
        Root.PlayerData.OnNewDay_forQuest();
        var completed = false;
        Root.DoGetQuestPage(() => completed = true);
        NetTest.RunUntil(() => completed);
        Assert.False(Root.PlayerData.QuestData_NewDay);
    }

    [Fact]
    public void Quest_progress_on_any_reply_shows_one_message_a_quest_before_the_request_completes()
    {
        Assert.True(t.Load());
        // The quests start without a condition_count, so the 3 and 5 in the reply below count as
        // progress.
        Root.PlayerData.SetQuestDatas(StoreTest.Json("[{\"type\":\"main\",\"slot\":1,\"quest_id\":3,\"condition_max\":10},{\"type\":\"daily\",\"slot\":2,\"quest_id\":1,\"condition_max\":5}]"));
        t.Server.Pages["player/ExpandBackpack"] = "{\"updated_quest\":[{\"type\":\"main\",\"slot\":1,\"quest_id\":3,\"condition_count\":3,\"condition_max\":10},{\"type\":\"daily\",\"slot\":2,\"quest_id\":1,\"condition_count\":5,\"condition_max\":5}]}";
        // Starts at -1 so that a completion with no messages, which would give 0, differs from no
        // completion yet.
        var messagesAtCompletion = -1;

        // The count is taken inside the callback, so 2 proves that the messages came before
        // completion. 3 of 10 shows as "3/10", while 5 of 5 shows the word for done.
        BQNetwork_Packet_0202_player_ExpandBackpack.AddSendPacket((_, _) => messagesAtCompletion = t.T.Ui.QuestMessages.Count);
        NetTest.RunUntil(() => messagesAtCompletion >= 0);
        Assert.Equal(2, messagesAtCompletion);
        Assert.Equal(new RecordingStoreUI.QuestMessage(QuestMessageKind.Quest, "첫 모험", "3/10"), t.T.Ui.QuestMessages[0]);
        Assert.Equal("완료", t.T.Ui.QuestMessages[1].Text);
        Assert.True(t.T.Ui.Marks[FieldMark.Quest]);
        Assert.Contains("RefreshQuestWindow", t.T.Ui.Calls);
    }

    [Fact]
    public void The_settings_file_is_read_once_in_the_process()
    {
        Root.InitializeGameData();
        // The value set between the two calls has to survive the second one.
        Root.ClientConfig.SetSoundEffectOn(false);
        Root.InitializeGameData();
        Assert.False(Root.ClientConfig.SoundEffectOn);
    }

    public void Dispose() => t.Dispose();
}
