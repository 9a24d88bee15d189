/*
 * Builds a Score from text, one line at a time. Parse strips comments and hands each line to
 * ParseLine, which either changes a setting, voice or def, or treats the line as notes: Expand
 * flattens defs and repeats into plain tokens, and AddToken turns these into notes while moving
 * the voice's beat cursor. Cursors and defs last for one Parse call. Order matters in the text,
 * since a voice or def must stand above the line that uses it. A FormatException from any step is
 * rethrown with the line number.
 */
using System.Globalization;

namespace Bramquill.Engine;

/// <summary>
/// Reads the text score format. Lines:
/// <c>tempo 96</c>, <c>loop 64</c> (beats), <c>room 0.6</c>, <c>echo 0.75 0.3</c>, <c>peak 0.8</c>,
/// <c>voice NAME wave=saw vol=0.2 ...</c>, <c>def NAME tokens</c>, and <c>NAME: tokens</c> which appends notes to a voice.
/// Tokens: <c>c#4/1</c> (pitch/beats), <c>c4+e4+g4/2</c> (chord), <c>r/1</c> (rest), <c>@0.6</c> suffix (velocity),
/// <c>[ ... ]x4</c> (repeat), <c>$NAME</c> (a def), <c>|</c> (bar line, ignored). A missing length repeats the last one.
/// </summary>
public static class ScoreParser
{
    /// <summary>
    /// Semitones above C, indexed from the letter 'a', so 'c' at index 2 gives 0.
    /// </summary>
    private static readonly int[] PitchClass = [9, 11, 0, 2, 4, 5, 7];

    public static Score Parse(string text)
    {
        var score = new Score();
        var defs = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        // Where each voice goes on and its last length, kept between lines so a part can be spread
        // over several.
        var cursors = new Dictionary<string, (double Beat, double Length)>(StringComparer.Ordinal);
        var lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNo++;
            var hash = raw.IndexOf('#', StringComparison.Ordinal);
            // A '#' right after another character, as in c#4, is a sharp and cuts nothing.
            var line = (hash >= 0 && (hash == 0 || char.IsWhiteSpace(raw[hash - 1])) ? raw[..hash] : raw).Trim();
            if (line.Length == 0)
            {
                continue;
            }

            try
            {
                ParseLine(score, defs, cursors, line);
            }
            catch (FormatException e)
            {
                throw new FormatException($"line {lineNo}: {e.Message}", e);
            }
        }

        return score;
    }

    private static void ParseLine(Score score, Dictionary<string, List<string>> defs, Dictionary<string, (double Beat, double Length)> cursors, string line)
    {
        var colon = line.IndexOf(':', StringComparison.Ordinal);
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // A space or '=' before the colon rules out a note line, so a setting with a colon further
        // on still reaches the switch below.
        if (colon > 0 && !line[..colon].Contains(' ', StringComparison.Ordinal) && !line[..colon].Contains('=', StringComparison.Ordinal))
        {
            var name = line[..colon];
            if (!score.Voices.TryGetValue(name, out var voice))
            {
                throw new FormatException($"unknown voice '{name}'");
            }

            var tokens = Expand(line[(colon + 1)..].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), defs, 0);
            // A voice's first line starts at beat 0 with a length of one beat.
            var cursor = cursors.GetValueOrDefault(name, (0, 1));
            foreach (var t in tokens)
            {
                cursor = AddToken(score, voice, t, cursor);
            }

            cursors[name] = cursor;
            return;
        }

        switch (words[0])
        {
            case "tempo":
                score.Tempo = Positive(words, 1);
                break;
            // The value must be above 0; a one-shot score leaves the line out and keeps the
            // default 0.
            case "loop":
                score.LoopBeats = Positive(words, 1);
                break;
            case "room":
                score.RoomSize = Math.Clamp(Number(words, 1), 0, 1);
                break;
            case "echo":
                score.EchoBeats = Positive(words, 1);
                score.EchoFeedback = Math.Clamp(Number(words, 2), 0, 0.9);
                break;
            case "peak":
                score.Peak = Math.Clamp(Number(words, 1), 0.05, 0.98);
                break;
            case "voice":
                var v = new ScoreVoice(words.Length > 1 ? words[1] : throw new FormatException("voice needs a name"));
                foreach (var kv in words.Skip(2))
                {
                    SetVoice(v, kv);
                }

                // Naming a voice again replaces it for later lines; notes already added keep the
                // earlier object, and the beat cursor runs on.
                score.Voices[v.Name] = v;
                break;
            case "def":
                // Tokens are stored unexpanded, so a $NAME inside is looked up only when the def
                // is used.
                defs[words.Length > 1 ? words[1] : throw new FormatException("def needs a name")] = [.. words.Skip(2)];
                break;
            default:
                throw new FormatException($"unknown line '{words[0]}'");
        }
    }

    private static List<string> Expand(IEnumerable<string> tokens, Dictionary<string, List<string>> defs, int depth)
    {
        // Defs and brackets both count as levels. A def that refers to itself would recurse
        // without end, and this limit turns that into an error.
        if (depth > 16)
        {
            throw new FormatException("definitions nest too deeply");
        }

        var list = tokens.ToList();
        var result = new List<string>();
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t == "|")
            {
                continue;
            }

            if (t.StartsWith('$'))
            {
                result.AddRange(Expand(defs.TryGetValue(t[1..], out var d) ? d : throw new FormatException($"unknown def '{t}'"), defs, depth + 1));
            }
            else if (t == "[")
            {
                // Finds the matching bracket by counting levels; j ends one past the closing
                // token.
                var level = 1;
                var j = i + 1;
                for (; j < list.Count && level > 0; j++)
                {
                    level += list[j] == "[" ? 1 : list[j].StartsWith(']') ? -1 : 0;
                }

                if (level != 0)
                {
                    throw new FormatException("unclosed '['");
                }

                var close = list[j - 1];
                var times = 1;
                // A bare ']' plays the group once, ']x4' four times, and ']x0' drops it; counts
                // above 1000 are refused.
                if (close.Length > 2 && close[1] == 'x' && (!int.TryParse(close[2..], NumberStyles.None, CultureInfo.InvariantCulture, out times) || times > 1000))
                {
                    throw new FormatException($"bad repeat '{close}'");
                }
                // For '[ c4 e4 ]x2' with i = 0, j is 4, so this takes the two tokens from index 1.
                var inner = Expand(list.GetRange(i + 1, j - i - 2), defs, depth + 1);
                for (var k = 0; k < times; k++)
                {
                    result.AddRange(inner);
                }

                i = j - 1;
            }
            else
            {
                result.Add(t);
            }
        }

        return result;
    }

    private static (double Beat, double Length) AddToken(Score score, ScoreVoice voice, string token, (double Beat, double Length) cursor)
    {
        var velocity = 1.0;
        var at = token.IndexOf('@', StringComparison.Ordinal);
        if (at >= 0)
        {
            velocity = double.Parse(token[(at + 1)..], CultureInfo.InvariantCulture);
            token = token[..at];
        }

        var slash = token.IndexOf('/', StringComparison.Ordinal);
        var length = cursor.Length;
        if (slash >= 0)
        {
            length = ParseLength(token[(slash + 1)..]);
            token = token[..slash];
        }

        // A rest adds no note but still moves the cursor by its length.
        if (token != "r")
        {
            var pitches = token.Split('+').Select(ParsePitch).ToArray();
            if (voice.Arpeggio > 0 && pitches.Length > 1)
            {
                var n = 0;
                // A length of 1 with Arpeggio 0.25 and three pitches gives notes at 0, 0.25, 0.5
                // and 0.75, using pitches 0, 1, 2 and 0 again. The small margin stops a stray
                // extra note from rounding: ten steps of 0.1 add up to just under 1.
                for (var t = 0.0; t < length - 1e-9; t += voice.Arpeggio, n++)
                {
                    score.Notes.Add(new ScoreNote(voice, cursor.Beat + t, Math.Min(voice.Arpeggio, length - t), pitches[n % pitches.Length], velocity));
                }
            }
            else
            {
                foreach (var p in pitches)
                {
                    score.Notes.Add(new ScoreNote(voice, cursor.Beat, length, p, velocity));
                }
            }
        }

        return (cursor.Beat + length, length);
    }

    private static double ParseLength(string s)
    {
        // "3/2"-style lengths are written 1.5; a trailing dot adds half.
        var dotted = s.EndsWith('.');
        // '1.' is 1.5 beats and '0.5.' is 0.75, while '1.5' has no trailing dot and is read as it
        // stands.
        var v = double.Parse(dotted ? s[..^1] : s, CultureInfo.InvariantCulture);
        if (v <= 0)
        {
            throw new FormatException($"length '{s}' must be positive");
        }

        return dotted ? v * 1.5 : v;
    }

    /// <summary>"c4" is middle C (MIDI 60); sharps '#', flats 'b'.</summary>
    public static double ParsePitch(string s)
    {
        if (s.Length < 2 || s[0] < 'a' || s[0] > 'g')
        {
            throw new FormatException($"bad pitch '{s}'");
        }

        var pc = PitchClass[s[0] - 'a'];
        var i = 1;
        // The letter is already taken, so a 'b' from here on is a flat, and signs add up: 'bb3'
        // gives 11 - 1 = 10 and ends as MIDI 58.
        for (; i < s.Length && (s[i] == '#' || s[i] == 'b'); i++)
        {
            pc += s[i] == '#' ? 1 : -1;
        }

        // A minus sign is allowed, so 'c-1' gives MIDI 0.
        if (!int.TryParse(s[i..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"bad pitch '{s}'");
        }

        return 12 * (octave + 1) + pc;
    }

    private static void SetVoice(ScoreVoice v, string kv)
    {
        var eq = kv.IndexOf('=', StringComparison.Ordinal);
        if (eq <= 0)
        {
            throw new FormatException($"expected key=value, got '{kv}'");
        }

        var key = kv[..eq];
        var val = kv[(eq + 1)..];
        if (key == "wave")
        {
            v.Wave = Enum.TryParse<Waveform>(val, true, out var w) ? w : throw new FormatException($"unknown wave '{val}'");
            return;
        }

        var x = double.Parse(val, CultureInfo.InvariantCulture);
        // The lower bounds on a, d, r and slidet keep them above 0, because NoteRenderer divides
        // by these times.
        switch (key)
        {
            case "vol": v.Volume = x; break;
            case "pan": v.Pan = Math.Clamp(x, -1, 1); break;
            case "a": v.Attack = Math.Max(0.002, x); break;
            case "d": v.Decay = Math.Max(0.001, x); break;
            case "s": v.Sustain = Math.Clamp(x, 0, 1); break;
            case "r": v.Release = Math.Max(0.005, x); break;
            case "lp": v.LowPass = x; break;
            case "hp": v.HighPass = x; break;
            case "detune": v.Detune = x; break;
            case "slide": v.Slide = x; break;
            case "slidet": v.SlideTime = Math.Max(0.001, x); break;
            case "vib": v.Vibrato = x; break;
            case "gate": v.Gate = Math.Clamp(x, 0.05, 1); break;
            case "rev": v.ReverbSend = Math.Clamp(x, 0, 1); break;
            case "echo": v.EchoSend = Math.Clamp(x, 0, 1); break;
            case "arp": v.Arpeggio = x; break;
            default: throw new FormatException($"unknown voice setting '{key}'");
        }
    }

    private static double Number(string[] words, int i) =>
        i < words.Length ? double.Parse(words[i], CultureInfo.InvariantCulture) : throw new FormatException($"'{words[0]}' needs a value");

    private static double Positive(string[] words, int i)
    {
        var v = Number(words, i);
        // Tempo must not be 0 because SecondsPerBeat divides by it; the test also turns NaN away.
        return v > 0 ? v : throw new FormatException($"'{words[0]}' must be positive");
    }
}
