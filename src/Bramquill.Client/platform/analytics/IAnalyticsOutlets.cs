namespace Bramquill.Client.Platform;

/// <summary>The analytics outlet of the cloud platform: events by name.</summary>
public interface IFirebaseAnalytics
{
    void LogEvent(string name);
}

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    void SetDeveloperKey(string key);

    void SetAppId(string appId);

    void Start(string developerKey, string callbackObjectName);

    void LogRichEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>The social network's app events.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    /// <summary>Initialises; <paramref name="onInitComplete"/> is called once, on the main thread, when it has finished either way.</summary>
    void Init(Action onInitComplete, Action<bool> onHideUnity);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
