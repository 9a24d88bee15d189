using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// Rewarded videos: plays one with the music paused and the game blacked out around it, and tells the
/// caller whether it was watched to the end. Callers skip it for buyers and grant the reward when no
/// video is ready.
/// </summary>
public sealed class BQAdvManager : Component
{
    public const string c_strPlacement = "rewardedVideo";
    public const bool c_bTestMode = false;
    public const float c_fFadeTime = 0.1f;

    private static BQAdvManager? m_instance;

    public bool m_bInitialized;
    public string m_strCurrentAdvName = string.Empty;
    public Action<bool>? m_delegate_OnFinishedPlaying;

    static BQAdvManager() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQAdvManager Instance => m_instance ??= PersistentService.Create<BQAdvManager>();

    /// <summary>The game's registration with the ad service.</summary>
    public static string GameIdAndroid => ClientSettings.Current.GetPlatformId("ads_game_id_android");

    /// <summary>Kept with the registration; the service is always started with the Android id.</summary>
    public static string GameIdIOS => ClientSettings.Current.GetPlatformId("ads_game_id_ios");

    private static IRewardedAds Service => PlatformBackends.Ads;

    public void InitializeAdvManager()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        m_strCurrentAdvName = string.Empty;
        m_delegate_OnFinishedPlaying = null;
        if (Service.IsSupported && !Service.IsInitialized)
        {
            Service.Initialize(GameIdAndroid, c_bTestMode);
        }
    }

    public bool IsReady() => Service.IsSupported && Service.IsReady(c_strPlacement);

    /// <summary>Plays one video; <paramref name="onFinished"/> gets true only when it was watched to the end.</summary>
    public void StartAdv(string strName, Action<bool> onFinished)
    {
        m_strCurrentAdvName = strName;
        m_delegate_OnFinishedPlaying = onFinished;
        TBXSoundManager.Instance.PauseBGM();
        Fade(toBlack: true, () => Service.Show(c_strPlacement, OnShowResult));
    }

    private void OnShowResult(AdShowResult result)
    {
        var bSuccess = result == AdShowResult.Finished;
        Debug.Log("BQAdvManager result : " + result);
        if (bSuccess && EventOf(m_strCurrentAdvName) is { } e)
        {
            BQAnalytics.Instance.MakeEvent(e);
        }

        Fade(toBlack: false, () =>
        {
            TBXSoundManager.Instance.UnPauseBGM();
            var onFinished = m_delegate_OnFinishedPlaying;
            m_delegate_OnFinishedPlaying = null;
            onFinished?.Invoke(bSuccess);
        });
    }

    public static BQAnalytics.eEvent? EventOf(string strName) => strName switch
    {
        "heroine_gift" => BQAnalytics.eEvent.watch_ad_present,
        "heroine_request" => BQAnalytics.eEvent.watch_ad_favor,
        "dungeon_food" => BQAnalytics.eEvent.watch_ad_food,
        _ => null,
    };

    /// <summary>Fades the whole screen through the overlay, or goes on at once when the scene has none.</summary>
    private static void Fade(bool toBlack, Action then)
    {
        if (BQUICommonUI.Instance is not { } overlay)
        {
            then();
        }
        else if (toBlack)
        {
            overlay.FadeOut_All(Color.black, c_fFadeTime, () => then());
        }
        else
        {
            overlay.FadeIn_All(Color.black, c_fFadeTime, () => then());
        }
    }
}
