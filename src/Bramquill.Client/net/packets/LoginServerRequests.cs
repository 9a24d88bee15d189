/*
 * Builds the two requests meant for the login server, the check and then the login to a chosen
 * server. Both set m_bIsLoginServer on the packet before filling and queueing it, and both send
 * the client version and the same provider name.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Net;

/// <summary>The version check and server list of the login server.</summary>
public sealed class BQNetwork_Packet_0051_LoginServer_Check : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0051_LoginServer_Check().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate)
    {
        // Set on this instance before Enqueue receives it, so the packet is already marked when it
        // enters the queue.
        m_bIsLoginServer = true;
        return Fill(completeDelegate, "Check", ("provider", "googleplay"), ("version", ClientVersion));
    }
}

/// <summary>Logs the device in to one server of the list; the reply names its game server.</summary>
public sealed class BQNetwork_Packet_0052_LoginServer_Login : BQNetwork_Packet
{
    /// <summary>
    /// The caller supplies only the server id; the device id, version and locale are read when the
    /// packet is built.
    /// </summary>
    public static void AddSendPacket(int serverid, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0052_LoginServer_Login().initializeData(completeDelegate, serverid));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int serverid)
    {
        // Needed here as well, because each packet carries its own flag and the check request's
        // setting doesn't carry over.
        m_bIsLoginServer = true;
        return Fill(
            completeDelegate,
            "Login",
            ("uid", SystemInfo.deviceUniqueIdentifier),
            ("version", ClientVersion),
            ("provider", "googleplay"),
            ("locale", Application.systemLanguage),
            ("server", serverid));
    }
}
