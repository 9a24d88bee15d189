using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>Sends the game's requests as the client does: form fields, the session cookie, the reply wrapper taken off.</summary>
public sealed class CampaignConnection(Uri loginUrl, string uid) : IDisposable
{
    private const string Wrapper = "{\"response\":";
    private readonly HttpClient http = new(new HttpClientHandler { UseCookies = false, UseProxy = false });
    private string session = "";

    public int Requests { get; private set; }

    public string LastRefusal { get; private set; } = "";

    public void Dispose() => http.Dispose();

    /// <summary>The reply of a request the player expects to succeed; a refusal here is a fault of the campaign or the server.</summary>
    public async Task<JsonObject> SendAsync(string command, params (string Name, object Value)[] fields) =>
        await TryAsync(command, fields) ?? throw new InvalidOperationException($"{command} was refused: {LastRefusal}");

    /// <summary>The reply, or null when the server refused (403), as when gold or a slot runs short.</summary>
    public async Task<JsonObject?> TryAsync(string command, params (string Name, object Value)[] fields)
    {
        Requests++;
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(loginUrl, command))
        {
            Content = new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, Text(f.Value)))),
        };
        if (session.Length > 0)
        {
            request.Headers.Add("Cookie", session);
        }

        using HttpResponseMessage response = await http.SendAsync(request);
        string body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
        KeepSession(response);
        if (response.StatusCode == HttpStatusCode.Forbidden)
        {
            LastRefusal = body;
            return null;
        }

        if (response.StatusCode != HttpStatusCode.OK || !body.StartsWith(Wrapper, StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"{command} answered {(int)response.StatusCode}: {body}");
        }

        return JsonNode.Parse(body[Wrapper.Length..^1])!.AsObject();
    }

    /// <summary>The login road a new device takes: version check, server choice, game login.</summary>
    public async Task<JsonObject> LogInAsync()
    {
        (string, object)[] device = [("uid", uid), ("provider", "googleplay"), ("version", "1.1.4"), ("locale", "Korean")];
        JsonObject check = await SendAsync("Check", ("provider", "googleplay"), ("version", "1.1.4"));
        int server = check["server"]![0]!["id"]!.GetValue<int>();
        await SendAsync("Login", [.. device, ("server", server)]);
        return await SendAsync("auth/Login", [.. device, ("extra1", "Desktop PC"), ("extra2", "Linux")]);
    }

    private void KeepSession(HttpResponseMessage response)
    {
        if (response.Headers.TryGetValues("Set-Cookie", out IEnumerable<string>? cookies))
        {
            string[] pairs = [.. cookies.Select(c => c.Split(';')[0].Trim()).Where(c => c.Contains("session", StringComparison.Ordinal) || c.Contains("user", StringComparison.Ordinal))];
            if (pairs.Length > 0)
            {
                session = string.Join("; ", pairs);
            }
        }
    }

    private static string Text(object value) => value switch
    {
        bool b => b ? "True" : "False",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
