using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The games service of this build: it contacts nobody. It signs in with a local profile of this device,
/// keeps completed achievements and best scores in a small file of the data folder, and shows its own
/// achievement and leaderboard screens. Each kind of call answers as its <see cref="StandInAnswer"/> says.
/// </summary>
public sealed class LocalPlayGames : IPlayGames
{
    public const string FileName = "playgames-local.json";

    private readonly HashSet<string> completed = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> scores = new(StringComparer.Ordinal);
    private bool loaded;

    public StandInAnswer SignInAnswer { get; set; } = StandInAnswer.Success(0.5f);

    public StandInAnswer LoadAnswer { get; set; } = StandInAnswer.Soon;

    public StandInAnswer ReportAnswer { get; set; } = StandInAnswer.Soon;

    /// <summary>The local profile's display name.</summary>
    public string ProfileName { get; set; } = "모험가";

    public bool IsActivated { get; private set; }

    public bool IsSignedIn { get; private set; }

    public string UserId => IsSignedIn ? "local-" + SystemInfo.deviceUniqueIdentifier[..16] : string.Empty;

    public string UserName => IsSignedIn ? ProfileName : string.Empty;

    public PlayGamesCatalog Catalog => PlayGamesCatalog.Current;

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public IReadOnlySet<string> Completed
    {
        get
        {
            EnsureLoaded();
            return completed;
        }
    }

    public long BestScore(string leaderboardId)
    {
        EnsureLoaded();
        return scores.GetValueOrDefault(leaderboardId);
    }

    public void Activate(bool debugLog) => IsActivated = true;

    public void Authenticate(Action<bool> onResult) => SignInAnswer.Deliver(ok =>
    {
        IsSignedIn = ok;
        onResult(ok);
    });

    public void LoadAchievements(Action<IReadOnlyList<PlayGamesAchievement>?> onLoaded) => LoadAnswer.Deliver(ok =>
    {
        EnsureLoaded();
        onLoaded(ok && IsSignedIn ? [.. Catalog.Achievements.Select(a => new PlayGamesAchievement(a.Id, completed.Contains(a.Id)))] : null);
    });

    public void ReportProgress(string achievementId, double progress, Action<bool> onDone) => ReportAnswer.Deliver(ok =>
    {
        // The service knows only its registered achievements.
        ok = ok && IsSignedIn && Catalog.Achievements.Any(a => a.Id == achievementId);
        if (ok && progress >= 100.0)
        {
            EnsureLoaded();
            if (completed.Add(achievementId))
            {
                Save();
            }
        }

        onDone(ok);
    });

    public void ReportScore(long score, string leaderboardId, Action<bool> onDone) => ReportAnswer.Deliver(ok =>
    {
        ok = ok && IsSignedIn && Catalog.Leaderboards.Any(l => l.Id == leaderboardId);
        if (ok)
        {
            EnsureLoaded();
            if (score > scores.GetValueOrDefault(leaderboardId))
            {
                scores[leaderboardId] = score;
                Save();
            }
        }

        onDone(ok);
    });

    public void ShowAchievementsUI() => BQUIPlayGames_Achievements.Open(this);

    public void ShowLeaderboardsUI() => BQUIPlayGames_Leaderboard.Open(this);

    public void SignOut() => IsSignedIn = false;

    private void EnsureLoaded()
    {
        if (loaded)
        {
            return;
        }

        loaded = true;
        try
        {
            if (!File.Exists(FilePath))
            {
                return;
            }

            using var doc = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            var root = doc.RootElement;
            if (root.TryGetProperty("completed", out var list) && list.ValueKind == JsonValueKind.Array)
            {
                foreach (var id in list.EnumerateArray())
                {
                    if (id.ValueKind == JsonValueKind.String && Catalog.Achievements.Any(a => a.Id == id.GetString()))
                    {
                        completed.Add(id.GetString()!);
                    }
                }
            }

            if (root.TryGetProperty("scores", out var map) && map.ValueKind == JsonValueKind.Object)
            {
                foreach (var p in map.EnumerateObject())
                {
                    if (p.Value.TryGetInt64(out var s) && Catalog.Leaderboards.Any(l => l.Id == p.Name))
                    {
                        scores[p.Name] = s;
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogWarning("The local games-service record was not readable; it starts empty: " + e.Message);
        }
    }

    // Only registered ids are kept, so the file stays as small as the registration.
    private void Save()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteStartArray("completed");
            foreach (var id in completed.Order(StringComparer.Ordinal))
            {
                w.WriteStringValue(id);
            }

            w.WriteEndArray();
            w.WriteStartObject("scores");
            foreach (var (id, s) in scores)
            {
                w.WriteNumber(id, s);
            }

            w.WriteEndObject();
            w.WriteEndObject();
        }

        try
        {
            AtomicFile.WriteAllBytes(FilePath, [], buffer.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("The local games-service record was not written: " + e.Message);
        }
    }
}
