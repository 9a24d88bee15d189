namespace Bramquill.Engine;

/// <summary>Draws its shared material's main picture in its rectangle; takes no taps.</summary>
public sealed class MeshRenderer : Image
{
    public MeshRenderer() => raycastTarget = false;

    public Material? sharedMaterial { get; set; }

    protected internal override void Draw(DrawContext context, float alpha)
    {
        sprite = sharedMaterial?.mainTexture;
        base.Draw(context, alpha);
    }
}
