/*
 * Titles each party tab with its member count and capacity, and hides modes that are not yet
 * available. Edits are held per tab in a dictionary, whose counts replace the stored ones in the
 * titles. Changing that dictionary does not redraw anything; titles are rewritten when
 * SetCategoryNames runs.
 */
using System.Globalization;

namespace Bramquill.Client.UI;

/// <summary>The party kinds with their member counts, marks for edits not yet saved, and the modes' tabs shown as they open.</summary>
public sealed class BQUICategory_party : BQUICategory
{
    public enum eType
    {
        main = 0,
        pvp = 1,
        labyrinth = 2,
        war = 3,
        MAX = 4,
    }

    public readonly Dictionary<eType, int> m_dictChanged = [];

    private static BQGameData Data => BQGameData.Instance;

    public override int GetMaxCategoryCount() => (int)eType.MAX;

    public override string GetCategoryTypeName(int nIdx) => ((eType)nIdx).ToString();

    public override string GetCategoryButtonTitle(int nIdx)
    {
        var type = GetCategoryTypeName(nIdx);
        var label = type.ToLowerInvariant() switch
        {
            "main" => "던전",
            "pvp" => "신성한 결투",
            "labyrinth" => "끝없는 미궁",
            "war" => "피의 점령전",
            _ => type,
        };
        // Labyrinth and war add up several deployments: 3 members in labyrinth1 and 2 in
        // labyrinth2 give 5/8.
        var (count, max) = type switch
        {
            "labyrinth" => (Members("labyrinth1", "labyrinth2"), 8),
            "war" => (Members("war1", "war2", "war3"), 12),
            _ => (Members(type), 4),
        };
        // A key's presence marks the edit, so a pending count of 0 still shows, as "(0/4) *" on
        // the main tab.
        var changed = m_dictChanged.TryGetValue((eType)nIdx, out var pending);
        var format = changed ? "{0} ({1}/{2}) *" : "{0} ({1}/{2})";
        return string.Format(CultureInfo.InvariantCulture, format, label, changed ? pending : count, max);
    }

    public void SetCurChanged(int nCount) => m_dictChanged[(eType)m_nCurCategory] = nCount;

    public void ResetCurChanged() => m_dictChanged.Remove((eType)m_nCurCategory);

    public void ClearChanged() => m_dictChanged.Clear();

    public bool HaveAnyChangedCategory() => m_dictChanged.Count > 0;

    public Dictionary<eType, int> GetChangedDict() => m_dictChanged;

    /// <summary>
    /// StartCategory runs this after initializeButtons has activated the tabs; in the reverse order
    /// the hidden ones would reappear.
    /// </summary>
    protected override void startCategory_sub()
    {
        if (m_ListButtonCategory.Count > (int)eType.labyrinth)
        {
            // Tutorial progress or an already placed labyrinth party counts as knowing the mode.
            var labyrinthKnown = Data.ClientConfig.GetPlayerData().m_nLabyrinthTutorial > 0
                || Members("labyrinth1") > 0 || Members("labyrinth2") > 0;
            m_ListButtonCategory[(int)eType.labyrinth].node.SetActive(WidgetHooks.ShowsLabyrinthButton() && labyrinthKnown);
        }

        if (m_ListButtonCategory.Count > (int)eType.war)
        {
            m_ListButtonCategory[(int)eType.war].node.SetActive(WidgetHooks.ShowsWarParty());
        }
    }

    /// <summary>
    /// A deployment that is not found counts as zero members.
    /// </summary>
    private static int Members(params string[] deploys) =>
        deploys.Sum(d => Data.PlayerData.FindDeploy(d)?.GetPartyCount() ?? 0);
}
