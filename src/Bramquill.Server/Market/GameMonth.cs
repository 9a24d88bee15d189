using Bramquill.Server.Hosting;

namespace Bramquill.Server.Market;

/// <summary>Monthly counts turn with the game's calendar month (UTC+9).</summary>
internal static class GameMonth
{
    public static int Of(long unixSeconds)
    {
        DateTimeOffset local = DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToOffset(GameTime.Zone);
        return (local.Year * 12) + local.Month;
    }
}
