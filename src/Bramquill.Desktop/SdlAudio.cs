/*
 * Plays the game's mixed sound through an SDL audio stream. Open returns an object even when no
 * device can be used; its stream is then null, and Feed and Dispose do nothing. SdlWindow calls
 * Feed once a frame, which tops up the queue from AudioMixer.
 */
using Bramquill.Engine;
using SDL;
using static SDL.SDL3;

namespace Bramquill.Desktop;

/// <summary>The audio device, fed from the mixer once a frame; absent devices play silently.</summary>
internal sealed unsafe class SdlAudio : IDisposable
{
    private const int ChunkFrames = 1024;
    /// <summary>
    /// A tenth of a second of stereo float sound: at 48000 frames a second, 4800 frames of 8 bytes,
    /// or 38400 bytes.
    /// </summary>
    private const int TargetQueuedBytes = AudioClip.SampleRate / 10 * 2 * sizeof(float);
    private readonly SDL_AudioStream* stream;
    private readonly float[] buffer = new float[ChunkFrames * 2];

    private SdlAudio(SDL_AudioStream* stream) => this.stream = stream;

    public static SdlAudio Open()
    {
        if (!AnyOutputLikely() || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return new SdlAudio(null);
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        var s = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        if (s == null)
        {
            return new SdlAudio(null);
        }

        // SDL opens a device stream paused, so without this call the queue would fill and nothing
        // would be heard.
        SDL_ResumeAudioStreamDevice(s);
        AudioMixer.HasDevice = true;
        return new SdlAudio(s);
    }

    // Without a sound server or card the audio libraries only print errors; play silently instead.
    private static bool AnyOutputLikely()
    {
        // A driver named in SDL_AUDIODRIVER skips the search below, as it may need no card or
        // sound server.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("SDL_AUDIODRIVER") is { Length: > 0 })
        {
            return true;
        }

        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? string.Empty;
        return Directory.Exists("/dev/snd")
            || Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }
            || (runtime.Length > 0 && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
    }

    public void Feed()
    {
        if (stream == null)
        {
            return;
        }

        // Mixing whole chunks can pass the target by less than one chunk, 8192 bytes. A frame that
        // takes longer than the queued sound leaves a gap.
        while (SDL_GetAudioStreamQueued(stream) < TargetQueuedBytes)
        {
            AudioMixer.Mix(buffer);
            fixed (float* p = buffer)
            {
                // SDL copies the samples, so the same buffer can be refilled on the next pass.
                SDL_PutAudioStreamData(stream, (IntPtr)p, buffer.Length * sizeof(float));
            }
        }
    }

    public void Dispose()
    {
        if (stream != null)
        {
            SDL_DestroyAudioStream(stream);
        }
    }
}
