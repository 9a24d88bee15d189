/*
 * Writes the finished season's number, league name and reward amounts into the popup's labels. The
 * season label is required, while the other three are skipped when null, so a layout may leave
 * them out.
 */
using System.Globalization;

namespace Bramquill.Client.Modes;

/// <summary>The last season's league and its rewards, which come by mail.</summary>
public sealed partial class BQUIWindow_FieldPopUp_WarReward : BQUIwindow
{
    public Label m_Text_SeasonNumber = null!;
    public Label? m_Text_LeagueName;
    public Label? m_Text_Greenstone;
    public Label? m_Text_Diamond;

    public void SetContents(int season, string leaguename, int greenstone, int cash)
    {
        // The n0 format groups thousands, so 1200 reads "Season 1,200"; the reward amounts below
        // are written without grouping.
        m_Text_SeasonNumber.text = string.Format(CultureInfo.InvariantCulture, "Season {0:n0}", season);
        if (m_Text_LeagueName != null)
        {
            m_Text_LeagueName.text = leaguename;
        }

        if (m_Text_Greenstone != null)
        {
            m_Text_Greenstone.text = greenstone.ToString(CultureInfo.InvariantCulture);
        }

        if (m_Text_Diamond != null)
        {
            m_Text_Diamond.text = cash.ToString(CultureInfo.InvariantCulture);
        }
    }
}
