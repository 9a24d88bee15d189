using Microsoft.AspNetCore.Http;

namespace Bramquill.Driver.Monkey;

/// <summary>Handles a request with its reply held back, so that the reply can be changed before it is sent.</summary>
public static class HeldReply
{
    /// <summary>The reply body the handler wrote; the status and headers stay on the response, nothing is sent yet.</summary>
    public static async Task<byte[]> HandleAsync(HttpContext http, RequestDelegate next)
    {
        var real = http.Response.Body;
        using var buffer = new MemoryStream();
        http.Response.Body = buffer;
        try
        {
            await next(http);
        }
        finally
        {
            http.Response.Body = real;
        }

        return buffer.ToArray();
    }

    /// <summary>Sends <paramref name="bytes"/> as the whole reply.</summary>
    public static async Task SendAsync(HttpContext http, ReadOnlyMemory<byte> bytes)
    {
        http.Response.ContentLength = bytes.Length;
        await http.Response.Body.WriteAsync(bytes);
    }
}
