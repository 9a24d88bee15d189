/*
 * Keeps the abnormal state names and writes a state with at most four decimals and an invariant
 * point, so poison at 0.33333 reads "poison:0.3333".
 */
using System.Globalization;

namespace Bramquill.Server.Combat;

/// <summary>The log's text of an abnormal state, "slow:0.3".</summary>
internal static class AbnormalText
{
    public const string Slow = "slow";
    public const string Silence = "silence";
    public const string Stun = "stun";
    public const string Bleed = "bleed";
    public const string Poison = "poison";

    public static string Of(string type, double value) =>
        type + ":" + Math.Round(value, 4).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// ApplyAbnormal gives a per-tick amount only to these.
    /// </summary>
    public static bool Ticks(string type) => type is Bleed or Poison;
}
