/*
 * Builds the node tree of one combat card and wires its images, labels and gauges to the card's
 * fields. Build makes the body with frame, portrait, name and gauges, and takes the state markers,
 * the buff row and the banner from three helpers. The helpers also set fields as they run, so they
 * must come before the buff manager receives the buff template and the markers. Markers, template
 * and banner start inactive. The banner hangs under the root beside the body, not inside it.
 */
using Bramquill.Client.Combat;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Combat;

public sealed partial class CombatCard
{
    /// <summary>
    /// The name's width, the buff row's width and the banner's size and place derive from these
    /// two, but the offsets of portrait, gauges and markers are fixed numbers and would not follow
    /// a change.
    /// </summary>
    public const float Width = 164;
    public const float Height = 236;

    /// <summary>
    /// The order sets the place in the marker grid, and each name also ends a sprite path and a
    /// node name. A seventh entry would land on the fourth, since index 6 gives the same x and y as
    /// index 3.
    /// </summary>
    private static readonly string[] States = ["slow", "silence", "stun", "bleed", "poison", "shield"];

    /// <summary>
    /// Sign of the card's step, 1 for up and -1 for down; Build sets it from the side.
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
        var portraitNode = Theme.Picture("art/hero/h_000", 118, 118, "Portrait").At(0, 38);
        card.portrait = portraitNode.GetComponent<Image>()!;
        var nameNode = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Name").Size(Width - 12, 28).At(0, -40);
        card.nameText = nameNode.GetComponent<Label>()!;

        // A long title shrinks on one line; a second line would run into the gauge below.
        card.nameText.horizontalOverflow = HorizontalWrapMode.Overflow;
        card.nameText.resizeTextForBestFit = true;
        card.nameText.resizeTextMinSize = 14;
        card.nameText.resizeTextMaxSize = Theme.SmallSize;
        var hp = Theme.Gauge(out card.hpFill, "red", 140, 20, "Gauge_HP").At(0, -72);
        var turn = Theme.Gauge(out card.turnFill, "gold", 140, 12, "Gauge_Turn").At(0, -96);
        // BuildMarkers and BuildBuffRow fill markers and buffTemplate while these arguments are
        // evaluated.
        card.body.Add(frame, portraitNode, nameNode, hp, turn, card.BuildMarkers(), card.BuildBuffRow());
        card.banner = card.BuildBanner(side);
        root.Add(card.body, card.banner);
        card.Buffs = root.AddComponent<BQBuffManager_Player>();
        // Until the helpers have run, buffTemplate is null and markers is empty, so this hand-over
        // has to stay below them.
        card.Buffs.m_PlayerBuff = card.buffTemplate;
        card.Buffs.m_ArrayAbnormality = card.markers;
        return card;
    }

    private BQBuffObj_player buffTemplate = null!;
    private BQAbnormalityObj[] markers = [];

    private Node BuildMarkers()
    {
        var layer = new Node("Markers").Stretch();
        var list = new List<BQAbnormalityObj>();
        for (var i = 0; i < States.Length; i++)
        {
            var type = States[i];
            // Three columns at -58, 0 and 58, in rows at 90 and 46: "poison", index 4, gets 4 % 3
            // = 1, so x is 0 and y is 46.
            var x = -58 + (i % 3 * 58);
            var y = i < 3 ? 90 : 46;
            var marker = Theme.Picture("art/combat/state_" + type, 44, 44, "Marker_" + type).At(x, y);
            var obj = marker.AddComponent<BQAbnormalityObj>();
            obj.m_AbnormalityType = type;
            marker.SetActive(false);
            list.Add(obj);
            layer.Add(marker);
        }

        markers = [.. list];
        return layer;
    }

    private Node BuildBuffRow()
    {
        var row = new Node("BuffRow").Anchor(0.5f, 0, 0, -26).Size(Width, 44);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.MiddleCenter;
        // The row controls its children's widths, so the icon carries a LayoutElement whose
        // preferred width of 40 matches m_fWidth.
        layout.childControlWidth = true;
        layout.spacing = 2;
        var icon = new Node("Buff0000").Size(40, 40);
        var element = icon.AddComponent<LayoutElement>();
        element.preferredWidth = 40;
        element.preferredHeight = 40;
        var border = Theme.Picture("art/combat/buff", 40, 40, "Border");
        var picture = Theme.Picture("art/skillicon/skill_0000", 30, 30, "Icon");
        var stack = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.LowerRight, "Text_Stack").Size(40, 40);
        icon.Add(border, picture, stack);
        buffTemplate = icon.AddComponent<BQBuffObj_player>();
        buffTemplate.m_fWidth = 40;
        buffTemplate.m_LayoutElement = element;
        buffTemplate.m_Image_border = border.GetComponent<Image>()!;
        buffTemplate.m_Image_buff = picture.GetComponent<Image>()!;
        buffTemplate.m_Text_accumulate = stack.GetComponent<Label>()!;
        // The icon is a pattern for the buff manager and not a buff of its own, so it stays hidden
        // in the row.
        icon.SetActive(false);
        return row.Add(icon);
    }

    private Node BuildBanner(int side)
    {
        // Sits 40 beyond the card's edge on the side it steps towards: 236 / 2 + 40 = 158 for side
        // 1, and -158 for the other.
        var banner = Theme.Sliced("toast_plate", "Banner").Size(Width + 40, 56).At(0, side == 1 ? (Height / 2) + 40 : (-Height / 2) - 40);
        var icon = Theme.Picture("art/skillicon/skill_0000", 44, 44, "Icon").Anchor(0, 0.5f, 30, 0);
        bannerIcon = icon.GetComponent<Image>()!;
        var label = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Skill").Fill(72, 6, 10, 6);
        bannerName = label.GetComponent<Label>()!;
        banner.Add(icon, label);
        banner.SetActive(false);
        return banner;
    }
}
