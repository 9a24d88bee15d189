using static Bramquill.Server.Combat.CombatWords;

namespace Bramquill.Server.Combat;

internal sealed partial class Fight
{
    /// <summary>Skills that act once at the start: one turn of their holder each, before the gauges run.</summary>
    private void StartOfFight()
    {
        foreach (var holder in fighters.Where(f => f.IsAlive).ToList())
        {
            var starts = holder.Skills.Where(s => s.Rule.Trigger == "start").ToList();
            if (starts.Count == 0 || IsOver)
            {
                continue;
            }

            log.BeginTurn(now);
            holder.OnTurnStarted();
            foreach ((var rule, int level) in starts)
            {
                UseSupportSkill(holder, rule, level);
            }

            holder.OnTurnFinished();
        }
    }

    /// <summary>
    /// One turn: its owner acts first in the log (a stunned owner is named by the stun), so the client picks
    /// the same owner and counts buffs at the start and abnormal states at the end, as done here.
    /// </summary>
    private void TakeTurn(Fighter actor)
    {
        actor.OnTurnStarted();
        if (actor.State(AbnormalText.Stun) is { } stun)
        {
            log.Add(actor, actor, Abnormality, Stunned, stun.TurnsLeft, 0, Hit, stun.SubValue);
            TickStates(actor);
        }
        else if (TickStates(actor))
        {
            TurnSkills(actor);
            if (actor.IsAlive && !IsOver)
            {
                MainAction(actor);
            }
        }

        actor.OnTurnFinished();
    }

    /// <summary>Bleed and poison hurt their holder as its turn begins; false when that killed it.</summary>
    private bool TickStates(Fighter actor)
    {
        foreach (var state in actor.States.Where(s => AbnormalText.Ticks(s.Type)).ToList())
        {
            log.Add(actor, actor, Abnormality, Attack, state.TickDamage, 0, Hit, state.SubValue);
            actor.Hp = Math.Max(0, actor.Hp - state.TickDamage);
            if (!actor.IsAlive)
            {
                return false;
            }
        }

        return true;
    }

    private void TurnSkills(Fighter actor)
    {
        foreach ((var rule, int level) in actor.Skills.Where(s => s.Rule.Trigger == "turn"))
        {
            if (rule.Effect == Cure)
            {
                var target = rule.Target == "self" ? actor : Alive(actor.Side).FirstOrDefault(HasCurable);
                if (target != null && HasCurable(target) && Roll(rule.ChanceAt(level)))
                {
                    CureAll(actor, target, rule);
                }
            }
            else if (rule.Effect == Heal && LowestAlly(actor) is { } hurt && hurt.Hp < hurt.MaxHp)
            {
                DoHeal(actor, hurt, rule, Math.Max(1, Math.Round(actor.Atk * rule.MultAt(level))));
            }
        }
    }

    private void MainAction(Fighter actor)
    {
        var actives = actor.Skills.Where(s => s.Rule.Trigger == "active" && s.Rule.Effect != "none").ToList();
        if (!actor.IsSilenced && actives.Count > 0 && Roll(actor.SkillChance))
        {
            (var rule, int level) = Pick(actives);
            UseActiveSkill(actor, rule, level);
            return;
        }

        var targets = Alive(Other(actor.Side)).ToList();
        AttackOnce(actor, Pick(targets), 1, null, 0);
    }

    private Fighter? LowestAlly(Fighter actor) =>
        Alive(actor.Side).OrderBy(f => f.Hp / f.MaxHp).ThenBy(f => f.Slot).FirstOrDefault();

    private static bool HasCurable(Fighter f) => f.States.Count > 0 || f.Buffs.Any(b => b.IsDebuff);
}
