namespace Bramquill.Client.Modes;

/// <summary>The arena's past in three tabs: this season's fights with replays, the leagues, and past winners.</summary>
public sealed partial class BQUIWindow_FieldPopUp_PVPHistory : BQUIwindow
{
    private static BQUIWindow_FieldPopUp_PVPHistory? m_instance;

    public BQUICategory_string m_Category = null!;
    public BQUIWindow_FieldPopUp_PVPHistory_history m_History = null!;
    public BQUIWindow_FieldPopUp_PVPHistory_leagueinfo m_LeagueInfo = null!;
    public BQUIWindow_FieldPopUp_PVPHistory_halloffame m_HallOfFame = null!;

    static BQUIWindow_FieldPopUp_PVPHistory() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_FieldPopUp_PVPHistory? Instance => m_instance == null ? null : m_instance;

    public void showUI()
    {
        switch (m_Category.GetCurrentCategoryIdx())
        {
            case 0:
                m_LeagueInfo.HideUI();
                m_HallOfFame.HideUI();
                m_History.ShowUI();
                break;
            case 1:
                m_History.HideUI();
                m_HallOfFame.HideUI();
                m_LeagueInfo.ShowUI();
                break;
            case 2:
                m_History.HideUI();
                m_LeagueInfo.HideUI();
                m_HallOfFame.ShowUI();
                break;
        }
    }

    public void OnChangedCategory(BQUICategory category) => showUI();

    public void ResetHistoryCheckTime() => m_History.ResetHistoryCheckTime();

    public override void OnButtonClick_Close(Node sender)
    {
        HideWindow();
        BQUIWindow_Field_PVP.Instance?.ShowWindow_PVP();
    }

    public override void OnButtonClick_Back(Node sender) => OnButtonClick_Close(sender);

    protected override void Construct() => m_instance = this;

    protected override void onStartWindow()
    {
        m_Category.StartCategory();
        showUI();
    }

    protected override void onEndWindow()
    {
    }
}
