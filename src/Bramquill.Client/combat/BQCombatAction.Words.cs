using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Combat;

public sealed partial class BQCombatAction
{
    /// <summary>
    /// The floating words that playing an action shows, in the colours they show in: a miss's word, a state's
    /// name, the stun and the shield. A fight prepares them before it starts.
    /// </summary>
    public IEnumerable<(string Text, Color Color)> WordsOf(c_combat_action action)
    {
        var missColor = (action.action, action.sub_type) switch
        {
            ("attack", _) => m_Color_attack,
            ("skill", "attack" or "counter") => m_Color_skill,
            ("skill", "buff" or "debuff" or "abnormality") or ("abnormality", "attack") => m_Color_abnormality,
            _ => (Color?)null,
        };
        if (missColor is { } c && BQEffectManager.ResultWord(action.result) is { } word)
        {
            yield return (word, c);
        }

        switch (action.action, action.sub_type)
        {
            case ("abnormality", "stunned"):
                yield return ("스턴", m_Color_stunned);
                break;
            case ("skill", "shield"):
                yield return ("보호막", m_Color_shield);
                break;
            case ("skill", "abnormality") when action.result == "hit":
                var list = SubValueOf(action).ListType;
                yield return (AbnormalityName(list.Count > 0 ? list[0].Type : string.Empty), m_Color_abnormality);
                break;
        }
    }
}
