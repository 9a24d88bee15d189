using Bramquill.Client.Field;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.PlayThroughs;

/// <summary>
/// The hub left alone only ticks: its clock every second and its event mark's loop. Once the loop has played, a
/// frame, drawn too, makes no garbage, so the collector never pauses a player who is only looking.
/// </summary>
public sealed class IdleHubStories
{
    [Fact]
    public void AnIdleHubMakesNoGarbageFrameAfterFrame()
    {
        var stop = TourCatalog.All().Single(s => s.Name == "BQUIField");
        using var game = stop.Start();
        stop.Stage(game);

        // What is weighed is the game's own frame: the screen lint, which makes its notes as it judges, stands aside.
        game.Lint = null;

        // The ticker's texts change now and then, and a new text is laid out anew: it is not what is watched here.
        BQUIField.Instance!.m_NoticeBanner.EndUI();
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280, SKColorType.Bgra8888, SKAlphaType.Premul));
        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                Renderer.Render(surface.Canvas, 720, 1280);
            }
        }

        // Three loops of the event mark, so that each of its looks has been pictured.
        Play(600);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(300);
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, garbage);
        game.AssertClean();
    }
}
