/*
 * Finds by reflection which per-frame steps a component's class overrides and caches the answer by
 * type. The component's constructor stores the flags, and the frame loop tests them before each
 * call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Bramquill.Engine;

/// <summary>Which of the per-frame steps a component's class fills in; the loop calls no empty ones.</summary>
[Flags]
internal enum Hooks : byte
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
    CrossFade = 8,
}

internal static class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, Hooks> ByType = new();

    public static Hooks Of(Type type) => ByType.GetOrAdd(type, Find);

    private static Hooks Find(Type type)
    {
        var hooks = Hooks.None;
        if (Fills(type, nameof(Component.Start)))
        {
            hooks |= Hooks.Start;
        }

        if (Fills(type, nameof(Component.Update)))
        {
            hooks |= Hooks.Update;
        }

        if (Fills(type, nameof(Component.LateUpdate)))
        {
            hooks |= Hooks.LateUpdate;
        }

        // Rests on the type, not on an override: the loop casts to Graphic wherever this flag is
        // set.
        if (typeof(Graphic).IsAssignableFrom(type))
        {
            hooks |= Hooks.CrossFade;
        }

        return hooks;
    }

    /// <summary>
    /// The lookup yields the most derived parameterless method, so an override inherited from a
    /// class between counts too.
    /// </summary>
    private static bool Fills(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
