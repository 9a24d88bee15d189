/*
 * Builds hero cards on the widget stage and offers them as one tour stop. The stop holds only
 * delegates, so nothing starts until the tour runs it: HeadlessGame.Start then boots WidgetStage
 * with HeroCards, which receives the content node and fills it through Grid and Card. HeroCards
 * reads and changes the player data shared through BQGameData.Instance, so that must exist before
 * it runs.
 */
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>The shared widgets and the common popups, each on the widget stage with the sample player.</summary>
[TourArea]
public static class WidgetsTour
{
    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop("BQUICard_hero", HeroCards);
    }

    private static TourStop Stop(string name, Action<Node> build) =>
        new(name, () => HeadlessGame.Start(() => WidgetStage.Boot(build)), _ => { });

    /// <summary>Owned heroes of every evolve degree, a run copy, a model, ingredients and an empty place.</summary>
    private static void HeroCards(Node content)
    {
        var heroes = BQGameData.Instance.PlayerData.ListHero;
        // Added before any card is set, so the list already holds hero 40 when the cards below are
        // filled.
        BQGameData.Instance.ClientConfig.GetPlayerData().m_List_newHeroes.Add(40);
        var grid = Grid(content, 3, BQUICard_hero.LargeWidth, BQUICard_hero.LargeHeight, 0, 250);
        foreach (var hero in heroes)
        {
            Card(grid, large: true).SetCard_Hero(hero);
        }

        var smalls = Grid(content, 5, BQUICard_hero.SmallSize, BQUICard_hero.SmallSize, 0, -380);
        // Index 2 needs a sample player with at least three heroes.
        Card(smalls, large: false).SetCard_Hero(heroes[2]);
        Card(smalls, large: false).SetCard_Hero_id(44);
        Card(smalls, large: false).SetCard_EvolveIngredient_Hero_id(1, 3);
        Card(smalls, large: false).SetCard_EvolveIngredient_Hero_id(20, 4);
        Card(smalls, large: false).SetCard_Hero_empty();
        var party = Card(grid, large: true);
        party.SetCard_Hero(heroes[0]);
        party.m_Image_Partied!.node.SetActive(true);
    }

    private static BQUICard_hero Card(Node parent, bool large)
    {
        var card = large ? BQUICard_hero.LargeLayout() : BQUICard_hero.SmallLayout();
        parent.Add(card);
        return card.GetComponent<BQUICard_hero>()!;
    }

    private static Node Grid(Node parent, int columns, float width, float height, float x, float y)
    {
        var grid = new Node("Grid");
        var g = grid.AddComponent<GridLayoutGroup>();
        g.cellSize = new System.Numerics.Vector2(width, height);
        g.gridSpacing = new System.Numerics.Vector2(16, 16);
        g.constraint = GridConstraint.FixedColumnCount;
        g.constraintCount = columns;
        g.childAlignment = TextAnchor.MiddleCenter;
        // Room for two rows, with one gap counted per cell: 5 columns of width w give 5 * (w +
        // 16).
        grid.Size(columns * (width + 16), 2 * (height + 16)).At(x, y);
        parent.Add(grid);
        return grid;
    }
}
