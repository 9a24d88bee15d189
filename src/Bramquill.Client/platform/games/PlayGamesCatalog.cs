using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>One achievement or leaderboard of the game's games-service registration.</summary>
public sealed record PlayGamesEntry(string Name, string Id, string Title, string Description);

/// <summary>
/// The game's games-service registration, shipped as config/playgames: for each game name its id (the
/// wrapper's id table) and the title and text the service's own screens show.
/// </summary>
public sealed class PlayGamesCatalog
{
    public const string ResourceKey = "config/playgames";

    private static PlayGamesCatalog? current;

    static PlayGamesCatalog() => EngineLoop.ResetHooks += () => current = null;

    public PlayGamesCatalog(IReadOnlyList<PlayGamesEntry> achievements, IReadOnlyList<PlayGamesEntry> leaderboards)
    {
        Achievements = achievements;
        Leaderboards = leaderboards;
    }

    /// <summary>The shipped registration, read on first use; empty (every id unknown) when it is missing.</summary>
    public static PlayGamesCatalog Current
    {
        get => current ??= Load();
        set => current = value;
    }

    public IReadOnlyList<PlayGamesEntry> Achievements { get; }

    public IReadOnlyList<PlayGamesEntry> Leaderboards { get; }

    /// <summary>The id of a game name (achievement or leaderboard); empty for a name without an entry.</summary>
    public string IdOf(string name) =>
        Achievements.FirstOrDefault(e => e.Name == name)?.Id ?? Leaderboards.FirstOrDefault(e => e.Name == name)?.Id ?? string.Empty;

    public static PlayGamesCatalog Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return new PlayGamesCatalog(Entries(doc.RootElement, "achievements"), Entries(doc.RootElement, "leaderboards"));
    }

    private static PlayGamesCatalog Load()
    {
        var text = ShippedConfig.Read(ResourceKey);
        if (text == null)
        {
            Debug.LogWarning("The games-service registration (config/playgames) is missing; nothing will be reported.");
            return new PlayGamesCatalog([], []);
        }

        return Parse(text);
    }

    private static List<PlayGamesEntry> Entries(JsonElement root, string name)
    {
        var list = new List<PlayGamesEntry>();
        if (!root.TryGetProperty(name, out var array) || array.ValueKind != JsonValueKind.Array)
        {
            return list;
        }

        foreach (var e in array.EnumerateArray())
        {
            var id = Text(e, "id");
            if (id.Length > 0)
            {
                list.Add(new PlayGamesEntry(Text(e, "name"), id, Text(e, "title"), Text(e, "description")));
            }
        }

        return list;
    }

    private static string Text(JsonElement e, string name) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : string.Empty;
}
