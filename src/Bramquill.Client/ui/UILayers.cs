using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The layers of a scene, bottom up. The overlay holds the shared boxes, toasts, fade and blockers.</summary>
public enum eUILayer
{
    Screens = 0,
    Windows = 1,

    /// <summary>Windows that open while their owner's screen is switched off.</summary>
    WindowsAlwaysActive = 2,
    Tutorial = 3,
    Overlay = 4,
}

/// <summary>Full-screen layer objects under a scene's root, made on first use and kept in their order.</summary>
public static class UILayers
{
    private const string Prefix = "Layer_";

    public static Node Get(Scene scene, eUILayer layer)
    {
        var root = scene.Root;
        var name = Prefix + layer;
        if (root.Find(name) is { } found)
        {
            return found;
        }

        foreach (var l in Enum.GetValues<eUILayer>())
        {
            if (root.Find(Prefix + l) == null)
            {
                root.Add(new Node(Prefix + l).Fill());
            }
        }

        // Keep the layers last among the root's children, in their order, above anything else there.
        foreach (var l in Enum.GetValues<eUILayer>())
        {
            root.Find(Prefix + l)!.SetAsLastSibling();
        }

        return root.Find(name)!;
    }
}
