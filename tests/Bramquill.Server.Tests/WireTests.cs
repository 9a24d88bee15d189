/*
 * Checks replies as they go over the wire: the response wrapper, compact JSON without null, exact
 * bytes, the kinds of field values and unescaped Korean. Each test starts its own server and
 * compares the raw text or bytes wherever parsing would hide a difference, such as spacing or
 * escapes. The login reply test posts Login and auth/Login itself; the others log in through the
 * client first.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests;

public sealed class WireTests
{
    /// <summary>
    /// The default encoder would escape Korean and signs such as &amp; or &lt;, and the rewritten
    /// text would then differ from a reply that sends them raw.
    /// </summary>
    private static readonly JsonSerializerOptions Raw = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    [Fact]
    public async Task Bodies_are_the_wrapper_around_compact_json_without_bom_newline_or_null()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();

        foreach (string command in new[] { "Check", "main/PlayerData", "heroine/HeroinePage", "notice/Notice", "labyrinth/LabyrinthPage" })
        {
            Reply reply = await device.PostAsync(command, ("provider", "googleplay"), ("version", "1.1.4"));
            Assert.Equal(HttpStatusCode.OK, reply.Status);
            Assert.False(reply.Body.AsSpan().StartsWith("\xEF\xBB\xBF"u8), command);
            Assert.StartsWith("{\"response\":{", reply.Raw, StringComparison.Ordinal);
            Assert.EndsWith("}}", reply.Raw, StringComparison.Ordinal);
            // Only a real line break fails; an escaped one inside a JSON string is a backslash and
            // an n.
            Assert.DoesNotContain("\n", reply.Raw, StringComparison.Ordinal);
            // Searches the whole body, so the word inside a text value fails as well as a null
            // field.
            Assert.DoesNotContain("null", reply.Raw, StringComparison.Ordinal);
            // Parsing and writing again yields compact JSON, so any space between tokens or
            // needless escape in the reply shows up as a difference.
            Assert.Equal(reply.Text, JsonNode.Parse(reply.Text)!.ToJsonString(Raw));
        }
    }

    /// <summary>Every command the server knows, called bare: an answer or a refusal, never a fault, never null.</summary>
    [Fact]
    public async Task Every_command_answers_in_the_wrapper_without_null_even_with_an_empty_form()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();

        // False sorts before true, so the auth commands come last, after those that run on the
        // session from the login above. The ordinal second key keeps the order the same from run
        // to run, which matters because all commands share one server and its state.
        foreach (string command in StandInServer.Commands.OrderBy(c => c.StartsWith("auth/", StringComparison.Ordinal)).ThenBy(c => c, StringComparer.Ordinal))
        {
            Reply reply = await device.PostAsync(command);
            Assert.True(reply.Status is HttpStatusCode.OK or HttpStatusCode.Forbidden, $"{command}: {(int)reply.Status}");
            // Looser than the test above: the response value need not be an object, which leaves
            // room for refusals.
            Assert.StartsWith("{\"response\":", reply.Raw, StringComparison.Ordinal);
            Assert.EndsWith("}", reply.Raw, StringComparison.Ordinal);
            Assert.DoesNotContain("null", reply.Raw, StringComparison.Ordinal);
            Assert.DoesNotContain("\n", reply.Raw, StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task Small_replies_are_exactly_the_expected_bytes()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        Reply login = await device.PostAsync("Login", ("uid", "device-1"), ("version", "1.1.4"), ("provider", "googleplay"), ("locale", "Korean"), ("server", "1"));
        // Comparing bytes fixes the order of the fields too, and that id and state are numbers
        // without quotes.
        Assert.Equal("{\"response\":{\"server\":{\"id\":1,\"state\":1,\"message\":\"\"}}}"u8.ToArray(), login.Body);
        Reply game = await device.PostAsync("auth/Login", device.LoginForm());
        // Doubled braces stand for single ones, so the text ends in three after the time. The
        // clock is read after the reply, so it must still show the second the server wrote.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes($"{{\"response\":{{\"server\":{{\"time\":{server.Clock.Unix}}}}}}}"), game.Body);
        Assert.Equal("application/json; charset=utf-8", game.ContentType);
    }

    [Fact]
    public async Task Record_numbers_are_plain_integers_and_flags_are_booleans()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject main = await device.OkAsync("main/PlayerData");

        // Puts single records and the rows of four lists into one sequence, so that one loop can
        // go through their fields.
        IEnumerable<JsonObject> records = new[] { main["player"]!.AsObject(), main["player_gacha"]!.AsObject() }
            .Concat(main["deploy"]!.AsArray().Select(d => d!.AsObject()))
            .Concat(main["dungeon"]!.AsArray().Select(d => d!.AsObject()))
            .Concat(main["quest"]!.AsArray().Select(d => d!.AsObject()))
            .Concat(main["equipment"]!.AsArray().Select(d => d!.AsObject()));
        foreach ((string key, JsonNode? value) in records.SelectMany(r => r))
        {
            // A null field throws here and so fails the test.
            JsonValueKind kind = value!.GetValueKind();
            // Objects and arrays are left out, so a record has to stay flat; a nested value fails
            // with its key as the message.
            Assert.True(kind is JsonValueKind.String or JsonValueKind.True or JsonValueKind.False or JsonValueKind.Number, key);
            if (kind == JsonValueKind.Number)
            {
                // Judged by the written form: 5.0 fails although it equals 5.
                Assert.DoesNotContain(".", value.ToJsonString(), StringComparison.Ordinal);
            }
        }

        // The loop accepts any simple kind, so this pins one flag to a real false, not 0 or a
        // string.
        Assert.Equal(JsonValueKind.False, main["player"]!["is_level_up"]!.GetValueKind());
    }

    [Fact]
    public async Task Korean_text_goes_out_raw_not_escaped()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        Reply notice = await device.PostAsync("notice/Notice");
        Assert.Contains("브람퀼", notice.Raw, StringComparison.Ordinal);
        // Finding the word raw does not rule out escapes elsewhere in the reply, so the whole body
        // is searched for them.
        Assert.DoesNotContain("\\u", notice.Raw, StringComparison.Ordinal);
    }
}
