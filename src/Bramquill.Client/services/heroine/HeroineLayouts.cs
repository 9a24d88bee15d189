namespace Bramquill.Client.Services;

/// <summary>Pieces the heroine windows share.</summary>
internal static class HeroineLayouts
{
    /// <summary>A treasure picture of the given size with its component wired to the parts.</summary>
    public static Node Treasure(float size, out BQUIHeroineTreasure treasure)
    {
        var art = BQUIHeroineTreasure.Picture("HeroineTreasure", out var parts, size);
        treasure = art.AddComponent<BQUIHeroineTreasure>();
        (treasure.m_Image_TreasureBase, treasure.m_GO_TreasurePiece, treasure.m_Image_TreasureBg, treasure.m_Image_Treasure) = (parts.Base, parts.Slots, parts.Backgrounds, parts.Pieces);
        return art;
    }

    /// <summary>The three price markers of a gift: gold and diamonds with their amounts, and the video plate.</summary>
    public static (Node Gold, Node Cash, Node Adv, Label GoldText, Label CashText) Prices(float width)
    {
        var gold = Price("art/money/gold", "GO_Gold", "Text_Gold", width, out var goldText);
        var cash = Price("art/money/cash", "GO_Cash", "Text_Cash", width, out var cashText);
        var adv = Theme.Sliced("button_green", "GO_Adv").Size(width, 44);
        adv.Add(Theme.LightText("광고 보고 선물", Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Adv").Fill(4, 2, 4, 6));
        return (gold, cash, adv, goldText, cashText);
    }

    private static Node Price(string icon, string name, string textName, float width, out Label text)
    {
        return Theme.DarkPanel(name).Size(width, 44).Children(
            Theme.Picture(icon, 34, 34, "Image_Money").Anchor(0, 0.5f, 8, 0),
            Theme.LightText(string.Empty, out text, Theme.BodySize, TextAnchor.MiddleCenter, textName).Fill(44, 2, 8, 4));
    }
}
