using System.Net.Http.Headers;

namespace Bramquill.Client.Net;

/// <summary>What came back from one POST: status 0 and no headers when no reply arrived.</summary>
internal sealed record HttpReply(int nStatus, byte[] aBody, IReadOnlyList<KeyValuePair<string, string>>? headers);

/// <summary>One URL-encoded POST over real HTTP, off the main thread.</summary>
internal static class HttpExchange
{
    /// <summary>A reply larger than this, packed or unpacked, is refused rather than held in memory.</summary>
    public const int MaxReplyBytes = 64 * 1024 * 1024;

    /// <summary>How long one exchange may take, reply body included.</summary>
    internal static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>The clock that times <see cref="Timeout"/>; tests replace it.</summary>
    internal static TimeProvider Clock { get; set; } = TimeProvider.System;

    private static int inFlight;

    /// <summary>Exchanges sent and not yet answered or given up; one that ended counts until its end is posted to the main thread.</summary>
    internal static int InFlight => Volatile.Read(ref inFlight);

    private static readonly Lazy<HttpClient> ThroughProxy = new(() => CreateClient(useProxy: true));
    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(useProxy: false));

    /// <summary>
    /// Sends the form; <paramref name="onDone"/> gets the ended exchange on the main thread at the start of a frame,
    /// so that a reply is seen by the whole of a frame or by none of it.
    /// </summary>
    public static void Post(string strUrl, IReadOnlyList<KeyValuePair<string, string>> form, string strCookie, Action<Task<HttpReply>> onDone)
    {
        Interlocked.Increment(ref inFlight);
        SendAsync(strUrl, form, strCookie).ContinueWith(
            task =>
            {
                // Posted before the count drops: whoever sees nothing in flight finds the end already queued.
                MainThread.Post(() => onDone(task));
                Interlocked.Decrement(ref inFlight);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private static async Task<HttpReply> SendAsync(string strUrl, IReadOnlyList<KeyValuePair<string, string>> form, string strCookie)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, strUrl);
        request.Content = new FormUrlEncodedContent(form);
        request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded; charset=UTF-8");
        if (strCookie.Length > 0)
        {
            request.Headers.TryAddWithoutValidation("Cookie", strCookie);
        }

        // This machine is always reachable directly; proxies are for the outside.
        var client = NetworkAddress.IsLoopback(strUrl) ? Direct.Value : ThroughProxy.Value;
        using var cts = new CancellationTokenSource(Timeout, Clock);
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead, cts.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cts.Token).ConfigureAwait(false);
            return new HttpReply((int)response.StatusCode, body, CollectHeaders(response));
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return new HttpReply(0, [], null);
        }
    }

    /// <summary>Every header once, several values of one name joined by ",".</summary>
    private static List<KeyValuePair<string, string>> CollectHeaders(HttpResponseMessage response)
    {
        var list = new List<KeyValuePair<string, string>>();
        foreach (var (name, values) in response.Headers.NonValidated)
        {
            list.Add(new(name, string.Join(",", values)));
        }

        foreach (var (name, values) in response.Content.Headers.NonValidated)
        {
            list.Add(new(name, string.Join(",", values)));
        }

        return list;
    }

    private static HttpClient CreateClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseCookies = false,
            UseProxy = useProxy,
            AutomaticDecompression = System.Net.DecompressionMethods.None,
            AllowAutoRedirect = false,
        };
        return new HttpClient(handler) { Timeout = System.Threading.Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxReplyBytes };
    }
}
