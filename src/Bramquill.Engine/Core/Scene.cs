using System.Numerics;

namespace Bramquill.Engine;

/// <summary>
/// A scene: one root canvas of <see cref="Canvas.Width"/> × <see cref="Canvas.Height"/> units, y up,
/// whose centre is the world origin and whose scale turns canvas units into world units.
/// </summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        this.name = name;
        Root = Canvas.CreateRoot(name);
        Root.sceneOfRoot = this;
    }

    public string name { get; }

    public Node Root { get; }

    private bool isLoaded;

    public bool IsLoaded
    {
        get => isLoaded;
        internal set
        {
            isLoaded = value;
            Node.ActivityChanged();
        }
    }

    public override string ToString() => name;
}

/// <summary>The canvas every scene draws on.</summary>
public static class Canvas
{
    public const float Width = 720;
    public const float Height = 1280;

    /// <summary>Canvas units to one world unit.</summary>
    public const float UnitsPerWorldUnit = 6.4f;

    internal static Node CreateRoot(string name)
    {
        var root = new Node(name)
        {
            sizeDelta = new Vector2(Width, Height),
            localScale = new Vector3(1f / UnitsPerWorldUnit, 1f / UnitsPerWorldUnit, 1f),
        };
        return root;
    }

    public static Vector2 WorldToCanvas(Vector3 world) =>
        new(world.X * UnitsPerWorldUnit + Width / 2, world.Y * UnitsPerWorldUnit + Height / 2);
}

/// <summary>A scene load in progress; activation can be held.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => this.name = name;

    public string name { get; }

    /// <summary>0 to 0.9 while loading, 1 once activated.</summary>
    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    /// <summary>While false the load waits at 0.9.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal int framesLeft = 2;
}

/// <summary>Two kinds of scene at once: the active one and the persistent one that outlives loads.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> Builders = [];
    private static SceneLoad? pending;

    public static Scene? Active { get; private set; }

    /// <summary>Holds objects kept across scene loads.</summary>
    public static Scene Persistent { get; private set; } = NewPersistent();

    public static event Action<Scene>? SceneLoaded;

    /// <summary>Registers how a scene is built: the builder fills the root.</summary>
    public static void Register(string sceneName, Action<Scene> build) => Builders[sceneName] = build;

    /// <summary>Replaces the active scene at once: the old one is destroyed before the new one is built.</summary>
    public static Scene LoadScene(string sceneName)
    {
        if (!Builders.TryGetValue(sceneName, out var build))
        {
            throw new InvalidOperationException($"No scene named '{sceneName}'.");
        }

        if (Active != null)
        {
            var old = Active;
            old.IsLoaded = false;
            Node.Destroy(old.Root);
        }

        var scene = new Scene(sceneName);
        Active = scene;

        // A big screen's pictures are read on workers, so that this frame does not wait for all of them.
        Resources.LoadReadingAside(() => build(scene));
        scene.IsLoaded = true;
        Lifecycle.RefreshTree(scene.Root);
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Loads over a few frames; the switch happens once activation is allowed.</summary>
    public static SceneLoad LoadSceneAsync(string sceneName)
    {
        pending = new SceneLoad(sceneName);
        return pending;
    }

    internal static void Step()
    {
        var p = pending;
        if (p == null)
        {
            return;
        }

        if (p.framesLeft > 0)
        {
            p.framesLeft--;
            p.progress = 0.9f * (1 - p.framesLeft / 2f);
            return;
        }

        p.progress = 0.9f;
        if (!p.allowSceneActivation)
        {
            return;
        }

        pending = null;
        LoadScene(p.name);
        p.progress = 1;
        p.isDone = true;
    }

    /// <summary>Moves a root-level node into the persistent scene.</summary>
    public static void DontDestroyOnLoad(Node node)
    {
        node.SetParent(Persistent.Root);
    }

    private static Scene NewPersistent()
    {
        var s = new Scene("Persistent") { IsLoaded = true };
        return s;
    }

    internal static void Reset()
    {
        if (Active != null)
        {
            Active.IsLoaded = false;
            Node.Destroy(Active.Root);
        }

        Node.Destroy(Persistent.Root);
        Active = null;
        pending = null;
        SceneLoaded = null;
        Builders.Clear();
        Persistent = NewPersistent();
    }
}
