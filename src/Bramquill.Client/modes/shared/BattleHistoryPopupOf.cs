namespace Bramquill.Client.Modes;

/// <summary>A history popup with its mode's three tabs, by their own types.</summary>
public abstract class BattleHistoryPopup<THistory, TLeague, TFame> : BattleHistoryPopup
    where THistory : BattleHistoryTab
    where TLeague : Component, IBattleHistoryTab
    where TFame : Component, IBattleHistoryTab
{
    public THistory m_History = null!;
    public TLeague m_LeagueInfo = null!;
    public TFame m_HallOfFame = null!;

    protected override IBattleHistoryTab[] HistoryTabs => [m_History, m_LeagueInfo, m_HallOfFame];

    /// <summary>The next showing of the fights tab asks the server again.</summary>
    public void ResetHistoryCheckTime() => m_History.ResetHistoryCheckTime();
}
