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

        protected override void readFromJSON_sub()
        {
            getField(ref time, "time");
            m_dt_clientStartTime = Time.UtcNow;
            m_lCurrentTimeStamp = time;
            m_dt_utc_server_start = DateTime.UnixEpoch.AddSeconds(time);
            m_dt_utc_server_now = m_dt_utc_server_start;
        }

        /// <summary>Advances to the present; reports whether the game-local day of month changed.</summary>
        public void CalcServerTimeNow(out bool bDayChanged)
        {
            var elapsed = (Time.UtcNow - m_dt_clientStartTime).TotalSeconds;
            m_lCurrentTimeStamp = time + (long)Math.Round(elapsed, MidpointRounding.ToEven);
            var now = m_dt_utc_server_start.AddSeconds(elapsed);
            bDayChanged = ToLocal(m_dt_utc_server_now).Day != ToLocal(now).Day;
            m_dt_utc_server_now = now;
            m_strDayOfWeek = DayNames[(int)ToLocal(now).DayOfWeek];
        }

        public long GetCurrentTimeStamp() => m_lCurrentTimeStamp;

        public DateTime GetCurrentLocalServerNow() => ToLocal(m_dt_utc_server_now);

        public DateTime GetLocalTimeFromTimeStamp(long lTimeStamp) => ToLocal(DateTime.UnixEpoch.AddSeconds(lTimeStamp));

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
    }
}
