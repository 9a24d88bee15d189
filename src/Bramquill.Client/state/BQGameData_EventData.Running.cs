/*
 * Works out which announced events run at the current server time and answers questions about them
 * by type. CheckIsInEvent_DayOrTimeOrPeriod and CheckIsInEvent_Token write m_bIsInEvent into the
 * shared records. The tests for day, time and period bonuses only read those flags, so their
 * answers are as old as the last check. The gacha test compares the clock on the spot instead. No
 * flag is recomputed for a kind of event until its data has been refreshed at least once.
 */
namespace Bramquill.Client.State;

// Whether an event runs now. Flags are recomputed by the one-second tick; the tests read the last results.
public sealed partial class BQGameData_EventData
{
    private static long Now => RecordContext.Now;

    /// <summary>Recomputes the day, time and period flags; true when a detail or period event runs now.</summary>
    public bool CheckIsInEvent_DayOrTimeOrPeriod()
    {
        var bResult = false;
        // The details are walked only while the outer window is open, so their flags keep their
        // last values after it closes. Readers must therefore test the outer flag first, as
        // isInEvent does.
        if (m_elapsedTime_dayEvent.CheckRefreshedAtLeastOnce() && SetWindowFlag(m_day_event))
        {
            var strToday = RecordContext.ServerClock.GetDayOfWeek();
            foreach (var detail in m_list_day_event_detail)
            {
                // The "or" belongs to the "is" pattern, so a WEEKEND detail matches on SAT and on
                // SUN but on no other day.
                detail.m_bIsInEvent = detail.day == strToday || (detail.day == "WEEKEND" && strToday is "SAT" or "SUN");
                bResult |= detail.m_bIsInEvent;
            }
        }

        if (m_elapsedTime_timeEvent.CheckRefreshedAtLeastOnce() && SetWindowFlag(m_time_event))
        {
            var local = RecordContext.ServerClock.GetCurrentLocalServerNow();
            // Packs the local server time as HHMMSS digits: 21:30:05 becomes 213005. The end is
            // exclusive, so a window ending at 220000 last matches at 215959.
            var nTime = (local.Hour * 10000) + (local.Minute * 100) + local.Second;

            // A window that crosses midnight (start above end) never matches.
            foreach (var detail in m_list_time_event_detail)
            {
                detail.m_bIsInEvent = detail.start_time <= nTime && nTime < detail.end_time;
                bResult |= detail.m_bIsInEvent;
            }
        }

        if (m_elapsedTime_periodEvent.CheckRefreshedAtLeastOnce())
        {
            foreach (var period in m_list_period_event)
            {
                period.m_bIsInEvent = period.start_at <= Now && Now < period.end_at;
                bResult |= period.m_bIsInEvent;
            }
        }

        return bResult;
    }

    public bool CheckIsInEvent_Token()
    {
        if (m_elapsedTime_tokenEvent.CheckRefreshedAtLeastOnce())
        {
            m_token_event.m_bIsInEvent = m_token_event.start_at <= Now && Now < m_token_event.end_at;
        }

        return m_token_event.m_bIsInEvent;
    }

    public bool IsInEvent_pvp_honor() => isInEvent("pvp_honor");

    public bool IsInEvent_labyrinth_buff() => isInEvent("labyrinth_buff");

    public bool IsInEvent_dungeon_start_food() => isInEvent("dungeon_start_food");

    public bool IsInEvent_dungeon_clear_gold() => isInEvent("dungeon_clear_gold");

    public bool IsInEvent_dungeon_clear_exp() => isInEvent("dungeon_clear_exp");

    public bool IsInEvent_dungeon_clear__gold_or_exp() => IsInEvent_dungeon_clear_gold() || IsInEvent_dungeon_clear_exp();

    /// <summary>The food-cost multiplier of a running day or time bonus; period events carry no rate.</summary>
    public float GetRatio_dungeon_start_food()
    {
        // A day bonus wins over a time bonus; the two are not added up. The division by 100f keeps
        // the fraction: a rate of -30 gives 0.7, and no running detail gives 1.
        int? rate = null;
        if (m_day_event.m_bIsInEvent)
        {
            rate = m_list_day_event_detail.Find(d => d.m_bIsInEvent && d.type == "dungeon_start_food")?.rate;
        }

        if (rate == null && m_time_event.m_bIsInEvent)
        {
            rate = m_list_time_event_detail.Find(d => d.m_bIsInEvent && d.type == "dungeon_start_food")?.rate;
        }

        return rate is { } r ? 1f + (r / 100f) : 1f;
    }

    /// <summary>
    /// The length test must precede the index. An open window whose hero array is empty or starts
    /// with 0 counts as no event.
    /// </summary>
    public bool IsInEvent_gacha() =>
        m_elapsedTime_gacha.CheckRefreshedAtLeastOnce()
        && m_gacha_event.start_at <= Now && Now < m_gacha_event.end_at
        && m_gacha_event.m_array_hero_id.Length > 0 && m_gacha_event.m_array_hero_id[0] > 0;

    private bool isInEvent(string strType)
    {
        if (m_day_event.m_bIsInEvent && m_list_day_event_detail.Exists(d => d.m_bIsInEvent && d.type == strType))
        {
            return true;
        }

        if (m_time_event.m_bIsInEvent && m_list_time_event_detail.Exists(d => d.m_bIsInEvent && d.type == strType))
        {
            return true;
        }

        // Period events have no outer window, so each one's own flag decides alone.
        return m_list_period_event.Exists(p => p.m_bIsInEvent && p.type == strType);
    }

    /// <summary>Sets a one-object event's own flag from its window; false leaves its details unlooked at.</summary>
    private static bool SetWindowFlag(BQServerDataType_EventData.EventWindow window)
    {
        window.m_bIsInEvent = window.start_at <= Now && Now < window.end_at;
        return window.m_bIsInEvent;
    }
}
