using Bramquill.Client.Net;
using Bramquill.Client.UI;

namespace Bramquill.Driver;

public sealed partial class HeadlessGame
{
    /// <summary>No request is queued and nothing holds the back key: the game waits for the player.</summary>
    public static bool IsQuiet => BQNetwork.Instance.Queue.Count == 0 && BQUICommonUI.Instance?.CannotUseBackButton() == false;

    /// <summary>Steps until the game is quiet; false when the wait runs out.</summary>
    public bool StepUntilQuiet() => StepUntil(() => IsQuiet);

    /// <summary>Taps <paramref name="button"/> and steps until its window has shown and the game is quiet.</summary>
    public T Open<T>(string button, Func<T> window)
        where T : BQUIwindow
    {
        Tap(button);
        StepUntil(() => window().m_windowState == BQUIwindow.eWindowState.show && IsQuiet);
        return window();
    }
}
