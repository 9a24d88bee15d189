using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>
/// The icon row and abnormal-state markers of one combatant view, as the log says; it decides nothing of the
/// game. The hero card and the monster view managers differ only in run buffs and in what a combat clears.
/// </summary>
public abstract class BQBuffManager_Combatant : Component
{
    public BQAbnormalityObj[] m_ArrayAbnormality = [];
    public Label? m_Text_AbnormalityDebug;

    protected abstract BQBuffObj_player Template { get; }

    protected abstract List<BQBuffObj_player> Icons { get; }

    public BQBuffObj_player MakeCombatBuff(string type, int skillId, bool bSelf)
    {
        var held = Icons.Find(i => i.IsAlive() && i.combatbuff_type == type && i.combatbuff_skillid == skillId);
        if (held != null)
        {
            held.AccumulatePlayerEffect_combat_buff(bSelf);
            return held;
        }

        var icon = getNewBuffObj();
        icon.node.SetAsFirstSibling();
        icon.StartPlayerEffect_combat_buff(type, skillId, bSelf);
        return icon;
    }

    /// <summary>The first marker of the list's first state restarts with its value and turns; none without one.</summary>
    public BQAbnormalityObj? MakeCombatAbnormality(BQClientDataType_TypeValueList<float> typeValue, int nTurn)
    {
        if (typeValue.ListType.Count == 0)
        {
            return null;
        }

        var first = typeValue.ListType[0];
        var marker = Array.Find(m_ArrayAbnormality, m => m.m_AbnormalityType == first.Type);
        marker?.Start_combat_abnormality(first.Value, nTurn);
        ClearDebug();
        return marker;
    }

    public BQAbnormalityObj? MakeCombatShield(int nCount)
    {
        var marker = Array.Find(m_ArrayAbnormality, m => m.m_AbnormalityType == "shield");
        marker?.Start_combat_shield(nCount);
        ClearDebug();
        return marker;
    }

    public Vector3 GetShieldWorldPosition() =>
        Array.Find(m_ArrayAbnormality, m => m.m_AbnormalityType == "shield")?.node.position ?? node.position;

    public void OnCombatOneTurnStarted()
    {
        foreach (var icon in Icons.Where(i => i.IsAlive()).ToList())
        {
            icon.OnCombatOneTurnStarted();
        }
    }

    public void OnCombatOneTurnFinished()
    {
        foreach (var marker in m_ArrayAbnormality.Where(m => m.AbnormalState == BQAbnormalityObj.eState.show))
        {
            marker.OnCombatOneTurnFinished();
        }

        ClearDebug();
    }

    public void OnCombatBlocked()
    {
        foreach (var marker in m_ArrayAbnormality.Where(m => m.AbnormalState == BQAbnormalityObj.eState.show))
        {
            marker.OnCombatBlocked();
        }

        ClearDebug();
    }

    /// <summary>1 minus the first shown slow's value: the turn gauge fills this much slower.</summary>
    public float GetTimeRatio()
    {
        var slow = Array.Find(m_ArrayAbnormality, m => m.m_AbnormalityType == "slow" && m.AbnormalState == BQAbnormalityObj.eState.show);
        return slow == null ? 1 : 1 - slow.abnormality_value;
    }

    public void DoCureDebuff(int skillId) => Icons.Find(i => i.IsAlive() && i.combatbuff_skillid == skillId)?.HideBuff(true);

    public void DoCureAbnormality(string type)
    {
        Array.Find(m_ArrayAbnormality, m => m.m_AbnormalityType == type)?.HideAbnormality();
        ClearDebug();
    }

    /// <summary>The text of what the markers hold, for a debug line.</summary>
    public string DescribeMarkers() => string.Join(
        " ",
        m_ArrayAbnormality.Where(m => m.IsAlive()).Select(m => string.Create(CultureInfo.InvariantCulture, $"{m.m_AbnormalityType}:{m.abnormality_turn}/{m.shield_count}")));

    /// <summary>
    /// Makes an idle icon now unless one waits, before a fight that will show one, and the pixels of its frame
    /// for a buff or a debuff: copying the template, or drawing the frame, costs the frame of a combatant's
    /// first buff more than a frame can spare.
    /// </summary>
    public void PrepareIcon(string type)
    {
        getNewBuffObj();
        var frames = BuffFrames.Current;
        (type == "debuff" ? frames.Debuff : frames.Buff)?.GetImage(Renderer.Fit(Screen.width, Screen.height).scale);
    }

    /// <summary>An idle icon, one still hiding taken over at once, or a new clone of the template.</summary>
    protected BQBuffObj_player getNewBuffObj() => IconPool.Take(Icons, Template);

    /// <summary>Combat icons (no run buff) and shown markers go at once.</summary>
    protected void hideCombatBuffs()
    {
        foreach (var icon in Icons.Where(i => i.BuffState != BQBuffObj.eState.none && i.run_buff == null))
        {
            icon.SetNotRefreshed(false);
            icon.setState_none();
        }

        HideShownMarkers();
    }

    protected void HideAllIcons()
    {
        foreach (var icon in Icons.Where(i => i.BuffState != BQBuffObj.eState.none))
        {
            icon.setState_none();
        }
    }

    protected void HideShownMarkers()
    {
        foreach (var marker in m_ArrayAbnormality.Where(m => m.AbnormalState == BQAbnormalityObj.eState.show))
        {
            marker.HideAbnormality();
        }

        ClearDebug();
    }

    private void ClearDebug()
    {
        if (m_Text_AbnormalityDebug != null)
        {
            m_Text_AbnormalityDebug.text = string.Empty;
        }
    }
}
