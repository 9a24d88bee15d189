namespace Bramquill.Client.Combat;

/// <summary>
/// A view's HP as the log moves it: hurt down to 0, healed up to the maximum. A fatal hit that is not its
/// last damage of the group leaves 0.01, so the view falls only on its last.
/// </summary>
public sealed class CombatHealth
{
    public const float HoldOn = 0.01f;

    public float Max { get; private set; }

    public float Current { get; private set; }

    public bool IsDead => Current <= 0;

    public float Ratio => Max > 0 ? Math.Clamp(Current / Max, 0, 1) : 0;

    public void Initialize(float max, float start)
    {
        Max = max;
        Current = start <= 0 ? 0 : Math.Min(start, max);
    }

    /// <summary>The HP that a hit leaves, by the rule above; every combatant view takes its hits this way.</summary>
    public static float AfterHurt(float hp, float damage, bool isLastDamage)
    {
        var left = hp - damage;
        return left > 0 ? left : isLastDamage ? 0 : HoldOn;
    }

    /// <summary>True when this hit felled the view.</summary>
    public bool Hurt(float damage, bool isLastDamage)
    {
        var wasAlive = !IsDead;
        Current = AfterHurt(Current, damage, isLastDamage);
        return wasAlive && IsDead;
    }

    public void Heal(float amount) => Current = Math.Min(Max, Current + amount);
}
