namespace Bramquill.Client.Modes;

/// <summary>The arena's past in three tabs: this season's fights with replays, the leagues, and past winners.</summary>
public sealed partial class BQUIWindow_FieldPopUp_PVPHistory : BattleHistoryPopup<BQUIWindow_FieldPopUp_PVPHistory_history, BQUIWindow_FieldPopUp_PVPHistory_leagueinfo, BQUIWindow_FieldPopUp_PVPHistory_halloffame>
{
    private static BQUIWindow_FieldPopUp_PVPHistory? m_instance;

    static BQUIWindow_FieldPopUp_PVPHistory() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_FieldPopUp_PVPHistory? Instance => m_instance == null ? null : m_instance;

    /// <summary>The arena popup hands back to the lobby it came from.</summary>
    public override void OnButtonClick_Close(Node sender)
    {
        HideWindow();
        BQUIWindow_Field_PVP.Instance?.ShowWindow_PVP();
    }

    public override void OnButtonClick_Back(Node sender) => OnButtonClick_Close(sender);

    protected override void Construct() => m_instance = this;
}
