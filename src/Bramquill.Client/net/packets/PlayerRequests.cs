/*
 * Builds and queues the player/ requests for player data, the backpack, supplies, renaming and
 * deployment. The simple ones finish in a single Fill call. The three deployment packets work in
 * two steps: Fill sets the path and callback, then a slot helper adds the array to the same
 * instance, which is returned for Enqueue.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_0202_player_ExpandBackpack : BQNetwork_Packet
{
    /// <summary>
    /// Sends no size or count, so one call stands for one expansion request.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0202_player_ExpandBackpack().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "player/ExpandBackpack");
}

public sealed class BQNetwork_Packet_0203_player_GetPlayerData : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0203_player_GetPlayerData().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "player/GetPlayerData");
}

public sealed class BQNetwork_Packet_0204_player_Supply : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0204_player_Supply().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "player/Supply");
}

public sealed class BQNetwork_Packet_0205_player_ChangeName : BQNetwork_Packet
{
    /// <summary>
    /// The name is forwarded as given; trimming or length checks would have to happen before this
    /// call.
    /// </summary>
    public static void AddSendPacket(string strName, bool is_cash, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0205_player_ChangeName().initializeData(completeDelegate, strName, is_cash));

    /// <summary>
    /// Each value is tied to its field name, so the order here can differ from the parameters:
    /// "Ann" with false sends is_cash false and name Ann.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string strName, bool is_cash) =>
        Fill(completeDelegate, "player/ChangeName", ("is_cash", is_cash), ("name", strName));
}

public sealed class BQNetwork_Packet_0201_player_Deploy : BQNetwork_Packet
{
    /// <summary>
    /// The type string and the slots must belong together; nothing here compares them.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, string strType, int[] aSlot) =>
        Enqueue(new BQNetwork_Packet_0201_player_Deploy().initializeData(completeDelegate, strType, aSlot));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string strType, int[] aSlot)
    {
        // The return value is dropped because the packet isn't complete until the slots are added.
        Fill(completeDelegate, "player/Deploy", ("type", strType));
        AddSlots(aSlot);
        // Returns this instance, which holds both the type and the slots, so Enqueue gets the
        // finished packet.
        return this;
    }
}

public sealed class BQNetwork_Packet_0206_player_DeployLabyrinth : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int[] aSlot) =>
        Enqueue(new BQNetwork_Packet_0206_player_DeployLabyrinth().initializeData(completeDelegate, aSlot));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int[] aSlot)
    {
        Fill(completeDelegate, "player/DeployLabyrinth");
        // The 2 is fixed for the labyrinth, while DeployWar passes 3 to the same helper; the array
        // must be laid out to match.
        AddPartySlots(aSlot, 2);
        return this;
    }
}

public sealed class BQNetwork_Packet_0207_player_DeployWar : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int[] aSlot) =>
        Enqueue(new BQNetwork_Packet_0207_player_DeployWar().initializeData(completeDelegate, aSlot));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int[] aSlot)
    {
        Fill(completeDelegate, "player/DeployWar");
        // An array prepared for the labyrinth isn't interchangeable with this one, since the
        // helper is called with 3 instead of 2.
        AddPartySlots(aSlot, 3);
        return this;
    }
}
