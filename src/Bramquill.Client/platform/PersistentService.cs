using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>Makes the single instance of a platform service on its own object that outlives scene loads.</summary>
internal static class PersistentService
{
    public static T Create<T>()
        where T : Component, new()
    {
        var node = new Node(typeof(T).Name);
        SceneManager.DontDestroyOnLoad(node);
        return node.AddComponent<T>();
    }
}
