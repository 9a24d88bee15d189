using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Bramquill.TestSharing;

/// <summary>
/// Claims on tests in a folder shared by the processes of one run: the first process to create a test's file
/// runs it. Each process also writes how long its tests took, by class, for the next run to order by.
/// </summary>
internal static class Claims
{
    private static readonly string? Folder = Environment.GetEnvironmentVariable("BQ_TEST_CLAIMS");
    private static readonly object Gate = new();

    public static bool Shared => Folder != null;

    public static bool Take(string what)
    {
        if (Folder == null)
        {
            return true;
        }

        var name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(what)))[..32];
        try
        {
            using var claim = new FileStream(Path.Combine(Folder, name), FileMode.CreateNew, FileAccess.Write);
            claim.Write(Encoding.UTF8.GetBytes(what));
            return true;
        }
        catch (IOException) when (File.Exists(Path.Combine(Folder, name)))
        {
            return false;
        }
    }

    /// <summary>Writes how many tests the assembly holds, for the runner to check that they all ran somewhere.</summary>
    public static void Hold(int cases)
    {
        if (Folder != null)
        {
            File.WriteAllText(Path.Combine(Folder, $"cases.{Environment.ProcessId}"), cases.ToString(CultureInfo.InvariantCulture) + "\n");
        }
    }

    public static void Record(string testClass, decimal seconds)
    {
        if (Folder == null)
        {
            return;
        }

        lock (Gate)
        {
            File.AppendAllText(
                Path.Combine(Folder, $"times.{Environment.ProcessId}"),
                string.Create(CultureInfo.InvariantCulture, $"{testClass}\t{seconds:0.###}\n"));
        }
    }

    /// <summary>Seconds by class from the run before, when the runner passes them on in <c>BQ_TEST_TIMES</c>.</summary>
    public static Dictionary<string, double> PreviousTimes()
    {
        var times = new Dictionary<string, double>(StringComparer.Ordinal);
        var file = Environment.GetEnvironmentVariable("BQ_TEST_TIMES");
        if (file == null || !File.Exists(file))
        {
            return times;
        }

        foreach (var line in File.ReadLines(file))
        {
            var parts = line.Split('\t');
            if (parts.Length == 2 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
            {
                times[parts[0]] = times.GetValueOrDefault(parts[0]) + seconds;
            }
        }

        return times;
    }
}
