namespace Bramquill.Client.Records;

/// <summary>
/// A refresh throttle: a page is due again once its interval has passed on the server clock. Every throttle
/// enters one process-wide registry so that all can be reset at once.
/// </summary>
public sealed class BQClientDataType_ElapsedTime
{
    private static readonly List<BQClientDataType_ElapsedTime> g_ListElapsedTime = [];

    public readonly long m_lInterval;
    public long m_lLastRefreshedTime;

    public BQClientDataType_ElapsedTime(long lInterval)
    {
        m_lInterval = lInterval;
        g_ListElapsedTime.Add(this);
    }

    public bool CheckNeedRfresh() => RecordContext.Now - m_lLastRefreshedTime >= m_lInterval;

    public void OnRefreshed() => m_lLastRefreshedTime = RecordContext.Now;

    public void ResetLastRefreshedTime() => m_lLastRefreshedTime = 0;

    public bool CheckRefreshedAtLeastOnce() => m_lLastRefreshedTime > 0;

    public static void All_ResetLastRefreshedTime()
    {
        foreach (var throttle in g_ListElapsedTime)
        {
            throttle.ResetLastRefreshedTime();
        }
    }

    /// <summary>Forgets every throttle; the throttles themselves keep working.</summary>
    public static void All_Remove() => g_ListElapsedTime.Clear();
}
