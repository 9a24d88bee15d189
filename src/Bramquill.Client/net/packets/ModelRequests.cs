/*
 * Queues the model/ requests, a list without fields and a detail lookup by key, each through a new
 * packet that initializeData fills before it is enqueued.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_0101_model_List : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0101_model_List().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "model/List");
}

public sealed class BQNetwork_Packet_0102_model_Detail : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, string strKey) =>
        Enqueue(new BQNetwork_Packet_0102_model_Detail().initializeData(completeDelegate, strKey));

    /// <summary>
    /// The parameter strKey is sent under the field name key, so renaming the parameter doesn't
    /// change the request.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string strKey) =>
        Fill(completeDelegate, "model/Detail", ("key", strKey));
}
