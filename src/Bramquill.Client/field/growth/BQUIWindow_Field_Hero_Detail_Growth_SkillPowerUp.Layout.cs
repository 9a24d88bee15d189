/*
 * Builds the skill power-up sheet: the skill before and after, the needed materials and two
 * buttons. Layout creates the parts from top to bottom, adds the panel component to the finished
 * sheet and hands it the icons, labels and buttons it will update. The two skill boxes come from
 * one helper, so they look alike and differ just in their node names.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp
{
    /// <summary>The skill now over the skill after, what it costs, and cancel and power-up.</summary>
    public static Node Layout(BQUIWindow_Field_Hero_Detail detail, out BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp panel)
    {
        // The suffix keeps the node names of the two boxes apart, such as "Frame_From" and
        // "Frame_To".
        var from = Skill("From", out var fromIcon, out var fromText);
        var arrow = Theme.LightText("▼", 40, TextAnchor.MiddleCenter, "Text_Arrow", color: ThemeColors.Gold).Height(56);
        var to = Skill("To", out var toIcon, out var toText);
        var soul = GrowthLayouts.IconText("art/money/soul", "Text_needsoul", out var soulText, 56).Width(300);
        // The helper makes the label, so its font size is set afterwards.
        soulText.fontSize = 26;
        var level = Theme.Text(string.Empty, out var levelLabel, Theme.BodySize + 2, TextAnchor.MiddleLeft, "Text_needlevel").Height(48);
        var cancel = Theme.Button("취소", nameof(OnButtonClick_cancel), out var cancelButton, ButtonKind.Grey, 220, 80, "Button_cancel");
        var powerUp = Theme.Button("파워업", nameof(OnButtonClick_SkillPowerUp), out var powerUpButton, ButtonKind.Gold, 240, 80, "Button_skillpowerup");
        var buttons = Build.Row(new Flow(20, TextAnchor.MiddleCenter, KeepWidths: true), cancel, powerUp).Named("Buttons").Height(84);
        var caption = Theme.Text("필요 재료", Theme.BodySize + 2, TextAnchor.MiddleLeft, "Text_NeedCaption", bold: true).Height(40);
        var needs = Theme.Inset(caption, soul, level).Named("Needs").Height(196);
        // Every row keeps its own height and the spacers share the rest, so the actions sit at the sheet's foot.
        var body = Build.Column(12, from, arrow, to, Build.Spacer(), needs, Build.Spacer(), buttons).Named("Body");
        // No close handler is passed for the sheet; the cancel button in the body is the way back
        // that this layout provides.
        var sheet = GrowthLayouts.Sheet("Growth_SkillPowerUp", "스킬 파워업", body, null);
        panel = sheet.AddComponent<BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp>();
        // The detail window supplies the hero, so it has to be set before the panel is shown.
        panel.m_HeroDetail = detail;
        panel.m_Image_SkillIcon_from = fromIcon;
        panel.m_Text_Skill_from = fromText;
        panel.m_Image_SkillIcon_to = toIcon;
        panel.m_Text_Skill_to = toText;
        panel.m_Text_needsoul = soulText;
        panel.m_Text_needlevel = levelLabel;
        panel.m_Button_cancel = cancelButton;
        panel.m_Button_skillpowerup = powerUpButton;
        // Binding comes after the component is added, because the buttons name handler methods
        // that live on that component.
        ButtonFactory.Bind(sheet, sheet);
        return sheet;
    }

    /// <summary>
    /// Builds one box with a framed icon and the skill's text beside it, and returns the icon and
    /// label so that the panel can fill them.
    /// </summary>
    private static Node Skill(string name, out Image icon, out Label text)
    {
        var frame = Theme.IconFrame(124, "Frame_" + name);
        // A 104 picture in a 124 frame leaves 10 of the frame visible on each side. The picture
        // itself is replaced when the panel draws.
        var picture = Theme.Picture("art/skillicon/skill_0001", out var pictureImage, 104, 104, "Image_SkillIcon_" + name).At(0, 0);
        frame.Add(picture);
        // The text starts empty; showContents writes the skill's title and description into it.
        var words = Theme.LightText(string.Empty, out var wordsLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Skill_" + name, lineSpacing: 1.15f).Size(450, 180);
        icon = pictureImage;
        text = wordsLabel;
        var panel = Theme.DarkPanel().Named("Skill_" + name).Height(206);
        var row = Build.Row(new Flow(18, TextAnchor.MiddleLeft), frame, words).Fill(16, 12, 16, 12);
        panel.Add(row);
        return panel;
    }
}
