namespace Bramquill.Client.Combat;

/// <summary>The frames of buff and debuff icons; the exploration screen may put its own here.</summary>
public sealed class BuffFrames
{
    public static BuffFrames Current { get; set; } = new();

    public Sprite? Buff { get; init; } = Resources.LoadSprite("art/combat/buff");

    public Sprite? Debuff { get; init; } = Resources.LoadSprite("art/combat/debuff");
}
