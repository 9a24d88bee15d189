/*
 * Posts forms to a test server over HTTP and unpacks the answers. A test calls LogInAsync first,
 * which runs three commands in order; PostAsync stores the cookies they set and sends them with
 * later posts. OkAsync is for commands that must succeed, while PostAsync returns the Reply as it
 * came, so a refusal can be examined.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests;

/// <summary>Talks to the server as the game does: form posts, the session cookie kept by hand, the wrapper removed.</summary>
internal sealed class GameClient(Uri loginUrl, string uid) : IDisposable
{
    /// <summary>
    /// With the handler's own cookie store off, the Cookie property alone decides which session a
    /// request belongs to.
    /// </summary>
    private readonly HttpClient http = new(new HttpClientHandler { UseCookies = false, UseProxy = false });

    public string Uid { get; } = uid;

    public string Cookie { get; set; } = "";

    public void Dispose() => http.Dispose();

    public async Task<Reply> PostAsync(string command, params (string Name, string Value)[] form)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(loginUrl, command))
        {
            Content = new FormUrlEncodedContent(form.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))),
        };
        if (Cookie.Length > 0)
        {
            request.Headers.Add("Cookie", Cookie);
        }

        using HttpResponseMessage response = await http.SendAsync(request);
        byte[] body = await response.Content.ReadAsByteArrayAsync();
        string[] setCookies = response.Headers.TryGetValues("Set-Cookie", out var values) ? [.. values] : [];
        if (setCookies.Length > 0)
        {
            // Splits the headers at commas and semicolons and keeps the session and user pairs:
            // "session=a; path=/" and "user=b; path=/" become "session=a; user=b". An answer
            // without Set-Cookie leaves the old value standing.
            Cookie = string.Join("; ", string.Join(",", setCookies).Split(',', ';').Where(p => p.Contains("session") || p.Contains("user")));
        }

        return new Reply(response.StatusCode, body, setCookies, response.Content.Headers.ContentType?.ToString() ?? "");
    }

    public async Task<JsonObject> OkAsync(string command, params (string, string)[] form)
    {
        Reply reply = await PostAsync(command, form);
        Assert.True(reply.Status == HttpStatusCode.OK, $"{command} answered {(int)reply.Status}: {reply.Text}");
        return reply.Json;
    }

    /// <summary>The login road: version check, server choice, game login.</summary>
    public async Task<JsonObject> LogInAsync()
    {
        JsonObject check = await OkAsync("Check", ("provider", "googleplay"), ("version", "1.1.4"));
        // The id of the first server offered is passed on to the Login step.
        int server = check["server"]![0]!["id"]!.GetValue<int>();
        await OkAsync("Login", ("uid", Uid), ("version", "1.1.4"), ("provider", "googleplay"), ("locale", "Korean"), ("server", server.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return await OkAsync("auth/Login", LoginForm());
    }

    public (string, string)[] LoginForm() =>
    [
        ("uid", Uid), ("provider", "googleplay"), ("version", "1.1.4"), ("locale", "Korean"),
        ("extra1", "Desktop%20PC"), ("extra2", "Linux"), ("extra3", "16000"), ("extra4", "OpenGLCore"), ("extra5", "4096"),
    ];
}

internal sealed record Reply(HttpStatusCode Status, byte[] Body, string[] SetCookies, string ContentType)
{
    private const string Head = "{\"response\":";

    /// <summary>
    /// Text cuts the wrapper off this by length: {"response":{"a":1}} gives {"a":1}. A body not
    /// wrapped that way passes through unchanged, so plain error text stays readable.
    /// </summary>
    public string Raw => Encoding.UTF8.GetString(Body);

    /// <summary>The reply without its wrapper, as the client's transport hands it on.</summary>
    public string Text => Raw.StartsWith(Head, StringComparison.Ordinal) && Raw.EndsWith('}') ? Raw[Head.Length..^1] : Raw;

    public JsonObject Json => JsonNode.Parse(Text)!.AsObject();
}
