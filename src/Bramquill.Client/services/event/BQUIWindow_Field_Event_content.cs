using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_EventData;

namespace Bramquill.Client.Services;

/// <summary>
/// One row of the events list: the event's text, outlined cyan on a plate lit from within while it applies, and
/// dim brown on dimmed parchment while it waits, so that what applies is the brightest row.
/// </summary>
public sealed class BQUIWindow_Field_Event_content : Component
{
    public const string PeriodType = "period";

    public Label m_Text_Event = null!;
    public string m_strType = string.Empty;
    public string m_strDetailType = string.Empty;
    public int m_nRate;
    public bool m_bIsInEvent;

    /// <summary>The row's plate, lit behind an applying event and dimmed parchment behind a waiting one.</summary>
    public Image? Plate { get; set; }

    public void ShowContents_time(c_time_event timeEvent, c_time_event_detail detail) =>
        show(timeEvent.type, detail.type, detail.rate, detail.content, detail.m_bIsInEvent);

    public void ShowContents_day(c_day_event dayEvent, c_day_event_detail detail) =>
        show(dayEvent.type, detail.type, detail.rate, detail.content, detail.m_bIsInEvent);

    public void ShowContents_period(c_period_event periodEvent) =>
        show(PeriodType, periodEvent.type, 0, periodEvent.content, periodEvent.m_bIsInEvent);

    public void StartRefresh() => m_bIsInEvent = false;

    public void RefreshIsInEvent(bool bIsInEvent) => m_bIsInEvent |= bIsInEvent;

    /// <summary>The colour of a row that applies now.</summary>
    public static readonly Color InEventColor = new(0, 1, 1, 1);

    /// <summary>The colour of a row that waits its hour or day.</summary>
    public static readonly Color WaitingColor = new Color32(110, 89, 52, 255);

    /// <summary>An applying row is cyan; a period event that no longer applies leaves the list; any other row waits in brown.</summary>
    public void EndRefresh()
    {
        if (m_bIsInEvent)
        {
            m_Text_Event.color = InEventColor;
            m_Text_Event.outlineColor = Outline;
            m_Text_Event.outlineWidth = OutlineWidth;
            SetPlate("panel_lit", Color.white);
        }
        else if (m_strType == PeriodType)
        {
            node.SetActive(false);
        }
        else
        {
            m_Text_Event.color = WaitingColor;
            m_Text_Event.outlineColor = null;
            SetPlate("panel", UnlitPlate);
        }
    }

    // Pure cyan fades into the lit plate; a deep outline keeps each stroke apart from it.
    private static readonly Color Outline = Color.Hex("#06283a");
    private const float OutlineWidth = 2f;

    // A waiting row's parchment is dimmed a little, so that the lit one is plainly the brightest.
    private static readonly Color UnlitPlate = new(0.88f, 0.88f, 0.88f, 1);

    public bool IsSameEvent(string strType, string strDetailType, int nRate) =>
        m_strType == strType && m_strDetailType == strDetailType && m_nRate == nRate;

    private void SetPlate(string sprite, Color tint)
    {
        if (Plate != null)
        {
            Plate.spriteKey = Theme.Art + sprite;
            Plate.color = tint;
        }
    }

    private void show(string strType, string strDetailType, int nRate, string strContent, bool bIsInEvent)
    {
        node.SetActive(true);
        (m_strType, m_strDetailType, m_nRate) = (strType, strDetailType, nRate);
        m_Text_Event.text = strContent;
        RefreshIsInEvent(bIsInEvent);
    }
}
