using Bramquill.Client.Dungeon;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Engine;
using static Bramquill.Client.State.BQGameData_DungeonData;

namespace Bramquill.Client.Tests.Dungeon;

public sealed class MiniMapTests : WidgetTest
{
    /// <summary>
    /// A row of chest rooms, the party in the last: the chest pool has grown past its template by then, and the
    /// party's marker must still be drawn over the icon of the room it stands in (and over every other icon).
    /// </summary>
    [Fact]
    public void The_party_marker_is_drawn_over_the_icon_of_the_room_it_stands_in()
    {
        BQUIDungeon_MiniMap map = null!;
        Start(content => content.Add(DungeonMiniMapLayout.MiniMap(out map)));
        map.InitializeMiniMap();
        var store = Data.DungeonData;
        store.ListDungeonNode.Clear();
        for (var pos = 0; pos < 3; pos++)
        {
            store.ListDungeonNode.Add(new cDungeonNode { m_nPos = pos, m_mark = pos == 1 ? eDungeonMark.Shrine : eDungeonMark.Chest, m_bVisited = true, m_nOpendDirections = 8 });
        }

        (store.RunFloor.size_x, store.RunFloor.size_y, store.RunFloor.position) = (3, 1, 2);
        map.ShowCurrentMap();
        Game.Step();

        var drawn = Game.VisibleNodes().Select(v => v.node).ToList();
        var icons = map.m_listChest.Concat(map.m_listShrine).Select(i => i.node).Where(n => n.activeInHierarchy).ToList();
        Assert.Equal(3, icons.Count);
        Assert.All(icons, icon => Assert.True(
            drawn.IndexOf(icon) < drawn.IndexOf(map.m_Image_current.node),
            $"{icon.name} is drawn over the party's marker"));
    }
}
