/*
 * Checks where TextLayout breaks lines and that a label's best fit shrinks wrapped text into its
 * box. The theory measures a sample text with Width and uses the result as the line limit, so the
 * cases do not depend on the letter widths of a font. The fact lays the text out at full size
 * first, to choose a box that it cannot fit.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Graphics;

/// <summary>Lines break at blanks, as a Korean reader expects; a word splits only when it alone is too wide.</summary>
public sealed class LineBreakingTests
{
    private const float Size = 24;

    // Each case: the text, what must just fit on a line, and the lines expected ('|' between them).
    public static TheoryData<string, string, string> Cases => new()
    {
        { "보상을 받으시겠습니까?", "보상을 받으시겠습니", "보상을|받으시겠습니까?" },
        { "HP를 회복합니다", "HP를 회복합니", "HP를|회복합니다" },
        { "첫 번째 탐험 안내", "첫 번째 탐", "첫 번째|탐험 안내" },
        { "가나 다라", "가나", "가나|다라" },
        { "가나   다라", "가나 ", "가나|다라" },
        { "가나\t다라", "가나\t다", "가나|다라" },
        { "탐험가의모험이야기", "탐험가의", "탐험가의|모험이야|기" },
        { "가나\u00A0다라 마", "가나\u00A0다", "가나\u00A0다|라 마" },
        { "가나 다라\n마바", "가나 다", "가나|다라|마바" },
        { "가나 \n다라", "가나", "가나|다라" },
        { "첫 줄\n\n셋째 줄", "첫 줄 셋째 줄", "첫 줄||셋째 줄" },
        { "<color=#ff0000>빨간</color> 글자를 봅니다", "빨간 글자를", "빨간 글자를|봅니다" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BreaksAtTheLastBlankThatFits(string text, string fits, string expected)
    {
        // For "HP를 회복합니다" the limit is one letter short of the whole, so the last word moves down
        // complete instead of losing its final letter.
        var maxWidth = Width(fits);
        var layout = TextLayout.Build(text, true, Size, false, maxWidth, 1);

        // Blanks at a break stay at the end of the upper line and are trimmed here only for
        // comparing. With three blanks between the words the first line holds all three, yet must
        // pass the width check below.
        var lines = layout.lines.Select(l => string.Concat(l.pieces.Select(p => p.text)).TrimEnd(' ', '\t')).ToList();
        Assert.Equal(expected, string.Join("|", lines));
        Assert.All(layout.lines, l => Assert.True(l.width <= maxWidth + 0.01f, $"{l.width} > {maxWidth}"));

        // Every letter is still there, in order, and counted for the typewriter.
        var shown = string.Concat(layout.lines.SelectMany(l => l.pieces).Select(p => p.text));
        // Parsing removes the tags, and newlines are taken out because they end a line without
        // being part of its pieces.
        Assert.Equal(RichText.Parse(text).Aggregate("", (s, r) => s + r.text).Replace("\n", ""), shown);
        Assert.Equal(shown.Length, layout.visibleCount);
    }

    [Fact]
    public void BestFitShrinksUntilTheWordWrappedTextFits()
    {
        using var f = new Bramquill.Engine.Tests.Core.EngineFixture();
        const string text = "던전 깊은 곳에서 잠든 용을 깨우면 보상을 받을 수 있습니다. 준비되셨습니까?";
        var node = f.Add(Build.Text(text, 30, Color.white));
        var label = node.GetComponent<Label>()!;
        var full = TextLayout.Build(text, true, 30, false, 300, 1);
        // Half the full height cannot hold the text at size 30, so the label has to pick a smaller
        // size, down to 10 at the least.
        node.sizeDelta = new Vector2(300, full.height / 2);
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = 30;
        label.resizeTextMinSize = 10;
        f.Step();

        Assert.True(full.lines.Count >= 3);
        Assert.InRange(label.preferredHeight, 1, node.rect.height + 0.5f);
        Assert.Empty(f.Errors);
    }

    private static float Width(string text)
    {
        // An endless width prevents wrapping, so only newlines split the sample and the widest
        // line counts. Size and flags must match those of the layout under test, or the limit
        // would not fit it.
        var layout = TextLayout.Build(text, false, Size, false, float.PositiveInfinity, 1);
        return layout.lines.Max(l => l.width);
    }
}
