/*
 * Builds the party's cards and binds them to heroes. InitializeParty must run before the other
 * methods, which walk or index the list it fills. StartParty then looks up a hero for each card
 * through HeroOfCard, and a slot with no hero gives its card null.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>The four party cards in slot order; card 1 is the scene's own and the template of the rest.</summary>
public sealed class BQUIDungeon_Party : Component
{
    public BQUIDungeon_Party_Character m_character_0000 = null!;
    public List<BQUIDungeon_Party_Character> m_listCharacter = [];

    public IReadOnlyList<BQUIDungeon_Party_Character> ListCharacter => m_listCharacter;

    public void InitializeParty()
    {
        // Keeps a second call from adding the cards again.
        if (m_listCharacter.Count > 0)
        {
            return;
        }

        m_listCharacter.Add(m_character_0000);
        var template = m_character_0000.node;
        for (var i = 1; i < 4; i++)
        {
            var copy = Objects.Instantiate(template, template.Parent);
            // Swaps the last four characters for the card's index, so the template's name needs at
            // least four: the copy for i = 2 ends in 0002.
            copy.name = template.name[..^4] + i.ToString("0000", CultureInfo.InvariantCulture);
            m_listCharacter.Add(copy.GetComponent<BQUIDungeon_Party_Character>()!);
        }
    }

    public void StartParty()
    {
        for (var i = 0; i < m_listCharacter.Count; i++)
        {
            m_listCharacter[i].SetRunHero(HeroOfCard(i));
        }
    }

    public void LabyrinthChangePartyMember(int idx) => m_listCharacter[idx].SetRunHero(HeroOfCard(idx));

    public void EndParty()
    {
        foreach (var card in m_listCharacter)
        {
            card.m_BuffManager.EndDungeon();
        }
    }

    public void ShowHPGauge_fromRunHeroData()
    {
        foreach (var card in m_listCharacter)
        {
            card.ShowHPGauge_fromRunHeroData();
        }
    }

    private static c_run_hero? HeroOfCard(int i)
    {
        var data = BQGameData.Instance;
        if (BQUIDungeon.Instance?.IsLabyrinth() != true)
        {
            return data.DungeonData.FindRunHeroBySlot(i + 1);
        }

        var party = data.LabyrinthData.Labyrinth.curr_party;
        // Labyrinth parties below 2 use slots 1 to 4, the others 5 to 8: card index 3 is slot 4 or
        // slot 8.
        return data.LabyrinthData.FindLabyrinthHeroBySlot(party, party < 2 ? i + 1 : i + 5);
    }
}
