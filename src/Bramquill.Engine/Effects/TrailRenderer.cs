using System.Numerics;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>A fading ribbon behind a moving node, for thrown blades and spells.</summary>
public sealed class TrailRenderer : Graphic
{
    // Points in an array of our own rather than a list of tuples: a list of a struct is compiled when first used,
    // and the first trail of a fight would pay for it in its frame.
    private Point[] points = new Point[16];
    private int count;

    private struct Point
    {
        public Vector3 World;
        public float Age;
    }

    public TrailRenderer()
    {
        raycastTarget = false;
    }

    /// <summary>Seconds a point of the ribbon lives.</summary>
    public float time { get; set; } = 0.3f;

    public float startWidth { get; set; } = 16;

    public float endWidth { get; set; }

    public Color endColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>Canvas units the node must move before a new point is added.</summary>
    public float minVertexDistance { get; set; } = 4;

    public void Clear() => count = 0;

    protected internal override void LateUpdate()
    {
        // Ages the points and keeps those still alive, in order.
        var dt = Time.deltaTime;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var p = points[i];
            p.Age += dt;
            if (p.Age < time)
            {
                points[kept++] = p;
            }
        }

        count = kept;
        var here = node.position;
        var min = minVertexDistance / Canvas.UnitsPerWorldUnit;
        if (count == 0 || Vector3.Distance(points[count - 1].World, here) >= min)
        {
            if (count == points.Length)
            {
                var more = new Point[count * 2];
                Array.Copy(points, more, count);
                points = more;
            }

            points[count++] = new Point { World = here };
        }
    }

    // Trails are drawn on the main thread only, so one paint serves them all.
    private static readonly SKPaint Paint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

    protected internal override void Draw(DrawContext context, float alpha)
    {
        if (count < 2)
        {
            return;
        }

        var paint = Paint;
        var canvas = context.Canvas;
        for (var i = 1; i < count; i++)
        {
            var a = node.InverseTransformPoint(points[i - 1].World);
            var b = node.InverseTransformPoint(points[i].World);
            var t = points[i].Age / time;
            paint.StrokeWidth = startWidth + (endWidth - startWidth) * t;
            paint.Color = ToSk(Color.Lerp(color, endColor, t), alpha);
            canvas.DrawLine(a.X, a.Y, b.X, b.Y, paint);
        }
    }
}
