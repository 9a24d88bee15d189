/*
 * Loads the shipped settings file into an immutable object and shares it through Current. The
 * first read of Current finds the file, parses and checks it, and keeps the result until it is
 * replaced or the engine's reset hook drops it. Load and WithLoginUrl are the two ways to build an
 * instance, and both check the login URL. A missing required text or a key of the wrong length
 * stops loading with an exception, so no half-filled settings object is ever handed out.
 */
using System.Text.Json;
using Bramquill.Client.Net;
using Bramquill.Engine;

namespace Bramquill.Client.State;

/// <summary>
/// The settings that ship with the build: server and community addresses, the support address, the keys
/// of the local files and the platform services' ids. Read once from config/client.json among the assets.
/// </summary>
public sealed class ClientSettings
{
    public const string ResourceKey = "config/client";

    private static ClientSettings? current;

    /// <summary>
    /// Registered once, before the class is first used. After a reset the next read of Current
    /// loads the file again, which also drops a value that was set by hand.
    /// </summary>
    static ClientSettings() => EngineLoop.ResetHooks += () => current = null;

    private ClientSettings(
        string loginUrl,
        string communityUrl,
        string supportAddress,
        byte[] configAesKey,
        byte[] configAesIV,
        byte[] modelDataAesKey,
        byte[] modelDataAesIV,
        IReadOnlyDictionary<string, string> platformIds)
    {
        LoginUrl = loginUrl;
        CommunityUrl = communityUrl;
        SupportAddress = supportAddress;
        ConfigAesKey = configAesKey;
        ConfigAesIV = configAesIV;
        ModelDataAesKey = modelDataAesKey;
        ModelDataAesIV = modelDataAesIV;
        PlatformIds = platformIds;
    }

    /// <summary>The settings in force; loaded from the shipped file on first use.</summary>
    public static ClientSettings Current
    {
        // If loading throws, nothing is stored, so the next read tries again.
        get => current ??= Load(FindFile());
        set => current = value;
    }

    /// <summary>Base URL of the login server, ending in "/game/".</summary>
    public string LoginUrl { get; }

    public string CommunityUrl { get; }

    public string SupportAddress { get; }

    public byte[] ConfigAesKey { get; }

    public byte[] ConfigAesIV { get; }

    public byte[] ModelDataAesKey { get; }

    public byte[] ModelDataAesIV { get; }

    public IReadOnlyDictionary<string, string> PlatformIds { get; }

    /// <summary>
    /// An unknown name gives an empty string, so callers have to treat that as "not configured".
    /// </summary>
    public string GetPlatformId(string name) => PlatformIds.GetValueOrDefault(name, string.Empty);

    /// <summary>The same settings with another login server (the command line's choice).</summary>
    public ClientSettings WithLoginUrl(string loginUrl) =>
        new(CheckLoginUrl(loginUrl), CommunityUrl, SupportAddress, ConfigAesKey, ConfigAesIV, ModelDataAesKey, ModelDataAesIV, PlatformIds);

    public static ClientSettings Load(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = doc.RootElement;
        var ids = new Dictionary<string, string>(StringComparer.Ordinal);
        // This section is optional: without it, or if it is not an object, the settings load with
        // no platform ids.
        if (root.TryGetProperty("platform_ids", out var platform) && platform.ValueKind == JsonValueKind.Object)
        {
            foreach (var p in platform.EnumerateObject())
            {
                // Ids may be written as strings or bare numbers; a number such as 12345 is kept as
                // its raw text "12345".
                ids[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            }
        }

        return new ClientSettings(
            CheckLoginUrl(Text(root, "login_url")),
            Text(root, "community_url"),
            Text(root, "support_address"),
            Key(root, "config_aes_key", 32),
            Key(root, "config_aes_iv", 16),
            Key(root, "model_data_aes_key", 32),
            Key(root, "model_data_aes_iv", 16),
            ids);
    }

    private static string CheckLoginUrl(string url)
    {
        // The ending is compared exactly, so "/game" without the last slash and "/Game/" are both
        // refused.
        if (!NetworkAddress.IsAllowed(url) || !url.EndsWith("/game/", StringComparison.Ordinal))
        {
            throw new InvalidDataException("The login URL must be https (or http on this machine) and end in /game/.");
        }

        return url;
    }

    /// <summary>
    /// The name must be present and hold a JSON string; a number or null is refused like a missing
    /// one, but an empty string passes.
    /// </summary>
    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString()!
            : throw new InvalidDataException($"Client settings lack \"{name}\".");

    /// <summary>
    /// The length is checked after decoding: 32 bytes, an AES-256 key, take 44 base64 characters,
    /// and the 16 bytes of an IV take 24. Text that is not base64 fails earlier with a
    /// FormatException.
    /// </summary>
    private static byte[] Key(JsonElement root, string name, int length)
    {
        var bytes = Convert.FromBase64String(Text(root, name));
        return bytes.Length == length ? bytes : throw new InvalidDataException($"Client setting \"{name}\" must be {length} bytes.");
    }

    private static string FindFile()
    {
        // The asset index is asked first; the folder search below runs only when it has no path
        // for the key.
        if (Resources.FilePath(ResourceKey) is { } indexed)
        {
            return indexed;
        }

        // Climbs from the program's folder to the drive root and takes the nearest match, so a
        // build started from a nested output folder still finds an assets folder higher up.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "assets", "config", "client.json");
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException("The client settings (assets/config/client.json) were not found.");
    }
}
