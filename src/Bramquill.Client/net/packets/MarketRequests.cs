/*
 * Queues the market/ requests, one for the page and one to buy an entry; each AddSendPacket fills
 * a new packet through initializeData and passes it to Enqueue.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1401_market_MarketPage : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1401_market_MarketPage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "market/MarketPage");
}

public sealed class BQNetwork_Packet_1402_market_MarketBuy : BQNetwork_Packet
{
    /// <summary>
    /// Only the id is sent, without a price or quantity, and its range isn't checked here.
    /// </summary>
    public static void AddSendPacket(int id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1402_market_MarketBuy().initializeData(completeDelegate, id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int id) =>
        Fill(completeDelegate, "market/MarketBuy", ("id", id));
}
