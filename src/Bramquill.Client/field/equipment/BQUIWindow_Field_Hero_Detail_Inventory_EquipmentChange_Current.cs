/*
 * Shows the item a hero wears in one part and sends the request to take it off, or opens the
 * reinforce window for it. The panel above calls SetEquipment or SetRunEquipment, and each clears
 * the other's field, so at most one item is held. A click sends a packet with a completion method,
 * and nothing changes locally until that method has accepted the reply. It then frees the item,
 * closes the change panel and redraws the hero detail.
 */
using Bramquill.Engine;
using OwnedEquipment = Bramquill.Client.Records.BQServerDataType_PlayerData.c_equipment;
using RunEquipment = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_equipment;

namespace Bramquill.Client.Field;

/// <summary>The item worn in the part, with take-off and reinforce.</summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Current : Component
{
    public BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange m_EquipmentChange = null!;
    public BQUIItemSlot m_ItemSlot = null!;
    public TBXButton m_Button_Unequip = null!;
    public TBXButton m_Button_Reinforce = null!;
    public OwnedEquipment? m_equipment;
    public RunEquipment? m_runEquipment;
    public BQUICategory_equipment.eType m_equipment_type;

    private BQUIWindow_Field_Hero_Detail_Inventory Inventory => m_EquipmentChange.m_Inventory;

    public void SetEquipment(OwnedEquipment? equipment, BQUICategory_equipment.eType equipment_type)
    {
        m_equipment = equipment;
        m_runEquipment = null;
        m_equipment_type = equipment_type;
        // The part must be stored before this call, because showItem reads m_equipment_type when
        // it draws the empty slot.
        showItem(equipment != null);
        if (equipment != null)
        {
            m_ItemSlot.SetEquipment(equipment);
            // An item at its highest reinforce keeps the button in view but disabled. With no
            // item, showItem has already hidden it.
            m_Button_Reinforce.SetButtonEnableDisable(!equipment.IsMaxReinforce());
        }
    }

    public void SetRunEquipment(RunEquipment? equipment, BQUICategory_equipment.eType equipment_type)
    {
        m_equipment = null;
        m_runEquipment = equipment;
        m_equipment_type = equipment_type;
        showItem(equipment != null);
        // Run items are not reinforced from here. This has to follow showItem, which turns the
        // button on whenever an item is worn.
        m_Button_Reinforce.node.SetActive(false);
        if (equipment != null)
        {
            m_ItemSlot.SetRunEquipment(equipment);
        }
    }

    public void OnButtonClick(Node sender)
    {
        if (BQUIWindow_Field_Hero_Detail_Inventory.IsRun)
        {
            // In a run only take-off is handled. Any other sender, an empty part or a missing run
            // hero ends the click without a request.
            if (m_runEquipment == null || sender != m_Button_Unequip.node || Inventory.m_HeroDetail.m_runHeroData is not { } runHero)
            {
                return;
            }

            // A run item that is taken off goes back to the backpack, so a full one stops the
            // request with a message before anything is sent.
            if (RunParty.IsBackpackFull())
            {
                BQUIWindow_Field_Hero_Detail_Growth.Toast("배낭이 가득 찼습니다.");
                return;
            }

            // A run names the hero by slot, while the request outside a run uses hero_id. The part
            // goes as the enum's number in both.
            BQNetwork_Packet_0513_equipment_RunEquipmentUnequip.AddSendPacket(onCompleteRunUnequip, runHero.slot, (int)m_equipment_type);
            return;
        }

        if (m_equipment == null || Inventory.Hero is not { } hero)
        {
            return;
        }

        if (sender == m_Button_Reinforce.node)
        {
            BQUIField.Instance?.m_Window_EquipmentReinforce?.ShowWindow_EquipmentReinforce(m_equipment, sender);
        }
        else if (sender == m_Button_Unequip.node)
        {
            BQNetwork_Packet_0505_equipment_EquipmentUnequip.AddSendPacket(onCompleteUnequip, hero.hero_id, (int)m_equipment_type);
        }
    }

    public void onCompleteUnequip(int nErrorCode, string strJson)
    {
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo))
        {
            return;
        }

        // The item is held before the reply is read in, so the step below frees the one that was
        // shown when the reply arrived, whatever the reading does to the data.
        var taken = m_equipment;
        BQUIWindow_Field_Hero_Detail_Inventory.ReadOwned(jo, true);
        if (taken != null)
        {
            // With hero_id at 0 the item passes the free-item test in setOthers and can be offered
            // again.
            taken.hero_id = 0;
        }

        // The hero's worn items are keyed by the part's number written as text, and 0 marks the
        // part as empty. Without this the hero would still name the item just freed.
        Inventory.Hero?.m_Equips.ChangeValue(((int)m_equipment_type).ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
        m_EquipmentChange.HideEquipChange();
        Inventory.m_HeroDetail.ShowContents();
    }

    public void onCompleteRunUnequip(int nErrorCode, string strJson)
    {
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo))
        {
            return;
        }

        var taken = m_runEquipment;
        // The reply brings both the hero and the equipment, so no worn entry is written by hand
        // here as it is for owned items. Only the item's hero_id is cleared below.
        RunParty.ReadHeroAndEquipment(jo);
        if (taken != null)
        {
            taken.hero_id = 0;
        }

        m_EquipmentChange.HideEquipChange();
        Inventory.m_HeroDetail.ShowContents();
    }

    private void showItem(bool bWorn)
    {
        // Only the empty case is drawn here. For a worn item the caller fills the slot after this
        // returns.
        if (!bWorn)
        {
            m_ItemSlot.SetEquipmentEmpty(m_equipment_type);
            m_ItemSlot.ShowEmptyText();
        }

        m_Button_Unequip.node.SetActive(bWorn);
        m_Button_Reinforce.node.SetActive(bWorn);
    }
}
