using System.Security.Cryptography;

namespace Bramquill.Engine;

/// <summary>
/// The game's chance, for what only has to look random: a shake, a jitter, which tip or line is shown. Like the
/// wall clock it is replaceable, so that a test or a replay seeds it; it is meant for the main thread.
/// </summary>
public static class Chance
{
    public static Random Random { get; set; } = Fresh();

    /// <summary>A random seeded afresh from the system, for a game that need not replay.</summary>
    public static Random Fresh() => new(RandomNumberGenerator.GetInt32(int.MaxValue));

    internal static void Reset() => Random = Fresh();
}
