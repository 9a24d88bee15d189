using System.Globalization;
using Bramquill.Server;

namespace Bramquill.Dev;

/// <summary>dev serve: runs the stand-in server alone until Ctrl+C.</summary>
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
        await using StandInServer server = await StandInServer.StartAsync(options);
        Console.WriteLine($"serving {server.LoginUrl} (data {Path.GetFullPath(options.DataDir)}, accounts {options.AccountMode.ToString().ToLowerInvariant()})");
        var stop = new TaskCompletionSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.TrySetResult();
        };
        await stop.Task;
        return 0;
    }

    private static StandInServerOptions? Parse(string[] args)
    {
        var options = new StandInServerOptions { DataDir = Path.Combine(".data", "server") };
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string value = args[i + 1];
            switch (args[i])
            {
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

        return args.Length % 2 == 0 ? options : null;
    }
}
