/*
 * Holds what one backpack place shows and passes its clicks on. The window calls SetEquipment on
 * each row in use at every redraw, so a row belongs to a position, not to an item. Both clicks
 * give way to the tutorial's talk in intro mode and do nothing on an empty place.
 */
namespace Bramquill.Client.Dungeon;

/// <summary>One backpack place: the item with its equip and discard buttons, or an empty place.</summary>
public sealed partial class BQUIWindow_Dungeon_Inventory_Equipment : Component
{
    public BQUIItemSlot m_ItemSlot = null!;
    public TBXButton m_Button_Equip = null!;
    public TBXButton m_Button_Discard = null!;
    /// <summary>
    /// Null means an empty place; both click handlers check it.
    /// </summary>
    public c_run_equipment? m_equipment;

    /// <summary>The plate of the item's name and options; an empty place has none.</summary>
    public Node? Info;

    public void SetEquipment(c_run_equipment? equipment)
    {
        m_equipment = equipment;
        if (equipment != null)
        {
            m_ItemSlot.SetRunEquipment(equipment);
        }
        else
        {
            m_ItemSlot.SetEquipmentEmpty(BQUICategory_equipment.eType.NONE);
        }

        Info?.SetActive(equipment != null);
        m_Button_Equip.node.SetActive(equipment != null);
        m_Button_Discard.node.SetActive(equipment != null);
    }

    public void OnButtonClick_Equip(Node sender)
    {
        if (BQTutorialIntroManager.Instance is { } intro && intro.IsInIntroMode())
        {
            intro.ShowDungeonTalk_inventory();
            return;
        }

        if (m_equipment != null)
        {
            BQUIDungeon.Instance?.m_Window_Equip.ShowWindow_Equip(m_equipment);
        }
    }

    public void OnButtonClick_Discard(Node sender)
    {
        if (BQTutorialIntroManager.Instance is { } intro && intro.IsInIntroMode())
        {
            intro.ShowDungeonTalk_inventory();
            return;
        }

        if (m_equipment is not { } item)
        {
            return;
        }

        // The callback keeps the item asked about, even if the row is refilled meanwhile. The
        // window's redraw then closes the gap, so this row may receive the next item.
        RunItemTexts.AskDiscard(item, sender, () =>
        {
            m_equipment = null;
            BQUIDungeon.Instance?.m_Window_inventory.SetEquipmentContents();
        });
    }
}
