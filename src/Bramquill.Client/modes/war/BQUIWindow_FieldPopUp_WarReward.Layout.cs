/*
 * Builds the season reward popup from top to bottom: season number, league name, the two reward
 * amounts, a note about the mail and a confirm button. Create keeps the labels it makes and
 * assigns them to the window's fields, which SetContents then fills. The amounts read "0" until
 * that call.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_WarReward
{
    public const string MailText = "시즌 보상이 우편함으로 지급되었습니다.";

    public static BQUIWindow_FieldPopUp_WarReward Create(Node parent)
    {
        var season = Theme.Text(string.Empty, out var seasonLabel, Theme.TitleSize, TextAnchor.MiddleCenter, "Text_SeasonNumber").Height(50);
        var league = Theme.Text(string.Empty, out var leagueLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_LeagueName").Height(44);
        var stone = Theme.Text("0", out var stoneLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Greenstone").Size(140, 50);
        var cash = Theme.Text("0", out var cashLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Diamond").Size(140, 50);
        // The spacers at both ends keep the icons and amounts together in the middle, and
        // KeepWidths goes with the fixed 140 width of each amount.
        var rewards = Build.Row(new Flow(10, KeepWidths: true), Build.Spacer(), Theme.Picture("art/reward/green_stone", 56, 56, "Image_Greenstone"), stone,
            Theme.Picture("art/reward/cash", 56, 56, "Image_Diamond"), cash, Build.Spacer()).Named("Rewards").Height(64);
        var note = Theme.Text(MailText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Mail").Height(40);
        // The button finds its handler by name, so OnButtonClick_Close must stay a method of this
        // window.
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 200, 72, "Button_Ok"), Build.Spacer()).Height(80);
        var body = Build.Column(new Flow(10, KeepHeights: true), season, league, rewards, note, ok).Named("Body");
        var window = Create<BQUIWindow_FieldPopUp_WarReward>(parent, Theme.Window("시즌 보상", body, 600, 440, name: nameof(BQUIWindow_FieldPopUp_WarReward)));
        window.m_Text_SeasonNumber = seasonLabel;
        window.m_Text_LeagueName = Theme.Rim(leagueLabel);
        window.m_Text_Greenstone = stoneLabel;
        window.m_Text_Diamond = cashLabel;
        return window;
    }
}
