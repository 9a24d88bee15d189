using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Modes;

/// <summary>A hero card of the arena screen; its party redraws the side's total bar after every hurt and heal.</summary>
public sealed class BQUIArena_Party_Character : BQUIParty_Character
{
    public BQUIArena_Party? m_party;

    public void SetCombatObject(c_combat_object? combatObject, BQUIArena_Party? party)
    {
        m_party = party;
        bindCombatObject(combatObject);
    }

    protected override void onPartyHurt() => m_party?.onHurt(this);

    protected override void onPartyHeal() => m_party?.onHeal(this);

    protected override void forgetParty() => m_party = null;
}
