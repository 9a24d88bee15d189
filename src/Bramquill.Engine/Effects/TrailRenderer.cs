using System.Numerics;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>A fading ribbon behind a moving node, for thrown blades and spells.</summary>
public sealed class TrailRenderer : Graphic
{
    private readonly List<(Vector3 world, float age)> points = [];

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

    public void Clear() => points.Clear();

    protected internal override void LateUpdate()
    {
        var dt = Time.deltaTime;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var p = points[i];
            p.age += dt;
            if (p.age >= time)
            {
                points.RemoveAt(i);
            }
            else
            {
                points[i] = p;
            }
        }

        var here = node.position;
        var min = minVertexDistance / Canvas.UnitsPerWorldUnit;
        if (points.Count == 0 || Vector3.Distance(points[^1].world, here) >= min)
        {
            points.Add((here, 0));
        }
    }

    protected internal override void Draw(DrawContext context, float alpha)
    {
        if (points.Count < 2)
        {
            return;
        }

        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        var canvas = context.Canvas;
        for (var i = 1; i < points.Count; i++)
        {
            var a = node.InverseTransformPoint(points[i - 1].world);
            var b = node.InverseTransformPoint(points[i].world);
            var t = points[i].age / time;
            paint.StrokeWidth = startWidth + (endWidth - startWidth) * t;
            paint.Color = ToSk(Color.Lerp(color, endColor, t), alpha);
            canvas.DrawLine(a.X, a.Y, b.X, b.Y, paint);
        }
    }
}
