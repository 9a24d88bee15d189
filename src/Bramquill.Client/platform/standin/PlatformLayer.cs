using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// Where the platform's own screens show. Most open over the game's screens on the scene's always-active
/// window layer, under its overlay, or over the options window when they are opened from it, still under the
/// overlay's boxes; a screen that must show through the overlay's fade goes on a persistent layer drawn over everything. Each screen is built once per scene and then shown and hidden.
/// </summary>
public static class PlatformLayer
{
    public const string NodeName = "PlatformLayer";

    private static Node? root;
    private static readonly Dictionary<Type, BQUIwindow> Screens = [];

    static PlatformLayer() => EngineLoop.ResetHooks += () =>
    {
        root = null;
        Screens.Clear();
    };

    /// <summary>The persistent layer over every scene and its overlay.</summary>
    public static Node Top
    {
        get
        {
            if (root == null || root.IsDestroyed)
            {
                root = new Node(NodeName).Fill();
                SceneManager.DontDestroyOnLoad(root);
            }

            return root;
        }
    }

    /// <summary>The live screen of type <typeparamref name="T"/>; null before it was built or once its scene is gone.</summary>
    public static T? Find<T>()
        where T : BQUIwindow => Screens.TryGetValue(typeof(T), out var w) && w != null ? (T)w : null;

    /// <summary>
    /// The screen of type <typeparamref name="T"/>, brought to the top of its layer. <paramref name="build"/>
    /// makes its whole tree with the window component on its root; the buttons are bound before it joins.
    /// </summary>
    public static T Get<T>(Func<Node> build, bool overEverything = false)
        where T : BQUIwindow
    {
        var layer = overEverything || SceneManager.Active is not { IsLoaded: true } scene ? Top
            : BQUICommonUI.Instance is { m_OptionWindow: { } options } overlay && options.IsShowing() ? overlay.m_GO_OptionWindowParent
            : UILayers.Get(scene, eUILayer.WindowsAlwaysActive);
        var screen = Find<T>();
        if (screen != null && screen.node.Parent != layer)
        {
            Node.Destroy(screen.node);
            screen = null;
        }

        if (screen == null)
        {
            var tree = build();
            screen = tree.GetComponent<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not on the root it built.");
            ButtonFactory.Bind(tree, tree);
            tree.SetParent(layer);
            screen.IniializeUI();
            Screens[typeof(T)] = screen;
        }

        if (layer == Top)
        {
            layer.SetAsLastSibling();
        }

        screen.node.SetAsLastSibling();
        return screen;
    }
}
