/*
 * Builds and queues the ranking/ requests for the arena, labyrinth, hero and war lists, plus
 * details of one player for heroes and the labyrinth. The list requests have no fields, and the
 * detail requests add a player_id. In each class AddSendPacket creates the packet, initializeData
 * fills it and Enqueue takes it.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1201_ranking_GetArenaRanking : BQNetwork_Packet
{
    /// <summary>
    /// No page or range is sent, so the caller can't ask for part of the list.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1201_ranking_GetArenaRanking().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "ranking/GetArenaRanking");
}

public sealed class BQNetwork_Packet_1202_ranking_GetLabyrinthRanking : BQNetwork_Packet
{
    /// <summary>
    /// Sends no season or player; details of a single player go through GetLabyrinthRankingDetail.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1202_ranking_GetLabyrinthRanking().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "ranking/GetLabyrinthRanking");
}

public sealed class BQNetwork_Packet_1203_ranking_GetHeroRanking : BQNetwork_Packet
{
    /// <summary>
    /// The callback is the only input, and a caller that doesn't need to hear of completion may
    /// pass null.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1203_ranking_GetHeroRanking().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "ranking/GetHeroRanking");
}

public sealed class BQNetwork_Packet_1204_ranking_GetHeroRankingDetail : BQNetwork_Packet
{
    /// <summary>
    /// Takes a player's id, not a position in the ranking; both would be ints, so the compiler
    /// wouldn't notice the mistake.
    /// </summary>
    public static void AddSendPacket(int player_id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1204_ranking_GetHeroRankingDetail().initializeData(completeDelegate, player_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int player_id) =>
        Fill(completeDelegate, "ranking/GetHeroRankingDetail", ("player_id", player_id));
}

public sealed class BQNetwork_Packet_1205_ranking_GetLabyrinthRankingDetail : BQNetwork_Packet
{
    /// <summary>
    /// Has the same signature as the hero detail request, so choosing the wrong class compiles and
    /// asks a different path.
    /// </summary>
    public static void AddSendPacket(int player_id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1205_ranking_GetLabyrinthRankingDetail().initializeData(completeDelegate, player_id));

    /// <summary>
    /// For player 42 this sends player_id 42 to the labyrinth detail path; the value isn't
    /// range-checked.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int player_id) =>
        Fill(completeDelegate, "ranking/GetLabyrinthRankingDetail", ("player_id", player_id));
}

public sealed class BQNetwork_Packet_1206_ranking_GetWarRanking : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1206_ranking_GetWarRanking().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "ranking/GetWarRanking");
}
