/*
 * Queues the event checks and the token shop requests. AddSendPacket creates a packet,
 * initializeData fills it with its path, and Enqueue takes it; only the shop purchase adds a
 * field. The day, time and period checks are separate requests, so a caller that wants all three
 * must queue each one.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_1601_event_CheckDayEvent : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1601_event_CheckDayEvent().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "event/CheckDayEvent");
}

public sealed class BQNetwork_Packet_1602_event_CheckTimeEvent : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1602_event_CheckTimeEvent().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "event/CheckTimeEvent");
}

/// <summary>
/// Asks for the shop page without naming an event or a page.
/// </summary>
public sealed class BQNetwork_Packet_1603_event_TokenShopPage : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1603_event_TokenShopPage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "event/TokenShopPage");
}

/// <summary>
/// Buys by a single id, with no amount or price in the request. Nothing here guards against a
/// repeat: two calls queue two purchases.
/// </summary>
public sealed class BQNetwork_Packet_1604_event_TokenShopBuy : BQNetwork_Packet
{
    /// <summary>
    /// The id comes before the delegate here and after it in initializeData; their types differ, so
    /// a mix-up does not compile.
    /// </summary>
    public static void AddSendPacket(int id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1604_event_TokenShopBuy().initializeData(completeDelegate, id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int id) =>
        Fill(completeDelegate, "event/TokenShopBuy", ("id", id));
}

public sealed class BQNetwork_Packet_1606_event_CheckPeriodEvent : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_1606_event_CheckPeriodEvent().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "event/CheckPeriodEvent");
}
