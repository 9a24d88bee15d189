using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero
{
    /// <summary>The seven parties in score order; slot k of row r scores the row's base minus k.</summary>
    private static readonly (string Type, int Base)[] PartyScores =
    [
        ("main", 9099), ("pvp", 8099), ("labyrinth1", 7099), ("labyrinth2", 7095),
        ("war1", 6099), ("war2", 6095), ("war3", 6091),
    ];

    /// <summary>Refills the list: with a new sort the filter and order are rebuilt, else only the cards redraw.</summary>
    public void sortHeroes_process(bool bDoSort)
    {
        var heroes = Data.PlayerData.ListHero;
        if (bDoSort)
        {
            var job = m_category_hero.GetCurrentCategoryTypeName();
            m_listSortIdices.Clear();
            for (var i = 0; i < heroes.Count; i++)
            {
                if (heroes[i].enhance >= 1 && heroes[i].GetHeroModel() is { } model && (job == "all" || model.job == job))
                {
                    m_listSortIdices.Add(i);
                }
            }

            m_listSortIdices.Sort(IsPartyMode() ? SortCompare_hero_partyLast : SortCompare_hero_partyFirst);
        }

        var pending = IsPartyMode() ? CurrentPending() : null;
        var showWar = BQUIField.CheckShowWarParty();
        for (var i = 0; i < m_listCard.Count; i++)
        {
            var card = m_listCard[i];
            card.node.localScale = System.Numerics.Vector3.One;
            if (i >= m_listSortIdices.Count)
            {
                card.node.SetActive(false);
                continue;
            }

            var hero = heroes[m_listSortIdices[i]];
            card.SetCard_Hero(hero);
            card.node.SetActive(true);
            var id = hero.hero_id;
            var marks = pending == null
                ? [InDeploy(id, "main"), InDeploy(id, "pvp"), InDeploy(id, "labyrinth1", "labyrinth2"), showWar && InDeploy(id, "war1", "war2", "war3")]
                : new[] { false, false, false, false };
            SetMarks(card, marks);
            // A hero already in the party being edited cannot be added twice: its card greys and takes no taps.
            var member = pending != null && Array.IndexOf(pending, id) >= 0;
            card.SetColorful(!member);
            if (member)
            {
                card.SetButtonEnable(false);
            }
        }

        m_GO_Nothing.SetActive(m_listSortIdices.Count == 0);
    }

    /// <summary>The plain order: grade, evolve and enhance higher first, then the lower id.</summary>
    public int SortCompare_hero(int idA, int idB) => PlainOrder(Data.PlayerData.ListHero[idA], Data.PlayerData.ListHero[idB]);

    /// <summary>Outside the party modes the stored parties lead: dungeon, arena, labyrinth, war, each in slot order.</summary>
    public int SortCompare_hero_partyFirst(int idA, int idB)
    {
        var a = Data.PlayerData.ListHero[idA];
        var b = Data.PlayerData.ListHero[idB];
        var showWar = BQUIField.CheckShowWarParty();
        var byScore = StoredScore(b.hero_id, showWar).CompareTo(StoredScore(a.hero_id, showWar));
        return byScore != 0 ? byScore : PlainOrder(a, b);
    }

    /// <summary>In the party modes the candidates come first and the tab's own members sink to the end in slot order.</summary>
    public int SortCompare_hero_partyLast(int idA, int idB)
    {
        var a = Data.PlayerData.ListHero[idA];
        var b = Data.PlayerData.ListHero[idB];
        var pending = CurrentPending();
        var baseScore = PendingBase(m_category_party.GetCurrentCategoryTypeName());
        var sa = PendingScore(pending, baseScore, a.hero_id);
        var sb = PendingScore(pending, baseScore, b.hero_id);
        if ((sa == 0) != (sb == 0))
        {
            return sa == 0 ? -1 : 1;
        }

        return sa != sb ? sb.CompareTo(sa) : PlainOrder(a, b);
    }

    /// <summary>The score of a hero by the stored parties: the first party row that holds it.</summary>
    public static int StoredScore(int hero_id, bool bWithWar)
    {
        foreach (var (type, start) in PartyScores)
        {
            if (!bWithWar && type.StartsWith("war", StringComparison.Ordinal))
            {
                continue;
            }

            if (Data.PlayerData.FindDeploy(type) is not { } deploy)
            {
                continue;
            }

            var slot = Array.IndexOf([deploy.slot1, deploy.slot2, deploy.slot3, deploy.slot4], hero_id);
            if (slot >= 0)
            {
                return start - slot;
            }
        }

        return 0;
    }

    private static int PendingBase(string tab) => tab switch
    {
        "main" => 9099,
        "pvp" => 8099,
        "labyrinth" => 7099,
        _ => 6099,
    };

    private static int PendingScore(int[] pending, int baseScore, int hero_id)
    {
        var at = Array.IndexOf(pending, hero_id);
        return at < 0 ? 0 : baseScore - at;
    }

    private static int PlainOrder(OwnedHero a, OwnedHero b)
    {
        var ma = a.GetHeroModel();
        var mb = b.GetHeroModel();
        var c = (mb?.grade ?? 0).CompareTo(ma?.grade ?? 0);
        if (c == 0)
        {
            c = b.evolve.CompareTo(a.evolve);
        }

        if (c == 0)
        {
            c = b.enhance.CompareTo(a.enhance);
        }

        return c != 0 ? c : a.hero_id.CompareTo(b.hero_id);
    }

    private static bool InDeploy(int hero_id, params string[] types) =>
        types.Any(t => Data.PlayerData.FindDeploy(t) is { } d && hero_id != 0 && (d.slot1 == hero_id || d.slot2 == hero_id || d.slot3 == hero_id || d.slot4 == hero_id));

    private static void SetMarks(BQUICard_hero card, bool[] marks)
    {
        Engine.Image?[] images = [card.m_Image_Partied, card.m_Image_Partied2, card.m_Image_Partied3, card.m_Image_Partied4];
        for (var k = 0; k < images.Length; k++)
        {
            images[k]?.node.SetActive(marks[k]);
        }
    }
}
