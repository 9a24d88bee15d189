/*
 * Announces a move between arena leagues in two steps. ShowWindow_leagueChanged looks up and
 * stores both leagues and tells the caller whether there is a change to show; the caller then
 * opens the window, and onStartWindow draws the stored pair. Opening it without the first step
 * would draw old or missing leagues.
 */
using System.Globalization;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>The league-change popup: promotion in colour, demotion in grey, with the score and both leagues.</summary>
public sealed partial class BQUIWindow_FieldPopUp_PVPLeagueChanged : BQUIwindow
{
    public const string PromotionText = "리그 승격";
    public const string DemotionText = "리그 강등";

    public Label m_Text_title = null!;
    public BQUIArenaLeague m_ArenaLeague = null!;
    public Label m_Text_score = null!;
    public Label m_Text_laeguename = null!;
    public Material? m_grayMaterial;
    public c_league? m_prevLeagueModel;
    public c_league? m_currentLeagueModel;

    /// <summary>Prepares the popup without showing it; true when both leagues exist and differ.</summary>
    public bool ShowWindow_leagueChanged(int prev_league_id)
    {
        m_prevLeagueModel = BQGameData.Instance.ModelData.FindArenaLeagueModel(prev_league_id);
        m_currentLeagueModel = BQGameData.Instance.PVPData.CurrentArenaLeagueModel;
        // An id missing from the table gives null and so false, as does the same league on both
        // sides.
        return m_prevLeagueModel != null && m_currentLeagueModel != null && m_prevLeagueModel.id != m_currentLeagueModel.id;
    }

    public void showContent()
    {
        var material = m_ArenaLeague.GrayMaterial(ref m_grayMaterial);
        m_ArenaLeague.ShowArenaLeague(m_currentLeagueModel);
        // A missing league counts as id 0. A higher id is the better league, so 3 to 4 is a
        // promotion with progress 0, in colour, and 4 to 3 a demotion with progress 1, in grey.
        var prev = m_prevLeagueModel?.id ?? 0;
        var cur = m_currentLeagueModel?.id ?? 0;
        material.SetFloat(Material.Progress, prev < cur ? 0 : 1);
        m_Text_title.text = prev < cur ? PromotionText : DemotionText;
        // This is the player's own current score, not the score the league asks.
        m_Text_score.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}점", BQGameData.Instance.PVPData.PlayerArena.score);
        m_Text_laeguename.text = string.Format(CultureInfo.InvariantCulture, "{0} → {1}", Name(m_prevLeagueModel), Name(m_currentLeagueModel));
    }

    protected override void onStartWindow() => showContent();

    protected override void onEndWindow()
    {
    }

    private static string Name(c_league? league)
    {
        var name = BQUIArenaLeague.UnknownName;
        league?.GetLeagueFaceAndName(out _, out _, out name);
        return name;
    }
}
