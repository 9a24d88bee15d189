using LabyrinthHero = Bramquill.Client.Records.BQServerDataType_LabyrinthData.c_labyrinth_hero;
using RunHero = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_hero;

namespace Bramquill.Client.Field;

/// <summary>The heroes of the running dungeon or labyrinth by party slot, for paging and for the run's items.</summary>
public static class RunParty
{
    public static bool IsLabyrinth => BQUIDungeon.Instance?.m_bIsLabyrinth == true;

    /// <summary>The next (or previous) hero of the running party, as the paging buttons walk it.</summary>
    public static RunHero? Step(RunHero current, bool bPrev)
    {
        if (IsLabyrinth)
        {
            var labyrinth = BQGameData.Instance.LabyrinthData;
            var party = (current as LabyrinthHero)?.party ?? 0;
            return Step(current, bPrev, labyrinth.GetLabyrinthHeroMaxSlotID(), slot => labyrinth.FindLabyrinthHeroBySlot(party, slot));
        }

        var run = BQGameData.Instance.DungeonData;
        return Step(current, bPrev, run.GetRunHeroMaxSlotID(), run.FindRunHeroBySlot);
    }

    /// <summary>
    /// The next (or previous) slot that holds a hero, wrapping between 0 and the highest slot;
    /// back at the start, the current hero stays.
    /// </summary>
    public static RunHero Step(RunHero current, bool bPrev, int maxSlot, Func<int, RunHero?> findBySlot)
    {
        var slot = current.slot;
        while (true)
        {
            slot += bPrev ? -1 : 1;
            if (slot < 0)
            {
                slot = maxSlot;
            }
            else if (slot > maxSlot)
            {
                slot = 0;
            }

            if (slot == current.slot)
            {
                return current;
            }

            if (findBySlot(slot) is { } found)
            {
                return found;
            }
        }
    }

    /// <summary>The run item with this id, from the labyrinth while one is played, else from the dungeon run.</summary>
    public static EquipmentItem? FindEquipment(int id) => IsLabyrinth
        ? BQGameData.Instance.LabyrinthData.ListLabyrinthEquipment.Find(e => e.id == id)
        : BQGameData.Instance.DungeonData.ListRunEquipment.Find(e => e.id == id);

    /// <summary>A run equipment reply's heroes, items and effects, merged into the run that is played.</summary>
    public static void ReadHeroAndEquipment(System.Text.Json.JsonElement jo)
    {
        var run = BQGameData.Instance.DungeonData;
        Merge(run.ListRunHero, jo, "run_hero", "run_hero_list");
        Merge(run.ListRunEquipment, jo, "run_equipment", "run_equipment_list");
        Merge(run.ListRunEffect, jo, "run_effect", "run_effect_list");
    }

    /// <summary>Whether the free, kept run items already fill the backpack.</summary>
    public static bool IsBackpackFull() =>
        BQGameData.Instance.DungeonData.ListRunEquipment.Count(e => e.hero_id <= 0 && !e.is_discarded) >= BQGameData.Instance.PlayerData.GetCurrentBackpackSize();

    private static void Merge<T>(List<T> list, System.Text.Json.JsonElement jo, string one, string many)
        where T : BQServerDataType, new()
    {
        if (jo.Field(one) is { ValueKind: System.Text.Json.JsonValueKind.Object } record)
        {
            BQServerDataType.AddToListFromJSON(list, record);
        }

        if (jo.Field(many) is { ValueKind: System.Text.Json.JsonValueKind.Array } records)
        {
            BQServerDataType.MakeListFromJSON(list, records);
        }
    }
}
