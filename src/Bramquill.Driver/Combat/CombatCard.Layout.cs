/*
 * Puts a card together from nodes in code and stores the parts that change during a fight in
 * fields, which the combat callbacks then drive. Build is the entry point: it makes the root,
 * fills the body with portrait, name, gauges, markers and buff row, sets the banner beside it and
 * finally connects the buff manager. A card has to come from Build, because those fields are null
 * or empty until it has run.
 */
using Bramquill.Client.Combat;
using Bramquill.Client.Dungeon;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Combat;

public sealed partial class CombatCard
{
    public const float Width = 164;
    public const float Height = 236;

    /// <summary>
    /// Sign of the step in SetFront: 1 raises the body by StepForward, -1 lowers it.
    /// </summary>
    private float FrontDirection { get; set; } = 1;

    /// <summary>A card of a side: the party (side 1) steps up, the other side steps down.</summary>
    public static CombatCard Build(int side, int index)
    {
        var root = new Node($"Card_{side}_{index}").Size(Width, Height);
        var card = root.AddComponent<CombatCard>();
        card.FrontDirection = side == 1 ? 1 : -1;
        card.body = new Node("Body").Stretch();
        var frame = Theme.Sliced("panel_dark", "Frame").Stretch();
        var portraitNode = Theme.Picture("art/hero/h_000", out card.portrait, 118, 118, "Portrait").At(0, 38);
        var nameNode = Theme.LightText(string.Empty, out card.nameText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Name").Size(Width - 12, 28).At(0, -40);

        // A long title shrinks on one line; a second line would run into the gauge below.
        card.nameText.horizontalOverflow = HorizontalWrapMode.Overflow;
        card.nameText.resizeTextForBestFit = true;
        card.nameText.resizeTextMinSize = 14;
        card.nameText.resizeTextMaxSize = Theme.SmallSize;
        var hp = Theme.Gauge(out card.hpFill, "red", 140, 20, "Gauge_HP").At(0, -72);
        var turn = Theme.Gauge(out card.turnFill, "gold", 140, 12, "Gauge_Turn").At(0, -96);
        // BuildMarkers and BuildBuffRow also fill markers and buffTemplate, so they must run
        // before the buff manager is handed both below.
        card.body.Add(frame, portraitNode, nameNode, hp, turn, card.BuildMarkers(), card.BuildBuffRow());
        card.banner = card.BuildBanner(side);
        // The banner hangs on the root and not on the body, so it stays in place when SetFront
        // moves the body.
        root.Add(card.body, card.banner);
        card.Buffs = root.AddComponent<BQBuffManager_Player>();
        card.Buffs.m_PlayerBuff = card.buffTemplate;
        card.Buffs.m_ArrayAbnormality = card.markers;
        return card;
    }

    private BQBuffObj_player buffTemplate = null!;
    private BQAbnormalityObj[] markers = [];

    private Node BuildMarkers()
    {
        var layer = new Node("Markers").Stretch();
        var states = CombatantIcons.States;
        markers = new BQAbnormalityObj[states.Length];
        for (var i = 0; i < states.Length; i++)
        {
            // Three columns at x -58, 0 and 58, the first three states at y 90 and later ones at
            // 46: index 4 lands at (0, 46). The grid has six distinct places.
            layer.Add(CombatantIcons.StateMarker(states[i], 44, out markers[i]).At(-58 + (i % 3 * 58), i < 3 ? 90 : 46));
        }

        return layer;
    }

    private Node BuildBuffRow() =>
        CombatantIcons.BuffRow(Width, 40, out buffTemplate).Named("BuffRow").Anchor(0.5f, 0, 0, -26);

    private Node BuildBanner(int side)
    {
        // The banner sits on the side the card steps towards: 236 / 2 + 40 puts it at y 158 for
        // side 1 and at -158 for the other.
        var banner = Theme.Sliced("toast_plate", "Banner").Size(Width + 40, 56).At(0, side == 1 ? (Height / 2) + 40 : (-Height / 2) - 40);
        var icon = Theme.Picture("art/skillicon/skill_0000", out bannerIcon, 44, 44, "Icon").Anchor(0, 0.5f, 30, 0);
        var label = Theme.LightText(string.Empty, out bannerName, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Skill").Fill(72, 6, 10, 6);
        banner.Add(icon, label);
        banner.SetActive(false);
        return banner;
    }
}
