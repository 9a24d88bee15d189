namespace Bramquill.Client.Shell;

/// <summary>
/// What a host has to ask the player before play can begin (a save that does not read, say), in the game's top
/// message box over the title: quit, or go on as the host offers. The back key quits.
/// </summary>
public static class HostQuestion
{
    public const string QuitLabel = "종료";

    /// <summary>Shows the question over the title; false when no title is up to show it.</summary>
    public static bool Ask(string title, string message, string goLabel, Action onGo)
    {
        var box = BQUICommonUI.Instance?.m_MessageBox_top;
        box?.ShowMessageBox_with_buttontext(title, message, () => onGo(), ShellBoxes.FadeAndQuit, goLabel, QuitLabel);
        return box != null;
    }

    /// <summary>Says what stops the game; its one button quits.</summary>
    public static bool Tell(string title, string message)
    {
        var box = BQUICommonUI.Instance?.m_MessageBox_top;
        box?.ShowMessageBox_OneButton_with_buttontext(title, message, ShellBoxes.FadeAndQuit, QuitLabel);
        return box != null;
    }
}
