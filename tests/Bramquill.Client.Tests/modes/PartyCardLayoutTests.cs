/*
 * Builds a war party card from its layout alone and checks by arithmetic that the buff icons stay
 * inside the card and clear of its gauges.
 */
using Bramquill.Client.Modes;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Modes;

public sealed class PartyCardLayoutTests
{
    /// <summary>The bottom and top of a child of the card's moving part, in card units from its foot.</summary>
    private static (float Bottom, float Top) Span(Node n)
    {
        // Takes the anchor's share of the card height, adds the offset and subtracts the part of
        // the node below its pivot. Only anchorMin is read and sizeDelta.Y is taken as the full
        // height, which suits nodes whose vertical anchors coincide.
        var bottom = (n.anchorMin.Y * BQUIParty_Character.Height) + n.anchoredPosition.Y - (n.pivot.Y * n.sizeDelta.Y);
        return (bottom, bottom + n.sizeDelta.Y);
    }

    [Fact]
    public void The_buff_icons_of_an_arena_or_war_card_keep_off_its_gauges_and_inside_it()
    {
        var card = BQUIParty_Character.Layout<BQUIWar_Party_Character>(1, "Card");
        var row = Span(card.m_RT_Move.FindDeep("BuffRow")!);
        Assert.True(row.Bottom >= 0 && row.Top <= BQUIParty_Character.Height, $"the icons ({row}) leave the card");
        foreach (var name in new[] { "Gauge_HP", "Text_hp", "GO_delayGauge" })
        {
            var other = Span(card.m_RT_Move.FindDeep(name)!);
            Assert.True(row.Bottom >= other.Top || row.Top <= other.Bottom, $"the icons ({row}) lie over {name} ({other})");
        }
    }
}
