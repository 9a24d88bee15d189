/*
 * Assembles the arena history popup from the shared BattleHistoryLayout builders. Create makes the
 * three tabs and passes them on with the title. The league and fame tabs also give the builder a
 * callback that adds the arena badge to the row and stores it in the row's field for SetContent to
 * use.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_PVPHistory
{
    public const string Title = "전투 기록";

    public static BQUIWindow_FieldPopUp_PVPHistory Create(Node parent) =>
        BattleHistoryLayout.Popup<BQUIWindow_FieldPopUp_PVPHistory, BQUIWindow_FieldPopUp_PVPHistory_history, BQUIWindow_FieldPopUp_PVPHistory_leagueinfo, BQUIWindow_FieldPopUp_PVPHistory_halloffame>(
            parent, Title, HistoryTab(), LeagueTab(), FameTab());

    /// <summary>
    /// The replay handler is passed by name and belongs to the row type, so a click reaches the row
    /// that holds the fight.
    /// </summary>
    private static BQUIWindow_FieldPopUp_PVPHistory_history HistoryTab() =>
        BattleHistoryLayout.FightTab<BQUIWindow_FieldPopUp_PVPHistory_history, BQUIWindow_FieldPopUp_PVPHistory_history_content>(
            nameof(BQUIWindow_FieldPopUp_PVPHistory_history_content.OnButtonClick_replay));

    private static BQUIWindow_FieldPopUp_PVPHistory_leagueinfo LeagueTab()
    {
        var tab = BattleHistoryLayout.LeagueTab<BQUIWindow_FieldPopUp_PVPHistory_leagueinfo, BQUIWindow_FieldPopUp_PVPHistory_leagueinfo_content>(
            150, -20, "art/money/honor", "Text_seasonhonor", out var content, out var honor, (row, c) =>
            {
                var badge = BQUIArenaLeague.Layout(out var league, 90).Anchor(0, 0.5f, 24, 0);
                var winHonor = BattleHistoryLayout.Icon("art/money/honor", "승리", "Text_winhonor", out c.m_Text_winhonor).Anchor(0, 0, 150, 18);
                row.Add(badge, winHonor);
                c.m_ArenaLeague = league;
            });
        // The shared layout builds this label and returns it separately; SetContent writes to it
        // without a null check, so it must be attached here.
        content.m_Text_seasonhonor = honor;
        tab.m_content = content;
        return tab;
    }

    private static BQUIWindow_FieldPopUp_PVPHistory_halloffame FameTab()
    {
        var tab = BattleHistoryLayout.FameTab<BQUIWindow_FieldPopUp_PVPHistory_halloffame, BQUIWindow_FieldPopUp_PVPHistory_halloffame_content>(
            140, 70, 100, 400, 250, 28, out var content, (row, c) =>
            {
                // The badge is the arena's own addition; season, winner and score belong to the
                // shared row.
                var badge = BQUIArenaLeague.Layout(out var league, 80).Anchor(0, 0.5f, 200, 0);
                row.Add(badge);
                c.m_ArenaLeague = league;
            });
        tab.m_content = content;
        return tab;
    }
}
