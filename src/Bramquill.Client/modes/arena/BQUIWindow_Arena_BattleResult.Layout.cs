/*
 * Builds the node tree of the arena result window and stores its labels and nodes in the fields
 * that ShowWindow_BattleResultWin later fills. Create makes the rows first, wraps them in a themed
 * window, attaches the component and then assigns the references. Line makes the caption-and-value
 * rows, and other arena windows reuse it with parchment text.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Arena_BattleResult
{
    public const string HonorEventText = "명예 이벤트";

    /// <summary>The outcome art over the badge, then honour, league, score, season, record and rank, and a button.</summary>
    public static BQUIWindow_Arena_BattleResult Create(Node parent)
    {
        var art = ModeResultLayout.Outcome(360, out var win, out var lose, out var replay);
        var badge = BQUIArenaLeague.Layout(out var badgeLeague, 130);
        var leagueRow = Build.Row(new Flow(Align: TextAnchor.MiddleCenter, KeepWidths: true), badge).Named("League").Height(180);
        var honor = Line("명예", "Text_honor", out var honorText, "art/money/honor");
        // Sits inside the honour row and is switched on at show time when the honour event is
        // running.
        var eventMark = Theme.Badge("GO_Event", HonorEventText).Anchor(1, 0.5f, -10, 0);
        honor.Add(eventMark);
        var league = Line("리그", "Text_LeagueName", out var leagueText);
        var score = Line("점수", "Text_Score", out var scoreText);
        var season = Line("시즌", "Text_seasonname", out var seasonText);
        var record = Line("전적", "Text_winlose", out var recordText);
        var rank = Line("순위", "Text_ranking", out var rankText);
        // The click handler is bound by method name, so nameof keeps button and method together on
        // a rename; the spacers on both sides centre the button.
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 240, 76, "Button_Close"), Build.Spacer()).Height(84);
        // Six rows of height 46 take 276 of the panel's 330; a seventh would make 322 and leave 8
        // for gaps and padding.
        var body = Build.Column(new Flow(8, KeepHeights: true), art, leagueRow, Theme.DarkPanel(Build.Column(4, honor, league, score, season, record, rank).Fill(14, 10, 14, 10)).Height(330), ok).Named("Body");
        var layout = Theme.Window("결투 결과", body, 620, 940, closeButton: false, name: nameof(BQUIWindow_Arena_BattleResult));
        var window = Create<BQUIWindow_Arena_BattleResult>(parent, layout);
        window.m_GO_Win = win;
        window.m_GO_Lose = lose;
        window.m_GO_replay = replay;
        window.m_GO_Event = eventMark;
        window.m_Text_honor = honorText;
        window.m_Text_LeagueName = leagueText;
        window.m_Text_Score = scoreText;
        window.m_Text_seasonname = seasonText;
        window.m_Text_winlose = recordText;
        window.m_Text_ranking = rankText;
        window.m_ArenaLeague = badgeLeague;
        // Comes after the assignments, so the set-up can already reach the fields.
        window.IniializeUI();
        return window;
    }

    /// <summary>A caption on the left, its value on the right; an optional icon before the value.</summary>
    internal static Node Line(string caption, string name, out Label value, string? icon = null, bool parchment = false)
    {
        // Picks the text style once; both branches take the same arguments, so the caption code
        // need not know which it got.
        Func<string, int, TextAnchor, string, Node> text = parchment ? (c, s, a, n) => Theme.Text(c, s, a, n) : (c, s, a, n) => Theme.LightText(c, s, a, n);
        var row = Build.Row(new Flow(8, KeepWidths: true), text(caption, Theme.BodySize, TextAnchor.MiddleLeft, "Caption").Size(120, 44)).Named("Row_" + name).Height(46);
        if (icon != null)
        {
            row.Add(Theme.Picture(icon, 36, 36, "Icon"));
        }

        // Needs the overload with an out label, which the delegate above cannot carry, so the
        // style is chosen again here. The text stays empty until the window is filled.
        var valueText = (parchment ? Theme.Text(string.Empty, out value, Theme.BodySize, TextAnchor.MiddleLeft, name) : Theme.LightText(string.Empty, out value, Theme.BodySize, TextAnchor.MiddleLeft, name)).Size(300, 44);
        row.Add(valueText);
        return row;
    }
}
