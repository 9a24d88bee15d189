/*
 * Applies what skills do besides damage: abnormal states, debuffs, buffs, shields, heals and
 * cures. Each method changes the target and logs the action. States and debuffs pass the same two
 * gates, first a standing shield and then a resistance roll, and are logged even when stopped
 * there; buffs, shields and heals meet no gate.
 */
using System.Globalization;
using static Bramquill.Server.Combat.CombatWords;

namespace Bramquill.Server.Combat;

internal sealed partial class Fight
{
    private const double BaseAbnormalRegist = 0.08;

    /// <summary>A shield wards off the state without spending a charge; resistance may throw it off.</summary>
    private void ApplyAbnormal(Fighter actor, Fighter target, SkillRule skill, int level)
    {
        string type = skill.Abnormal;
        double value = skill.AbnormalValueAt(level);
        string text = AbnormalText.Of(type, value);
        // Slow resistance counts against slows alone: with 0.1 abnormality and 0.2 slow
        // resistance, a slow is thrown off at 0.38 and a stun at 0.18.
        double regist = BaseAbnormalRegist + target.AbnormalityRegist + (type == AbnormalText.Slow ? target.Base.SlowRegist : 0);
        if (target.ShieldCharges > 0)
        {
            log.Add(actor, target, Skill, Abnormality, 0, skill.Id, ShieldBlock, text);
            return;
        }

        // The cap of 0.9 leaves a state some chance against the highest resistance.
        if (Roll(Math.Clamp(regist, 0, 0.9)))
        {
            log.Add(actor, target, Skill, Abnormality, 0, skill.Id, Registed, text);
            return;
        }

        int turns = Math.Max(1, skill.Turns);
        // Bleed and poison fix their damage now, from the actor's attack at this moment: 200
        // attack at 0.15 gives 30 a tick. Other states carry 0.
        double tick = AbnormalText.Ticks(type) ? Math.Max(1, Math.Round(actor.Atk * value)) : 0;
        target.SetState(new AbnormalState(type, value, turns, tick));
        // The logged value is the number of turns; the strength is in the text.
        log.Add(actor, target, Skill, Abnormality, turns, skill.Id, Hit, text);
    }

    private void ApplyDebuff(Fighter actor, Fighter target, SkillRule skill, double amount)
    {
        string stat = skill.Stat.Length > 0 ? skill.Stat : "dp";
        string text = StatText(stat, amount);
        if (target.ShieldCharges > 0)
        {
            log.Add(actor, target, Skill, Debuff, 0, skill.Id, ShieldBlock, text);
            return;
        }

        // Debuffs meet half the resistance that states do, and slow resistance plays no part: 0.1
        // on the target gives (0.08 + 0.1) * 0.5 = 0.09.
        if (Roll(Math.Clamp((BaseAbnormalRegist + target.AbnormalityRegist) * 0.5, 0, 0.9)))
        {
            log.Add(actor, target, Skill, Debuff, 0, skill.Id, Registed, text);
            return;
        }

        target.AddBuff(skill, isDebuff: true, stat, amount);
        log.Add(actor, target, Skill, Debuff, skill.BuffTurn, skill.Id, Hit, text);
    }

    private void DoBuff(Fighter actor, Fighter target, SkillRule skill, string stat, double amount)
    {
        target.AddBuff(skill, isDebuff: false, stat, amount);
        log.Add(actor, target, Skill, Buff, skill.BuffTurn, skill.Id, Hit, StatText(stat, amount));
    }

    /// <summary>A new shield replaces the old one's charges, as the client's marker does.</summary>
    private void DoShield(Fighter actor, Fighter target, SkillRule skill)
    {
        // The rule's Charges come first, then its rounded Value, and never less than one: no
        // Charges and a Value of 2.6 give 3.
        int charges = Math.Max(1, skill.Charges > 0 ? skill.Charges : (int)Math.Round(skill.Value));
        target.ShieldCharges = charges;
        log.Add(actor, target, Skill, Shield, charges, skill.Id, Hit);
    }

    private void DoHeal(Fighter actor, Fighter target, SkillRule skill, double amount)
    {
        // The log takes the full amount, the fighter just what fits: a heal of 30 at 90 of 100 HP
        // logs 30 and ends at 100.
        log.Add(actor, target, Skill, Heal, amount, skill.Id, Hit);
        target.Hp = Math.Min(target.MaxHp, target.Hp + amount);
    }

    /// <summary>One cure action for each state (by its text) and each debuff (by its skill id).</summary>
    private void CureAll(Fighter actor, Fighter target, SkillRule skill)
    {
        // Loops over a copy, because RemoveState changes the fighter's states on the way.
        foreach (var state in target.States.ToList())
        {
            log.Add(actor, target, Skill, Cure, 0, skill.Id, Hit, state.SubValue);
            target.RemoveState(state);
        }

        // Buffs that are not debuffs stay.
        foreach (var debuff in target.Buffs.Where(b => b.IsDebuff).ToList())
        {
            log.Add(actor, target, Skill, Cure, 0, skill.Id, Hit, debuff.Skill.Id.ToString(CultureInfo.InvariantCulture));
            target.RemoveBuff(debuff);
        }
    }

    private static string StatText(string stat, double amount) =>
        stat + ":" + Math.Round(amount, 4).ToString(CultureInfo.InvariantCulture);
}
