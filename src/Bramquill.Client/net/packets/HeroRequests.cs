/*
 * Queues the hero growth requests: enhance, evolve and skill power-up. Each AddSendPacket fills a
 * new packet through initializeData and enqueues it, with the hero named by hero_id. Costs and
 * requirements are not checked here, so the caller learns from the reply whether the change went
 * through.
 */
namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_0301_hero_HeroEnhance : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id) =>
        Enqueue(new BQNetwork_Packet_0301_hero_HeroEnhance().initializeData(completeDelegate, hero_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id) =>
        Fill(completeDelegate, "hero/HeroEnhance", ("hero_id", hero_id));
}

/// <summary>
/// Three ints in a row must keep their order: (done, 5, 8, 9, false) sends hero_id = 5,
/// main_piece_id = 8 and sub_piece_id = 9. Both piece ids are sent even when is_ticket is true.
/// </summary>
public sealed class BQNetwork_Packet_0302_hero_HeroEvolve : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id, int main_piece_id, int sub_piece_id, bool is_ticket) =>
        Enqueue(new BQNetwork_Packet_0302_hero_HeroEvolve().initializeData(completeDelegate, hero_id, main_piece_id, sub_piece_id, is_ticket));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id, int main_piece_id, int sub_piece_id, bool is_ticket) =>
        Fill(completeDelegate, "hero/HeroEvolve", ("hero_id", hero_id), ("main_piece_id", main_piece_id), ("sub_piece_id", sub_piece_id), ("is_ticket", is_ticket));
}

public sealed class BQNetwork_Packet_0303_hero_HeroSkillPowerUp : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id) =>
        Enqueue(new BQNetwork_Packet_0303_hero_HeroSkillPowerUp().initializeData(completeDelegate, hero_id));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate, int hero_id) =>
        Fill(completeDelegate, "hero/HeroSkillPowerUp", ("hero_id", hero_id));
}
