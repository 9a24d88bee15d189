namespace Bramquill.Server.Combat;

/// <summary>Where a combatant stands when its fight is over.</summary>
public sealed record CombatantEnd(int Side, int Slot, double MaxHp, double EndHp)
{
    /// <summary>The run hero's <c>hp_rate</c> after the fight.</summary>
    public double HpRate => MaxHp > 0 ? EndHp / MaxHp : 0;

    public bool IsAlive => EndHp > 0;
}
