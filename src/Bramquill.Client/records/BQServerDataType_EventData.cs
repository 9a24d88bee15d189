/*
 * Events come in two forms here: a window record with matching detail records, or one period
 * record that carries both window and content. The day, time and token windows share their reading
 * and their Clear through EventWindow, and the details add a rate, type and content for a weekday
 * or a span of the day. Reading only copies values and compares nothing with the clock.
 */
namespace Bramquill.Client.Records;

/// <summary>
/// The running events. Each event's <c>m_bIsInEvent</c> is cleared by every read; the event store sets it when it
/// finds the event running.
/// </summary>
public static partial class BQServerDataType_EventData
{
    /// <summary>The window of a one-object event (day, time and token events).</summary>
    public abstract class EventWindow : BQServerDataType
    {
        public int id;
        public long start_at;
        public long end_at;
        public bool is_started;
        public bool is_end;
        public bool is_updated;
        public string type = string.Empty;
        public bool m_bIsInEvent;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref start_at, "start_at");
            getField(ref end_at, "end_at");
            getField(ref is_started, "is_started");
            getField(ref is_end, "is_end");
            getField(ref is_updated, "is_updated");
            getField(ref type, "type");
            // New times can make the earlier finding wrong, so it is dropped here. Until the event
            // store checks again, the event counts as not running.
            m_bIsInEvent = false;
        }

        /// <summary>No such event is running.</summary>
        public void Clear()
        {
            // The started, ended and updated flags and the type keep their last values; id 0 and
            // the zero window are what show that the event is gone.
            id = 0;
            start_at = 0;
            end_at = 0;
            m_bIsInEvent = false;
        }
    }

    /// <summary>
    /// Adds no fields; the separate type only keeps day events apart from the other windows.
    /// </summary>
    public sealed class c_day_event : EventWindow;

    public sealed class c_time_event : EventWindow;

    public sealed class c_token_event : EventWindow;

    public sealed class c_day_event_detail : BQServerDataType
    {
        /// <summary>"MON" to "SUN", or "WEEKEND".</summary>
        public string day = string.Empty;
        public int rate;
        public string type = string.Empty;
        public string content = string.Empty;
        public bool m_bIsInEvent;

        protected override void readFromJSON_sub()
        {
            getField(ref day, "day");
            getField(ref rate, "rate");
            getField(ref type, "type");
            getField(ref content, "content");
            m_bIsInEvent = false;
        }
    }

    public sealed class c_time_event_detail : BQServerDataType
    {
        /// <summary>Game-local time of day as hours × 10000 + minutes × 100 + seconds.</summary>
        public int start_time;
        /// <summary>
        /// Packed like start_time, so 21:30:00 is 213000. Such values compare in clock order but
        /// cannot be subtracted: 220000 minus 215900 gives 4100 for a single minute.
        /// </summary>
        public int end_time;
        public int rate;
        public string type = string.Empty;
        public string content = string.Empty;
        public bool m_bIsInEvent;

        protected override void readFromJSON_sub()
        {
            getField(ref start_time, "start_time");
            getField(ref end_time, "end_time");
            getField(ref rate, "rate");
            getField(ref type, "type");
            getField(ref content, "content");
            m_bIsInEvent = false;
        }
    }

    /// <summary>
    /// Has neither an id nor a Clear, unlike the EventWindow types, and needs no detail record
    /// because its content is its own.
    /// </summary>
    public sealed class c_period_event : BQServerDataType
    {
        public long start_at;
        public long end_at;
        public bool is_started;
        public bool is_end;
        public bool is_updated;
        public string type = string.Empty;
        public string content = string.Empty;
        public bool m_bIsInEvent;

        protected override void readFromJSON_sub()
        {
            getField(ref start_at, "start_at");
            getField(ref end_at, "end_at");
            getField(ref is_started, "is_started");
            getField(ref is_end, "is_end");
            getField(ref is_updated, "is_updated");
            getField(ref type, "type");
            getField(ref content, "content");
            m_bIsInEvent = false;
        }
    }
}
