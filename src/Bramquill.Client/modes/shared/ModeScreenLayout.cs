using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Modes;

/// <summary>What the arena and war screens lay out alike: a side's card row and strip, and the fight parts of the combat layer.</summary>
public static class ModeScreenLayout
{
    public const string SkipText = "건너뛰기";
    public const float CardSpacing = 168;

    /// <summary>
    /// A side: the four-card row with the template card placed (the party clones the rest), and the dark strip
    /// beyond it that carries the side's standing. The player's side (1) has its cards above its strip.
    /// </summary>
    public static Node Side<TParty, TCard>(int side, float height, float cardsY, Vector2 stripSize, float stripY, out TParty party, out TCard template, out Node strip)
        where TParty : Component, new()
        where TCard : BQUIParty_Character, new()
    {
        var root = new Node("Party_" + side.ToString(CultureInfo.InvariantCulture)).Size(720, height);
        party = root.AddComponent<TParty>();
        var cards = Build.Row(new Flow(CardSpacing - BQUIParty_Character.Width, TextAnchor.MiddleCenter, KeepWidths: true)).Named("Cards").Size(720, BQUIParty_Character.Height).At(0, side == 1 ? cardsY : -cardsY);
        template = BQUIParty_Character.Layout<TCard>(side, "Character_0000");
        cards.Add(template.node);
        strip = Theme.DarkPanel().Named("Strip").Size(stripSize.X, stripSize.Y).At(0, side == 1 ? -stripY : stripY);
        root.Add(cards, strip);
        return root;
    }

    /// <summary>The touch blocker, the fight mark and the skip button of a combat layer, added hidden to its root.</summary>
    public static (Node Block, CanvasGroup Fight, Node Skip) FightParts(Node root, string skipHandler, Func<Node, Node> placeSkip, out SkipWait wait, float skipWidth = 200)
    {
        var block = new Node("GO_BlockTouch").Fill();
        block.AddComponent<Image>().color = Color.clear;
        var mark = Theme.Picture("art/ui/fight_mark", 300, 200, "Image_Fight").At(0, 0);
        var group = mark.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        var skip = placeSkip(Theme.Button(SkipText, skipHandler, ButtonKind.Grey, skipWidth, 70, "Button_Skip"));
        ButtonFactory.Bind(skip, root);
        var waiting = placeSkip(DungeonCombatLayout.SkipWaitButton(out wait, skipWidth));
        root.Add(mark.Hidden(), block.Hidden(), skip.Hidden(), waiting.Hidden());
        return (block, group, skip);
    }
}
