/*
 * Lists the owned heroes of one grade as cards and passes the chosen one back to the evolve panel.
 * ShowEvolveSelect stores the grade and the price, then showContents filters, sorts and draws.
 * Cards are pooled: they are cloned from the first one as needed, reused on later openings and
 * hidden when spare.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>The owned heroes of one grade with their soul stones, to choose an evolve ingredient from.</summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_Evolve_Select : Component
{
    public BQUIWindow_Field_Hero_Detail_Growth_Evolve m_Evolve = null!;
    public BQUICard_hero m_card_0000 = null!;
    public bool m_bShow;
    public int m_nGrade;
    public int m_nNeedPiece;
    /// <summary>
    /// The card pool, which grows but does not shrink; its first entry is the template card itself.
    /// </summary>
    public readonly List<BQUICard_hero> m_listCard = [];
    /// <summary>
    /// Positions in the player's hero list, sorted in place of the list so that its own order stays
    /// untouched.
    /// </summary>
    public readonly List<int> m_listSortIdices = [];

    public void ShowEvolveSelect(int nGrade, int nNeedPiece)
    {
        node.SetActive(true);
        m_bShow = true;
        m_nGrade = nGrade;
        m_nNeedPiece = nNeedPiece;
        showContents();
    }

    public void HideEvolveSelect()
    {
        node.SetActive(false);
        m_bShow = false;
    }

    public void OnButtonClick_Close(Node sender) => HideEvolveSelect();

    public void OnButtonClick_hero(Node sender)
    {
        // The clicked node is matched to its card, whose HeroData gives the pick; a card without a
        // hero does nothing.
        var card = m_listCard.Find(c => c.node == sender);
        if (card?.HeroData is { } hero)
        {
            // The evolve panel stores the pick and redraws before this list closes.
            m_Evolve.OnSelectedIngredient(hero.hero_id);
            HideEvolveSelect();
        }
    }

    /// <summary>Grade, then evolve, then enhance, all descending; a lower hero id first.</summary>
    public static int SortCompare_hero(BQServerDataType_PlayerData.c_hero a, BQServerDataType_PlayerData.c_hero b)
    {
        // The operands are swapped to sort descending; a hero without a model counts as grade 0.
        var byGrade = (b.GetHeroModel()?.grade ?? 0).CompareTo(a.GetHeroModel()?.grade ?? 0);
        if (byGrade != 0)
        {
            return byGrade;
        }

        // Ids are compared last and ascending, which gives heroes that are otherwise equal a fixed
        // order.
        return b.evolve != a.evolve ? b.evolve.CompareTo(a.evolve)
            : b.enhance != a.enhance ? b.enhance.CompareTo(a.enhance)
            : a.hero_id.CompareTo(b.hero_id);
    }

    private void showContents()
    {
        var heroes = BQGameData.Instance.PlayerData.ListHero;
        m_listSortIdices.Clear();
        for (var i = 0; i < heroes.Count; i++)
        {
            if (heroes[i].GetHeroModel()?.grade == m_nGrade)
            {
                m_listSortIdices.Add(i);
            }
        }

        m_listSortIdices.Sort((a, b) => SortCompare_hero(heroes[a], heroes[b]));
        if (m_listCard.Count == 0)
        {
            m_card_0000.node.SetActive(false);
            m_listCard.Add(m_card_0000);
        }

        while (m_listCard.Count < m_listSortIdices.Count)
        {
            var clone = Objects.Instantiate(m_card_0000.node, m_card_0000.node.Parent);
            // The last four characters of the template's name are replaced by the card's number:
            // "Card_Select_0000" gives "Card_Select_0001" for the first clone.
            clone.name = m_card_0000.node.name[..^4] + m_listCard.Count.ToString("0000", CultureInfo.InvariantCulture);
            clone.SetActive(false);
            m_listCard.Add(clone.GetComponent<BQUICard_hero>()!);
        }

        for (var i = 0; i < m_listCard.Count; i++)
        {
            var card = m_listCard[i];
            // Cards left over from a longer list are hidden, not destroyed.
            if (i >= m_listSortIdices.Count)
            {
                card.node.SetActive(false);
                continue;
            }

            var hero = heroes[m_listSortIdices[i]];
            card.SetCard_Hero(hero);
            card.node.SetActive(true);
            // The casts rely on Layout having put the count label at index 0 and the mark node at
            // index 1.
            var count = (Label)card.m_Array_UserData[0]!;
            var mark = (Node)card.m_Array_UserData[1]!;
            count.text = SkillTexts.Format(hero.piece < m_nNeedPiece ? "<color=#ff3030ff>{0} / {1}</color>" : "{0} / {1}", hero.piece, m_nNeedPiece);
            var selected = m_Evolve.IsSelectedHero(hero.hero_id);
            mark.SetActive(selected);
            // Heroes already fixed in the price cannot be picked, nor can those with fewer soul
            // stones than needed.
            card.SetButtonEnable(!selected && hero.piece >= m_nNeedPiece);
        }
    }
}
