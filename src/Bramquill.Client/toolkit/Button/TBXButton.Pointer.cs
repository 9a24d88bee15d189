using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

public sealed partial class TBXButton
{
    public void OnPointerClick(PointerEventData eventData)
    {
        if (m_ButtonState == eButtonState.Disable)
        {
            return;
        }

        // A long press or a repeat replaces the click.
        if (!m_bClickEventFromDOWN && !m_bCheckPress_Complete && !m_bCheckPressRepeat_Complete && m_bDownEventStarted)
        {
            if (m_ScaleAnimateInClickEvent && m_ButtonType is eButtonType.SpriteScale or eButtonType.SpriteScaleAndColorTint)
            {
                showButtonDown_scale();
            }

            SendButtonEvent(m_ClickEventFunction);
            PlaySound(m_AudioClip_ClickSound);
        }

        m_bDownEventStarted = false;
        ResetPressTracking();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (m_ButtonState == eButtonState.Disable)
        {
            return;
        }

        setButtonDown();
        m_bDownEventStarted = true;
        ResetPressTracking();
        if (m_bClickEventFromDOWN)
        {
            SendButtonEvent(m_ClickEventFunction);
            PlaySound(m_AudioClip_ClickSound);
            return;
        }

        if (m_GO_ClickEvent != null && !string.IsNullOrEmpty(m_PressEventFunction))
        {
            m_bCheckPress = true;
            m_fCheckPressTime = PressDelay;
        }
        else if (m_GO_ClickEvent != null && !string.IsNullOrEmpty(m_PressRepeatFunction))
        {
            m_bCheckPressRepeat = true;
            m_fCheckPressRepeatTime = PressDelay;
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (m_ButtonState == eButtonState.Disable)
        {
            return;
        }

        setButtonNormal();
        if (m_bCheckPress_Complete)
        {
            SendButtonEvent(m_PressFinishedEventFunction);
        }

        // A release that does not become a click (it ended a scroll) must not leave a long press counting.
        m_bCheckPress = false;
        m_bCheckPressRepeat = false;
    }

    public void OnPointerEnter(PointerEventData eventData) => m_bIsInside = true;

    public void OnPointerExit(PointerEventData eventData)
    {
        m_bCheckPress = false;
        if (m_bCheckPressRepeat_Complete)
        {
            m_fCheckPressRepeatTime = m_fPressRepeatOutsideTime;
        }
        else
        {
            m_bCheckPressRepeat = false;
        }

        m_bIsInside = false;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_MainScrollRect != null)
        {
            // The press became a scroll: a click reported after it does nothing.
            m_bDownEventStarted = false;
            m_MainScrollRect.OnBeginDrag(eventData);
        }
    }

    public void OnDrag(PointerEventData eventData) => m_MainScrollRect?.OnDrag(eventData);

    public void OnEndDrag(PointerEventData eventData) => m_MainScrollRect?.OnEndDrag(eventData);

    public void OnScroll(PointerEventData eventData) => m_MainScrollRect?.OnScroll(eventData);

    public void OnInitializePotentialDrag(PointerEventData eventData) => m_MainScrollRect?.OnInitializePotentialDrag(eventData);

    /// <summary>The device back key pressed this button.</summary>
    public void OnBackButtonClick()
    {
        InitializeButton();
        var data = new PointerEventData();
        if (!m_bClickEventFromDOWN)
        {
            ShowButtonDown();
            m_bDownEventStarted = true;
            OnPointerClick(data);
            return;
        }

        // No pointer-up follows: the button stays down until its next state change.
        OnPointerDown(data);
        m_bDownEventStarted = false;
        ResetPressTracking();
    }

    public bool IsFirstPressRepeat() => !m_bCheckPressRepeat_Complete;

    public void onPressComplete()
    {
        m_bCheckPress = false;
        if (m_ButtonState == eButtonState.Disable)
        {
            m_bDownEventStarted = false;
            m_bCheckPress_Complete = false;
            return;
        }

        m_bCheckPress_Complete = true;
        SendButtonEvent(m_PressEventFunction);
        PlaySound(m_AudioClip_PressSound);
    }

    public void onPressRepeat()
    {
        if (m_ButtonState == eButtonState.Disable)
        {
            m_bCheckPressRepeat = false;
            m_bDownEventStarted = false;
            return;
        }

        m_fCheckPressRepeatTime = m_bIsInside ? m_fPressRepeatTime : m_fPressRepeatOutsideTime;
        setButtonDown();
        SendButtonEvent(m_PressRepeatFunction);
        PlaySound(m_AudioClip_PressRepeatSound);
        m_bCheckPressRepeat_Complete = true;
    }

    protected override void Update()
    {
        ApplyTweens();
        if (m_bCheckPress)
        {
            m_fCheckPressTime -= Time.deltaTime;
            if (m_fCheckPressTime <= 0)
            {
                onPressComplete();
            }
        }
        else if (m_bCheckPressRepeat)
        {
            m_fCheckPressRepeatTime -= Time.deltaTime;
            if (m_fCheckPressRepeatTime <= 0)
            {
                onPressRepeat();
            }
        }
    }

    protected override void OnDisable()
    {
        // A hidden button comes back in its default colour and normal scale.
        var reset = false;
        if (m_tweenColor is { IsPlaying: true })
        {
            m_tweenColor.ResetTween();
            reset = true;
        }

        if (m_tweenVector is { IsPlaying: true })
        {
            m_tweenVector.ResetTween();
            reset = true;
        }

        if (reset)
        {
            ApplyTweens();
        }

        ResetPressTracking();
    }

    private void ApplyTweens()
    {
        if (m_tweenColor != null)
        {
            Color colour = m_tweenColor.CurrentValue;
            if (TintTarget is { } g)
            {
                g.color = colour;
            }

            foreach (var sub in m_arrayColorTintSub ?? [])
            {
                sub.color = colour;
            }
        }

        if (m_tweenVector != null)
        {
            node.localScale = m_tweenVector.CurrentValue;
        }
    }

    private void ResetPressTracking()
    {
        m_bCheckPress = false;
        m_fCheckPressTime = 0;
        m_bCheckPress_Complete = false;
        m_bCheckPressRepeat = false;
        m_fCheckPressRepeatTime = 0;
        m_bCheckPressRepeat_Complete = false;
    }
}
