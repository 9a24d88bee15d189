/*
 * Builds and edits the node tree, finds components in it, sends them messages by name and destroys
 * nodes. An edit updates the lists together with the activity counter and the drawn and layout
 * marks and, where callbacks are due, calls Lifecycle last so that they meet a finished tree.
 * Destroy turns this round, running the callbacks while the node is still attached and unlinking
 * it afterwards. A destroyed node compares equal to null under ==, though Equals still goes by
 * reference.
 */
using System.Reflection;

namespace Bramquill.Engine;

public sealed partial class Node
{
    /// <summary>Creates a child node with the given components' owner set.</summary>
    public Node AddChild(string childName)
    {
        var n = new Node(childName);
        n.SetParent(this);
        return n;
    }

    /// <summary>Appends <paramref name="child"/> and returns this node, for building trees.</summary>
    public Node Add(params Node[] nodes)
    {
        foreach (var n in nodes)
        {
            n.SetParent(this);
        }

        return this;
    }

    /// <summary>Moves the node under <paramref name="newParent"/> (last sibling). Local values are kept.</summary>
    public void SetParent(Node? newParent, bool worldPositionStays = false)
    {
        // Naming the current parent again does nothing at all, so it does not move the node to the
        // end of its siblings.
        if (ReferenceEquals(newParent, parent))
        {
            return;
        }

        // Read before the links change, since position is worked out through the current
        // ancestors.
        var world = position;
        ActivityChanged();
        parent?.children.Remove(this);
        // Marks climb the parent links, so the old ancestors are marked before the link is
        // replaced and the new ones after it.
        parent?.MarkLayoutDirty();
        parent?.MarkDrawn();
        parent = newParent;
        newParent?.children.Add(this);
        MarkDrawn();
        if (worldPositionStays)
        {
            position = world;
        }

        MarkLayoutDirty();
        Lifecycle.RefreshTree(this);
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent == null)
        {
            return;
        }

        var from = parent.children.IndexOf(this);
        parent.children.RemoveAt(from);
        // Clamped after the removal, when Count is the last free slot: of three siblings,
        // int.MaxValue gives 2, which appends, and SetAsLastSibling depends on that.
        var to = Math.Clamp(index, 0, parent.children.Count);
        parent.children.Insert(to, this);
        parent.MarkLayoutDirty();
        if (from != to)
        {
            ActivityChanged();
            parent.MarkDrawn();
        }
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public Node GetChild(int index) => children[index];

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            return;
        }

        _activeSelf = value;
        ActivityChanged();
        MarkDrawn();
        parent?.MarkLayoutDirty();
        Lifecycle.RefreshTree(this);
    }

    /// <summary>Finds a descendant by a '/'-separated path of names.</summary>
    public Node? Find(string path)
    {
        var n = this;
        // Each part picks the first direct child of that name and never goes back: with two
        // children named a, a/b looks for b under the first alone.
        foreach (var part in path.Split('/'))
        {
            Node? next = null;
            foreach (var c in n.children)
            {
                if (c.name == part)
                {
                    next = c;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            n = next;
        }

        return n;
    }

    /// <summary>Finds the first descendant (depth first, this node included) with the given name.</summary>
    public Node? FindDeep(string nodeName)
    {
        if (name == nodeName)
        {
            return this;
        }

        foreach (var c in children)
        {
            var f = c.FindDeep(nodeName);
            if (f != null)
            {
                return f;
            }
        }

        return null;
    }

    // ---------- components ----------

    public T AddComponent<T>()
        where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)Activator.CreateInstance(type)!;
        Attach(c);
        return c;
    }

    private void Attach(Component c)
    {
        // Refresh reads c.node and may run callbacks at once, so the owner and the list entry are
        // in place before it.
        c.node = this;
        components.Add(c);
        CountLayout(c, 1);
        ActivityChanged();
        MarkDrawn();
        Lifecycle.Refresh(c);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            // DestroyTree marks components destroyed but leaves them in the list, so this test is
            // what hides them.
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Looks at this node's own switch and, in turn, each child's; an inactive ancestor above
        // the starting node does not count.
        if (!includeInactive && !_activeSelf)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var c in children)
        {
            var f = c.GetComponentInChildren<T>(includeInactive);
            if (f != null)
            {
                return f;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_activeSelf)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        foreach (var ch in children)
        {
            ch.CollectInChildren(list, includeInactive);
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var n = this; n != null; n = n.parent)
        {
            var c = n.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }

        return null;
    }

    internal void RemoveComponent(Component c)
    {
        if (components.Remove(c))
        {
            CountLayout(c, -1);
            ActivityChanged();
        }

        MarkDrawn();
    }

    /// <summary>
    /// Runs no callbacks and leaves c.node to the caller: CloneNodes sets it beforehand, and the
    /// callbacks wait until the finished clone gets its parent.
    /// </summary>
    internal void AttachCloned(Component c)
    {
        components.Add(c);
        CountLayout(c, 1);
        ActivityChanged();
        MarkDrawn();
    }

    private void CountLayout(Component c, int by)
    {
        if (c is LayoutGroup or ContentSizeFitter)
        {
            layoutParts += by;
        }
    }

    // ---------- messages ----------

    private static readonly Dictionary<(Type, string), MethodInfo?> MessageCache = [];

    /// <summary>Calls the named method with one argument (or none) on every component; absent methods are skipped.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        // Walks a copy because a called method may add or remove components; one destroyed by an
        // earlier call is still in the copy, hence the check.
        foreach (var c in components.ToArray())
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            var m = FindMessage(c.GetType(), methodName);
            if (m == null)
            {
                continue;
            }

            var ps = m.GetParameters();
            // A method with one parameter is passed the argument even when it is null. An
            // exception reaches the caller wrapped in a TargetInvocationException and ends the
            // loop.
            m.Invoke(c, ps.Length == 0 ? null : [argument]);
        }
    }

    /// <summary>True when some component of this node has the named method.</summary>
    public bool HasMessage(string methodName)
    {
        foreach (var c in components)
        {
            if (!c.IsDestroyed && FindMessage(c.GetType(), methodName) != null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Searches from the type itself towards its bases, so the most derived declaration wins, and
    /// DeclaredOnly at each level also brings up private methods of base types, which a single
    /// GetMethods call would omit. A miss is cached as null, so the search is not repeated.
    /// </summary>
    internal static MethodInfo? FindMessage(Type type, string methodName)
    {
        lock (MessageCache)
        {
            if (MessageCache.TryGetValue((type, methodName), out var cached))
            {
                return cached;
            }

            MethodInfo? found = null;
            for (var t = type; t != null && found == null; t = t.BaseType)
            {
                foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (m.Name == methodName && m.GetParameters().Length <= 1)
                    {
                        found = m;
                        break;
                    }
                }
            }

            MessageCache[(type, methodName)] = found;
            return found;
        }
    }

    // ---------- destruction ----------

    /// <summary>Destroys the node and its subtree at once: disabled, destroyed, detached.</summary>
    public static void Destroy(Node? node)
    {
        if (node is null || node.IsDestroyed)
        {
            return;
        }

        // Runs before the unlinking, so OnDisable and OnDestroy can still reach the parent and the
        // scene.
        Lifecycle.DestroyTree(node);
        ActivityChanged();
        node.parent?.MarkDrawn();
        // List.Remove goes by Equals, not ==, and so finds the node although it is already marked
        // destroyed.
        node.parent?.children.Remove(node);
        node.parent?.MarkLayoutDirty();
        node.parent = null;
    }

    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
        {
            return;
        }

        Lifecycle.DestroyComponent(component);
        component.node.RemoveComponent(component);
    }

    /// <summary>
    /// A destroyed node counts as null: it equals null and any other destroyed node, but no living
    /// one. The tests use "is null" because == here would call itself. The ?. and ?? operators
    /// ignore this overload and look at the reference alone.
    /// </summary>
    public static bool operator ==(Node? a, Node? b)
    {
        var an = a is null || a.IsDestroyed;
        var bn = b is null || b.IsDestroyed;
        if (an || bn)
        {
            return an && bn;
        }

        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Node? a, Node? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    internal void MarkDestroyed() => IsDestroyed = true;
}
