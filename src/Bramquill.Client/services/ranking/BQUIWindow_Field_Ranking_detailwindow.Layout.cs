/*
 * Lays out a party window as a name label over a four-column grid holding a single card, which
 * makeListPartyCard later copies; the card's name must end in four digits for that.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public abstract partial class BQUIWindow_Field_Ranking_detailwindow
{
    /// <summary>The ranker's name over a grid of small hero cards.</summary>
    public static T Create<T>(Node parent, string title, int cards)
        where T : BQUIWindow_Field_Ranking_detailwindow, new()
    {
        var name = Theme.Text(string.Empty, out var nameText, 26, TextAnchor.MiddleCenter, "Text_Name", bold: true).Size(520, 50).Anchor(0.5f, 1, 0, 0);
        var grid = Build.Grid("Cards", new System.Numerics.Vector2(BQUICard_hero.SmallSize, BQUICard_hero.SmallSize), 4, new System.Numerics.Vector2(14, 30), TextAnchor.UpperCenter).Fill(0, 60, 0, 0).Children(
            BQUICard_hero.SmallLayout(out var card, nameof(OnButtonClick_Hero), "partycard_0000"));
        // Four cards fill one grid row, so 4 gives a height of 340, and 8 needs a second row and
        // gives 480.
        var height = cards > 4 ? 480 : 340;
        var root = Theme.Window(title, Build.Node("Body", name, grid), 680, height, name: typeof(T).Name);
        var window = Create<T>(parent, root);
        window.m_Text_Name = nameText;
        window.m_partycard_0000 = card;
        return window;
    }
}
