/*
 * Answers real HTTP requests on a loopback port with whatever the test's Handler returns. The
 * constructor starts the listener and then one background loop, which reads a request, records it
 * in Requests, calls Handler and writes the reply before it takes the next. A Handler that blocks
 * therefore holds back later requests too. Dispose stops the listener, which ends the loop's wait.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Bramquill.Client.Tests.Net;

/// <summary>A loopback HTTP server whose replies each test scripts.</summary>
internal sealed class TestServer : IDisposable
{
    public sealed record Received(string Path, string Body, string? Cookie, string? ContentType);

    public sealed record Reply(int Status, byte[] Body, params (string Name, string Value)[] Headers)
    {
        public static Reply Text(int status, string body, params (string, string)[] headers) => new(status, Encoding.UTF8.GetBytes(body), headers);
    }

    private readonly HttpListener listener;
    private readonly Task loop;

    public TestServer()
    {
        listener = TestSharing.LoopbackListener.Start("/", out var port);
        Port = port;
        loop = Task.Run(Serve);
    }

    public int Port { get; }

    /// <summary>Where the game's servers live on this one: login at /game/, game at the same base.</summary>
    public string Base => $"http://127.0.0.1:{Port}";

    public string LoginUrl => Base + "/game/";

    /// <summary>
    /// Concurrent because the loop adds to it on another thread while the test reads it.
    /// </summary>
    public ConcurrentQueue<Received> Requests { get; } = new();

    public Func<Received, Reply> Handler { get; set; } = _ => Reply.Text(200, "{\"response\":{}}");

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext ctx;
            try
            {
                ctx = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Stopping the listener makes the pending wait throw, and that is the loop's
                // normal way out.
                return;
            }

            using var reader = new StreamReader(ctx.Request.InputStream, Encoding.UTF8);
            var received = new Received(ctx.Request.Url!.AbsolutePath, await reader.ReadToEndAsync(), ctx.Request.Headers["Cookie"], ctx.Request.ContentType);
            // Recorded before Handler runs, so a test can see that a request arrived while its
            // reply is still held.
            Requests.Enqueue(received);
            var reply = Handler(received);
            ctx.Response.StatusCode = reply.Status;
            foreach (var (name, value) in reply.Headers)
            {
                ctx.Response.Headers.Add(name, value);
            }

            // An empty body writes nothing, as a 204 reply requires.
            if (reply.Body.Length > 0)
            {
                ctx.Response.ContentLength64 = reply.Body.Length;
                await ctx.Response.OutputStream.WriteAsync(reply.Body);
            }

            ctx.Response.Close();
        }
    }

    public void Dispose()
    {
        if (!listener.IsListening)
        {
            return;
        }

        listener.Stop();
        listener.Close();
        try
        {
            // Bounded, so a Handler that is still blocked can't hang the test run.
            loop.Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException)
        {
        }
    }
}
