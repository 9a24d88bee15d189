using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_NoticeData;

namespace Bramquill.Client.State;

/// <summary>The server's notices, tips and urgent notices; the field's ticker takes its texts from here in turn.</summary>
public sealed class BQGameData_NoticeData
{
    /// <summary>The ticker's two kinds of text, as the field's notice banner names them.</summary>
    public enum eNoticeType
    {
        tip = 0,
        notice = 1,
    }

    private readonly List<c_notice> m_list_notice = [];
    private readonly List<c_notice> m_list_tip = [];
    private readonly List<c_notice> m_list_urgent = [];
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_notice = new(600);
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_urgent = new(60);

    public List<c_notice> ListNotice => m_list_notice;

    public List<c_notice> ListTip => m_list_tip;

    public List<c_notice> ListUrgent => m_list_urgent;

    public void SetNoticeData(JsonElement jo)
    {
        m_elapsedTime_notice.OnRefreshed();
        ListReading.Refill(m_list_notice, jo.Field("system_notice"));
        ListReading.Refill(m_list_tip, jo.Field("tip_notice"));
    }

    public void SetUrgentNoticeData(JsonElement jo)
    {
        m_elapsedTime_urgent.OnRefreshed();
        ListReading.Refill(m_list_urgent, jo.Field("urgent_notice"));
        if (!jo.Field("is_labyrinth_open").IsAbsent())
        {
            BQGameData.Instance.PlayerData.SetIsLabyrinthOpen(jo);
        }
    }

    public bool NeedRefresh_Notice() => m_elapsedTime_notice.CheckNeedRfresh();

    public bool NeedRefresh_UrgentNotice() => m_elapsedTime_urgent.CheckNeedRfresh();

    /// <summary>The entry after the one shown last, wrapping to the first; null when there is none.</summary>
    public c_notice? FindNextNoticeBanner(eNoticeType noticeType, int nLastID)
    {
        var list = noticeType == eNoticeType.notice ? m_list_notice : m_list_tip;
        if (list.Count == 0)
        {
            return null;
        }

        // A plain walk: the ticker asks on the hub, where a frame should make no garbage.
        for (var i = 0; i < list.Count - 1; i++)
        {
            if (list[i].id == nLastID)
            {
                return list[i + 1];
            }
        }

        return list[0];
    }
}
