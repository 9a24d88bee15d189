using System.Text.Json;
using Bramquill.Client.Platform;
using Bramquill.Client.State;
using Bramquill.Engine;
using Microsoft.AspNetCore.Http;
using Debug = Bramquill.Engine.Debug;

namespace Bramquill.Driver.Monkey;

/// <summary>
/// Learns the values that must never reach a log (session cookies, store receipts and their signatures, the
/// store's signing key, the local files' keys, the device id), most from the traffic itself, and names the
/// first log line that holds one. Lines are kept for a while: a value may be logged before the server sees it.
/// </summary>
public sealed class SecretWatch : IDisposable
{
    private const int KeptLines = 20_000;

    /// <summary>Shorter values are too likely to turn up by chance.</summary>
    private const int ShortestSecret = 12;

    private readonly Lock gate = new();
    private readonly Dictionary<string, string> secrets = new(StringComparer.Ordinal);
    private readonly Queue<string> lines = new();

    public SecretWatch()
    {
        var settings = ClientSettings.Current;
        foreach (var (kind, key) in new[] { ("the settings file's key", settings.ConfigAesKey), ("the table cache's key", settings.ModelDataAesKey) })
        {
            Learn(kind, Convert.ToBase64String(key));
            Learn(kind, Convert.ToHexString(key));
            Learn(kind, Convert.ToHexStringLower(key));
        }

        Learn("a platform secret", settings.GetPlatformId("naver_client_secret"));
        if (ShippedConfig.Read(LocalStoreCatalog.ResourceKey) is { } catalog)
        {
            var key = LocalStoreCatalog.Parse(catalog).SigningKey;
            Learn("the store's signing key", key);

            // Every key of a kind starts alike; a slice from its middle is its own.
            if (key.Length >= 160)
            {
                Learn("a piece of the store's signing key", key[100..160]);
            }
        }
    }

    /// <summary>The first line found holding a secret, with the secret masked; null while clean.</summary>
    public string? Leak { get; private set; }

    /// <summary>The kinds of secret seen so far, to show the watch was looking.</summary>
    public IReadOnlyCollection<string> Kinds
    {
        get
        {
            lock (gate)
            {
                return secrets.Values.Distinct().ToList();
            }
        }
    }

    /// <summary>
    /// Hears the engine log from now on; call it again after the engine was reset. With
    /// <paramref name="everyLine"/> it also hears the plain diagnostic lines that the game's own filter drops.
    /// </summary>
    public void Listen(bool everyLine = false)
    {
        Debug.MessageReceived -= OnLog;
        Debug.MessageReceived += OnLog;
        EngineLoop.BeforeUpdate -= LowerFilter;
        if (everyLine)
        {
            Debug.Filter = LogLevel.Log;
            EngineLoop.BeforeUpdate += LowerFilter;
        }
    }

    public void Dispose()
    {
        Debug.MessageReceived -= OnLog;
        EngineLoop.BeforeUpdate -= LowerFilter;
    }

    private static void LowerFilter() => Debug.Filter = LogLevel.Log;

    /// <summary>Runs around the stand-in's handler, reading what the request and its reply carry.</summary>
    public async Task Wrap(HttpContext http, RequestDelegate next)
    {
        if (http.Request.Cookies.TryGetValue("bq_session", out var sent))
        {
            Learn("a session cookie", sent);
        }

        if (http.Request.HasFormContentType && await ReadForm(http.Request) is { } form)
        {
            Learn("the device id", form["uid"].ToString());
            if (form["data1"].ToString() is { Length: > 0 } receipt)
            {
                LearnReceipt(receipt);
            }
        }

        http.Response.OnStarting(() =>
        {
            foreach (var cookie in http.Response.Headers.SetCookie)
            {
                var value = cookie?.Split(';')[0].Split('=', 2) is [_, var v] ? v : null;
                Learn("a session cookie", value);
            }

            return Task.CompletedTask;
        });
        await next(http);
    }

    /// <summary>The form as the server will read it; null for a body it will refuse as malformed or cut off.</summary>
    private static async Task<IFormCollection?> ReadForm(HttpRequest request)
    {
        try
        {
            return await request.ReadFormAsync();
        }
        catch (Exception e) when (e is InvalidDataException or IOException or BadHttpRequestException)
        {
            return null;
        }
    }

    /// <summary>Reads the device id and the log files the game keeps in its data folder.</summary>
    public void ReadDataFolder(string dataDir)
    {
        var idFile = Path.Combine(dataDir, "device-id");
        if (File.Exists(idFile))
        {
            var id = File.ReadAllText(idFile).Trim();
            Learn("the device id", id);

            // The local platform accounts are cut from it; either half names the device.
            if (id.Length == 32)
            {
                Learn("half of the device id", id[..16]);
                Learn("half of the device id", id[16..]);
            }
        }

        foreach (var file in Directory.EnumerateFiles(dataDir, "*.log", SearchOption.AllDirectories))
        {
            foreach (var line in File.ReadLines(file))
            {
                Line($"{Path.GetFileName(file)}: {line}");
            }
        }
    }

    /// <summary>One line of any log: the server's, the console's or a file's.</summary>
    public void Line(string line)
    {
        lock (gate)
        {
            lines.Enqueue(line);
            if (lines.Count > KeptLines)
            {
                lines.Dequeue();
            }

            foreach (var (secret, kind) in secrets)
            {
                Found(line, secret, kind);
            }
        }
    }

    private void OnLog(LogLevel level, string message, string stack) => Line($"[{level}] {message}\n{stack}");

    private void LearnReceipt(string receipt)
    {
        Learn("a store receipt", receipt);
        try
        {
            using var doc = JsonDocument.Parse(receipt);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                return;
            }

            foreach (var name in new[] { "Signature", "Payload" })
            {
                if (doc.RootElement.TryGetProperty(name, out var part) && part.ValueKind == JsonValueKind.String)
                {
                    Learn("a store receipt's " + name.ToLowerInvariant(), part.GetString());
                }
            }
        }
        catch (JsonException)
        {
            // A damaged receipt is still watched for whole.
        }
    }

    private void Learn(string kind, string? value)
    {
        if (value is not { Length: >= ShortestSecret })
        {
            return;
        }

        lock (gate)
        {
            if (!secrets.TryAdd(value, kind))
            {
                return;
            }

            foreach (var line in lines)
            {
                Found(line, value, kind);
            }
        }
    }

    private void Found(string line, string secret, string kind)
    {
        if (Leak == null && line.Contains(secret, StringComparison.Ordinal))
        {
            Leak = $"A log holds {kind}: {line.Replace(secret, "<" + kind + ">", StringComparison.Ordinal)}";
        }
    }
}
