using Bramquill.Client.Combat;
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Driver.Combat;
using Bramquill.Engine;
using static Bramquill.Client.Tests.Combat.CombatLogs;

namespace Bramquill.Client.Tests.Combat;

public sealed class EffectPreparationTests : EngineFixture
{
    private static readonly string[] Watched =
    [
        .. Enumerable.Range(1, 6).SelectMany(i => new[] { $"art/effect/stab_{i}", $"art/effect/heal_{i}", $"art/effect/openchest_{i}" }),
        .. Enumerable.Range(0, 10).SelectMany(d => new[] { $"art/number_normal/{d}", $"art/number_heal/{d}", $"art/number_skill/{d}" }),
    ];

    [Fact]
    public void Starting_a_fight_reads_the_pictures_its_log_will_show_and_no_others()
    {
        // A fresh index holds no picture yet.
        Resources.Index(Resources.FindAssetFolder()!);

        BQEffectManager.Build().SetParent(Scene.Root);
        var combat = Make("Combat").AddComponent<StageCombat>();
        Step(0.016f);
        RecordingView[] side1 = [new(1), new(2)];
        combat.NewCombat_init_side1(side1);
        combat.NewCombat_init_side2([new RecordingView(1, false)]);
        combat.NewCombat_start(
            Log([Obj(1, 1), Obj(1, 2), Obj(2, 1)], [Act(1, 0.5f, 1, 1, 2, 1, "attack"), Act(2, 1, 1, 2, 1, 1, "skill", "heal")]),
            null);

        Assert.All(Enumerable.Range(1, 6), i => Assert.True(Resources.IsLoaded($"art/effect/stab_{i}")));
        Assert.All(Enumerable.Range(1, 6), i => Assert.True(Resources.IsLoaded($"art/effect/heal_{i}")));
        Assert.All(Enumerable.Range(0, 10), d => Assert.True(Resources.IsLoaded($"art/number_normal/{d}")));
        Assert.All(Enumerable.Range(0, 10), d => Assert.True(Resources.IsLoaded($"art/number_heal/{d}")));
        Assert.DoesNotContain(Watched, k => k.Contains("openchest", StringComparison.Ordinal) && Resources.IsLoaded(k));
        Assert.DoesNotContain(Watched, k => k.Contains("number_skill", StringComparison.Ordinal) && Resources.IsLoaded(k));

        // The first copy of each effect the log fires is made now, idle, rather than in the frame of its first blow.
        var pool = BQEffectManager.Instance!;
        Assert.Single(pool.m_dictParticleEffect_list["stab"]);
        Assert.Single(pool.m_dictParticleEffect_list["heal"]);
        Assert.Empty(pool.m_dictParticleEffect_list["openchest"]);
        Assert.All(new IEnumerable<Component>[] { pool.m_listEffect_number, pool.m_listEffect_text, pool.m_listBuffTrail }, list => Assert.Single(list));
        Assert.False(pool.m_dictParticleEffect_list["stab"][0].IsPlaying);
    }
}
