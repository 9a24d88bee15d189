using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// Base of every window: its state, the pop, shrink and fade animations, the dimmer, the back button
/// registered while it shows, one-time start and end callbacks and a per-frame hook. Windows live as
/// long as their scene and are shown and hidden, never destroyed.
/// </summary>
public partial class BQUIwindow : Component
{
    public enum eWindowState
    {
        none = 0,
        show_anim = 1,
        show = 2,
        hide_anim = 3,
        hide = 4,
    }

    public delegate void windowDelegate();

    /// <summary>The frame time of the step taken at once when an animation starts.</summary>
    public const float FixedTimeStep = 0.02f;

    public sWindow_anim m_WindowsAnim = sWindow_anim.defaultWindowAnim;
    public TBXButton? m_BackButton;
    public bool m_bInitialized;
    public eWindowState m_windowState;
    public float m_fWindowAnimTime;
    public Vector3 m_vOrgWindow;
    public CanvasGroup? m_canvasgroup;
    public windowDelegate? m_onetimedelegate_startwindow;
    public windowDelegate? m_onetimedelegate_endwindow;

    public void ShowWindow()
    {
        InitializeOnce();
        if (m_WindowsAnim.m_bUseAnim_Show)
        {
            m_windowState = eWindowState.show_anim;
            m_fWindowAnimTime = 0;
            node.SetActive(true);
            StepShowAnim(FixedTimeStep);
        }
        else
        {
            m_windowState = eWindowState.show;
            node.SetActive(true);
            SetDimmerAlpha(1);
        }

        onStartWindow_setBackbutton();
        onStartWindow();
        var onStart = m_onetimedelegate_startwindow;
        m_onetimedelegate_startwindow = null;
        onStart?.Invoke();
    }

    /// <summary>
    /// Shrinks a shown window away; anything else (still popping, already hidden) ends at once, and an
    /// already hidden window runs its end steps again.
    /// </summary>
    public void HideWindow()
    {
        InitializeOnce();
        if (IsShowing())
        {
            onPreEndWindow();
        }

        if (m_WindowsAnim.m_bUseAnim_Hide && m_windowState == eWindowState.show)
        {
            m_windowState = eWindowState.hide_anim;
            m_fWindowAnimTime = 0;
            StepHideAnim(FixedTimeStep);
            return;
        }

        m_windowState = eWindowState.hide;
        node.SetActive(false);
        SetDimmerAlpha(1);
        RunEndSteps();
    }

    /// <summary>Switches the window off at once; only a showing window runs its end steps.</summary>
    public void HideWindowForce()
    {
        var wasShowing = IsShowing();
        node.SetActive(false);
        if (!wasShowing)
        {
            return;
        }

        m_windowState = eWindowState.hide;
        SetDimmerAlpha(1);
        RunEndSteps();
    }

    public bool IsShowing() => m_windowState is eWindowState.show_anim or eWindowState.show;

    /// <summary>Called once by the screen or overlay that owns the window when its scene starts.</summary>
    public void IniializeUI()
    {
        if (m_bInitialized)
        {
            return;
        }

        InitializeOnce();
        node.SetActive(false);
        m_windowState = eWindowState.hide;
    }

    public void SetOneTimeDelegate_StartWindow(windowDelegate onStart) => m_onetimedelegate_startwindow = onStart;

    public void SetOneTimeDelegate_EndWindow(windowDelegate onEnd) => m_onetimedelegate_endwindow = onEnd;

    /// <summary>Sets the object the window pops out of and shrinks back into; null pops in place.</summary>
    public void SetAnimFrom(Node? goAnimFrom)
    {
        m_WindowsAnim.m_GO_ShowFrom = goAnimFrom;
        m_WindowsAnim.m_GO_HideTo = goAnimFrom;
    }

    protected virtual void onInitializeWindow()
    {
    }

    protected virtual void onStartWindow()
    {
    }

    protected virtual void onStartWindow_setBackbutton()
    {
        if (m_BackButton != null)
        {
            BQUIBackButtonManager.Instance.AddBackbutton(this, m_BackButton, null);
        }
    }

    protected virtual void onPreEndWindow()
    {
    }

    protected virtual void onEndWindow()
    {
    }

    protected virtual void onEndWindow_resetBackbutton() => BQUIBackButtonManager.Instance.RemoveBackbutton(this);

    public virtual void OnButtonClick_Close(Node sender) => HideWindow();

    public virtual void OnButtonClick_Back(Node sender) => HideWindow();

    protected virtual void onTick(float fDeltaTime)
    {
    }

    protected virtual void onFinishedWindowAnimShow()
    {
    }

    protected virtual void onFinishedWindowAnimHide()
    {
    }

    /// <summary>A window left active in a layout stays hidden until it is shown.</summary>
    protected override void Awake()
    {
        if (!m_bInitialized)
        {
            IniializeUI();
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (m_windowState == eWindowState.hide_anim)
        {
            StepHideAnim(dt);
        }
        else if (m_windowState == eWindowState.show_anim)
        {
            StepShowAnim(dt);
        }

        if (node.activeInHierarchy)
        {
            onTick(dt);
        }
    }

    private void InitializeOnce()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        m_windowState = eWindowState.none;
        m_fWindowAnimTime = 0;
        m_canvasgroup = node.GetComponent<CanvasGroup>();
        m_vOrgWindow = AnimatedFrame.position;
        onInitializeWindow();
    }

    private void RunEndSteps()
    {
        onEndWindow();
        onEndWindow_resetBackbutton();
        var onEnd = m_onetimedelegate_endwindow;
        m_onetimedelegate_endwindow = null;
        onEnd?.Invoke();
    }
}
