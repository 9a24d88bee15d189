using System.Globalization;
using System.Security.Cryptography;
using Bramquill.Driver.Monkey;

namespace Bramquill.Dev;

/// <summary>
/// <c>dev monkey --seed N --taps N [--faults] [--hostile] [--data-dir DIR]</c>: random play on a new and a veteran account,
/// or with a data folder, on one account whose folder lasts from run to run and whose save is reported;
/// <c>--all-logs</c> looks for secrets in the plain diagnostic lines too; <c>--png DIR</c> keeps a PNG of each frame the screen lint fails.
/// </summary>
internal static class MonkeyCommand
{
    public static int Run(string[] args)
    {
        int? seed = null;
        var taps = 2000;
        var faults = false;
        var hostile = false;
        var verbose = false;
        var allLogs = false;
        string? dataDir = null;
        string? png = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    i++;
                    break;
                case "--taps" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) && t > 0:
                    taps = t;
                    i++;
                    break;
                case "--faults":
                    faults = true;
                    break;
                case "--hostile":
                    hostile = true;
                    break;
                case "--data-dir" when i + 1 < args.Length:
                    dataDir = args[++i];
                    break;
                case "--png" when i + 1 < args.Length:
                    png = args[++i];
                    break;
                case "--all-logs":
                    allLogs = true;
                    break;
                case "--verbose":
                    verbose = true;
                    break;
                default:
                    Console.Error.WriteLine("usage: dev monkey [--seed N] [--taps N] [--faults] [--hostile] [--data-dir DIR] [--all-logs] [--verbose] [--png DIR]");
                    return 2;
            }
        }

        var chosen = seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        return MonkeyRun.Run(new MonkeyOptions(chosen, taps, faults) { Hostile = hostile, Verbose = verbose, DataDir = dataDir, EveryLogLine = allLogs, Lint = new Driver.Lint.ScreenLint(png) });
    }
}
