using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth
{
    private const float SkillFrame = 108;

    /// <summary>
    /// The skills page: five skill buttons over the chosen skill's text. The three growth buttons come back in
    /// <paramref name="actions"/>, to stand under either page of the detail, and the evolve and power-up sheets in
    /// <paramref name="sheets"/>, to lie over the whole detail.
    /// </summary>
    public static Node Layout(BQUIWindow_Field_Hero_Detail detail, out Node sheets, out Node actions)
    {
        var root = Theme.Panel().Named("Growth");
        var growth = root.AddComponent<BQUIWindow_Field_Hero_Detail_Growth>();
        growth.m_HeroDetail = detail;
        detail.m_UI_Growth = growth;

        var heading = Theme.Heading("스킬", "Text_SkillsTitle").Size(600, 44).Anchor(0.5f, 1, 0, -96);
        var skills = Build.Row(14).Named("Skills").Size(600, SkillFrame).Anchor(0.5f, 1, 0, -152);
        skills.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        skills.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        var buttons = new TBXButton[5];
        var icons = new Image[5];
        var locks = new Node?[5];
        for (var i = 0; i < 5; i++)
        {
            var frame = Theme.IconFrame(SkillFrame, "Skill_" + i.ToString(CultureInfo.InvariantCulture));
            GrowthLayouts.I(frame).raycastTarget = true;
            var on = Theme.Sliced("list_row_selected", "On").Fill(-4, -4, -4, -4);
            GrowthLayouts.I(on).raycastTarget = false;
            var icon = Theme.Picture("art/skillicon/skill_0001", SkillFrame - 18, SkillFrame - 18, "Image_SkillIcon").At(0, 0);
            var locked = Build.Solid(ThemeColors.LockedSkillVeil, "Go_SkillDisable").Fill(6, 6, 6, 6);
            GrowthLayouts.I(locked).raycastTarget = false;
            locked.Add(Theme.LightText("잠김", Theme.BodySize, TextAnchor.MiddleCenter, "Text_Lock").Fill());
            frame.Add(on.Hidden(), icon, locked.Hidden());
            buttons[i] = ButtonFactory.Attach(frame, nameof(OnButtonClick_skill), toggleOn: on);
            icons[i] = GrowthLayouts.I(icon);
            locks[i] = locked;
            skills.Add(frame);
        }

        var description = Theme.Inset().Named("Description").Size(600, 200).Anchor(0.5f, 1, 0, -152 - SkillFrame - 20);
        var text = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.UpperLeft, "Text_Skill").Fill(20, 16, 20, 16);
        text.GetComponent<Label>()!.lineSpacing = 1.15f;
        description.Add(text);
        root.Add(heading, skills, description);

        var enhance = Theme.Button(string.Empty, nameof(OnButtonClick_Enhance), ButtonKind.Gold, 200, 84, "Button_Enhance");
        var gold = GrowthLayouts.IconText("art/money/gold", "Text_EnhanceGold", out var goldText, 30).Named("GO_EnhanceGold").Size(150, 30).Anchor(0.5f, 1, 0, -8);
        gold.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        enhance.Add(gold);
        var evolve = Theme.Button("진화", nameof(OnButtonClick_Evolve), ButtonKind.Green, 180, 84, "Button_Evolve");
        var skillUp = Theme.Button("스킬파워업", nameof(OnButtonClick_SkillUp), ButtonKind.Blue, 180, 84, "Button_SkillPowerUp");
        var row = Build.Row(14, enhance, evolve, skillUp).Named("GrowthButtons").Size(600, 84).Anchor(0.5f, 0.5f, 0, 0);
        row.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        row.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        actions = Theme.Panel().Named("GrowthActions");
        actions.Add(row);

        growth.m_Array_Button_Skill = buttons;
        growth.m_Array_Image_SkillIcon = icons;
        growth.m_Array_Go_SkillDisable = locks;
        growth.m_Text_Skill = GrowthLayouts.L(text);
        growth.m_Button_Enhance = GrowthLayouts.B(enhance);
        growth.m_Text_ButtonEnhance = GrowthLayouts.L(enhance.Find("Text")!);
        growth.m_GO_EnhanceGold = gold;
        growth.m_Text_EnhanceGold = goldText;
        goldText.color = ThemeColors.Ink;
        growth.m_Button_Evolve = GrowthLayouts.B(evolve);
        growth.m_Text_ButtonEvolve = GrowthLayouts.L(evolve.Find("Text")!);
        growth.m_Button_SkillPowerUp = GrowthLayouts.B(skillUp);
        growth.m_Text_ButtonSkillPowerUp = GrowthLayouts.L(skillUp.Find("Text")!);
        growth.m_AudioClip_Levelup = Resources.LoadClip("sound/fx/level_up");
        ButtonFactory.Bind(root, root);
        ButtonFactory.Bind(actions, root);

        var evolveSheet = BQUIWindow_Field_Hero_Detail_Growth_Evolve.Layout(detail, out var select);
        var powerUp = BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp.Layout(detail);
        growth.m_Evolve = evolveSheet.GetComponent<BQUIWindow_Field_Hero_Detail_Growth_Evolve>()!;
        growth.m_SkillPowerUp = powerUp.GetComponent<BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp>()!;
        sheets = new Node("GrowthSheets").Fill();
        sheets.Add(evolveSheet.Hidden(), powerUp.Hidden(), select.Hidden());
        return root;
    }
}
