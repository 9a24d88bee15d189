/*
 * Answers version checks and logins over loopback HTTP with JSON made from properties that a story
 * sets, and names the game server's address in the Check reply. The constructor opens the listener
 * and starts one background loop, which handles requests one after another and reads the
 * properties anew for each, so a change takes effect at the next call. The loop and Calls share
 * the counters under a lock. Dispose ends the loop.
 */
using System.Net;
using System.Text;

namespace Bramquill.PlayThroughs;

/// <summary>
/// A login server in front of the stand-in's game server, whose answers a story sets: the versions, the
/// server's state, a maintenance message, or a failure for the first few calls.
/// </summary>
public sealed class FakeLoginServer : IDisposable
{
    private readonly HttpListener listener;
    private readonly Dictionary<string, int> calls = [];
    private readonly CancellationTokenSource stop = new();

    public FakeLoginServer(string gameUrl)
    {
        // The trailing slash goes, so the address is handed out in one form however it was passed
        // in.
        GameUrl = gameUrl.TrimEnd('/');
        listener = TestSharing.LoopbackListener.Start("/game/", out var port);
        LoginUrl = new Uri($"http://127.0.0.1:{port}/game/");
        // Started last, because the loop uses the listener at once. The task is not awaited; it
        // ends through Dispose.
        _ = Task.Run(Serve);
    }

    public Uri LoginUrl { get; }

    public string GameUrl { get; }

    public string MinVersion { get; set; } = "1.1.4";

    public string CurVersion { get; set; } = "1.1.4";

    public string UpdateLink { get; set; } = "https://store.example/bramquill";

    public int ServerState { get; set; } = 1;

    public string MaintenanceMessage { get; set; } = string.Empty;

    public bool EmptyServerList { get; set; }

    /// <summary>Status to answer the first calls of a command with, before answering normally.</summary>
    public Dictionary<string, (int Status, int Times)> Failures { get; } = [];

    public int Calls(string command)
    {
        lock (calls)
        {
            return calls.GetValueOrDefault(command);
        }
    }

    public void Dispose()
    {
        // Cancelling comes first, then closing makes the pending wait for a request throw, which
        // Serve takes as its signal to return.
        stop.Cancel();
        listener.Close();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // The last part of the path is the command, so /game/Check gives "Check".
            var command = context.Request.Url!.Segments[^1];
            int n;
            lock (calls)
            {
                n = calls[command] = calls.GetValueOrDefault(command) + 1;
            }

            // With Times at 2, calls 1 and 2 get the failure status and call 3 the normal answer.
            // Refused calls are counted as well.
            var (status, body) = Failures.TryGetValue(command, out var f) && n <= f.Times
                ? (f.Status, "{\"response\":\"refused\"}")
                : (200, "{\"response\":" + Answer(command) + "}");
            var bytes = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = status;
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    /// <summary>
    /// Three dollar signs make triple braces the placeholders, so the double braces that close the
    /// JSON stay literal. Unknown commands get an empty object.
    /// </summary>
    private string Answer(string command) => command switch
    {
        "Check" => $$$"""{"provider":{"provider":"googleplay","update_link":"{{{UpdateLink}}}","min_version":"{{{MinVersion}}}","cur_version":"{{{CurVersion}}}"},"server":[{{{(EmptyServerList ? string.Empty : Server())}}}]}""",
        "Login" => $$$"""{"server":{"id":1,"state":{{{ServerState}}},"message":"{{{MaintenanceMessage}}}"}}""",
        _ => "{}",
    };

    private string Server() =>
        $$"""{"id":1,"state":{{ServerState}},"available":true,"is_live":true,"code":"local","name":"브람퀼","desc":"","game_url":"{{GameUrl}}","is_membership":false}""";
}
