using Bramquill.Client.Dungeon;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.UI;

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
        Assert.Equal([9001, 9002, 9003, 9004], win.m_ArrayItemSlot.Select(slot => slot.Equipment!.id));
        Game.AssertClean();
    }

    [Fact]
    public void A_reward_without_items_folds_the_item_row_away_and_one_with_items_brings_it_back()
    {
        Start(_ => DungeonStartPopups.Create(Windows));
        var confirm = DungeonStartPopups.Confirm(Data.ModelData.Dungeon_Model!.dungeon.First(d => !d.IsEliteDungeon()))!;
        var win = confirm.m_Window_DungeonWin;
        var frame = win.m_WindowsAnim.m_RT_Window!;
        var full = frame.size.Y;
        confirm.onQuickRun(200, """{"reward":{"gold":120,"exp":40}}""");
        Game.Step(60);
        Assert.True(win.IsShowing());
        Assert.False(win.m_GO_Items!.activeSelf);
        Assert.Equal(full - BQUIItemSlot.SlotSize - 8 - 12, frame.size.Y);

        var kind = Data.ModelData.Equipment_Model!.equipment[0].id;
        confirm.onQuickRun(200, $$$"""{"reward":{"gold":120,"exp":40,"equipment_list":[{"id":9101,"model_id":{{{kind}}}}]}}""");
        Game.Step(60);
        Assert.True(win.m_GO_Items!.activeSelf);
        Assert.Equal([true, false, false, false], win.m_ArrayItemSlot.Select(s => s.node.activeSelf));
        Assert.Equal(full, frame.size.Y);
    }
}
