namespace Bramquill.Client.Combat;

/// <summary>The frames of buff and debuff icons; the exploration screen may put its own here.</summary>
public sealed class BuffFrames
{
    private readonly Sprite? buff;
    private readonly Sprite? debuff;

    public static BuffFrames Current { get; set; } = new();

    public Sprite? Buff { get => buff ?? Resources.LoadSprite("art/combat/buff"); init => buff = value; }

    public Sprite? Debuff { get => debuff ?? Resources.LoadSprite("art/combat/debuff"); init => debuff = value; }
}
