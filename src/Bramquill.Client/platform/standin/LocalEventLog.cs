using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>What the local outlets "sent": one line an event, newest kept, in the data folder.</summary>
public static class LocalEventLog
{
    public const string FileName = "platform-events.log";
    public const int MaxLines = 500;

    private static readonly BoundedLines File = new(FileName, MaxLines);

    public static BoundedLines Lines => File;

    /// <summary>Keeps "time outlet what" and returns the line. Nothing secret is ever passed here.</summary>
    public static string Write(string outlet, string what)
    {
        var line = string.Format(CultureInfo.InvariantCulture, "{0:yyyy-MM-ddTHH:mm:ssZ}\t{1}\t{2}", Time.UtcNow, outlet, what);
        File.Append(line);
        return line;
    }

    /// <summary>The kept events of one outlet, without their times.</summary>
    public static List<string> Of(string outlet) =>
        [.. File.Read().Select(l => l.Split('\t')).Where(p => p.Length >= 3 && p[1] == outlet).Select(p => p[2])];
}
