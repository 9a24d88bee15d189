using Bramquill.Engine;

namespace Bramquill.Client.UI;

public static partial class ResourceCounters
{
    /// <summary>A dark plate with the currency's icon and its counter, as the screens' top bars show it.</summary>
    public static Node Cash(float width = 200) => Plate("cash", width, out var text).With<BQUIComponent_cash>(c => c.m_Text_Gem = text);

    public static Node Gold(float width = 220) => Plate("gold", width, out var text).With<BQUIComponent_gold>(c => c.m_Text_Gem = text);

    public static Node GreenStone(float width = 200) => Plate("greenstone", width, out var text).With<BQUIComponent_greenstone>(c => c.m_Text_Greenstone = text);

    public static Node Honor(float width = 200) => Plate("honor", width, out var text).With<BQUIComponent_hornor>(c => c.m_Text_Hornor = text);

    public static Node EquipmentShard(float width = 200) =>
        Plate("equip_shard", width, out var text).With<BQUIComponent_equipment_shard>(c => c.m_Text_Equipment_Shard = text);

    public static Node SafeScroll(float width = 200) =>
        Plate("safe_scroll", width, out var text).With<BQUIComponent_equipment_safe_scroll>(c => c.m_Text_Equipment_safe_scroll = text);

    public static Node TranscendScroll(float width = 200) =>
        Plate("transcend_scroll", width, out var text).With<BQUIComponent_equipment_transcend_scroll>(c => c.m_Text_Equipment_transcend_scroll = text);

    public static Node ExpandScroll(float width = 200) =>
        Plate("expand_scroll", width, out var text).With<BQUIComponent_equipment_expand_scroll>(c => c.m_Text_Equipment_expand_scroll = text);

    /// <summary>The level badge: a laurel plate with "Lv." in gold before the number.</summary>
    public static Node Level(float width = 150)
    {
        var plate = Theme.DarkPanel("Counter_level").Size(width, 52).Children(
            Theme.LightText("0", out var label, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Level", bold: true).Fill(10, 4, 10, 4));
        return plate.With<BQUIComponent_level>(c => c.m_Text_Gem = label);
    }

    /// <summary>Food: current out of maximum, with the time to the next point below.</summary>
    public static Node Food(float width = 240)
    {
        var plate = Plate("food", width, out var text);
        var remain = Theme.LightText(string.Empty, out var remainLabel, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_RemainTime", ThemeColors.Cyan).Size(width - 60, 24).Anchor(0.5f, 0, 22, -22);
        plate.Add(remain.Free());
        return plate.With<BQUIComponent_food>(c =>
        {
            c.m_Text_Food = text;
            c.m_Text_RemainTime = remainLabel;
        });
    }

    private static Node Plate(string money, float width, out Label text)
    {
        // A large count shrinks to stay on the plate's one line, where it broke onto a second below the plate.
        var plate = Theme.DarkPanel("Counter_" + money).Size(width, 52).Children(
            Theme.Picture("art/money/" + money, 44, 44, "Icon").Anchor(0, 0.5f, 6, 0),
            Theme.LightText("0", out text, Theme.BodySize, TextAnchor.MiddleRight, "Text_Value", bold: true, shrinkTo: 10).Fill(54, 4, 14, 4));
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        return plate;
    }
}
