using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

public sealed partial class TBXButton
{
    public void setButtonNormal()
    {
        EnterState(eButtonState.Normal);
        if (!HasTarget())
        {
            return;
        }

        switch (m_ButtonType)
        {
            case eButtonType.ColorTint:
                if (m_tweenColor!.IsPlaying)
                {
                    // Let a running tint finish, then tint back.
                    m_tweenColor.AddTween(m_ButtonColorTint.m_ColorNormal, m_ButtonColorTint.m_Duration, false);
                }
                else
                {
                    TintFromCurrent(m_ButtonColorTint.m_ColorNormal);
                }

                break;
            case eButtonType.SpriteSwap:
                SwapSprite(m_ButtonSpriteSwap.m_SpriteNormal);
                break;
            case eButtonType.SpriteScaleAndColorTint:
                SetColorsAtOnce(m_ButtonColorTint.m_ColorNormal);
                break;
        }
    }

    public void setButtonDown()
    {
        EnterState(eButtonState.Down);
        ShowButtonDown();
    }

    public void setButtonDisable()
    {
        EnterState(eButtonState.Disable);
        if (!HasTarget())
        {
            return;
        }

        switch (m_ButtonType)
        {
            case eButtonType.ColorTint:
                TintFromCurrent(m_ButtonColorTint.m_ColorDisable);
                break;
            case eButtonType.SpriteSwap:
                SwapSprite(m_ButtonSpriteSwap.m_SpriteDisable);
                break;
            case eButtonType.SpriteScaleAndColorTint:
                SetColorsAtOnce(m_ButtonColorTint.m_ColorDisable);
                break;
        }
    }

    /// <summary>The down visuals of the type, without changing the state.</summary>
    public void ShowButtonDown()
    {
        if (!HasTarget())
        {
            return;
        }

        switch (m_ButtonType)
        {
            case eButtonType.SpriteScale:
                if (!m_ScaleAnimateInClickEvent)
                {
                    showButtonDown_scale();
                }

                break;
            case eButtonType.ColorTint:
                TintFromCurrent(m_ButtonColorTint.m_ColorDown);
                break;
            case eButtonType.SpriteSwap:
                SwapSprite(m_ButtonSpriteSwap.m_SpriteDown);
                break;
            case eButtonType.SpriteScaleAndColorTint:
                SetColorsAtOnce(m_ButtonColorTint.m_ColorDown);
                if (!m_ScaleAnimateInClickEvent)
                {
                    showButtonDown_scale();
                }

                break;
        }
    }

    public void showButtonDown_scale()
    {
        if (m_tweenVector == null)
        {
            return;
        }

        var n = m_vecNormalScale;
        var f = m_ButtonScale.m_Factor;
        var d = m_ButtonScale.m_Duration;
        if (m_ButtonScale.m_JellyScale)
        {
            m_tweenVector.StartTween(n, new Vector3(n.X * f, n.Y * f, n.Z), d, TBXTween.eInterpType.jelly_damping, false);
        }
        else
        {
            m_tweenVector.StartTween(n, n * f, d / 2, TBXTween.eInterpType.linear, false);
            m_tweenVector.AddTween(n, d / 2, TBXTween.eInterpType.linear, false);
        }
    }

    private void EnterState(eButtonState state)
    {
        m_ButtonState = state;
        var enabledLook = state != eButtonState.Disable;
        m_GO_EnableImage?.SetActive(enabledLook);
        m_GO_DisableImage?.SetActive(!enabledLook);
    }

    /// <summary>False when the type has nothing to show its states on; the state still changes.</summary>
    private bool HasTarget() => m_ButtonType switch
    {
        eButtonType.SpriteSwap => m_imageTarget != null,
        eButtonType.ColorTint => TintTarget != null,
        _ => true,
    };

    private void TintFromCurrent(Color32 to)
    {
        var from = TintTarget is { } g ? (Color32)g.color : m_tweenColor!.CurrentValue;
        m_tweenColor!.StartTween(from, to, m_ButtonColorTint.m_Duration, false);
    }

    private void SetColorsAtOnce(Color32 colour)
    {
        if (TintTarget is { } g)
        {
            g.color = colour;
        }

        foreach (var sub in m_arrayColorTintSub ?? [])
        {
            sub.color = colour;
        }
    }

    private void SwapSprite(Sprite? sprite)
    {
        // The swap is switched on by having a normal sprite at all.
        if (m_ButtonSpriteSwap.m_SpriteNormal == null || m_imageTarget == null)
        {
            return;
        }

        m_imageTarget.sprite = sprite;
        if (m_ButtonSpriteSwap.m_SetNativeSize && sprite != null)
        {
            m_imageTarget.SetNativeSize();

            // Our pictures are drawn about their centre.
            node.pivot = new Vector2(0.5f, 0.5f);
        }
    }
}
