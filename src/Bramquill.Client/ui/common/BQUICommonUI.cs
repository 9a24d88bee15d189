using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// The overlay above every screen of a scene: fades, both message boxes, toasts, quest messages, the
/// urgent banner, the wait blocker and the loading screen. Each scene builds one; the newest is the instance.
/// </summary>
public sealed partial class BQUICommonUI : Component
{
    public delegate void FadeCompleteDelegate();

    private static BQUICommonUI? m_instance;

    public Image m_Image_Fade_All = null!;
    public BQUIwindow? m_OptionWindow;
    public BQUIMessageBox m_MessageBox = null!;
    public BQUIMessageBox m_MessageBox_top = null!;
    public BQUIToastMessage m_ToastMessage = null!;
    public BQUIQuestMessage m_QuestMessage = null!;
    public BQUIToastMessage2 m_ToastMessage2 = null!;
    public BQUIUrgentMessage m_UrgentMessage = null!;
    public BQUIWaitServer m_WaitServer = null!;
    public BQUILoading m_Loading = null!;
    public FadeCompleteDelegate? m_delegate_CompleteFadeIn_All;
    public FadeCompleteDelegate? m_delegate_CompleteFadeOut_All;

    /// <summary>The overlay of the live scene; null once that scene is gone.</summary>
    public static BQUICommonUI? Instance => m_instance == null ? null : m_instance;

    /// <summary>True while a fade or the wait blocker is up: then only the top box hears the back key.</summary>
    public bool CannotUseBackButton() => m_Image_Fade_All.node.activeSelf || m_WaitServer.node.activeSelf;

    protected override void Construct()
    {
        m_instance = this;
        NetworkUI.Use(this);
    }

    protected override void Awake()
    {
        FadeOut_All_now(Color.black);
        m_OptionWindow?.IniializeUI();
        m_MessageBox.IniializeUI();
        m_MessageBox_top.IniializeUI();
        m_ToastMessage.IniializeUI();
        m_ToastMessage2.IniializeUI();
        m_UrgentMessage.IniializeUI();
        m_WaitServer.HideWaitServer();
        m_Loading.IniializeUI();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_instance, this))
        {
            m_instance = null;
        }

        // Between scenes the transport logs its boxes rather than reach a destroyed overlay.
        if (ReferenceEquals(NetworkUI.Current, this))
        {
            NetworkUI.Use(new HeadlessNetworkUI());
        }
    }
}
