/*
 * Builds the settlement notice, a picture with a fixed message over a countdown label.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_LabyrinthWait
{
    public const string SettlingText = "탐험 시간이 끝나 시즌을 정산하고 있습니다.\n새 시즌을 기다려 주세요.";

    public static BQUIWindow_FieldPopUp_LabyrinthWait Create(Node parent)
    {
        var desc = Theme.Text(SettlingText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Desc").Height(80);
        // Starts empty because ShowRemainTime writes it as the window starts and every second
        // after. It is the only label kept in a field; the message above never changes.
        var time = Theme.Text(string.Empty, out var timeLabel, 28, TextAnchor.MiddleCenter, "Text_RemainTime").Height(56);
        var body = Build.Column(new Flow(12, KeepHeights: true), Theme.Picture("art/labyrinth/gate", 90, 130, "Image_Wait"), desc, time).Named("Body");
        var window = Create<BQUIWindow_FieldPopUp_LabyrinthWait>(parent, Theme.Window(LabyrinthTexts.Title, body, 580, 480, name: nameof(BQUIWindow_FieldPopUp_LabyrinthWait)));
        window.m_Text_RemainTime = timeLabel;
        window.IniializeUI();
        return window;
    }
}
