/*
 * Stands in for the game's message boxes and wait display, so a test can read what was shown and
 * answer it. Each show call adds a Box with its callbacks and returns at once. The newest box
 * counts as the open one until Press takes it out of the list and runs the callback of the button
 * with the given label.
 */
using Bramquill.Client.Net;

namespace Bramquill.Client.Tests.Net;

/// <summary>Keeps every box the transport shows, and presses its buttons by label.</summary>
internal sealed class RecordingNetworkUI : INetworkUI
{
    public sealed record Box(string Title, string Text, string Ok, string? Cancel, Action? OnOk, Action? OnCancel);

    public List<Box> Boxes { get; } = [];

    public List<float> WaitShown { get; } = [];

    public int WaitHidden { get; private set; }

    public int Quits { get; private set; }

    public Box? Open => Boxes.Count > 0 ? Boxes[^1] : null;

    public void ShowMessageBox(string strTitle, string strMsg, Action? onOk, Action? onCancel, string strOk, string strCancel) =>
        Boxes.Add(new Box(strTitle, strMsg, strOk, strCancel, onOk, onCancel));

    /// <summary>
    /// Cancel is null here, which is how a test tells a one-button box from a two-button one.
    /// </summary>
    public void ShowMessageBoxOneButton(string strTitle, string strMsg, Action? onOk) =>
        Boxes.Add(new Box(strTitle, strMsg, "확인", null, onOk, null));

    public void ShowWaitServer(float fMinTime) => WaitShown.Add(fMinTime);

    public void HideWaitServer() => WaitHidden++;

    public void ShowWaitServerGameService(Action onCancelClick)
    {
    }

    public void ForceQuit() => Quits++;

    /// <summary>Closes the open box through the button with this label.</summary>
    public void Press(string label)
    {
        var box = Open ?? throw new InvalidOperationException("No box is open.");
        // Removed before its callback runs, so a box the callback shows is left standing as the
        // open one.
        Boxes.Remove(box);
        if (box.Ok == label)
        {
            box.OnOk?.Invoke();
        }
        else if (box.Cancel == label)
        {
            box.OnCancel?.Invoke();
        }
        else
        {
            throw new InvalidOperationException($"The box \"{box.Title}\" has no button \"{label}\".");
        }
    }
}
