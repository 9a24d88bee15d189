using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_AttendData;

namespace Bramquill.Client.State;

/// <summary>An attendance calendar; the root keeps one for the daily attendance and one for the event.</summary>
public sealed class BQGameData_AttendData
{
    private readonly List<c_attend_view> m_list_attend_view = [];
    private bool m_bHaveData;
    private bool m_bRewardRemain;

    public List<c_attend_view> ListAttendView => m_list_attend_view;

    /// <summary>The highest day whose reward was received; 1 when none.</summary>
    public int LastReceivedDay { get; private set; } = 1;

    public void SetAttendData(JsonElement jo)
    {
        m_bHaveData = true;
        m_bRewardRemain = true;
        LastReceivedDay = 1;
        ReadDays(jo);
    }

    /// <summary>The event page; with nothing to show it keeps the calendar it had.</summary>
    public void SetAttendEventData(JsonElement jo)
    {
        m_bHaveData = true;
        LastReceivedDay = 1;
        m_bRewardRemain = JsonValues.ToBool(jo.Field("reward_remain"));
        if (m_bRewardRemain)
        {
            ReadDays(jo);
        }
    }

    public bool NeedRefreshData() => !m_bHaveData;

    public void ResetHaveData()
    {
        m_bHaveData = false;
        m_bRewardRemain = false;
    }

    public c_attend_view? GetShownDay() => m_bRewardRemain ? m_list_attend_view.Find(d => d.shown) : null;

    /// <summary>The highest day, or null for an empty calendar.</summary>
    public c_attend_view? GetLastDay() => m_list_attend_view.Count > 0 ? m_list_attend_view[^1] : null;

    private void ReadDays(JsonElement jo)
    {
        ListReading.Refill(m_list_attend_view, jo.Field("attend_view"));
        ListReading.SortBy(m_list_attend_view, d => d.day);
        for (var i = m_list_attend_view.Count - 1; i >= 0; i--)
        {
            if (m_list_attend_view[i].received)
            {
                LastReceivedDay = m_list_attend_view[i].day;
                m_list_attend_view[i].m_IsToday = true;
                return;
            }
        }
    }
}
