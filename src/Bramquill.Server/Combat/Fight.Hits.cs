/*
 * Resolves a blow from evasion to counter. AttackOnce calls Strike, and only when that hurt and
 * the fight goes on does it run the self-heal, the skill's abnormal state, the actor's "on_attack"
 * skills and the target's counter. A counter calls Strike directly, so it sets off no riders and
 * no counter in return. The rolls happen in a fixed order, and reordering them changes how a given
 * seed plays out.
 */
using static Bramquill.Server.Combat.CombatWords;

namespace Bramquill.Server.Combat;

internal sealed partial class Fight
{
    /// <summary>
    /// One hit of a normal attack (no skill) or of a skill, then its riders and the target's counter. A fallen
    /// fighter is never hit again, so a fatal hit is always the last damage its target takes in the turn.
    /// </summary>
    private void AttackOnce(Fighter actor, Fighter target, double mult, SkillRule? skill, int level)
    {
        bool landed = Strike(actor, target, mult, skill, counter: false);
        if (!landed || IsOver)
        {
            return;
        }

        // Must run before the counter, whose Strike overwrites lastDamage. A hit of 50 with
        // HealSelf 0.3 heals 15.
        if (skill != null && skill.HealSelf > 0 && actor.IsAlive && actor.Hp < actor.MaxHp)
        {
            DoHeal(actor, actor, skill, Math.Max(1, Math.Round(lastDamage * skill.HealSelf)));
        }

        if (skill != null && skill.Abnormal.Length > 0 && target.IsAlive && Roll(skill.ChanceAt(level)))
        {
            ApplyAbnormal(actor, target, skill, level);
        }

        // These fire on normal attacks and skills alike, each with its own roll.
        foreach ((var rule, int riderLevel) in actor.Skills.Where(s => s.Rule.Trigger == "on_attack"))
        {
            if (!target.IsAlive || !Roll(rule.ChanceAt(riderLevel)))
            {
                continue;
            }

            if (rule.Effect == Debuff)
            {
                ApplyDebuff(actor, target, rule, rule.StatAmountAt(riderLevel));
            }
            else if (rule.Effect == Abnormality)
            {
                ApplyAbnormal(actor, target, rule, riderLevel);
            }
        }

        // CounterOf comes last in the test because it rolls: no chance is drawn when either
        // fighter has fallen.
        if (target.IsAlive && actor.IsAlive && CounterOf(target) is { } counter)
        {
            Strike(target, actor, counter.Mult, counter.Rule, counter: true);
        }
    }

    // Fights of a minute or less to watch.
    private const double DamageScale = 1.4;

    /// <summary>
    /// Damage of the latest landed hit, before it is cut to the HP left. A miss or a block leaves
    /// the old value, so read it only after Strike returned true.
    /// </summary>
    private double lastDamage;

    /// <summary>Logs one damaging action; true when it hurt.</summary>
    private bool Strike(Fighter actor, Fighter target, double mult, SkillRule? skill, bool counter)
    {
        // A counter always brings its rule, so it is logged as a skill and evaded like one.
        string action = skill == null ? Attack : Skill;
        string subType = counter ? Counter : skill == null ? "" : Attack;
        int skillId = skill?.Id ?? 0;
        // Evasion 0.05 against Dex 0.9 gives 0.15, and half of that, 0.075, against a skill. The
        // cap of 0.6 likewise becomes 0.3 for skills.
        double evade = Math.Clamp(target.Evasion + (1 - actor.Base.Dex), 0, 0.6);
        if (Roll(skill == null ? evade : evade * 0.5))
        {
            log.Add(actor, target, action, subType, 0, skillId, skill == null ? Evaded : SkillEvaded);
            return false;
        }

        // Reached only when the evasion failed, so an evaded hit costs no charge. One charge stops
        // one hit whole.
        if (target.ShieldCharges > 0)
        {
            target.ShieldCharges--;
            log.Add(actor, target, action, subType, 0, skillId, Blocked);
            return false;
        }

        lastDamage = DamageOf(actor, target, mult);
        log.Add(actor, target, action, subType, lastDamage, skillId, Hit);
        target.Hp = Math.Max(0, target.Hp - lastDamage);
        return true;
    }

    private double DamageOf(Fighter actor, Fighter target, double mult)
    {
        bool magical = actor.Base.AttackType == "magical";
        // Defence has falling returns: 100 halves the damage, 300 quarters it. Penetration 0.2
        // makes 100 count as 80.
        double reduction = 100 / (100 + (target.Def * (1 - actor.Penetration)));
        // Penetration can push this below 0, but the clamp further down keeps it from adding
        // damage.
        double resist = (magical ? target.Base.RegistMag : target.Base.RegistPhy)
            - actor.Base.RegistPenetration - actor.Base.RegistDecrease
            - (magical ? actor.Base.RegistPenetrationMag : actor.Base.RegistPenetrationPhy);
        // The last factor spreads the damage from 0.9 up to just under 1.1.
        double damage = actor.Atk * mult * reduction
            * (1 - Math.Clamp(resist, 0, 0.8))
            * (1 + actor.Damage)
            * (1 - Math.Clamp(target.Base.DamageDecrease, 0, 0.8))
            * (0.9 + (0.2 * random.NextDouble()));
        // With 100 attack, mult 1, 100 defence, a spread of 1 and no other modifiers this is 50 *
        // 1.4 = 70. A landed hit does at least 1.
        return Math.Max(1, Math.Round(damage * DamageScale));
    }

    /// <summary>A counter of the one who was hit, when one of its counter skills or stances fires.</summary>
    private (SkillRule Rule, double Mult)? CounterOf(Fighter target)
    {
        // Counter skills are rolled before stances, and the first to fire ends the search, so a
        // hit brings at most one counter.
        foreach ((var rule, int level) in target.Skills.Where(s => s.Rule.Trigger == "on_hit" && s.Rule.Effect == Counter))
        {
            if (Roll(rule.ChanceAt(level)))
            {
                return (rule, rule.Mult);
            }
        }

        foreach (var stance in target.Buffs.Where(b => b.Stat == Counter))
        {
            // A stance's amount is its chance, put there by the Counter case of UseActiveSkill.
            if (Roll(stance.Amount))
            {
                return (stance.Skill, stance.Skill.Mult);
            }
        }

        return null;
    }
}
