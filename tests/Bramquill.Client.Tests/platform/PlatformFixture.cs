using Bramquill.Client.Net;
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Platform;

/// <summary>A fresh engine with its own data folder, a sign-in blocker whose cancel can be pressed, and the log kept.</summary>
public abstract class PlatformFixture : EngineFixture
{
    protected PlatformFixture()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "bq-platform-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(DataDir);
        Application.persistentDataPath = DataDir;
        Application.platform = "desktop";
        NetworkUI.Use(Blocker);
        Debug.MessageReceived += (_, message, _) => Log.Add(message);
    }

    protected string DataDir { get; }

    protected override void CleanUp()
    {
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
            // A local record still being written from a worker as the test ends: the temp folder's own clean-up takes it.
        }
    }

    protected SignInBlocker Blocker { get; } = new();

    protected List<string> Log { get; } = [];

    /// <summary>Steps frames of 1/60 s until <paramref name="seconds"/> have passed.</summary>
    protected static void Wait(float seconds) => Step(1f / 60, (int)MathF.Ceiling(seconds * 60));

    protected int LogCount(string start) => Log.Count(l => l.StartsWith(start, StringComparison.Ordinal));

    protected sealed class SignInBlocker : INetworkUI
    {
        public Action? Cancel { get; private set; }

        public int Shown { get; private set; }

        public void ShowMessageBox(string strTitle, string strMsg, Action? onOk, Action? onCancel, string strOk, string strCancel)
        {
        }

        public void ShowMessageBoxOneButton(string strTitle, string strMsg, Action? onOk)
        {
        }

        public void ShowWaitServer(float fMinTime)
        {
        }

        public void HideWaitServer()
        {
        }

        public void ShowWaitServerGameService(Action onCancelClick)
        {
            Shown++;
            Cancel = onCancelClick;
        }

        public void ForceQuit()
        {
        }
    }
}
