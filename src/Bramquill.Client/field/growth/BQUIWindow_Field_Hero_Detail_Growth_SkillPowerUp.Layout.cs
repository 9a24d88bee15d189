using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp
{
    /// <summary>The skill now over the skill after, what it costs, and cancel and power-up.</summary>
    public static Node Layout(BQUIWindow_Field_Hero_Detail detail)
    {
        var from = Skill("From", out var fromIcon, out var fromText);
        var arrow = Theme.LightText("▼", 40, TextAnchor.MiddleCenter, "Text_Arrow").Height(56);
        arrow.GetComponent<Label>()!.color = ThemeColors.Gold;
        var to = Skill("To", out var toIcon, out var toText);
        var soul = GrowthLayouts.IconText("art/money/soul", "Text_needsoul", out var soulText, 56).Width(300);
        soulText.fontSize = 26;
        var level = Theme.Text(string.Empty, Theme.BodySize + 2, TextAnchor.MiddleLeft, "Text_needlevel").Height(48);
        var cancel = Theme.Button("취소", nameof(OnButtonClick_cancel), ButtonKind.Grey, 220, 80, "Button_cancel");
        var powerUp = Theme.Button("파워업", nameof(OnButtonClick_SkillPowerUp), ButtonKind.Gold, 240, 80, "Button_skillpowerup");
        var buttons = Build.Row(20, cancel, powerUp).Named("Buttons").Height(84);
        buttons.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        buttons.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        var caption = Theme.Text("필요 재료", Theme.BodySize + 2, TextAnchor.MiddleLeft, "Text_NeedCaption").Height(40);
        caption.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var needs = Theme.Inset(caption, soul, level).Named("Needs").Height(196);
        var body = Build.Column(12, from, arrow, to, Build.Spacer(), needs, Build.Spacer(), buttons).Named("Body");

        // Every row keeps its own height and the spacers share the rest, so the actions sit at the sheet's foot.
        body.GetComponent<VerticalLayoutGroup>()!.childControlHeight = true;
        var sheet = GrowthLayouts.Sheet("Growth_SkillPowerUp", "스킬 파워업", body, null);
        var panel = sheet.AddComponent<BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp>();
        panel.m_HeroDetail = detail;
        panel.m_Image_SkillIcon_from = fromIcon;
        panel.m_Text_Skill_from = fromText;
        panel.m_Image_SkillIcon_to = toIcon;
        panel.m_Text_Skill_to = toText;
        panel.m_Text_needsoul = soulText;
        panel.m_Text_needlevel = GrowthLayouts.L(level);
        panel.m_Button_cancel = GrowthLayouts.B(cancel);
        panel.m_Button_skillpowerup = GrowthLayouts.B(powerUp);
        ButtonFactory.Bind(sheet, sheet);
        return sheet;
    }

    private static Node Skill(string name, out Image icon, out Label text)
    {
        var frame = Theme.IconFrame(124, "Frame_" + name);
        var picture = Theme.Picture("art/skillicon/skill_0001", 104, 104, "Image_SkillIcon_" + name).At(0, 0);
        frame.Add(picture);
        var words = Theme.LightText(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Skill_" + name).Size(450, 180);
        words.GetComponent<Label>()!.lineSpacing = 1.15f;
        icon = GrowthLayouts.I(picture);
        text = GrowthLayouts.L(words);
        var panel = Theme.DarkPanel().Named("Skill_" + name).Height(206);
        var row = Build.Row(18, frame, words).Fill(16, 12, 16, 12);
        row.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleLeft;
        panel.Add(row);
        return panel;
    }
}
