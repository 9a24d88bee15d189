using System.Globalization;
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
    public Label m_Text_Counters = null!;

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

    /// <summary>Redraws the player's name, level and balances.</summary>
    public void RefreshCounters()
    {
        var player = BQGameData.Instance.PlayerData.Player;
        m_Text_Player.text = string.Format(CultureInfo.InvariantCulture, "Lv.{0}  {1}", player.level, player.GetName());
        m_Text_Counters.text = string.Format(
            CultureInfo.InvariantCulture,
            "골드 {0:n0}    식량 {1:n0}/{2:n0}    다이아 {3:n0}",
            player.gold,
            player.GetCurrentFood(),
            player.max_food,
            player.cash);
    }

    protected override void Construct() => m_instance = this;
}
