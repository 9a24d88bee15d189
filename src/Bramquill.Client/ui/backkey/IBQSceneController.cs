namespace Bramquill.Client.UI;

/// <summary>What the back key may find before the windows: nothing, or the intro or the tutorial.</summary>
public enum eBackKeyClaim
{
    /// <summary>The windows and then the scene get the key as usual.</summary>
    None = 0,

    /// <summary>The scene controller acted on the key itself (the intro's skip, the tutorial's handler).</summary>
    Taken = 1,

    /// <summary>The key goes straight to the scene's own back action, past every window.</summary>
    SceneFallback = 2,
}

/// <summary>
/// The title or main-scene controller as the interface sees it. It registers itself with
/// <see cref="BQUIBackButtonManager.SetSceneController"/> when it is created; a destroyed one counts as absent.
/// </summary>
public interface IBQSceneController
{
    /// <summary>Asked before the registered windows; the title always answers <see cref="eBackKeyClaim.None"/>.</summary>
    eBackKeyClaim ClaimBackKey();

    /// <summary>The back key with no window open: the active screen, a running battle or the quit question.</summary>
    void OnBackButtonClicked();

    /// <summary>Ends the game the way this scene quits.</summary>
    void ForceQuit();
}
