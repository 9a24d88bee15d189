/*
 * Checks when an end mark counts as lying on a victory floor, by feeding run and floor JSON into
 * the dungeon data and marking the current node. The same steps run for a listed dungeon and for
 * an id the tables lack, which must give false.
 */
using System.Text.Json;
using Bramquill.Client.Tests.UI.Widgets;
using static Bramquill.Client.State.BQGameData_DungeonData;

namespace Bramquill.Client.Tests.Dungeon;

public sealed class VictoryFloorTests : WidgetTest
{
    [Fact]
    public void A_floor_past_the_first_listed_one_is_a_victory_floor_and_a_run_in_a_dungeon_the_tables_lack_has_none()
    {
        Start(_ => { });
        var dungeon = Data.ModelData.Dungeon_Model!.dungeon.First(d => d.m_array_floor_way.Length >= 2);
        var next = dungeon.m_array_floor_way[1];

        bool EndMarkOnVictoryFloor(int dungeonId)
        {
            Data.DungeonData.SetRunDatas_run(JsonDocument.Parse($$"""{"dungeon_id":{{dungeonId}},"state":"progress"}""").RootElement);
            // The run stands one floor below the second listed one. A one-by-one map leaves a
            // single node, and RebuildNodes must follow before that node can be marked.
            Data.DungeonData.setRunDatas_run_floor(JsonDocument.Parse($$"""{"floor":{{next - 1}},"size_x":1,"size_y":1,"position":0}""").RootElement);
            Data.DungeonData.RebuildNodes();
            Data.DungeonData.GetCurrentNode().m_mark = eDungeonMark.End;
            return Data.DungeonData.IsEndMarkOnVictoryFloor();
        }

        Assert.True(EndMarkOnVictoryFloor(dungeon.id));
        Assert.False(EndMarkOnVictoryFloor(987654));
    }
}
