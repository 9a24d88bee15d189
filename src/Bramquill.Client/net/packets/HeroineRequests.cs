/*
 * Builds and queues the requests whose paths start with heroine/. In each packet class the static
 * AddSendPacket creates a new instance, has the private initializeData pass the callback, path and
 * named fields to the inherited Fill, and hands the result to Enqueue. HeroineRequestInfo departs
 * from that path: it first looks for an outstanding packet of its own type and joins it if there
 * is one.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_0601_heroine_HeroinePage : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0601_heroine_HeroinePage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "heroine/HeroinePage");
}

public sealed class BQNetwork_Packet_0602_heroine_HeroineGift : BQNetwork_Packet
{
    /// <summary>
    /// Both values are plain ints, so swapping them still compiles; AddSendPacket(7, 2, callback)
    /// sends heroine_id 7 and gift_slot 2.
    /// </summary>
    public static void AddSendPacket(int heroine_id, int gift_slot, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0602_heroine_HeroineGift().initializeData(completeDelegate, heroine_id, gift_slot));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int heroine_id, int gift_slot) =>
        Fill(completeDelegate, "heroine/HeroineGift", ("heroine_id", heroine_id), ("gift_slot", gift_slot));
}

public sealed class BQNetwork_Packet_0603_heroine_HeroineSetHostess : BQNetwork_Packet
{
    /// <summary>
    /// The callback comes first here, while the gift request takes it last.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int heroine_id) =>
        Enqueue(new BQNetwork_Packet_0603_heroine_HeroineSetHostess().initializeData(completeDelegate, heroine_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int heroine_id) =>
        Fill(completeDelegate, "heroine/HeroineSetHostess", ("heroine_id", heroine_id));
}

public sealed class BQNetwork_Packet_0604_heroine_HeroineRequestInfo : BQNetwork_Packet
{
    /// <summary>
    /// The heroine-request poll asks every second while a request is due; while one is still
    /// outstanding, a later caller waits for that same reply instead of queueing another.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate)
    {
        // The lookup goes by packet type and has to run before a new packet is queued, or it could
        // find the caller's own request.
        var outstanding = BQNetwork.Instance.FindOutstanding<BQNetwork_Packet_0604_heroine_HeroineRequestInfo>();
        if (outstanding != null)
        {
            // The callback may be null and is passed on without a check.
            outstanding.AddCompletion(completeDelegate);
            return;
        }

        Enqueue(new BQNetwork_Packet_0604_heroine_HeroineRequestInfo().initializeData(completeDelegate));
    }

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "heroine/HeroineRequestInfo");
}

public sealed class BQNetwork_Packet_0605_heroine_HeroineRequest : BQNetwork_Packet
{
    /// <summary>
    /// Accepting and declining share one path; only is_accepted tells them apart.
    /// </summary>
    public static void AddSendPacket(int request_id, bool is_accepted, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0605_heroine_HeroineRequest().initializeData(completeDelegate, request_id, is_accepted));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int request_id, bool is_accepted) =>
        Fill(completeDelegate, "heroine/HeroineRequest", ("request_id", request_id), ("is_accepted", is_accepted));
}
