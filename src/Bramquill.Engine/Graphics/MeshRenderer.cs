namespace Bramquill.Engine;

/// <summary>Named pictures shared by every renderer that uses the material, so one change shows on all.</summary>
public sealed class Material
{
    public const string MainTexture = "_MainTex";

    private readonly Dictionary<string, Sprite?> textures = new(StringComparer.Ordinal);

    public Sprite? mainTexture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    public void SetTexture(string name, Sprite? texture) => textures[name] = texture;

    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);
}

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
