namespace Bramquill.Client.Net;

/// <summary>Which server addresses the client may talk to.</summary>
public static class NetworkAddress
{
    /// <summary>HTTPS anywhere; plain HTTP only to this machine, so a session cookie never crosses a network in clear.</summary>
    public static bool IsAllowed(string strUrl) =>
        Uri.TryCreate(strUrl, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public static bool IsLoopback(string strUrl) =>
        Uri.TryCreate(strUrl, UriKind.Absolute, out var uri) && uri.IsLoopback;
}
