/*
 * Checks that CombatHealth stays just above zero until the hit marked as last, and that heals stop
 * at the maximum.
 */
using Bramquill.Client.Combat;

namespace Bramquill.Client.Tests.Combat;

public sealed class CombatHealthTests
{
    [Fact]
    public void A_view_holds_on_at_0_01_until_its_last_damage_and_heals_up_to_its_maximum()
    {
        var health = new CombatHealth();
        health.Initialize(100, 30);

        // 30 - 50 would be fatal, but more damage is to come, so Hurt returns false.
        Assert.False(health.Hurt(50, isLastDamage: false));
        Assert.Equal(CombatHealth.HoldOn, health.Current);
        Assert.True(health.Hurt(5, isLastDamage: true));
        Assert.Equal(0, health.Current);

        health.Initialize(100, 90);
        // 90 + 25 is cut to 100.
        health.Heal(25);
        Assert.Equal(100, health.Current);
        health.Initialize(100, -3);
        Assert.True(health.IsDead);
    }
}
