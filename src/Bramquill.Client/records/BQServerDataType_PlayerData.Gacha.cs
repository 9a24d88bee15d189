/*
 * Holds the tavern state and works out from it how many refreshes the player has now. Reading a
 * reply fills the stored fields and then calls CalcCurrentRefreshCount, which writes its two
 * results to m_nCurrentRefreshCount and m_lCurrentRefreshRemainTime. The two getters return those
 * cached values without looking at the clock, so CalcCurrentRefreshCount has to run again before
 * they show time that has passed.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_PlayerData
{
    /// <summary>The tavern: three offered heroes and the free refreshes that regenerate.</summary>
    public sealed class c_player_gacha : BQServerDataType
    {
        public long refresh_updated_at;
        public int refresh_count;
        public int hero1;
        public int hero2;
        public int hero3;
        public bool is_hired1;
        public bool is_hired2;
        public bool is_hired3;
        public int mileage;
        public bool free_available;
        public int special_refresh_ticket;
        public int m_nCurrentRefreshCount;
        public long m_lCurrentRefreshRemainTime;

        protected override void readFromJSON_sub()
        {
            getField(ref refresh_updated_at, "refresh_updated_at");
            getField(ref refresh_count, "refresh_count");
            getField(ref hero1, "hero1");
            getField(ref hero2, "hero2");
            getField(ref hero3, "hero3");
            getField(ref is_hired1, "is_hired1");
            getField(ref is_hired2, "is_hired2");
            getField(ref is_hired3, "is_hired3");
            getField(ref mileage, "mileage");
            getField(ref free_available, "free_available");
            getField(ref special_refresh_ticket, "special_refresh_ticket");
            CalcCurrentRefreshCount();
        }

        public void CalcCurrentRefreshCount()
        {
            // Without loaded models both constants become 0, which leads to the early return below
            // and keeps the period from being a zero divisor.
            var constants = RecordContext.Models?.Gacha_Model?._const;
            var max = constants?.max_refresh_count ?? 0;
            long refresh = constants?.ticket_refresh_sec ?? 0;
            if (refresh_count >= max || refresh <= 0)
            {
                // A stored count at or above the cap is kept as it is, even when it exceeds the
                // cap, and no countdown runs.
                m_nCurrentRefreshCount = refresh_count;
                m_lCurrentRefreshRemainTime = 0;
                return;
            }

            var elapsed = RecordContext.Now - refresh_updated_at;
            // With a count of 2, a cap of 5, a period of 100 and 250 seconds elapsed, this gives 2
            // + 2 = 4.
            m_nCurrentRefreshCount = (int)(refresh_count + (elapsed / refresh));
            // The extra 1 keeps the countdown between 0 and period - 1 for a non-negative elapsed
            // time; 250 seconds into periods of 100 leaves 100 - 1 - 50 = 49.
            m_lCurrentRefreshRemainTime = refresh - 1 - (elapsed % refresh);
            if (m_nCurrentRefreshCount > max)
            {
                m_nCurrentRefreshCount = max;
                m_lCurrentRefreshRemainTime = 0;
            }
        }

        public int GetCurrentRefreshCount() => m_nCurrentRefreshCount;

        public long GetCurrentRefreshRemainTime() => m_lCurrentRefreshRemainTime;
    }
}
