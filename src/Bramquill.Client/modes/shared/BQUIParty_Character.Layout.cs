using System.Globalization;
using Bramquill.Client.Dungeon;

namespace Bramquill.Client.Modes;

public abstract partial class BQUIParty_Character
{
    public const float Width = 156;
    public const float Height = 236;

    /// <summary>The skill banner's height, and how far it reaches down over the card's top edge.</summary>
    public const float BannerHeight = 44;
    public const float BannerOnCard = 8;

    /// <summary>
    /// A card: the moving part holds the framed portrait with job and level, the HP gauge with its numbers, the
    /// turn gauge and the icon row; the skill banner sits on the card.
    /// </summary>
    public static T Layout<T>(int side, string name)
        where T : BQUIParty_Character, new()
    {
        var root = new Node(name).Size(Width, Height);
        var card = root.AddComponent<T>();
        var exist = new Node("GO_Exist").Fill();
        var move = new Node("RT_Move").Fill();
        var frame = Theme.Sliced("panel_dark", out var frameImage, "Image_frame").Fill();
        var pic = Theme.Picture("art/hero/h_000", out var picImage, 120, 120, "Image_pic").At(0, 36);
        var job = Theme.Picture("art/ui/icon_class_warrior", out var jobImage, 40, 40, "Image_job").Anchor(0, 1, 24, -24);
        var level = Theme.LightText(string.Empty, out var levelLabel, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_level").Size(44, 30).Anchor(1, 1, -26, -22);
        var dead = Theme.Picture("art/ui/result_lose", out var deadImage, 96, 96, "Image_dead").At(0, 36);
        var hp = Theme.Gauge(out var hpFill, "red", 140, 22, "Gauge_HP").At(0, -50);
        var hpText = Theme.LightText(string.Empty, out var hpTextLabel, 18, TextAnchor.MiddleCenter, "Text_hp").Size(150, 24).At(0, -50);
        var delay = Theme.Gauge(out var delayFill, "gold", 140, 12, "GO_delayGauge").At(0, -76);
        var buffs = BuffRow(out var buffTemplate);
        var markers = Markers(out var markerList);
        move.Add(frame, pic, job, level, dead.Hidden(), hp, hpText, delay, buffs, markers);
        // Above the card as in a dungeon fight, riding its top edge over the frame's strip above the portrait: the
        // HP bars lie at the cards' feet, and the rows stand far enough apart for it to clear the row across.
        var skill = Theme.Sliced("toast_plate", out var skillImage, "GO_Skill").Size(Width - 4, BannerHeight).Anchor(0.5f, 1, 0, BannerHeight - BannerOnCard);
        var skillIcon = Theme.Picture("art/skillicon/skill_0000", out var skillIconImage, 36, 36, "Image_SkillIcon").Anchor(0, 0.5f, 6, 0);
        var skillName = Theme.LightText(string.Empty, out var skillNameLabel, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_SkillName").Fill(46, 4, 6, 4);
        var nameLabel = skillNameLabel;
        nameLabel.resizeTextForBestFit = true;
        nameLabel.resizeTextMinSize = 14;
        nameLabel.resizeTextMaxSize = Theme.SmallSize;
        skill.Add(Theme.Slot(skillIcon, "Slot_SkillIcon"), Theme.Slot(skillName, "Slot_SkillName"));

        // It steps forward with the card, so that it stays off the portrait and the HP bar of the card across.
        move.Add(skill.Hidden());
        exist.Add(move);
        root.Add(exist);

        card.m_GO_Exist = exist;
        card.m_RT_Move = move;
        card.m_Image_frame = frameImage;
        card.m_Image_pic = picImage;
        card.m_Image_job = jobImage;
        card.m_Text_level = levelLabel;
        card.m_Image_dead = deadImage;
        card.m_Image_gauge = hpFill;
        card.m_Text_hp = hpTextLabel;
        card.m_GO_delayGauge = delay;
        card.m_Image_delayGauge = delayFill;
        card.m_GO_Skill = skill;
        card.m_Image_SkillBG = skillImage;
        card.m_Image_SkillIcon = skillIconImage;
        card.m_Text_SkillName = skillNameLabel;
        card.m_BuffManager = root.AddComponent<BQBuffManager_Player>();
        card.m_BuffManager.m_PlayerBuff = buffTemplate;
        card.m_BuffManager.m_ArrayAbnormality = markerList;
        return card;
    }

    private static Node Markers(out BQAbnormalityObj[] markers)
    {
        var layer = new Node("Markers").Fill();
        var states = CombatantIcons.States;
        markers = new BQAbnormalityObj[states.Length];
        for (var i = 0; i < states.Length; i++)
        {
            layer.Add(CombatantIcons.StateMarker(states[i], 40, out markers[i]).At(-50 + (i % 3 * 50), i < 3 ? 96 : 56));
        }

        return layer;
    }

    /// <summary>
    /// The icon row stands on the foot of the portrait, clear above the HP numbers: under them it lay over
    /// both gauges, as the card's foot below the turn gauge is too low for an icon.
    /// </summary>
    public const float BuffRowBottom = 96;

    private static Node BuffRow(out BQBuffObj_player template) =>
        CombatantIcons.BuffRow(Width, 36, out template).Named("BuffRow").Anchor(0.5f, 0, 0, BuffRowBottom);

    internal static string Digits(int i) => i.ToString("0000", CultureInfo.InvariantCulture);
}
