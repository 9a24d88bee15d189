using Bramquill.Client.Net;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;

namespace Bramquill.Client.Tests.State;

/// <summary>A store test whose game server is a <see cref="TableServer"/>.</summary>
internal sealed class TablesTest : IDisposable
{
    public TablesTest()
    {
        Server = new TableServer();
        T = new StoreTest(Server.Base + "/game/");
        Connect();
    }

    public TableServer Server { get; }

    public StoreTest T { get; }

    public static BQGameData Root => StoreTest.Root;

    public static string FilePath(BQGameData_ModelData.eModel eKey) => BQGameData_ModelData.GetModelFilePath((int)eKey);

    /// <summary>The next start of the game on this device.</summary>
    public void Restart()
    {
        T.Restart();
        Connect();
    }

    /// <summary>Runs a load until it completes; false when it stopped (a box is open instead).</summary>
    public bool Load(double seconds = 20)
    {
        var done = false;
        Root.LoadModelData(() => done = true);
        NetTest.RunUntil(() => done || T.Net.Open != null, seconds);
        return done;
    }

    /// <summary>Runs frames until the queue is empty and nothing is left for the tween delays.</summary>
    public static void Settle() => NetTest.RunFrames();

    private void Connect() => BQNetwork_http.Instance.SetGameServerUrl(Server.Base);

    public void Dispose()
    {
        T.Dispose();
        Server.Dispose();
    }
}
