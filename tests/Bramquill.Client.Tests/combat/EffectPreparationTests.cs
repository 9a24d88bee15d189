/*
 * Checks that starting a stage combat reads its log ahead and gets ready what the fight will show:
 * pictures loaded, one idle copy of an effect made, and idle buff icons placed on the combatants
 * that will need them. Both tests build the effect pool first, then the combat, hand over side 1
 * and side 2, and only then start with a log. The first uses recording views, which is enough for
 * pictures and pool copies; the second needs real cards, because the icons live in a card's buff
 * list.
 */
using Bramquill.Client.Combat;
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Driver.Combat;
using Bramquill.Engine;
using static Bramquill.Client.Tests.Combat.CombatLogs;

namespace Bramquill.Client.Tests.Combat;

public sealed class EffectPreparationTests : EngineFixture
{
    /// <summary>
    /// Three particle effects of six frames and three digit styles of ten pictures, 48 paths in
    /// all. It mixes those the log calls for with others it doesn't, so the test can also prove
    /// what stays unread.
    /// </summary>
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
        // The plain attack calls for the view's "stab" effect and the normal digits, the heal for
        // its own particle and digits. No action opens a chest or deals skill damage, so those
        // pictures must stay unloaded.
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

    [Fact]
    public void Each_combatant_the_log_buffs_gets_an_idle_icon_before_the_fight_which_its_first_buff_takes()
    {
        BQEffectManager.Build().SetParent(Scene.Root);
        var combat = Make("Combat").AddComponent<StageCombat>();
        CombatCard Card(int side, int index)
        {
            var card = CombatCard.Build(side, index);
            card.Slot = index + 1;
            card.node.SetParent(Scene.Root);
            return card;
        }

        var (buffed, caster, enemy) = (Card(1, 0), Card(1, 1), Card(2, 0));
        Step(0.016f);
        combat.NewCombat_init_side1([buffed, caster]);
        combat.NewCombat_init_side2([enemy]);
        // The second combatant buffs the first, so only the first should get an icon; the caster
        // is the target of nothing.
        combat.NewCombat_start(
            Log([Obj(1, 1), Obj(1, 2), Obj(2, 1)], [Act(1, 0.5f, 1, 2, 1, 1, "skill", "buff"), Act(2, 1, 1, 2, 2, 1, "skill", "debuff", result: "miss")]),
            null);

        var prepared = Assert.Single(buffed.Buffs.m_listPlayerBuff);
        Assert.False(prepared.IsAlive());
        Assert.False(prepared.node.activeSelf);

        // A debuff that missed shows no icon, so none is made for it.
        Assert.Empty(caster.Buffs.m_listPlayerBuff);
        Assert.Empty(enemy.Buffs.m_listPlayerBuff);

        // Waits at most 120 frames, about 1.9 s, for the buff logged at 0.5 s, and stops as soon
        // as the icon comes alive.
        for (var i = 0; i < 120 && !prepared.IsAlive(); i++)
        {
            Step(0.016f);
        }

        Assert.True(prepared.IsAlive());
        // Being the same object and still the only one in the list shows that the buff took the
        // prepared icon instead of making another.
        Assert.Same(prepared, Assert.Single(buffed.Buffs.m_listPlayerBuff));
    }
}
