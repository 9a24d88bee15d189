using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>Sizes a tutorial overlay to its target as the target appears on screen, whatever lies between them.</summary>
internal static class TutorialPlacement
{
    /// <summary>Gives <paramref name="overlay"/> the target's on-screen width and height, plus <paramref name="grow"/> each.</summary>
    public static void MatchSize(Node overlay, Node target, float grow)
    {
        var scale = Scale(target) / Scale(overlay.Parent);
        var size = target.rect.size * scale;
        overlay.SetSize(size.X + grow, size.Y + grow);
    }

    private static Vector2 Scale(Node? n)
    {
        if (n == null)
        {
            return Vector2.One;
        }

        var s = n.lossyScale;
        return new Vector2(MathF.Abs(s.X) < 1e-6f ? 1 : s.X, MathF.Abs(s.Y) < 1e-6f ? 1 : s.Y);
    }
}
