using System.Globalization;
using Bramquill.Server.State;

namespace Bramquill.Server.Equipment;

/// <summary>A hero's worn items, the "slot:item,slot:item" text of its record, kept in slot order.</summary>
internal static class HeroEquips
{
    public static SortedDictionary<int, int> Read(HeroRecord hero)
    {
        var worn = new SortedDictionary<int, int>();
        foreach (string pair in hero.Equips.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split(':');
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int slot)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int id) && id > 0)
            {
                worn[slot] = id;
            }
        }

        return worn;
    }

    public static void Write(HeroRecord hero, SortedDictionary<int, int> worn) =>
        hero.Equips = string.Join(',', worn.Select(w => string.Create(CultureInfo.InvariantCulture, $"{w.Key}:{w.Value}")));

    /// <summary>Puts the item on in its slot; the item it replaces is free again and returned.</summary>
    public static EquipmentRecord? PutOn(PlayerState state, HeroRecord hero, EquipmentRecord item, int slot)
    {
        SortedDictionary<int, int> worn = Read(hero);
        EquipmentRecord? old = worn.TryGetValue(slot, out int oldId) ? state.Equipment.Find(e => e.Id == oldId) : null;
        if (old is not null)
        {
            old.HeroId = 0;
        }

        item.HeroId = hero.HeroId;
        worn[slot] = item.Id;
        Write(hero, worn);
        return old;
    }

    /// <summary>Takes off what the slot holds, if anything, and returns it.</summary>
    public static EquipmentRecord? TakeOff(PlayerState state, HeroRecord hero, int slot)
    {
        SortedDictionary<int, int> worn = Read(hero);
        if (!worn.Remove(slot, out int id))
        {
            return null;
        }

        Write(hero, worn);
        EquipmentRecord? item = state.Equipment.Find(e => e.Id == id);
        if (item is not null)
        {
            item.HeroId = 0;
        }

        return item;
    }
}
