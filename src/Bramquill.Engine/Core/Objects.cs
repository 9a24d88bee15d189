/*
 * Copies a node tree in stages. CloneNodes builds detached nodes with shallow copies of their
 * components and records each source and its copy in one map; Remap then uses the full map to
 * redirect fields, and OnCloned runs once every copy has been remapped. Setting the parent comes
 * last, because that is what may run Construct, Awake and OnEnable on the clone. Field lists are
 * found by reflection and cached per type under a lock.
 */
using System.Collections;
using System.Reflection;

namespace Bramquill.Engine;

/// <summary>Cloning of node trees.</summary>
public static class Objects
{
    /// <summary>
    /// Clones <paramref name="template"/> with its subtree and components under <paramref name="parent"/>.
    /// References that point inside the template point inside the clone.
    /// </summary>
    public static Node Instantiate(Node template, Node? parent = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var clone = CloneNodes(template, map);
        var pairs = new List<(Component src, Component dst)>();
        foreach (var (k, v) in map)
        {
            if (k is Component kc)
            {
                pairs.Add((kc, (Component)v));
            }
        }

        foreach (var (src, dst) in pairs)
        {
            Remap(dst, map);
        }

        foreach (var (src, dst) in pairs)
        {
            dst.OnCloned(src);
        }

        // With no parent given the clone becomes the last sibling of the template; if the template
        // has no parent either, it stays detached.
        clone.SetParent(parent ?? template.Parent);
        return clone;
    }

    public static T Instantiate<T>(T templateComponent, Node? parent = null)
        where T : Component
    {
        // The index is reused on the clone, so this depends on CloneNodes attaching copies in the
        // order of the source list.
        var index = templateComponent.node.Components.ToList().IndexOf(templateComponent);
        var clone = Instantiate(templateComponent.node, parent);
        return (T)clone.Components[index];
    }

    private static Node CloneNodes(Node src, Dictionary<object, object> map)
    {
        var dst = new Node(src.name)
        {
            tag = src.tag,
            anchorMin = src.anchorMin,
            anchorMax = src.anchorMax,
            pivot = src.pivot,
            anchoredPosition = src.anchoredPosition,
            sizeDelta = src.sizeDelta,
            localScale = src.localScale,
            localEulerAngles = src.localEulerAngles,
        };
        if (!src.activeSelf)
        {
            dst.SetActive(false);
        }

        map[src] = dst;
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            // Copies fields without running a constructor, so references in the copy still lead to
            // the template's objects until Remap.
            var copy = (Component)MemberwiseCloneMethod.Invoke(c, null)!;
            // Cleared because the copied flags describe the template; left set, they would keep
            // Lifecycle from constructing and waking the copy.
            copy.constructed = copy.awoken = copy.enabledCalled = copy.started = false;
            copy.timers = null;
            copy.routines = null;
            copy.node = dst;
            map[c] = copy;
            dst.AttachCloned(copy);
        }

        foreach (var ch in src.Children)
        {
            var cc = CloneNodes(ch, map);
            cc.SetParent(dst);
        }

        return dst;
    }

    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = [];

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var f))
            {
                return f;
            }

            var list = new List<FieldInfo>();
            // Stops short of Component, so the fields declared there are left to CloneNodes.
            // DeclaredOnly at each level is needed to reach the private fields of base types.
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            {
                list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            }

            f = [.. list];
            FieldCache[type] = f;
            return f;
        }
    }

    private static readonly Dictionary<Type, bool> RecordCache = [];

    private static bool HoldsReferences(Type valueType)
    {
        lock (RecordCache)
        {
            if (!RecordCache.TryGetValue(valueType, out var holds))
            {
                // Looks at the direct fields alone: a struct with a Node field counts, one that
                // holds it inside a nested struct does not.
                holds = !valueType.IsPrimitive && !valueType.IsEnum && FieldsOf(valueType).Any(fi =>
                    typeof(Node).IsAssignableFrom(fi.FieldType) || typeof(Component).IsAssignableFrom(fi.FieldType));
                RecordCache[valueType] = holds;
            }

            return holds;
        }
    }

    /// <summary>
    /// Gives dst its own references and containers. Fields of other reference types, such as a
    /// HashSet, are left shared with the template.
    /// </summary>
    private static void Remap(object dst, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(dst.GetType()))
        {
            var v = f.GetValue(dst);
            if (v == null)
            {
                continue;
            }

            // Value records (a button's tint settings) can hold references too.
            if (f.FieldType.IsValueType && HoldsReferences(f.FieldType))
            {
                // GetValue returned a boxed copy, so the changes made in the box are lost unless
                // it is written back.
                Remap(v, map);
                f.SetValue(dst, v);
                continue;
            }

            if (v is Node or Component)
            {
                // A reference to something outside the template is not in the map and keeps its
                // target.
                if (map.TryGetValue(v, out var nv))
                {
                    f.SetValue(dst, nv);
                }
            }
            else if (v is IList list && v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>))
            {
                // A new list is made even if no item is mapped, so adding to one side does not
                // alter the other.
                var copy = (IList)Activator.CreateInstance(v.GetType())!;
                foreach (var item in list)
                {
                    copy.Add(item != null && map.TryGetValue(item, out var ni) ? ni : item);
                }

                f.SetValue(dst, copy);
            }
            else if (v is Array arr && !f.FieldType.GetElementType()!.IsPrimitive)
            {
                var copy = (Array)arr.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    var item = copy.GetValue(i);
                    if (item != null && map.TryGetValue(item, out var ni))
                    {
                        copy.SetValue(ni, i);
                    }
                }

                f.SetValue(dst, copy);
            }
            else if (v is Array prim)
            {
                f.SetValue(dst, prim.Clone());
            }
            else if (v is IDictionary dict && v.GetType().IsGenericType)
            {
                // The clone gets its own dictionary, with keys and values carried over as they
                // are.
                var copy = (IDictionary)Activator.CreateInstance(v.GetType())!;
                foreach (DictionaryEntry e in dict)
                {
                    copy[e.Key] = e.Value;
                }

                f.SetValue(dst, copy);
            }
        }
    }
}
