/*
 * Queues the notice/ requests for ordinary and urgent notices; neither has fields, so the path
 * passed to Fill is what separates them.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1501_notice_Notice : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1501_notice_Notice().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "notice/Notice");
}

public sealed class BQNetwork_Packet_1502_notice_UrgentNotice : BQNetwork_Packet
{
    /// <summary>
    /// Has its own packet type, so a lookup by type, as the heroine-request poll does, would tell
    /// it from the ordinary notice.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1502_notice_UrgentNotice().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "notice/UrgentNotice");
}
