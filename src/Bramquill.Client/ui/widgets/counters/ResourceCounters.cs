namespace Bramquill.Client.UI;

/// <summary>The counters' refreshes as the stores and the main scene call them, by the record each kind reads.</summary>
public static partial class ResourceCounters
{
    /// <summary>After a new player record: diamonds, food, gold, green stones, honour coins and level.</summary>
    public static void RefreshPlayer()
    {
        BQUIComponent_cash.SetTextAll();
        BQUIComponent_food.SetTextAll();
        BQUIComponent_gold.SetTextAll();
        BQUIComponent_greenstone.SetTextAll();
        BQUIComponent_hornor.SetTextAll();
        BQUIComponent_level.SetTextAll();
    }

    /// <summary>After a new equipment-material record.</summary>
    public static void RefreshEquipment()
    {
        BQUIComponent_equipment_shard.SetTextAll();
        BQUIComponent_equipment_safe_scroll.SetTextAll();
        BQUIComponent_equipment_transcend_scroll.SetTextAll();
        BQUIComponent_equipment_expand_scroll.SetTextAll();
    }

    /// <summary>Forgets the counters of every kind, when the main scene ends.</summary>
    public static void ClearAll()
    {
        BQUIComponent_cash.ClearAll();
        BQUIComponent_food.ClearAll();
        BQUIComponent_gold.ClearAll();
        BQUIComponent_greenstone.ClearAll();
        BQUIComponent_hornor.ClearAll();
        BQUIComponent_level.ClearAll();
        BQUIComponent_equipment_shard.ClearAll();
        BQUIComponent_equipment_safe_scroll.ClearAll();
        BQUIComponent_equipment_transcend_scroll.ClearAll();
        BQUIComponent_equipment_expand_scroll.ClearAll();
    }
}
