/*
 * Holds the playback state of one main clip and a list of one-shot voices, and adds their samples
 * to the buffer that AudioMixer.Mix passes to MixInto. Enabling the component puts it on the
 * mixer's list; disabling or destroying it takes it off, so nothing of it sounds or advances.
 * Play, Stop, Pause, UnPause and PlayOneShot change state under AudioMixer.Gate, which Mix also
 * holds, so their changes fall between two mixes.
 */
namespace Bramquill.Engine;

/// <summary>Plays one clip, looping or not, and any number of one-shots, through the mixer.</summary>
public sealed class AudioSource : Component
{
    internal readonly List<Voice> oneShots = [];
    /// <summary>
    /// Index of the next stored value of the main clip, both channels counted, so one second is
    /// 88200.
    /// </summary>
    internal long position;
    private float _volume = 1;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public float volume { get => _volume; set => _volume = Math.Clamp(value, 0, 1); }

    public bool isPlaying { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>Seconds into the main clip.</summary>
    public float time => position / 2f / AudioClip.SampleRate;

    /// <summary>
    /// Starts over from the first sample even when already playing; without a clip the source ends
    /// up stopped.
    /// </summary>
    public void Play()
    {
        lock (AudioMixer.Gate)
        {
            position = 0;
            isPlaying = clip != null;
            isPaused = false;
        }
    }

    public void Stop()
    {
        lock (AudioMixer.Gate)
        {
            isPlaying = false;
            isPaused = false;
            position = 0;
        }
    }

    public void Pause()
    {
        lock (AudioMixer.Gate)
        {
            if (isPlaying)
            {
                isPaused = true;
            }
        }
    }

    public void UnPause()
    {
        lock (AudioMixer.Gate)
        {
            isPaused = false;
        }
    }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1)
    {
        if (oneShot == null)
        {
            return;
        }

        lock (AudioMixer.Gate)
        {
            // The scale is fixed for this voice here, while the source's own volume is read again
            // at each mix.
            oneShots.Add(new Voice(oneShot, volumeScale));
        }
    }

    protected internal override void OnEnable() => AudioMixer.Add(this);

    protected internal override void OnDisable() => AudioMixer.Remove(this);

    protected internal override void OnDestroy() => AudioMixer.Remove(this);

    /// <summary>Adds this source's next samples into <paramref name="buffer"/>; called under the mixer lock.</summary>
    internal void MixInto(Span<float> buffer)
    {
        if (isPlaying && !isPaused && clip != null)
        {
            var s = clip.Pcm;
            var gain = _volume * AudioClip.Step;
            for (var i = 0; i < buffer.Length; i++)
            {
                // Checked before each read, so a loop can wrap in mid-buffer; an empty clip must
                // stop here, or the read below would run past its end.
                if (position >= s.Length)
                {
                    if (!loop || s.Length == 0)
                    {
                        isPlaying = false;
                        position = 0;
                        break;
                    }

                    position = 0;
                }

                buffer[i] += s[(int)position++] * gain;
            }
        }

        // Runs backward so that RemoveAt shifts only voices already handled. Pausing or stopping
        // the main clip leaves these playing.
        for (var v = oneShots.Count - 1; v >= 0; v--)
        {
            var voice = oneShots[v];
            var s = voice.clip.Pcm;
            var gain = voice.volume * _volume * AudioClip.Step;
            var n = (int)Math.Min(buffer.Length, s.Length - voice.position);
            for (var i = 0; i < n; i++)
            {
                buffer[i] += s[(int)voice.position + i] * gain;
            }

            voice.position += n;
            if (voice.position >= s.Length)
            {
                oneShots.RemoveAt(v);
            }
        }
    }

    internal sealed class Voice(AudioClip clip, float volume)
    {
        public readonly AudioClip clip = clip;
        public readonly float volume = volume;
        public long position;
    }
}
