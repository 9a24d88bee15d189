using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Assets;

public class SpriteRastersTests
{
    private const int Side = 1024;
    private static readonly int PerRaster = Side * Side * 4;

    private static Sprite Square(int i)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = new SKColor((byte)i, 90, 40) };
        recorder.BeginRecording(new SKRect(0, 0, Side, Side)).DrawRect(0, 0, Side, Side, paint);
        return Sprite.FromPicture($"square{i}", recorder.EndRecording());
    }

    [Fact]
    public void PixelsStayWithinTheBudgetYetNothingDrawnThisFrameOrTheLastGoes()
    {
        using var engine = new Core.EngineFixture();
        var count = (int)(SpriteRasters.Budget / PerRaster) + 6;
        var sprites = Enumerable.Range(0, count).Select(Square).ToList();

        // One new picture a frame: the oldest go, and those of this frame and the last stay.
        var first = new List<SKImage>();
        foreach (var s in sprites)
        {
            engine.Step();
            first.Add(s.GetImage(1)!);
            Assert.InRange(SpriteRasters.Bytes, 0, SpriteRasters.Budget);
        }

        Assert.Same(first[^1], sprites[^1].GetImage(1));
        Assert.Same(first[^2], sprites[^2].GetImage(1));

        // One let go comes back drawn again, whole.
        engine.Step();
        var again = sprites[0].GetImage(1)!;
        Assert.NotSame(first[0], again);
        using (var pixels = SKBitmap.FromImage(again))
        {
            Assert.Equal(new SKColor(0, 90, 40), pixels.GetPixel(Side / 2, Side / 2));
        }

        // All drawn in one frame: over the budget for that frame, and every one of them still usable.
        engine.Step();
        var sameFrame = sprites.Select(s => s.GetImage(1)!).ToList();
        Assert.True(SpriteRasters.Bytes > SpriteRasters.Budget);
        Assert.All(sameFrame, img => Assert.NotEqual(IntPtr.Zero, img.Handle));

        SpriteRasters.ReleaseAll();
        Assert.Equal(0, SpriteRasters.Bytes);
    }
}
