/*
 * Takes in the server's replies about a dungeon run, builds the floor's room grid from them and
 * answers questions about the current room, party, items and effects. SetRunDatas is the full
 * path: run and floor records, then lists, then RebuildNodes, which depends on the floor record
 * being up to date. The narrower setters update their records without rebuilding the grid. Rooms
 * read the floor flags through a delegate, so a changed flag shows at once. The intro methods edit
 * the same records locally, with no reply involved.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.State;

public sealed partial class BQGameData_DungeonData
{
    /// <summary>
    /// The first letter of a token picks the mark whose rooms receive its entries; this table
    /// serves the data field, the next one data2.
    /// </summary>
    private static readonly Dictionary<char, eDungeonMark> DataLetters = new() { ['M'] = eDungeonMark.Monster, ['B'] = eDungeonMark.Boss };
    private static readonly Dictionary<char, eDungeonMark> Data2Letters = new() { ['S'] = eDungeonMark.Shrine, ['T'] = eDungeonMark.Trap };

    private readonly List<cDungeonNode> m_listDungeonNode = [];

    /// <summary>True while a labyrinth run is on screen: run skills then give nothing.</summary>
    public static bool IsLabyrinthRun { get; set; }

    public List<cDungeonNode> ListDungeonNode => m_listDungeonNode;

    /// <summary>
    /// Needs at least one item in the list, since indexing from the end throws on an empty one.
    /// </summary>
    public c_run_equipment LastRunEquipment => m_listRunEquipment[^1];

    /// <summary>The floor flags the node rules of this floor read.</summary>
    public (bool BossCleared, bool RunAway) FloorFlags() => (m_runFloor.boss_cleared, m_runFloor.run_away);

    /// <summary>Every dungeon reply: the run, the floor, the heroes and items, then the grid anew.</summary>
    public void SetRunDatas(JsonElement jo)
    {
        // A reply may omit the run or the floor; the record held so far then stays, and the grid
        // is rebuilt from it.
        if (jo.Field("run").ValueKind == JsonValueKind.Object)
        {
            m_run.ReadFromJSON(jo.Field("run"));
        }

        if (jo.Field("run_floor").ValueKind == JsonValueKind.Object)
        {
            m_runFloor.ReadFromJSON(jo.Field("run_floor"));
        }

        SetRunData_HeroAndEquipment(jo);
        RebuildNodes();
    }

    public void SetRunData_HeroAndEquipment(JsonElement jo)
    {
        ReadListOrOne(m_listRunHero, jo, "run_hero", "run_hero_list");
        ReadListOrOne(m_listRunEquipment, jo, "run_equipment", "run_equipment_list");
        // Works as mark and sweep: flags go down, reading is relied on to raise m_bCheckExists for
        // effects in the reply, and the rest are removed. If 3 and 5 are held and the reply has
        // just 5, 3 goes. Without run_effect the list stays as it is.
        if (!jo.Field("run_effect").IsNothing())
        {
            foreach (var effect in m_listRunEffect)
            {
                effect.m_bIsNewEffect = false;
                effect.m_bCheckExists = false;
            }

            BQServerDataType.MakeListFromJSON(m_listRunEffect, jo.Field("run_effect"));
            // Runs backwards, so RemoveAt does not shift entries still to be checked.
            for (var i = m_listRunEffect.Count - 1; i >= 0; i--)
            {
                if (!m_listRunEffect[i].m_bCheckExists)
                {
                    m_listRunEffect.RemoveAt(i);
                }
            }
        }
    }

    public void SetRunDatas_run(JsonElement jo) => m_run.ReadFromJSON(jo);

    public void setRunDatas_run_floor(JsonElement jo) => m_runFloor.ReadFromJSON(jo);

    /// <summary>
    /// Here position is a row-by-row list index, unlike m_nPos: at width 5, column 2 of row 1 has
    /// index 7 but m_nPos 12. It must lie inside the grid.
    /// </summary>
    public cDungeonNode GetCurrentNode() => m_listDungeonNode[m_runFloor.position];

    public BQServerDataType_ModelData.c_dungeon? FindCurrentDungeonModel() => m_run.GetDungeonModel();

    public c_run_hero? FindRunHeroBySlot(int slot) => m_listRunHero.Find(h => h.slot == slot);

    public int GetRunHeroMaxSlotID() => m_listRunHero.Count == 0 ? 0 : m_listRunHero.Max(h => h.slot);

    public c_run_equipment? FindEquipment(int id) => m_listRunEquipment.Find(e => e.id == id);

    /// <summary>
    /// Also true when no room has been visited, as All holds for an empty sequence.
    /// </summary>
    public bool IsInNewFloorPosition() => m_listDungeonNode.Where(n => n.m_bVisited).All(n => n.IsStartMark());

    /// <summary>
    /// Tests the floor after this one: on floor 3 it looks for 4 in the dungeon's floor list past
    /// its first entry.
    /// </summary>
    public bool IsEndMarkOnVictoryFloor() => GetCurrentNode().IsEndMark() && IsVictoryFloor(m_runFloor.floor + 1);

    public bool IsStartMarkOnVictoryFloor() => GetCurrentNode().IsStartMark() && IsVictoryFloor(m_runFloor.floor + 1);

    /// <summary>Loose items (worn by no hero, not thrown away) fill the backpack.</summary>
    public int CarriedCount() => m_listRunEquipment.Count(e => e.hero_id <= 0 && !e.is_discarded);

    /// <summary>
    /// Full means reaching the limit: with a backpack of 10, ten loose items give true and nine
    /// give false.
    /// </summary>
    public bool NeedToShowInventoryFull() => GetCurrentNode().IsInventoryFullCheckMark() && CarriedCount() >= m_run.backpack;

    /// <summary>
    /// Takes the strongest matching skill, not the sum: values 10 and 15 give 15. Effects whose
    /// skill model is not found are skipped, and no match gives 0.
    /// </summary>
    public float GetEffectValue_fromSkill(string strEffect)
    {
        if (IsLabyrinthRun)
        {
            return 0;
        }

        var best = 0f;
        foreach (var effect in m_listRunEffect)
        {
            if (effect.type == "detect" && effect.effect_string == strEffect && RecordContext.Models?.FindSkillModel(effect.id) is { } skill)
            {
                best = Math.Max(best, skill.value);
            }
        }

        return best;
    }

    public void MakeIntroData()
    {
        // The party is appended below, so the lists have to be emptied first.
        ClearRunListDatas();
        m_run.MakeIntroData();
        m_runFloor.MakeIntroData();
        m_listRunHero.AddRange(BQServerDataType_DungeonData.MakeIntroParty());
        RebuildNodes();
    }

    public void DoIntro_move(int direction)
    {
        // Directions use the same bits as the doors: 1 up, 2 down, 4 left, 8 right. At width 5,
        // from position 7, up gives 2 and right gives 8. Doors and edges are not checked here, so
        // the caller must pass a move that stays in the grid.
        m_runFloor.position += direction switch { 1 => -m_runFloor.size_x, 2 => m_runFloor.size_x, 4 => -1, 8 => 1, _ => 0 };
        GetCurrentNode().m_bVisited = true;
        if (m_run.left_food > 0)
        {
            m_run.left_food--;
        }
    }

    public void DoIntro_action() => GetCurrentNode().m_bActioned = true;

    public void DoIntro_bossclear() => m_runFloor.boss_cleared = true;

    public void DoIntro_CalcRunEffectStat(bool moved)
    {
        if (m_listRunEffect.Count == 0)
        {
            return;
        }

        var first = m_listRunEffect[0];
        if (moved)
        {
            first.left_turn = Math.Max(0, first.left_turn - 1);
        }

        foreach (var hero in m_listRunHero)
        {
            // Computed from the base stat each time, so repeated calls do not stack: 50 gives 60
            // while turns remain and 50 again at zero. The first effect alone decides.
            hero.final_stat.atk = first.left_turn > 0 ? hero.stat.atk * 1.2f : hero.stat.atk;
        }
    }

    /// <summary>Resizes the grid in place, so views keep their nodes, and reads the four floor fields.</summary>
    public void RebuildNodes()
    {
        // A floor without a height is taken as square and the height is stored in the record: 5 by
        // 0 becomes 25 rooms.
        if (m_runFloor.size_y < 1)
        {
            m_runFloor.size_y = m_runFloor.size_x;
        }

        // At least 1, because the width divides the index below.
        var sizeX = Math.Max(1, m_runFloor.size_x);
        ResizeNodes(m_listDungeonNode, sizeX * m_runFloor.size_y, FloorFlags, false);
        for (var i = 0; i < m_listDungeonNode.Count; i++)
        {
            // The decoders leave rooms beyond the end of their bytes untouched, so old contents
            // must go first. Clear keeps the delegate and labyrinth flag set by ResizeNodes.
            m_listDungeonNode[i].Clear();
            m_listDungeonNode[i].m_nPos = (i % sizeX) + (10 * (i / sizeX));
        }

        // The map has to be read first: ReadData hands out entries by the marks it sets.
        FloorDecoder.ReadMap(m_listDungeonNode, m_runFloor.map);
        FloorDecoder.ReadExplore(m_listDungeonNode, m_runFloor.explore, m_runFloor.size_x > 0 ? m_runFloor.GetPosition10() : 0);
        FloorDecoder.ReadData(m_listDungeonNode, m_runFloor.data, "data", "run_floor", DataLetters);
        FloorDecoder.ReadData(m_listDungeonNode, m_runFloor.data2, "data2", "run_floor", Data2Letters);
    }

    internal static void ResizeNodes(List<cDungeonNode> nodes, int count, Func<(bool, bool)> flags, bool labyrinth)
    {
        if (nodes.Count > count)
        {
            nodes.RemoveRange(count, nodes.Count - count);
        }

        while (nodes.Count < count)
        {
            nodes.Add(new cDungeonNode());
        }

        // Covers kept nodes as well as new ones, so a reused list takes on the flag source and
        // labyrinth setting of this call.
        foreach (var node in nodes)
        {
            node.FloorFlags = flags;
            node.IsLabyrinth = labyrinth;
        }
    }

    // The floors as the table row read them; a dungeon the tables lack has none.
    private bool IsVictoryFloor(int nFloor) =>
        (FindCurrentDungeonModel()?.m_array_floor_way ?? []).Skip(1).Contains(nFloor);

    private static void ReadListOrOne<T>(List<T> list, JsonElement jo, string one, string all)
        where T : BQServerDataType, new()
    {
        // The singular name wins when both are present. An array goes through MakeListFromJSON, a
        // lone object through AddToListFromJSON, and anything else leaves the list alone.
        var value = jo.Field(one);
        if (value.IsNothing())
        {
            value = jo.Field(all);
        }

        if (value.ValueKind == JsonValueKind.Array)
        {
            BQServerDataType.MakeListFromJSON(list, value);
        }
        else if (value.ValueKind == JsonValueKind.Object)
        {
            BQServerDataType.AddToListFromJSON(list, value);
        }
    }
}
