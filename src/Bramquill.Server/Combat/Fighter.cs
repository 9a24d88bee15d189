/*
 * Holds what changes about one combatant as a fight runs, and works out its effective stats from
 * the fixed base, the passive totals and the buffs it holds. The constructor sums the passives and
 * fixes MaxHp and Delay once; stats such as Atk and GaugeRate are computed on each read, so a buff
 * or state counts from the moment it is added. Each turn of the holder has to be framed by
 * OnTurnStarted, which ages buffs, and OnTurnFinished, which ages abnormal states.
 */
namespace Bramquill.Server.Combat;

/// <summary>A combatant during a fight: HP, turn gauge, buffs, abnormal states and shield charges.</summary>
internal sealed class Fighter
{
    private readonly List<StatBuff> buffs = [];
    private readonly List<AbnormalState> states = [];
    private readonly Dictionary<string, double> passive = new(StringComparer.Ordinal);

    public Fighter(CombatantSpec combatant, SkillBook book)
    {
        Base = combatant;
        MaxHp = Math.Max(1, Math.Round(combatant.MaxHp));
        // A start HP of 0 is kept, so a fighter can enter the fight dead and is then passed over
        // for turns.
        Hp = Math.Clamp(Math.Round(combatant.StartHp), 0, MaxHp);
        // Speed 50 with attack speed 1 gives 100 / 50 / 1 = 2 seconds; the inner floors keep both
        // divisors above zero.
        Delay = Math.Max(0.3, Math.Round(100 / Math.Max(1, combatant.Speed) / Math.Max(0.1, combatant.AttackSpeed), 3));
        foreach ((int id, int level) in combatant.Skills)
        {
            if (book.Find(id) is { } rule)
            {
                Skills.Add((rule, level));
                if (rule.Trigger == "passive" && rule.Effect == "stat")
                {
                    passive[rule.Stat] = passive.GetValueOrDefault(rule.Stat) + rule.StatAmountAt(level);
                }
            }
        }

        // A total of 0.25 shortens a delay of 2 to 1.6 seconds; the 0.3 floor is applied again
        // because this division can go below it.
        if (passive.TryGetValue("as", out double attackSpeed))
        {
            Delay = Math.Max(0.3, Math.Round(Delay / (1 + attackSpeed), 3));
        }
    }

    public CombatantSpec Base { get; }

    public int Side => Base.Side;

    public int Slot => Base.Slot;

    public double MaxHp { get; }

    public double Hp { get; set; }

    public bool IsAlive => Hp > 0;

    /// <summary>Seconds between two turns at full speed.</summary>
    public double Delay { get; }

    /// <summary>0 just after a turn, 1 when the next is due.</summary>
    public double Gauge { get; set; }

    public int ShieldCharges { get; set; }

    public List<(SkillRule Rule, int Level)> Skills { get; } = [];

    public IReadOnlyList<StatBuff> Buffs => buffs;

    public IReadOnlyList<AbnormalState> States => states;

    /// <summary>
    /// Gauge gained per second: delay 2 with a slow of 0.5 gives 0.25. The cap of 0.9 keeps the
    /// rate above zero, which matters because NextActor divides by it.
    /// </summary>
    public double GaugeRate => (1 - Math.Clamp(State(AbnormalText.Slow)?.Value ?? 0, 0, 0.9)) / Delay;

    public double Atk => Base.Atk * (1 + BuffTotal("atk"));

    /// <summary>
    /// Percentages add up before they scale the base: "def" 0.2 and "dp" 0.5 leave 0.7 of it.
    /// </summary>
    public double Def => Math.Max(0, Base.Def * (1 + BuffTotal("def") - BuffTotal("dp")));

    public double Evasion => Base.Evasion + Passive("ev") + BuffTotal("ev");

    public double Penetration => Math.Clamp(Base.Penetration + Passive("pen"), 0, 1);

    public double Damage => Base.Damage + Passive("dmg");

    public double AbnormalityRegist => Base.AbnormalityRegist + Passive("abnorm_reg");

    public double SkillChance => Base.SkillChance + Passive("skill_prob");

    public bool IsSilenced => State(AbnormalText.Silence) != null;

    public double Passive(string code) => passive.GetValueOrDefault(code);

    public AbnormalState? State(string type) => states.Find(s => s.Type == type);

    /// <summary>
    /// The flag is part of the key, so one skill can have a buff and a debuff on the same fighter
    /// at once.
    /// </summary>
    public StatBuff? Buff(int skillId, bool isDebuff) => buffs.Find(b => b.Skill.Id == skillId && b.IsDebuff == isDebuff);

    private double BuffTotal(string stat) => buffs.Where(b => b.Stat == stat).Sum(b => b.Total);

    /// <summary>A new buff, or one more stack of it with its turns set back, as the icon does.</summary>
    public void AddBuff(SkillRule skill, bool isDebuff, string stat, double amount)
    {
        // The held buff keeps its first amount and the new one is ignored. With BuffAccumulate 3,
        // a fourth application stays at 3 stacks and only resets the turns.
        if (Buff(skill.Id, isDebuff) is { } held)
        {
            if (skill.BuffAccumulate > 1)
            {
                held.Stack = Math.Min(held.Stack + 1, skill.BuffAccumulate);
            }

            held.TurnsLeft = skill.BuffTurn;
            return;
        }

        buffs.Add(new StatBuff(skill, isDebuff, stat, amount));
    }

    public void RemoveBuff(StatBuff buff) => buffs.Remove(buff);

    /// <summary>A second application restarts the state with its new value and turns.</summary>
    public void SetState(AbnormalState state)
    {
        // Replaces even a stronger or longer state, and keeps at most one state per type, which
        // State(type) relies on.
        states.RemoveAll(s => s.Type == state.Type);
        states.Add(state);
    }

    public void RemoveState(AbnormalState state) => states.Remove(state);

    /// <summary>Buffs with turns count one down; one that goes below 0 leaves.</summary>
    public void OnTurnStarted()
    {
        foreach (var buff in buffs.ToList())
        {
            if (buff.Skill.BuffTurn <= 0)
            {
                continue;
            }

            buff.TurnsLeft--;
            // With BuffTurn 2 the next two turn starts leave 1 and then 0, and the buff still
            // counts; the third makes it -1 and removes it.
            if (buff.TurnsLeft < 0)
            {
                buffs.Remove(buff);
            }
        }
    }

    /// <summary>Abnormal states count one down and leave at 0.</summary>
    public void OnTurnFinished()
    {
        foreach (var state in states.ToList())
        {
            // A state with 1 turn drops to 0 and leaves in this same call, so a one-turn stun
            // costs its holder one turn.
            if (state.TurnsLeft >= 1)
            {
                state.TurnsLeft--;
            }

            if (state.TurnsLeft <= 0)
            {
                states.Remove(state);
            }
        }
    }
}
