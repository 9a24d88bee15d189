using System.Reflection;
using System.Text.Json;
using Bramquill.Client.Net;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>Every request the client can send has a handler in the stand-in, and the handler reads the fields the client sends.</summary>
public sealed class RequestRouteTests
{
    // Part of the protocol, but nothing in the client sends them: the stand-in leaves them unanswered.
    private static readonly string[] Unsent = ["dungeon/TestVictory", "equipment/EquipmentEarn", "equipment/RunEquipmentEarn"];

    private const string Uid = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void Every_client_request_has_a_route_in_the_stand_in()
    {
        var commands = ClientRequests().Select(r => r.Command).ToHashSet(StringComparer.Ordinal);
        Assert.Equal(109, commands.Count);

        var routes = StandInServer.Commands.ToHashSet(StringComparer.Ordinal);
        string[] unanswered = [.. commands.Except(Unsent).Where(command => !routes.Contains(command)).Order(StringComparer.Ordinal)];
        Assert.Equal([], unanswered);
        Assert.All(Unsent, command => Assert.DoesNotContain(command, routes));
    }

    /// <summary>
    /// Each request's own form, with empty values, posted by a logged-in player: refusals of the values are fine,
    /// but a field the handler asks for and the client never sends is a name that differs on the two sides.
    /// </summary>
    [Fact]
    public async Task No_handler_misses_a_field_of_the_client_form()
    {
        string dir = Path.Combine(Path.GetTempPath(), "bq-pt-routes-" + Guid.NewGuid().ToString("N")[..10]);
        await using (var server = await StandInServer.StartAsync(new StandInServerOptions { DataDir = dir, AccountMode = StandInAccountMode.Veteran, Seed = 7, Log = _ => { } }))
        {
            using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
            var missed = new List<string>();
            string cookie = "";
            // Runs are given up only after the other run requests have read their fields, and the account goes last.
            var requests = ClientRequests().Where(r => !Unsent.Contains(r.Command))
                .OrderBy(r => r.Command.StartsWith("auth/", StringComparison.Ordinal) ? 2 : r.Command.EndsWith("Giveup", StringComparison.Ordinal) || r.Command.EndsWith("GiveupRun", StringComparison.Ordinal) ? 1 : 0);
            foreach (var (command, form) in requests)
            {
                if (cookie.Length == 0 && !command.Contains('/', StringComparison.Ordinal))
                {
                    await PostAsync(http, server.LoginUrl, command, form, "");
                    continue;
                }

                if (cookie.Length == 0)
                {
                    // A run in progress, so that the run requests get past "no run" to their own fields.
                    cookie = await LogInAsync(http, server.LoginUrl);
                    Assert.Null((await PostAsync(http, server.LoginUrl, "dungeon/StartRun", [new("dungeon_id", "1"), new("floor", "1")], cookie)).Error);
                }

                var (_, error) = await PostAsync(http, server.LoginUrl, command, form, cookie);
                // A field that was sent but empty may be refused as missing too; only an unsent one is a mismatch.
                if (error != null && error.StartsWith("missing_", StringComparison.Ordinal) && !form.Any(f => "missing_" + f.Key == error))
                {
                    missed.Add(command + " " + error);
                }
            }

            Assert.Equal([], missed);
        }

        Directory.Delete(dir, true);
    }

    private static async Task<string> LogInAsync(HttpClient http, Uri loginUrl)
    {
        var (cookie, error) = await PostAsync(http, loginUrl, "auth/Login", [new("uid", Uid), new("provider", "googleplay"), new("version", "1.1.4"), new("locale", "Korean")], "");
        Assert.Null(error);
        return cookie;
    }

    /// <summary>Posts a form; gives the session cookie it set and the refusal key, when there was one.</summary>
    private static async Task<(string Cookie, string? Error)> PostAsync(HttpClient http, Uri loginUrl, string command, List<KeyValuePair<string, string>> form, string cookie)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(loginUrl, command)) { Content = new FormUrlEncodedContent(form) };
        if (cookie.Length > 0)
        {
            request.Headers.Add("Cookie", cookie);
        }

        using var response = await http.SendAsync(request);
        string set = response.Headers.TryGetValues("Set-Cookie", out var values) ? values.First().Split(';')[0] : "";
        string body = await response.Content.ReadAsStringAsync();
        string? error = response.IsSuccessStatusCode ? null
            : JsonDocument.Parse(body).RootElement.GetProperty("response").TryGetProperty("error", out var key) ? key.GetString() : body;
        return (set, error);
    }

    /// <summary>The command and form of every way to fill every request class, with empty arguments.</summary>
    private static List<(string Command, List<KeyValuePair<string, string>> Form)> ClientRequests()
    {
        var requests = new List<(string, List<KeyValuePair<string, string>>)>();
        var packets = typeof(BQNetwork_Packet).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BQNetwork_Packet)) && !type.IsAbstract);
        foreach (var type in packets)
        {
            var fills = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(method => method.Name.StartsWith("initializeData", StringComparison.Ordinal))
                .ToList();
            Assert.NotEmpty(fills);
            foreach (var fill in fills)
            {
                var packet = (BQNetwork_Packet)Activator.CreateInstance(type, nonPublic: true)!;
                fill.Invoke(packet, [.. fill.GetParameters().Select(p => Empty(p.ParameterType))]);
                requests.Add((packet.Command, BQNetwork_http.MakeForm(packet.Form)));
            }
        }

        return requests;
    }

    private static object? Empty(Type type) =>
        type == typeof(string) ? "" : type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0) : type.IsValueType ? Activator.CreateInstance(type) : null;
}
