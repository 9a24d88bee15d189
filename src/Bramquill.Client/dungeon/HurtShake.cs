using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>The jitter of a hurt combatant: a fresh point in a small disc every few hundredths of a second.</summary>
public static class HurtShake
{
    public const float Interval = 0.03f;
    public const float Radius = 10;

    /// <summary>Counts <paramref name="shakeTime"/> down; when it runs out, starts it again and gives the next offset.</summary>
    public static bool Step(ref float shakeTime, float dt, Random random, out Vector2 offset)
    {
        shakeTime -= dt;
        if (shakeTime > 0)
        {
            offset = Vector2.Zero;
            return false;
        }

        shakeTime = Interval;
        var a = random.NextDouble() * Math.PI * 2;
        var r = Math.Sqrt(random.NextDouble()) * Radius;
        offset = new Vector2((float)(Math.Cos(a) * r), (float)(Math.Sin(a) * r));
        return true;
    }
}
