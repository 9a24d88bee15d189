using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The one entry point for game milestones and purchases: a member of <see cref="eEvent"/> goes to the
/// cloud analytics ("FR_"), the attribution service ("AF_") and the app events ("FB_") at once.
/// </summary>
public sealed partial class BQAnalytics : Component
{
    private const bool m_bUse_Firebase = true;
    private const bool m_bUse_Appsflyer = true;
    private const bool m_bUse_Facebook = true;

    private static BQAnalytics? m_instance;

    public bool m_bInitialized;

    static BQAnalytics() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQAnalytics Instance => m_instance ??= PersistentService.Create<BQAnalytics>();

    public void InitializeAnalytics() => m_bInitialized = true;

    public void MakeEvent(eEvent eventName) => Send(eventName, null, null);

    /// <summary>As <see cref="MakeEvent"/>; the attribution event carries the amount, the others do not.</summary>
    public void MakeEvent_inapp(eEvent eventName, string strCurrency, string strPrice) => Send(eventName, strCurrency, strPrice);

    /// <summary>After an arena combat that raised the league: the event named after the league the player is in now.</summary>
    public void MakeEvent_arena_league()
    {
        var league = BQGameData.Instance.ModelData.FindArenaLeagueModel(BQGameData.Instance.PVPData.PlayerArena.league_id);
        if (league == null)
        {
            return;
        }

        if (LeagueEvent(league.name) is { } e)
        {
            MakeEvent(e);
        }
    }

    /// <summary>The member "PVP_" + the league's name, when the enumeration has one.</summary>
    public static eEvent? LeagueEvent(string strLeagueName)
    {
        var name = "PVP_" + strLeagueName;
        return Enum.GetNames<eEvent>().Contains(name, StringComparer.Ordinal) ? Enum.Parse<eEvent>(name) : null;
    }

    private static void Send(eEvent eventName, string? strCurrency, string? strPrice)
    {
        var n = eventName.ToString();
        Debug.Log("BQAnalytics.MakeEvent : " + n);
        if (Application.isEditor)
        {
            return;
        }

        if (m_bUse_Firebase)
        {
            PlatformBackends.FirebaseAnalytics.LogEvent("FR_" + n);
        }

        if (m_bUse_Appsflyer)
        {
            if (strCurrency != null && strPrice != null)
            {
                BQAppsFlyer.Instance.LogAppEvent_inapp("AF_" + n, strCurrency, strPrice);
            }
            else
            {
                BQAppsFlyer.Instance.LogAppEvent("AF_" + n, "1");
            }
        }

        if (m_bUse_Facebook)
        {
            BQFacebook.Instance.LogAppEvent("FB_" + n);
        }
    }
}
