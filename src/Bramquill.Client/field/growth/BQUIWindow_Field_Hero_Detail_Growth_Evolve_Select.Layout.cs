using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_Evolve_Select
{
    /// <summary>A grid of small hero cards, each with its soul stones under it and a mark on the ones already in the price.</summary>
    public static Node Layout(BQUIWindow_Field_Hero_Detail_Growth_Evolve evolve, out BQUIWindow_Field_Hero_Detail_Growth_Evolve_Select select)
    {
        // Each card's soul stones sit in the gap under it.
        var view = BQUIWindow_Field_Hero.CardGrid(out var content, 4, BQUICard_hero.SmallSize, BQUICard_hero.SmallSize, "ScrollView_Select", rowGap: 50);
        var card = BQUICard_hero.SmallLayout(out var heroCard, nameof(OnButtonClick_hero), "Card_Select_0000");
        var count = Theme.Text(string.Empty, out var countLabel, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Piece").Size(BQUICard_hero.SmallSize, 34).Anchor(0.5f, 0, 0, -36);
        var mark = Theme.Picture("art/reward/statopen", 56, 56, "Image_Selected").At(0, 0);
        card.Add(count, mark.Hidden());
        var component = heroCard;
        component.m_Array_UserData[0] = countLabel;
        component.m_Array_UserData[1] = mark;
        content.Add(card);

        var sheet = GrowthLayouts.Sheet("Growth_Evolve_Select", "진화 재료 선택", view, nameof(OnButtonClick_Close));
        select = sheet.AddComponent<BQUIWindow_Field_Hero_Detail_Growth_Evolve_Select>();
        select.m_Evolve = evolve;
        select.m_card_0000 = component;
        ButtonFactory.Bind(sheet, sheet);
        return sheet;
    }
}
