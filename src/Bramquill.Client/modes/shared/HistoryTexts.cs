using System.Globalization;

namespace Bramquill.Client.Modes;

/// <summary>Texts that the arena and war history popups write alike.</summary>
public static class HistoryTexts
{
    public const long Hour = 3600;
    public const long Day = 86400;
    public const long Week = 7 * Day;
    public const string WeekOrMore = "7일전";

    /// <summary>
    /// How long ago, in whole minutes, hours or days (rounded toward zero); a fight stamped after now counts in
    /// minutes. The war stops counting at a week.
    /// </summary>
    public static string Elapsed(long d, bool capAtWeek)
    {
        if (capAtWeek && d >= Week)
        {
            return WeekOrMore;
        }

        return d < Hour ? F("{0}분전", d / 60) : d < Day ? F("{0}시간전", d / Hour) : F("{0}일전", d / Day);
    }

    public static string LeagueScore(int score) => F("{0:n0}점 이상", score);

    /// <summary>The ranks of a league, best first; null when the league has none (the text is hidden).</summary>
    public static string? Ranks(int minRank, int maxRank) =>
        minRank <= 0 || maxRank <= 0 ? null : minRank == maxRank ? F("#{0:n0}", minRank) : F("{0:n0} ~ {1:n0}", maxRank, minRank);

    public static string Amount(BQClientDataType_Reward? reward) => F("{0:n0}", reward?.RewardAmount ?? 0);

    internal static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
