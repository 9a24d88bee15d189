namespace Bramquill.Client.Tutorial;

/// <summary>A tutorial line "&lt;t,COMMAND,TARGET&gt;caption" read into its three parts.</summary>
public readonly record struct TutorialLine(string Command, string Target, string Caption)
{
    public const string Prefix = "<t,";

    public static bool IsTutorialLine(string script) => script.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>The pieces between the fourth character and the first "&gt;", split at every comma.</summary>
    public static string[] Pieces(string script)
    {
        var end = script.IndexOf('>', StringComparison.Ordinal);
        var inner = end < 0 ? script[Math.Min(3, script.Length)..] : script[Math.Min(3, end)..end];
        return inner.Split(',');
    }

    /// <summary>Reads a tutorial line; false when it lacks a command or a target.</summary>
    public static bool TryParse(string script, out TutorialLine line)
    {
        line = default;
        if (!IsTutorialLine(script))
        {
            return false;
        }

        var pieces = Pieces(script);
        if (pieces.Length < 2)
        {
            return false;
        }

        var end = script.IndexOf('>', StringComparison.Ordinal);
        var caption = end < 0 || end == script.Length - 1 ? string.Empty : script[(end + 1)..];
        line = new TutorialLine(pieces[0], pieces[1], caption);
        return true;
    }
}
