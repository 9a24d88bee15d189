/*
 * Turns marked-up text into a flat list of runs, each carrying the colour and size in force where
 * its letters stood. Parse walks the text once with one stack for colours and one for sizes, and
 * cuts a run just before either stack changes. TryTag splits a tag into kind and value, TryColor
 * resolves colour values, and Parse reads size values itself. TextLayout.Build lays the runs out
 * in lines, while Strip joins them back into plain text.
 */
using System.Globalization;
using System.Text;

namespace Bramquill.Engine;

/// <summary>A piece of text with one colour and size.</summary>
public readonly record struct TextRun(string text, Color? color, float? size);

/// <summary>
/// Reads the game's markup: nested &lt;color=…&gt; and &lt;size=…&gt; with their closing tags.
/// Any other tag, or a malformed one, stays in the text as written; blanks are kept as they are.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.white,
        ["black"] = Color.black,
        ["red"] = new Color(1, 0.25f, 0.25f),
        ["green"] = new Color(0.3f, 0.9f, 0.3f),
        ["blue"] = new Color(0.35f, 0.55f, 1f),
        ["yellow"] = new Color(1, 0.92f, 0.2f),
        ["cyan"] = Color.cyan,
        ["orange"] = new Color(1, 0.6f, 0.1f),
        ["brown"] = new Color(0.6f, 0.4f, 0.2f),
        ["grey"] = Color.gray,
        ["gray"] = Color.gray,
        ["purple"] = new Color(0.7f, 0.4f, 1f),
    };

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        // Colours and sizes nest separately, so a colour may close while a size opened inside it
        // stays in force.
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var sb = new StringBuilder();

        // Must run before a push or pop, because it styles the gathered letters with the current
        // stack tops. An empty buffer adds no run, and a null colour or size leaves the choice to
        // the caller, such as baseSize in TextLayout.Build.
        void Flush()
        {
            if (sb.Length > 0)
            {
                runs.Add(new TextRun(sb.ToString(), colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null));
                sb.Clear();
            }
        }

        var i = 0;
        while (i < text.Length)
        {
            var ch = text[i];
            if (ch == '<')
            {
                var end = text.IndexOf('>', i + 1);
                if (end > i)
                {
                    var tag = text.Substring(i + 1, end - i - 1);
                    if (TryTag(tag, out var kind, out var closing, out var value))
                    {
                        if (closing)
                        {
                            var stack = kind == "color" ? colors.Count : sizes.Count;
                            // A closing tag with nothing of its kind open is not consumed and
                            // stays in the text.
                            if (stack > 0)
                            {
                                Flush();
                                if (kind == "color")
                                {
                                    colors.Pop();
                                }
                                else
                                {
                                    sizes.Pop();
                                }

                                i = end + 1;
                                continue;
                            }
                        }
                        else if (kind == "color" && TryColor(value, out var c))
                        {
                            Flush();
                            colors.Push(c);
                            i = end + 1;
                            // The invariant culture makes 1.5 read alike under any regional
                            // setting; zero and negative sizes leave the tag as text.
                            continue;
                        }
                        else if (kind == "size" && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var sz) && sz > 0)
                        {
                            Flush();
                            sizes.Push(sz);
                            i = end + 1;
                            continue;
                        }
                    }
                }
            }

            // A refused tag gives up just its opening bracket here, and scanning resumes at the
            // next character, so a valid tag further on is still found.
            sb.Append(ch);
            i++;
        }

        Flush();
        return runs;
    }

    /// <summary>The text with the understood tags removed.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(r => r.text));

    private static bool TryTag(string tag, out string kind, out bool closing, out string value)
    {
        closing = tag.StartsWith('/');
        var body = closing ? tag[1..] : tag;
        var eq = body.IndexOf('=');
        kind = (eq >= 0 ? body[..eq] : body).Trim().ToLowerInvariant();
        value = eq >= 0 ? body[(eq + 1)..].Trim().Trim('"', '\'') : string.Empty;
        if (kind != "color" && kind != "size")
        {
            return false;
        }

        // An opening tag needs a value and a closing one must have none, so "/color=red" is
        // refused.
        return closing ? eq < 0 : eq >= 0;
    }

    private static bool TryColor(string value, out Color c)
    {
        if (value.StartsWith('#'))
        {
            return Color.TryParseHex(value, out c);
        }

        return Named.TryGetValue(value, out c);
    }
}
