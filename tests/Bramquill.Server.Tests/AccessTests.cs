/*
 * Tests the server's entry over HTTP: the version check, login and session cookie, refusals of bad
 * requests, the choice of a name and the community command. Each test starts a ServerFixture of
 * its own and takes devices from it, each acting as a client with its own cookie. OkAsync serves
 * calls that must succeed and returns their content, while PostAsync returns the whole Reply, so
 * refusals are read from that. Tests claiming that nothing changed compare the main/PlayerData
 * text from before and after.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests;

public sealed class AccessTests
{
    [Fact]
    public async Task Check_lists_one_open_server_pointing_back_at_this_address()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        JsonObject check = await device.OkAsync("Check", ("provider", "googleplay"), ("version", "1.1.4"));

        Assert.Equal("1.1.4", check["provider"]!["min_version"]!.GetValue<string>());
        Assert.Equal("1.1.4", check["provider"]!["cur_version"]!.GetValue<string>());
        JsonNode first = check["server"]![0]!;
        Assert.Equal(1, first["state"]!.GetValue<int>());
        string gameUrl = first["game_url"]!.GetValue<string>();
        // game_url must come without a trailing slash: appending /game/ has to give exactly the
        // login address. The port is part of the comparison, though the check below leaves it
        // open.
        Assert.Equal(server.Server.LoginUrl.ToString(), gameUrl + "/game/");
        Assert.StartsWith("http://127.0.0.1:", gameUrl, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Game_login_hands_out_a_session_cookie_and_the_server_time_once()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        JsonObject login = await device.LogInAsync();

        Assert.Equal(server.Clock.Unix, login["server"]!["time"]!.GetValue<long>());
        Assert.Contains("session", device.Cookie, StringComparison.Ordinal);
        // The client sends back only the name and value; attributes such as Path belong to
        // Set-Cookie and would be wrong in a request.
        Assert.DoesNotContain("Path", device.Cookie, StringComparison.Ordinal);
        Reply later = await device.PostAsync("main/PlayerData");
        // The cookie is handed out at login alone, so a later command must not set it again.
        Assert.Empty(later.SetCookies);
    }

    /// <summary>
    /// Two ways to lack a session: no cookie at all, and one of plausible form that no login has
    /// issued.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("bq_session=0123456789abcdef")]
    public async Task Game_commands_without_a_valid_session_get_401(string cookie)
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        device.Cookie = cookie;
        // Reading, changing and account commands are all tried, since each must ask for the
        // session before doing its work.
        foreach (string command in new[] { "main/PlayerData", "model/List", "player/ChangeName", "auth/Activate" })
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await device.PostAsync(command)).Status);
        }
    }

    /// <summary>
    /// Each row holds a command, its fields as alternating names and values, and the expected error
    /// key. A one-character name and a name with a space share invalid_name, while a model key
    /// written as a path is simply unknown.
    /// </summary>
    [Theory]
    [InlineData("nope/Nothing", new string[0], "unknown_command")]
    [InlineData("player/ChangeName", new[] { "is_cash", "False" }, "missing_name")]
    [InlineData("player/ChangeName", new[] { "is_cash", "maybe", "name", "용사" }, "invalid_is_cash")]
    [InlineData("player/ChangeName", new[] { "is_cash", "False", "name", "용" }, "invalid_name")]
    [InlineData("player/ChangeName", new[] { "is_cash", "False", "name", "a b" }, "invalid_name")]
    [InlineData("model/Detail", new[] { "key", "../../etc/passwd" }, "unknown_model")]
    [InlineData("Login", new[] { "uid", "d", "server", "9" }, "unknown_server")]
    [InlineData("plugin/NaverPlug", new[] { "type", "like", "target_id", "3" }, "invalid_type")]
    [InlineData("plugin/NaverPlug", new[] { "type", "vote", "target_id", "x" }, "invalid_target_id")]
    public async Task Bad_input_gets_403_with_its_key_and_changes_nothing(string command, string[] pairs, string key)
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        // Kept as text, so a difference in any field of the player data would show, not just in
        // the one the command is about.
        string before = (await device.PostAsync("main/PlayerData")).Text;

        // Pairs up neighbours: "is_cash", "False", "name", "a b" becomes (is_cash, False) and
        // (name, a b). An empty array gives no fields; an odd count would throw at p[1].
        var form = pairs.Chunk(2).Select(p => (p[0], p[1])).ToArray();
        Reply reply = await device.PostAsync(command, form);

        Assert.Equal(HttpStatusCode.Forbidden, reply.Status);
        Assert.Equal(key, reply.Json["error"]!.GetValue<string>());
        Assert.Equal(before, (await device.PostAsync("main/PlayerData")).Text);
    }

    [Fact]
    public async Task Requests_naming_another_host_are_refused()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Server.LoginUrl, "Check"));
        // The connection still goes to the real address and only the Host header differs, so the
        // 421 answer can come only from the server checking that header.
        request.Headers.Host = "rebound.example";
        using HttpResponseMessage response = await http.SendAsync(request);
        Assert.Equal(HttpStatusCode.MisdirectedRequest, response.StatusCode);
    }

    [Fact]
    public async Task A_name_is_chosen_once_for_free_and_is_unique()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient first = server.NewDevice("device-a");
        using GameClient second = server.NewDevice("device-b");
        await first.LogInAsync();
        await second.LogInAsync();

        JsonObject named = await first.OkAsync("player/ChangeName", ("is_cash", "False"), ("name", "모험가"));
        Assert.Equal("모험가", named["player"]!["name"]!.GetValue<string>());
        // The second device still has its free choice, so this refusal is about the name being
        // taken.
        Reply taken = await second.PostAsync("player/ChangeName", ("is_cash", "False"), ("name", "모험가"));
        Assert.Equal(HttpStatusCode.Forbidden, taken.Status);
        Assert.Contains("duplicate_name", taken.Text, StringComparison.Ordinal);

        Reply freeAgain = await first.PostAsync("player/ChangeName", ("is_cash", "False"), ("name", "방랑자"));
        Assert.Contains("name_already_set", freeAgain.Text, StringComparison.Ordinal);
        // Establishes that the balance is below 500, so the paid change that follows has to fail
        // for lack of cash. The name it asks for is still unused, because the free attempt was
        // refused.
        Assert.True(named["player"]!["cash"]!.GetValue<int>() < 500);
        Reply tooPoor = await first.PostAsync("player/ChangeName", ("is_cash", "True"), ("name", "방랑자"));
        Assert.Contains("not_enough_cash", tooPoor.Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Community_activity_of_each_kind_is_acknowledged_and_changes_nothing()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        string before = (await device.PostAsync("main/PlayerData")).Text;

        foreach (string type in new[] { "article", "comment", "vote" })
        {
            // The raw body is compared whole, so each kind must be answered with an empty response
            // and no extra fields.
            Assert.Equal("{\"response\":{}}", (await device.PostAsync("plugin/NaverPlug", ("type", type), ("target_id", "15"))).Raw);
        }

        Assert.Equal(before, (await device.PostAsync("main/PlayerData")).Text);
    }
}
