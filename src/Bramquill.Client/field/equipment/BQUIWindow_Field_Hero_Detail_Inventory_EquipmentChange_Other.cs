/*
 * Drives one row of the change list: a free item, its option differences from the worn one, and
 * the equip and reinforce buttons. setOthers fills the row through SetEquipment or
 * SetRunEquipment, which look up the worn item and pass both to setChange for the caption and
 * difference text. A click sends the equip request, and the completion method applies the accepted
 * reply, frees the item worn before, closes the panel and redraws the hero detail. Rows are
 * reused, so each setter resets what the other may have left.
 */
using System.Text;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_other;
using OwnedEquipment = Bramquill.Client.Records.BQServerDataType_PlayerData.c_equipment;
using RunEquipment = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_equipment;

namespace Bramquill.Client.Field;

/// <summary>A free item that could take the part: its card, how its options differ from the worn one's, equip or swap, and reinforce.</summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other : Component
{
    public BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange m_EquipmentChange = null!;
    public BQUIItemSlot m_ItemSlot = null!;
    public Label m_Text_Stat_Diff = null!;
    public TBXButton m_Button_Change = null!;
    public Label m_Text_Change = null!;
    public TBXButton m_Button_Reinforce = null!;
    public OwnedEquipment? m_equipment;
    public RunEquipment? m_runEquipment;
    public BQUICategory_equipment.eType m_equipment_type;

    private BQUIWindow_Field_Hero_Detail_Inventory Inventory => m_EquipmentChange.m_Inventory;

    public void SetEquipment(OwnedEquipment equipment, BQUICategory_equipment.eType equipment_type, int nCurrentEquipID)
    {
        m_equipment = equipment;
        m_runEquipment = null;
        m_equipment_type = equipment_type;
        m_ItemSlot.SetEquipment(equipment);
        setChange(equipment, nCurrentEquipID > 0 ? BQGameData.Instance.PlayerData.FindEquipment(nCurrentEquipID) : null, nCurrentEquipID);
        // A row last filled with a run item has this button hidden, so it must be switched on
        // again before its enabled state matters.
        m_Button_Reinforce.node.SetActive(true);
        m_Button_Reinforce.SetButtonEnableDisable(!equipment.IsMaxReinforce());
    }

    public void SetRunEquipment(RunEquipment equipment, BQUICategory_equipment.eType equipment_type, int nCurrentEquipID)
    {
        m_equipment = null;
        m_runEquipment = equipment;
        m_equipment_type = equipment_type;
        m_ItemSlot.SetRunEquipment(equipment);
        // The id says whether something is worn, and the lookup may still find nothing. setChange
        // gets both, so it can tell an empty part from a worn item that is not in the list.
        setChange(equipment, nCurrentEquipID > 0 ? BQGameData.Instance.DungeonData.ListRunEquipment.Find(e => e.id == nCurrentEquipID) : null, nCurrentEquipID);
        m_Button_Reinforce.node.SetActive(false);
    }

    /// <summary>
    /// The new item's options against the worn one's, type by type: the new item's types first in their order, then
    /// those only the worn one has; a rise in green, a fall in red, an equal value plain.
    /// </summary>
    public static string setStatDiffText(IEquipmentOption newItem, IEquipmentOption? worn)
    {
        // Sums values by type: the new item adds and the worn one subtracts. If the new item has A
        // 10 and B 5 and the worn one A 7 and C 3, the result is A +3, B +5, C -3, in that order.
        var diff = new BQClientDataType_TypeValueList<float>(null);
        for (var i = 0; i < newItem.GetOptionCount(); i++)
        {
            diff.AddValue(newItem.GetOptionType(i), newItem.GetOptionValue(i));
        }

        // Without a worn item the count is 0 and the loop is skipped, which is why worn can be
        // used unguarded inside. The new item's values then stand as they are.
        for (var i = 0; i < (worn?.GetOptionCount() ?? 0); i++)
        {
            diff.AddValue(worn!.GetOptionType(i), -worn.GetOptionValue(i));
        }

        var text = new StringBuilder();
        foreach (var entry in diff.ListType)
        {
            // The separator goes before each entry but the first. These are ordinary spaces, so
            // the text may wrap here and not inside an entry, whose own spaces KeepTogether
            // replaces.
            if (text.Length > 0)
            {
                text.Append("  ");
            }

            // An exact test against zero is enough, since a value minus the same value is exactly
            // 0. Such a type stays in the text, without a colour tag.
            if (entry.Value != 0)
            {
                text.Append(entry.Value > 0 ? "<color=#00ff00ff>" : "<color=#ff0000ff>")
                    .Append(KeepTogether(GetStatValueString(entry.Type, entry.Value, true)))
                    .Append("</color>");
            }
            else
            {
                text.Append(KeepTogether(GetStatValueString(entry.Type, 0, true)));
            }
        }

        return text.ToString();
    }

    // A stat's name and value wrap as one, so a line never ends on a bare name.
    private static string KeepTogether(string stat) => stat.Replace(' ', '\u00A0');

    public void OnButtonClick(Node sender)
    {
        if (BQUIWindow_Field_Hero_Detail_Inventory.IsRun)
        {
            if (m_runEquipment != null && sender == m_Button_Change.node && Inventory.m_HeroDetail.m_runHeroData is { } runHero)
            {
                BQNetwork_Packet_0512_equipment_RunEquipmentEquip.AddSendPacket(onCompleteRunEquip, runHero.slot, m_runEquipment.id);
            }

            // Leaves for every click in a run, handled or not, so the requests for owned items
            // below are not reached.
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
        else if (sender == m_Button_Change.node)
        {
            // Equip and swap send the same request. The worn item is not named in it;
            // onCompleteEquip frees that item locally.
            BQNetwork_Packet_0502_equipment_EquipmentEquip.AddSendPacket(onCompleteEquip, hero.hero_id, m_equipment.id);
        }
    }

    public void onCompleteEquip(int nErrorCode, string strJson)
    {
        // The item is taken into a local before the reply is read in, so the id written below
        // belongs to the row's item at this moment. Without an owned item the method leaves before
        // it applies the reply.
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo) || m_equipment is not { } item)
        {
            return;
        }

        var data = BQGameData.Instance.PlayerData;
        // Must be read before the reply and the ChangeValue below. Afterwards the part could
        // already name the new item, and its hero_id would be cleared instead of the old one's.
        var previous = Inventory.WornId((int)m_equipment_type);
        BQUIWindow_Field_Hero_Detail_Inventory.ReadOwned(jo, true);
        // An id of 0 means that the part was empty and there is nothing to free. Otherwise the old
        // item gets hero_id 0 and can appear in the list again.
        if (previous > 0 && data.FindEquipment(previous) is { } old)
        {
            old.hero_id = 0;
        }

        // Puts the new id under the part's number as text, the same key that take-off sets to 0.
        Inventory.Hero?.m_Equips.ChangeValue(((int)m_equipment_type).ToString(System.Globalization.CultureInfo.InvariantCulture), item.id);
        m_EquipmentChange.HideEquipChange();
        Inventory.m_HeroDetail.ShowContents();
    }

    public void onCompleteRunEquip(int nErrorCode, string strJson)
    {
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo))
        {
            return;
        }

        // Taken before the reply is read in, for the same reason as in onCompleteEquip: the reply
        // carries the hero, whose worn items may change with it.
        var previous = Inventory.WornId((int)m_equipment_type);
        RunParty.ReadHeroAndEquipment(jo);
        if (previous > 0 && BQGameData.Instance.DungeonData.ListRunEquipment.Find(e => e.id == previous) is { } old)
        {
            old.hero_id = 0;
        }

        m_EquipmentChange.HideEquipChange();
        Inventory.m_HeroDetail.ShowContents();
    }

    private void setChange(IEquipmentOption item, IEquipmentOption? worn, int nCurrentEquipID)
    {
        // The id decides here, not worn. With id 0 there is nothing to compare, so the text is
        // cleared, which also removes what a reused row showed before. With an id whose item was
        // not found, the caption is still swap and the new item's full values are listed.
        if (nCurrentEquipID <= 0)
        {
            m_Text_Change.text = "장착";
            m_Text_Stat_Diff.text = string.Empty;
            return;
        }

        m_Text_Change.text = "교체";
        m_Text_Stat_Diff.text = setStatDiffText(item, worn);
    }
}
