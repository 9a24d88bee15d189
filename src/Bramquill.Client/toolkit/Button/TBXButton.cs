using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>
/// The button of every window: press feedback by type, and click, long press and press repeat delivered
/// by handler name to a target object, with the button's own object as the argument.
/// </summary>
public sealed partial class TBXButton : Component, IInteractable,
    IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IInitializePotentialDragHandler
{
    public enum eButtonType
    {
        None = 0,
        SpriteScale = 1,
        ColorTint = 2,
        SpriteSwap = 3,
        SpriteScaleAndColorTint = 4,
    }

    public enum eButtonState
    {
        Normal = 0,
        Down = 1,
        Disable = 2,
    }

    private const float PressDelay = 1.0f;
    private const float SoundVolumeScale = 0.3f;

    // Layout settings.
    public eButtonType m_ButtonType = eButtonType.SpriteScale;
    public sButton_Scale m_ButtonScale = sButton_Scale.defaultScale;
    public sButton_ColorTint m_ButtonColorTint = sButton_ColorTint.defaultColorTint;
    public sButton_SpriteSwap m_ButtonSpriteSwap = sButton_SpriteSwap.defaultSpriteSwap;
    public ScrollRect? m_MainScrollRect;
    public Node? m_GO_EnableImage;
    public Node? m_GO_DisableImage;
    public Node? m_GO_ToggleOnImage;
    public Node? m_GO_ClickEvent;
    public string m_ClickEventFunction = "OnButtonClick";
    public bool m_bClickEventFromDOWN;
    public AudioClip? m_AudioClip_ClickSound;
    public string m_PressEventFunction = string.Empty;
    public string m_PressFinishedEventFunction = string.Empty;
    public AudioClip? m_AudioClip_PressSound;
    public string m_PressRepeatFunction = string.Empty;
    public float m_fPressRepeatTime = 0.1f;
    public float m_fPressRepeatOutsideTime = 0.5f;
    public AudioClip? m_AudioClip_PressRepeatSound;
    public bool m_ScaleAnimateInClickEvent;
    public string m_UserData = string.Empty;

    // Run-time state.
    public Image? m_imageTarget;
    public Label? m_textTarget;
    public Vector3 m_vecNormalScale;
    public Graphic[]? m_arrayColorTintSub;
    public TBXTween_Color? m_tweenColor;
    public TBXTween_Vector3? m_tweenVector;
    public eButtonState m_ButtonState;
    public bool m_bIsOn;
    public bool m_bDownEventStarted;
    public bool m_bCheckPress;
    public float m_fCheckPressTime;
    public bool m_bCheckPress_Complete;
    public bool m_bCheckPressRepeat;
    public float m_fCheckPressRepeatTime;
    public bool m_bCheckPressRepeat_Complete;
    public bool m_bInitialized;
    public bool m_bIsInside;

    public bool IsInteractable => IsButtonEnabled();

    /// <summary>The graphic a colour type tints: the image, or else the text.</summary>
    private Graphic? TintTarget => m_imageTarget != null ? m_imageTarget : m_textTarget;

    protected override void Awake() => InitializeButton();

    protected override void OnCloned(Component source)
    {
        // A copy sets itself up anew on its own object; the template's tweens stay the template's.
        m_bInitialized = false;
        m_tweenColor = null;
        m_tweenVector = null;
        m_arrayColorTintSub = null;
        m_imageTarget = null;
        m_textTarget = null;
    }

    public void InitializeButton()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        m_imageTarget = node.GetComponent<Image>();
        m_textTarget = node.GetComponent<Label>();
        m_vecNormalScale = node.localScale;
        m_arrayColorTintSub = null;
        m_tweenColor = null;
        m_tweenVector = null;

        if (m_ButtonType == eButtonType.ColorTint)
        {
            m_tweenColor = TBXTween_Color.CreateInstance(node);
            if (m_imageTarget != null)
            {
                m_tweenColor.SetDefaultValue(m_imageTarget.color);
            }
        }

        if (m_ButtonType is eButtonType.ColorTint or eButtonType.SpriteScaleAndColorTint && m_ButtonColorTint.m_SubActor != null)
        {
            m_arrayColorTintSub = [.. m_ButtonColorTint.m_SubActor.GetComponents<Graphic>()];
        }

        if (m_ButtonType is eButtonType.SpriteScale or eButtonType.SpriteScaleAndColorTint)
        {
            m_tweenVector = TBXTween_Vector3.CreateInstance(node);
            m_tweenVector.SetDefaultValue(m_vecNormalScale);
        }

        SetButtonNormalOn(false);
        setButtonNormal();

        // Outside a scroll view a button clicks at once; inside one, a press may still become a scroll.
        if (m_MainScrollRect == null)
        {
            m_bClickEventFromDOWN = true;
        }
        else
        {
            m_ScaleAnimateInClickEvent = true;
        }
    }

    public void SetButtonEnable()
    {
        InitializeButton();
        setButtonNormal();
    }

    public void SetButtonDisable()
    {
        InitializeButton();
        setButtonDisable();
        m_bDownEventStarted = false;
    }

    public void SetButtonEnableDisable(bool bEnable)
    {
        if (bEnable)
        {
            SetButtonEnable();
        }
        else
        {
            SetButtonDisable();
        }
    }

    public bool IsButtonEnabled() => m_ButtonState != eButtonState.Disable;

    public void SetButtonNormalOn(bool bOn)
    {
        InitializeButton();
        m_bIsOn = bOn;
        m_GO_ToggleOnImage?.SetActive(bOn);
    }

    public bool GetButtonNormalOn() => m_bIsOn;

    private void SendButtonEvent(string handlerName)
    {
        if (m_GO_ClickEvent != null && !string.IsNullOrEmpty(handlerName))
        {
            m_GO_ClickEvent.SendMessage(handlerName, node);
        }
    }

    private static void PlaySound(AudioClip? clip)
    {
        if (clip != null)
        {
            TBXSoundManager.Instance.PlayFX_volumeScale(clip, SoundVolumeScale);
        }
    }
}
