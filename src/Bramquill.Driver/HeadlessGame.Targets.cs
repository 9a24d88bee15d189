using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Driver;

public sealed partial class HeadlessGame
{
    /// <summary>Every node that a tap at its centre would reach now, with that point: what a player could press.</summary>
    public List<(Node node, Vector2 point)> TapTargets()
    {
        var list = new List<(Node, Vector2)>();
        foreach (var (n, _) in VisibleNodes())
        {
            if (!n.Components.Any(c => c.enabled && c is IPointerClickHandler or IPointerDownHandler))
            {
                continue;
            }

            if (TryResolveTap(n, out var point, out _))
            {
                list.Add((n, point));
            }
        }

        return list;
    }

    /// <summary>Nodes that take drags (lists, maps), with the centre of each.</summary>
    public List<(Node node, Vector2 point)> DragTargets()
    {
        var list = new List<(Node, Vector2)>();
        foreach (var (n, _) in VisibleNodes())
        {
            if (n.Components.Any(c => c.enabled && c is IDragHandler))
            {
                var p = CenterOf(n);
                if (p.X >= 0 && p.Y >= 0 && p.X <= Engine.Canvas.Width && p.Y <= Engine.Canvas.Height)
                {
                    list.Add((n, p));
                }
            }
        }

        return list;
    }
}
