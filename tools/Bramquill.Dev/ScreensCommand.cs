using System.Text.Json;
using Bramquill.Driver.Lint;

namespace Bramquill.Dev;

/// <summary>
/// <c>dev screens [--json] [--quick] [--png DIR]</c>: plays the first hour headlessly under the screen lint and
/// prints the frames judged and each failure, with a PNG of its frame; <c>--quick</c> plays a short part of it.
/// </summary>
internal static class ScreensCommand
{
    private static readonly JsonSerializerOptions JsonOut = new() { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Run(string[] args)
    {
        var json = false;
        var quick = false;
        string? png = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--json":
                    json = true;
                    break;
                case "--quick":
                    quick = true;
                    break;
                case "--png" when i + 1 < args.Length:
                    png = args[++i];
                    break;
                default:
                    Console.Error.WriteLine("usage: dev screens [--json] [--quick] [--png DIR]");
                    return 2;
            }
        }

        // A folder of our own choosing is only worth keeping for the frames that failed.
        var ownFolder = png == null;
        png ??= Path.Combine(Path.GetTempPath(), "bq-screens-png-" + Guid.NewGuid().ToString("N")[..8]);
        var lint = new ScreenLint(png);
        string? error = null;
        try
        {
            new FirstHour(lint, line => Console.Error.WriteLine(line), quick).Play();
        }
        catch (Exception e)
        {
            // The play stopped; what was judged up to there is still reported.
            error = e.Message;
        }

        var passed = error == null && lint.Failures.Count == 0;
        if (passed && ownFolder && Directory.Exists(png))
        {
            Directory.Delete(png, recursive: true);
        }

        if (json)
        {
            var failures = lint.Failures.Select(f => new { frame = f.Frame, screen = f.Screen, rule = f.Rule, element = f.Element, other = f.Other, detail = f.Detail, png = f.Png });
            Console.WriteLine(JsonSerializer.Serialize(new { frames = lint.Frames, failures, error }, JsonOut));
        }
        else
        {
            foreach (var line in lint.Lines())
            {
                Console.WriteLine(line);
            }

            Console.WriteLine($"screens: {lint.Frames} frames judged in {lint.Spent.TotalSeconds:0.0} s, {lint.Failures.Count} failures" + (Directory.Exists(png) ? $", pictures in {png}" : string.Empty));
            if (error != null)
            {
                Console.WriteLine("screens: the play stopped: " + error);
            }
        }

        return passed ? 0 : 1;
    }
}
