namespace Bramquill.Client.Platform;

/// <summary>An achievement as the games service reports it.</summary>
public readonly record struct PlayGamesAchievement(string Id, bool Completed);

/// <summary>What the sign-in wrapper asks of the games service. Every callback comes on the main thread.</summary>
public interface IPlayGames
{
    /// <summary>Makes the service the social platform of the calls below.</summary>
    void Activate(bool debugLog);

    /// <summary>Signs the local user in; <paramref name="onResult"/> is called once with the outcome.</summary>
    void Authenticate(Action<bool> onResult);

    bool IsSignedIn { get; }

    string UserId { get; }

    string UserName { get; }

    /// <summary>Gives the achievements with their completed flags, or null when they could not be loaded.</summary>
    void LoadAchievements(Action<IReadOnlyList<PlayGamesAchievement>?> onLoaded);

    void ReportProgress(string achievementId, double progress, Action<bool> onDone);

    void ReportScore(long score, string leaderboardId, Action<bool> onDone);

    void ShowAchievementsUI();

    void ShowLeaderboardsUI();

    void SignOut();
}
