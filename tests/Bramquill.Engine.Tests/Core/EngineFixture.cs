using System.Numerics;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>A fresh engine with one empty scene, for each test.</summary>
public sealed class EngineFixture : IDisposable
{
    public EngineFixture()
    {
        EngineLoop.Reset();
        Debug.EchoToConsole = false;
        Debug.MessageReceived += (level, message, _) =>
        {
            if (level >= LogLevel.Error)
            {
                Errors.Add(message);
            }
        };
        SceneManager.Register("Test", _ => { });
        Scene = SceneManager.LoadScene("Test");
    }

    public Scene Scene { get; }

    public List<string> Errors { get; } = [];

    public Node Add(Node n)
    {
        n.SetParent(Scene.Root);
        return n;
    }

    public static Node Box(string name, float x, float y, float w, float h)
    {
        var n = new Node(name) { sizeDelta = new Vector2(w, h), anchoredPosition = new Vector2(x, y) };
        n.AddComponent<Image>();
        return n;
    }

    /// <summary>A square of plain white, <paramref name="side"/> units, drawn by an image in the scene.</summary>
    public Image WhiteSquare(string name, float side)
    {
        using var recorder = new SKPictureRecorder();
        using (var paint = new SKPaint { Color = SKColors.White })
        {
            recorder.BeginRecording(new SKRect(0, 0, side, side)).DrawRect(0, 0, side, side, paint);
        }

        var image = Add(new Node(name) { sizeDelta = new Vector2(side, side) }).AddComponent<Image>();
        image.sprite = Sprite.FromPicture(name, recorder.EndRecording());
        return image;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineLoop.Step(1f / 60f);
        }
    }

    /// <summary>Canvas point of a position relative to the canvas centre.</summary>
    public static Vector2 P(float x, float y) => new(x + 360, y + 640);

    public void Tap(Vector2 p)
    {
        Input.PushPointerMove(p);
        Input.PushPointerDown(p);
        Step();
        Input.PushPointerUp(p);
        Step();
    }

    /// <summary>Steps a frame, draws it, and gives the highest red in a box of the canvas (x, y right and down).</summary>
    public int BrightestRed(int left, int top, int right, int bottom)
    {
        Step();
        using var bmp = Renderer.RenderToBitmap(720, 1280);
        var most = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                most = Math.Max(most, (int)bmp.GetPixel(x, y).Red);
            }
        }

        return most;
    }

    public void Dispose() => EngineLoop.Reset();
}
