namespace Bramquill.Client.Modes;

/// <summary>What the arena's and the war's sides do alike with their four cards.</summary>
public static class ModePartyCards
{
    public const int CardCount = 4;

    /// <summary>The template card and three clones beside it, named on from the template's digits.</summary>
    public static void Make<T>(T template, List<T> cards)
        where T : BQUIParty_Character
    {
        cards.Clear();
        cards.Add(template);
        var stem = template.node.name[..^4];
        for (var i = 1; i < CardCount; i++)
        {
            var clone = Objects.Instantiate(template.node, template.node.Parent);
            clone.name = stem + BQUIParty_Character.Digits(i);
            cards.Add(clone.GetComponent<T>()!);
        }
    }

    public static void End(IEnumerable<BQUIParty_Character> cards)
    {
        foreach (var card in cards)
        {
            card.EndDungeon();
        }
    }

    /// <summary>The side's HP left as a share of its whole, for the side's total gauge.</summary>
    public static float HpShare(IEnumerable<BQUIParty_Character> cards)
    {
        float hp = 0, max = 0;
        foreach (var card in cards)
        {
            hp += card.CurrentHP;
            max += card.MaxHP;
        }

        return max > 0 ? hp / max : 0;
    }
}
