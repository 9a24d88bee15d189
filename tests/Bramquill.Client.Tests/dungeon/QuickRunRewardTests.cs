/*
 * Checks what a quick run's reward reply does to the player's data and to the result window. Each
 * test creates the start popups, passes a hand-written JSON reply straight to the confirm popup's
 * onQuickRun, and steps 60 frames so the window has opened before it is measured. Bottom and Top
 * give a node's edges in canvas units for the layout checks.
 */
using Bramquill.Client.Dungeon;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;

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
        // The raw strings use three dollar signs so that single JSON braces stay literal and only
        // triple braces insert values. The ids run from 9001 to 9006.
        var items = string.Join(",", Enumerable.Range(0, 6).Select(i => $$$"""{"id":{{{9001 + i}}},"model_id":{{{kind}}}}"""));
        confirm.onQuickRun(200, $$$"""{"reward":{"gold":120,"exp":40,"equipment_list":[{{{items}}}]}}""");
        Game.Step(60);

        Assert.All(Enumerable.Range(9001, 6), id => Assert.NotNull(Data.PlayerData.FindEquipment(id)));
        // A superset check, because the config may already hold other new items.
        Assert.Superset(Enumerable.Range(9001, 6).ToHashSet(), Data.ClientConfig.GetPlayerData().m_List_newWeapons.ToHashSet());
        var win = confirm.m_Window_DungeonWin;
        Assert.True(win.IsShowing());
        Assert.Equal(4, win.m_ArrayItemSlot.Length);
        Assert.All(win.m_ArrayItemSlot, slot => Assert.True(slot.node.activeSelf));
        // The window has four slots, so 9005 and 9006 are owned and marked new without being
        // shown.
        Assert.Equal([9001, 9002, 9003, 9004], win.m_ArrayItemSlot.Select(slot => slot.Equipment!.id));
        Game.AssertClean();
    }

    [Fact]
    public void The_result_is_as_tall_as_its_rows_with_or_without_items_and_names_each_item_under_its_slot()
    {
        Start(_ => DungeonStartPopups.Create(Windows));
        var confirm = DungeonStartPopups.Confirm(Data.ModelData.Dungeon_Model!.dungeon.First(d => !d.IsEliteDungeon()))!;
        var win = confirm.m_Window_DungeonWin;
        var frame = win.m_WindowsAnim.m_RT_Window!;
        var ok = frame.FindDeep("Buttons")!;
        var model = Data.ModelData.Equipment_Model!.equipment[0];
        // The final 0 follows a full window, so slots and the items row left active by the earlier
        // reply would be caught. The same window is reused throughout.
        foreach (var count in new[] { 0, 1, 4, 0 })
        {
            var items = string.Join(",", Enumerable.Range(0, count).Select(i => $$$"""{"id":{{{9101 + i}}},"model_id":{{{model.id}}}}"""));
            confirm.onQuickRun(200, $$$"""{"reward":{"gold":120,"exp":40,"equipment_list":[{{{items}}}]}}""");
            Game.Step(60);
            Assert.True(win.IsShowing());

            // No empty band: the last row, the button, ends at the frame's inner edge.
            Assert.InRange(Bottom(ok) - Bottom(frame), 30, 40);
            Assert.Equal(count > 0, win.m_GO_Items!.activeSelf);
            // The filled slots come first: a count of 1 expects true, false, false, false.
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i < count), win.m_ArrayItemSlot.Select(s => s.node.activeSelf));
            foreach (var slot in win.m_ArrayItemSlot.Take(count))
            {
                var name = slot.m_Text_name!;
                Assert.Equal(model.name, name.text);
                Assert.True(name.node.activeInHierarchy);
                Assert.True(Top(name.node) <= Bottom(slot.node), "the name lies over its slot");
            }
        }
    }

    [Fact]
    public void A_won_item_opens_in_a_window_as_tall_as_its_card_and_buttons()
    {
        Start(_ => DungeonStartPopups.Create(Windows));
        var confirm = DungeonStartPopups.Confirm(Data.ModelData.Dungeon_Model!.dungeon.First(d => !d.IsEliteDungeon()))!;
        var model = Data.ModelData.Equipment_Model!.equipment[0];
        confirm.onQuickRun(200, $$$"""{"reward":{"gold":120,"exp":40,"equipment_list":[{"id":9201,"model_id":{{{model.id}}}}]}}""");
        Game.Step(60);
        var win = confirm.m_Window_DungeonWin;
        // Goes through a real tap at the slot's centre, so the slot must be reachable on screen
        // and not just have a handler.
        Game.TapAt(HeadlessGame.CenterOf(win.m_ArrayItemSlot[0].node));
        Game.Step(60);

        var item = win.m_Window_GetItem!;
        Assert.True(item.IsShowing());
        Assert.Equal(model.name, item.m_ItemSlot.Equipment!.GetEquipmentModel()!.name);
        var frame = item.m_WindowsAnim.m_RT_Window!;
        var buttons = frame.FindDeep("Buttons")!;
        // The buttons must start at most 20 units below the item card, and never overlap it.
        Assert.InRange(Bottom(item.m_ItemSlot.node) - Top(buttons), 0, 20);
        Assert.InRange(Bottom(buttons) - Bottom(frame), 30, 40);
    }


    /// <summary>
    /// Canvas Y grows upwards, so yMin is the lower edge, and subtracting a lower node's edge from
    /// a higher one's gives a positive gap.
    /// </summary>
    private static float Bottom(Node n) => Engine.Canvas.WorldToCanvas(n.TransformPoint(new(n.rect.xMin, n.rect.yMin, 0))).Y;

    private static float Top(Node n) => Engine.Canvas.WorldToCanvas(n.TransformPoint(new(n.rect.xMin, n.rect.yMax, 0))).Y;
}
