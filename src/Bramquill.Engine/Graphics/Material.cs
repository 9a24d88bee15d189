namespace Bramquill.Engine;

/// <summary>
/// Named pictures and values shared by every graphic that draws with the material, so one change shows on all;
/// a copy changes alone. The greyscale shader (<see cref="Greyscale"/>) blends the drawing to grey by its
/// <see cref="Progress"/> value, 0 to 1.
/// </summary>
public sealed class Material
{
    public const string MainTexture = "_MainTex";
    public const string Greyscale = "mat_grayscale";
    public const string Progress = "_Progress";

    private readonly Dictionary<string, Sprite?> textures;
    private readonly Dictionary<string, float> floats;

    public Material(string name = "")
    {
        this.name = name;
        textures = new Dictionary<string, Sprite?>(StringComparer.Ordinal);
        floats = new Dictionary<string, float>(StringComparer.Ordinal);
    }

    /// <summary>A copy with the same name, pictures and values.</summary>
    public Material(Material source)
    {
        name = source.name;
        textures = new Dictionary<string, Sprite?>(source.textures, StringComparer.Ordinal);
        floats = new Dictionary<string, float>(source.floats, StringComparer.Ordinal);
    }

    public string name { get; set; }

    public Sprite? mainTexture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    public void SetTexture(string property, Sprite? texture) => textures[property] = texture;

    public Sprite? GetTexture(string property) => textures.GetValueOrDefault(property);

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => floats[property] = value;

    /// <summary>How far the material greys what is drawn with it.</summary>
    internal float Grey => name == Greyscale ? Math.Clamp(GetFloat(Progress), 0, 1) : 0;
}
