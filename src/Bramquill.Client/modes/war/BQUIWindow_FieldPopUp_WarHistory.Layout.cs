/*
 * Lays out the war history popup by handing three tabs to the shared BattleHistoryLayout: fights,
 * leagues and past winners. Each tab method supplies only what the war adds to the shared rows,
 * and stores the created nodes in the fields which the row classes fill later.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_WarHistory
{
    public const string Title = "점령전 기록";
    public const float LeaderSize = 40;

    public static BQUIWindow_FieldPopUp_WarHistory Create(Node parent) =>
        BattleHistoryLayout.Popup<BQUIWindow_FieldPopUp_WarHistory, BQUIWindow_FieldPopUp_WarHistory_history, BQUIWindow_FieldPopUp_WarHistory_leagueinfo, BQUIWindow_FieldPopUp_WarHistory_halloffame>(
            parent, Title, HistoryTab(), LeagueTab(), FameTab());

    /// <summary>The shared fight row with the counter mark over the attack mark and the three round leaders after the age.</summary>
    private static BQUIWindow_FieldPopUp_WarHistory_history HistoryTab() =>
        BattleHistoryLayout.FightTab<BQUIWindow_FieldPopUp_WarHistory_history, BQUIWindow_FieldPopUp_WarHistory_history_content>(
            nameof(BQUIWindow_FieldPopUp_WarHistory_history_content.OnButtonClick_replay),
            (row, content) =>
            {
                // Added hidden or shown per fight by SetContent, which never has this mark and the
                // attack mark active together.
                var counter = BattleHistoryLayout.Mark("GO_Counter", "반격");
                row.Add(counter);
                content.m_GO_Counter = counter;
                // Moves the age label the shared row already made, leaving the space from x = 232
                // onward for the leader portraits.
                content.m_Text_elapsedtime.node.Size(100, 30).Anchor(0, 0, 126, 16);
                var leaders = new Image[3];
                for (var i = 0; i < leaders.Length; i++)
                {
                    // Frames are 44 wide and start 48 apart, at x = 232, 280 and 328, which leaves
                    // a gap of 4.
                    var frame = Theme.IconFrame(LeaderSize + 4, "Frame_Leader_" + (i + 1)).Anchor(0, 0, 232 + (i * (LeaderSize + 8)), 10);
                    // The hero picture is a starting image; setLeaderImage replaces it or hides
                    // the portrait when the hero is unknown.
                    var portrait = Theme.Picture("art/hero/h_001", out var portraitImage, LeaderSize, LeaderSize, "Image_Leader_" + (i + 1)).At(0, 0);
                    frame.Add(portrait);
                    row.Add(frame);
                    leaders[i] = portraitImage;
                }

                (content.m_Image_Leader_1, content.m_Image_Leader_2, content.m_Image_Leader_3) = (leaders[0], leaders[1], leaders[2]);
            });

    private static BQUIWindow_FieldPopUp_WarHistory_leagueinfo LeagueTab()
    {
        // The callback adds the war's league name and cell limit to a row, while the green stone
        // label comes back through stones and is attached to the content afterwards.
        var tab = BattleHistoryLayout.LeagueTab<BQUIWindow_FieldPopUp_WarHistory_leagueinfo, BQUIWindow_FieldPopUp_WarHistory_leagueinfo_content>(
            24, -58, "art/money/greenstone", "Text_seasongreenstone", out var content, out var stones, (row, c) =>
            {
                var name = Theme.Text(string.Empty, out var nameLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_name", bold: true).Size(300, 36).Anchor(0, 1, 24, -16);
                var cells = BattleHistoryLayout.Icon("art/ui_war/war_area", "점령", "Text_maxcell", out c.m_Text_maxcell).Anchor(0, 0, 220, 16);
                row.Add(name, cells);
                c.m_Text_name = nameLabel;
            });
        // SetContent writes to this label without a null check, so it must be assigned before a
        // league is shown.
        content.m_Text_seasongreenstone = stones;
        tab.m_content = content;
        return tab;
    }

    private static BQUIWindow_FieldPopUp_WarHistory_halloffame FameTab()
    {
        var tab = BattleHistoryLayout.FameTab<BQUIWindow_FieldPopUp_WarHistory_halloffame, BQUIWindow_FieldPopUp_WarHistory_halloffame_content>(
            120, 40, 140, 260, 300, 20, out var content);
        // The tab needs its row content object as well as its nodes, so the one the layout hands
        // out is linked here.
        tab.m_content = content;
        return tab;
    }
}
