using System.Numerics;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Something drawn inside its node's rectangle. Its alpha multiplies three ways: the colour's alpha,
/// the graphic's own alpha (which can cross-fade over time) and the alphas of enclosing groups.
/// </summary>
public abstract class Graphic : Component
{
    private float crossFrom = 1, crossTo = 1, crossTime, crossDuration, ownGrey;
    private bool crossUnscaled;
    private Color _color = Color.white;
    private float _canvasAlpha = 1;
    private Material? _material;

    public Color color { get => _color; set => SetDrawn(ref _color, value); }

    /// <summary>Whether taps can land on this graphic. Invisible graphics still take taps.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The graphic's own alpha, apart from its colour.</summary>
    public float canvasAlpha { get => _canvasAlpha; private set => SetDrawn(ref _canvasAlpha, value); }

    /// <summary>Blends the drawing towards grey: 0 none, 1 fully grey; a greyscale material greys it as well.</summary>
    public float grey
    {
        get => Math.Max(ownGrey, material?.Grey ?? 0);
        set => SetDrawn(ref ownGrey, value);
    }

    /// <summary>The shader values the graphic draws with; none draws plainly.</summary>
    public Material? material { get => _material; set => SetDrawn(ref _material, value); }

    /// <summary>
    /// Whether the drawing depends only on the graphic's own settings, which mark the node when they change, and
    /// on its material's grey: then a picture of it stays true until the next mark. Graphics that animate
    /// themselves, or that draw from state the engine cannot watch, are not.
    /// </summary>
    internal virtual bool IsSteady => false;

    /// <summary>Fades the graphic's own alpha to <paramref name="alpha"/> over <paramref name="duration"/> seconds of game time (real time when <paramref name="ignoreTimeScale"/>).</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale = false)
    {
        crossUnscaled = ignoreTimeScale;
        if (duration <= 0)
        {
            canvasAlpha = alpha;
            crossDuration = 0;
            return;
        }

        crossFrom = canvasAlpha;
        crossTo = alpha;
        crossTime = 0;
        crossDuration = duration;
    }

    /// <summary>Sets the graphic's own alpha at once.</summary>
    public void SetCanvasAlpha(float alpha)
    {
        canvasAlpha = alpha;
        crossDuration = 0;
    }

    internal void AdvanceCrossFade()
    {
        if (crossDuration <= 0)
        {
            return;
        }

        crossTime += crossUnscaled ? Time.unscaledDeltaTime : Time.deltaTime;
        var t = Math.Clamp(crossTime / crossDuration, 0, 1);
        canvasAlpha = crossFrom + (crossTo - crossFrom) * t;
        if (t >= 1)
        {
            crossDuration = 0;
        }
    }

    /// <summary>Whether a canvas point (in this node's local units) hits the graphic.</summary>
    public virtual bool HitTest(Vector2 localPoint) => node.rect.Contains(localPoint);

    /// <summary>Draws in the node's local units (y up, pivot at the origin) with the given alpha.</summary>
    protected internal abstract void Draw(DrawContext context, float alpha);

    /// <summary>The size the graphic would like, for layouts; negative for "no preference".</summary>
    public virtual Vector2 PreferredSize => new(-1, -1);

    internal static SKColor ToSk(Color c, float alpha) =>
        new((byte)(Math.Clamp(c.r, 0, 1) * 255), (byte)(Math.Clamp(c.g, 0, 1) * 255), (byte)(Math.Clamp(c.b, 0, 1) * 255), (byte)(Math.Clamp(c.a * alpha, 0, 1) * 255));
}
