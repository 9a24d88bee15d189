/*
 * Holds the event records read from server replies and notes when each kind was refreshed. A Set
 * method restarts its kind's elapsed timer and then replaces the stored data, while the SetNo
 * methods restart the timer and empty the data. The NeedRefresh methods ask those timers whether
 * to fetch again, and the checks for running events ask them whether an answer has come at all.
 * Records and lists are created once and refilled in place, so references handed out by the
 * properties keep showing the current data.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_EventData;

namespace Bramquill.Client.State;

/// <summary>
/// The events the server announces, and whether one of a kind runs now by the server clock: the tavern's event,
/// day-of-week and time-of-day bonuses, period events, and the token event with its shop.
/// </summary>
public sealed partial class BQGameData_EventData
{
    private readonly c_gacha_event m_gacha_event = new();
    private readonly c_day_event m_day_event = new();
    private readonly List<c_day_event_detail> m_list_day_event_detail = [];
    private readonly c_time_event m_time_event = new();
    private readonly List<c_time_event_detail> m_list_time_event_detail = [];
    private readonly List<c_period_event> m_list_period_event = [];
    private readonly c_token_event m_token_event = new();
    private readonly c_player_token m_player_token = new();
    private readonly List<c_token_product_list> m_list_token_product_list = [];
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_gacha = new(0);
    /// <summary>
    /// The interval is in seconds, so 600 is ten minutes. Each kind has a timer of its own, so
    /// refreshing one does not put off another.
    /// </summary>
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_dayEvent = new(600);
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_timeEvent = new(600);
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_periodEvent = new(600);
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_tokenEvent = new(600);

    public c_gacha_event GachaEvent => m_gacha_event;

    public c_day_event DayEvent => m_day_event;

    public List<c_day_event_detail> ListDayEventDetail => m_list_day_event_detail;

    public c_time_event TimeEvent => m_time_event;

    public List<c_time_event_detail> ListTimeEventDetail => m_list_time_event_detail;

    public List<c_period_event> ListPeriodEvent => m_list_period_event;

    public c_token_event TokenEvent => m_token_event;

    public c_player_token PlayerToken => m_player_token;

    public List<c_token_product_list> ListTokenProduct => m_list_token_product_list;

    public bool NeedRefresh_gacha() => m_elapsedTime_gacha.CheckNeedRfresh();

    public bool NeedRefresh_DayEventData() => m_elapsedTime_dayEvent.CheckNeedRfresh();

    public bool NeedRefresh_TimeEventData() => m_elapsedTime_timeEvent.CheckNeedRfresh();

    public bool NeedRefresh_PeriodEventData() => m_elapsedTime_periodEvent.CheckNeedRfresh();

    public bool NeedRefresh_TokenEventData() => m_elapsedTime_tokenEvent.CheckNeedRfresh();

    public void SetGachaEventData(JsonElement jo)
    {
        // Restarted whatever the reply holds: one without "gacha_event" is still an answer, and it
        // clears the record instead of leaving the earlier event in place.
        m_elapsedTime_gacha.OnRefreshed();
        ReadOrClear(jo.Field("gacha_event"), m_gacha_event, m_gacha_event.Clear);
    }

    public void SetDayEventData(JsonElement jo)
    {
        m_elapsedTime_dayEvent.OnRefreshed();
        ReadOrClear(jo.Field("day_event"), m_day_event, m_day_event.Clear);
        // The details are read whether or not "day_event" was present. They take effect only
        // through the window in m_day_event, which the running check tests before it looks at
        // them.
        ListReading.Refill(m_list_day_event_detail, jo.Field("day_event_detail"));
    }

    public void SetTimeEventData(JsonElement jo)
    {
        m_elapsedTime_timeEvent.OnRefreshed();
        ReadOrClear(jo.Field("time_event"), m_time_event, m_time_event.Clear);
        ListReading.Refill(m_list_time_event_detail, jo.Field("time_event_detail"));
    }

    public void SetPeriodEventData(JsonElement jo)
    {
        m_elapsedTime_periodEvent.OnRefreshed();
        ListReading.Refill(m_list_period_event, jo.Field("period_event_list"));
    }

    public void SetTokenEventData(JsonElement jo)
    {
        m_elapsedTime_tokenEvent.OnRefreshed();
        ReadOrClear(jo.Field("token_event"), m_token_event, m_token_event.Clear);
        // A full token reply without a balance drops the old one. The test has to be made here,
        // because SetTokenEventData_PlayerToken ignores a missing value and would keep the earlier
        // balance.
        if (jo.Field("player_token").IsNothing())
        {
            m_player_token.Clear();
        }
        else
        {
            SetTokenEventData_PlayerToken(jo.Field("player_token"));
        }

        ListReading.Refill(m_list_token_product_list, jo.Field("token_product_list"));
        // Sorting follows the refill and puts the highest id first: ids 3, 9, 5 end up as 9, 5, 3.
        ListReading.SortBy(m_list_token_product_list, p => p.id, bDescending: true);
    }

    /// <summary>The balance from a reward; a reply without one changes nothing.</summary>
    public void SetTokenEventData_PlayerToken(JsonElement jo)
    {
        if (!jo.IsNothing())
        {
            m_player_token.ReadFromJSON(jo);
        }
    }

    /// <summary>
    /// Stores the answer that there is no day event. The timer is restarted as for a real event, so
    /// that "none" counts as a refresh and not as data still to come.
    /// </summary>
    public void SetNoDayEvent()
    {
        m_elapsedTime_dayEvent.OnRefreshed();
        m_day_event.Clear();
        m_list_day_event_detail.Clear();
    }

    public void SetNoTimeEvent()
    {
        m_elapsedTime_timeEvent.OnRefreshed();
        m_time_event.Clear();
        m_list_time_event_detail.Clear();
    }

    public void SetNoPeriodEvent()
    {
        m_elapsedTime_periodEvent.OnRefreshed();
        m_list_period_event.Clear();
    }

    /// <summary>
    /// The balance and the shop products go together with the event, so nothing of an earlier token
    /// event stays on show.
    /// </summary>
    public void SetNoTokenEvent()
    {
        m_elapsedTime_tokenEvent.OnRefreshed();
        m_token_event.Clear();
        m_player_token.Clear();
        m_list_token_product_list.Clear();
    }

    /// <summary>
    /// Fills the existing record, or empties it when the field is missing so that values from an
    /// earlier reply do not linger. The delegate must be the Clear of the same record that is
    /// passed in.
    /// </summary>
    private static void ReadOrClear(JsonElement jo, BQServerDataType record, Action clear)
    {
        if (jo.IsNothing())
        {
            clear();
        }
        else
        {
            record.ReadFromJSON(jo);
        }
    }
}
