/*
 * Builds the special cell popup in code: a picture centred between two spacers with a description
 * below it. The picture path is only a starting image, because ShowSpecial sets the sprite or
 * hides the icon each time the window starts.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_WarCellInfo
{
    public static BQUIWindow_FieldPopUp_WarCellInfo Create(Node parent)
    {
        var icon = Theme.Picture("art/ui_war/war_cell_01", out var iconImage, 140, 140, "Icon_cell");
        var text = Theme.Text(string.Empty, out var textLabel, Theme.BodySize, TextAnchor.UpperCenter, "Text_description").Height(100);
        var body = Build.Column(new Flow(16, KeepHeights: true), Build.Row(Build.Spacer(), icon, Build.Spacer()).Height(150), text).Named("Body");
        var window = Create<BQUIWindow_FieldPopUp_WarCellInfo>(parent, Theme.Window("특수 지역", body, 560, 390, name: nameof(BQUIWindow_FieldPopUp_WarCellInfo)));
        window.m_Icon_cell = iconImage;
        window.m_Text_description = textLabel;
        return window;
    }
}
