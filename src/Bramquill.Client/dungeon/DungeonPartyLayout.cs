/*
 * Builds the party's part of the dungeon screen: the hero cards at the foot and the run-buff bar
 * above them. Party makes one card and one hidden buff icon and hands them to their components as
 * the first of their kind. PlaceCards comes later, once ListCharacter is filled, and spreads the
 * cards over the row. In a card, RT_Move carries the frame, body and buffs, while the skill banner
 * and the tap area belong to the root.
 */
namespace Bramquill.Client.Dungeon;

/// <summary>The party row at the foot of the screen and the party's run-buff bar above it.</summary>
public static class DungeonPartyLayout
{
    public const float CardWidth = 170;
    public const float CardHeight = 236;
    /// <summary>
    /// Six more than the card's width, so half the gap, 3, stands on either side of a card.
    /// </summary>
    public const float CardStep = 176;

    public static Node Party(out BQUIDungeon_Party party, out BQBuffManager_Party buffs)
    {
        var root = new Node("Party").Fill();
        party = root.AddComponent<BQUIDungeon_Party>();
        var row = new Node("Cards").Size(4 * CardStep, CardHeight).Anchor(0.5f, 0, 0, 16);
        var card = Card();
        // The same inset PlaceCards gives index 0, so this card already stands in the first place.
        card.node.Anchor(0, 0.5f, (CardStep - CardWidth) / 2, 0);
        row.Add(card.node);
        party.m_character_0000 = card;
        var bar = PartyBuffBar(out buffs);
        root.Add(bar, row);
        return root;
    }

    /// <summary>Places the four cards side by side once the clones exist.</summary>
    public static void PlaceCards(BQUIDungeon_Party party)
    {
        // An empty list places nothing. The row is four steps, 704, wide, so a fifth card would
        // start at 707, outside it.
        for (var i = 0; i < party.ListCharacter.Count; i++)
        {
            // Card i starts at 3 + 176 * i: 3, 179, 355 and 531. The offsets count from the
            // left-middle anchor that Party sets on the first card.
            party.ListCharacter[i].node.anchoredPosition = new System.Numerics.Vector2(((CardStep - CardWidth) / 2) + (i * CardStep), 0);
        }
    }

    /// <summary>
    /// The root keeps its place and takes the taps, RT_Move can shift without it, and GO_Exist can
    /// be switched off as a whole to leave only the frame and the empty-seat star.
    /// </summary>
    private static BQUIDungeon_Party_Character Card()
    {
        var root = new Node("character_0000").Size(CardWidth, CardHeight);
        var card = root.AddComponent<BQUIDungeon_Party_Character>();
        var move = new Node("RT_Move").Fill();
        var exist = new Node("GO_Exist").Fill();
        var frame = Theme.Sliced("icon_frame", out var frameImage, "Image_frame").Fill();
        var back = Theme.Sliced("panel_dark", "Back").Fill(6, 6, 6, 6);
        var pic = Theme.Picture("art/hero/h_001", out var picImage, 132, 132, "Image_pic").Anchor(0.5f, 1, 0, -12);
        // Same size and anchor as the portrait and added after it, so the veil covers it exactly.
        // Change both together.
        var dead = Build.Solid(ThemeColors.FallenVeil, out var deadImage, "Image_dead").Size(132, 132).Anchor(0.5f, 1, 0, -12);
        dead.Add(Theme.Picture("art/combat/atk_none", 80, 80, "Mark").At(0, 0));
        var job = Theme.Picture("art/ui/icon_class_warrior", out var jobImage, 40, 40, "Image_job").Anchor(0, 1, 8, -8);
        var heart = Theme.Picture("art/ui/icon_heart", out var heartImage, 34, 34, "Image_Heart").Anchor(0, 0, 10, 58);
        // Far enough from the heart that the tutorial's pulsing frame on it never lies over the digits.
        var level = Theme.LightText("1", out var levelLabel, 24, TextAnchor.MiddleLeft, "Text_level", bold: true).Size(60, 34).Anchor(0, 0, 64, 58);
        // Measured from the card's foot, this gauge spans 28 to 54, between the delay gauge, which
        // ends at 22, and the heart, which starts at 58.
        var hp = Theme.Gauge(out card.m_Image_gauge, "green", 150, 26, "Gauge_HP").Anchor(0.5f, 0, 0, 28);
        var hpText = Theme.LightText(string.Empty, out var hpTextLabel, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_hp").Fill(8, 0, 8, 0);
        var hpLabel = hpTextLabel;

        // The green fill is bright: light digits need a full dark rim to stay readable on it.
        hpLabel.outlineColor = ThemeColors.Night;
        hpLabel.outlineWidth = 2.5f;

        // Large parties reach seven digits on each side of the slash; shrink rather than run past the gauge.
        hpLabel.resizeTextForBestFit = true;
        hpLabel.resizeTextMinSize = 14;
        // The upper limit is the label's own size, so best fit can only shrink the digits and
        // never blows up a short number.
        hpLabel.resizeTextMaxSize = Theme.SmallSize;
        hp.Add(hpText);
        var delay = Theme.Gauge(out card.m_Image_delayGauge, "gold", 150, 10, "GO_delayGauge").Anchor(0.5f, 0, 0, 12);
        // The order is the drawing order: the job icon comes after the veil and so stays visible
        // on a fallen hero.
        exist.Add(back, pic, dead, job, heart, level, hp, delay);

        // A seat with no hero shows a faint star under the card's body, not a bare frame.
        var empty = Theme.Picture("art/ui/icon_star_line", out var emptyImage, 72, 72, "Image_EmptySeat").At(0, 0);
        emptyImage.color = Color.white.WithAlpha(0.35f);
        move.Add(frame, empty, exist);
        // Icons of 36 make this block 92 tall. Its top stands 62 above the card, so its lowest 30
        // lie over the card's upper edge.
        var buffs = CombatantIcons.Row("BuffManager", out var template, out var markers, 36);
        buffs.Anchor(0.5f, 1, 0, 62);
        // Row builds only nodes, so the manager is added here and given the template and the
        // markers, which follow the order of CombatantIcons.States.
        var manager = buffs.AddComponent<BQBuffManager_Player>();
        manager.m_PlayerBuff = template;
        manager.m_ArrayAbnormality = markers;
        move.Add(buffs);
        // Spans 70 to 126 above the card, just clear of the buff block that ends at 62.
        var banner = Theme.Sliced("toast_plate", out var bannerImage, "GO_Skill").Size(CardWidth + 10, 56).Anchor(0.5f, 1, 0, 126);
        var bannerBg = bannerImage;
        var icon = Theme.Picture("art/skillicon/skill_0000", out var iconImage, 44, 44, "Image_SkillIcon").Anchor(0, 0.5f, 8, 0);
        var skillName = Theme.LightText(string.Empty, out var skillNameLabel, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_SkillName").Size(CardWidth - 50, 44).Anchor(0, 0.5f, 56, 0);
        skillNameLabel.resizeTextForBestFit = true;
        banner.Add(Theme.Slot(icon, "Slot_SkillIcon"), Theme.Slot(skillName, "Slot_SkillName"));
        root.Add(move, banner.Hidden());
        // A clear image gives the whole card a surface to tap without painting over it.
        var hit = root.AddComponent<Image>();
        hit.color = Color.clear;
        card.m_Button = ButtonFactory.Attach(root, nameof(BQUIDungeon_Party_Character.OnButtonClick_heroCard));
        card.m_GO_Exist = exist;
        card.m_RT_Move = move;
        card.m_Image_pic = picImage;
        card.m_Image_frame = frameImage;
        card.m_Image_job = jobImage;
        card.m_Image_Heart = heartImage;
        card.m_Text_level = levelLabel;
        card.m_Image_dead = deadImage;
        card.m_Text_hp = hpTextLabel;
        card.m_GO_delayGauge = delay;
        card.m_BuffManager = manager;
        card.m_GO_Skill = banner;
        card.m_Image_SkillBG = bannerBg;
        card.m_Image_SkillIcon = iconImage;
        card.m_Text_SkillName = skillNameLabel;
        ButtonFactory.Bind(root, root);
        return card;
    }

    private static Node PartyBuffBar(out BQBuffManager_Party buffs)
    {
        // The cards end at 16 + 236 = 252, so the bar begins 10 above them.
        var bar = Build.Row(6).Named("PartyBuffs").Size(700, 52).Anchor(0.5f, 0, 0, 262);
        buffs = bar.AddComponent<BQBuffManager_Party>();
        var icon = new Node("PartyBuff0000").Size(96, 48);
        var element = icon.AddComponent<LayoutElement>();
        element.preferredWidth = 96;
        element.preferredHeight = 48;
        var border = Theme.Picture("art/combat/buff", out var borderImage, 44, 44, "Border").Anchor(0, 0.5f, 0, 0);
        var picture = Theme.Picture("art/stat/ap", out var pictureImage, 32, 32, "Icon").Anchor(0, 0.5f, 6, 0);
        // Value and turn share the 48 height as two lines of 24, both starting 2 to the right of
        // the 44 wide border.
        var value = Theme.LightText(string.Empty, out var valueLabel, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_value").Size(56, 24).Anchor(0, 1, 46, 0);
        var turn = Theme.LightText(string.Empty, out var turnLabel, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_turn").Size(56, 24).Anchor(0, 0, 46, 0);
        icon.Add(border, picture, value, turn);
        var obj = icon.AddComponent<BQBuffObj_party>();
        obj.m_Manager = buffs;
        obj.m_Image_border = borderImage;
        obj.m_Image_buff = pictureImage;
        obj.m_Text_value = valueLabel;
        obj.m_Text_turn = turnLabel;
        // Repeats the preferred width set on the layout element; the two must change together.
        obj.m_fWidth = 96;
        obj.m_LayoutElement = element;
        icon.SetActive(false);
        bar.Add(icon);
        buffs.m_PartyBuff = obj;
        // Each name is both the picture's file name and the switch key. Gold is caught by the
        // default, so a name added here without its own case would overwrite the gold icon.
        foreach (var stat in new[] { "ap", "dp", "sp", "as", "ev", "skill_prob", "gold" })
        {
            var sprite = Resources.LoadSprite("art/stat/" + stat);
            switch (stat)
            {
                case "ap": buffs.m_Sprite_icon_ap = sprite; break;
                case "dp": buffs.m_Sprite_icon_dp = sprite; break;
                case "sp": buffs.m_Sprite_icon_sp = sprite; break;
                case "as": buffs.m_Sprite_icon_as = sprite; break;
                case "ev": buffs.m_Sprite_icon_ev = sprite; break;
                case "skill_prob": buffs.m_Sprite_icon_skill_prob = sprite; break;
                default: buffs.m_Sprite_icon_gold = sprite; break;
            }
        }

        return bar;
    }
}
