/*
 * Handles the player's requests to equip and unequip items, and routes the reinforce requests to
 * ReinforceHandlers. What a hero wears is held in two places, the item's HeroId and the hero's
 * Equips text, and both must change together. HeroEquips does that for single slots, while
 * UnequipAll sets both itself. Each handler here first finds the hero, then changes the state, and
 * last calls Reply, which sends the touched items with the player and hero as they then stand.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hero;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Equipment;

/// <summary>Putting items on heroes and taking them off, one by one, automatically or all at once.</summary>
internal static class EquipHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("equipment/EquipmentEquip", Equip);
        t.Player("equipment/EquipmentUnequip", Unequip);
        t.Player("equipment/EquipmentAuto", Auto);
        t.Player("equipment/EquipmentUnequipAll", UnequipAll);
        t.Player("equipment/EquipmentReinforce", ReinforceHandlers.Reinforce);
        t.Player("equipment/EquipmentExpand", ReinforceHandlers.Expand);
    }

    private static JsonObject Equip(GameRequest r)
    {
        HeroRecord hero = HeroGrowth.Owned(r, r.Int("hero_id"));
        EquipmentRecord item = EquipRules.Owned(r, r.Int("equip_id"));
        JsonObject model = EquipRules.Model(r, item);
        // The checks come before PutOn, so a refused item leaves the hero and the old item as they
        // were.
        EquipRules.RequireWearable(r, item, model, hero);
        EquipmentRecord? old = HeroEquips.PutOn(r.State, hero, item, EquipRules.Slot(model));
        return Reply(r, hero, old is null ? [item] : [old, item]);
    }

    /// <summary>"part" is the slot number, 1 weapon to 6 accessory.</summary>
    private static JsonObject Unequip(GameRequest r)
    {
        HeroRecord hero = HeroGrowth.Owned(r, r.Int("hero_id"));
        EquipmentRecord item = HeroEquips.TakeOff(r.State, hero, r.Int("part")) ?? throw Refusal.Because("not_equipped");
        return Reply(r, hero, [item]);
    }

    /// <summary>Each slot takes the best free item the hero may wear, when it beats what the slot holds.</summary>
    private static JsonObject Auto(GameRequest r)
    {
        HeroRecord hero = HeroGrowth.Owned(r, r.Int("hero_id"));
        List<EquipmentRecord> changed = [];
        // Read once before the loop; PutOn rewrites the hero's text but not this copy. That is
        // enough, as each slot number forms one group and is visited once.
        SortedDictionary<int, int> worn = HeroEquips.Read(hero);
        // GroupBy reads all of FreeFor before the first group comes out, so items freed or put on
        // in the loop do not alter the candidates.
        foreach (IGrouping<int, (EquipmentRecord Item, JsonObject Model)> slot in FreeFor(r, hero).GroupBy(c => EquipRules.Slot(c.Model)))
        {
            (EquipmentRecord best, JsonObject bestModel) = slot.OrderByDescending(c => Rank(c.Item, c.Model)).First();
            EquipmentRecord? current = worn.TryGetValue(slot.Key, out int id) ? r.State.Equipment.Find(e => e.Id == id) : null;
            // Ranks compare field by field, so (5, 1, 0, -20) beats (4, 9, 9, -10) on grade alone.
            // A tie keeps the worn item, and an empty slot takes the best one.
            if (current is not null && Rank(current, EquipRules.Model(r, current)).CompareTo(Rank(best, bestModel)) >= 0)
            {
                continue;
            }

            EquipmentRecord? old = HeroEquips.PutOn(r.State, hero, best, slot.Key);
            changed.AddRange(old is null ? [best] : [old, best]);
        }

        return Reply(r, hero, changed);
    }

    private static JsonObject UnequipAll(GameRequest r)
    {
        HeroRecord hero = HeroGrowth.Owned(r, r.Int("hero_id"));
        // Copied to a list before the owner is cleared, since a lazy filter on HeroId would find
        // nothing when Reply reads it.
        List<EquipmentRecord> taken = [.. r.State.Equipment.Where(e => e.HeroId == hero.HeroId)];
        taken.ForEach(e => e.HeroId = 0);
        hero.Equips = "";
        return Reply(r, hero, taken);
    }

    private static IEnumerable<(EquipmentRecord Item, JsonObject Model)> FreeFor(GameRequest r, HeroRecord hero)
    {
        string job = r.Facts.Hero(hero.HeroId).Text("job");
        foreach (EquipmentRecord item in r.State.Equipment.Where(e => e.HeroId < 1))
        {
            // Items without a model, or whose part has no slot, are passed over here rather than
            // refused.
            if (r.Facts.EquipmentModel(item.ModelId) is { } model && EquipRules.Slot(model) > 0 && r.Facts.CanWear(model.Text("type"), job))
            {
                yield return (item, model);
            }
        }
    }

    /// <summary>The inventory's order: grade, then level, then reinforce; a lower model id wins a tie.</summary>
    private static (int, int, int, int) Rank(EquipmentRecord item, JsonObject model) =>
        (model.Int("grade"), model.Int("level"), item.Reinforce, -item.ModelId);

    private static JsonObject Reply(GameRequest r, HeroRecord hero, IEnumerable<EquipmentRecord> changed) => new()
    {
        ["equipment_list"] = new JsonArray([.. changed.Distinct().Select(e => Wire.Node(e))]),
        ["player"] = Records.Player(r),
        ["hero"] = Records.Hero(r, hero),
    };
}
