/*
 * Builds and queues the requests under labyrinth/, from the page and season history to starting,
 * moving in and giving up a run. Each static AddSendPacket creates its own packet, initializeData
 * fills it with the callback, path and fields, and Enqueue takes the result. The classes hold no
 * run state and enforce no order between calls, so the caller decides when a move or an act makes
 * sense.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1101_labyrinth_LabyrinthPage : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1101_labyrinth_LabyrinthPage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "labyrinth/LabyrinthPage");
}

public sealed class BQNetwork_Packet_1102_labyrinth_LabyrinthSeasonHistory : BQNetwork_Packet
{
    /// <summary>
    /// Takes only a callback; no season is named in the request.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1102_labyrinth_LabyrinthSeasonHistory().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "labyrinth/LabyrinthSeasonHistory");
}

public sealed class BQNetwork_Packet_1103_labyrinth_QuickRun : BQNetwork_Packet
{
    /// <summary>
    /// The flag comes before the callback here but after it in initializeData, and the differing
    /// types keep the two from being mixed up.
    /// </summary>
    public static void AddSendPacket(bool is_cash, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1103_labyrinth_QuickRun().initializeData(completeDelegate, is_cash));

    /// <summary>
    /// Has the same is_cash field as StartRun, so the path alone separates a quick run from a
    /// normal start.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, bool is_cash) =>
        Fill(completeDelegate, "labyrinth/QuickRun", ("is_cash", is_cash));
}

public sealed class BQNetwork_Packet_1104_labyrinth_StartRun : BQNetwork_Packet
{
    /// <summary>
    /// The flag is required, with no default, so each caller must state the payment choice.
    /// </summary>
    public static void AddSendPacket(bool is_cash, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1104_labyrinth_StartRun().initializeData(completeDelegate, is_cash));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, bool is_cash) =>
        Fill(completeDelegate, "labyrinth/StartRun", ("is_cash", is_cash));
}

public sealed class BQNetwork_Packet_1105_labyrinth_Move : BQNetwork_Packet
{
    /// <summary>
    /// The callback comes first, unlike in the two run-starting requests.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, string move_seq) =>
        Enqueue(new BQNetwork_Packet_1105_labyrinth_Move().initializeData(completeDelegate, move_seq));

    /// <summary>
    /// The sequence is sent as the caller built it; its format and length aren't checked here, and
    /// an empty string is passed on too.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string move_seq) =>
        Fill(completeDelegate, "labyrinth/Move", ("move_seq", move_seq));
}

public sealed class BQNetwork_Packet_1106_labyrinth_Act : BQNetwork_Packet
{
    /// <summary>
    /// Sends no fields, so the request itself doesn't say what is being acted on.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1106_labyrinth_Act().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "labyrinth/Act");
}

public sealed class BQNetwork_Packet_1107_labyrinth_ChangeParty : BQNetwork_Packet
{
    /// <summary>
    /// Carries no party slots; the slot arrays are sent by the player/DeployLabyrinth request
    /// instead.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1107_labyrinth_ChangeParty().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "labyrinth/ChangeParty");
}

public sealed class BQNetwork_Packet_1108_labyrinth_GiveupRun : BQNetwork_Packet
{
    /// <summary>
    /// Queues the give-up at once, so any confirmation has to come before this call.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1108_labyrinth_GiveupRun().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "labyrinth/GiveupRun");
}

public sealed class BQNetwork_Packet_1109_labyrinth_RunData : BQNetwork_Packet
{
    /// <summary>
    /// Needs no run id; the request holds just its path and callback.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1109_labyrinth_RunData().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "labyrinth/RunData");
}
