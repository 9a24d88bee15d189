/*
 * Queues the mail/ requests: the page, claiming one mail and claiming all of them. A single claim
 * has two entry points that create the same packet type and use the same path, differing only in
 * whether select_id is included.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_0901_mail_MailPage : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0901_mail_MailPage().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "mail/MailPage");
}

public sealed class BQNetwork_Packet_0903_mail_MailReceiveAll : BQNetwork_Packet
{
    /// <summary>
    /// Names no mail ids, so the caller can't limit which mails are claimed.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0903_mail_MailReceiveAll().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "mail/MailReceiveAll");
}

public sealed class BQNetwork_Packet_0902_mail_MailReceive : BQNetwork_Packet
{
    /// <summary>
    /// For a mail that needs no choice; one with a hero choice goes through
    /// AddSendPacket_selectHero.
    /// </summary>
    public static void AddSendPacket(int mail_id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0902_mail_MailReceive().initializeData(completeDelegate, mail_id));

    /// <summary>Claims a hero-choice mail with the hero the player picked.</summary>
    public static void AddSendPacket_selectHero(int mail_id, int select_id, BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0902_mail_MailReceive().initializeData_selectHero(completeDelegate, mail_id, select_id));

    /// <summary>
    /// Leaves select_id out altogether rather than sending a placeholder value.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int mail_id) =>
        Fill(completeDelegate, "mail/MailReceive", ("mail_id", mail_id));

    /// <summary>
    /// Adds the choice to the same path; mail 15 with choice 3 sends mail_id 15 and select_id 3.
    /// Both are ints, so their order matters.
    /// </summary>
    private BQNetwork_Packet initializeData_selectHero(BQNetwork.httpCompleteDelegate? completeDelegate, int mail_id, int select_id) =>
        Fill(completeDelegate, "mail/MailReceive", ("mail_id", mail_id), ("select_id", select_id));
}
