/*
 * Shows the expand scroll count in its registered counters, refreshed when one joins the scene or
 * SetTextAll is called. It waits for the equipment-material record, which loads separately from
 * the player record.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's expand scrolls.</summary>
public sealed class BQUIComponent_equipment_expand_scroll : ResourceCounter<BQUIComponent_equipment_expand_scroll>
{
    public Label? m_Text_Equipment_expand_scroll;

    protected override Label? MainText => m_Text_Equipment_expand_scroll;

    public static void SetTextAll()
    {
        if (PlayerEquipmentLoaded)
        {
            WriteAll(string.Format(CultureInfo.InvariantCulture, "{0:n0}", Player.PlayerEquipment.expand_scroll));
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
