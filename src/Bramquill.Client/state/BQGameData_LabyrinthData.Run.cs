using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_LabyrinthData;
using static Bramquill.Client.State.BQGameData_DungeonData;

namespace Bramquill.Client.State;

public sealed partial class BQGameData_LabyrinthData
{
    private static readonly Dictionary<char, eDungeonMark> DataLetters = new() { ['M'] = eDungeonMark.Monster, ['B'] = eDungeonMark.Boss };
    private static readonly Dictionary<char, eDungeonMark> Data2Letters = new() { ['S'] = eDungeonMark.Shrine, ['T'] = eDungeonMark.Trap };

    private readonly List<cDungeonNode> m_listDungeonNode = [];

    public List<cDungeonNode> ListDungeonNode => m_listDungeonNode;

    /// <summary>
    /// Every labyrinth reply: the run, its heroes, items and shrines, then the corridor anew. The player's
    /// standing comes along too, so that a run's last reply leaves the floor and bonus its result shows.
    /// </summary>
    public void SetRunDatas(JsonElement jo)
    {
        if (jo.Field("labyrinth").ValueKind == JsonValueKind.Object)
        {
            m_labyrinth.ReadFromJSON(jo.Field("labyrinth"));
        }

        SetData_PlayerLabyrinth(jo);

        SetRunData_HeroAndEquipment(jo);
        RebuildNodes();
    }

    public void SetRunData_HeroAndEquipment(JsonElement jo)
    {
        if (jo.Field("labyrinth_hero").ValueKind == JsonValueKind.Array)
        {
            BQServerDataType.MakeListFromJSON(m_listLabyrinthHero, jo.Field("labyrinth_hero"));
        }

        if (jo.Field("labyrinth_equipment").ValueKind == JsonValueKind.Array)
        {
            BQServerDataType.MakeListFromJSON(m_listLabyrinthEquipment, jo.Field("labyrinth_equipment"));
        }

        if (jo.Field("labyrinth_shrine").ValueKind == JsonValueKind.Array)
        {
            foreach (var shrine in m_listLabyrinthShrine)
            {
                shrine.m_bIsNewEffect = false;
                shrine.m_bCheckExists = false;
            }

            BQServerDataType.MakeListFromJSON(m_listLabyrinthShrine, jo.Field("labyrinth_shrine"));
            for (var i = m_listLabyrinthShrine.Count - 1; i >= 0; i--)
            {
                if (!m_listLabyrinthShrine[i].m_bCheckExists)
                {
                    m_listLabyrinthShrine.RemoveAt(i);
                }
            }
        }
    }

    public void SetRunDatas_labyrinth(JsonElement jo) => m_labyrinth.ReadFromJSON(jo);

    public cDungeonNode GetCurrentNode() => m_listDungeonNode[m_labyrinth.position];

    public c_labyrinth_hero? FindLabyrinthHeroBySlot(int party, int slot) => m_listLabyrinthHero.Find(h => h.party == party && h.slot == slot);

    public int GetLabyrinthHeroMaxSlotID() => m_listLabyrinthHero.Count == 0 ? 0 : m_listLabyrinthHero.Max(h => h.slot);

    public c_labyrinth_equipment? FindEquipment(int id) => m_listLabyrinthEquipment.Find(e => e.id == id);

    public c_labyrinth_shrine? FindTryBuff() => m_listLabyrinthShrine.Find(s => s.shrine_id == 0);

    public bool NeedRefresh_LabyrinthPage() =>
        NeedRefresh_PageData() || (m_elapsedTime_labyrinth_page.CheckRefreshedAtLeastOnce() && RecordContext.Now >= m_labyrinth_season.end_at);

    /// <summary>Forgets the last page so that the next check asks for it again.</summary>
    public void ResetRefresh_LabyrinthPage() => m_elapsedTime_labyrinth_page.ResetLastRefreshedTime();

    /// <summary>A labyrinth corridor: room i sits in row i; its rooms know no beaten boss and no escape.</summary>
    public void RebuildNodes()
    {
        BQGameData_DungeonData.ResizeNodes(m_listDungeonNode, Math.Max(0, m_labyrinth.length), () => (false, false), true);
        for (var i = 0; i < m_listDungeonNode.Count; i++)
        {
            m_listDungeonNode[i].Clear();
            m_listDungeonNode[i].m_nPos = 10 * i;
        }

        FloorDecoder.ReadMap(m_listDungeonNode, m_labyrinth.map);
        FloorDecoder.ReadExplore(m_listDungeonNode, m_labyrinth.explore, m_labyrinth.GetPosition10());
        FloorDecoder.ReadData(m_listDungeonNode, m_labyrinth.data, "data", "run_labyrinth", DataLetters);
        // The labyrinth names its own surplus data entries, but the second field's under the dungeon floor's name.
        FloorDecoder.ReadData(m_listDungeonNode, m_labyrinth.data2, "data2", "run_labyrinth", Data2Letters, surplusName: "run_floor");
    }
}
