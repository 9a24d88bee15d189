/*
 * Shows one piece of equipment in a pooled row and passes its buttons' taps on to the inventory
 * window. The window fills a row with SetEquipment and then ChangeSellSelectedMode, and may refill
 * it with another piece at any rebuild, so the handlers hold the piece in a local variable before
 * they cause one. The flags that decide what is sold lie in the window; the row's tick is their
 * picture.
 */
using Bramquill.Engine;
using OwnedEquipment = Bramquill.Client.Records.BQServerDataType_PlayerData.c_equipment;

namespace Bramquill.Client.Services;

/// <summary>A row of the inventory: the piece's slot, its new mark, and reinforce and sell (or, in select mode, select).</summary>
public sealed class BQUIWindow_Field_Inventory_Equipment : TBXListBox_content
{
    public BQUIItemSlot m_ItemSlot = null!;
    public Node m_GO_New = null!;
    public Node m_RT_Buttons = null!;
    public Node m_RT_Frame = null!;
    public TBXButton m_Button_Reinforce = null!;
    public TBXButton m_Button_Sell = null!;
    public TBXButton m_Button_Select = null!;
    public AudioClip? m_AudioClip_Sell;
    public OwnedEquipment? m_equipment;

    public OwnedEquipment? Equipment => m_equipment;

    public void SetEquipment(OwnedEquipment? equipment)
    {
        m_equipment = equipment;
        m_ItemSlot.SetEquipment(equipment);
        m_Button_Reinforce.node.SetActive(true);
        // An empty row or a piece at its highest reinforce step gets a disabled button.
        m_Button_Reinforce.SetButtonEnableDisable(equipment != null && !equipment.IsMaxReinforce());
        m_Button_Select.SetButtonNormalOn(false);
        m_GO_New.SetActive(equipment != null && BQGameData.Instance.ClientConfig.GetPlayerData().m_List_newWeapons.Contains(equipment.id));
    }

    public void ChangeSellSelectedMode(bool bSelectMode, bool bSelected)
    {
        m_RT_Buttons.SetActive(!bSelectMode);
        // The list content has slid right by this much, so the frame's right end is pulled in by
        // the same amount: with a shift of 80 it ends where it did before.
        var shift = bSelectMode && BQUIWindow_Field_Inventory.Instance is { } window ? window.m_vScrollContent_selectMode.X : 0;
        m_RT_Frame.Fill(0, 0, shift, 0);
        m_Button_Select.node.SetActive(bSelectMode);
        m_Button_Select.SetButtonNormalOn(bSelectMode && bSelected);
    }

    /// <summary>
    /// The piece is taken before the new mark's rebuild: the rebuild refills the pooled rows, so afterwards this row
    /// may show another piece.
    /// </summary>
    public void OnButtonClick_sell(Node sender)
    {
        if (m_equipment is not { } piece || BQUIWindow_Field_Inventory.Instance is not { } window)
        {
            return;
        }

        if (BQUIWindow_Field_Inventory.ClearNewMark(piece))
        {
            window.SetEquipmentContents();
        }

        window.AskSellOne(piece, sender, () =>
        {
            // The reply comes later, when the row may show another piece. It is emptied only if it
            // still holds the sold one.
            if (m_equipment == piece)
            {
                m_equipment = null;
            }

            TBXSoundManager.Instance.PlayFX(m_AudioClip_Sell);
        });
    }

    public void OnButtonClick_reinforce(Node sender)
    {
        if (m_equipment is not { } piece)
        {
            return;
        }

        if (BQUIWindow_Field_Inventory.ClearNewMark(piece))
        {
            BQUIWindow_Field_Inventory.Instance?.SetEquipmentContents();
        }

        // The local piece is used, because the rebuild above may have changed m_equipment.
        BQUIField.Instance?.m_Window_EquipmentReinforce?.ShowWindow_EquipmentReinforce(piece, sender);
    }

    public void OnButtonClick_select(Node sender)
    {
        var on = !m_Button_Select.GetButtonNormalOn();
        m_Button_Select.SetButtonNormalOn(on);
        if (BQUIWindow_Field_Inventory.Instance is { } window)
        {
            // The flag is stored before the bar is refreshed, since the totals are counted from
            // the flags.
            window.OnEquipSelected(GetListBoxContentIndex(), on);
            window.ShowSellSelectedModeDesc();
        }
    }
}
