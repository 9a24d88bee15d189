/*
 * Queues the gacha requests: reading the offer, hiring from it, refreshing it, checking its event
 * and resetting its tutorial. AddSendPacket builds the packet through initializeData and Fill,
 * then enqueues it. The offer is not stored here, so after a hire or refresh the caller has to
 * rely on the reply given to its completeDelegate.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_0801_gacha_GachaData : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0801_gacha_GachaData().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "gacha/GachaData");
}

/// <summary>
/// The hire is named by its slot, not by a hero id, so the slot must come from the offer the server
/// currently holds.
/// </summary>
public sealed class BQNetwork_Packet_0802_gacha_Hire : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int nSlot) =>
        Enqueue(new BQNetwork_Packet_0802_gacha_Hire().initializeData(completeDelegate, nSlot));

    /// <summary>
    /// The parameter is nSlot but the field is "slot": calling with 2 sends slot = 2.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int nSlot) =>
        Fill(completeDelegate, "gacha/Hire", ("slot", nSlot));
}

/// <summary>
/// The is_cash flag is sent for both true and false, so the choice is explicit in each request.
/// </summary>
public sealed class BQNetwork_Packet_0803_gacha_Refresh : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, bool is_cash) =>
        Enqueue(new BQNetwork_Packet_0803_gacha_Refresh().initializeData(completeDelegate, is_cash));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, bool is_cash) =>
        Fill(completeDelegate, "gacha/Refresh", ("is_cash", is_cash));
}

public sealed class BQNetwork_Packet_0804_gacha_CheckGachaEvent : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0804_gacha_CheckGachaEvent().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "gacha/CheckGachaEvent");
}

public sealed class BQNetwork_Packet_0805_gacha_ResetTutorial : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0805_gacha_ResetTutorial().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "gacha/ResetTutorial");
}
