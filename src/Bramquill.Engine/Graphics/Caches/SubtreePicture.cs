using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// The pixels of a subtree as it was drawn, placed at a device pixel, with its opaque part and the materials
/// whose grey it was drawn with. Without an image the subtree drew nothing.
/// </summary>
internal sealed class SubtreePicture(SubtreeMemo owner, SKImage? image, SKPointI at, SKRectI interior, (Material Material, float Grey)[] materials)
{
    /// <summary>Pictures of the subtree's own parts that were copied into this one: they are wanted again as soon as it changes.</summary>
    public List<SubtreePicture>? Inner { get; set; }

    public SubtreeMemo Owner { get; } = owner;

    public SKImage? Image { get; private set; } = image;

    public SKPointI At { get; } = at;

    /// <summary>Fully opaque pixels, in the image's own coordinates.</summary>
    public SKRectI Interior { get; } = interior;

    public (Material Material, float Grey)[] Materials { get; } = materials;

    public long Bytes => Image == null ? 0 : (long)Image.Width * Image.Height * 4;

    public int UsedInFrame { get; set; }

    public LinkedListNode<SubtreePicture>? Entry { get; set; }

    /// <summary>Whether the shared materials still grey as they did.</summary>
    public bool MaterialsHold()
    {
        foreach (var (material, grey) in Materials)
        {
            if (material.Grey != grey)
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
