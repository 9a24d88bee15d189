using System.Globalization;
using System.Text;

namespace Bramquill.Client.Shell;

/// <summary>Resolves backslash sequences that a server wrote into a text as two characters ("\n" and the like).</summary>
public static class TextEscapes
{
    public static string Resolve(string text)
    {
        if (!text.Contains('\\', StringComparison.Ordinal))
        {
            return text;
        }

        var sb = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c != '\\' || i + 1 >= text.Length)
            {
                sb.Append(c);
                continue;
            }

            var next = text[++i];
            switch (next)
            {
                case 'n':
                    sb.Append('\n');
                    break;
                case 't':
                    sb.Append('\t');
                    break;
                case 'r':
                    sb.Append('\r');
                    break;
                case 'u' when i + 4 < text.Length && ushort.TryParse(text.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                    sb.Append((char)code);
                    i += 4;
                    break;
                default:
                    // \\, \" and any unknown sequence stand for the character after the backslash.
                    sb.Append(next);
                    break;
            }
        }

        return sb.ToString();
    }
}
