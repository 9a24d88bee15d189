/*
 * Queues the two attendance requests, which differ only in their path. Each AddSendPacket builds a
 * fresh packet through initializeData and Fill, then enqueues it. Neither sends a field of its
 * own, so the path alone tells the server what is wanted.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1701_attend_AttendPage : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1701_attend_AttendPage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "attend/AttendPage");
}

public sealed class BQNetwork_Packet_1702_attend_CheckAttendEvent : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1702_attend_CheckAttendEvent().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "attend/CheckAttendEvent");
}
