/*
 * Covers what the player sees: rich text parsing, a rendered frame with its letterbox, fill
 * amounts, the mapping from window pixels to canvas points, and column layout. The parsing tests
 * need no engine, while the rendering and layout tests step a fixture once before they measure.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

public sealed class GraphicsTests
{
    [Theory]
    [InlineData("<color=#ff0000>빨강</color> 보통", "빨강| 보통")]
    [InlineData("<size=30><color=cyan>큰</color>글</size>", "큰|글")]
    [InlineData("a  <b>굵게</b>  b", "a  <b>굵게</b>  b")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("</color>닫기만", "</color>닫기만")]
    public void MarkupKeepsBlanksAndPrintsUnknownTags(string input, string runs)
    {
        // Joining with a bar checks where the runs split as well as their text. A tag that is not
        // understood, or closes nothing, stays in the text as written.
        Assert.Equal(runs, string.Join("|", RichText.Parse(input).Select(r => r.text)));
    }

    [Fact]
    public void NestedMarkupRestoresTheOuterStyle()
    {
        var runs = RichText.Parse("<color=#00ff00>a<color=#0000ff>b</color>c</color>d");
        Assert.Equal([Color.Hex("#00ff00"), Color.Hex("#0000ff"), Color.Hex("#00ff00")], runs.Take(3).Select(r => r.color!.Value));
        Assert.Null(runs[3].color);
    }

    [Fact]
    public void ARenderedFrameShowsHangulAndLetterboxes()
    {
        using var f = new EngineFixture();
        var text = f.Add(Build.Text("브람퀼 던전", 64, Color.white));
        text.sizeDelta = new Vector2(600, 100);
        f.Step();
        // At this height the scale is 1, so the 720 wide canvas sits between two margins of (900 -
        // 720) / 2 = 90 pixels. The loop scans x from 90 to 810, and x 10 lies in the left margin.
        using var bmp = Renderer.RenderToBitmap(900, 1280);
        var lit = 0;
        for (var x = 90; x < 810; x += 2)
        {
            for (var y = 590; y < 690; y += 2)
            {
                if (bmp.GetPixel(x, y).Red > 200)
                {
                    lit++;
                }
            }
        }

        Assert.True(lit > 200, $"only {lit} lit pixels");
        Assert.Equal(Renderer.Letterbox, bmp.GetPixel(10, 640));
    }

    [Fact]
    public void FillAmountSurvivesNaNAndClicksLandRightAtAnyWindowSize()
    {
        var img = new Image { fillAmount = float.NaN };
        Assert.Equal(0, img.fillAmount);
        img.fillAmount = 3;
        Assert.Equal(1, img.fillAmount);

        foreach (var (w, h) in new[] { (720, 1280), (1920, 1080), (400, 1200) })
        {
            var (s, ox, oy) = Renderer.Fit(w, h);
            var pixel = new Vector2(ox + 100 * s, oy + 200 * s);
            var c = Renderer.PixelToCanvas(pixel, w, h);
            Assert.Equal(100, c.X, 2);
            // Window pixels count down from the top and canvas points up from the bottom, so 200
            // down becomes 1280 - 200 = 1080.
            Assert.Equal(1280 - 200, c.Y, 2);
        }
    }

    [Fact]
    public void ColumnsStackTheirRowsAndFitTheirContent()
    {
        using var f = new EngineFixture();
        var col = Build.Column(10, Build.Text("첫째").Height(40), Build.Text("둘째").Height(60));
        col.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        col.sizeDelta = new Vector2(300, 0);
        f.Add(col);
        f.Step();
        // The fitter replaces the starting height of 0 with 40 + 10 + 60 = 110.
        Assert.Equal(110, col.size.Y);
        var second = col.Children[1];
        Assert.Equal(300, second.size.X);
        // The second row's centre lies 40 + 10 below the column's top, plus half its own height of
        // 60.
        Assert.Equal(-50 - 30, second.localPosition.Y - col.rect.yMax, 3);
    }

    [Fact]
    public void FlexibleRowsOfAColumnShareItsSpareHeightByWeight()
    {
        using var f = new EngineFixture();
        var col = Build.Column(10, Build.Text("머리").Height(100), Build.Node("List").Flexible(3), Build.Spacer(), Build.Text("발").Height(50));
        col.sizeDelta = new Vector2(300, 600);
        f.Add(col);
        f.Step();
        // Four children leave three gaps of 10, so 420 units are spare. Weights of 3 and 1 split
        // them into 315 and 105.
        var free = 600 - 100 - 50 - 30;
        Assert.Equal(free * 3 / 4f, col.Children[1].size.Y, 2);
        Assert.Equal(free / 4f, col.Children[2].size.Y, 2);
        Assert.Equal(-600 + 25, col.Children[3].localPosition.Y - col.rect.yMax, 2);
    }
}
