namespace Bramquill.Client.Tests.Net;

/// <summary>A test with its own loopback server standing in for both the login and the game server.</summary>
public abstract class ServerTest : IDisposable
{
    private protected ServerTest()
    {
        Server = new TestServer();
        T = new NetTest(Server.LoginUrl);
        NetTest.Http.SetGameServerUrl(Server.Base);
    }

    private protected TestServer Server { get; }

    private protected NetTest T { get; }

    public void Dispose()
    {
        T.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }
}
