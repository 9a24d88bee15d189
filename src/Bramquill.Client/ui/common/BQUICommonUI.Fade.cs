using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUICommonUI
{
    /// <summary>Completions run a little after the cross-fade, so the last frame of it is drawn.</summary>
    private const float FadeCompleteMargin = 1.1f;

    /// <summary>Reveals the screen; a fade started before it never completes.</summary>
    public void FadeIn_All(Color colFade, float fTime, FadeCompleteDelegate? delegateComplete)
    {
        m_delegate_CompleteFadeIn_All = delegateComplete;
        StartFade(colFade, 1, 0, fTime);
        Invoke(onFinished_FadeIn_All, fTime * FadeCompleteMargin);
    }

    /// <summary>Covers the screen; the fade image stays up, opaque, until a fade-in.</summary>
    public void FadeOut_All(Color colFade, float fTime, FadeCompleteDelegate? delegateComplete)
    {
        m_delegate_CompleteFadeOut_All = delegateComplete;
        StartFade(colFade, 0, 1, fTime);
        Invoke(onFinished_FadeOut_All, fTime * FadeCompleteMargin);
    }

    /// <summary>Covers the screen at once; pending fade completions still run.</summary>
    public void FadeOut_All_now(Color colFade)
    {
        m_Image_Fade_All.node.SetActive(true);
        m_Image_Fade_All.color = colFade;
        m_Image_Fade_All.CrossFadeAlpha(1, 0);
    }

    /// <summary>The screen is covered and no fade is under way to lift it; the fades are this overlay's only timed calls.</summary>
    public bool IsLeftCovered() => m_Image_Fade_All.node.activeSelf && !IsInvoking();

    private void StartFade(Color colFade, float fromAlpha, float toAlpha, float fTime)
    {
        m_Image_Fade_All.node.SetActive(true);
        m_Image_Fade_All.color = colFade;
        m_Image_Fade_All.SetCanvasAlpha(fromAlpha);
        m_Image_Fade_All.CrossFadeAlpha(toAlpha, fTime);
        CancelInvoke();
    }

    // Each completion empties its slot before calling, so a chained fade keeps the callback it stores.
    private void onFinished_FadeIn_All()
    {
        m_Image_Fade_All.node.SetActive(false);
        var complete = m_delegate_CompleteFadeIn_All;
        m_delegate_CompleteFadeIn_All = null;
        complete?.Invoke();
    }

    private void onFinished_FadeOut_All()
    {
        var complete = m_delegate_CompleteFadeOut_All;
        m_delegate_CompleteFadeOut_All = null;
        complete?.Invoke();
    }
}
