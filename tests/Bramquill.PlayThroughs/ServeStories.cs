/*
 * Starts the server as a background process, stops it with a signal and expects a prompt exit with
 * code 0. A second server on the same data directory then has to reach its "serving " line, which
 * shows that the first one let go of its save.
 */
namespace Bramquill.PlayThroughs;

/// <summary>The stand-in server run alone, as a service manager or a script would stop it.</summary>
public sealed class ServeStories : IDisposable
{
    /// <summary>
    /// The test framework creates an instance for each signal, so each case gets its own directory,
    /// and Dispose removes it after both servers are disposed.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "bq-pt-serve-" + Guid.NewGuid().ToString("N")[..10]);

    public void Dispose()
    {
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void The_server_alone_stops_on_a_terminate_or_an_interrupt_signal_even_in_the_background(string signal)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var server = GameProcess.StartInBackground("serve", "--port", "0", "--data-dir", dir);
        // The signal must wait for this line, since an earlier one could arrive before the server
        // is ready to handle it.
        Assert.True(server.WaitFor(l => l.StartsWith("serving ", StringComparison.Ordinal), TimeSpan.FromSeconds(60)) != null, server.Errors);

        server.Signal(signal);

        Assert.True(server.WaitForExit(TimeSpan.FromSeconds(15)), "the server went on after SIG" + signal);
        Assert.Equal(0, server.ExitCode);

        // Its save was closed: a second server opens it.
        using var next = GameProcess.StartInBackground("serve", "--port", "0", "--data-dir", dir);
        Assert.True(next.WaitFor(l => l.StartsWith("serving ", StringComparison.Ordinal), TimeSpan.FromSeconds(60)) != null, next.Errors);
    }
}
