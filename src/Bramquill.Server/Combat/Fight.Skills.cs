/*
 * Carries out an active skill for its holder. UseActiveSkill branches on the rule's Effect, picks
 * targets and passes hits to AttackOnce and other effects to the Apply and Do methods, while
 * UseSupportSkill takes what is left over. Target lists are drawn up once per skill, so fighters
 * who fall midway are still in them and have to be checked for.
 */
using static Bramquill.Server.Combat.CombatWords;

namespace Bramquill.Server.Combat;

internal sealed partial class Fight
{
    private void UseActiveSkill(Fighter actor, SkillRule rule, int level)
    {
        switch (rule.Effect)
        {
            case Attack:
                foreach (var target in EnemyTargets(actor, rule.Target))
                {
                    // Checked again before every hit, since a hit can fell the target or end the
                    // fight and a counter can fell the actor.
                    for (int hit = 0; hit < rule.Hits && target.IsAlive && actor.IsAlive && !IsOver; hit++)
                    {
                        AttackOnce(actor, target, rule.MultAt(level), rule, level);
                    }
                }

                break;
            case Debuff:
                foreach (var target in EnemyTargets(actor, rule.Target))
                {
                    // Comes before the hit, which follows whether or not the debuff took hold. A
                    // Mult of 0 means a debuff alone.
                    ApplyDebuff(actor, target, rule, rule.StatAmountAt(level));
                    if (rule.Mult > 0 && target.IsAlive && !IsOver)
                    {
                        AttackOnce(actor, target, rule.Mult, rule, level);
                    }
                }

                break;
            case Abnormality:
                foreach (var target in EnemyTargets(actor, rule.Target))
                {
                    ApplyAbnormal(actor, target, rule, level);
                }

                break;
            case Heal:
                // Without an ally to heal the skill does nothing and logs nothing.
                if ((rule.Target == "self" ? actor : LowestAlly(actor)) is { } hurt)
                {
                    DoHeal(actor, hurt, rule, Math.Max(1, Math.Round(actor.Atk * rule.MultAt(level))));
                }

                break;
            case Counter:
                // The stance is a buff on the stat "counter" whose amount is the chance to strike
                // back; CounterOf rolls it on later hits.
                DoBuff(actor, actor, rule, Counter, rule.ChanceAt(level));
                break;
            default:
                UseSupportSkill(actor, rule, level);
                break;
        }
    }

    /// <summary>Buffs and shields on the holder's own side.</summary>
    private void UseSupportSkill(Fighter actor, SkillRule rule, int level)
    {
        // Any target word but "allies" means the holder alone.
        var targets = rule.Target == "allies" ? Alive(actor.Side).ToList() : [actor];
        foreach (var target in targets)
        {
            if (rule.Effect == Shield)
            {
                DoShield(actor, target, rule);
            }

            // A shield rule that names a stat gives both, the shield first; without a stat it
            // gives the shield only. Effects other than these two pass through without a trace.
            if (rule.Effect is Buff or Shield && rule.Stat.Length > 0)
            {
                DoBuff(actor, target, rule, rule.Stat, rule.StatAmountAt(level));
            }
        }
    }

    private List<Fighter> EnemyTargets(Fighter actor, string target)
    {
        // At least one enemy must be alive, as First throws on an empty list.
        var enemies = Alive(Other(actor.Side)).ToList();
        // The weakest is the one with the lowest current HP, not the lowest share of its maximum,
        // and the lower slot wins a tie. Other words, unknown ones too, get a single enemy from
        // Pick.
        return target switch
        {
            "enemies" => enemies,
            "weakest_enemy" => [enemies.OrderBy(f => f.Hp).ThenBy(f => f.Slot).First()],
            _ => [Pick(enemies)],
        };
    }
}
