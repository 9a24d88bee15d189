/*
 * Checks how the client turns raw replies into cookies and text. Two tests call the static helpers
 * of BQNetwork_http directly with literal strings; the others script Server.Handler, queue a
 * packet and run frames until the queue is empty, text has arrived or a box is open.
 */
using System.IO.Compression;
using System.Text;
using Bramquill.Client.Net;
using static Bramquill.Client.Tests.Net.TestServer;

namespace Bramquill.Client.Tests.Net;

/// <summary>The session cookie, gzip bodies and the reply wrapper.</summary>
public sealed class ReplyReadingTests : ServerTest
{
    /// <summary>
    /// Pieces end at both ';' and ',' and are joined again with "; ". The space after the comma
    /// stays with " session=s1", hence the two spaces in the first row. A piece naming both words
    /// is kept twice, and the match is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("user=u1; Path=/, session=s1; HttpOnly", "user=u1;  session=s1")]
    [InlineData("theme=dark; Path=/", "")]
    [InlineData("usersession=a1", "usersession=a1; usersession=a1")]
    [InlineData("User=u1; Session=s1", "")]
    [InlineData(";;,", "")]
    public void The_cookie_keeps_only_the_pieces_that_name_user_or_session(string setCookie, string cookie)
    {
        // An older cookie is in place first, so the empty rows prove that a header without a
        // matching piece clears it.
        NetTest.Http.setCookie("user=old");
        NetTest.Http.setCookie(setCookie);
        Assert.Equal(cookie, NetTest.Http.Cookie);
        Assert.Equal(cookie.Length > 0, NetTest.Http.HasCookie());
    }

    [Fact]
    public void The_cookie_of_several_headers_goes_back_to_both_servers()
    {
        Server.Handler = received => received.Path == "/game/auth/Login"
            ? Reply.Text(200, "{\"response\":{}}", ("Set-Cookie", "user=u1; Path=/"), ("Set-Cookie", "session=s1; HttpOnly"))
            : Reply.Text(200, "{\"response\":{}}");
        BQNetwork_Packet_0103_auth_Login.AddSendPacket(null);
        BQNetwork_Packet_0110_main_PlayerData.AddSendPacket(null);
        BQNetwork_Packet_0051_LoginServer_Check.AddSendPacket(null);
        NetTest.RunUntil(() => NetTest.Queue.Queue.Count == 0);

        // The first request goes out before any cookie was received, so it has none. Later replies
        // set no cookie, yet the stored one stays.
        Assert.Equal([null, "user=u1; session=s1", "user=u1; session=s1"], Server.Requests.Select(r => r.Cookie));
        Assert.Equal("/game/Check", Server.Requests.Last().Path);
    }

    [Theory]
    [InlineData(true, "gzip")]
    [InlineData(false, "gzip")]
    [InlineData(true, "identity")]
    public void A_gzip_body_is_inflated_only_when_the_header_says_so_and_the_magic_is_there(bool zipped, string encoding)
    {
        const string Json = """{"response":{"name":"브람퀼"}}""";
        var body = zipped ? Gzip(Json) : Encoding.UTF8.GetBytes(Json);
        Server.Handler = _ => new Reply(200, body, ("Content-Encoding", encoding));
        string? data = null;
        BQNetwork_Packet_0701_quest_QuestPage.AddSendPacket((_, text) => data = text);
        NetTest.RunUntil(() => data != null);

        // Zipped bytes marked "identity" are read as UTF-8 as they are, so no wrapper is found.
        // Plain bytes marked "gzip" lack the magic and are read normally.
        var expected = zipped && encoding != "gzip" ? Encoding.UTF8.GetString(body) : """{"name":"브람퀼"}""";
        Assert.Equal(expected, data);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("inflates past the limit")]
    public void A_gzip_body_that_will_not_inflate_offers_the_resend_box(string what)
    {
        var good = Gzip("""{"response":{"ok":1}}""");
        // One byte over the limit once inflated, though the spaces pack into a far smaller body on
        // the wire.
        var bad = what == "damaged" ? good.ToArray() : Gzip(new string(' ', HttpExchange.MaxReplyBytes + 1));
        if (what == "damaged")
        {
            // The gzip header written here fills bytes 0 to 9, so index 10 starts the first
            // deflate block.
            bad[10] = 0xFF; // a block of the reserved kind
        }

        var replies = new Queue<byte[]>([bad, good]);
        Server.Handler = _ => new Reply(200, replies.Dequeue(), ("Content-Encoding", "gzip"));
        string? data = null;
        BQNetwork_Packet_0701_quest_QuestPage.AddSendPacket((_, text) => data = text);
        NetTest.RunUntil(() => T.Ui.Open != null);

        Assert.Equal("재시도", T.Ui.Open!.Title);
        Assert.Null(data);
        T.Ui.Press("재시도");
        NetTest.RunUntil(() => data != null);
        Assert.Equal("""{"ok":1}""", data);
    }

    /// <summary>
    /// The wrapper is cut as text, not parsed: 12 characters go from the front and one from the
    /// end, which keeps the space in " 5". A trailing newline means the text no longer ends in '}',
    /// so it comes back whole.
    /// </summary>
    [Theory]
    [InlineData("""{"response":{"a":1}}""", """{"a":1}""")]
    [InlineData("""{"response": 5}""", " 5")]
    [InlineData("""{"response":}""", "")]
    [InlineData("""{"response":{"a":1}}""" + "\n", """{"response":{"a":1}}""" + "\n")]
    [InlineData("""{"other":1}""", """{"other":1}""")]
    [InlineData("", "")]
    public void Only_an_exact_wrapper_is_removed(string reply, string data) =>
        Assert.Equal(data, BQNetwork_http.RemoveResponseNode(reply));

    private static byte[] Gzip(string text)
    {
        using var buffer = new MemoryStream();
        // Closed before the buffer is read, because the last block and the trailer are written on
        // dispose. ToArray still works on the closed stream.
        using (var zip = new GZipStream(buffer, CompressionLevel.Fastest))
        {
            zip.Write(Encoding.UTF8.GetBytes(text));
        }

        return buffer.ToArray();
    }
}
