/*
 * Tells the player that the war league went up or down. It works in two steps:
 * ShowWindow_leagueChanged only stores the old and new league rows and reports whether there is a
 * change to show, and the caller opens the window afterwards. When the window starts,
 * onStartWindow calls showContent, which fills it from the stored rows.
 */
using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>A war league promotion or demotion: the league art (grey for a demotion), score, names and cell limits.</summary>
public sealed partial class BQUIWindow_War_WarLeagueChanged : BQUIwindow
{
    public const string PromotedTitle = "리그 승격";
    public const string DemotedTitle = "리그 강등";

    public Label m_Text_title = null!;
    public Image m_Image_League = null!;
    public Label m_Text_score = null!;
    public Label m_Text_laeguename = null!;
    public Label m_Text_maxcell = null!;
    public Material? m_grayMaterial;
    public c_war_league? m_prevLeagueModel;
    public c_war_league? m_currentLeagueModel;

    /// <summary>Prepares the popup; true exactly when both league rows exist and differ.</summary>
    public bool ShowWindow_leagueChanged(int prev_league_id)
    {
        // The old league comes from the caller's id but the new one from the store, so the store
        // must already hold the new league when this is called.
        m_prevLeagueModel = BQGameData.Instance.ModelData.FindWarLeagueModel(prev_league_id);
        m_currentLeagueModel = BQGameData.Instance.WarData.CurrentWarLeagueModel;
        return m_prevLeagueModel != null && m_currentLeagueModel != null && m_prevLeagueModel.id != m_currentLeagueModel.id;
    }

    public void showContent()
    {
        if (m_prevLeagueModel is not { } prev || m_currentLeagueModel is not { } current)
        {
            return;
        }

        if (m_grayMaterial == null)
        {
            // One material is made on first use and kept, so the window greys its own image
            // without touching the shared Greyscale one.
            m_grayMaterial = new Material(Material.Greyscale);
            m_Image_League.material = m_grayMaterial;
        }

        // A higher id counts as the better league: 2 to 3 is a promotion, 3 to 2 a demotion. Equal
        // ids are turned away by ShowWindow_leagueChanged.
        var promoted = prev.id < current.id;
        m_Text_title.text = promoted ? PromotedTitle : DemotedTitle;
        // Set both ways each time, because the material may still be grey from an earlier
        // demotion.
        m_grayMaterial.SetFloat("_Progress", promoted ? 0 : 1);
        m_Text_score.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}점", BQGameData.Instance.WarData.PlayerWar.score);
        m_Text_laeguename.text = string.Format(CultureInfo.InvariantCulture, "{0} → {1}", prev.GetLeagueName(), current.GetLeagueName());
        m_Text_maxcell.text = string.Format(CultureInfo.InvariantCulture, "{0} → {1}", prev.max_cell, current.max_cell);
    }

    protected override void onStartWindow()
    {
        base.onStartWindow();
        // The rows must have been stored before the window starts; without them showContent leaves
        // the texts as they are.
        showContent();
    }
}
