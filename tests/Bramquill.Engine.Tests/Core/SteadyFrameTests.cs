/*
 * Measures how much managed memory a ticking screen allocates while it is drawn into unmanaged
 * pixels, and checks when PixelSurface returns the same canvas. Clock changes the label's colour
 * in Update from the seconds its repeating call counts, while a coroutine and a BeforeUpdate
 * handler count frames. The frames run in two goes on one thread: the first lets one-time
 * allocations happen, the second is measured. The pixel memory is allocated by hand, and is freed
 * in finally after the surface over it has been disposed.
 */
using System.Runtime.InteropServices;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>
/// A screen that only ticks (a clock rewritten every second, a routine waiting a frame, a system run before the
/// updates) draws frame after frame into a window's pixels without making garbage, once every look has shown once.
/// </summary>
public sealed class SteadyFrameTests
{
    private sealed class Clock : Component
    {
        public Label Text = null!;
        public int Seconds;
        public int Frames;

        protected internal override void Start()
        {
            InvokeRepeating(Tick, 1, 1);
            StartCoroutine(CountFrames());
        }

        /// <summary>
        /// The parity of Seconds picks one of two colours, so both looks have been drawn after the
        /// first ticks and later ones only repeat them.
        /// </summary>
        protected internal override void Update() => Text.color = Seconds % 2 == 0 ? Color.white : Color.yellow;

        private void Tick()
        {
            Seconds++;

        }

        private System.Collections.IEnumerator CountFrames()
        {
            while (true)
            {
                Frames++;
                // Yielding null waits for the next frame without creating an object to wait on.
                yield return null;
            }
        }
    }

    [Fact]
    public void ATickingScreenDrawnIntoAWindowsPixelsMakesNoGarbage()
    {
        using var f = new EngineFixture();
        var panel = f.Add(EngineFixture.Box("Panel", 0, 0, 300, 200));
        var text = Build.Text("12:00", 32, Color.white);
        text.SetParent(panel);
        var clock = panel.AddComponent<Clock>();
        clock.Text = text.GetComponent<Label>()!;
        var before = 0;
        EngineLoop.BeforeUpdate += () => before++;

        var info = new SKImageInfo(360, 640, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = Marshal.AllocHGlobal(info.BytesSize);
        try
        {
            using var window = new PixelSurface();
            void Play(int frames)
            {
                for (var i = 0; i < frames; i++)
                {
                    f.Step();
                    var canvas = window.Over(info, pixels, info.RowBytes)!;
                    Renderer.Render(canvas, info.Width, info.Height);
                    canvas.Flush();
                }
            }

            Play(180);
            // This counter covers managed allocations of the calling thread only, so work on other
            // threads and native memory do not disturb the result.
            var start = GC.GetAllocatedBytesForCurrentThread();
            Play(240);
            var garbage = GC.GetAllocatedBytesForCurrentThread() - start;

            Assert.Equal(0, garbage);
            Assert.Equal(6, clock.Seconds);
            // The two runs make 180 + 240 = 420 frames, so a lower count would mean that the
            // coroutine or the handler missed frames and the zero above proved little.
            Assert.True(clock.Frames >= 420 && before >= 420);
            Assert.Empty(f.Errors);
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }

    [Fact]
    public void AWindowsCanvasStaysWhileItsPixelsStayAndIsMadeAnewWhenTheyMoveOrChangeShape()
    {
        var info = new SKImageInfo(64, 32, SKColorType.Bgra8888, SKAlphaType.Premul);
        var a = Marshal.AllocHGlobal(info.BytesSize * 2);
        var b = Marshal.AllocHGlobal(info.BytesSize * 2);
        try
        {
            using var window = new PixelSurface();
            var first = window.Over(info, a, info.RowBytes);
            Assert.NotNull(first);
            Assert.Same(first, window.Over(info, a, info.RowBytes));
            // Only the address differs from the call before, and that alone must give another
            // canvas.
            Assert.NotSame(first, window.Over(info, b, info.RowBytes));
            var wider = window.Over(info.WithSize(128, 32), b, 128 * 4);
            Assert.NotNull(wider);
            // Size and address stay as they were; only the row length grows, from 512 to 576
            // bytes, which must also give a new canvas.
            Assert.NotSame(wider, window.Over(info.WithSize(128, 32), b, 128 * 4 + 64));
        }
        finally
        {
            Marshal.FreeHGlobal(a);
            Marshal.FreeHGlobal(b);
        }
    }
}
