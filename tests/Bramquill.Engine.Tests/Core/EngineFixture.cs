using System.Numerics;
using Bramquill.Engine;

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

    public void Dispose() => EngineLoop.Reset();
}
