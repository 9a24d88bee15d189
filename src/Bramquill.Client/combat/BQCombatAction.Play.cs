/*
 * Turns one logged action into what the views and the effect pool show, and sets how long the
 * group waits before its next action. ProcessSeqAction calls PlayAction, which picks a doAction
 * method by action and sub_type; blows end in Strike, buffs and debuffs in BuffOrDebuff. These
 * look up the views by side and slot, and an action whose target has no view shows nothing. While
 * an action plays, m_nNextActionIdx still points at it, which isLastDamage relies on.
 */
using System.Globalization;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Combat;

public sealed partial class BQCombatAction
{
    /// <summary>
    /// With 0.2 seconds between looks, ten waits hold a skill back for about 2 seconds, and the
    /// eleventh look plays it.
    /// </summary>
    private const int MaxBannerWaits = 10;
    /// <summary>
    /// Waits spent on the skill now due; zeroed when it plays and whenever the group is reset, so
    /// each skill gets its full number of looks.
    /// </summary>
    private int bannerWaits;

    /// <summary>Plays one action and sets the delay to the next; false when it must be looked at again.</summary>
    private bool PlayAction(c_combat_action action, c_combat_action? follower)
    {
        switch (action.action)
        {
            case "attack":
                doAction_attack(action);
                // Attacks in a row follow each other quickly. The last action has no follower and
                // gets 0.8, which also holds the group that long before its turn ends.
                m_fCurrentDelay = follower?.action == "attack" ? 0.1f : 0.8f;
                break;
            case "skill":
                var actor = getCombatObject(action.side, action.slot);
                // Read before the cast call below, so the first look at a skill asks for the
                // banner and a later look finds it up. An actor without a view counts as showing,
                // since no banner could ever come.
                var showing = actor?.CombatObject_isCastSkillShowing() ?? true;
                actor?.CombatObject_doCastSkill(action.skill_id);

                // A banner that never comes up must not hold the fight: after a few looks the skill plays anyway.
                if (!showing && bannerWaits < MaxBannerWaits)
                {
                    bannerWaits++;
                    m_fCurrentDelay = 0.2f;
                    // False keeps the index on this skill, so it is looked at again after the
                    // delay; nothing of its effect has been applied yet.
                    return false;
                }

                bannerWaits = 0;

                PlaySkill(action);
                // One skill hitting several targets is logged as several actions with one
                // skill_id; these come 0.1 apart, so they look like a single cast.
                m_fCurrentDelay = follower?.action == "skill" && follower.skill_id == action.skill_id ? 0.1f : 0.8f;
                if (action.sub_type is "buff" or "debuff")
                {
                    // Replaces the delay set above. A buff on the same target slot comes 0.6
                    // later; anything else follows on the next frame, so a buff of three different
                    // slots shows almost at once.
                    m_fCurrentDelay = follower?.action == "skill" && follower.sub_type == "buff" && follower.target_slot == action.target_slot ? 0.6f : 0f;
                }

                break;
            case "abnormality":
                if (action.sub_type == "attack")
                {
                    doAction_abnormalityattack(action);
                }
                else if (action.sub_type == "stunned")
                {
                    doAction_abnormalitystunned(action);
                }

                m_fCurrentDelay = follower != null ? 0.1f : 0.8f;
                break;
            default:
                // An unknown action shows nothing and sets no delay. The old one has already run
                // out, so the next action comes on the next frame.
                return true;
        }

        // Checked first so that the text isn't built when the filter would drop it.
        if (Debug.Filter <= LogLevel.Log)
        {
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"BQCombatAction {action.id} {action.action}/{action.sub_type} {action.side}:{action.slot} -> {action.target_side}:{action.target_slot} {action.result} {action.value} {action.sub_value}"));
        }

        return true;
    }

    private void PlaySkill(c_combat_action action)
    {
        switch (action.sub_type)
        {
            case "attack": doAction_skillattack(action); break;
            case "buff": doAction_buff(action); break;
            case "debuff": doAction_debuff(action); break;
            case "abnormality": doAction_abnormality(action); break;
            case "heal": doAction_heal(action); break;
            case "cure": doAction_cure(action); break;
            case "counter":
                // StartSeqActions moves only the group's owner to the front, so a countering
                // combatant has to step forward here.
                getCombatObject(action.side, action.slot)?.CombatObject_doGoFront();
                doAction_skillattack(action);
                break;
            case "shield": doAction_shield(action); break;
        }
    }

    public void doAction_attack(c_combat_action action) => Strike(action, m_Color_attack, Pool.AttackEffectOf(getCombatObject(action.side, action.slot)));

    public void doAction_skillattack(c_combat_action action) => Strike(action, m_Color_skill, Pool.AttackEffectOf(getCombatObject(action.side, action.slot)));

    public void doAction_abnormalityattack(c_combat_action action)
    {
        var list = SubValueOf(action).ListType;
        // Only the first entry picks the effect: a list led by poison shows nature, and any other
        // or empty list shows hack.
        var poisoned = list.Count > 0 && list[0].Type == "poison";
        Strike(action, m_Color_abnormality, poisoned ? "nature" : "hack");
    }

    public void doAction_abnormalitystunned(c_combat_action action)
    {
        if (getCombatObject(action.target_side, action.target_slot) is { } target)
        {
            Pool.Text(target.CombatObject_getEffectNumberWorldPosition(), "스턴", m_Color_stunned, 0);
        }
    }

    public void doAction_buff(c_combat_action action) => BuffOrDebuff(action, debuff: false);

    public void doAction_debuff(c_combat_action action) => BuffOrDebuff(action, debuff: true);

    public void doAction_abnormality(c_combat_action action)
    {
        var target = getCombatObject(action.target_side, action.target_slot);
        if (target == null)
        {
            return;
        }

        // Anything but a hit leaves no state on the target: only the result is shown, and a block
        // still costs the shield a charge.
        if (action.result != "hit")
        {
            Pool.Result(target.CombatObject_getEffectTextWorldPosition(), action.result, TBXGUtility.RoundToInt(action.value), m_Color_abnormality);
            checkBlocked(action);
            return;
        }

        var list = SubValueOf(action);
        var node = target.CombatObject_doAbnormality(list, TBXGUtility.RoundToInt(action.value));
        // Without a node from the view there is nowhere for the trail to end, so the state's name
        // is left out as well.
        if (node == null)
        {
            return;
        }

        Trail(action, node, TrailColors.Abnormality);
        var type = list.ListType.Count > 0 ? list.ListType[0].Type : string.Empty;
        Pool.Text(target.CombatObject_getEffectTextWorldPosition(), AbnormalityName(type), m_Color_abnormality, 0.3f);
    }

    public void doAction_heal(c_combat_action action)
    {
        if (getCombatObject(action.target_side, action.target_slot) is not { } target)
        {
            return;
        }

        Pool.Particle("heal", target.CombatObject_getEffectWorldPosition());
        // The view gets the logged value unrounded; rounding is only for the number shown.
        target.CombatObject_doHeal(action.value, 0.3f);
        Pool.Heal(target.CombatObject_getEffectNumberWorldPosition(), TBXGUtility.RoundToInt(action.value));
    }

    public void doAction_cure(c_combat_action action)
    {
        if (getCombatObject(action.target_side, action.target_slot) is not { } target)
        {
            return;
        }

        // The sub value has two forms. One that starts with a digit is a skill id whose debuff is
        // removed; otherwise the first type in the parsed list names the state to remove.
        if (action.sub_value.Length > 0 && char.IsAsciiDigit(action.sub_value[0]))
        {
            // NumberStyles.None takes digits alone, so "1203" cures the debuff of skill 1203,
            // while "12a" or a number too big for an int cures nothing and does not fall through
            // to the state branch.
            if (int.TryParse(action.sub_value, NumberStyles.None, CultureInfo.InvariantCulture, out var skillId))
            {
                target.CombatObject_doCure_debuff(skillId);
            }
        }
        else if (SubValueOf(action).ListType is { Count: > 0 } list)
        {
            target.CombatObject_doCure_abnormality(list[0].Type);
        }
    }

    public void doAction_shield(c_combat_action action)
    {
        // The shield is put on by this call inside the condition; a null node only means that no
        // trail or word is shown.
        if (getCombatObject(action.target_side, action.target_slot) is not { } target
            || target.CombatObject_doShield(TBXGUtility.RoundToInt(action.value)) is not { } node)
        {
            return;
        }

        Trail(action, node, TrailColors.Buff);
        Pool.Text(target.CombatObject_getEffectTextWorldPosition(), "보호막", m_Color_shield, 0.3f);
    }

    /// <summary>A blocked hit plays the shield particle and spends one charge of the target's shield.</summary>
    public void checkBlocked(c_combat_action action)
    {
        // The result is tested here, so callers can pass any action without checking it first.
        if (action.result != "blocked" || getCombatObject(action.target_side, action.target_slot) is not { } target)
        {
            return;
        }

        Pool.Particle("shield_block", target.CombatObject_getEffectShieldWorldPosition());
        target.CombatObject_onCombatBlocked();
    }

    /// <summary>
    /// An unlisted type is shown as it is logged. WordsOf uses the same names, so the words
    /// prepared before the fight match those shown in it.
    /// </summary>
    public static string AbnormalityName(string type) => type switch
    {
        "slow" => "느려짐",
        "silence" => "침묵",
        "stun" => "스턴",
        "bleed" => "출혈",
        "poison" => "독",
        _ => type,
    };

    private void Strike(c_combat_action action, Color color, string effectName)
    {
        if (getCombatObject(action.target_side, action.target_slot) is not { } target)
        {
            return;
        }

        Pool.AttackParticle(effectName, target.CombatObject_getEffectWorldPosition(), target.CombatObject_getHurtEffectIsSmall());
        // The logged value is applied whatever the result, so misses and blocks also pass through
        // here. isLastDamage tells the view whether more damage to it follows in this group.
        target.CombatObject_doHurt(action.value, 0.3f, isLastDamage());
        // A number and a result word have separate places on the view.
        var point = action.result == "hit" ? target.CombatObject_getEffectNumberWorldPosition() : target.CombatObject_getEffectTextWorldPosition();
        Pool.Result(point, action.result, TBXGUtility.RoundToInt(action.value), color);
        checkBlocked(action);
    }

    private void BuffOrDebuff(c_combat_action action, bool debuff)
    {
        if (getCombatObject(action.target_side, action.target_slot) is not { } target)
        {
            return;
        }

        if (action.result != "hit")
        {
            Pool.Result(target.CombatObject_getEffectNumberWorldPosition(), action.result, TBXGUtility.RoundToInt(action.value), m_Color_abnormality);
            checkBlocked(action);
            return;
        }

        // True when the caster is its own target; the view is told so along with the skill.
        var self = action.side == action.target_side && action.slot == action.target_slot;
        var node = debuff ? target.CombatObject_doDebuff(action.skill_id, self) : target.CombatObject_doBuff(action.skill_id, self);
        if (node != null)
        {
            Trail(action, node, debuff ? TrailColors.Debuff : TrailColors.Buff);
        }
    }

    private void Trail(c_combat_action action, Node end, Color color)
    {
        // The trail is decoration: without an actor view, a skill icon or an effect manager it is
        // left out, and the buff stays applied.
        if (getCombatObject(action.side, action.slot)?.CombatObject_getSkillIconTransform() is { } start)
        {
            BQEffectManager.Instance?.StartEffect_buffTrail(start, end, color, 0.3f, 0.3f);
        }
    }
}
