using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_WarWait
{
    public static BQUIWindow_FieldPopUp_WarWait Create(Node parent)
    {
        var desc = Theme.Text(SettlingText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Desc").Height(80);
        var time = Theme.Text(string.Empty, Theme.TitleSize, TextAnchor.MiddleCenter, "Text_RemainTime").Height(60);
        var body = Build.Column(12, Theme.Picture("art/menu/war", 130, 130, "Image_Wait"), desc, time).Named("Body");
        body.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        var window = Create<BQUIWindow_FieldPopUp_WarWait>(parent, Theme.Window("피의 점령전", body, 560, 450, name: nameof(BQUIWindow_FieldPopUp_WarWait)));
        window.m_Text_Desc = desc.GetComponent<Label>()!;
        window.m_Text_RemainTime = time.GetComponent<Label>()!;
        return window;
    }
}
