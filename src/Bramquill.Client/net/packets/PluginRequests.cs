/*
 * Queues the plugin/NaverPlug request, sending a type string and a target id exactly as the caller
 * gives them, with an optional callback for completion.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_9001_plugin_NaverPlug : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, string type, int target_id) =>
        Enqueue(new BQNetwork_Packet_9001_plugin_NaverPlug().initializeData(completeDelegate, type, target_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string type, int target_id) =>
        Fill(completeDelegate, "plugin/NaverPlug", ("type", type), ("target_id", target_id));
}
