using Bramquill.Engine;

namespace Bramquill.Client.Records;

public static class BQServerDataType_SystemData
{
    /// <summary>
    /// The server clock: the login reply's time plus the device time elapsed since. Game days are those of UTC+9,
    /// whatever the device's own zone. Only <see cref="CalcServerTimeNow"/> advances it.
    /// </summary>
    public sealed class c_server : BQServerDataType
    {
        public const double TIME_ZONE = 9.0;

        private static readonly string[] DayNames = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

        public long time;

        // Elapsed time is measured on the UTC clock so that a change of the device's zone or daylight saving
        // does not move the game's.
        public DateTime m_dt_clientStartTime = Time.UtcNow;
        public long m_lCurrentTimeStamp;
        public DateTime m_dt_utc_server_start = DateTime.UnixEpoch;
        public DateTime m_dt_utc_server_now = DateTime.UnixEpoch;
        public string m_strDayOfWeek = string.Empty;
        private long m_lDeactivateAt;

        public long DeactivateAt => m_lDeactivateAt;

        /// <summary>The earliest and latest stamps a date can be made of, with room for the game's zone and a day's running.</summary>
        private const long MinStamp = -62135596800L + 86400;
        private const long MaxStamp = 253402300799L - (2 * 86400);

        protected override void readFromJSON_sub()
        {
            long lTime = 0;
            getField(ref lTime, "time");
            if (lTime is < MinStamp or > MaxStamp)
            {
                // No date is so far off: a clock started from it would fail at every reading.
                throw new RecordFormatException($"c_server: time {lTime} is no date");
            }

            time = lTime;
            m_dt_clientStartTime = Time.UtcNow;
            m_lCurrentTimeStamp = time;
            m_dt_utc_server_start = UtcOf(time);
            m_dt_utc_server_now = m_dt_utc_server_start;
        }

        /// <summary>Advances to the present; reports whether the game-local day of month changed.</summary>
        public void CalcServerTimeNow(out bool bDayChanged)
        {
            var elapsed = (Time.UtcNow - m_dt_clientStartTime).TotalSeconds;
            m_lCurrentTimeStamp = time + (long)Math.Round(elapsed, MidpointRounding.ToEven);
            var now = time + elapsed is > MinStamp and < MaxStamp ? m_dt_utc_server_start.AddSeconds(elapsed) : UtcOf(time + elapsed);
            bDayChanged = ToLocal(m_dt_utc_server_now).Day != ToLocal(now).Day;
            m_dt_utc_server_now = now;
            m_strDayOfWeek = DayNames[(int)ToLocal(now).DayOfWeek];
        }

        public long GetCurrentTimeStamp() => m_lCurrentTimeStamp;

        public DateTime GetCurrentLocalServerNow() => ToLocal(m_dt_utc_server_now);

        /// <summary>The game-local date-time of a stamp; a stamp past every date gives the first or last day there is.</summary>
        public DateTime GetLocalTimeFromTimeStamp(long lTimeStamp) => ToLocal(UtcOf(lTimeStamp));

        public bool IsLocalToday(long lCheckTime) => GetLocalTimeFromTimeStamp(lCheckTime).Date == GetCurrentLocalServerNow().Date;

        public TimeSpan GetRemainTimeUntilLocalTomorrow()
        {
            var local = GetCurrentLocalServerNow();
            return local.Date.AddDays(1) - local;
        }

        public string GetDayOfWeek() => m_strDayOfWeek;

        public bool IsWeekend() => m_strDayOfWeek is "SAT" or "SUN";

        public void SetDeactivateAt(long lTime) => m_lDeactivateAt = lTime;

        private static DateTime ToLocal(DateTime utc) => utc.AddHours(TIME_ZONE);

        private static DateTime UtcOf(double stamp) => DateTime.UnixEpoch.AddSeconds(Math.Clamp(stamp, MinStamp, MaxStamp));
    }
}
