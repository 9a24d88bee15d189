/*
 * Holds either a run buff, when run_buff is set, or a combat buff described by the combatbuff
 * fields; each start method clears the other kind. The combatant's manager starts an icon for a
 * new type and skill, accumulates on a repeat, and counts turns at the holder's turn starts.
 * Reaching setState_none wipes both kinds, so the pooled icon carries nothing into its next use.
 */
using System.Globalization;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.Combat;

/// <summary>A buff icon of a hero or monster: a run buff, or a combat buff or debuff with stacks and turns.</summary>
public sealed class BQBuffObj_player : BQBuffObj
{
    public Image m_Image_buff = null!;
    public Image m_Image_border = null!;
    public Label m_Text_accumulate = null!;

    public c_buff? run_buff { get; private set; }

    public string combatbuff_type { get; private set; } = string.Empty;

    public int combatbuff_skillid { get; private set; }

    public int combatbuff_accumulate { get; private set; }

    public int combatbuff_turn { get; private set; }

    public override void setState_none()
    {
        base.setState_none();
        // The manager tells run icons from combat icons by this field, so a stale buff here would
        // keep a later combat icon from being cleared with the fight.
        run_buff = null;
        combatbuff_type = string.Empty;
        combatbuff_skillid = 0;
        combatbuff_accumulate = 0;
        combatbuff_turn = 0;
    }

    public void StartPlayerEffect_run_buff(c_buff buff)
    {
        run_buff = buff;
        combatbuff_type = string.Empty;
        combatbuff_skillid = 0;
        combatbuff_accumulate = 0;
        combatbuff_turn = 0;
        SetContent();
        ShowBuff(true);
    }

    public void StartPlayerEffect_combat_buff(string type, int skillId, bool bSelf)
    {
        run_buff = null;
        combatbuff_type = type;
        combatbuff_skillid = skillId;
        combatbuff_accumulate = 1;
        combatbuff_turn = Skill(skillId)?.buff_turn ?? 0;
        SetContent();
        ShowBuff(true);
    }

    /// <summary>One more stack up to the skill's limit; the turns start again.</summary>
    public void AccumulatePlayerEffect_combat_buff(bool bSelf)
    {
        var skill = Skill(combatbuff_skillid);
        // With a limit of 3, repeated casts show 1, 2, 3, 3; with a limit of 1 or less the stack
        // stays at 1 and only the turns restart.
        if (skill is { buff_accumulate: > 1 })
        {
            combatbuff_accumulate = Math.Min(combatbuff_accumulate + 1, skill.buff_accumulate);
        }

        combatbuff_turn = skill?.buff_turn ?? 0;
        SetContent();
    }

    /// <summary>A buff of N turns stays through N of its holder's turn starts and leaves at the next.</summary>
    public void OnCombatOneTurnStarted()
    {
        var skill = Skill(combatbuff_skillid);
        // Run buffs have skill id 0 and stop here, as do skills without a turn count; turn starts
        // never remove those icons.
        if (combatbuff_skillid == 0 || skill == null || skill.buff_turn <= 0)
        {
            return;
        }

        // For 2 turns the count goes 1, 0, -1, and the third start hides the icon. While it
        // shrinks it isn't alive, so the manager no longer counts it.
        combatbuff_turn--;
        if (combatbuff_turn < 0)
        {
            HideBuff(true);
        }
    }

    public void SetContent()
    {
        var frames = BuffFrames.Current;
        if (run_buff != null)
        {
            m_Image_border.sprite = frames.Buff;
            // A run buff's value is used as the skill id for its picture.
            m_Image_buff.sprite = SkillIcon(run_buff.value);
            m_Text_accumulate.text = string.Empty;
            return;
        }

        m_Image_border.sprite = combatbuff_type == "debuff" ? frames.Debuff : frames.Buff;
        m_Image_buff.sprite = SkillIcon(combatbuff_skillid);
        // The number appears from the second stack on.
        m_Text_accumulate.text = combatbuff_accumulate > 1 ? combatbuff_accumulate.ToString(CultureInfo.InvariantCulture) : string.Empty;
    }

    private static BQServerDataType_ModelData.c_skill_model? Skill(int id) => RecordContext.Models?.FindSkillModel(id);

    private static Sprite? SkillIcon(int skillId) => Skill(skillId) is { } s ? CombatSprites.Get("skillicon", s.icon) : null;
}
