/*
 * Opens the achievement screen over everything else and rebuilds its list from the local service's
 * catalog and completed ids. Open gets the screen through Build, refreshes it and only then shows
 * it, so the player sees current rows. Refresh removes the rows of the last showing, keeps the
 * template, and adds a filled copy for each achievement.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>The local games service's achievement screen: every registered achievement and whether it is done.</summary>
public sealed partial class BQUIPlayGames_Achievements : PlatformScreen
{
    public Label m_Text_Count = null!;
    public Image m_Image_Progress = null!;
    public Node m_GO_ListContent = null!;
    public Node m_GO_RowTemplate = null!;

    public static BQUIPlayGames_Achievements Open(LocalPlayGames service)
    {
        var screen = PlatformLayer.Get<BQUIPlayGames_Achievements>(Build, overEverything: true);
        screen.Refresh(service.Catalog.Achievements, service.Completed);
        screen.ShowWindow();
        return screen;
    }

    /// <summary>Shows completed achievements first, each list in the registration's order.</summary>
    public void Refresh(IReadOnlyList<PlayGamesEntry> achievements, IReadOnlySet<string> completed)
    {
        // ToList fixes the rows to remove before the first is destroyed, so the walk does not
        // depend on the changing child list.
        foreach (var old in m_GO_ListContent.Children.Where(c => c != m_GO_RowTemplate).ToList())
        {
            Node.Destroy(old);
        }

        var done = achievements.Count(a => completed.Contains(a.Id));
        m_Text_Count.text = string.Format(CultureInfo.InvariantCulture, "{0} / {1} 달성", done, achievements.Count);
        // With 3 of 12 done the gauge stands at 0.25; an empty registration gives 0 instead of the
        // NaN of 0 / 0f.
        m_Image_Progress.fillAmount = achievements.Count == 0 ? 0 : done / (float)achievements.Count;
        var i = 0;
        // OrderBy is a stable sort, so the keys 0 and 1 split the list without disturbing the
        // order inside each half.
        foreach (var a in achievements.OrderBy(a => completed.Contains(a.Id) ? 0 : 1))
        {
            var row = Objects.Instantiate(m_GO_RowTemplate, m_GO_ListContent);
            row.name = string.Format(CultureInfo.InvariantCulture, "Row{0:0000}", ++i);
            FillRow(row, a, completed.Contains(a.Id));
            // The copy comes from a hidden template, so it is switched on once its texts are set.
            row.SetActive(true);
        }
    }
}
