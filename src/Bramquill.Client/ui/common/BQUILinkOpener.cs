using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// Opens links outside the game. A link a server sent may only be an absolute web address: anything else
/// (a file, a program, another scheme) could start something on the player's machine.
/// </summary>
public static class BQUILinkOpener
{
    /// <summary>Opens an http or https link that came from a server; refuses and logs anything else.</summary>
    public static bool OpenServerLink(string url) => Open(url, allowMail: false);

    /// <summary>Opens a link the client itself wrote: web, or a mail to the support address.</summary>
    public static bool OpenClientLink(string url) => Open(url, allowMail: true);

    public static bool IsWebLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);

    private static bool Open(string url, bool allowMail)
    {
        var ok = IsWebLink(url) || (allowMail && Uri.TryCreate(url, UriKind.Absolute, out var u) && u.Scheme == Uri.UriSchemeMailto);
        if (!ok)
        {
            Debug.LogWarning($"Refused to open a link that is not a web address: {url}");
            return false;
        }

        return Application.OpenURL(url);
    }
}
