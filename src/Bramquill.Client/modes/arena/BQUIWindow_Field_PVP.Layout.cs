/*
 * Builds the arena lobby and the popups that belong to it. Create lays out hall, season, standing,
 * tools and fight button from top to bottom, attaches the window component and stores the parts in
 * its fields. CombatLooks stacks three faces inside the single fight button, with the first one
 * visible. The help, new-season and league-change popups are created here as well, so they exist
 * as soon as the lobby does.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Field_PVP
{
    public const string Title = "신성한 결투";
    public const string FightText = "결투";
    public const string WaitText = "시즌 정산 중";
    public const string DoneText = "새 시즌 확인";

    /// <summary>
    /// The arena hall behind a panel: badge and season beside score, record and rank; the countdown; party,
    /// history and help; the fight button in its three looks.
    /// </summary>
    public static BQUIWindow_Field_PVP Create(Node parent, Node alwaysActive)
    {
        var hall = Theme.Cropped("art/place/arena", 592, 220, 0.49f, "Image_Hall");
        var badge = BQUIArenaLeague.Layout(out var league, 130);
        var season = Theme.Heading(string.Empty, out var seasonLabel, "Text_seasonname").Height(48);
        var remain = Theme.Text(string.Empty, out var remainLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_remaintime").Height(36);
        // Shares the result window's row builder; parchment picks the text style used on this
        // window's lighter ground.
        var score = BQUIWindow_Arena_BattleResult.Line("점수", "Text_score", out var scoreText, parchment: true);
        var record = BQUIWindow_Arena_BattleResult.Line("전적", "Text_win", out var winText, parchment: true);
        var rank = BQUIWindow_Arena_BattleResult.Line("순위", "Text_ranking", out var rankText, parchment: true);
        // Three rows of 46 take 138 of the 150, leaving 12 for the two gaps.
        var stats = Build.Column(4, score, record, rank).Named("Stats").Size(360, 150);
        var standing = Build.Row(new Flow(16, KeepWidths: true), badge, stats).Named("Standing").Height(190);
        // The buttons take 180 + 180 + 150 = 510, and two gaps of 12 make 534 of the window's 660.
        var tools = Build.Row(new Flow(12, TextAnchor.MiddleCenter, KeepWidths: true),
            Theme.Button("파티 편성", nameof(OnButtonClick_party), ButtonKind.Blue, 180, 70, "Button_party"),
            Theme.Button("전투 기록", nameof(OnButtonClick_history), ButtonKind.Blue, 180, 70, "Button_history"),
            Theme.Button("도움말", nameof(OnButtonClick), ButtonKind.Grey, 150, 70, "btn_help")).Named("Tools").Height(76);
        var combat = Theme.Button(FightText, nameof(OnButtonClick_combat), ButtonKind.Gold, 360, 110, "Button_combat");
        // The button is changed in place and the same node is returned, so the row below can go on
        // using combat.
        var looks = CombatLooks(combat, out var lookCombat, out var lookWait, out var lookDone, out var ticket, out var wait);
        var combatRow = Build.Row(Build.Spacer(), combat, Build.Spacer()).Named("CombatRow").Height(116);
        var body = Build.Column(new Flow(10, KeepHeights: true), hall, Theme.Inset(Build.Column(4, season, remain).Fill(10, 6, 10, 6)).Height(100), standing, tools, combatRow).Named("Body");
        var layout = Theme.Window(Title, body, 660, 870, name: nameof(BQUIWindow_Field_PVP));
        // An empty node whose job is to carry the tutorial event component attached further down.
        // The lookup there uses the same name and assumes it is found, so both strings must change
        // together.
        layout.Add(new Node("TutorialEvent_pvpfinish"));
        // The component has to exist before its fields can be set, and IniializeUI comes last,
        // when labels and popups are in place.
        var window = Create<BQUIWindow_Field_PVP>(parent, layout);
        window.m_ArenaLeague = league;
        window.m_Text_score = scoreText;
        window.m_Text_seasonname = seasonLabel;
        window.m_Text_remaintime = remainLabel;
        window.m_Text_win = winText;
        window.m_Text_ranking = rankText;
        window.m_GO_ButtonCombat_combat = lookCombat;
        window.m_GO_ButtonCombat_wait = lookWait;
        window.m_GO_ButtonCombat_done = lookDone;
        window.m_Text_ButtonCombat_combat = ticket;
        window.m_Text_ButtonCombat_wait = wait;
        window.m_TutorialEvent_pvpfinish = layout.Find("TutorialEvent_pvpfinish")!.AddComponent<BQTutorialEvent>();
        _ = looks;
        window.m_Win_Help = BQUIWindow_FieldPopUp_PVPHelp.Create(parent);
        // Both forms are made up front: false gives the full popup with the previous league, true
        // the simple one.
        window.m_Win_NewSeason = BQUIWindow_FieldPopUp_PVPNewSeason.Create(parent, false);
        window.m_Win_NewSeasonSimple = BQUIWindow_FieldPopUp_PVPNewSeason.Create(parent, true);
        // Goes under alwaysActive, unlike the popups above, because the battle result window opens
        // it too, at a time when the lobby's own parent may be inactive.
        window.m_Win_LeagueChanged = BQUIWindow_FieldPopUp_PVPLeagueChanged.Create(alwaysActive);
        window.IniializeUI();
        return window;
    }

    /// <summary>The fight button's three looks: fight with its tickets, waiting for settlement, the season done.</summary>
    private static Node CombatLooks(Node button, out Node combat, out Node wait, out Node done, out Label ticket, out Label waitText)
    {
        // The looks bring their own captions, so the button's built-in text is hidden to keep it
        // from showing through them. The child named "Text" must exist, or this throws.
        button.Find("Text")!.SetActive(false);
        // The ticket label is returned empty through an out parameter; the fixed caption above it
        // needs no reference.
        combat = Build.Column(0,
            Theme.Text(FightText, 30, TextAnchor.MiddleCenter, "Text_Fight").Height(50),
            Theme.Text(string.Empty, out ticket, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_ButtonCombat_combat").Height(34)).Named("GO_ButtonCombat_combat").Fill(10, 8, 10, 12);
        wait = Build.Column(0,
            Theme.Text(WaitText, 26, TextAnchor.MiddleCenter, "Text_Wait").Height(46),
            Theme.Text(string.Empty, out waitText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_ButtonCombat_wait").Height(34)).Named("GO_ButtonCombat_wait").Fill(10, 8, 10, 12);
        done = Theme.Text(DoneText, 26, TextAnchor.MiddleCenter, "GO_ButtonCombat_done").Fill(10, 8, 10, 12);
        // Passing true includes labels on inactive nodes, so each look gets the same ink colour
        // whatever its state.
        foreach (var text in new[] { combat, wait, done }.SelectMany(n => n.GetComponentsInChildren<Label>(true)))
        {
            text.color = ThemeColors.Ink;
            // The labels lie on top of the button and would otherwise catch the clicks meant for
            // it.
            text.raycastTarget = false;
        }

        // The three looks fill the same area, so just the fight look starts visible; whoever
        // switches looks must hide the old one, or the texts overlap.
        button.Add(combat, wait.Hidden(), done.Hidden());
        return button;
    }
}
