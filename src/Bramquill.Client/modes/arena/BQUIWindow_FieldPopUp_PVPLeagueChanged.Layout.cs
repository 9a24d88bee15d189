/*
 * Builds the league-change popup and stores its badge and labels in the fields that showContent
 * fills. The texts start empty because they depend on the leagues found when the popup opens.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_PVPLeagueChanged
{
    public static BQUIWindow_FieldPopUp_PVPLeagueChanged Create(Node parent)
    {
        var title = Theme.Heading(string.Empty, out var titleLabel, "Text_title").Height(56);
        var badge = BQUIArenaLeague.Layout(out var league, 150);
        var badgeRow = Build.Row(new Flow(Align: TextAnchor.MiddleCenter, KeepWidths: true), badge).Named("League").Height(200);
        var score = Theme.Text(string.Empty, out var scoreLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_score").Height(40);
        var names = Theme.Text(string.Empty, out var namesLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_laeguename").Height(40);
        // The button uses the close handler inherited from BQUIwindow.
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 220, 76, "Button_Ok"), Build.Spacer()).Height(84);
        // The five rows take 56 + 200 + 40 + 40 + 84 = 420 of the window's 580, leaving 160 for
        // gaps and the frame.
        var body = Build.Column(new Flow(10, KeepHeights: true), title, badgeRow, score, names, ok).Named("Body");
        var layout = Theme.Window("리그 변경", body, 580, 580, name: "PVPLeagueChanged");
        var window = Create<BQUIWindow_FieldPopUp_PVPLeagueChanged>(parent, layout);
        window.m_Text_title = titleLabel;
        window.m_ArenaLeague = league;
        window.m_Text_score = scoreLabel;
        window.m_Text_laeguename = namesLabel;
        window.IniializeUI();
        return window;
    }
}
