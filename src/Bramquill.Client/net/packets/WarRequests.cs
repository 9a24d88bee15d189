/*
 * Builds and queues the war/ requests: the page, histories, combat, revenge, harvest, target
 * refresh and replay. Each static AddSendPacket creates one packet, initializeData passes its
 * callback, path and named fields to Fill, and the result goes to Enqueue. Combat and revenge
 * share the cell and three party fields, and revenge adds is_cash. The classes keep no war state,
 * so cells, ids and amounts are taken from the caller unchecked.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1801_war_WarBattleHistory : BQNetwork_Packet
{
    /// <summary>
    /// Takes no season or combat id; a single fight is requested through WarReplay.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1801_war_WarBattleHistory().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "war/WarBattleHistory");
}

public sealed class BQNetwork_Packet_1802_war_WarSeasonHistory : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1802_war_WarSeasonHistory().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "war/WarSeasonHistory");
}

public sealed class BQNetwork_Packet_1803_war_WarCombat : BQNetwork_Packet
{
    /// <summary>
    /// Four ints in a row make a swap easy to miss: AddSendPacket(9, 1, 2, 3, callback) sends
    /// cell_pos 9 and parties 1, 2 and 3 in that order.
    /// </summary>
    public static void AddSendPacket(int cell_pos, int first_party, int second_party, int third_party, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1803_war_WarCombat().initializeData(completeDelegate, cell_pos, first_party, second_party, third_party));

    /// <summary>
    /// All three party fields are included whatever their values; no entry is skipped for zero or a
    /// repeated number.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int cell_pos, int first_party, int second_party, int third_party) =>
        Fill(completeDelegate, "war/WarCombat", ("cell_pos", cell_pos), ("first_party", first_party), ("second_party", second_party), ("third_party", third_party));
}

public sealed class BQNetwork_Packet_1804_war_WarHarvest : BQNetwork_Packet
{
    /// <summary>
    /// The amount is sent unchanged, so zero and negative values reach the packet too.
    /// </summary>
    public static void AddSendPacket(int amount, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1804_war_WarHarvest().initializeData(completeDelegate, amount));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int amount) =>
        Fill(completeDelegate, "war/WarHarvest", ("amount", amount));
}

public sealed class BQNetwork_Packet_1805_war_WarPage : BQNetwork_Packet
{
    /// <summary>
    /// Needs no season or cell, because the request consists of its path alone.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1805_war_WarPage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "war/WarPage");
}

public sealed class BQNetwork_Packet_1806_war_WarRefreshTarget : BQNetwork_Packet
{
    /// <summary>
    /// Asks for the refresh itself; WarRefreshTargetInfo is a separate request without the payment
    /// flag.
    /// </summary>
    public static void AddSendPacket(bool is_cash, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1806_war_WarRefreshTarget().initializeData(completeDelegate, is_cash));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, bool is_cash) =>
        Fill(completeDelegate, "war/WarRefreshTarget", ("is_cash", is_cash));
}

public sealed class BQNetwork_Packet_1807_war_WarReplay : BQNetwork_Packet
{
    /// <summary>
    /// The combat id comes before the season id, and both are ints; combat 120 of season 4 must be
    /// passed as (120, 4, callback).
    /// </summary>
    public static void AddSendPacket(int combat_id, int season_id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1807_war_WarReplay().initializeData(completeDelegate, combat_id, season_id));

    /// <summary>
    /// Sends both ids, so a caller holding only a combat id can't build this request.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int combat_id, int season_id) =>
        Fill(completeDelegate, "war/WarReplay", ("combat_id", combat_id), ("season_id", season_id));
}

public sealed class BQNetwork_Packet_1808_war_WarRevenge : BQNetwork_Packet
{
    /// <summary>
    /// Has the same cell and party order as WarCombat but puts is_cash first, so moving a call from
    /// one to the other needs that extra leading argument.
    /// </summary>
    public static void AddSendPacket(bool is_cash, int cell_pos, int first_party, int second_party, int third_party, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1808_war_WarRevenge().initializeData(completeDelegate, is_cash, cell_pos, first_party, second_party, third_party));

    /// <summary>
    /// Uses the same field names as WarCombat, so renaming one of them in only one class would make
    /// the two requests differ.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, bool is_cash, int cell_pos, int first_party, int second_party, int third_party) =>
        Fill(completeDelegate, "war/WarRevenge", ("is_cash", is_cash), ("cell_pos", cell_pos), ("first_party", first_party), ("second_party", second_party), ("third_party", third_party));
}

public sealed class BQNetwork_Packet_1809_war_WarRevengeInfo : BQNetwork_Packet
{
    /// <summary>
    /// Names just the cell, with no parties or payment flag; those belong to WarRevenge.
    /// </summary>
    public static void AddSendPacket(int cell_pos, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1809_war_WarRevengeInfo().initializeData(completeDelegate, cell_pos));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int cell_pos) =>
        Fill(completeDelegate, "war/WarRevengeInfo", ("cell_pos", cell_pos));
}

public sealed class BQNetwork_Packet_1810_war_WarRefreshTargetInfo : BQNetwork_Packet
{
    /// <summary>
    /// Sends no is_cash, unlike WarRefreshTarget, so no payment choice is needed to ask for the
    /// info.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1810_war_WarRefreshTargetInfo().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "war/WarRefreshTargetInfo");
}
