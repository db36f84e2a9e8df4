using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lanternwick.Engine;

/// <summary>
/// Points a copied event's listeners at the copy: a method of a cloned component, or a lambda whose
/// captured objects lie in the cloned hierarchy (the lambda's closure is copied with those references
/// remapped, so `() => menu.OnClickTab(i)` built over a template runs on the popup on screen).
/// </summary>
internal static class UIEventRemap
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _closureFields = new();

    // Closures copied during the current clone, so listeners that shared one closure keep sharing its copy.
    [ThreadStatic] private static Dictionary<object, object>? _copiedClosures;

    /// <summary>Starts a clone's closure memo; the returned scope ends it.</summary>
    public static CloneScope BeginClone() => new(_copiedClosures is null ? _copiedClosures = new(ReferenceEqualityComparer.Instance) : null);

    public readonly struct CloneScope(Dictionary<object, object>? owned) : IDisposable
    {
        public void Dispose()
        {
            if (owned is not null) _copiedClosures = null;
        }
    }

    /// <summary>The same method on the copied target when the listener's target was cloned; else the listener itself.</summary>
    public static TDelegate Retarget<TDelegate>(TDelegate listener, IReadOnlyDictionary<EngineObject, EngineObject> map) where TDelegate : Delegate
    {
        var target = listener.Target;
        if (target is EngineObject eo)
        {
            return map.TryGetValue(eo, out var copy)
                ? (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), copy, listener.Method)
                : listener;
        }
        if (target is not null && IsClosure(target.GetType()))
        {
            var closure = CopyClosure(target, map);
            if (!ReferenceEquals(closure, target)) return (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), closure, listener.Method);
        }
        return listener;
    }

    /// <summary>
    /// The object a listener acts on: its target when that is an engine object, else the first engine
    /// object its closure captured (searched through nested closures); null for a static or free handler.
    /// </summary>
    public static EngineObject? OwnerOf(Delegate listener)
    {
        var target = listener.Target;
        if (target is EngineObject eo) return eo;
        return target is not null && IsClosure(target.GetType()) ? FirstCaptured(target, 0) : null;
    }

    private static EngineObject? FirstCaptured(object closure, int depth)
    {
        if (depth > 8) return null;
        foreach (var f in ClosureFields(closure.GetType()))
        {
            var value = f.GetValue(closure);
            if (value is EngineObject eo) return eo;
            if (value is not null && IsClosure(value.GetType()) && FirstCaptured(value, depth + 1) is { } inner) return inner;
        }
        return null;
    }

    private static object CopyClosure(object closure, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        var memo = _copiedClosures;
        if (memo is not null && memo.TryGetValue(closure, out var done)) return done;

        var fields = ClosureFields(closure.GetType());
        object? copy = null;
        for (int i = 0; i < fields.Length; i++)
        {
            var value = fields[i].GetValue(closure);
            object? replaced = value switch
            {
                EngineObject eo when map.TryGetValue(eo, out var m) => m,
                not null when IsClosure(value.GetType()) => CopyClosure(value, map),
                _ => value,
            };
            if (ReferenceEquals(replaced, value)) continue;
            copy ??= ShallowCopy(closure, fields);
            fields[i].SetValue(copy, replaced);
        }
        var result = copy ?? closure;
        if (memo is not null) memo[closure] = result;
        return result;
    }

    private static object ShallowCopy(object closure, FieldInfo[] fields)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(closure.GetType());
        foreach (var f in fields) f.SetValue(copy, f.GetValue(closure));
        return copy;
    }

    private static bool IsClosure(Type t) => t.IsClass && t.IsDefined(typeof(CompilerGeneratedAttribute), false) && t.Name.Contains("DisplayClass", StringComparison.Ordinal);

    private static FieldInfo[] ClosureFields(Type t) =>
        _closureFields.GetOrAdd(t, static x => x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));
}
