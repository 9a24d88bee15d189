using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Modes;

/// <summary>A hero card of the war screen: bound by its party round by round, it redraws the party's total bar itself.</summary>
public sealed class BQUIWar_Party_Character : BQUIParty_Character
{
    public IBQUIWarParty? m_party;

    public void SetCombatObject(c_combat_object? combatObject, IBQUIWarParty? party)
    {
        m_party = party;
        bindCombatObject(combatObject);
    }

    protected override void onPartyHurt() => m_party?.showTotalHP();

    protected override void onPartyHeal() => m_party?.showTotalHP();

    protected override void forgetParty() => m_party = null;
}
