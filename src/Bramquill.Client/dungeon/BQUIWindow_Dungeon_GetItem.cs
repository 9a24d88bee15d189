/*
 * Shows one item card in two modes that share the same slot. A run item comes with the discard
 * button on, a player's own item with it off, and both are set before ShowWindow. A discard acts
 * on the run item the slot holds, not on a copy kept here.
 */
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>One item: in a run the one a chest has just given, with a button to throw it away; or a player's item.</summary>
public sealed partial class BQUIWindow_Dungeon_GetItem : BQUIwindow
{
    public BQUIItemSlot m_ItemSlot = null!;
    public Node? m_GO_Discard;

    public Vector3 ItemPicturePosition() => (m_ItemSlot.m_Image_pic?.node ?? m_ItemSlot.node).position;

    public void ShowWindow_GetItem(c_run_equipment item)
    {
        m_ItemSlot.SetRunEquipment(item);
        m_GO_Discard?.SetActive(true);
        ShowWindow();
    }

    public void ShowWindow_FieldGetItem(BQServerDataType_PlayerData.c_equipment equipment, Node sender)
    {
        m_ItemSlot.SetEquipment(equipment);
        m_GO_Discard?.SetActive(false);
        SetAnimFrom(sender);
        ShowWindow();
    }

    public void OnButtonClick_Discard(Node sender)
    {
        if (BQTutorialIntroManager.Instance is { } intro && intro.IsInIntroMode())
        {
            intro.ShowDungeonTalk_inventory();
            return;
        }

        if (m_ItemSlot.RunEquipment is { } item)
        {
            RunItemTexts.AskDiscard(item, sender, HideWindow);
        }
    }

    /// <summary>
    /// Only the field opening sets a starting node, so it is cleared here lest the next run item
    /// inherit it.
    /// </summary>
    protected override void onEndWindow() => SetAnimFrom(null);
}
