using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>A set of sprites shipped together: the pictures under one art folder, found by their names.</summary>
public sealed class SpriteAtlas(string folder)
{
    /// <summary>The key prefix of the set, such as "art/hero/".</summary>
    public string Folder { get; } = folder.EndsWith('/') ? folder : folder + "/";

    /// <summary>The sprite of that name in the set; none when the set has no such picture.</summary>
    public Sprite? GetSprite(string name)
    {
        var key = Folder + name;
        return name.Length > 0 && Resources.Exists(key) ? Resources.LoadSprite(key) : null;
    }
}

/// <summary>
/// Where a set of sprites that no holder references is asked for by its tag, so that whoever keeps it can bind
/// it late through the callback.
/// </summary>
public static class SpriteAtlasManager
{
    public static event Action<string, Action<SpriteAtlas>>? atlasRequested;

    /// <summary>Asks whoever listens for the set of <paramref name="tag"/>; false when nobody does.</summary>
    public static bool Request(string tag, Action<SpriteAtlas> bind)
    {
        if (atlasRequested is not { } listeners)
        {
            return false;
        }

        listeners(tag, bind);
        return true;
    }
}
