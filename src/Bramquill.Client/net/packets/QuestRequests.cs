/*
 * Builds and queues the quest/ requests: the page, refreshing or completing a slot, and starting
 * or giving up an equipment quest. Each AddSendPacket creates a packet, fills it through
 * initializeData and enqueues it. Nothing about quests is remembered here, so slots and ids must
 * come from the caller's own data.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_0701_quest_QuestPage : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0701_quest_QuestPage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "quest/QuestPage");
}

public sealed class BQNetwork_Packet_0702_quest_QuestRefresh : BQNetwork_Packet
{
    /// <summary>
    /// Identifies the quest by slot alone, without a type as completion requires.
    /// </summary>
    public static void AddSendPacket(int slot, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0702_quest_QuestRefresh().initializeData(completeDelegate, slot));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int slot) =>
        Fill(completeDelegate, "quest/QuestRefresh", ("slot", slot));
}

public sealed class BQNetwork_Packet_0703_quest_QuestComplete : BQNetwork_Packet
{
    /// <summary>
    /// A slot number isn't enough to complete a quest; the type goes with it.
    /// </summary>
    public static void AddSendPacket(string type, int slot, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0703_quest_QuestComplete().initializeData(completeDelegate, type, slot));

    /// <summary>
    /// Fields are named, so slot can precede type although the parameters run the other way: type
    /// "daily" and slot 2 send slot 2 and type daily.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string type, int slot) =>
        Fill(completeDelegate, "quest/QuestComplete", ("slot", slot), ("type", type));
}

public sealed class BQNetwork_Packet_0704_quest_EquipmentQuestStart : BQNetwork_Packet
{
    /// <summary>
    /// Takes the id of a piece of equipment, not a quest slot; both are ints, so a mix-up would
    /// compile.
    /// </summary>
    public static void AddSendPacket(int equip_id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0704_quest_EquipmentQuestStart().initializeData(completeDelegate, equip_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int equip_id) =>
        Fill(completeDelegate, "quest/EquipmentQuestStart", ("equip_id", equip_id));
}

public sealed class BQNetwork_Packet_0705_quest_EquipmentQuestGiveup : BQNetwork_Packet
{
    /// <summary>
    /// Unlike the start request, it names no equipment.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0705_quest_EquipmentQuestGiveup().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "quest/EquipmentQuestGiveup");
}
