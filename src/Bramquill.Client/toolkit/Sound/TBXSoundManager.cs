using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>
/// Background music (one numbered, looping track at a time, switched with a one-second fade-out)
/// and overlapping one-shot effects, each obeying its switch in the settings.
/// </summary>
public sealed class TBXSoundManager : Component
{
    private static TBXSoundManager? m_instance;

    public float BGM_VOL = 0.5f;
    public AudioSource m_AudioSource_BGM = null!;
    private Task<AudioClip?>? m_pendingBgm;
    public int m_nCurrentBgmIdx = -1;
    public int m_nNextBgmIdx = -1;
    public float m_fFadeOutTime;
    public bool m_bStopBgm;
    public AudioSource m_AudioSource_FX = null!;

    static TBXSoundManager() => EngineLoop.ResetHooks += () => Switches = new SoundSwitchesOn();

    /// <summary>Where the switches are read; the game-state root puts its settings here.</summary>
    public static ISoundSwitches Switches { get; set; } = new SoundSwitchesOn();

    public static TBXSoundManager Instance
    {
        get
        {
            if (m_instance == null)
            {
                var go = new Node(nameof(TBXSoundManager));
                SceneManager.DontDestroyOnLoad(go);
                var bgm = go.AddComponent<AudioSource>();
                bgm.loop = true;
                var fx = go.AddComponent<AudioSource>();
                fx.loop = false;
                m_instance = go.AddComponent<TBXSoundManager>();
                m_instance.m_AudioSource_BGM = bgm;
                m_instance.m_AudioSource_FX = fx;
            }

            return m_instance;
        }
    }

    /// <summary>The resource key of a track's music: "BGM/BGM_{0:00}" among the sounds.</summary>
    public static string BgmKey(int nBgmIdx) => string.Format(CultureInfo.InvariantCulture, "sound/BGM/BGM_{0:00}", nBgmIdx);

    public void InitializeSoundManager() => ChangeBgmConfig();

    public void ChangeBgmConfig()
    {
        BGM_VOL = Switches.SoundMusicOn ? 0.5f : 0f;
        m_AudioSource_BGM.volume = BGM_VOL;
        doPlayBgm();
    }

    public void PlayBGM(int nBgmIdx)
    {
        m_bStopBgm = false;
        if (nBgmIdx == m_nCurrentBgmIdx)
        {
            m_AudioSource_BGM.volume = BGM_VOL;
            m_nNextBgmIdx = -1;
            m_fFadeOutTime = 0;
        }
        else if (m_nCurrentBgmIdx < 0)
        {
            // Nothing to fade out: the next update switches at once.
            m_nNextBgmIdx = nBgmIdx;
            m_fFadeOutTime = 1;
        }
        else if (m_nNextBgmIdx < 0)
        {
            m_nNextBgmIdx = nBgmIdx;
            m_fFadeOutTime = 0;
        }
        else
        {
            // The running fade goes on; only its target changes.
            m_nNextBgmIdx = nBgmIdx;
        }
    }

    public void StopBGM()
    {
        if (m_nCurrentBgmIdx < 0)
        {
            return;
        }

        m_nNextBgmIdx = -1;
        m_bStopBgm = true;
    }

    public void PauseBGM() => m_AudioSource_BGM.Pause();

    public void UnPauseBGM() => m_AudioSource_BGM.UnPause();

    public void PlayFX(AudioClip? ac) => PlayFX_volumeScale(ac, 1);

    public void PlayFX_volumeScale(AudioClip? ac, float volumeScale)
    {
        if (Switches.SoundEffectOn)
        {
            m_AudioSource_FX.PlayOneShot(ac, volumeScale);
        }
    }

    protected override void Update()
    {
        if (m_pendingBgm is { IsCompleted: true } ready)
        {
            m_pendingBgm = null;
            startBgm(ready.FinishedResult());
        }

        if (!m_bStopBgm && m_nNextBgmIdx < 0)
        {
            return;
        }

        m_fFadeOutTime += Time.deltaTime;
        if (m_fFadeOutTime < 1)
        {
            m_AudioSource_BGM.volume = (1 - m_fFadeOutTime) * BGM_VOL;
            return;
        }

        m_bStopBgm = false;
        m_nCurrentBgmIdx = m_nNextBgmIdx;
        m_nNextBgmIdx = -1;
        m_fFadeOutTime = 0;
        doPlayBgm();
    }

    /// <summary>(Re)starts the current track from its beginning, at full volume and only with music on.</summary>
    private void doPlayBgm()
    {
        m_pendingBgm = null;
        if (m_AudioSource_BGM.clip != null)
        {
            m_AudioSource_BGM.Stop();
            m_AudioSource_BGM.clip = null;
        }

        if (!Switches.SoundMusicOn || m_nCurrentBgmIdx < 0)
        {
            return;
        }

        // A track still being made starts when it is ready; the frame goes on meanwhile.
        var clip = Resources.LoadClipAsync(BgmKey(m_nCurrentBgmIdx));
        if (clip.IsCompleted)
        {
            startBgm(clip.FinishedResult());
        }
        else
        {
            m_pendingBgm = clip;
        }
    }

    private void startBgm(AudioClip? clip)
    {
        m_AudioSource_BGM.clip = clip;
        m_AudioSource_BGM.volume = BGM_VOL;
        m_AudioSource_BGM.loop = true;
        m_AudioSource_BGM.Play();
    }
}
