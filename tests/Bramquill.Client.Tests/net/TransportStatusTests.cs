/*
 * Follows one request from the queue through a real exchange to its outcome for each kind of
 * reply: straight to the completion, to it after a confirmed box, back to the server, or to
 * quitting. Tests script Server.Handler, queue a packet and run frames until a completion or box
 * appears, then press buttons through T.Ui. The completions list shows whether and when the caller
 * was told. Boxes are compared with their exact Korean text, so rewording one in the client means
 * changing it here.
 */
using System.Net;
using Bramquill.Client.Net;
using Bramquill.Engine;
using static Bramquill.Client.Tests.Net.TestServer;

namespace Bramquill.Client.Tests.Net;

/// <summary>What each reply status leads to, against a real server on this machine.</summary>
public sealed class TransportStatusTests : ServerTest
{
    private const string Reconnect = "브람퀼 세계와의 연결이 원활하지 않습니다.\n\n다시 접속해주세요.";
    private const string Unsmooth = "브람퀼 세계와의 연결이 원활하지 않습니다.";
    private const string TryAgain = "브람퀼 세계와의 연결이 원활하지 않습니다.\n\n다시 시도해주세요.";

    /// <summary>
    /// Filled by Record. While it is empty, the caller has been told nothing, which several tests
    /// check as long as a box is open.
    /// </summary>
    private readonly List<(int Code, string Data)> completions = [];

    private void Record(int code, string data) => completions.Add((code, data));

    private void SendQuestPage() => BQNetwork_Packet_0701_quest_QuestPage.AddSendPacket(Record);

    [Fact]
    public void Success_posts_the_form_and_hands_the_unwrapped_reply_to_the_completion()
    {
        Server.Handler = _ => Reply.Text(200, """{"response":{"a":1}}""");
        BQNetwork_Packet_0205_player_ChangeName.AddSendPacket("브람 용사", false, Record);
        NetTest.RunUntil(() => NetTest.Queue.Queue.Count == 0);

        Assert.Equal([(200, """{"a":1}""")], completions);
        var received = Assert.Single(Server.Requests);
        Assert.Equal("/game/player/ChangeName", received.Path);
        Assert.Equal("application/x-www-form-urlencoded; charset=UTF-8", received.ContentType);
        // Decoded first because the body is escaped on the wire. UrlDecode reads both "+" and
        // "%20" as a space, so either spelling passes.
        Assert.Equal("is_cash=False&name=브람 용사", WebUtility.UrlDecode(received.Body));
        Assert.Null(received.Cookie);
        Assert.Equal(3.0f, T.Ui.WaitShown[0]);
        Assert.True(T.Ui.WaitHidden > 0);
        Assert.Empty(T.Ui.Boxes);
    }

    [Fact]
    public void A_refusal_reaches_the_completion_with_its_error_key_and_shows_nothing()
    {
        Server.Handler = _ => Reply.Text(403, """{"response":"no_day_event"}""");
        SendQuestPage();
        NetTest.RunUntil(() => completions.Count == 1);

        Assert.Equal((403, "\"no_day_event\""), completions[0]);
        Assert.Empty(T.Ui.Boxes);
        // The log line holds the status name, the path and the unwrapped text, at the plain level
        // because a refusal is an expected answer.
        Assert.Contains(T.Log, line => line.Level == LogLevel.Log && line.Message == "Forbidden\nquest/QuestPage\n\"no_day_event\"");
    }

    [Theory]
    [InlineData(401, "Unauthorized")]
    [InlineData(409, "Conflict")]
    [InlineData(503, "ServiceUnavailable")]
    public void A_lost_session_shows_reconnect_quits_and_holds_every_later_request(int status, string name)
    {
        Server.Handler = _ => Reply.Text(status, "gone");
        SendQuestPage();
        // The second request is there to be held: the first stays at the head of the queue, so
        // this one must not reach the server.
        SendQuestPage();
        NetTest.RunUntil(() => T.Ui.Open != null);
        // More frames after the box opens give the second request its chance to go out, if
        // anything would let it.
        NetTest.RunFrames();

        Assert.Equal(("재접속", Reconnect, "확인", (string?)null), (T.Ui.Open!.Title, T.Ui.Open.Text, T.Ui.Open.Ok, T.Ui.Open.Cancel));
        Assert.Single(Server.Requests);
        Assert.Empty(completions);
        Assert.Equal(BQNetwork_Packet.ePacketStatus.Processing, NetTest.Queue.Queue[0].PacketStatus);
        Assert.Contains(T.Log, line => line.Level == LogLevel.Error && line.Message == name + "\nquest/QuestPage\ngone");

        T.Ui.Press("확인");
        Assert.Equal(1, T.Ui.Quits);
    }

    [Fact]
    public void A_server_error_is_passed_on_once_the_player_confirms()
    {
        Server.Handler = _ => Reply.Text(500, """{"response":"boom"}""");
        SendQuestPage();
        NetTest.RunUntil(() => T.Ui.Open != null);

        Assert.Equal(("재접속", Unsmooth, "확인", "종료"), (T.Ui.Open!.Title, T.Ui.Open.Text, T.Ui.Open.Ok, T.Ui.Open.Cancel));
        Assert.Empty(completions);
        T.Ui.Press("확인");
        // No frame runs between the press and this check, so the button's callback must call the
        // completion directly.
        Assert.Equal([(500, "\"boom\"")], completions);
        NetTest.RunUntil(() => NetTest.Queue.Queue.Count == 0);
        Assert.Equal(0, T.Ui.Quits);
    }

    [Theory]
    [InlineData(204)]
    [InlineData(404)]
    [InlineData(302)]
    public void Any_other_status_offers_to_send_the_same_request_again(int status)
    {
        // One failing reply, then a good one. 204 lands here although HTTP counts it as a success,
        // and the 302 carries no Location header to follow.
        var replies = new Queue<Reply>([Reply.Text(status, ""), Reply.Text(200, """{"response":{"ok":true}}""")]);
        Server.Handler = _ => replies.Dequeue();
        BQNetwork_Packet_1302_shop_ShopBuy.AddSendPacket(7, "honor", Record);
        NetTest.RunUntil(() => T.Ui.Open != null);

        Assert.Equal(("재시도", TryAgain, "재시도", "종료"), (T.Ui.Open!.Title, T.Ui.Open.Text, T.Ui.Open.Ok, T.Ui.Open.Cancel));
        Assert.Empty(completions);
        T.Ui.Press("재시도");
        NetTest.RunUntil(() => completions.Count == 1);

        Assert.Equal((200, """{"ok":true}"""), completions[0]);
        // Two equal bodies prove that the resend used the form of the first attempt.
        Assert.Equal(["type=honor&id=7", "type=honor&id=7"], Server.Requests.Select(r => r.Body));
    }

    [Fact]
    public void No_reply_at_all_offers_the_resend_box_and_its_quit_button_quits()
    {
        // Starting a server and closing it yields an address where nothing answers.
        var closed = new TestServer();
        var deadBase = closed.Base;
        closed.Dispose();
        NetTest.Http.SetGameServerUrl(deadBase);
        SendQuestPage();
        NetTest.RunUntil(() => T.Ui.Open != null);

        Assert.Equal("재시도", T.Ui.Open!.Title);
        Assert.Contains(T.Log, line => line.Message == "No response headers : 0");
        T.Ui.Press("종료");
        Assert.Equal(1, T.Ui.Quits);
        Assert.Empty(completions);
    }

    [Fact]
    public void A_server_that_does_not_answer_in_time_gets_the_resend_box()
    {
        var clock = new ManualTimeProvider();
        // Set before sending, so the request's time limit is measured on the manual clock.
        HttpExchange.Clock = clock;
        using var held = new ManualResetEventSlim();
        Server.Handler = _ =>
        {
            held.Wait(TimeSpan.FromSeconds(30));
            return Reply.Text(200, "{}");
        };
        try
        {
            SendQuestPage();
            NetTest.RunUntil(() => !Server.Requests.IsEmpty);

            // Held by the server, the request waits out its whole time and not a moment longer.
            clock.Advance(HttpExchange.Timeout - TimeSpan.FromMilliseconds(1));
            // Sixty frames at one millisecond before the limit let a box that comes too early show
            // itself.
            for (var i = 0; i < 60; i++)
            {
                NetTest.Frame();
            }

            Assert.Null(T.Ui.Open);
            Assert.Equal(1, HttpExchange.InFlight);
            clock.Advance(TimeSpan.FromMilliseconds(1));
            NetTest.RunUntil(() => T.Ui.Open != null, seconds: 5);
        }
        finally
        {
            // Releases the server's loop even when a check above fails; otherwise the handler
            // would sit out its thirty seconds.
            held.Set();
        }

        Assert.Equal("재시도", T.Ui.Open!.Title);
        Assert.Contains(T.Log, line => line.Message == "No response headers : 0");
        Assert.Empty(completions);
    }

    /// <summary>Holds up the frame it runs in until the exchange out has ended, as a slow frame meets a fast reply.</summary>
    private sealed class SlowFrame : Component
    {
        public ManualResetEventSlim? Release { get; set; }

        protected override void Update()
        {
            if (Release == null)
            {
                return;
            }

            Release.Set();
            // Cleared first, so later frames pass straight through and the wait happens once.
            Release = null;
            NetTest.RunUntilEnded();
        }
    }

    [Fact]
    public void A_reply_that_comes_midway_through_a_frame_is_seen_from_the_next_frame_on()
    {
        using var held = new ManualResetEventSlim();
        Server.Handler = _ =>
        {
            held.Wait(TimeSpan.FromSeconds(30));
            return Reply.Text(200, """{"response":{"a":1}}""");
        };
        SendQuestPage();
        NetTest.RunUntil(() => !Server.Requests.IsEmpty);
        var node = new Node("slow");
        SceneManager.DontDestroyOnLoad(node);
        node.AddComponent<SlowFrame>().Release = held;

        // The exchange ends inside this frame, yet its result must wait: the completion comes with
        // the second frame and not with this one.
        NetTest.Frame();
        Assert.Empty(completions);
        NetTest.Frame();
        Assert.Equal([(200, """{"a":1}""")], completions);
    }

    [Fact]
    public void Without_a_network_only_this_machine_is_reachable()
    {
        // The test server is on loopback, so its request succeeds even with the network reported
        // as gone. The later https address is not, and gets the network box.
        Application.internetReachability = NetworkReachability.NotReachable;
        SendQuestPage();
        NetTest.RunUntil(() => completions.Count == 1);
        Assert.Empty(T.Ui.Boxes);

        NetTest.Http.SetGameServerUrl("https://game.bramquill.example");
        SendQuestPage();
        NetTest.RunUntil(() => T.Ui.Open != null);

        Assert.Equal(("네트워크 확인", "네트워크 연결 상태를 확인해 주세요.", "재시도", "종료"), (T.Ui.Open!.Title, T.Ui.Open.Text, T.Ui.Open.Ok, T.Ui.Open.Cancel));
        // Still the one request from the first half; the second was stopped before anything was
        // sent.
        Assert.Single(Server.Requests);
        Assert.Equal(BQNetwork_Packet.ePacketStatus.Processing, NetTest.Queue.Queue[0].PacketStatus);

        // Address and network are restored before the press, because the press tries the same
        // waiting packet again.
        NetTest.Http.SetGameServerUrl(Server.Base);
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        T.Ui.Press("재시도");
        NetTest.RunUntil(() => completions.Count == 2);
    }

    [Fact]
    public void A_plain_http_server_beyond_this_machine_is_never_posted_to()
    {
        // The refusal is logged when the address is set. The request queued afterwards must still
        // end in the resend box and not wait without a word.
        NetTest.Http.SetGameServerUrl("http://game.bramquill.example");
        SendQuestPage();
        NetTest.RunUntil(() => T.Ui.Open != null);

        Assert.Equal("재시도", T.Ui.Open!.Title);
        Assert.Contains(T.Log, line => line.Message.StartsWith("SetGameServerUrl : refused", StringComparison.Ordinal));
    }
}
