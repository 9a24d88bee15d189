using System.Diagnostics;
using System.Text;

namespace Bramquill.PlayThroughs;

/// <summary>The developer tool's random play on a lasting data folder, in a process of its own that can be killed.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly StringBuilder errors = new();
    private int cursor;

    private GameProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                lock (lines)
                {
                    lines.Add(e.Data);
                    Monitor.PulseAll(lines);
                }
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            lock (errors)
            {
                errors.AppendLine(e.Data);
            }
        };
    }

    /// <summary>What the process has written so far.</summary>
    public List<string> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public string Errors
    {
        get
        {
            lock (errors)
            {
                return errors.ToString();
            }
        }
    }

    public int ExitCode => process.ExitCode;

    public static GameProcess Start(string dataDir, int seed, int taps)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { ToolPath(), "monkey", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--taps", taps.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dataDir })
        {
            info.ArgumentList.Add(arg);
        }

        return Launch(info);
    }

    /// <summary>
    /// The developer tool with <paramref name="args"/>, started as a shell without job control starts a command
    /// in the background: with SIGINT ignored.
    /// </summary>
    public static GameProcess StartInBackground(params string[] args)
    {
        var info = new ProcessStartInfo("/bin/sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-c", "trap '' INT; exec dotnet \"$0\" \"$@\"", ToolPath() }.Concat(args))
        {
            info.ArgumentList.Add(arg);
        }

        return Launch(info);
    }

    /// <summary>The developer tool with <paramref name="args"/>, started from another working folder.</summary>
    public static GameProcess StartIn(string folder, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        foreach (var arg in args.Prepend(ToolPath()))
        {
            info.ArgumentList.Add(arg);
        }

        return Launch(info);
    }

    private static GameProcess Launch(ProcessStartInfo info)
    {
        var child = new GameProcess(new Process { StartInfo = info });
        child.process.Start();
        child.process.BeginOutputReadLine();
        child.process.BeginErrorReadLine();
        return child;
    }

    /// <summary>Sends a signal by its name (TERM, INT) as the system's kill command does.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-" + name, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>The first line from here on that matches, once it comes; null when the time runs out or the process ends first.</summary>
    public string? WaitFor(Func<string, bool> match, TimeSpan timeout)
    {
        var until = Stopwatch.StartNew();
        lock (lines)
        {
            while (true)
            {
                for (; cursor < lines.Count; cursor++)
                {
                    if (match(lines[cursor]))
                    {
                        return lines[cursor++];
                    }
                }

                var left = timeout - until.Elapsed;
                if (left <= TimeSpan.Zero || process.HasExited)
                {
                    return null;
                }

                Monitor.Wait(lines, TimeSpan.FromMilliseconds(Math.Min(200, left.TotalMilliseconds)));
            }
        }
    }

    public bool WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            return false;
        }

        // Drains the redirected output.
        process.WaitForExit();
        return true;
    }

    /// <summary>Ends the process at once, as a power cut or the system's task killer would.</summary>
    public void Kill()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }

        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    /// <summary>The developer tool as the same build made it, next to this test's own output.</summary>
    private static string ToolPath()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        for (var d = here; d != null; d = d.Parent)
        {
            var tool = Path.Combine(d.FullName, "tools", "Bramquill.Dev", "bin", configuration, framework, "Bramquill.Dev.dll");
            if (File.Exists(tool))
            {
                return tool;
            }
        }

        throw new FileNotFoundException("The developer tool is not built beside the tests.");
    }
}
