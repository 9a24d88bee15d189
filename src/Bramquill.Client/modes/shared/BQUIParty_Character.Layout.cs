using System.Globalization;

namespace Bramquill.Client.Modes;

public abstract partial class BQUIParty_Character
{
    public const float Width = 156;
    public const float Height = 236;

    private static readonly string[] States = ["slow", "silence", "stun", "bleed", "poison", "shield"];

    /// <summary>
    /// A card: the moving part holds the framed portrait with job and level, the HP gauge with its numbers, the
    /// turn gauge and the icon row; the skill banner sits towards the other side.
    /// </summary>
    public static T Layout<T>(int side, string name)
        where T : BQUIParty_Character, new()
    {
        var root = new Node(name).Size(Width, Height);
        var card = root.AddComponent<T>();
        var exist = new Node("GO_Exist").Fill();
        var move = new Node("RT_Move").Fill();
        var frame = Theme.Sliced("panel_dark", "Image_frame").Fill();
        var pic = Theme.Picture("art/hero/h_000", 120, 120, "Image_pic").At(0, 36);
        var job = Theme.Picture("art/ui/icon_class_warrior", 40, 40, "Image_job").Anchor(0, 1, 24, -24);
        var level = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_level").Size(44, 30).Anchor(1, 1, -26, -22);
        var dead = Theme.Picture("art/ui/result_lose", 96, 96, "Image_dead").At(0, 36);
        var hp = Theme.Gauge(out var hpFill, "red", 140, 22, "Gauge_HP").At(0, -50);
        var hpText = Theme.LightText(string.Empty, 18, TextAnchor.MiddleCenter, "Text_hp").Size(150, 24).At(0, -50);
        var delay = Theme.Gauge(out var delayFill, "gold", 140, 12, "GO_delayGauge").At(0, -76);
        var buffs = BuffRow(out var buffTemplate);
        var markers = Markers(out var markerList);
        move.Add(frame, pic, job, level, dead.Hidden(), hp, hpText, delay, buffs, markers);
        var skill = Theme.Sliced("toast_plate", "GO_Skill").Size(Width + 60, 56).At(0, side == 1 ? (Height / 2) + 36 : (-Height / 2) - 36);
        var skillIcon = Theme.Picture("art/skillicon/skill_0000", 44, 44, "Image_SkillIcon").Anchor(0, 0.5f, 30, 0);
        var skillName = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_SkillName").Fill(60, 6, 8, 6);
        skill.Add(skillIcon, skillName);
        exist.Add(move, skill.Hidden());
        root.Add(exist);

        card.m_GO_Exist = exist;
        card.m_RT_Move = move;
        card.m_Image_frame = frame.GetComponent<Image>()!;
        card.m_Image_pic = pic.GetComponent<Image>()!;
        card.m_Image_job = job.GetComponent<Image>()!;
        card.m_Text_level = level.GetComponent<Label>()!;
        card.m_Image_dead = dead.GetComponent<Image>()!;
        card.m_Image_gauge = hpFill;
        card.m_Text_hp = hpText.GetComponent<Label>()!;
        card.m_GO_delayGauge = delay;
        card.m_Image_delayGauge = delayFill;
        card.m_GO_Skill = skill;
        card.m_Image_SkillBG = skill.GetComponent<Image>()!;
        card.m_Image_SkillIcon = skillIcon.GetComponent<Image>()!;
        card.m_Text_SkillName = skillName.GetComponent<Label>()!;
        card.m_BuffManager = root.AddComponent<BQBuffManager_Player>();
        card.m_BuffManager.m_PlayerBuff = buffTemplate;
        card.m_BuffManager.m_ArrayAbnormality = markerList;
        return card;
    }

    private static Node Markers(out BQAbnormalityObj[] markers)
    {
        var layer = new Node("Markers").Fill();
        var list = new List<BQAbnormalityObj>();
        for (var i = 0; i < States.Length; i++)
        {
            var type = States[i];
            var marker = Theme.Picture("art/combat/state_" + type, 40, 40, "Marker_" + type).At(-50 + (i % 3 * 50), i < 3 ? 96 : 56);
            var obj = marker.AddComponent<BQAbnormalityObj>();
            obj.m_AbnormalityType = type;
            layer.Add(marker.Hidden());
            list.Add(obj);
        }

        markers = [.. list];
        return layer;
    }

    private static Node BuffRow(out BQBuffObj_player template)
    {
        var row = new Node("BuffRow").Anchor(0.5f, 0, 0, 22).Size(Width, 40);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = true;
        layout.spacing = 2;
        var icon = new Node("Buff0000").Size(36, 36);
        var element = icon.AddComponent<LayoutElement>();
        element.preferredWidth = 36;
        element.preferredHeight = 36;
        var border = Theme.Picture("art/combat/buff", 36, 36, "Border");
        var picture = Theme.Picture("art/skillicon/skill_0000", 28, 28, "Icon");
        var stack = Theme.LightText(string.Empty, 16, TextAnchor.LowerRight, "Text_Stack").Size(36, 36);
        icon.Add(border, picture, stack);
        template = icon.AddComponent<BQBuffObj_player>();
        template.m_fWidth = 36;
        template.m_LayoutElement = element;
        template.m_Image_border = border.GetComponent<Image>()!;
        template.m_Image_buff = picture.GetComponent<Image>()!;
        template.m_Text_accumulate = stack.GetComponent<Label>()!;
        row.Add(icon.Hidden());
        return row;
    }

    internal static string Digits(int i) => i.ToString("0000", CultureInfo.InvariantCulture);
}
