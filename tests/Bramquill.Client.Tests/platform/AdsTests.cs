/*
 * Drives rewarded adverts through BQAdvManager against a LocalRewardedAds backend and checks what
 * the player sees, hears and is paid. The constructor puts the backend, a black overlay and
 * playing music in place before the managers are initialised, so each test starts with something
 * to pause and uncover. Start then launches an advert whose answer lands in outcomes, and the
 * tests press buttons on the BQUIRewardedVideo screen. Waits let the fades and the video run
 * between steps.
 */
using Bramquill.Client.Platform;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Platform;

public sealed class AdsTests : PlatformFixture
{
    private readonly LocalRewardedAds ads = new();
    private readonly List<bool> outcomes = [];
    private readonly BQUICommonUI overlay;

    /// <summary>
    /// The backend has to be installed before InitializeAdvManager runs. The looping 20-second clip
    /// keeps the music from ending by itself, so MusicPaused reflects the advert.
    /// </summary>
    public AdsTests()
    {
        PlatformBackends.Ads = ads;
        overlay = BQUICommonUI.Create(Scene);
        overlay.FadeIn_All(Color.black, 0, null);
        var music = TBXSoundManager.Instance.m_AudioSource_BGM;
        music.clip = new AudioClip("bgm", new float[44100 * 20]);
        music.loop = true;
        music.Play();
        BQAnalytics.Instance.InitializeAnalytics();
        BQAdvManager.Instance.InitializeAdvManager();
        Wait(0.1f);
    }

    private static bool MusicPaused => TBXSoundManager.Instance.m_AudioSource_BGM.isPaused;

    private static BQUIRewardedVideo? Video => PlatformLayer.Find<BQUIRewardedVideo>();

    private void Start(string name)
    {
        BQAdvManager.Instance.StartAdv(name, outcomes.Add);
        Wait(0.3f);
    }

    /// <summary>
    /// Start has already used 0.3 s, so waiting the full video length again lands just past its
    /// end, where Skip gives way to Reward. The second Reward press must change nothing: one event
    /// and one outcome are expected. The event is there at once, while the answer comes during the
    /// following wait.
    /// </summary>
    [Fact]
    public void A_video_watched_to_the_end_pays_out_after_the_fade_in_with_its_event_sent_before()
    {
        Assert.True(BQAdvManager.Instance.IsReady());
        Start("dungeon_food");
        Assert.True(MusicPaused);
        Assert.True(Video!.IsShowing());
        Assert.Equal(PlatformLayer.Top, Video.node.Parent);
        Assert.True(overlay.m_Image_Fade_All.node.activeSelf);

        // Skipping is there from the start; the reward only once it has played.
        Assert.True(Video.m_Button_Skip.node.activeSelf);
        Assert.False(Video.m_Button_Reward.node.activeSelf);
        Wait(LocalRewardedAds.c_fVideoSeconds);
        Assert.False(Video.m_Button_Skip.node.activeSelf);
        Assert.Equal("보상 획득!", Video.m_Text_Countdown.text);

        Video.OnButtonClick_Reward(Video.node);
        Video.OnButtonClick_Reward(Video.node);
        Assert.Equal(["FR_watch_ad_food"], LocalEventLog.Of(LocalFirebaseAnalytics.Outlet));
        Assert.Empty(outcomes);
        Wait(0.3f);
        Assert.Equal([true], outcomes);
        Assert.False(MusicPaused);
        Assert.False(overlay.m_Image_Fade_All.node.activeSelf);
        Assert.Equal("dungeon_food", BQAdvManager.Instance.m_strCurrentAdvName);
    }

    [Fact]
    public void A_skipped_video_resumes_the_music_then_answers_false_without_an_event()
    {
        Start("heroine_gift");
        Wait(2);
        var musicWhenAnswered = new List<bool>();
        // Replaces the callback StartAdv stored, so that the pause state is sampled at the very
        // moment of the answer. Checking after the wait could not tell whether the music resumed
        // before or after it.
        BQAdvManager.Instance.m_delegate_OnFinishedPlaying = b =>
        {
            musicWhenAnswered.Add(MusicPaused);
            outcomes.Add(b);
        };
        Video!.OnButtonClick_Skip(Video.node);
        Wait(0.3f);
        Assert.Equal([false], outcomes);
        Assert.Equal([false], musicWhenAnswered);
        Assert.Empty(LocalEventLog.Of(LocalFirebaseAnalytics.Outlet));
    }

    [Fact]
    public void A_video_that_fails_to_show_answers_false()
    {
        ads.ShowFailure = StandInAnswer.Failure(0.2f);
        Start("heroine_request");
        Wait(0.5f);
        Assert.Equal([false], outcomes);
        Assert.Null(Video);
    }

    [Fact]
    public void A_device_without_ads_or_without_a_video_is_not_ready()
    {
        // The flag changes after initialisation, so IsReady has to ask the backend again instead
        // of remembering an earlier yes.
        ads.HasVideo = false;
        Assert.False(BQAdvManager.Instance.IsReady());

        EngineLoop.Reset();
        Application.persistentDataPath = DataDir;
        var none = new LocalRewardedAds { IsSupported = false };
        PlatformBackends.Ads = none;
        BQAdvManager.Instance.InitializeAdvManager();
        Assert.False(none.IsInitialized);
        Assert.False(BQAdvManager.Instance.IsReady());
    }

    /// <summary>
    /// An advert name with no matching event, such as shop, maps to null.
    /// </summary>
    [Theory]
    [InlineData("heroine_gift", BQAnalytics.eEvent.watch_ad_present)]
    [InlineData("heroine_request", BQAnalytics.eEvent.watch_ad_favor)]
    [InlineData("dungeon_food", BQAnalytics.eEvent.watch_ad_food)]
    [InlineData("shop", null)]
    public void Each_ad_names_its_event(string name, BQAnalytics.eEvent? e) => Assert.Equal(e, BQAdvManager.EventOf(name));
}
