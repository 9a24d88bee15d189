namespace Bramquill.Client.Platform;

/// <summary>What the community reports back: the player's activity on it.</summary>
public interface INaverCommunityEvents
{
    void OnUser_PostedArticle(int menuId);

    void OnUser_PostedComment(int articleId);

    void OnUser_Voted(int articleId);
}

/// <summary>The community service: its home screen over the game, and reports of the player's activity there.</summary>
public interface INaverCommunity
{
    void CreateInstance(int cafeId, INaverCommunityEvents events);

    void OpenHome();
}

/// <summary>The ID login service. Every callback comes on the main thread.</summary>
public interface INaverLogin
{
    void StartLogin(string clientId, string clientSecret, Action<bool> onLogin);

    bool IsLoggedIn { get; }

    /// <summary>Later gives a JSON text whose object "response" holds the profile.</summary>
    void RequestProfile(Action<string> onProfile);

    void Logout();
}
