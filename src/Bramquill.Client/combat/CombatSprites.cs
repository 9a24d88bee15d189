namespace Bramquill.Client.Combat;

/// <summary>A sprite of a named set: the scene's sprite holder first, then the shipped art of that set.</summary>
internal static class CombatSprites
{
    public static Sprite? Get(string set, string name) =>
        RecordContext.GetSprite(set, name) ?? Resources.LoadSprite("art/" + set + "/" + name);
}
