using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_EventData;

namespace Bramquill.Client.Services;

/// <summary>
/// One row of the events list: the event's text, cyan on a dark plate while it applies and brown on parchment
/// while it waits, so that each colour lands on a ground it can be read on.
/// </summary>
public sealed class BQUIWindow_Field_Event_content : Component
{
    public const string PeriodType = "period";

    public Label m_Text_Event = null!;
    public string m_strType = string.Empty;
    public string m_strDetailType = string.Empty;
    public int m_nRate;
    public bool m_bIsInEvent;

    /// <summary>The row's plate, dark behind an applying event and parchment behind a waiting one.</summary>
    public Image? Plate { get; set; }

    public void ShowContents_time(c_time_event timeEvent, c_time_event_detail detail) =>
        show(timeEvent.type, detail.type, detail.rate, detail.content, detail.m_bIsInEvent);

    public void ShowContents_day(c_day_event dayEvent, c_day_event_detail detail) =>
        show(dayEvent.type, detail.type, detail.rate, detail.content, detail.m_bIsInEvent);

    public void ShowContents_period(c_period_event periodEvent) =>
        show(PeriodType, periodEvent.type, 0, periodEvent.content, periodEvent.m_bIsInEvent);

    public void StartRefresh() => m_bIsInEvent = false;

    public void RefreshIsInEvent(bool bIsInEvent) => m_bIsInEvent |= bIsInEvent;

    /// <summary>An applying row is cyan; a period event that no longer applies leaves the list; any other row waits in brown.</summary>
    public void EndRefresh()
    {
        if (m_bIsInEvent)
        {
            m_Text_Event.color = ThemeColors.Cyan;
            m_Text_Event.outlineColor = Outline;
            SetPlate("panel_dark");
        }
        else if (m_strType == PeriodType)
        {
            node.SetActive(false);
        }
        else
        {
            m_Text_Event.color = Waiting;
            m_Text_Event.outlineColor = null;
            SetPlate("panel");
        }
    }

    private static readonly Color Outline = new(0.08f, 0.05f, 0.12f, 0.85f);
    /// <summary>The brown of an event that waits.</summary>
    public static readonly Color Waiting = new Color32(110, 89, 52, 255);

    public bool IsSameEvent(string strType, string strDetailType, int nRate) =>
        m_strType == strType && m_strDetailType == strDetailType && m_nRate == nRate;

    private void SetPlate(string sprite)
    {
        if (Plate != null)
        {
            Plate.spriteKey = Theme.Art + sprite;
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
