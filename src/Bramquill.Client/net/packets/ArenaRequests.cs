/*
 * Queues the arena requests, one sealed class per server path. A caller uses only the static
 * AddSendPacket, which creates a packet, lets the private initializeData pass the path and fields
 * to the inherited Fill, and hands the result to Enqueue. The classes keep no state of their own
 * and contain no reply handling, so a caller that needs the outcome must pass a completeDelegate.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1001_arena_ArenaPage : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1001_arena_ArenaPage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "arena/ArenaPage");
}

public sealed class BQNetwork_Packet_1002_arena_ArenaSeasonHistory : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1002_arena_ArenaSeasonHistory().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "arena/ArenaSeasonHistory");
}

public sealed class BQNetwork_Packet_1003_arena_ArenaBattleHistory : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1003_arena_ArenaBattleHistory().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "arena/ArenaBattleHistory");
}

/// <summary>
/// Both ids are ints, so swapped arguments still compile. AddSendPacket(12, 3, done) must end up as
/// combat_id = 12 and season_id = 3.
/// </summary>
public sealed class BQNetwork_Packet_1004_arena_ReplayCombat : BQNetwork_Packet
{
    public static void AddSendPacket(int combat_id, int season_id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1004_arena_ReplayCombat().initializeData(completeDelegate, combat_id, season_id));

    /// <summary>
    /// The delegate comes first here but last in AddSendPacket. The quoted names are the field
    /// names given to Fill, so renaming a parameter leaves the request unchanged.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int combat_id, int season_id) =>
        Fill(completeDelegate, "arena/ReplayCombat", ("combat_id", combat_id), ("season_id", season_id));
}

public sealed class BQNetwork_Packet_1005_arena_ArenaCombat : BQNetwork_Packet
{
    /// <summary>
    /// The caller decides is_cash; nothing here checks a balance before the request is queued.
    /// </summary>
    public static void AddSendPacket(bool is_cash, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1005_arena_ArenaCombat().initializeData(completeDelegate, is_cash));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, bool is_cash) =>
        Fill(completeDelegate, "arena/ArenaCombat", ("is_cash", is_cash));
}
