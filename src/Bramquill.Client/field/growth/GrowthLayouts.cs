using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>Pieces the growth and equipment panels share: a covering panel with its title, a stat line, a caption.</summary>
public static class GrowthLayouts
{
    /// <summary>A parchment sheet over the whole detail, its title plate on top and a close button when it has a handler.</summary>
    public static Node Sheet(string name, string title, Node body, string? closeHandler)
    {
        var sheet = Theme.Panel().Named(name).Fill();
        var plate = Theme.Sliced("window_title", "TitlePlate").Size(380, 70).Anchor(0.5f, 1, 0, -6);
        plate.Add(Theme.Title(title).Fill(20, 6, 20, 10));
        sheet.Add(plate, body.Fill(18, 86, 18, 18));
        if (closeHandler != null)
        {
            sheet.Add(Theme.CloseButton(closeHandler).Anchor(1, 1, -8, -4));
        }

        return sheet;
    }

    /// <summary>A dimmed layer with a dark card in the middle, for the results.</summary>
    public static Node Popup(string name, float width, float height, params Node[] content)
    {
        var root = new Node(name).Fill();
        root.Add(Theme.Dim());
        var card = Theme.DarkPanel(content).Named("Card").Size(width, height).At(0, 0);
        root.Add(card);
        return root;
    }

    /// <summary>An icon and a text in a row, the text taking the rest.</summary>
    public static Node IconText(string icon, string textName, out Label text, float height = 44, bool light = false, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var t = (light ? Theme.LightText(string.Empty, out text, Theme.BodySize, TextAnchor.MiddleLeft, textName) : Theme.Text(string.Empty, out text, Theme.BodySize, TextAnchor.MiddleLeft, textName)).Flexible().Height(height);
        return Build.Row(new Flow(8, align), Theme.Picture(icon, height - 4, height - 4, "Icon"), t).Named("Row_" + textName).Height(height);
    }

    /// <summary>A card that only shows: taps on it go nowhere.</summary>
    public static Node ShowOnly(Node card)
    {
        if (card.GetComponent<TBXButton>() is { } button)
        {
            button.m_ClickEventFunction = string.Empty;
        }

        card.GetComponent<Image>()!.raycastTarget = false;
        return card;
    }
}
