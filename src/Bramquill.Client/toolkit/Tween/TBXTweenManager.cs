using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>
/// Advances every tween once a frame, applies the automatic scale, rotation, UI move and UI colour
/// animations, and runs one-shot delays and named progress ticks.
/// </summary>
public sealed partial class TBXTweenManager : Component
{
    public delegate void tbxTweenDelegate();

    public delegate void tbxTickDelegate(float fRatio);

    private static TBXTweenManager? m_instance;
    private static readonly object InstanceGate = new();

    public readonly List<TBXTween> m_listTween = [];
    public readonly List<TBXTween_Vector3> m_listTween_AutoScale = [];
    public readonly List<TBXTween_Vector3> m_listTween_AutoRotation = [];
    public readonly List<cUIAutoMove> m_listUIAutoMove = [];
    public readonly List<cUIAutoColor> m_listUIAutoColor = [];
    public readonly List<cDelay> m_listDelay = [];
    public readonly List<cTick> m_listTick = [];

    public static TBXTweenManager Instance
    {
        get
        {
            lock (InstanceGate)
            {
                if (m_instance == null)
                {
                    var go = new Node(nameof(TBXTweenManager));
                    SceneManager.DontDestroyOnLoad(go);
                    m_instance = go.AddComponent<TBXTweenManager>();
                }

                return m_instance;
            }
        }
    }

    /// <summary>Creates the singleton early, on the main thread.</summary>
    public void Initialize()
    {
    }

    public void AddTween(TBXTween newTween) => m_listTween.Add(newTween);

    public void RemoveTween(TBXTween deleteTween) => m_listTween.Remove(deleteTween);

    protected override void Update()
    {
        var dt = Time.deltaTime;
        TickTweens(dt);
        ApplyToOwners(m_listTween_AutoScale, static (owner, v) => owner.localScale = v);
        ApplyToOwners(m_listTween_AutoRotation, static (owner, v) => owner.localEulerAngles = v);
        ApplyEntries(m_listUIAutoMove);
        ApplyEntries(m_listUIAutoColor);
        RunDelays(dt);
        RunTicks(dt);
    }

    private void TickTweens(float dt)
    {
        for (var i = 0; i < m_listTween.Count; i++)
        {
            var tween = m_listTween[i];
            if (tween.Owner == null)
            {
                m_listTween.RemoveAt(i--);
                continue;
            }

            tween.OnTick(dt);
        }
    }

    private static void ApplyToOwners(List<TBXTween_Vector3> list, Action<Node, System.Numerics.Vector3> apply)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var tween = list[i];
            var owner = tween.Owner;
            if (owner == null)
            {
                list.RemoveAt(i--);
                continue;
            }

            apply(owner, tween.CurrentValue);
        }
    }

    /// <summary>
    /// Where a walk goes on after a callback that may have edited <paramref name="list"/>: at the entry's
    /// new place, or at the same index when the entry is gone.
    /// </summary>
    private static int IndexAfterCallback<T>(List<T> list, T entry, int index)
        where T : class
    {
        if (index < list.Count && ReferenceEquals(list[index], entry))
        {
            return index;
        }

        var found = list.IndexOf(entry);
        return found >= 0 ? found : Math.Min(index, list.Count) - 1;
    }
}
