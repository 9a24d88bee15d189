/*
 * Writes a season's result into the new-season popup. The caller supplies league names and
 * amounts, while the season number comes from PVPData. The window's start and end hooks do
 * nothing, so SetContents has to be called for the labels to change.
 */
using System.Globalization;

namespace Bramquill.Client.Modes;

/// <summary>The season-reward popup: the season, the league left and the new one, and what went to the mailbox.</summary>
public sealed partial class BQUIWindow_FieldPopUp_PVPNewSeason : BQUIwindow
{
    public Label? m_Text_SeasonNumber;
    public Label? m_Text_PrevTitle;
    public Label? m_Text_StartTitle;
    public Label? m_Text_Honor;
    public Label? m_Text_Diamond;

    public void SetContents(string prevTitle, string startTitle, int honor, int cash)
    {
        if (m_Text_SeasonNumber != null)
        {
            m_Text_SeasonNumber.text = string.Format(CultureInfo.InvariantCulture, "Season {0:n0}", BQGameData.Instance.PVPData.ArenaSeason.id);
        }

        // The simple form has no such label.
        if (m_Text_PrevTitle != null)
        {
            m_Text_PrevTitle.text = prevTitle;
        }

        if (m_Text_StartTitle != null)
        {
            m_Text_StartTitle.text = startTitle;
        }

        if (m_Text_Honor != null)
        {
            // Printed without grouping, so 1500 stays "1500"; the season number above uses n0,
            // which would give "1,500".
            m_Text_Honor.text = honor.ToString(CultureInfo.InvariantCulture);
        }

        if (m_Text_Diamond != null)
        {
            m_Text_Diamond.text = cash.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void onStartWindow()
    {
    }

    protected override void onEndWindow()
    {
    }
}
