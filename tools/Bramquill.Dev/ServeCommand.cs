/*
 * Turns the arguments into options, starts the server and holds the process open until a signal
 * arrives. Parse returns null for a bad command line, which ends in the usage text and exit code
 * 2. Otherwise RunAsync restores the default SIGINT action, registers the signal handlers, starts
 * the server and waits on a task that only those handlers complete. A stop by signal gives 0; the
 * start-up and save errors caught in Run give 1.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Bramquill.Server;

namespace Bramquill.Dev;

/// <summary>dev serve: runs the stand-in server alone until Ctrl+C, SIGINT or SIGTERM.</summary>
internal static class ServeCommand
{
    public const string Usage = "usage: dev serve [--port N] [--data-dir DIR] [--account normal|veteran] [--tables DIR] [--seed N]";

    public static int Run(string[] args)
    {
        StandInServerOptions? options = Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            return RunAsync(options).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is SaveDamagedException or SaveInUseException or TablesInvalidException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"dev serve: cannot listen on 127.0.0.1:{options.Port}: {e.Message}");
            return 1;
        }
    }

    private static async Task<int> RunAsync(StandInServerOptions options)
    {
        var stop = new TaskCompletionSource();

        // The web host's own console handling swallows these signals, so they are heard here and end the wait.
        void Stop(PosixSignalContext signal)
        {
            // Without this the runtime would go on to end the process, and the server would not be
            // disposed.
            signal.Cancel = true;
            // The Try form lets a second signal pass quietly once the task is complete.
            stop.TrySetResult();
        }

        HearInterruptEvenInBackground();
        // Registered before the server starts, so a signal during start-up is remembered and ends
        // the wait at once. Disposal runs in reverse order, so the handlers outlive the server's
        // shutdown.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await using StandInServer server = await StandInServer.StartAsync(options);
        Console.WriteLine($"serving {server.LoginUrl} (data {Path.GetFullPath(options.DataDir)}, accounts {options.AccountMode.ToString().ToLowerInvariant()})");
        await stop.Task;
        Console.WriteLine("stopped");
        return 0;
    }

    /// <summary>
    /// A shell without job control starts background commands with SIGINT ignored, and the runtime leaves an
    /// ignored SIGINT ignored; the server is asked to stop on it all the same.
    /// </summary>
    private static void HearInterruptEvenInBackground()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            // Must run before the SIGINT registration, which would otherwise find the signal still
            // ignored.
            _ = signal(SignalInterrupt, DefaultAction);
        }
    }

    private const int SignalInterrupt = 2;
    private static readonly nint DefaultAction = 0;

    [DllImport("libc", SetLastError = true)]
    private static extern nint signal(int signum, nint handler);

    private static StandInServerOptions? Parse(string[] args)
    {
        var options = new StandInServerOptions { DataDir = Path.Combine(".data", "server") };
        // Every option takes a value, so arguments are read in pairs; a repeated option keeps its
        // last value.
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string value = args[i + 1];
            switch (args[i])
            {
                // NumberStyles.None refuses signs and spaces, so the port is 0 to 65535. A value
                // that fails a guard, such as 70000, falls to default and rejects the whole
                // command line.
                case "--port" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int port) && port <= 65535:
                    options = options with { Port = port };
                    break;
                case "--data-dir":
                    options = options with { DataDir = value };
                    break;
                case "--tables":
                    options = options with { TablesDir = value };
                    break;
                case "--account" when value is "normal" or "veteran":
                    options = options with { AccountMode = value == "veteran" ? StandInAccountMode.Veteran : StandInAccountMode.Normal };
                    break;
                case "--seed" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed):
                    options = options with { Seed = seed };
                    break;
                default:
                    return null;
            }
        }

        // An odd count leaves a last argument the loop never read: --port 8080 --seed sets the
        // port, then is refused here.
        return args.Length % 2 == 0 ? options : null;
    }
}
