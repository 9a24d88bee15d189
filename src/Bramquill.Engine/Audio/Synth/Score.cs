namespace Bramquill.Engine;

/// <summary>A parsed score: global settings, its voices and every note in beats.</summary>
public sealed class Score
{
    public double Tempo { get; set; } = 120;

    /// <summary>Loop length in beats; 0 for a one-shot that ends when its last note and tails die away.</summary>
    public double LoopBeats { get; set; }

    /// <summary>Room size of the reverb, 0..1.</summary>
    public double RoomSize { get; set; } = 0.5;

    /// <summary>Echo delay in beats and its feedback.</summary>
    public double EchoBeats { get; set; } = 0.75;

    public double EchoFeedback { get; set; } = 0.35;

    /// <summary>Peak the finished clip is scaled to when it would exceed it.</summary>
    public double Peak { get; set; } = 0.8;

    public Dictionary<string, ScoreVoice> Voices { get; } = new(StringComparer.Ordinal);

    public List<ScoreNote> Notes { get; } = [];

    public double SecondsPerBeat => 60.0 / Tempo;
}

/// <summary>How one voice sounds.</summary>
public sealed class ScoreVoice(string name)
{
    public string Name { get; } = name;

    public Waveform Wave { get; set; } = Waveform.Triangle;

    public double Volume { get; set; } = 0.3;

    public double Pan { get; set; }

    public double Attack { get; set; } = 0.01;

    public double Decay { get; set; } = 0.1;

    public double Sustain { get; set; } = 0.7;

    public double Release { get; set; } = 0.15;

    /// <summary>Low-pass cutoff in Hz; 0 leaves it open.</summary>
    public double LowPass { get; set; }

    /// <summary>High-pass cutoff in Hz; 0 leaves it open.</summary>
    public double HighPass { get; set; }

    /// <summary>Second oscillator detuned by this many cents, for width.</summary>
    public double Detune { get; set; }

    /// <summary>Pitch change over the note, in semitones, reached after <see cref="SlideTime"/> seconds.</summary>
    public double Slide { get; set; }

    public double SlideTime { get; set; } = 0.1;

    /// <summary>Vibrato depth in semitones (at 5.5 Hz, fading in).</summary>
    public double Vibrato { get; set; }

    /// <summary>Fraction of each note's length that sounds before the release.</summary>
    public double Gate { get; set; } = 0.92;

    public double ReverbSend { get; set; } = 0.2;

    public double EchoSend { get; set; }

    /// <summary>When above 0, a chord is broken into notes this many beats apart, cycling upward.</summary>
    public double Arpeggio { get; set; }
}

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
    Noise,
    Pluck,
    Bell,
}

/// <summary>One sounding note: start and length in beats, pitch as a MIDI number.</summary>
public readonly record struct ScoreNote(ScoreVoice Voice, double Start, double Length, double Pitch, double Velocity);
