using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// Opens links outside the game. A link a server sent may only be an absolute web address: anything else
/// (a file, a program, another scheme) could start something on the player's machine. Where nothing on the
/// computer opens a link, a box says so and shows the address, to be typed by hand.
/// </summary>
public static class BQUILinkOpener
{
    public const string WebTitle = "링크 열기";
    public const string WebNotice = "이 컴퓨터에서는 링크를 열 수 없습니다.\n아래 주소를 브라우저에 직접 입력해 주세요.\n\n{0}";
    public const string MailTitle = "고객 문의";
    public const string MailNotice = "이 컴퓨터에서는 메일 프로그램을 열 수 없습니다.\n아래 주소로 직접 메일을 보내 주세요.\n\n{0}";

    /// <summary>
    /// Opens an http or https link that came from a server; refuses and logs anything else. <paramref name="then"/>
    /// runs once the link is handed over or refused, or once the player has read the box that it could not be opened.
    /// </summary>
    public static bool OpenServerLink(string url, Action? then = null) => Open(url, allowMail: false, then);

    /// <summary>Opens a link the client itself wrote: web, or a mail to the support address.</summary>
    public static bool OpenClientLink(string url, Action? then = null) => Open(url, allowMail: true, then);

    public static bool IsWebLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// What the box shows of a link: a mail's address without its subject and body, or the web address in its
    /// escaped form, the same place and never a tag the box's text would read as markup.
    /// </summary>
    public static string Shown(string url)
    {
        var u = new Uri(url, UriKind.Absolute);
        var text = u.Scheme == Uri.UriSchemeMailto ? u.GetComponents(UriComponents.UserInfo | UriComponents.Host, UriFormat.UriEscaped) : u.AbsoluteUri;
        return text.Replace("<", "%3C", StringComparison.Ordinal).Replace(">", "%3E", StringComparison.Ordinal);
    }

    private static bool Open(string url, bool allowMail, Action? then)
    {
        var ok = IsWebLink(url) || (allowMail && Uri.TryCreate(url, UriKind.Absolute, out var u) && u.Scheme == Uri.UriSchemeMailto);
        if (!ok)
        {
            Debug.LogWarning($"Refused to open a link that is not a web address: {url}");
            then?.Invoke();
            return false;
        }

        if (Application.OpenURL(url))
        {
            then?.Invoke();
            return true;
        }

        // The top box: a link may be tapped from a box that is itself the top one, or under the loading screen.
        var mail = url.StartsWith(Uri.UriSchemeMailto + ":", StringComparison.OrdinalIgnoreCase);
        var text = string.Format(CultureInfo.InvariantCulture, mail ? MailNotice : WebNotice, Shown(url));
        Debug.Log("no program opened the link : " + Shown(url));
        if (BQUICommonUI.Instance is { IsNetworkAsking: true })
        {
            // The connection's own question outranks a note about a link: replacing it would strand its requests.
            then?.Invoke();
        }
        else if (BQUICommonUI.Instance?.m_MessageBox_top is { } box)
        {
            box.ShowMessageBox_OneButton(mail ? MailTitle : WebTitle, text, then == null ? null : () => then());
        }
        else
        {
            then?.Invoke();
        }

        return false;
    }
}
