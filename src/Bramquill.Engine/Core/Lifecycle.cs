/*
 * Brings components to the state their node calls for, and takes them down again. RefreshTree
 * makes two passes over a subtree, constructing its components before waking or enabling them,
 * while Refresh does the same for one component. The constructed, awoken and enabledCalled flags
 * record what has run and are changed before the callback, so a refresh started inside a callback
 * does not repeat it. Callbacks go through Safe, which logs an exception and lets the walk go on.
 */
namespace Bramquill.Engine;

/// <summary>Drives construct, awake, enable and disable as nodes join scenes and change activity.</summary>
internal static class Lifecycle
{
    public static void RefreshTree(Node root)
    {
        // A tree outside a loaded scene gets no callbacks here; SetParent calls this again when it
        // joins one.
        if (!root.IsLive)
        {
            return;
        }

        ConstructTree(root);
        ActivateTree(root);
    }

    public static void Refresh(Component c)
    {
        if (c.IsDestroyed || !c.node.IsLive)
        {
            return;
        }

        if (!c.constructed)
        {
            c.constructed = true;
            Safe(c, static x => x.Construct());
        }

        ActivateOne(c, c.node.activeInHierarchy);
    }

    // Callbacks may add or remove components and children, so each level walks a copy; lists rows switch
    // on and off every frame while they scroll, so the copies are lent rather than made.
    private static void ConstructTree(Node n)
    {
        var components = Copy(n.Components);
        foreach (var c in components)
        {
            if (!c.constructed && !c.IsDestroyed)
            {
                c.constructed = true;
                Safe(c, static x => x.Construct());
            }
        }

        Scratch<Component>.Return(components);
        var children = Copy(n.Children);
        foreach (var ch in children)
        {
            ConstructTree(ch);
        }

        Scratch<Node>.Return(children);
    }

    private static void ActivateTree(Node n)
    {
        var active = n.activeInHierarchy;
        var components = Copy(n.Components);
        foreach (var c in components)
        {
            ActivateOne(c, active);
        }

        Scratch<Component>.Return(components);
        var children = Copy(n.Children);
        foreach (var ch in children)
        {
            if (ch.IsDestroyed)
            {
                continue;
            }

            ActivateTree(ch);
        }

        Scratch<Node>.Return(children);
    }

    private static List<T> Copy<T>(ReadOnlyItems<T> items)
    {
        var list = Scratch<T>.Rent();
        foreach (var item in items)
        {
            list.Add(item);
        }

        return list;
    }

    private static void ActivateOne(Component c, bool nodeActive)
    {
        if (c.IsDestroyed || !c.constructed)
        {
            return;
        }

        if (nodeActive && !c.awoken)
        {
            c.awoken = true;
            Safe(c, static x => x.Awake());
            // Awake may have destroyed the component or switched its node off, which makes
            // nodeActive stale, so OnEnable must not follow.
            if (c.IsDestroyed || !c.node.activeInHierarchy)
            {
                return;
            }
        }

        // Compares the wanted state with what was last announced: an active node with enabled
        // false and enabledCalled true gives want false, so OnDisable runs; a second refresh then
        // finds nothing to do.
        var want = nodeActive && c.enabled;
        if (want && !c.enabledCalled)
        {
            c.enabledCalled = true;
            Safe(c, static x => x.OnEnable());
        }
        else if (!want && c.enabledCalled)
        {
            c.enabledCalled = false;
            c.StopAllCoroutines();
            Safe(c, static x => x.OnDisable());
        }
    }

    public static void DestroyTree(Node n)
    {
        // Children go first and the node is marked last, so while its own components run OnDisable
        // and OnDestroy the node does not yet compare equal to null.
        foreach (var ch in n.Children.ToArray())
        {
            DestroyTree(ch);
        }

        foreach (var c in n.Components.ToArray())
        {
            DestroyComponent(c);
        }

        n.MarkDestroyed();
    }

    public static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        if (c.enabledCalled)
        {
            c.enabledCalled = false;
            Safe(c, c.OnDisable);
        }

        // A component that was never constructed, such as one on a tree that never joined a scene,
        // gets no OnDestroy.
        if (c.awoken || c.constructed)
        {
            Safe(c, c.OnDestroy);
        }

        c.IsDestroyed = true;
        c.timers = null;
        c.routines = null;
    }

    /// <summary>Runs one step of a component with no delegate made per call: the loop runs these for every component each frame.</summary>
    public static void Safe(Component c, Action<Component> step)
    {
        try
        {
            step(c);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    public static void Safe(Component c, Action a)
    {
        try
        {
            a();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            _ = c;
        }
    }
}
