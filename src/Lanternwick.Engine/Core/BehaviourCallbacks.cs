/*
 * Works out by reflection, and caches per type, which of four Behaviour callbacks a type
 * overrides, so that Behaviour.OnAttached can store the answer as flags on each instance added or
 * cloned.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternwick.Engine;

/// <summary>Which per-frame callbacks a behaviour type overrides; looked up once per type.</summary>
[Flags]
internal enum BehaviourCallbacks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    Pause = 4,
    Quit = 8,
}

internal static class BehaviourCallbackScan
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> _cache = new();

    public static BehaviourCallbacks Of(Type type) => _cache.GetOrAdd(type, Scan);

    private static BehaviourCallbacks Scan(Type type)
    {
        var result = BehaviourCallbacks.None;
        if (Overrides(type, "Update")) result |= BehaviourCallbacks.Update;
        if (Overrides(type, "LateUpdate")) result |= BehaviourCallbacks.LateUpdate;
        if (Overrides(type, "OnApplicationPause")) result |= BehaviourCallbacks.Pause;
        if (Overrides(type, "OnApplicationQuit")) result |= BehaviourCallbacks.Quit;
        return result;
    }

    private static bool Overrides(Type type, string method)
    {
        // Stops short of Behaviour itself, whose empty defaults don't count, but an override
        // inherited from a class in between does.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly);
            // A method that merely hides the callback with "new" is its own base definition, so it
            // doesn't match.
            if (m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
