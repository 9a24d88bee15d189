using Bramquill.Client.Dungeon;
using Bramquill.Client.Tests.UI.Widgets;

namespace Bramquill.Client.Tests.Dungeon;

public sealed class QuickRunRewardTests : WidgetTest
{
    [Fact]
    public void Six_found_items_all_join_the_equipment_and_are_marked_new_and_the_first_four_are_shown()
    {
        Start(_ => DungeonStartPopups.Create(Windows));
        var model = Data.ModelData.Dungeon_Model!.dungeon.First(d => !d.IsEliteDungeon());
        var confirm = DungeonStartPopups.Confirm(model)!;
        var kind = Data.ModelData.Equipment_Model!.equipment[0].id;
        var items = string.Join(",", Enumerable.Range(0, 6).Select(i => $$$"""{"id":{{{9001 + i}}},"model_id":{{{kind}}}}"""));
        confirm.onQuickRun(200, $$$"""{"reward":{"gold":120,"exp":40,"equipment_list":[{{{items}}}]}}""");
        Game.Step(60);

        Assert.All(Enumerable.Range(9001, 6), id => Assert.NotNull(Data.PlayerData.FindEquipment(id)));
        Assert.Superset(Enumerable.Range(9001, 6).ToHashSet(), Data.ClientConfig.GetPlayerData().m_List_newWeapons.ToHashSet());
        var win = confirm.m_Window_DungeonWin;
        Assert.True(win.IsShowing());
        Assert.Equal(4, win.m_ArrayItemSlot.Length);
        Assert.All(win.m_ArrayItemSlot, slot => Assert.True(slot.node.activeSelf));
        Game.AssertClean();
    }
}
