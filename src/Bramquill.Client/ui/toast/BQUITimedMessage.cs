using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// A notice that pops in, stays for its time and fades out, without blocking anything but taps on
/// itself. A new message replaces the one on screen and starts its time again.
/// </summary>
public abstract partial class BQUITimedMessage : Component
{
    public CanvasGroup m_CanvasGroup = null!;
    public Label m_Text_Message = null!;
    public float m_fWaitTime;

    /// <summary>What a tap leaves of the time: the fade-out.</summary>
    private const float TapLeftTime = 0.1f;

    protected abstract float ShowTime { get; }

    protected abstract float FadeInTime { get; }

    protected abstract float FadeOutTime { get; }

    /// <summary>The log line's prefix.</summary>
    protected abstract string LogPrefix { get; }

    /// <summary>Starts the pop of the visual part's scale.</summary>
    protected abstract void StartScaleChain(TBXTweenManager tweens, Node visual);

    public void ShowMessage(string strMsg)
    {
        node.SetActive(true);
        m_Text_Message.text = strMsg;
        FitPlate();
        m_CanvasGroup.alpha = 0;
        m_fWaitTime = ShowTime;
        StartScaleChain(TBXTweenManager.Instance, m_CanvasGroup.node);
        Debug.Log(LogPrefix + strMsg);
    }

    public void HideMessage()
    {
        node.SetActive(false);
        m_CanvasGroup.alpha = 0;
        m_fWaitTime = 0;
    }

    public void OnButtonClick_close(Node sender)
    {
        if (m_fWaitTime > TapLeftTime)
        {
            m_fWaitTime = TapLeftTime;
        }
    }

    public void IniializeUI() => node.SetActive(false);

    protected override void Update()
    {
        if (m_fWaitTime > 0)
        {
            m_fWaitTime -= Time.deltaTime;
            if (m_fWaitTime <= 0)
            {
                HideMessage();
                return;
            }
        }

        var w = m_fWaitTime;
        m_CanvasGroup.alpha = w >= ShowTime - FadeInTime ? (ShowTime - w) / FadeInTime
            : w < FadeOutTime ? w / FadeOutTime
            : 1;
    }
}
