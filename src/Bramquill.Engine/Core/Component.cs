using System.Collections;

namespace Bramquill.Engine;

/// <summary>
/// Behaviour attached to a node. Constructed when its node joins a live scene, active or not;
/// awoken on first activation; started before its first update; updated only while active and enabled.
/// A destroyed component compares equal to null.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The per-frame steps the class fills in.</summary>
    internal readonly Hooks hooks;

    protected Component()
    {
        hooks = ComponentHooks.Of(GetType());
    }
    internal bool constructed, awoken, enabledCalled, started;
    internal List<Timer>? timers;

    /// <summary>The frame in which the loop last walked this component, and whether it is on the timed list.</summary>
    internal int walkedFrame = -1;
    internal bool noted;
    internal List<Routine>? routines;

    public Node node { get; internal set; } = null!;

    public string name => node.name;

    public bool IsDestroyed { get; internal set; }

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            node?.MarkDrawn();
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>Sets a field that changes how the node draws, marking the node when the value is new.</summary>
    protected void SetDrawn<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            node?.MarkDrawn();
        }
    }

    public bool isActiveAndEnabled => _enabled && !IsDestroyed && node.activeInHierarchy;

    /// <summary>When its scene is built or it joins a live scene, also while inactive.</summary>
    protected internal virtual void Construct()
    {
    }

    /// <summary>On first activation.</summary>
    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The application was minimised (true) or restored (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Called on a fresh clone after its references were remapped.</summary>
    protected internal virtual void OnCloned(Component source)
    {
    }

    public T? GetComponent<T>()
        where T : class => node.GetComponent<T>();

    public T AddComponent<T>()
        where T : Component, new() => node.AddComponent<T>();

    // ---------- delayed and repeating calls ----------

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(Action action, float delay)
    {
        (timers ??= []).Add(new Timer(action, delay, -1));
        EngineLoop.NoteTimed(this);
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/>, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float rate)
    {
        (timers ??= []).Add(new Timer(action, delay, Math.Max(rate, 0.0001f)));
        EngineLoop.NoteTimed(this);
    }

    public void CancelInvoke() => timers?.Clear();

    public void CancelInvoke(Action action) => timers?.RemoveAll(t => t.action == action);

    public bool IsInvoking() => timers is { Count: > 0 };

    /// <summary>Runs a routine resumed once per frame while the component is active.</summary>
    public Routine StartCoroutine(IEnumerator routine)
    {
        var r = new Routine(routine);
        (routines ??= []).Add(r);
        if (isActiveAndEnabled)
        {
            r.Step(this);
        }

        return r;
    }

    public void StopAllCoroutines()
    {
        if (routines == null)
        {
            return;
        }

        foreach (var r in routines)
        {
            r.done = true;
        }
    }

    internal void RunTimers()
    {
        if (timers == null || timers.Count == 0)
        {
            return;
        }

        var dt = Time.deltaTime;
        for (var i = 0; i < timers.Count; i++)
        {
            var t = timers[i];

            // A call set up during this frame waits from now on; the frame's time had passed already.
            if (t.bornFrame == Time.frameCount)
            {
                continue;
            }

            t.remain -= dt;
            if (t.remain > 0)
            {
                continue;
            }

            if (t.rate < 0)
            {
                timers.RemoveAt(i--);
            }
            else
            {
                t.remain += t.rate;
            }

            t.action();
            if (IsDestroyed || timers == null)
            {
                return;
            }
        }
    }

    internal void RunRoutines()
    {
        if (routines == null || routines.Count == 0)
        {
            return;
        }

        for (var i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.done)
            {
                r.Step(this);
            }

            if (IsDestroyed)
            {
                return;
            }
        }

        routines.RemoveAll(r => r.done);
    }

    public static bool operator ==(Component? a, Component? b)
    {
        var an = a is null || a.IsDestroyed;
        var bn = b is null || b.IsDestroyed;
        if (an || bn)
        {
            return an && bn;
        }

        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Component? a, Component? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{GetType().Name} on {node?.Path}";

    internal sealed class Timer(Action action, float delay, float rate)
    {
        public readonly Action action = action;
        public readonly float rate = rate;
        public readonly int bornFrame = Time.frameCount;
        public float remain = delay;
    }
}

/// <summary>Waits the given scaled seconds inside a routine; the routine counts, so one wait can be yielded again and again.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits until the condition holds inside a routine.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> condition = condition;
}

/// <summary>A running routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waiting;
    private float waitLeft;
    internal bool done;

    internal Routine(IEnumerator e) => stack.Push(e);

    public bool IsDone => done;

    internal void Step(Component owner)
    {
        switch (waiting)
        {
            case WaitForSeconds:
                waitLeft -= Time.deltaTime;
                if (waitLeft > 0)
                {
                    return;
                }

                break;
            case WaitUntil u:
                if (!u.condition())
                {
                    return;
                }

                break;
            case Routine r:
                if (!r.done)
                {
                    return;
                }

                break;
        }

        waiting = null;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
                done = true;
                return;
            }

            if (!moved)
            {
                stack.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }

            waiting = top.Current;
            if (waiting is WaitForSeconds w)
            {
                waitLeft = w.Seconds;
            }

            return;
        }

        done = true;
        _ = owner;
    }
}
