using System.Globalization;

namespace Bramquill.Client.Platform;

/// <summary>The cloud analytics outlet of this build: it keeps each event in the local event log.</summary>
public sealed class LocalFirebaseAnalytics : IFirebaseAnalytics
{
    public const string Outlet = "analytics";

    public void LogEvent(string name) => LocalEventLog.Write(Outlet, name);
}

/// <summary>The attribution service of this build: started or not, it keeps rich events in the local event log.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string Outlet = "attribution";

    /// <summary>Whether a key was given; the key itself is never kept or written.</summary>
    public bool HasDeveloperKey { get; private set; }

    public string AppId { get; private set; } = string.Empty;

    public bool IsStarted { get; private set; }

    public void SetDeveloperKey(string key) => HasDeveloperKey = key.Length > 0;

    public void SetAppId(string appId) => AppId = appId;

    public void Start(string developerKey, string callbackObjectName) => IsStarted = HasDeveloperKey && developerKey.Length > 0;

    public void LogRichEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (IsStarted)
        {
            LocalEventLog.Write(Outlet, name + " " + string.Join(",", values.Select(kv => kv.Key + "=" + kv.Value)));
        }
    }
}

/// <summary>The app events of this build: initialisation answers as <see cref="InitAnswer"/> says; events go to the local event log.</summary>
public sealed class LocalAppEvents : IAppEvents
{
    public const string Outlet = "appevents";

    public StandInAnswer InitAnswer { get; set; } = StandInAnswer.Soon;

    public bool IsInitialized { get; set; }

    public int Activations { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onHideUnity) => InitAnswer.Deliver(ok =>
    {
        IsInitialized = ok;
        onInitComplete();
    });

    public void ActivateApp() => Activations++;

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        if (IsInitialized)
        {
            LocalEventLog.Write(Outlet, valueToSum is { } v ? name + " " + v.ToString(CultureInfo.InvariantCulture) : name);
        }
    }
}
