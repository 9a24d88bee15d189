/*
 * Builds the selection window's node tree and hands its scroll view and single card to the fields
 * that the list-filling half of the class works with.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Mail_selecthero
{
    /// <summary>The heroes of the mail's grade in a grid of cards.</summary>
    public static BQUIWindow_Field_Mail_selecthero Create(Node parent)
    {
        var grid = BQUIWindow_Field_Hero.CardGrid(out var cards, out var scroll, 3, BQUICard_hero.LargeWidth, BQUICard_hero.LargeHeight, "ScrollView_SelectHero").Fill();
        // The name must end in four digits, because getNewCard cuts those off to number its
        // clones.
        var card = BQUICard_hero.LargeLayout(out var hero, nameof(OnButtonClick_Hero), "HeroCard_0000");
        cards.Add(card.Hidden());
        var root = Theme.Window(AskTitle, Build.Node("Body", grid), 640, 900, name: nameof(BQUIWindow_Field_Mail_selecthero));
        var window = Create<BQUIWindow_Field_Mail_selecthero>(parent, root);
        window.m_ScrollRect = scroll;
        window.m_HeroCard_0000 = hero;
        return window;
    }
}
