using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// Gives each press of the back key to exactly one receiver: the top message box, then (unless a fade or
/// the wait blocker is up) the normal box, the intro or tutorial, the window registered last, and finally
/// the scene controller.
/// </summary>
public sealed class BQUIBackButtonManager : Component
{
    public delegate bool actionDelegate();

    public struct sTarget
    {
        public BQUIwindow m_Window_Owner;
        public TBXButton? m_Button;
        public actionDelegate? m_OnClick;
    }

    private static BQUIBackButtonManager? m_instance;

    /// <summary>Registered targets in registration order; the last is the top.</summary>
    public readonly List<sTarget> m_listTarget = [];

    private IBQSceneController? m_SceneController;

    public static BQUIBackButtonManager Instance
    {
        get
        {
            if (m_instance == null)
            {
                var go = new Node(nameof(BQUIBackButtonManager));
                SceneManager.DontDestroyOnLoad(go);
                m_instance = go.AddComponent<BQUIBackButtonManager>();
            }

            return m_instance;
        }
    }

    /// <summary>The live scene controller, or null when none registered or its scene is gone.</summary>
    public IBQSceneController? SceneController =>
        m_SceneController is Component { IsDestroyed: true } ? null : m_SceneController;

    public void Initialize()
    {
    }

    public void SetSceneController(IBQSceneController controller) => m_SceneController = controller;

    public void AddBackbutton(BQUIwindow owner, TBXButton? button, actionDelegate? onClick)
    {
        RemoveBackbutton(owner);
        m_listTarget.Add(new sTarget { m_Window_Owner = owner, m_Button = button, m_OnClick = onClick });
    }

    public void RemoveBackbutton(BQUIwindow owner) => m_listTarget.RemoveAll(t => ReferenceEquals(t.m_Window_Owner, owner));

    public int GetBackButtonCount() => m_listTarget.Count;

    public BQUIwindow? GetFirstTargetWindow() => m_listTarget.Count > 0 ? m_listTarget[0].m_Window_Owner : null;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && BQUICommonUI.Instance is { } overlay)
        {
            OnBackKey(overlay);
        }
    }

    private void OnBackKey(BQUICommonUI overlay)
    {
        if (overlay.m_MessageBox_top.IsShowing())
        {
            overlay.m_MessageBox_top.OnBackButtonClicked();
            return;
        }

        if (overlay.CannotUseBackButton())
        {
            return;
        }

        if (overlay.m_MessageBox.IsShowing())
        {
            overlay.m_MessageBox.OnBackButtonClicked();
            return;
        }

        m_listTarget.RemoveAll(t => t.m_Window_Owner == null || !t.m_Window_Owner.IsShowing());
        var scene = SceneController;
        if (scene is IBQMainSceneController main)
        {
            if (main.GetIntroSkipButton() is { } skip)
            {
                skip.OnBackButtonClick();
                return;
            }

            if (main.IsTutorialHoldingBackKey())
            {
                if (main.IsInTutorialMode_untilReward())
                {
                    main.OnBackButtonClicked_tutorial();
                }
                else
                {
                    main.OnBackButtonClicked();
                }

                return;
            }
        }

        if (m_listTarget.Count == 0)
        {
            scene?.OnBackButtonClicked();
            return;
        }

        var top = m_listTarget[^1];
        if (top.m_Button is null)
        {
            top.m_OnClick?.Invoke();
            return;
        }

        // A hidden or disabled back button swallows the key: nothing below it is tried.
        if (top.m_Button != null && top.m_Button.node.activeInHierarchy && top.m_Button.IsButtonEnabled())
        {
            top.m_Button.OnBackButtonClick();
        }
    }
}
