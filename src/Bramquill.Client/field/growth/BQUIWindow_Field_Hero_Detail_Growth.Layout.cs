/*
 * Builds the nodes of the growth panel and wires them to the component that drives them. Layout
 * attaches the component to the root and links it with the detail in both directions, then creates
 * the skill row, the description, the growth buttons and the hidden sheets, and stores the
 * controls in the component's fields. Buttons and sheets are returned apart from the root so the
 * caller can place them elsewhere. Handlers are given by method name and tied to the root by the
 * Bind calls, which therefore come after the buttons are made.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth
{
    /// <summary>
    /// Side of a skill button, and also the height of the row and part of the description's offset.
    /// Five frames with four gaps of 14 take 5 * 108 + 4 * 14 = 596, just inside the row's 600, so
    /// a larger value needs a wider row.
    /// </summary>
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
        var skills = Build.Row(new Flow(14, TextAnchor.MiddleCenter, KeepWidths: true)).Named("Skills").Size(600, SkillFrame).Anchor(0.5f, 1, 0, -152);
        var buttons = new TBXButton[5];
        var icons = new Image[5];
        var locks = new Node?[5];
        for (var i = 0; i < 5; i++)
        {
            // The name carries data: OnButtonClick_skill reads the digit at position 6, as in
            // "Skill_3", so the prefix must stay six characters long and the index a single digit.
            var frame = Theme.IconFrame(SkillFrame, "Skill_" + i.ToString(CultureInfo.InvariantCulture));
            var on = Theme.Sliced("list_row_selected", "On", tappable: false).Fill(-4, -4, -4, -4);
            // Only a first picture; ShowContents later swaps the sprite or hides the icon.
            var icon = Theme.Picture("art/skillicon/skill_0001", out var iconImage, SkillFrame - 18, SkillFrame - 18, "Image_SkillIcon").At(0, 0);
            var locked = Build.Solid(ThemeColors.LockedSkillVeil, "Go_SkillDisable", tappable: false).Fill(6, 6, 6, 6);
            locked.Add(Theme.LightText("잠김", Theme.BodySize, TextAnchor.MiddleCenter, "Text_Lock").Fill());
            frame.Add(on.Hidden(), icon, locked.Hidden());
            buttons[i] = ButtonFactory.Attach(frame, nameof(OnButtonClick_skill), toggleOn: on);
            icons[i] = iconImage;
            locks[i] = locked;
            skills.Add(frame);
        }

        // The offset adds the row's offset, its height and a gap of 20: -152 - 108 - 20 = -280.
        var description = Theme.Inset().Named("Description").Size(600, 200).Anchor(0.5f, 1, 0, -152 - SkillFrame - 20);
        var text = Theme.Text(string.Empty, out var textLabel, Theme.BodySize, TextAnchor.UpperLeft, "Text_Skill", lineSpacing: 1.15f).Fill(20, 16, 20, 16);
        description.Add(text);
        root.Add(heading, skills, description);

        // The caption stays empty until ShowContents sets it. That text begins with a line break,
        // which leaves the upper line of the button to the gold price added below.
        var enhance = Theme.Button(string.Empty, nameof(OnButtonClick_Enhance), out var enhanceButton, out var enhanceCaption, ButtonKind.Gold, 200, 84, "Button_Enhance");
        var gold = GrowthLayouts.IconText("art/money/gold", "Text_EnhanceGold", out var goldText, 30, align: TextAnchor.MiddleCenter).Named("GO_EnhanceGold").Size(150, 30).Anchor(0.5f, 1, 0, -8);
        enhance.Add(gold);
        var evolve = Theme.Button("진화", nameof(OnButtonClick_Evolve), out var evolveButton, out var evolveCaption, ButtonKind.Green, 180, 84, "Button_Evolve");
        var skillUp = Theme.Button("스킬파워업", nameof(OnButtonClick_SkillUp), out var skillUpButton, out var skillUpCaption, ButtonKind.Blue, 180, 84, "Button_SkillPowerUp");
        // The three buttons and two gaps take 200 + 180 + 180 + 28 = 588 of the 600.
        var row = Build.Row(new Flow(14, TextAnchor.MiddleCenter, KeepWidths: true), enhance, evolve, skillUp).Named("GrowthButtons").Size(600, 84).Anchor(0.5f, 0.5f, 0, 0);
        actions = Theme.Panel().Named("GrowthActions");
        actions.Add(row);

        growth.m_Array_Button_Skill = buttons;
        growth.m_Array_Image_SkillIcon = icons;
        growth.m_Array_Go_SkillDisable = locks;
        growth.m_Text_Skill = textLabel;
        growth.m_Button_Enhance = enhanceButton;
        growth.m_Text_ButtonEnhance = enhanceCaption;
        growth.m_GO_EnhanceGold = gold;
        growth.m_Text_EnhanceGold = goldText;
        goldText.color = ThemeColors.Ink;
        growth.m_Button_Evolve = evolveButton;
        growth.m_Text_ButtonEvolve = evolveCaption;
        growth.m_Button_SkillPowerUp = skillUpButton;
        growth.m_Text_ButtonSkillPowerUp = skillUpCaption;
        growth.m_AudioClip_Levelup = Resources.LoadClip("sound/fx/level_up");
        ButtonFactory.Bind(root, root);
        // The actions are not under the root, so they need a Bind of their own, yet their handlers
        // still belong to the component on the root.
        ButtonFactory.Bind(actions, root);

        var evolveSheet = BQUIWindow_Field_Hero_Detail_Growth_Evolve.Layout(detail, out var select, out var evolveSheetPanel);
        var powerUp = BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp.Layout(detail, out var powerUpPanel);
        growth.m_Evolve = evolveSheetPanel;
        growth.m_SkillPowerUp = powerUpPanel;
        sheets = new Node("GrowthSheets").Fill();
        // All three start hidden. The ingredient list is a sibling of the evolve sheet rather than
        // its child, and is added after it.
        sheets.Add(evolveSheet.Hidden(), powerUp.Hidden(), select.Hidden());
        return root;
    }
}
