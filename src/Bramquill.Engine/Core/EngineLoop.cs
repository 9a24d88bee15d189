namespace Bramquill.Engine;

/// <summary>One frame of the game: posted work, input, updates, timers, routines, late updates and layout.</summary>
public static class EngineLoop
{
    private static readonly List<Component> Walk = [];

    /// <summary>Systems that run once per frame before component updates (input dispatch, audio fades).</summary>
    public static event Action? BeforeUpdate;

    /// <summary>Systems that run after late updates (layout).</summary>
    public static event Action? AfterUpdate;

    public static bool Paused { get; private set; }

    /// <summary>Advances the game by <paramref name="dt"/> seconds.</summary>
    public static void Step(float dt)
    {
        Time.BeginFrame(dt);
        MainThread.Drain();
        SceneManager.Step();
        EventSystem.Process();
        Safe(BeforeUpdate);

        Collect();
        foreach (var c in Walk)
        {
            if (c.IsDestroyed || !c.isActiveAndEnabled)
            {
                continue;
            }

            if (!c.started)
            {
                c.started = true;
                Lifecycle.Safe(c, c.Start);
                if (!c.isActiveAndEnabled)
                {
                    continue;
                }
            }

            Lifecycle.Safe(c, c.Update);
            if (c is Graphic g)
            {
                g.AdvanceCrossFade();
            }
        }

        foreach (var c in Walk)
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            // Delayed calls keep running on inactive objects, as long as the object lives.
            Lifecycle.Safe(c, c.RunTimers);
            if (c.isActiveAndEnabled && c.started)
            {
                Lifecycle.Safe(c, c.RunRoutines);
            }
        }

        foreach (var c in Walk)
        {
            if (!c.IsDestroyed && c.isActiveAndEnabled && c.started)
            {
                Lifecycle.Safe(c, c.LateUpdate);
            }
        }

        Walk.Clear();
        Layout.RunAll();
        Safe(AfterUpdate);
    }

    /// <summary>Tells every live component that the application was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        if (Paused == paused)
        {
            return;
        }

        Paused = paused;
        Collect();
        foreach (var c in Walk)
        {
            if (!c.IsDestroyed)
            {
                Lifecycle.Safe(c, () => c.OnApplicationPause(paused));
            }
        }

        Walk.Clear();
    }

    /// <summary>Tells every live component that the application is quitting.</summary>
    public static void NotifyQuit()
    {
        Collect();
        foreach (var c in Walk)
        {
            if (!c.IsDestroyed)
            {
                Lifecycle.Safe(c, c.OnApplicationQuit);
            }
        }

        Walk.Clear();
    }

    private static void Collect()
    {
        Walk.Clear();
        if (SceneManager.Active is { IsLoaded: true } s)
        {
            CollectTree(s.Root);
        }

        CollectTree(SceneManager.Persistent.Root);
    }

    private static void CollectTree(Node n)
    {
        foreach (var c in n.Components)
        {
            Walk.Add(c);
        }

        foreach (var ch in n.Children)
        {
            CollectTree(ch);
        }
    }

    private static void Safe(Action? a)
    {
        if (a == null)
        {
            return;
        }

        foreach (var d in a.GetInvocationList())
        {
            try
            {
                ((Action)d)();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>Forgets every scene, system and clock, so that another game can start in this process.</summary>
    public static void Reset()
    {
        SceneManager.Reset();
        BeforeUpdate = null;
        AfterUpdate = null;
        Paused = false;
        MainThread.Reset();
        Time.Reset();
        ResetHooks?.Invoke();
        Resources.Reset();
        Input.Reset();
        EventSystem.Reset();
        AudioMixer.Reset();
        Application.Reset();
        Screen.Reset();
        SystemInfo.Reset();
        Debug.Reset();
    }

    /// <summary>Static state elsewhere (game singletons) registers its own reset here.</summary>
    public static event Action? ResetHooks;
}
