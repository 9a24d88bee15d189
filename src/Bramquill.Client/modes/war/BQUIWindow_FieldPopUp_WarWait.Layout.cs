/*
 * Builds the season countdown popup from a picture, a description and a time label, then hands
 * both labels to the window that rewrites them.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_WarWait
{
    public static BQUIWindow_FieldPopUp_WarWait Create(Node parent)
    {
        // SettlingText is only the initial text; onStartWindow chooses between the two
        // descriptions at each showing.
        var desc = Theme.Text(SettlingText, out var descLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Desc").Height(80);
        var time = Theme.Text(string.Empty, out var timeLabel, Theme.TitleSize, TextAnchor.MiddleCenter, "Text_RemainTime").Height(60);
        var body = Build.Column(new Flow(12, KeepHeights: true), Theme.Picture("art/menu/war", 130, 130, "Image_Wait"), desc, time).Named("Body");
        var window = Create<BQUIWindow_FieldPopUp_WarWait>(parent, Theme.Window("피의 점령전", body, 560, 450, name: nameof(BQUIWindow_FieldPopUp_WarWait)));
        window.m_Text_Desc = descLabel;
        window.m_Text_RemainTime = timeLabel;
        return window;
    }
}
