/*
 * Answers the requests that discard, equip, unequip and auto-equip items in the current dungeon
 * run. Ownership is a single field: an item whose HeroId is a hero's id is worn by that hero, and
 * one with zero or less is carried. Items stay in run.Items whatever happens, so every change here
 * only writes HeroId or the discard flag. Handlers resolve the run, hero and item and finish their
 * checks before the first write, then build the reply from the changed run.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Dungeon;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.RunEquipment;

/// <summary>The run's items: throwing one away, and putting items on and off the party's heroes.</summary>
internal static class RunEquipmentHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("equipment/RunEquipmentDiscard", Discard);
        t.Player("equipment/RunEquipmentEquip", Equip);
        t.Player("equipment/RunEquipmentUnequip", Unequip);
        t.Player("equipment/RunEquipmentAuto", Auto);
    }

    /// <summary>
    /// Only flags the item; it stays in the list, and Carried skips it from then on. A worn item is
    /// refused, so it has to be taken off first.
    /// </summary>
    private static JsonObject Discard(GameRequest r)
    {
        RunState run = DungeonHandlers.Current(r);
        RunItemState item = Carried(run, r.Int("equip_id"));
        item.IsDiscarded = true;
        return new JsonObject { ["discard_equipment"] = RunViews.Item(item) };
    }

    private static JsonObject Equip(GameRequest r)
    {
        RunState run = DungeonHandlers.Current(r);
        RunHeroState hero = Hero(run, r.Int("slot"));
        RunItemState item = Carried(run, r.Int("equip_id"));
        GameRequest.Require(CanWear(r, hero, item), "job_not_allowed");
        Wear(r, run, hero, item);
        return Reply(r, run, hero);
    }

    private static JsonObject Unequip(GameRequest r)
    {
        RunState run = DungeonHandlers.Current(r);
        RunHeroState hero = Hero(run, r.Int("slot"));
        int part = r.Int("part");
        RunItemState? worn = run.Items.Find(i => i.HeroId == hero.HeroId && !i.IsDiscarded && RunStats.Part(r, i) == part);
        GameRequest.Require(worn is not null, "nothing_worn");
        // Taking an item off makes it a carried one, so there must be room for it before HeroId is
        // cleared.
        GameRequest.Require(run.CarriedCount < run.Backpack, "backpack_full");
        worn!.HeroId = 0;
        return Reply(r, run, hero);
    }

    /// <summary>Each part takes the carried item of the highest grade, then level, when it beats what is worn.</summary>
    private static JsonObject Auto(GameRequest r)
    {
        RunState run = DungeonHandlers.Current(r);
        RunHeroState hero = Hero(run, r.Int("slot"));
        // ToList fixes the groups before Wear starts changing the HeroId that this filter reads.
        foreach (var group in run.Items.Where(i => i.HeroId <= 0 && !i.IsDiscarded && CanWear(r, hero, i)).GroupBy(i => RunStats.Part(r, i)).ToList())
        {
            RunItemState best = group.OrderByDescending(i => Rank(r, i)).First();
            RunItemState? worn = run.Items.Find(i => i.HeroId == hero.HeroId && !i.IsDiscarded && RunStats.Part(r, i) == group.Key);
            // Only a strictly higher rank replaces what is worn, so a tie changes nothing.
            if (worn is null || Rank(r, best) > Rank(r, worn))
            {
                Wear(r, run, hero, best);
            }
        }

        return Reply(r, run, hero);
    }

    /// <summary>
    /// Packs grade, level and reinforce into one number: grade 3, level 12, reinforce 5 gives 30000
    /// + 1200 + 5 = 31205. The order holds while reinforce stays below 100 and level below 100.
    /// </summary>
    private static int Rank(GameRequest r, RunItemState item)
    {
        JsonObject? model = r.Facts.EquipmentModel(item.ModelId);
        return (model.Int("grade") * 10000) + (model.Int("level") * 100) + item.Reinforce;
    }

    private static void Wear(GameRequest r, RunState run, RunHeroState hero, RunItemState item)
    {
        int part = RunStats.Part(r, item);
        // Clears the part before the new item is set, so the hero ends with one item there. The
        // loop changes items, not the list, so the query can keep running.
        foreach (RunItemState worn in run.Items.Where(i => i.HeroId == hero.HeroId && RunStats.Part(r, i) == part))
        {
            worn.HeroId = 0;
        }

        item.HeroId = hero.HeroId;
    }

    private static bool CanWear(GameRequest r, RunHeroState hero, RunItemState item) =>
        r.Facts.CanWear(r.Facts.EquipmentModel(item.ModelId).Text("type"), r.Facts.Hero(hero.HeroId).Text("job"));

    private static RunHeroState Hero(RunState run, int slot) =>
        run.Heroes.Find(h => h.Slot == slot) ?? throw Refusal.Because("no_hero");

    /// <summary>
    /// An unknown id, a discarded item and a worn item all end in the same refusal.
    /// </summary>
    private static RunItemState Carried(RunState run, int id)
    {
        RunItemState? item = run.Items.Find(i => i.Id == id && !i.IsDiscarded);
        GameRequest.Require(item is not null && item.HeroId <= 0, "not_carried");
        return item!;
    }

    private static JsonObject Reply(GameRequest r, RunState run, RunHeroState hero) => new()
    {
        ["run_hero"] = RunViews.Hero(r, run, hero),
        ["run_equipment_list"] = RunViews.Items(run),
    };
}
