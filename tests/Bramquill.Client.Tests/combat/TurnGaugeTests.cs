/*
 * Feeds a TurnGauge fixed times and reads the fill, scale and alpha it leaves on its Image.
 */
using Bramquill.Client.Combat;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Combat;

public sealed class TurnGaugeTests
{
    [Fact]
    public void The_gauge_fills_with_the_clock_flashes_full_on_a_blow_and_then_shows_the_new_wait()
    {
        var image = new Node("Gauge").AddComponent<Image>();
        var gauge = new TurnGauge(image);
        gauge.Begin(2);
        gauge.Advance(1, 0.5f);
        Assert.Equal(0.25f, image.fillAmount, 5);

        // The new wait counts from here: 0.5 of 2 gives 0.25, hidden behind the full flash until
        // the ticks add up to 0.35.
        gauge.DidAction();
        gauge.Advance(0.5f, 1);
        gauge.Tick(0.15f);
        Assert.Equal(1, image.fillAmount);
        Assert.True(image.node.localScale.X > 1);
        Assert.True(image.color.a < 1);

        gauge.Tick(0.2f);
        Assert.False(gauge.m_bShowGaugeAction);
        Assert.Equal(0.25f, image.fillAmount, 5);
        Assert.Equal(1, image.node.localScale.X);
        Assert.Equal(1, image.color.a);

        // A wait of zero must give an empty gauge, not a division by zero.
        gauge.Begin(0);
        gauge.Advance(1, 1);
        Assert.Equal(0, image.fillAmount);
    }
}
