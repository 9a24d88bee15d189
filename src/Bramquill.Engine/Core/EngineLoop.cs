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

        // The walk stays as it was while no node has changed activity, parent, order or components.
        if (walked != Node.ActivityVersion)
        {
            Collect();
            walked = Node.ActivityVersion;
        }

        var collected = walked;
        foreach (var c in Walk)
        {
            if (!IsLive(c, collected))
            {
                continue;
            }

            if (!c.started)
            {
                c.started = true;
                if ((c.hooks & Hooks.Start) != 0)
                {
                    Lifecycle.Safe(c, static x => x.Start());
                    if (!IsLive(c, collected))
                    {
                        continue;
                    }
                }
            }

            if ((c.hooks & Hooks.Update) != 0)
            {
                Lifecycle.Safe(c, static x => x.Update());
            }

            if ((c.hooks & Hooks.CrossFade) != 0)
            {
                ((Graphic)c).AdvanceCrossFade();
            }
        }

        var frame = Time.frameCount;
        foreach (var c in Walk)
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            c.walkedFrame = frame;
            if (c.timers is { Count: > 0 })
            {
                Lifecycle.Safe(c, static x => x.RunTimers());
            }

            if (c.routines is { Count: > 0 } && c.started && IsLive(c, collected))
            {
                Lifecycle.Safe(c, static x => x.RunRoutines());
            }
        }

        // Delayed calls keep running on inactive objects, as long as the object lives; the walk skips those.
        RunHiddenTimers(frame);

        foreach (var c in Walk)
        {
            if ((c.hooks & Hooks.LateUpdate) != 0 && c.started && IsLive(c, collected))
            {
                Lifecycle.Safe(c, static x => x.LateUpdate());
            }
        }

        Layout.RunAll();
        Safe(AfterUpdate);
    }

    private static int walked = -1;

    /// <summary>
    /// <see cref="Component.isActiveAndEnabled"/> for a component of this frame's walk: every one was found under
    /// active nodes, so while nothing has changed activity since, only its own switch needs a look.
    /// </summary>
    private static bool IsLive(Component c, int collected) =>
        c.enabled && !c.IsDestroyed && (Node.ActivityVersion == collected || c.node.activeInHierarchy);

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
        walked = -1;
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
        walked = -1;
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

    /// <summary>Components that were given a delayed call, so that timers on inactive objects still run.</summary>
    private static readonly List<Component> Timed = [];
    private static readonly List<Component> TimedNow = [];

    internal static void NoteTimed(Component c)
    {
        if (!c.noted)
        {
            c.noted = true;
            Timed.Add(c);
        }
    }

    private static void RunHiddenTimers(int frame)
    {
        TimedNow.Clear();
        TimedNow.AddRange(Timed);
        foreach (var c in TimedNow)
        {
            if (c.walkedFrame != frame && !c.IsDestroyed)
            {
                Lifecycle.Safe(c, static x => x.RunTimers());
            }
        }

        Timed.RemoveAll(static c =>
        {
            var done = c.IsDestroyed || c.timers is not { Count: > 0 };
            c.noted = !done;
            return done;
        });
        TimedNow.Clear();
    }

    private static void CollectTree(Node n)
    {
        // Inactive objects neither update nor run routines; their timers run from the timed list.
        if (!n.activeSelf)
        {
            return;
        }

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
        // Walked in place: a copied invocation list would be garbage in every frame.
        foreach (var d in Delegate.EnumerateInvocationList(a))
        {
            try
            {
                d();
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
        Walk.Clear();
        walked = -1;
        BeforeUpdate = null;
        AfterUpdate = null;
        Paused = false;
        MainThread.Reset();
        Time.Reset();
        Chance.Reset();
        ResetHooks?.Invoke();
        Resources.Reset();
        DrawCaches.Clear();
        Timed.Clear();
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
