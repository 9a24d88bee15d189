using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>The war season as the windows read it.</summary>
public static class WarSeasons
{
    /// <summary>A season not yet started becomes a waiting period that counts down to its start.</summary>
    public static void RewriteNotStarted(c_war_season season, long now)
    {
        if (now >= season.start_at)
        {
            return;
        }

        var start = season.start_at;
        season.close_at = now - 3600;
        season.end_at = start;
        season.start_at = season.close_at - 3600;
        season.m_bIsWaitingSeason = true;
    }

    /// <summary>The summed amount of the league's two season rewards of one kind.</summary>
    public static int Amount(c_war_league league, BQClientDataType_Reward.eType kind) =>
        new[] { league.m_Reward_season_1, league.m_Reward_season_2 }.Where(r => r.RewardType == kind).Sum(r => r.RewardAmount);
}
