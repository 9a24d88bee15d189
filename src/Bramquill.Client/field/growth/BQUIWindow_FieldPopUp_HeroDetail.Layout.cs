/*
 * Builds the hero popup: card, attack type and four stats on top, five skill frames below, and a
 * text box for the chosen skill. The parts are made first, then the window is created around them
 * and given references to those it fills later. Array positions tie the two halves together:
 * showContents writes stats and skill icons by index, and a tapped frame is recognised by the
 * digit in its name. The stat help is a separate window under the same parent, which this one
 * opens and hides.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_FieldPopUp_HeroDetail
{
    /// <summary>
    /// Attack, agility, defence, health. showContents fills the labels in the order atk, speed,
    /// def, hp, so both must change together. The header of the hero detail uses a different order.
    /// </summary>
    private static readonly string[] StatNames = ["공격력", "민첩성", "방어력", "체력"];

    /// <summary>The hero's card beside its attack type, stats and soul stones; its five skills over the chosen one's text.</summary>
    public static BQUIWindow_FieldPopUp_HeroDetail Create(Node parent)
    {
        var card = GrowthLayouts.ShowOnly(BQUICard_hero.LargeLayout(out var heroCard, string.Empty, "Card_hero"));
        var atk = Theme.Picture("art/combat/atk_none", out var atkImage, 44, 44, "Image_IconAtk");
        var helpStat = Theme.Button("능력치", nameof(OnButtonClick), ButtonKind.Blue, 120, 64, "btn_help_stat");
        var stats = Build.Column(new Flow(4, KeepHeights: true), Build.Row(8, atk, Build.Spacer(), helpStat).Named("Row_Atk").Height(64)).Named("Stats").Size(330, 236);
        var texts = new Label[4];
        for (var i = 0; i < 4; i++)
        {
            var value = Theme.Text(string.Empty, out var valueLabel, Theme.BodySize, TextAnchor.MiddleRight, "Text_Stat").Flexible().Height(36);
            stats.Add(Build.Row(6, Theme.Text(StatNames[i], Theme.BodySize, TextAnchor.MiddleLeft, "Text_StatName").Size(120, 36), value).Height(36));
            texts[i] = valueLabel;
        }

        var piece = GrowthLayouts.IconText("art/money/soul", "Text_Piece", out var pieceText, 36).Height(36);
        stats.Add(piece);
        var top = Build.Row(new Flow(20, KeepWidths: true), card, stats).Named("Top").Height(240);

        // Five frames of 96 with four gaps of 12 take 528 of the window's 660, so a sixth frame
        // would need 636 before any margins.
        var skills = Build.Row(new Flow(12, TextAnchor.MiddleCenter, KeepWidths: true)).Named("Skills").Height(100);
        var buttons = new TBXButton[5];
        var icons = new Image[5];
        for (var i = 0; i < 5; i++)
        {
            // OnButtonClick_skill reads the one character at position 6, just after "Skill_", as
            // the index: "Skill_3" selects skill 3. The prefix must stay six characters long and
            // the index a single digit.
            var frame = Theme.IconFrame(96, "Skill_" + i.ToString(CultureInfo.InvariantCulture));
            // The negative insets let the highlight stand out 4 on each side of the frame. It is
            // not tappable, so taps go to the frame.
            var on = Theme.Sliced("list_row_selected", "On", tappable: false).Fill(-4, -4, -4, -4);
            var icon = Theme.Picture("art/skillicon/skill_0001", out var iconImage, 80, 80, "Image_SkillIcon").At(0, 0);
            frame.Add(on.Hidden(), icon);
            // Passing the highlight as toggleOn ties it to the button's on state, which
            // setSkillDescription switches so that one frame is marked at a time.
            buttons[i] = ButtonFactory.Attach(frame, nameof(OnButtonClick_skill), toggleOn: on);
            icons[i] = iconImage;
            skills.Add(frame);
        }

        var description = Theme.Inset().Named("Description").Height(170);
        var text = Theme.Text(string.Empty, out var textLabel, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Skill").Fill(14, 10, 14, 10);
        description.Add(text);
        var body = Build.Column(new Flow(14, KeepHeights: true), top, Theme.Divider(), skills, description).Named("Body");
        var layout = Theme.Window("영웅 정보", body, 660, 740, name: nameof(BQUIWindow_FieldPopUp_HeroDetail));
        var window = Create<BQUIWindow_FieldPopUp_HeroDetail>(parent, layout);
        window.m_HeroCard = heroCard;
        window.m_ArrayText_Stat = texts;
        window.m_ImageIconAtk = atkImage;
        // The three attack sprites are loaded once here, and showContents picks one by the hero's
        // attack_type, with this one for types it does not know.
        window.m_Sprite_Atk_none = Resources.LoadSprite("art/combat/atk_none");
        window.m_Sprite_Atk_physical = Resources.LoadSprite("art/combat/atk_physical");
        window.m_Sprite_Atk_magical = Resources.LoadSprite("art/combat/atk_magical");
        window.m_ArrayButton_Skill = buttons;
        window.m_ArrayImage_SkillIcon = icons;
        window.m_Text_Skill = textLabel;
        window.m_Text_Piece = pieceText;
        // Has a name of its own and is hidden both when this window starts and when it ends, so it
        // does not stay open without it.
        window.m_Win_HelpStat = BQUIWindow_Field_Hero_Help.Create(parent, BQUIWindow_Field_Hero_Help.StatTitle, BQUIWindow_Field_Hero_Help.StatText, "Win_HelpStat_HeroDetail");
        return window;
    }
}
