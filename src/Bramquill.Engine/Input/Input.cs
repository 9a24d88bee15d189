using System.Numerics;

namespace Bramquill.Engine;

public enum KeyCode
{
    None,
    Escape,
    Return,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    Space,
}

/// <summary>Raw input as the host delivers it; the event system turns it into pointer events each frame.</summary>
public static class Input
{
    internal enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        Composition,
    }

    internal readonly record struct Raw(Kind kind, Vector2 position, KeyCode key, string text, float amount);

    private static readonly Queue<Raw> Pending = new();
    private static readonly List<Raw> ThisFrame = [];
    private static readonly HashSet<KeyCode> DownThisFrame = [];

    /// <summary>The pointer, in canvas units from the lower-left corner.</summary>
    public static Vector2 mousePosition { get; private set; }

    public static bool mouseHeld { get; private set; }

    public static void PushPointerMove(Vector2 canvasPoint) => Enqueue(new Raw(Kind.Move, canvasPoint, KeyCode.None, string.Empty, 0));

    public static void PushPointerDown(Vector2 canvasPoint) => Enqueue(new Raw(Kind.Down, canvasPoint, KeyCode.None, string.Empty, 0));

    public static void PushPointerUp(Vector2 canvasPoint) => Enqueue(new Raw(Kind.Up, canvasPoint, KeyCode.None, string.Empty, 0));

    /// <summary>Wheel notches; positive is away from the player (content moves down).</summary>
    public static void PushWheel(Vector2 canvasPoint, float notches) => Enqueue(new Raw(Kind.Wheel, canvasPoint, KeyCode.None, string.Empty, notches));

    public static void PushKey(KeyCode key, bool down) => Enqueue(new Raw(down ? Kind.KeyDown : Kind.KeyUp, mousePosition, key, string.Empty, 0));

    /// <summary>Committed text, after any composition.</summary>
    public static void PushText(string text) => Enqueue(new Raw(Kind.Text, mousePosition, KeyCode.None, text, 0));

    /// <summary>The text being composed (an unfinished Hangul syllable); empty clears it.</summary>
    public static void PushComposition(string text) => Enqueue(new Raw(Kind.Composition, mousePosition, KeyCode.None, text, 0));

    private static void Enqueue(Raw r)
    {
        lock (Pending)
        {
            Pending.Enqueue(r);
        }
    }

    public static bool GetKeyDown(KeyCode key) => DownThisFrame.Contains(key);

    /// <summary>Takes this frame's raw events, updating key and button state.</summary>
    internal static List<Raw> BeginFrame()
    {
        DownThisFrame.Clear();
        // Handed over into a list kept for it, so that a frame without input makes no garbage.
        var list = ThisFrame;
        list.Clear();
        lock (Pending)
        {
            list.AddRange(Pending);
            Pending.Clear();
        }

        foreach (var r in list)
        {
            switch (r.kind)
            {
                case Kind.KeyDown:
                    DownThisFrame.Add(r.key);
                    break;
                case Kind.Down:
                    mouseHeld = true;
                    mousePosition = r.position;
                    break;
                case Kind.Up:
                    mouseHeld = false;
                    mousePosition = r.position;
                    break;
                case Kind.Move:
                    mousePosition = r.position;
                    break;
            }
        }

        return list;
    }

    /// <summary>Whether more than one touch is taken at once; the desktop has one pointer either way.</summary>
    public static bool multiTouchEnabled { get; set; } = true;

    internal static void Reset()
    {
        multiTouchEnabled = true;
        lock (Pending)
        {
            Pending.Clear();
        }

        ThisFrame.Clear();
        DownThisFrame.Clear();
        mouseHeld = false;
    }
}
