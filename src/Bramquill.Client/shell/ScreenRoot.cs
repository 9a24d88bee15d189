using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>
/// One of the main scene's four screens (field hub, dungeon, arena, war): switched off until the shell starts
/// it; a started screen fades itself in, an ended one switches itself off.
/// </summary>
public abstract class ScreenRoot : Component
{
    /// <summary>Switches the screen on and fades the whole screen in from black.</summary>
    protected void SwitchOn(BQUICommonUI.FadeCompleteDelegate? onFadedIn)
    {
        node.SetActive(true);
        BQUICommonUI.Instance?.FadeIn_All(Color.black, ShellTexts.FadeTime, onFadedIn);
    }

    protected void SwitchOff() => node.SetActive(false);

    /// <summary>Whether the screen is the one showing.</summary>
    public bool IsRunning => node.activeSelf;
}
