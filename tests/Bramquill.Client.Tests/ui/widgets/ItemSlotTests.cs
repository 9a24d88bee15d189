/*
 * Tests the item slot with owned items, items of a run and empty places, and the ownership badge
 * on it. StartSlots puts a large detail slot and a small cell on the stage, and the tests fill
 * them from the sample player's equipment. Lines reads the option lines in view. The badge depends
 * on the item and on the player's equip quest, while the answer to its button depends on the mode
 * given by WidgetHooks as well.
 */
using Bramquill.Client.UI;
using Bramquill.Engine;
using RunEquipment = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_equipment;

namespace Bramquill.Client.Tests.UI.Widgets;

public sealed class ItemSlotTests : WidgetTest
{
    private BQUIItemSlot detail = null!;
    private BQUIItemSlot cell = null!;

    private void StartSlots(int statLines = 4) => Start(content =>
    {
        detail = Add<BQUIItemSlot>(content, BQUIItemSlot.DetailLayout(statLines: statLines).At(0, 200));
        cell = Add<BQUIItemSlot>(content, BQUIItemSlot.SlotLayout().At(0, -200));
    });

    /// <summary>
    /// Hidden lines are left out, so the length of the result is the number of options in view.
    /// </summary>
    private static string[] Lines(BQUIItemSlot slot) =>
        [.. slot.m_Array_Text_stat.Where(l => l!.node.activeSelf).Select(l => l!.text)];

    [Fact]
    public void AnItemShowsItsGradeLevelOptionsAndClassesAndNoneClearsTheSlot()
    {
        StartSlots();
        var axe = Data.PlayerData.FindEquipment(501)!;
        detail.SetEquipment(axe);

        Assert.Same(axe, detail.Equipment);
        Assert.Equal("영웅의 청동 도끼", detail.m_Text_name!.text);
        Assert.Equal(BQUIDatas.Instance!.m_Color_Evolves[3], detail.m_Text_name.color);
        Assert.Equal(BQUIDatas.Instance.m_Color_Evolves[3], detail.m_Image_frame!.color);
        Assert.Equal("art/item/axe_0004", detail.m_Image_pic!.sprite!.name);
        Assert.Equal("<color=#EEC44FFF>+3</color>", detail.m_Text_reinforce!.text);
        // The first line has the base value 38 and, in yellow, the 10 gained by level 3. The
        // special options follow in blue.
        Assert.Equal(
            ["<color=#FFFFFFFF>공격력 38</color> <color=#FFFF80FF>+ 10</color>", "<color=#58BDE7FF>관통력 3.0%</color>",
             "<color=#58BDE7FF>명중률 3.0%</color>", "<color=#58BDE7FF>데미지 증가 3.0%</color>"],
            Lines(detail));
        Assert.True(detail.m_Image_specialOption!.activeSelf);
        // An axe suits the first class alone, so the other three icons are gray.
        Assert.Equal([Color.white, detail.m_color_gray, detail.m_color_gray, detail.m_color_gray], detail.m_ArrayImage_Class.Select(i => i!.color));

        // The next level's preview shows the bonus in green.
        detail.ShowNextReinforceAndStats(4, false);
        // Previewing level 4 raises the bonus from 10 to 14 and leaves the base at 38.
        Assert.Equal("<color=#FFFFFFFF>공격력 38</color> <color=#51FB00FF>+ 14</color>", Lines(detail)[0]);

        // A plain item at level 0: no level text and no bonus.
        detail.SetEquipment(Data.PlayerData.FindEquipment(502));
        Assert.False(detail.m_Text_reinforce.node.activeSelf);
        Assert.Equal(["<color=#FFFFFFFF>체력 60</color>", "<color=#FFFFFFFF>방어력 4</color>"], Lines(detail));
        Assert.False(detail.m_Image_specialOption.activeSelf);

        detail.SetEquipment(null);
        Assert.Null(detail.Equipment);
        Assert.Null(detail.EquipmentModel);
        Assert.False(detail.m_Image_pic.node.activeSelf);
        Assert.False(detail.m_Text_name.node.activeSelf);
        Assert.Empty(Lines(detail));
        Assert.All(detail.m_ArrayImage_Class, i => Assert.False(i!.node.activeSelf));
        // A missing run item is accepted as well and leaves the slot without one.
        detail.SetRunEquipment(null);
        Assert.Null(detail.RunEquipment);
        Game.AssertClean();
    }

    [Fact]
    public void OnlyAsManyOptionsShowAsTheSlotHasLines()
    {
        StartSlots(statLines: 2);
        detail.SetEquipment(Data.PlayerData.FindEquipment(501));
        // The same item 501 fills four lines on the default slot, so here two of its options are
        // cut.
        Assert.Equal(2, Lines(detail).Length);
    }

    [Fact]
    public void ARunItemLinkedToATranscendedOwnedItemShowsItsLevelInRed()
    {
        StartSlots();
        var run = new RunEquipment { id = 9, equip_id = 503, model_id = 4102, reinforce = 7 };
        // The run item is built by hand, so its model has to be attached before the slot can show
        // it.
        run.m_equipmentModel = Data.ModelData.FindEquipmentModel(4102);
        cell.SetRunEquipment(run);
        Assert.Same(run, cell.RunEquipment);
        Assert.Null(cell.Equipment);
        // The number 7 comes from the run item, while the red comes from the owned item 503 it is
        // linked to by equip_id.
        Assert.Equal("<color=#FF5050FF>+7</color>", cell.m_Text_reinforce!.text);

        cell.SetEquipmentEmpty(BQUICategory_equipment.eType.WEAPON);
        Assert.Equal("art/item/weapon_0000", cell.m_Image_pic!.sprite!.name);
        // The weapon's outline is drawn dark and half transparent, so it does not pass for a real
        // item.
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 0.5f), cell.m_Image_pic.color);
        Assert.Null(cell.RunEquipment);
    }

    [Fact]
    public void AnEmptySlotShowsItsWellAndCrestAndAnItemCoversThem()
    {
        StartSlots();
        (bool Well, bool Crest) Look(BQUIItemSlot slot) =>
            (slot.node.FindDeep("Image_well")!.activeSelf, slot.node.FindDeep("Image_emblem")!.activeSelf);

        foreach (var slot in new[] { cell, detail })
        {
            slot.SetEquipmentEmpty(BQUICategory_equipment.eType.NONE);
            Assert.Equal((true, true), Look(slot));

            // A part's outline fills the well, so the crest steps aside.
            slot.SetEquipmentEmpty(BQUICategory_equipment.eType.HELMET);
            Assert.Equal((true, false), Look(slot));

            slot.SetEquipment(Data.PlayerData.FindEquipment(501));
            Assert.Equal((false, false), Look(slot));

            // Clearing with null must bring back both the well and the crest, the same look as an
            // empty slot of type NONE.
            slot.SetEquipment(null);
            Assert.Equal((true, true), Look(slot));
        }

        Game.AssertClean();
    }

    [Fact]
    public void TheOwnershipBadgeShowsForAnOpenQuestAndPulsesOnTheQuestsTarget()
    {
        StartSlots();
        cell.SetEquipment(Data.PlayerData.FindEquipment(503));
        Assert.False(cell.m_Image_onwership!.node.activeSelf);
        Assert.False(cell.m_Button_ownership!.IsButtonEnabled());

        // The quest's target is item 501, the one shown next, so the badge both appears and
        // pulses.
        Data.PlayerData.SetOneQuestData(Bramquill.Client.Records.JsonValues.Parse("""{ "type": "equip", "slot": 1, "quest_id": 401, "equip_id": 501 }"""));
        cell.SetEquipment(Data.PlayerData.FindEquipment(501));
        Assert.True(cell.m_Image_onwership.node.activeSelf);
        Assert.True(cell.m_Button_ownership.IsButtonEnabled());
        Game.Step(60);
        // The badge swings in size, so a range is checked. The lower bound of 1.01 rules out a
        // badge at rest, whose scale is 1.
        Assert.InRange(cell.m_Image_onwership.node.localScale.X, 1.01f, 1.1f);

        // Shown again for an item that is not the target, the badge comes to rest.
        Data.PlayerData.FindQuest("equip", 1)!.equip_id = 777;
        // Changing the quest record does not reach the slot by itself, so the badge is asked to
        // look again.
        cell.ShowOwnership();
        Game.Step(2);
        Assert.Equal(1, cell.m_Image_onwership.node.localScale.X);
    }

    /// <summary>
    /// A dungeon has its own refusal, and another mode that is not the field gets the general one.
    /// In the field, a quest for the shown item 501 and one for another item, 777, differ in
    /// wording. With no quest at all the toast is null and the quest is offered.
    /// </summary>
    [Theory]
    [InlineData("dungeon", 0, "던전에서는 주인의식 퀘스트 수락이 불가능합니다.")]
    [InlineData("arena", 0, "지금은 주인의식 퀘스트 수락이 불가능합니다.")]
    [InlineData("field", 501, "주인의식 퀘스트가 이미 진행중입니다.")]
    [InlineData("field", 777, "다른 주인의식 퀘스트가 이미 진행중입니다.")]
    [InlineData("field", 0, null)]
    public void TheOwnershipButtonAnswersByModeAndQuest(string mode, int questItem, string? toast)
    {
        StartSlots();
        WidgetHooks.IsFieldMode = () => mode == "field";
        WidgetHooks.IsDungeonMode = () => mode == "dungeon";
        var offered = new List<int>();
        WidgetHooks.ShowEquipmentQuestStart = (item, from) => offered.Add(item.id);
        // Zero stands for no running quest, so no record is set.
        if (questItem > 0)
        {
            Data.PlayerData.SetOneQuestData(Bramquill.Client.Records.JsonValues.Parse($$"""{ "type": "equip", "slot": 1, "quest_id": 401, "equip_id": {{questItem}} }"""));
        }

        // The slot is filled after the quest and the hooks are in place, and the steps let the
        // badge settle before it is tapped.
        cell.SetEquipment(Data.PlayerData.FindEquipment(501));
        Game.Step(2);
        Game.Tap("Image_onwership");
        if (toast != null)
        {
            Game.Expect(toast);
            Assert.Empty(offered);
        }
        else
        {
            // The offer carries the id of the item in the slot and is made once.
            Assert.Equal([501], offered);
        }
    }
}
