using System.Text.Json.Nodes;

namespace Bramquill.Server.Combat;

/// <summary>One combatant as it enters a fight: who it is on the log and the numbers the fight uses.</summary>
public sealed class CombatantSpec
{
    /// <summary>1 is the attacker, 2 the defender.</summary>
    public int Side { get; init; }

    /// <summary>1-based; war rounds use 4r + 1 to 4r + 4.</summary>
    public int Slot { get; init; }

    /// <summary>"hero" or "monster".</summary>
    public string Type { get; init; } = "hero";

    public string Name { get; init; } = "";

    public string Image { get; init; } = "";

    /// <summary>Model id of the hero or monster.</summary>
    public int Id { get; init; }

    public int Evolve { get; init; }

    public int CombatLevel { get; init; } = 1;

    public double MaxHp { get; init; }

    /// <summary>HP at the start; 0 enters the fight dead.</summary>
    public double StartHp { get; init; }

    public double Atk { get; init; }

    public double Def { get; init; }

    public double Speed { get; init; } = 100;

    public double AttackSpeed { get; init; } = 1;

    public double Evasion { get; init; }

    public double Dex { get; init; } = 0.9;

    public double Penetration { get; init; }

    public double RegistPenetration { get; init; }

    public double RegistPenetrationMag { get; init; }

    public double RegistPenetrationPhy { get; init; }

    public double RegistMag { get; init; }

    public double RegistPhy { get; init; }

    public double RegistDecrease { get; init; }

    public double AbnormalityRegist { get; init; }

    public double SlowRegist { get; init; }

    public double Damage { get; init; }

    public double DamageDecrease { get; init; }

    /// <summary>"physical" or "magical": which resistance of the target applies.</summary>
    public string AttackType { get; init; } = "physical";

    /// <summary>Chance that an active skill replaces the normal attack on the combatant's turn.</summary>
    public double SkillChance { get; init; } = 0.25;

    /// <summary>Skill ids with the level each is used at.</summary>
    public IReadOnlyList<(int Id, int Level)> Skills { get; init; } = [];

    /// <summary>Run buffs the combatant carries in; copied to the log as they are.</summary>
    public JsonArray? Buffs { get; init; }
}
