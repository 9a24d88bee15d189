/*
 * Queues the main/PlayerData request, which has no fields and reports back through the optional
 * callback given to AddSendPacket.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_0110_main_PlayerData : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0110_main_PlayerData().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "main/PlayerData");
}
