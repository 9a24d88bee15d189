using System.Numerics;
using Bramquill.Client.Net;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Driver.Lint;

/// <summary>
/// Watches what a tap on a button that looks enabled brings: within a second something on screen must change
/// (a text, a picture, something shown, moved or faded outside the button) or a request go out. Its own press look does not
/// count, and a tap that other input follows within the second is not judged.
/// </summary>
internal sealed class TapWatch(ScreenLint lint)
{
    /// <summary>Frames a tap has to show that it did something.</summary>
    private const int Patience = 60;

    private Pending? pending;

    private sealed class Pending(Node button, long look, Scene? scene)
    {
        public Node Button { get; } = button;

        public long Look { get; } = look;

        public Scene? Scene { get; } = scene;

        public int Frames { get; set; }

        public bool Answered { get; set; }
    }

    public bool Waiting => pending != null;

    public void Cancel() => pending = null;

    public void BeforeTap(Vector2 point)
    {
        // A tap that comes before the last one has had its second is the player's own haste: the last is not judged.
        pending = null;
        var scan = FrameScan.Take();
        var hit = EventSystem.Raycast(point);
        if (EventSystem.GetEventHandler<IPointerDownHandler>(hit) is not { } handler || handler.GetComponent<TBXButton>() is not { } button
            || !button.IsButtonEnabled() || button.m_imageTarget is { grey: > 0.5f } || Busy())
        {
            return;
        }

        if (LintExemptions.CatchesEverything(FrameScan.Bounds(handler.rect, LintRules.CanvasMatrix(handler))))
        {
            // A tap-anywhere catcher does not look like a button; it may wait out a beat of its script.
            return;
        }

        for (var a = handler; a != null; a = a.Parent)
        {
            if (a.GetComponent<CanvasGroup>() is { interactable: false })
            {
                return;
            }
        }

        pending = new Pending(handler, Look(scan, handler), SceneManager.Active);
    }

    public void AfterFrame(FrameScan scan, string screen)
    {
        if (pending is not { } p)
        {
            return;
        }

        p.Frames++;
        p.Answered |= Busy() || SceneManager.Active != p.Scene || p.Button.IsDestroyed;
        if (p.Frames >= Patience)
        {
            Settle(p, scan, screen);
            pending = null;
        }
    }

    private void Settle(Pending p, FrameScan scan, string screen)
    {
        if (p.Answered || p.Button.IsDestroyed || Look(scan, p.Button) != p.Look)
        {
            return;
        }

        var frame = new LintFrame(lint, scan, screen, [], []);
        frame.Fail(LintRule.TapDidNothing, p.Button, null, $"nothing changed in {p.Frames} frames after the tap", FrameScan.Bounds(p.Button.rect, LintRules.CanvasMatrix(p.Button)));
    }

    private static bool Busy() => (BQNetwork.Instance?.Queue.Count ?? 0) > 0 || HttpExchange.InFlight > 0;

    /// <summary>What the screen shows apart from the button itself: texts, pictures and where they are, to a few units.</summary>
    private static long Look(FrameScan scan, Node button)
    {
        var hash = new HashCode();
        foreach (var (at, label) in scan.Labels)
        {
            if (at.Button != button)
            {
                hash.Add(label.text);
                hash.Add(label.maxVisibleCharacters);
                hash.Add(Rounded(at.Canvas, at.Alpha));
            }
        }

        foreach (var (at, image) in scan.Images)
        {
            if (at.Button != button)
            {
                hash.Add(image.spriteKey);
                hash.Add(Rounded(at.Canvas, at.Alpha));
            }
        }

        hash.Add(scan.Labels.Count);
        hash.Add(scan.Images.Count);
        return hash.ToHashCode();
    }

    private static (int, int, int, int, int) Rounded(Rect r, float alpha) =>
        ((int)MathF.Round(r.xMin / 4), (int)MathF.Round(r.yMin / 4), (int)MathF.Round(r.width / 4), (int)MathF.Round(r.height / 4), (int)MathF.Round(alpha * 10));
}
