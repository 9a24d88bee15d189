namespace Bramquill.Engine;

/// <summary>Drives construct, awake, enable and disable as nodes join scenes and change activity.</summary>
internal static class Lifecycle
{
    public static void RefreshTree(Node root)
    {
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
            Safe(c, c.Construct);
        }

        ActivateOne(c, c.node.activeInHierarchy);
    }

    private static void ConstructTree(Node n)
    {
        foreach (var c in n.Components.ToArray())
        {
            if (!c.constructed && !c.IsDestroyed)
            {
                c.constructed = true;
                Safe(c, c.Construct);
            }
        }

        foreach (var ch in n.Children.ToArray())
        {
            ConstructTree(ch);
        }
    }

    private static void ActivateTree(Node n)
    {
        var active = n.activeInHierarchy;
        foreach (var c in n.Components.ToArray())
        {
            ActivateOne(c, active);
        }

        foreach (var ch in n.Children.ToArray())
        {
            if (ch.IsDestroyed)
            {
                continue;
            }

            ActivateTree(ch);
        }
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
            Safe(c, c.Awake);
            if (c.IsDestroyed || !c.node.activeInHierarchy)
            {
                return;
            }
        }

        var want = nodeActive && c.enabled;
        if (want && !c.enabledCalled)
        {
            c.enabledCalled = true;
            Safe(c, c.OnEnable);
        }
        else if (!want && c.enabledCalled)
        {
            c.enabledCalled = false;
            c.StopAllCoroutines();
            Safe(c, c.OnDisable);
        }
    }

    public static void DestroyTree(Node n)
    {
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
