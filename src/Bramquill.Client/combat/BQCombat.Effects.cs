namespace Bramquill.Client.Combat;

public partial class BQCombat
{
    /// <summary>
    /// Prepares the pictures of what the log will show: each striker's blow, heals, blocks, state hits, the
    /// digit sets of the numbers, the icons of the skills and the floating words, so that none is read or
    /// drawn for the first time in mid-fight; and an idle buff icon for each combatant the log buffs.
    /// </summary>
    private void PrepareEffects()
    {
        if (BQEffectManager.Instance is not { } pool || m_currentCombat == null)
        {
            return;
        }

        var particles = new HashSet<string>();
        var digits = new HashSet<string>();
        var icons = new HashSet<string>();
        var words = new HashSet<(string, Color)>();
        foreach (var a in m_currentCombat.combat_action)
        {
            words.UnionWith(m_action.WordsOf(a));
            if (a.action == "skill" && RecordContext.Models?.FindSkillModel(a.skill_id)?.icon is { Length: > 0 } icon)
            {
                icons.Add(icon);
            }

            switch (a.action, a.sub_type)
            {
                case ("attack", _):
                    particles.Add(Pool.AttackEffectOf(getCombatObject(a.side, a.slot)));
                    digits.Add("number_normal");
                    break;
                case ("skill", "attack" or "counter"):
                    particles.Add(Pool.AttackEffectOf(getCombatObject(a.side, a.slot)));
                    digits.Add("number_skill");
                    break;
                case ("abnormality", "attack"):
                    particles.UnionWith(["hack", "nature"]);
                    digits.Add("number_skill");
                    break;
                case ("skill", "heal"):
                    particles.Add("heal");
                    digits.Add("number_heal");
                    break;
                case ("skill", _):
                    digits.Add("number_skill");
                    break;
            }

            if (a.result == "blocked")
            {
                particles.Add("shield_block");
            }

            if (a is { action: "skill", sub_type: "buff" or "debuff", result: "hit" }
                && getCombatObject(a.target_side, a.target_slot) is Component view)
            {
                view.node.GetComponentInChildren<BQBuffManager_Combatant>(true)?.PrepareIcon(a.sub_type);
            }
        }

        pool.PrepareEffects(particles, digits, icons, words);
    }
}
