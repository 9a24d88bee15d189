using System.Diagnostics;

namespace Bramquill.Desktop;

/// <summary>Opens web and mail links with the desktop's own handler, never through a shell.</summary>
internal static class UrlOpener
{
    private static readonly TimeSpan HandOverWait = TimeSpan.FromMilliseconds(800);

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
            if (p == null)
            {
                return false;
            }

            // xdg-open and open are there even where nothing handles the link, and then soon exit with a failure.
            // Explorer's exit code says nothing; a handler that keeps running has taken the link.
            if (!OperatingSystem.IsWindows() && p.WaitForExit(HandOverWait) && p.ExitCode != 0)
            {
                Engine.Debug.LogError($"No program opens links here: {opener} exited with {p.ExitCode}");
                return false;
            }

            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Engine.Debug.LogError($"No program opens links here: {e.Message}");
            return false;
        }
    }
}
