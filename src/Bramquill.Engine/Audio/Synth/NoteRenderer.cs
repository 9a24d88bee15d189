/*
 * Turns a ScoreNote into mono samples, added to what the output span already holds. LengthOf gives
 * the sample count a note needs, and Render works through as many as the span has. For each sample
 * it takes an envelope level, bends the pitch, gets a raw wave from the plucked string, the FM
 * bell or Oscillator, then applies the low-pass, the high-pass and the volume. Phases, filter
 * memory and the string buffer are local, so notes share no state.
 */
namespace Bramquill.Engine;

/// <summary>Renders one note of a voice: oscillator, envelope, filters, into a mono buffer.</summary>
internal static class NoteRenderer
{
    private const double Sr = AudioClip.SampleRate;

    /// <summary>Samples the note lasts, release included.</summary>
    public static int LengthOf(ScoreNote n, double secondsPerBeat) =>
        (int)((n.Length * n.Voice.Gate * secondsPerBeat + n.Voice.Release) * Sr) + 1;

    public static void Render(ScoreNote n, double secondsPerBeat, Span<float> output)
    {
        var v = n.Voice;
        var held = n.Length * v.Gate * secondsPerBeat;
        // Twelve semitones double the frequency: pitch 69 gives 440 Hz, 81 gives 880 Hz.
        var f0 = 440.0 * Math.Pow(2, (n.Pitch - 69) / 12.0);
        // Seeded from the note's start and pitch, so noise and plucked notes come out the same at
        // every render.
        var rng = new Random(unchecked((int)(n.Start * 7919) ^ (int)(n.Pitch * 104729)));
        var pluck = v.Wave == Waveform.Pluck ? PluckString(f0, rng) : null;
        var pluckPos = 0;
        double phase = 0, phase2 = 0, modPhase = 0;
        double lp1 = 0, lp2 = 0, hpPrev = 0, hpOut = 0;
        // The cutoff is capped at a sixth of the sample rate, 7350 Hz, where this coefficient
        // reaches 2 * sin(30°) = 1; a coefficient of 0 skips the filter.
        var lpF = v.LowPass > 0 ? 2 * Math.Sin(Math.PI * Math.Min(v.LowPass, Sr / 6) / Sr) : 0;
        const double q = 0.9;
        var hpA = v.HighPass > 0 ? 1 / (1 + 2 * Math.PI * v.HighPass / Sr) : 0;
        var detune = Math.Pow(2, v.Detune / 1200);
        var releaseFrom = 0.0;
        // the decay toward sustain is an exponential; stepping it by a constant factor saves an Exp per sample
        var decayStep = Math.Exp(-3 / (v.Decay * Sr));
        // Falls to e^-3, about 0.05, once Decay seconds have passed after the attack.
        var decayLevel = 1.0;
        var bends = v.Slide != 0 || v.Vibrato > 0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = i / Sr;
            if (t >= v.Attack)
            {
                decayLevel *= decayStep;
            }

            var env = Envelope(v, t, held, decayLevel, ref releaseFrom);
            var dt = f0 / Sr;
            if (bends)
            {
                // The slide grows evenly in semitones until SlideTime, then holds. A plucked
                // string has a fixed length and ignores bends.
                var semis = v.Slide * Math.Min(1, t / v.SlideTime);
                if (v.Vibrato > 0)
                {
                    semis += v.Vibrato * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, t / 0.3);
                }

                dt *= Math.Pow(2, semis / 12);
            }

            double x;
            switch (v.Wave)
            {
                // Each pass replaces a value by the mean of itself and its neighbour times 0.997,
                // so the string loses its high tones first and slowly dies away.
                case Waveform.Pluck:
                    var len = pluck!.Length;
                    var a = pluck[pluckPos];
                    var b = pluck[(pluckPos + 1) % len];
                    pluck[pluckPos] = (a + b) * 0.4985;
                    pluckPos = (pluckPos + 1) % len;
                    x = a;
                    break;
                case Waveform.Bell:
                    // two-operator FM whose brightness dies away faster than its loudness
                    // high bells get a gentler index so their sidebands stay under the Nyquist limit
                    var index = 3.2 * Math.Min(1, 900 / f0) * Math.Exp(-t * 6);
                    x = Math.Sin(2 * Math.PI * phase + index * Math.Sin(2 * Math.PI * modPhase));
                    modPhase += dt * 3.5;
                    break;
                default:
                    x = Oscillator(v.Wave, phase, dt, rng);
                    if (v.Detune != 0)
                    {
                        x = 0.6 * (x + Oscillator(v.Wave, phase2, dt * detune, rng));
                        phase2 += dt * detune;
                        phase2 -= Math.Floor(phase2);
                    }

                    break;
            }

            phase += dt;
            // Phases stay within 0..1, which the triangle, saw and Blep formulas rely on.
            phase -= Math.Floor(phase);
            modPhase -= Math.Floor(modPhase);
            if (lpF > 0)
            {
                // state-variable low-pass, soft resonance
                lp2 += lpF * lp1;
                var hp = x - lp2 - q * lp1;
                lp1 += lpF * hp;
                x = lp2;
            }

            if (hpA > 0)
            {
                hpOut = hpA * (hpOut + x - hpPrev);
                hpPrev = x;
                x = hpOut;
            }

            output[i] += (float)(x * env * v.Volume * n.Velocity);
        }
    }

    /// <summary>
    /// While the note is held, releaseFrom records the level just reached, so the release starts
    /// there even when the attack is cut short. With an attack of 0.1 s and a hold of 0.05 s it
    /// fades from about 0.5; halfway through the release a quarter of that is left.
    /// </summary>
    private static double Envelope(ScoreVoice v, double t, double held, double decayLevel, ref double releaseFrom)
    {
        if (t < held)
        {
            var level = t < v.Attack
                ? t / v.Attack
                : v.Sustain + (1 - v.Sustain) * decayLevel;
            releaseFrom = level;
            return level;
        }

        var r = (t - held) / v.Release;
        return r >= 1 ? 0 : releaseFrom * (1 - r) * (1 - r);
    }

    private static double Oscillator(Waveform w, double p, double dt, Random rng)
    {
        switch (w)
        {
            case Waveform.Sine:
                return Math.Sin(2 * Math.PI * p);
            case Waveform.Triangle:
                return 4 * Math.Abs(p - 0.5) - 1;
            case Waveform.Saw:
                return 2 * p - 1 - Blep(p, dt);
            case Waveform.Square:
            case Waveform.Pulse:
                var width = w == Waveform.Square ? 0.5 : 0.25;
                var s = p < width ? 1.0 : -1.0;
                // The wave jumps up at phase 0 and down at width; shifting the phase by 1 - width
                // brings the second jump to 0, where Blep expects it.
                return s + Blep(p, dt) - Blep((p + 1 - width) % 1, dt);
            case Waveform.Noise:
                return rng.NextDouble() * 2 - 1;
            default:
                return 0;
        }
    }

    /// <summary>Rounds off the step of a saw or square so it does not alias.</summary>
    private static double Blep(double p, double dt)
    {
        // After the jump the correction goes from -1 at p = 0 to 0 at p = dt; before it, from 0 up
        // to 1. A saw, -1 at p = 0, thus comes out as 0 there.
        if (p < dt)
        {
            var x = p / dt;
            return x + x - x * x - 1;
        }

        if (p > 1 - dt)
        {
            var x = (p - 1) / dt;
            return x * x + x + x + 1;
        }

        return 0;
    }

    private static double[] PluckString(double f, Random rng)
    {
        // The loop holds about one period: 440 Hz gives 44100 / 440, cut to 100 samples. At least
        // two are kept so each value has a neighbour.
        var len = Math.Max(2, (int)(Sr / f));
        var buf = new double[len];
        double prev = 0;
        for (var i = 0; i < len; i++)
        {
            // a softened burst gives a warmer string than raw noise
            prev = 0.5 * prev + 0.5 * (rng.NextDouble() * 2 - 1);
            buf[i] = prev;
        }

        return buf;
    }
}
