namespace Bramquill.Client.Modes;

/// <summary>
/// The war's past in three tabs: this season's three-round fights with their leaders and replays, the leagues,
/// and past winners. It opens over the war map, which stays beneath when it closes.
/// </summary>
public sealed partial class BQUIWindow_FieldPopUp_WarHistory : BattleHistoryPopup
{
    private static BQUIWindow_FieldPopUp_WarHistory? m_instance;

    public BQUIWindow_FieldPopUp_WarHistory_history m_History = null!;
    public BQUIWindow_FieldPopUp_WarHistory_leagueinfo m_LeagueInfo = null!;
    public BQUIWindow_FieldPopUp_WarHistory_halloffame m_HallOfFame = null!;

    static BQUIWindow_FieldPopUp_WarHistory() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_FieldPopUp_WarHistory? Instance => m_instance == null ? null : m_instance;

    protected override IBattleHistoryTab[] HistoryTabs => [m_History, m_LeagueInfo, m_HallOfFame];

    public void ResetHistoryCheckTime() => m_History.ResetHistoryCheckTime();

    protected override void Construct() => m_instance = this;
}
