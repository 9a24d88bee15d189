namespace Bramquill.Server.Combat;

/// <summary>A buff or debuff of one skill on one fighter, counted as the client counts its icon.</summary>
internal sealed class StatBuff(SkillRule skill, bool isDebuff, string stat, double amount)
{
    public SkillRule Skill { get; } = skill;

    public bool IsDebuff { get; } = isDebuff;

    public string Stat { get; } = stat;

    public double Amount { get; } = amount;

    public int Stack { get; set; } = 1;

    /// <summary>Turn starts still to pass; a skill without turns lasts the whole fight.</summary>
    public int TurnsLeft { get; set; } = skill.BuffTurn;

    public double Total => Amount * Stack;
}

/// <summary>An abnormal state; its turns run down at the end of each of its holder's turns.</summary>
internal sealed class AbnormalState(string type, double value, int turns, double tickDamage)
{
    public string Type { get; } = type;

    public double Value { get; } = value;

    public int TurnsLeft { get; set; } = turns;

    /// <summary>Damage each turn for bleed and poison.</summary>
    public double TickDamage { get; } = tickDamage;

    public string SubValue => AbnormalText.Of(Type, Value);
}
