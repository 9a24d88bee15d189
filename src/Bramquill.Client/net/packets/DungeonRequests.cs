/*
 * Queues the requests that drive a dungeon run: reading it, starting it, moving, acting, resting
 * and ending it. Each static AddSendPacket creates a packet, fills it through initializeData with
 * a path and any fields, and enqueues it. Nothing here tracks the run or checks that a request
 * fits its current state, so the caller has to send them in a sensible order and learn the outcome
 * through completeDelegate.
 */
namespace Bramquill.Client.Net;

/// <summary>
/// Sends no dungeon id or floor, so the request itself does not say which run is meant.
/// </summary>
public sealed class BQNetwork_Packet_0401_dungeon_RunData : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0401_dungeon_RunData().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "dungeon/RunData");
}

/// <summary>
/// The place to enter is named by two ints that the compiler cannot tell apart. AddSendPacket(done,
/// 4, 2) sends dungeon_id = 4 and floor = 2; swapped, it would ask for floor 4 of dungeon 2.
/// </summary>
public sealed class BQNetwork_Packet_0402_dungeon_StartRun : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int dungeon_id, int floor) =>
        Enqueue(new BQNetwork_Packet_0402_dungeon_StartRun().initializeData(completeDelegate, dungeon_id, floor));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int dungeon_id, int floor) =>
        Fill(completeDelegate, "dungeon/StartRun", ("dungeon_id", dungeon_id), ("floor", floor));
}

/// <summary>
/// Has its own path, separate from dungeon/RunAway and dungeon/FoodGiveup, so the three are not
/// interchangeable for the server.
/// </summary>
public sealed class BQNetwork_Packet_0403_dungeon_GiveupRun : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0403_dungeon_GiveupRun().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "dungeon/GiveupRun");
}

/// <summary>
/// The move travels as one string that is passed on unread. Unlike in dungeon/Act, move_seq is
/// handed to Fill even when it is empty.
/// </summary>
public sealed class BQNetwork_Packet_0404_dungeon_Move : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, string move_seq) =>
        Enqueue(new BQNetwork_Packet_0404_dungeon_Move().initializeData(completeDelegate, move_seq));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string move_seq) =>
        Fill(completeDelegate, "dungeon/Move", ("move_seq", move_seq));
}

public sealed class BQNetwork_Packet_0406_dungeon_TestVictory : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0406_dungeon_TestVictory().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "dungeon/TestVictory");
}

/// <summary>
/// The player's choice lies in the path, not in a field: this class continues and the FoodGiveup
/// class gives up.
/// </summary>
public sealed class BQNetwork_Packet_0407_dungeon_FoodContinue : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0407_dungeon_FoodContinue().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "dungeon/FoodContinue");
}

public sealed class BQNetwork_Packet_0408_dungeon_FoodGiveup : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0408_dungeon_FoodGiveup().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "dungeon/FoodGiveup");
}

public sealed class BQNetwork_Packet_0409_dungeon_UseCampfire : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0409_dungeon_UseCampfire().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "dungeon/UseCampfire");
}

public sealed class BQNetwork_Packet_0410_dungeon_RunAway : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0410_dungeon_RunAway().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "dungeon/RunAway");
}

/// <summary>
/// Takes a dungeon_id but no floor, unlike dungeon/StartRun.
/// </summary>
public sealed class BQNetwork_Packet_0411_dungeon_QuickRun : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int dungeon_id) =>
        Enqueue(new BQNetwork_Packet_0411_dungeon_QuickRun().initializeData(completeDelegate, dungeon_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int dungeon_id) =>
        Fill(completeDelegate, "dungeon/QuickRun", ("dungeon_id", dungeon_id));
}

/// <summary>
/// The one request in this group whose set of fields depends on its arguments, which is why
/// initializeData has a body instead of a single Fill call.
/// </summary>
public sealed class BQNetwork_Packet_0405_dungeon_Act : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, string move_seq, int value) =>
        Enqueue(new BQNetwork_Packet_0405_dungeon_Act().initializeData(completeDelegate, move_seq, value));

    /// <summary>Both fields are optional: an empty move and a negative value are left out.</summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, string move_seq, int value)
    {
        // Fill comes first with the path and delegate alone; the optional fields are then added to
        // the same packet.
        Fill(completeDelegate, "dungeon/Act");
        // Null counts as empty here, so a caller with no move may pass either.
        if (!string.IsNullOrEmpty(move_seq))
        {
            AddField("move_seq", move_seq);
        }

        // Zero is a real value and is sent; only negatives mean "no value". With move_seq "" and
        // value 0 the packet gets just value = 0, and with "" and -1 it gets neither field.
        if (value >= 0)
        {
            AddField("value", value);
        }

        // Fill's result was not kept above, so the packet itself is returned for Enqueue.
        return this;
    }
}
