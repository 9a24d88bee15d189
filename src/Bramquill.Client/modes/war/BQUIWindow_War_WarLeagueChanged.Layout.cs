/*
 * Builds the league change popup and returns it with its label and image fields filled. The texts
 * start empty, and showContent writes them when the window starts. The fields are declared
 * non-null and showContent uses them unchecked, so each has to be assigned here.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_War_WarLeagueChanged
{
    public static BQUIWindow_War_WarLeagueChanged Create(Node parent)
    {
        var art = Theme.Picture("art/ui/league_frame", 150, 170, "Image_LeagueFrame");
        var face = Theme.Picture("art/menu/war", out var faceImage, 96, 96, "Image_League").At(0, 6);
        art.Add(face);
        var score = Theme.Text(string.Empty, out var scoreLabel, Theme.TitleSize, TextAnchor.MiddleCenter, "Text_score").Height(48);
        var names = Theme.Text(string.Empty, out var namesLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_laeguename").Height(40);
        var cells = Theme.Text(string.Empty, out var cellsLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_maxcell").Height(40);
        // The handler is inherited from BQUIwindow; this class adds no closing step of its own.
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 200, 72, "Button_Ok"), Build.Spacer()).Height(80);
        // The rows keep their own heights: 176 + 48 + 40 + 40 + 80 with four gaps of 8 make 416,
        // which has to fit in the 540 high window.
        var body = Build.Column(new Flow(8, KeepHeights: true), Build.Row(Build.Spacer(), art, Build.Spacer()).Height(176), score, names,
            Build.Row(6, Build.Spacer(), Theme.Text("점령 가능", Theme.SmallSize, TextAnchor.MiddleRight, "Text_maxcell_label").Size(120, 40), cells.Width(200), Build.Spacer()).Height(40), ok).Named("Body");
        // The promotion title is only a starting value; showContent picks the real one.
        var layout = Theme.Window(PromotedTitle, body, out var title, 600, 540, name: nameof(BQUIWindow_War_WarLeagueChanged));
        var window = Create<BQUIWindow_War_WarLeagueChanged>(parent, layout);
        window.m_Text_title = title;
        window.m_Image_League = faceImage;
        window.m_Text_score = scoreLabel;
        window.m_Text_laeguename = namesLabel;
        window.m_Text_maxcell = cellsLabel;
        return window;
    }
}
