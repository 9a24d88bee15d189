/*
 * Answers the games-service calls from a record in memory that is backed by a JSON file. Sign-in,
 * loading and reporting go through their configured answers, and the checks on sign-in and
 * registration run when the answer is delivered. EnsureLoaded reads the file once, before the
 * record is first used, and an accepted report that changes the record writes the whole file again
 * through Save. The two screens read the same record through Completed and BestScore.
 */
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
    /// <summary>
    /// True from the first attempt to read the file, whether or not it succeeded.
    /// </summary>
    private bool loaded;

    public StandInAnswer SignInAnswer { get; set; } = StandInAnswer.Success(0.5f);

    public StandInAnswer LoadAnswer { get; set; } = StandInAnswer.Soon;

    public StandInAnswer ReportAnswer { get; set; } = StandInAnswer.Soon;

    /// <summary>The local profile's display name.</summary>
    public string ProfileName { get; set; } = "모험가";

    public bool IsActivated { get; private set; }

    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// The slice needs a device identifier of at least 16 characters; a shorter one makes it throw.
    /// </summary>
    public string UserId => IsSignedIn ? "local-" + SystemInfo.deviceUniqueIdentifier[..16] : string.Empty;

    public string UserName => IsSignedIn ? ProfileName : string.Empty;

    public PlayGamesCatalog Catalog => PlayGamesCatalog.Current;

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public IReadOnlySet<string> Completed
    {
        get
        {
            EnsureLoaded();
            // This is the live set, not a copy, so later reports show through it.
            return completed;
        }
    }

    public long BestScore(string leaderboardId)
    {
        EnsureLoaded();
        // A board without a record gives 0, which the leaderboard screen shows as no record.
        return scores.GetValueOrDefault(leaderboardId);
    }

    public void Activate(bool debugLog) => IsActivated = true;

    public void Authenticate(Action<bool> onResult) => SignInAnswer.Deliver(ok =>
    {
        // Set before the callback, because the sign-in wrapper reads IsSignedIn inside it. A
        // failed attempt also ends an earlier sign-in.
        IsSignedIn = ok;
        onResult(ok);
    });

    public void LoadAchievements(Action<IReadOnlyList<PlayGamesAchievement>?> onLoaded) => LoadAnswer.Deliver(ok =>
    {
        EnsureLoaded();
        // Null stands for a failed load, which includes being signed out when the answer arrives;
        // a registration without achievements gives an empty list instead.
        onLoaded(ok && IsSignedIn ? [.. Catalog.Achievements.Select(a => new PlayGamesAchievement(a.Id, completed.Contains(a.Id)))] : null);
    });

    public void ReportProgress(string achievementId, double progress, Action<bool> onDone) => ReportAnswer.Deliver(ok =>
    {
        // The service knows only its registered achievements.
        ok = ok && IsSignedIn && Catalog.Achievements.Any(a => a.Id == achievementId);
        // Progress below 100 is answered like a success but not stored, since the record knows
        // only done or not done.
        if (ok && progress >= 100.0)
        {
            EnsureLoaded();
            // Add returns false for an id already present, so a repeated report succeeds without
            // another write.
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
            // Only a better score is stored: with 20 recorded, 18 is still answered with success
            // but changes nothing. A board without a record counts as 0, so its first stored score
            // must be above 0.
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

        // Set before reading, so that a missing, unreadable or damaged file is not tried again on
        // each later call.
        loaded = true;
        string? damage;
        try
        {
            if (!File.Exists(FilePath))
            {
                // No file yet, as before the first save, is a normal start with an empty record.
                return;
            }

            using var doc = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            damage = Read(doc.RootElement);
        }
        catch (JsonException e)
        {
            // Text that is not JSON at all is treated like JSON of the wrong shape: both leave a
            // reason in damage and go on to the step below.
            damage = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("The local games-service record was not readable; it starts empty: " + e.Message);
            return;
        }

        if (damage != null)
        {
            // Kept aside rather than overwritten by the next report; the record starts empty.
            completed.Clear();
            scores.Clear();
            DamagedFile.KeepAside(FilePath, damage);
        }
    }

    /// <summary>Fills the record from the file's root; what is wrong with it, or null when it reads.</summary>
    private string? Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            return "not an object";
        }

        // A missing property is not damage; that part of the record just stays empty.
        if (root.TryGetProperty("completed", out var list))
        {
            // The whole array is checked before any id is taken, so one entry that is not a string
            // rejects the list, and GetString below cannot give null.
            if (list.ValueKind != JsonValueKind.Array || list.EnumerateArray().Any(id => id.ValueKind != JsonValueKind.String))
            {
                return "\"completed\" is not a list of ids";
            }

            // Ids the registration has dropped are left out.
            completed.UnionWith(list.EnumerateArray().Select(id => id.GetString()!).Where(id => Catalog.Achievements.Any(a => a.Id == id)));
        }

        if (root.TryGetProperty("scores", out var map))
        {
            // A value such as 1.5 or one beyond the range of long fails TryGetInt64 and marks the
            // file as damaged, so GetInt64 below cannot throw.
            if (map.ValueKind != JsonValueKind.Object || map.EnumerateObject().Any(p => p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt64(out _)))
            {
                return "\"scores\" is not a map of whole numbers";
            }

            foreach (var p in map.EnumerateObject().Where(p => Catalog.Leaderboards.Any(l => l.Id == p.Name)))
            {
                // Assigning by key lets a repeated name in the file overwrite the earlier value,
                // where Add would throw.
                scores[p.Name] = p.Value.GetInt64();
            }
        }

        return null;
    }

    // Only registered ids are kept, so the file stays as small as the registration.
    private void Save()
    {
        // The JSON is built in memory first, so the file is touched only when the complete content
        // is ready.
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteStartArray("completed");
            // A HashSet promises no order; sorting makes the same set of ids come out in the same
            // sequence in each save.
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

        // A failed write is only logged: the record in memory keeps the change, and the next save
        // writes it again with everything else.
        AtomicFile.TryWriteAllBytes(FilePath, [], buffer.ToArray(), why => Debug.LogWarning("The local games-service record was not written: " + why));
    }
}
