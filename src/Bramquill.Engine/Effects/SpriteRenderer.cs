using System.Numerics;

namespace Bramquill.Engine;

/// <summary>A picture in the world at its own size around the node's pivot, for rooms, monsters and effects.</summary>
public sealed class SpriteRenderer : Image
{
    public bool flipX { get; set; }

    public bool flipY { get; set; }

    public SpriteRenderer()
    {
        raycastTarget = false;
    }

    protected internal override void Draw(DrawContext context, float alpha)
    {
        if (sprite == null)
        {
            return;
        }

        if (node.size != sprite.size)
        {
            node.SetSize(sprite.size.X, sprite.size.Y);
        }

        // Only the transform: the picture decides whether it is held back or drawn on the canvas.
        var c = context.Raw;
        c.Save();
        c.Scale(flipX ? -1 : 1, flipY ? -1 : 1);
        base.Draw(context, alpha);
        c.Restore();
    }

    public override Vector2 PreferredSize => sprite?.size ?? Vector2.Zero;
}
