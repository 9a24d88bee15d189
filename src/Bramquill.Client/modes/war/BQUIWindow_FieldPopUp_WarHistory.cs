namespace Bramquill.Client.Modes;

/// <summary>
/// The war's past in three tabs: this season's three-round fights with their leaders and replays, the leagues,
/// and past winners. It opens over the war map, which stays beneath when it closes.
/// </summary>
public sealed partial class BQUIWindow_FieldPopUp_WarHistory : BattleHistoryPopup<BQUIWindow_FieldPopUp_WarHistory_history, BQUIWindow_FieldPopUp_WarHistory_leagueinfo, BQUIWindow_FieldPopUp_WarHistory_halloffame>
{
    private static BQUIWindow_FieldPopUp_WarHistory? m_instance;

    static BQUIWindow_FieldPopUp_WarHistory() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_FieldPopUp_WarHistory? Instance => m_instance == null ? null : m_instance;

    protected override void Construct() => m_instance = this;
}
