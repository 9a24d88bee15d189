/*
 * Drives the request queue against a test server and checks its order, its retry box and its
 * guards. Packets are queued with AddSendPacket and move only when a frame runs, so a test picks
 * the moment of each step: one frame puts the first request in flight, and RunUntil steps on until
 * the queue is empty or a box opens. Results are read from the callbacks, from the requests the
 * server received, and from the log and interface recordings of the NetTest.
 */
using Bramquill.Client.Net;
using Bramquill.Engine;
using static Bramquill.Client.Net.BQNetwork_Packet.ePacketStatus;
using static Bramquill.Client.Tests.Net.TestServer;

namespace Bramquill.Client.Tests.Net;

/// <summary>Order, single flight, and the queue's own guards.</summary>
public sealed class QueueTests : ServerTest
{
    private static IReadOnlyList<BQNetwork_Packet> Queue => NetTest.Queue.Queue;

    [Fact]
    public void Requests_go_out_one_at_a_time_in_order_with_a_frame_between()
    {
        var order = new List<string>();
        // The ranking request is queued from inside the arena completion, when mail is already
        // waiting, so the order expected at the end is arena, mail, ranking.
        BQNetwork_Packet_1001_arena_ArenaPage.AddSendPacket((_, _) =>
        {
            order.Add("arena done");
            BQNetwork_Packet_1201_ranking_GetArenaRanking.AddSendPacket((_, _) => order.Add("ranking done"));
        });
        BQNetwork_Packet_0901_mail_MailPage.AddSendPacket((_, _) => order.Add("mail done"));
        // Queuing sends nothing by itself; the packets stay Initialized until a frame runs.
        Assert.All(Queue, p => Assert.Equal(Initialized, p.PacketStatus));

        // However the replies are timed, one request is out at a time, and a finished one leaves before the next goes.
        NetTest.Frame();
        Assert.Equal(Processing, Queue[0].PacketStatus);
        var sawFinished = false;
        NetTest.RunUntil(() =>
        {
            Assert.True(Queue.Count(p => p.PacketStatus == Processing) <= 1);
            // A finished packet must have left the head before the next one is Processing. The
            // flag below proves that the finished state was really seen, so this check had
            // something to test.
            Assert.False(Queue.Count > 1 && Queue[0].PacketStatus == Finished && Queue[1].PacketStatus == Processing);
            sawFinished |= Queue.Count > 0 && Queue[0].PacketStatus == Finished;
            return Queue.Count == 0;
        });
        Assert.True(sawFinished);

        NetTest.RunUntil(() => Queue.Count == 0);
        Assert.Equal(["arena done", "mail done", "ranking done"], order);
        Assert.Equal(["/game/arena/ArenaPage", "/game/mail/MailPage", "/game/ranking/GetArenaRanking"], Server.Requests.Select(r => r.Path));
        Assert.All(T.Ui.WaitShown, f => Assert.Equal(3.0f, f));
        Assert.True(T.Ui.WaitHidden > 0);
    }

    [Fact]
    public void A_completion_that_throws_is_logged_and_the_request_still_ends()
    {
        var after = 0;
        // An exception other than RecordFormatException counts as a fault of the completion, not
        // of the reply: it is logged, nothing is sent again, and the next request runs.
        BQNetwork_Packet_0901_mail_MailPage.AddSendPacket((_, _) => throw new InvalidOperationException("window gone"));
        BQNetwork_Packet_0903_mail_MailReceiveAll.AddSendPacket((_, _) => after++);
        NetTest.RunUntil(() => Queue.Count == 0);

        Assert.Equal(1, after);
        Assert.Contains(T.Log, line => line.Level == LogLevel.Exception && line.Message.Contains("window gone", StringComparison.Ordinal));
        Assert.Contains(T.Log, line => line.Message == "Completion of mail/MailPage failed");
    }

    [Fact]
    public void A_reply_whose_records_do_not_read_is_a_failed_reply_that_the_retry_sends_again()
    {
        var reads = 0;
        var after = 0;
        BQNetwork_Packet_0604_heroine_HeroineRequestInfo.AddSendPacket((_, _) =>
        {
            // Fails on the first reply only. A RecordFormatException marks the reply itself as
            // unreadable, so it gives an Error line and a retry box instead of an Exception line,
            // and the completion runs again with the second reply.
            if (++reads == 1)
            {
                throw new Bramquill.Client.Records.RecordFormatException("number list: \"x\" is not a whole number");
            }
        });
        BQNetwork_Packet_1501_notice_Notice.AddSendPacket((_, _) => after++);
        NetTest.RunUntil(() => T.Ui.Open != null);

        // The transport's box: the request stays in flight and the queue waits behind it.
        Assert.Equal(("재시도", "재시도", "종료"), (T.Ui.Open!.Title, T.Ui.Open.Ok, T.Ui.Open.Cancel));
        // Unanswered, the box holds everything: after many frames there is still one read and the
        // notice behind it has not run.
        NetTest.RunFrames();
        Assert.Equal((1, 0), (reads, after));
        Assert.Equal(Processing, Queue[0].PacketStatus);

        T.Ui.Press("재시도");
        NetTest.RunUntil(() => Queue.Count == 0);
        Assert.Equal((2, 1), (reads, after));
        Assert.Equal(2, Server.Requests.Count(r => r.Path.EndsWith("HeroineRequestInfo", StringComparison.Ordinal)));
        Assert.DoesNotContain(T.Log, line => line.Level == LogLevel.Exception);
        Assert.Contains(T.Log, line => line.Level == LogLevel.Error && line.Message.StartsWith("Reply of heroine/HeroineRequestInfo does not read", StringComparison.Ordinal));
    }

    [Fact]
    public void Quest_progress_that_does_not_read_fails_the_reply_before_its_completion()
    {
        var quests = 0;
        var done = 0;
        // The hook runs before the completion, so its failure on the first reply leaves done at 0.
        // The retry runs both, which gives two quest calls but one completion.
        NetworkHooks.UpdatedQuest = _ =>
        {
            if (++quests == 1)
            {
                throw new Bramquill.Client.Records.RecordFormatException("c_quest: expected an object, got Number");
            }
        };
        Server.Handler = _ => Reply.Text(200, """{"response":{"updated_quest":[1]}}""");
        BQNetwork_Packet_0901_mail_MailPage.AddSendPacket((_, _) => done++);
        NetTest.RunUntil(() => T.Ui.Open != null);
        Assert.Equal(0, done);

        T.Ui.Press("재시도");
        NetTest.RunUntil(() => Queue.Count == 0);
        Assert.Equal((2, 1), (quests, done));
        Assert.DoesNotContain(T.Log, line => line.Level == LogLevel.Exception);
    }

    [Fact]
    public void Quest_progress_is_handed_over_before_the_completion()
    {
        var order = new List<string>();
        NetworkHooks.UpdatedQuest = text => order.Add("quest " + text);
        // The two bodies differ only by a space before the colon. The expected order has a quest
        // entry for the first alone, so the spaced form is not handed over. The hook gets the text
        // of the inner response object.
        Server.Handler = received => received.Path.EndsWith("MailPage", StringComparison.Ordinal)
            ? Reply.Text(200, """{"response":{"updated_quest":[1]}}""")
            : Reply.Text(200, """{"response":{"updated_quest" :[1]}}""");
        BQNetwork_Packet_0901_mail_MailPage.AddSendPacket((code, _) => order.Add("mail " + code));
        BQNetwork_Packet_0903_mail_MailReceiveAll.AddSendPacket((code, _) => order.Add("all " + code));
        NetTest.RunUntil(() => Queue.Count == 0);

        Assert.Equal(["quest {\"updated_quest\":[1]}", "mail 200", "all 200"], order);
    }

    [Fact]
    public void Forgetting_the_session_drops_the_unsent_requests_and_lets_the_one_in_flight_end()
    {
        var done = new List<string>();
        BQNetwork_Packet_0110_main_PlayerData.AddSendPacket((_, _) => done.Add("player"));
        // One frame puts this request in flight, so the two queued after it are still unsent when
        // the cookie is removed.
        NetTest.Frame();
        BQNetwork_Packet_0601_heroine_HeroinePage.AddSendPacket((_, _) => done.Add("heroine"));
        BQNetwork_Packet_1501_notice_Notice.AddSendPacket((_, _) => done.Add("notice"));

        NetTest.Http.RemoveCookie();
        Assert.Equal([Processing], Queue.Select(p => p.PacketStatus));
        NetTest.RunUntil(() => Queue.Count == 0);
        // Runs on with an empty queue, so a dropped request that was still sent would show up in
        // the counts below.
        NetTest.RunFrames();

        Assert.Equal(["player"], done);
        Assert.Single(Server.Requests);
        Assert.False(NetTest.Http.HasCookie());
    }

    [Fact]
    public void A_second_heroine_request_poll_waits_for_the_outstanding_one()
    {
        var calls = new List<string>();
        BQNetwork_Packet_0604_heroine_HeroineRequestInfo.AddSendPacket((code, _) => calls.Add("first " + code));
        NetTest.Frame();
        // Joins the poll in flight instead of queuing another: the queue stays at one, and both
        // callbacks get the one reply in the order they were added. A null callback is accepted as
        // well.
        BQNetwork_Packet_0604_heroine_HeroineRequestInfo.AddSendPacket((code, _) => calls.Add("second " + code));
        BQNetwork_Packet_0604_heroine_HeroineRequestInfo.AddSendPacket(null);
        Assert.Single(Queue);

        NetTest.RunUntil(() => Queue.Count == 0);
        Assert.Equal(["first 200", "second 200"], calls);
        Assert.Single(Server.Requests);

        // With the earlier poll finished there is nothing to join, so this one sends a second
        // request.
        BQNetwork_Packet_0604_heroine_HeroineRequestInfo.AddSendPacket((code, _) => calls.Add("third " + code));
        NetTest.RunUntil(() => Queue.Count == 0);
        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void A_send_beside_the_one_in_flight_is_refused_and_keeps_the_first_ones_callbacks()
    {
        var codes = new List<int>();
        BQNetwork_Packet_0901_mail_MailPage.AddSendPacket((code, _) => codes.Add(code));
        NetTest.Frame();
        // Calls the transport directly, past the queue that would have made it wait. Its callback
        // would add a negative code, so the single 200 shows that only the first request's
        // callback ran.
        NetTest.Http.SendPostData("mail/MailReceiveAll", null, (code, _) => codes.Add(-code), () => { }, true, false, false);
        NetTest.RunUntil(() => Queue.Count == 0);

        Assert.Equal([200], codes);
        Assert.Single(Server.Requests);
        Assert.Contains(T.Log, line => line.Message == "SendPostData : mail/MailReceiveAll refused while mail/MailPage is in flight");
    }

    [Fact]
    public void An_empty_queue_hides_the_blocker_unless_an_iphone_purchase_is_running()
    {
        // With nothing queued, the call hides the blocker at once, which makes the first count 1.
        NetTest.Queue.CheckWaitServer();
        Assert.Equal(1, T.Ui.WaitHidden);

        Application.platform = "iPhone";
        NetworkHooks.IsProcessingPurchase = () => true;
        // The queue is still empty, but now the blocker is shown with 0 and the hide count stays
        // at 1, so it is kept up for the purchase.
        NetTest.Queue.CheckWaitServer();
        Assert.Equal([0f], T.Ui.WaitShown);
        Assert.Equal(1, T.Ui.WaitHidden);
    }
}
