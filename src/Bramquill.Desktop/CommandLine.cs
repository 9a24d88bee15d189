namespace Bramquill.Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record CommandLine(string? DataDir, Uri? LoginUrl, bool Help)
{
    public const string Usage = """
        usage: play [--data-dir DIR] [--login-url URL]

        Opens Bramquill. Without --login-url the game starts its own stand-in server on this
        computer and plays against it; saves go to the data folder.

          --data-dir DIR    where settings, the table cache and the stand-in server's saves live
                            (default: the platform's per-user data folder)
          --login-url URL   the login server to use, https (or http on this computer), ending in /game/
          --help            shows this text
        """;

    /// <summary>Parses the arguments, or says in one line what is wrong.</summary>
    public static CommandLine? Parse(string[] args, out string? error)
    {
        error = null;
        string? dataDir = null;
        Uri? login = null;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            switch (a)
            {
                case "-h" or "--help":
                    return new CommandLine(null, null, true);
                case "--data-dir" or "--login-url":
                    // A next argument that begins with two dashes counts as an option, not a
                    // value, so "--data-dir --help" is an error.
                    if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        error = $"{a} needs a value.";
                        return null;
                    }

                    // Stepping past the value keeps the loop from reading it as an argument; a
                    // repeated option overwrites the earlier one.
                    var v = args[++i];
                    if (a == "--data-dir")
                    {
                        dataDir = v;
                    }
                    else if (!TryLoginUrl(v, out login))
                    {
                        error = $"--login-url must be an https address (or http on this computer), not '{v}'.";
                        return null;
                    }

                    break;
                default:
                    error = $"Unknown argument '{a}'. Try --help.";
                    return null;
            }
        }

        return new CommandLine(dataDir, login, false);
    }

    private static bool TryLoginUrl(string text, out Uri? url)
    {
        url = null;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var u))
        {
            return false;
        }

        if (u.Scheme != Uri.UriSchemeHttps && !(u.Scheme == Uri.UriSchemeHttp && u.IsLoopback))
        {
            return false;
        }

        // A path ending in /game becomes /game/, because resolving a relative address against a
        // base without the final slash replaces its last segment.
        url = u.AbsoluteUri.EndsWith('/') ? u : new Uri(u.AbsoluteUri + "/");
        return true;
    }
}
