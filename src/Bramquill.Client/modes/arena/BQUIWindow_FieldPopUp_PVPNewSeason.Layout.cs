/*
 * Builds both forms of the new-season popup, full and simple, from the same rows. The simple form
 * leaves out the previous league, is lower and has its own window name. The labels go into fields
 * that SetContents fills afterwards.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_PVPNewSeason
{
    public const string Title = "새 시즌";
    public const string MailNote = "지난 시즌 보상이 우편함으로 지급되었습니다.";

    /// <summary>The full popup names the league left and the new one; the simple one only the new one.</summary>
    public static BQUIWindow_FieldPopUp_PVPNewSeason Create(Node parent, bool bSimple)
    {
        var season = Theme.Heading(string.Empty, out var seasonLabel, "Text_SeasonNumber").Height(50);
        // Built in both forms, but placed in the body of the full one alone.
        var prev = BQUIWindow_Arena_BattleResult.Line("지난 리그", "Text_PrevTitle", out var prevText, parchment: true);
        var start = BQUIWindow_Arena_BattleResult.Line("시작 리그", "Text_StartTitle", out var startText, parchment: true);
        var honor = BQUIWindow_Arena_BattleResult.Line("명예", "Text_Honor", out var honorText, "art/money/honor", parchment: true);
        var cash = BQUIWindow_Arena_BattleResult.Line("다이아", "Text_Diamond", out var cashText, "art/money/cash", parchment: true);
        var note = Theme.Text(MailNote, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Note").Height(40);
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 220, 76, "Button_Ok"), Build.Spacer()).Height(84);
        var body = bSimple
            ? Build.Column(new Flow(10, KeepHeights: true), season, start, honor, cash, note, ok)
            : Build.Column(new Flow(10, KeepHeights: true), season, prev, start, honor, cash, note, ok);
        // The difference of 56 is the missing row: 46 for its height and 10 for one gap. Changing
        // either size means changing these heights too.
        var layout = Theme.Window(Title, body.Named("Body"), 600, bSimple ? 480 : 536, name: bSimple ? "PVPNewSeasonSimple" : "PVPNewSeason");
        var window = Create<BQUIWindow_FieldPopUp_PVPNewSeason>(parent, layout);
        window.m_Text_SeasonNumber = seasonLabel;
        // Null in the simple form, so SetContents skips the text instead of writing to a label
        // outside the window.
        window.m_Text_PrevTitle = bSimple ? null : prevText;
        window.m_Text_StartTitle = startText;
        window.m_Text_Honor = honorText;
        window.m_Text_Diamond = cashText;
        window.IniializeUI();
        return window;
    }
}
