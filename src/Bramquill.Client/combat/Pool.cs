/*
 * Each effect call looks up BQEffectManager.Instance anew and does nothing while it is null, so
 * the group player needs no check of its own before asking for a particle, digits or a floating
 * word.
 */
using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>The effect-pool calls of the group player; a screen without a pool shows no effects.</summary>
internal static class Pool
{
    /// <summary>
    /// With no actor the name falls back to "stab", so AttackParticle still has an effect to ask
    /// for.
    /// </summary>
    public static string AttackEffectOf(IBQCombatObject? actor) => actor?.CombatObject_getAttackEffectName() ?? "stab";

    public static void AttackParticle(string name, Vector3 at, bool small) => BQEffectManager.Instance?.StartEffect_attack_particle(name, at, small);

    public static void Particle(string name, Vector3 at) => BQEffectManager.Instance?.StartEffect_particle(name, at);

    public static void Result(Vector3 at, string result, int number, Color color) =>
        BQEffectManager.Instance?.StartEffect_number_actionresult(at, result, number, color, 0.1f);

    public static void Heal(Vector3 at, int number) => BQEffectManager.Instance?.StartEffect_NumberHeal(at, number, 0.1f);

    public static void Text(Vector3 at, string text, Color color, float delay) =>
        BQEffectManager.Instance?.StartEffect_text(at, text, BQEffectManager.WordSize, color, 10, delay);
}
