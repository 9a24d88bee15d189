/*
 * Queues the shop/ requests: the page, buying an entry and refreshing a shop. Each AddSendPacket
 * fills a new packet through initializeData and enqueues it; buying and refreshing both carry a
 * type string.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1301_shop_ShopPage : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1301_shop_ShopPage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "shop/ShopPage");
}

public sealed class BQNetwork_Packet_1302_shop_ShopBuy : BQNetwork_Packet
{
    /// <summary>
    /// The id is sent together with the type, so callers must take both from the same shop entry.
    /// </summary>
    public static void AddSendPacket(int id, string type, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1302_shop_ShopBuy().initializeData(completeDelegate, id, type));

    /// <summary>
    /// Type is listed before id, the reverse of the parameters; the names keep each value with its
    /// field.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int id, string type) =>
        Fill(completeDelegate, "shop/ShopBuy", ("type", type), ("id", id));
}

public sealed class BQNetwork_Packet_1303_shop_RefreshShop : BQNetwork_Packet
{
    /// <summary>
    /// The flag is named is_dia here, not is_cash as in the labyrinth and war requests, and that
    /// name is part of what is sent.
    /// </summary>
    public static void AddSendPacket(bool is_dia, string type, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1303_shop_RefreshShop().initializeData(completeDelegate, is_dia, type));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, bool is_dia, string type) =>
        Fill(completeDelegate, "shop/RefreshShop", ("type", type), ("is_dia", is_dia));
}
