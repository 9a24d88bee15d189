/*
 * Drives TBXSoundManager frame by frame and checks its fades, its two switches and its effects on
 * the audio sources and the mixer. PlayBGM and StopBGM only place a request, which later updates
 * carry out, so tests call Step before looking at Music. Assets supplies silent clips for the
 * known track numbers, and the constructor indexes them and installs fresh switches for each test.
 * Errors logged on the way fail the test when the fixture is disposed.
 */
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Toolkit;

public sealed class SoundManagerTests : EngineFixture
{
    /// <summary>
    /// Lazy and static, so the folder is written and the decoder registered once for the class,
    /// however many tests run.
    /// </summary>
    private static readonly Lazy<string> Assets = new(() =>
    {
        var root = Path.Combine(Path.GetTempPath(), "bramquill-toolkit-sound");
        Directory.CreateDirectory(Path.Combine(root, "sound", "BGM"));
        foreach (var track in new[] { 0, 10, 11, 20, 21, 30 })
        {
            File.WriteAllText(Path.Combine(root, "sound", "BGM", $"BGM_{track:00}.test"), string.Empty);
        }

        // The files are empty and only their names count: the decoder gives a silent clip for
        // names ending in .test and null for others.
        Resources.AddClipDecoder((key, file) => file.EndsWith(".test", StringComparison.Ordinal) ? new AudioClip(key, new float[AudioClip.SampleRate * 2]) : null);
        return root;
    });

    private readonly Switches switches = new();

    /// <summary>
    /// The fixture's constructor has already reset the engine. The switches are static on the
    /// manager, so each test replaces them with its own pair, both on.
    /// </summary>
    public SoundManagerTests()
    {
        Resources.Index(Assets.Value);
        TBXSoundManager.Switches = switches;
    }

    private static TBXSoundManager Sound => TBXSoundManager.Instance;

    private static AudioSource Music => Sound.m_AudioSource_BGM;

    /// <summary>
    /// Null whenever the source is not playing, even if it still holds a clip.
    /// </summary>
    private static string? Playing => Music.isPlaying ? Music.clip?.name : null;

    /// <summary>Lets the mixer pull a quarter second, so the music's position moves.</summary>
    private static void Listen() => AudioMixer.Mix(new float[AudioClip.SampleRate / 2]);

    [Fact]
    public void The_singleton_has_a_looping_music_source_and_a_one_shot_source()
    {
        Assert.Equal("TBXSoundManager", Sound.node.name);
        Assert.Same(SceneManager.Persistent.Root, Sound.node.Parent);
        Assert.True(Music.loop);
        Assert.False(Sound.m_AudioSource_FX.loop);
        Assert.False(Music.isPlaying);
        // -1 stands for no track, both for the current one and for the one to come.
        Assert.Equal((-1, -1), (Sound.m_nCurrentBgmIdx, Sound.m_nNextBgmIdx));
    }

    [Fact]
    public void The_first_track_starts_at_the_next_update_without_a_fade()
    {
        Sound.InitializeSoundManager();
        Sound.PlayBGM(10);
        Assert.Null(Playing);
        Step(0.016f);
        Assert.Equal("sound/BGM/BGM_10", Playing);
        // 0.5 is the music's full volume, from which the fades below are reckoned.
        Assert.Equal(0.5f, Music.volume);
    }

    [Fact]
    public void Another_track_fades_the_current_one_out_over_a_second_then_starts_at_full_volume()
    {
        Sound.PlayBGM(10);
        Step(0.016f);
        Sound.PlayBGM(20);
        var volumes = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            // A quarter second takes a quarter off 0.5, giving 0.375, 0.25 and 0.125. The fourth
            // step reaches zero and swaps the track in the same update.
            Step(0.25f);
            volumes.Add(Music.volume);
            Assert.Equal("sound/BGM/BGM_10", Playing);
        }

        Assert.Equal([0.375f, 0.25f, 0.125f], volumes);
        Step(0.25f);
        Assert.Equal("sound/BGM/BGM_20", Playing);
        Assert.Equal(0.5f, Music.volume);
        // Two more seconds, twice the fade, show that the finished request does not start another
        // fade.
        Step(0.25f, 8);
        Assert.Equal("sound/BGM/BGM_20", Playing);
    }

    [Fact]
    public void A_new_request_during_a_fade_only_changes_its_target()
    {
        Sound.PlayBGM(10);
        Step(0.016f);
        Sound.PlayBGM(20);
        Step(0.25f, 2);
        // The fade is half done and goes on from there: track 30 starts one second after the
        // request for 20, and 20 is never heard.
        Sound.PlayBGM(30);
        Step(0.25f);
        Assert.Equal("sound/BGM/BGM_10", Playing);
        Step(0.25f);
        Assert.Equal("sound/BGM/BGM_30", Playing);
    }

    [Fact]
    public void Asking_for_the_current_track_cancels_a_fade_or_a_stop_without_restarting_it()
    {
        Sound.PlayBGM(10);
        Step(0.016f);
        // Moves the position off zero, so that the check of Music.time below can tell a track that
        // went on from one that restarted.
        Listen();
        Sound.PlayBGM(20);
        Step(0.5f);
        Sound.PlayBGM(10);
        // Two seconds would be enough for the cancelled fade to finish if it were still running.
        Step(0.5f, 4);
        Assert.Equal("sound/BGM/BGM_10", Playing);
        Assert.Equal(0.5f, Music.volume);
        Assert.True(Music.time > 0);

        Sound.StopBGM();
        Step(0.5f);
        Assert.Equal(0.25f, Music.volume);
        Sound.PlayBGM(10);
        Step(0.5f, 4);
        Assert.Equal("sound/BGM/BGM_10", Playing);
        Assert.Equal(0.5f, Music.volume);
    }

    [Fact]
    public void Stopping_fades_to_silence_and_forgets_the_track()
    {
        // With no track playing, a stop request is not even noted.
        Sound.StopBGM();
        Assert.False(Sound.m_bStopBgm);

        Sound.PlayBGM(10);
        Step(0.016f);
        Sound.StopBGM();
        Step(0.5f);
        Assert.Equal("sound/BGM/BGM_10", Playing);
        Step(0.5f);
        Assert.Null(Playing);
        Assert.Null(Music.clip);
        Assert.Equal(-1, Sound.m_nCurrentBgmIdx);
    }

    [Fact]
    public void With_music_off_tracks_advance_silently_and_switching_on_restarts_the_latest_from_its_start()
    {
        Sound.PlayBGM(10);
        Step(0.016f);
        Listen();
        switches.SoundMusicOn = false;
        Sound.ChangeBgmConfig();
        Assert.Null(Playing);
        Assert.Equal(0f, Music.volume);

        Sound.PlayBGM(21);
        // A second and a half covers the one-second fade, so the current index has moved to 21
        // although nothing is heard.
        Step(0.5f, 3);
        Assert.Null(Playing);
        Assert.Equal(21, Sound.m_nCurrentBgmIdx);

        switches.SoundMusicOn = true;
        Sound.ChangeBgmConfig();
        Assert.Equal("sound/BGM/BGM_21", Playing);
        Assert.Equal(0.5f, Music.volume);
        // Track 21 begins at its start instead of at the point it would have reached while music
        // was off.
        Assert.Equal(0f, Music.time);
    }

    [Fact]
    public void Effects_obey_their_switch_and_leave_the_music_alone()
    {
        var clip = new AudioClip("click", [.. Enumerable.Repeat(0.1f, 64)]);
        Sound.PlayBGM(10);
        Step(0.016f);
        switches.SoundEffectOn = false;
        Sound.PlayFX(clip);
        Assert.Equal(0f, EffectLevel());
        Assert.Equal("sound/BGM/BGM_10", Playing);

        switches.SoundEffectOn = true;
        Sound.PlayFX(clip);
        Sound.PlayFX_volumeScale(clip, 0.3f);
        // The two effects add up in the mixer: 0.1 + 0.1 * 0.3 = 0.13. The music clip is silent
        // and adds nothing.
        Assert.Equal(0.13f, EffectLevel(), 4);
    }

    [Fact]
    public void Every_track_the_game_plays_ships_with_it()
    {
        // Indexes the real asset folder, since the constructor has indexed only the empty test
        // files.
        Resources.Index(Resources.FindAssetFolder()!);
        Assert.All(new[] { 0, 10, 11, 20, 21, 30 }, track => Assert.True(Resources.Exists(TBXSoundManager.BgmKey(track)), TBXSoundManager.BgmKey(track)));
    }

    [Fact]
    public void A_track_without_music_plays_nothing_and_reports_nothing()
    {
        // No file exists for 99. The fixture's Dispose checks the other half, that no error was
        // logged.
        Sound.PlayBGM(99);
        Step(0.016f);
        Assert.Null(Music.clip);
        Assert.False(Music.isPlaying);
    }

    private sealed class Switches : ISoundSwitches
    {
        public bool SoundMusicOn { get; set; } = true;

        public bool SoundEffectOn { get; set; } = true;
    }
}
