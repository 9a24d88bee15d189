/*
 * Queues the two inapp/ requests, one that submits a purchase as three strings and one that asks
 * for data with no fields; both are filled by initializeData and then handed to Enqueue.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1403_inapp_Purchase : BQNetwork_Packet
{
    /// <summary>
    /// All three values are strings, so the compiler can't catch a swapped pair; they are forwarded
    /// unchecked and uninterpreted.
    /// </summary>
    public static void AddSendPacket(string provider, string data1, string data2, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1403_inapp_Purchase().initializeData(completeDelegate, provider, data1, data2));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string provider, string data1, string data2) =>
        Fill(completeDelegate, "inapp/Purchase", ("provider", provider), ("data1", data1), ("data2", data2));
}

public sealed class BQNetwork_Packet_1404_inapp_InappData : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1404_inapp_InappData().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "inapp/InappData");
}
