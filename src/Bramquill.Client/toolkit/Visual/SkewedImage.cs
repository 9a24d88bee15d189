using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>An image whose picture narrows towards the top: the top edge samples beyond both sides of the texture.</summary>
public sealed class SkewedImage : Image
{
    // Layout settings kept with the image; the drawn quad does not use them.
    public float skewX;
    public float skewY;

    protected override void Draw(DrawContext context, float alpha)
    {
        RebuildMesh();
        base.Draw(context, alpha);
    }

    /// <summary>One quad over the rectangle; the vertices take the graphic's colour when drawn.</summary>
    public void RebuildMesh()
    {
        var r = node.rect;
        mesh = new CustomMesh
        {
            vertices = [new(r.xMin, r.yMin), new(r.xMin, r.yMax), new(r.xMax, r.yMax), new(r.xMax, r.yMin)],
            uvs = [new(0, 0), new(-0.2f, 1), new(1.2f, 1), new(1, 0)],
            triangles = [0, 1, 2, 2, 3, 0],
        };
    }
}
