/*
 * Builds the node tree of the clan window and returns it wired but empty. Create makes each piece,
 * catching the labels, the gauge's fill and the rename button through out parameters, then gathers
 * them in one body, frames it and attaches the window component. Last, it hands the caught pieces
 * to the component's fields. No player data is read here: onStartWindow and showHostess write the
 * texts, the gauge and the face at each opening.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Clan
{
    public const string Title = "클랜 정보";
    public const string NoHeroineText = "행운의 여신이 없습니다.\n\n히로인 메뉴에서 행운의 여신을 지정하면 클랜에 효과가 더해집니다.";

    /// <summary>The name and level with the gauge, the level's caps, the hostess panel, the bonus mark and the rename button.</summary>
    public static BQUIWindow_Field_Clan Create(Node parent, BQUIField field)
    {
        var name = Theme.Text(string.Empty, out var clanName, 30, TextAnchor.MiddleCenter, "Text_ClanName", bold: true).Anchor(0.5f, 1, 0, -6).Size(560, 56);
        var level = Theme.Text(string.Empty, out var levelLabel, 28, TextAnchor.MiddleLeft, "Text_Level", bold: true).Size(200, 50).Anchor(0, 1, 10, -80);
        var exp = Theme.Text(string.Empty, out var expLabel, Theme.BodySize, TextAnchor.MiddleRight, "Text_Exp").Size(330, 50).Anchor(1, 1, -10, -80);
        var gauge = Theme.Gauge(out var fill, "gold", 560, 30, "ExpGauge").Anchor(0.5f, 1, 0, -140);
        // The caps are written in the game's bright yellow, which needs a dark ground to be read.
        var capsPlate = Theme.DarkPanel("LevelCaps").Size(580, 56).Anchor(0.5f, 1, 0, -188).Children(
            Theme.LightText(string.Empty, out var caps, Theme.BodySize, TextAnchor.MiddleCenter, "Text_LevelDescription").Fill(8, 2, 8, 4));

        // Buttons name their handler through nameof, so renaming the method keeps the two in step.
        // onStartWindow decides at each opening whether this one is visible.
        var bonus = Theme.Button("신규 보너스", nameof(OnButtonClick_bonusExp), ButtonKind.Green, 220, 64, "GO_BonusEXP").Anchor(0, 1, 10, -262);
        var rename = Theme.Button("닉네임 변경", nameof(OnButtonClick_changeNickname), out var renameButton, ButtonKind.Blue, 240, 72, "Button_ChangeNickname").Anchor(1, 1, -10, -258);

        // The face, 200 wide at 16, leaves 10 on each side inside the 220 frame at 6. The text
        // starts at 246, which is 20 past the frame's right edge at 226.
        var heroine = Theme.Inset("GO_heroine").Size(600, 260).Anchor(0.5f, 0, 0, 20).Children(
            Theme.IconFrame(220, "FaceFrame").Anchor(0, 0.5f, 6, 0),
            Theme.Picture("art/reward/none", out var face, 200, 200, "Image_Heroine_face").Anchor(0, 0.5f, 16, 0),
            Theme.Text(string.Empty, out var desc, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Heroine_Description").Fill(246, 16, 16, 16));
        // Takes the same size and place as the heroine panel, so just one of the two may be
        // visible; showHostess switches them as a pair.
        var none = Theme.Inset("GO_no_heroine").Size(600, 260).Anchor(0.5f, 0, 0, 20).Children(
            Theme.Text(NoHeroineText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_NoHeroine").Fill(24, 16, 24, 16));
        var caption = Theme.Text("행운의 여신", Theme.BodySize, TextAnchor.MiddleLeft, "Text_HeroineCaption", bold: true).Size(300, 40).Anchor(0, 0, 10, 290);

        var body = Build.Node("Body", name, level, exp, gauge, capsPlate, bonus, rename, caption, heroine, none.Hidden());
        var root = Theme.Window(Title, body, 680, 760, name: nameof(BQUIWindow_Field_Clan));
        var window = Create<BQUIWindow_Field_Clan>(parent, root);
        // The name must match the hub button's node; HubPages uses the same name as the menu key
        // that opens this window.
        window.SetAnimFrom(field.node.FindDeep("Button_Level"));
        window.m_Text_ClanName = clanName;
        window.m_Text_Level = levelLabel;
        window.m_Text_Exp = expLabel;
        window.m_Image_ExpGauge = fill;
        window.m_Text_LevelDescription = caps;
        window.m_GO_heroine = heroine;
        window.m_GO_no_heroine = none;
        window.m_Image_Heroine_face = face;
        window.m_Text_Heroine_Description = desc;
        window.m_Button_ChangeNickname = renameButton;
        window.m_GO_BonusEXP = bonus;
        return window;
    }
}
