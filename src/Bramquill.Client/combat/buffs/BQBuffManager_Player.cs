using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.Combat;

/// <summary>The icons and markers of a hero card: run buffs carried through a run, and combat buffs.</summary>
public sealed class BQBuffManager_Player : BQBuffManager_Combatant
{
    public BQBuffObj_player m_PlayerBuff = null!;
    public List<BQBuffObj_player> m_listPlayerBuff = [];

    protected override BQBuffObj_player Template => m_PlayerBuff;

    protected override List<BQBuffObj_player> Icons => m_listPlayerBuff;

    public void OnStartCombat() => hideCombatBuffs();

    public void OnEndCombat() => hideCombatBuffs();

    /// <summary>The row starts over with the run hero's skill buffs, the list's last standing first.</summary>
    public void StartNewDungeon(c_run_hero? runHero)
    {
        HideAllIcons();
        if (runHero != null)
        {
            makeRunBuffs(runHero.buff);
        }

        HideShownMarkers();
    }

    public void EndDungeon()
    {
        HideAllIcons();
        HideShownMarkers();
    }

    /// <summary>Run-buff icons whose buff the hero no longer has go; new buffs wait for the next run start.</summary>
    public void CheckRunBuffs(c_run_hero? runHero)
    {
        foreach (var icon in m_listPlayerBuff.Where(i => i.BuffState != BQBuffObj.eState.none && i.run_buff != null).ToList())
        {
            var b = icon.run_buff!;
            if (runHero == null || !runHero.buff.Exists(x => x.type == b.type && x.value == b.value))
            {
                icon.setState_none();
            }
        }
    }

    public void MakeCombatObjectBuffs(c_combat_object combatObject) => makeRunBuffs(combatObject.buff);

    private void makeRunBuffs(IEnumerable<c_buff> buffs)
    {
        foreach (var buff in buffs.Where(b => b.NeedShowIcon()))
        {
            var icon = getNewBuffObj();
            icon.node.SetAsFirstSibling();
            icon.StartPlayerEffect_run_buff(buff);
        }
    }
}
