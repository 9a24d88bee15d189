namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_PVPLeagueChanged
{
    public static BQUIWindow_FieldPopUp_PVPLeagueChanged Create(Node parent)
    {
        var title = Theme.Heading(string.Empty, "Text_title").Height(56);
        var badge = BQUIArenaLeague.Layout(150);
        var badgeRow = Build.Row(badge).Named("League").Height(200);
        badgeRow.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        badgeRow.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        var score = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleCenter, "Text_score").Height(40);
        var names = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleCenter, "Text_laeguename").Height(40);
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 220, 76, "Button_Ok"), Build.Spacer()).Height(84);
        var body = Build.Column(10, title, badgeRow, score, names, ok).Named("Body");
        body.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        var layout = Theme.Window("리그 변경", body, 580, 580, name: "PVPLeagueChanged");
        var window = Create<BQUIWindow_FieldPopUp_PVPLeagueChanged>(parent, layout);
        window.m_Text_title = title.GetComponent<Label>()!;
        window.m_ArenaLeague = badge.GetComponent<BQUIArenaLeague>()!;
        window.m_Text_score = score.GetComponent<Label>()!;
        window.m_Text_laeguename = names.GetComponent<Label>()!;
        window.IniializeUI();
        return window;
    }
}
