using System.Diagnostics;

namespace Bramquill.Desktop;

/// <summary>Opens web and mail links with the desktop's own handler, never through a shell.</summary>
internal static class UrlOpener
{
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var u) || (u.Scheme != Uri.UriSchemeHttp && u.Scheme != Uri.UriSchemeHttps && u.Scheme != Uri.UriSchemeMailto))
        {
            Engine.Debug.LogError($"Refused to open a link that is not web or mail: {url}");
            return false;
        }

        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
            psi.ArgumentList.Add(u.AbsoluteUri);
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Engine.Debug.LogError($"No program opens links here: {e.Message}");
            return false;
        }
    }
}
