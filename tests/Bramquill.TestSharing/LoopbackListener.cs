using System.Net;
using System.Net.Sockets;

namespace Bramquill.TestSharing;

/// <summary>HTTP listeners on free loopback ports, for test servers in processes that run side by side.</summary>
public static class LoopbackListener
{
    /// <summary>
    /// Starts a listener on a port the system has just handed out, at <paramref name="path"/>; a port another
    /// process takes between the asking and the starting is asked for again.
    /// </summary>
    public static HttpListener Start(string path, out int port)
    {
        for (var attempt = 1; ; attempt++)
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            var listener = new HttpListener();
            listener.Prefixes.Add($"http://127.0.0.1:{port}{path}");
            try
            {
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                listener.Close();
            }
        }
    }
}
