using System.Numerics;
using Bramquill.Client.Tutorial;
using Bramquill.Engine;
using Kind = Bramquill.Client.Tutorial.CaptionPlacement.Kind;
using Need = Bramquill.Client.Tutorial.CaptionPlacement.Need;

namespace Bramquill.Client.Tests.Tutorial;

public sealed class CaptionPlacementTests
{
    private static readonly Vector2 Wide = new(660, 80);
    private static readonly Vector2 Narrow = new(300, 80);

    /// <summary>A band of buttons across the canvas between two heights.</summary>
    private static Need Band(float from, float to, Kind kind = Kind.Button) => new(new Rect(0, from, Canvas.Width, to - from), kind);

    private static Rect At(Vector2 corner, Vector2 size) => new(corner.X, corner.Y, size.X, size.Y);

    /// <summary>How much of <paramref name="text"/> lies under <paramref name="caption"/>, from 0 to 1.</summary>
    private static float Cut(Rect caption, Rect text)
    {
        var w = MathF.Max(0, MathF.Min(caption.xMax, text.xMax) - MathF.Max(caption.xMin, text.xMin));
        var h = MathF.Max(0, MathF.Min(caption.yMax, text.yMax) - MathF.Max(caption.yMin, text.yMin));
        return MathF.Round(w * h / (text.width * text.height), 3);
    }

    private static readonly Dictionary<string, (Vector2 Size, Need[] Needs)> Places = new()
    {
        // A target high up, a heading above it and a row of buttons under it: the caption finds the gap left.
        ["the gap between a framed button and a row"] = (Wide, [new(new Rect(300, 1000, 120, 76), Kind.Target), Band(1100, 1200, Kind.Heading), Band(700, 960), Band(0, 600, Kind.Text)]),
        // Buttons everywhere but a gap on the right: a narrow caption goes there.
        ["a gap to one side"] = (Narrow, [new(new Rect(0, 0, 400, 1280), Kind.Button), new(new Rect(400, 0, 320, 500), Kind.Button), new(new Rect(400, 600, 320, 680), Kind.Button)]),
    };

    [Theory]
    [InlineData("the gap between a framed button and a row")]
    [InlineData("a gap to one side")]
    public void The_caption_finds_a_place_that_covers_nothing_needed(string place)
    {
        var (size, needs) = Places[place];
        var corner = CaptionPlacement.Choose(size, needs, null, 900);
        var rect = At(corner, size);
        Assert.True(CaptionPlacement.Cost(rect, needs) == 0, $"{place}: the caption at {rect} covers something");
        Assert.InRange(rect.xMin, 0, Canvas.Width - size.X);
        Assert.InRange(rect.yMin, 0, Canvas.Height - size.Y);
    }

    [Fact]
    public void Of_two_clear_places_the_caption_takes_the_one_by_the_framed_target_and_then_stays_while_it_is_clear()
    {
        // Clear above 1100 and below 300; the target is at the bottom.
        Need[] needs = [Band(300, 1100), new(new Rect(300, 20, 120, 76), Kind.Target)];
        var first = CaptionPlacement.Choose(Wide, needs, null, 1000);
        Assert.InRange(first.Y, 96, 300 - Wide.Y);

        // A caption already standing clear up high is not moved down to it.
        var high = new Vector2((Canvas.Width - Wide.X) / 2, 1150);
        Assert.Equal(high, CaptionPlacement.Choose(Wide, needs, high, 1000));

        // Once something comes over where it stands, it moves.
        Need[] later = [.. needs, Band(1100, 1280)];
        Assert.NotEqual(high, CaptionPlacement.Choose(Wide, later, high, 1000));
    }

    [Fact]
    public void With_no_place_clear_the_caption_covers_text_rather_than_a_button_and_a_button_rather_than_the_target()
    {
        // Lines of text the caption can lie over whole, under a band of buttons.
        var lines = Enumerable.Range(0, 9).Select(i => new Need(new Rect(60, 20 + (i * 40), 600, 30), Kind.Text));
        Need[] needs = [.. lines, Band(400, 800), Band(800, 1280, Kind.Target)];
        var rect = At(CaptionPlacement.Choose(Wide, needs, null, 1000), Wide);
        Assert.True(rect.yMax <= 400 + 0.01f, $"the caption at {rect} covers more than text");
        Assert.All(needs.Where(n => n.Kind == Kind.Text), n => Assert.True(Cut(rect, n.Rect) is 0 or 1, $"the caption at {rect} cuts the text at {n.Rect}"));

        Need[] noText = [Band(0, 800), Band(800, 1280, Kind.Target)];
        rect = At(CaptionPlacement.Choose(Wide, noText, null, 1000), Wide);
        Assert.True(rect.yMax <= 800 - CaptionPlacement.TargetRoom + 0.01f, $"the caption at {rect} reaches the target");
    }
}
