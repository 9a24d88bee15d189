/*
 * Shows a ranker's party as hero cards, with a subclass for each board that has parties. The
 * subclass's ShowWindow_ method stores the row and opens the window; onStartWindow then makes the
 * cards if needed, writes the name and calls showParties, which sends each party's four slots
 * through showParty to showCard. The row's party is read at that moment, so it must be loaded
 * before the window opens.
 */
using System.Globalization;
using Bramquill.Engine;
using Deploy = Bramquill.Client.Records.BQServerDataType_PlayerData.c_deploy;

namespace Bramquill.Client.Services;

/// <summary>A ranker's party in cards: the template card and its copies, made on the first start.</summary>
public abstract partial class BQUIWindow_Field_Ranking_detailwindow : BQUIwindow
{
    public Label m_Text_Name = null!;
    public BQUICard_hero m_partycard_0000 = null!;
    public List<BQUICard_hero> m_listPartyCard = [];

    /// <summary>
    /// Must cover every card index showParties uses: two parties of four reach index 7, so the
    /// labyrinth window needs 8.
    /// </summary>
    protected abstract int CardCount { get; }

    protected abstract IBQRankingPartyRow? Row { get; }

    /// <summary>The template first, then copies named by their index.</summary>
    public void makeListPartyCard()
    {
        m_listPartyCard.Clear();
        m_listPartyCard.Add(m_partycard_0000);
        var template = m_partycard_0000.node;
        for (var i = 1; i < CardCount; i++)
        {
            var clone = Objects.Instantiate(template, template.Parent!);
            // Cuts the last four characters and adds the index, so "partycard_0000" gives
            // "partycard_0003" for index 3.
            clone.name = template.name[..^4] + i.ToString("0000", CultureInfo.InvariantCulture);
            m_listPartyCard.Add(clone.GetComponent<BQUICard_hero>()!);
        }
    }

    /// <summary>The party hero with that id, or an empty card when the detail lacks it.</summary>
    public void showCard(int nSlotIdx, int nHeroID)
    {
        var card = m_listPartyCard[nSlotIdx];
        // A slot of 0 is never looked up; it gets the empty card, as does any slot when there is
        // no row.
        if (nHeroID > 0 && Row?.Detail_ListHero.Find(h => h.hero_id == nHeroID) is { } hero)
        {
            card.SetCard_Hero(hero);
            // Done after the card is filled, so the mark ends up off whatever filling did to it.
            card.m_Image_New?.node.SetActive(false);
        }
        else
        {
            card.SetCard_Hero_empty();
        }
    }

    protected void showParty(int nFirstCard, Deploy deploy)
    {
        int[] slots = [deploy.slot1, deploy.slot2, deploy.slot3, deploy.slot4];
        for (var i = 0; i < slots.Length; i++)
        {
            showCard(nFirstCard + i, slots[i]);
        }
    }

    protected abstract void showParties();

    protected override void onStartWindow()
    {
        // The cards are kept between openings. Making them again would clear the list but leave
        // the earlier copies in the grid.
        if (m_listPartyCard.Count == 0)
        {
            makeListPartyCard();
        }

        if (Row is not { } row)
        {
            HideWindow();
            return;
        }

        m_Text_Name.text = row.RankerName;
        showParties();
    }

    /// <summary>Cards show the ranker's heroes only; a tap on one does nothing.</summary>
    public void OnButtonClick_Hero(Node sender)
    {
    }
}

/// <summary>The main party behind a hero-collection row.</summary>
public sealed class BQUIWindow_Field_Ranking_hero_detailwindow : BQUIWindow_Field_Ranking_detailwindow
{
    public BQUIWindow_Field_Ranking_hero? m_window_ranking_hero;

    protected override int CardCount => 4;

    protected override IBQRankingPartyRow? Row => m_window_ranking_hero;

    public void ShowWindow_HeroDetail(BQUIWindow_Field_Ranking_hero? row)
    {
        // Stored even when null, which drops the previous ranker, but only a real row opens the
        // window.
        m_window_ranking_hero = row;
        if (row != null)
        {
            ShowWindow();
        }
    }

    /// <summary>
    /// The row cannot be null here, because onStartWindow returns before this call when Row is
    /// null.
    /// </summary>
    protected override void showParties() => showParty(0, m_window_ranking_hero!.Detail_Deploy);
}

/// <summary>Both labyrinth parties behind a labyrinth row, four cards each.</summary>
public sealed class BQUIWindow_Field_Ranking_labyrinth_detailwindow : BQUIWindow_Field_Ranking_detailwindow
{
    public BQUIWindow_Field_Ranking_labyrinth? m_window_ranking_labyrinth;

    protected override int CardCount => 8;

    protected override IBQRankingPartyRow? Row => m_window_ranking_labyrinth;

    public void ShowWindow_LabyrinthDetail(BQUIWindow_Field_Ranking_labyrinth? row)
    {
        m_window_ranking_labyrinth = row;
        if (row != null)
        {
            ShowWindow();
        }
    }

    protected override void showParties()
    {
        showParty(0, m_window_ranking_labyrinth!.Detail_Deploy1);
        // The second party starts at card 4 and fills cards 4 to 7.
        showParty(4, m_window_ranking_labyrinth.Detail_Deploy2);
    }
}
