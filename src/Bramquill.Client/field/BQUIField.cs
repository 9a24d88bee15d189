using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>
/// The field hub, the home screen of the main scene. This form shows the player's standing, the notice
/// ticker and the event marks; the menu, the world map and the windows build on it.
/// </summary>
public sealed partial class BQUIField : ScreenRoot
{
    private static BQUIField? m_instance;

    public BQUIField_NoticeBanner m_NoticeBanner = null!;
    public Node m_GO_EventShadow = null!;
    public Node m_Button_TokenEvent = null!;
    public Label m_Text_Player = null!;

    static BQUIField() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIField? Instance => m_instance == null ? null : m_instance;

    public void InitializeFieldUI()
    {
        m_NoticeBanner.EndUI();
        SwitchOff();
    }

    /// <summary>Switches the hub on and fades in; then the ticker starts and the shell's automatic requests run.</summary>
    public void StartUI()
    {
        m_GO_EventShadow.SetActive(false);
        m_Button_TokenEvent.SetActive(false);
        RefreshCounters();
        SwitchOn(() =>
        {
            m_NoticeBanner.StartUI();
            BQGameMain.Instance?.OnFieldSendAutoPackets();
        });
    }

    public void EndUI()
    {
        m_NoticeBanner.EndUI();
        m_GO_EventShadow.SetActive(false);
        SwitchOff();
    }

    public void TurnOn_EventShadow() => m_GO_EventShadow.SetActive(true);

    public void TurnOff_EventShadow() => m_GO_EventShadow.SetActive(false);

    public void TurnOn_TokenEvent() => m_Button_TokenEvent.SetActive(true);

    public void TurnOff_TokenEvent() => m_Button_TokenEvent.SetActive(false);

    /// <summary>Redraws the player's name; the counters redraw themselves.</summary>
    public void RefreshCounters() => m_Text_Player.text = BQGameData.Instance.PlayerData.Player.GetName();

    protected override void Construct() => m_instance = this;
}
