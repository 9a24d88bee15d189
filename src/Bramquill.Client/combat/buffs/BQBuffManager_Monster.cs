namespace Bramquill.Client.Combat;

/// <summary>The icons and markers of a monster view; a monster carries no run buffs.</summary>
public sealed class BQBuffManager_Monster : BQBuffManager_Combatant
{
    public BQBuffObj_player m_MonsterBuff = null!;
    public List<BQBuffObj_player> m_listMonsterBuff = [];

    protected override BQBuffObj_player Template => m_MonsterBuff;

    protected override List<BQBuffObj_player> Icons => m_listMonsterBuff;

    public void OnStartCombat() => ClearAllBuffs();

    public void OnEndCombat() => ClearAllBuffs();

    public void ClearAllBuffs()
    {
        HideAllIcons();
        HideShownMarkers();
    }
}
