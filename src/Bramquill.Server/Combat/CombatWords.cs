/*
 * Holds the words that Fight both writes to the log and compares with a skill rule's Effect, so
 * changing Attack, Debuff, Heal or Counter here also changes which branch a skill takes, not just
 * what the log says.
 */
namespace Bramquill.Server.Combat;

/// <summary>The log's words for actions, sub-types and results.</summary>
internal static class CombatWords
{
    public const string Attack = "attack";
    public const string Skill = "skill";
    public const string Abnormality = "abnormality";

    public const string Buff = "buff";
    public const string Debuff = "debuff";
    public const string Heal = "heal";
    public const string Cure = "cure";
    public const string Counter = "counter";
    public const string Shield = "shield";
    public const string Stunned = "stunned";

    public const string Hit = "hit";
    public const string Evaded = "evaded";
    public const string SkillEvaded = "skill_evaded";
    public const string Blocked = "blocked";
    public const string Registed = "registed";
    public const string ShieldBlock = "shield_block";
}
