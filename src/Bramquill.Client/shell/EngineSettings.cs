using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>What both scene controllers set first: an awake screen, one touch at a time, 60 frames a second without vertical sync.</summary>
internal static class EngineSettings
{
    public static void Apply()
    {
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        Input.multiTouchEnabled = false;
        Application.targetFrameRate = 60;
        QualitySettings.vSyncCount = 0;
    }
}
