/*
 * Renders the equipment shard total once and writes it to this kind's registered counters,
 * provided the equipment-material record has arrived; a counter joining the scene refreshes the
 * others too.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's equipment shards.</summary>
public sealed class BQUIComponent_equipment_shard : ResourceCounter<BQUIComponent_equipment_shard>
{
    public Label? m_Text_Equipment_Shard;

    protected override Label? MainText => m_Text_Equipment_Shard;

    public static void SetTextAll()
    {
        if (PlayerEquipmentLoaded)
        {
            WriteAll(string.Format(CultureInfo.InvariantCulture, "{0:n0}", Player.PlayerEquipment.equip_shard));
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
