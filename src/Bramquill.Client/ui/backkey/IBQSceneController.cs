namespace Bramquill.Client.UI;

/// <summary>
/// The title or main-scene controller as the interface sees it. It registers itself with
/// <see cref="BQUIBackButtonManager.SetSceneController"/> when it is created; a destroyed one counts as absent.
/// </summary>
public interface IBQSceneController
{
    /// <summary>The back key with no window open: the active screen, a running battle or the quit question.</summary>
    void OnBackButtonClicked();

    /// <summary>Ends the game the way this scene quits.</summary>
    void ForceQuit();
}

/// <summary>What the main scene adds: the intro and the field tutorial come before the windows.</summary>
public interface IBQMainSceneController : IBQSceneController
{
    /// <summary>The intro's skip button while the intro plays and may be skipped; otherwise null.</summary>
    TBXButton? GetIntroSkipButton();

    /// <summary>
    /// True while the field tutorial plays unpaused in field mode and shows a focus frame, has its touch
    /// blocker up, or the field's script viewer is showing.
    /// </summary>
    bool IsTutorialHoldingBackKey();

    /// <summary>The tutorial's opening stretch, in which its own back handler answers.</summary>
    bool IsInTutorialMode_untilReward();

    void OnBackButtonClicked_tutorial();
}
