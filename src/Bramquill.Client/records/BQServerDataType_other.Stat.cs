/*
 * Holds one hero's stats as read from JSON, plus a flag telling whether the reply carried a skill
 * level at all. Reading fills the fields key by key, and MakeClone gives a second block that can
 * be changed without touching the first.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_other
{
    /// <summary>A hero's stat block; every key is optional.</summary>
    public sealed class c_stat : BQServerDataType
    {
        /// <summary>
        /// These keys are not the option codes of the Stats table: here "hp" is the stat itself,
        /// while the option code "hp" is a percentage of health and "hc" the plain amount.
        /// </summary>
        public float hp;
        public float atk;
        public float def;
        public float speed;
        public float attack_speed;
        public float evasion;
        public float dex;
        public float penetration;
        public float regist_penetration;
        public float abnormality_regist;
        public float skill_prob;
        public float regist_decrease;
        public float regist_penetration_mag;
        public float regist_penetration_phy;
        public float regist_mag;
        public float regist_phy;
        public float slow_regist;
        public float damage;
        public float damage_decrease;
        public float skill_level;
        public bool m_bHaveSkillLevel;

        protected override void readFromJSON_sub()
        {
            getField(ref hp, "hp");
            getField(ref atk, "atk");
            getField(ref def, "def");
            getField(ref speed, "speed");
            getField(ref attack_speed, "attack_speed");
            getField(ref evasion, "evasion");
            getField(ref dex, "dex");
            getField(ref penetration, "penetration");
            getField(ref regist_penetration, "regist_penetration");
            getField(ref abnormality_regist, "abnormality_regist");
            getField(ref skill_prob, "skill_prob");
            getField(ref regist_decrease, "regist_decrease");
            getField(ref regist_penetration_mag, "regist_penetration_mag");
            getField(ref regist_penetration_phy, "regist_penetration_phy");
            getField(ref regist_mag, "regist_mag");
            getField(ref regist_phy, "regist_phy");
            getField(ref slow_regist, "slow_regist");
            getField(ref damage, "damage");
            getField(ref damage_decrease, "damage_decrease");
            getField(ref skill_level, "skill_level");
            // Tests for the key, not the value: a sent skill_level of 0 sets the flag, which the
            // number alone could not tell from a missing key.
            m_bHaveSkillLevel = HasKey("skill_level");
        }

        /// <summary>
        /// A shallow copy is enough for the stats, since the fields declared here are floats and a
        /// bool; a reference type added later would be shared by both blocks.
        /// </summary>
        public c_stat MakeClone() => (c_stat)MemberwiseClone();
    }
}
