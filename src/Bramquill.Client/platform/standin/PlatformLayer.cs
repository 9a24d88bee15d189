using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// Where the platform's own screens show: a persistent layer drawn over every scene and its overlay, as a
/// device's system screens cover the game. Each screen is built once and then shown and hidden.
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

    public static Node Root
    {
        get
        {
            if (root == null || root.IsDestroyed)
            {
                Screens.Clear();
                root = new Node(NodeName).Fill();
                SceneManager.DontDestroyOnLoad(root);
            }

            return root;
        }
    }

    /// <summary>The screen of type <typeparamref name="T"/>, built by <paramref name="build"/> on first use; null before that.</summary>
    public static T? Find<T>()
        where T : BQUIwindow => Screens.TryGetValue(typeof(T), out var w) && w != null ? (T)w : null;

    /// <summary>
    /// The screen of type <typeparamref name="T"/>, brought to the top. <paramref name="build"/> makes its
    /// whole tree with the window component on its root; the buttons are bound before it joins the layer.
    /// </summary>
    public static T Get<T>(Func<Node> build)
        where T : BQUIwindow
    {
        var layer = Root;
        if (Find<T>() is not { } screen)
        {
            var tree = build();
            screen = tree.GetComponent<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not on the root it built.");
            ButtonFactory.Bind(tree, tree);
            tree.SetParent(layer);
            screen.IniializeUI();
            Screens[typeof(T)] = screen;
        }

        layer.SetAsLastSibling();
        screen.node.SetAsLastSibling();
        return screen;
    }
}
