/*
 * Queues the equipment requests, in two families that address their target differently. Paths
 * starting with "Equipment" name a hero by hero_id where they need a wearer, while those starting
 * with "RunEquipment" use a slot instead. In both, AddSendPacket creates the packet,
 * initializeData gives Fill the path and fields, and Enqueue takes the result. Ids, slots and
 * parts are passed on unchecked, and nothing here updates local equipment, so callers must act on
 * the reply through completeDelegate.
 */
namespace Bramquill.Client.Net;

/// <summary>
/// Carries no fields, so the request does not say which equipment is meant.
/// </summary>
public sealed class BQNetwork_Packet_0501_equipment_EquipmentEarn : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0501_equipment_EquipmentEarn().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "equipment/EquipmentEarn");
}

/// <summary>
/// Hero first, then item: AddSendPacket(done, 7, 31) sends hero_id = 7 and equip_id = 31. Both are
/// ints, so the reverse order compiles and names the wrong hero and item.
/// </summary>
public sealed class BQNetwork_Packet_0502_equipment_EquipmentEquip : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id, int equip_id) =>
        Enqueue(new BQNetwork_Packet_0502_equipment_EquipmentEquip().initializeData(completeDelegate, hero_id, equip_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id, int equip_id) =>
        Fill(completeDelegate, "equipment/EquipmentEquip", ("hero_id", hero_id), ("equip_id", equip_id));
}

/// <summary>
/// The two flags are independent fields and all four combinations can be sent. As neighbouring
/// bools they are easy to swap unnoticed, so named arguments help at the call site.
/// </summary>
public sealed class BQNetwork_Packet_0503_equipment_EquipmentReinforce : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int equip_id, bool is_safe, bool is_transcend) =>
        Enqueue(new BQNetwork_Packet_0503_equipment_EquipmentReinforce().initializeData(completeDelegate, equip_id, is_safe, is_transcend));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int equip_id, bool is_safe, bool is_transcend) =>
        Fill(completeDelegate, "equipment/EquipmentReinforce", ("equip_id", equip_id), ("is_safe", is_safe), ("is_transcend", is_transcend));
}

/// <summary>
/// Sells a single item by its int id; several at once go through the EquipmentSellSelected class,
/// which takes a string.
/// </summary>
public sealed class BQNetwork_Packet_0504_equipment_EquipmentSell : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int equip_id) =>
        Enqueue(new BQNetwork_Packet_0504_equipment_EquipmentSell().initializeData(completeDelegate, equip_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int equip_id) =>
        Fill(completeDelegate, "equipment/EquipmentSell", ("equip_id", equip_id));
}

/// <summary>
/// Names the place to empty by part, not the item by equip_id, so the caller need not know which
/// item is worn there.
/// </summary>
public sealed class BQNetwork_Packet_0505_equipment_EquipmentUnequip : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id, int part) =>
        Enqueue(new BQNetwork_Packet_0505_equipment_EquipmentUnequip().initializeData(completeDelegate, hero_id, part));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id, int part) =>
        Fill(completeDelegate, "equipment/EquipmentUnequip", ("hero_id", hero_id), ("part", part));
}

/// <summary>
/// Sends only the hero; the choice of items is not part of the request.
/// </summary>
public sealed class BQNetwork_Packet_0506_equipment_EquipmentAuto : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id) =>
        Enqueue(new BQNetwork_Packet_0506_equipment_EquipmentAuto().initializeData(completeDelegate, hero_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id) =>
        Fill(completeDelegate, "equipment/EquipmentAuto", ("hero_id", hero_id));
}

/// <summary>
/// Belongs to the run family but takes no slot: the item is identified by equip_id alone.
/// </summary>
public sealed class BQNetwork_Packet_0510_equipment_RunEquipmentDiscard : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int equip_id) =>
        Enqueue(new BQNetwork_Packet_0510_equipment_RunEquipmentDiscard().initializeData(completeDelegate, equip_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int equip_id) =>
        Fill(completeDelegate, "equipment/RunEquipmentDiscard", ("equip_id", equip_id));
}

public sealed class BQNetwork_Packet_0511_equipment_RunEquipmentEarn : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0511_equipment_RunEquipmentEarn().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "equipment/RunEquipmentEarn");
}

/// <summary>
/// The run counterpart of equipment/EquipmentEquip, with slot in place of hero_id. Passing a hero
/// id here would compile, since both are ints, and would go out as the slot.
/// </summary>
public sealed class BQNetwork_Packet_0512_equipment_RunEquipmentEquip : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int slot, int equip_id) =>
        Enqueue(new BQNetwork_Packet_0512_equipment_RunEquipmentEquip().initializeData(completeDelegate, slot, equip_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int slot, int equip_id) =>
        Fill(completeDelegate, "equipment/RunEquipmentEquip", ("slot", slot), ("equip_id", equip_id));
}

/// <summary>
/// Here slot says who and part says what to take off, so (done, 1, 3) sends slot = 1 and part = 3.
/// </summary>
public sealed class BQNetwork_Packet_0513_equipment_RunEquipmentUnequip : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int slot, int part) =>
        Enqueue(new BQNetwork_Packet_0513_equipment_RunEquipmentUnequip().initializeData(completeDelegate, slot, part));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int slot, int part) =>
        Fill(completeDelegate, "equipment/RunEquipmentUnequip", ("slot", slot), ("part", part));
}

/// <summary>
/// Like equipment/EquipmentAuto it leaves the items unnamed, but it addresses a slot instead of a
/// hero.
/// </summary>
public sealed class BQNetwork_Packet_0514_equipment_RunEquipmentAuto : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int slot) =>
        Enqueue(new BQNetwork_Packet_0514_equipment_RunEquipmentAuto().initializeData(completeDelegate, slot));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int slot) =>
        Fill(completeDelegate, "equipment/RunEquipmentAuto", ("slot", slot));
}

/// <summary>
/// Needs no part, unlike equipment/EquipmentUnequip, because it covers the whole hero in one
/// request. There is no slot-based version of it in this group.
/// </summary>
public sealed class BQNetwork_Packet_0515_equipment_EquipmentUnequipAll : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id) =>
        Enqueue(new BQNetwork_Packet_0515_equipment_EquipmentUnequipAll().initializeData(completeDelegate, hero_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id) =>
        Fill(completeDelegate, "equipment/EquipmentUnequipAll", ("hero_id", hero_id));
}

/// <summary>
/// Here equip_id is a string, though the other requests send an int under the same field name. It
/// is passed on as given, so the caller must already have put the selection into the form the
/// server expects.
/// </summary>
public sealed class BQNetwork_Packet_0516_equipment_EquipmentSellSelected : BQNetwork_Packet
{
    /// <summary>
    /// The delegate comes last here, unlike in the other AddSendPacket methods of this group.
    /// </summary>
    public static void AddSendPacket(string equip_id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0516_equipment_EquipmentSellSelected().initializeData(completeDelegate, equip_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string equip_id) =>
        Fill(completeDelegate, "equipment/EquipmentSellSelected", ("equip_id", equip_id));
}

/// <summary>
/// Despite its general name the request concerns one item and must be given its equip_id.
/// </summary>
public sealed class BQNetwork_Packet_0517_equipment_EquipmentExpand : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int equip_id) =>
        Enqueue(new BQNetwork_Packet_0517_equipment_EquipmentExpand().initializeData(completeDelegate, equip_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int equip_id) =>
        Fill(completeDelegate, "equipment/EquipmentExpand", ("equip_id", equip_id));
}
