namespace Bramquill.Engine;

/// <summary>A picture among the world's objects rather than the interface: it draws like an image but takes no taps.</summary>
public sealed class SpriteRenderer : Image
{
    public SpriteRenderer() => raycastTarget = false;
}
