using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lanternwick.Engine;

internal static class UIEventRemap
{
    /// <summary>
    /// The same method on the copied target when the listener's target was cloned; for a lambda, a copy
    /// of its captured variables with every cloned object among them swapped for its copy; else the
    /// listener itself.
    /// </summary>
    public static TDelegate Retarget<TDelegate>(TDelegate listener, IReadOnlyDictionary<EngineObject, EngineObject> map) where TDelegate : Delegate
    {
        if (listener.Target is EngineObject target && map.TryGetValue(target, out var copy))
            return (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), copy, listener.Method);
        if (listener.Target is { } closure && RemapClosure(closure, map, 0) is { } remapped)
            return (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), remapped, listener.Method);
        return listener;
    }

    // A lambda's captured variables live in a compiler-made object (nested ones point to their outer
    // one). It is copied only when something it holds was cloned, so shared captures stay shared.
    private static object? RemapClosure(object closure, IReadOnlyDictionary<EngineObject, EngineObject> map, int depth)
    {
        var type = closure.GetType();
        if (depth > 4 || !type.IsDefined(typeof(CompilerGeneratedAttribute), false) || type.IsValueType) return null;
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        object? copy = null;
        foreach (var field in fields)
        {
            object? value = field.GetValue(closure);
            object? swapped = value switch
            {
                EngineObject o when map.TryGetValue(o, out var c) => c,
                not null and not EngineObject => RemapClosure(value, map, depth + 1),
                _ => null,
            };
            if (swapped is null) continue;
            copy ??= CloneFields(closure, fields);
            field.SetValue(copy, swapped);
        }
        return copy;
    }

    private static object CloneFields(object source, FieldInfo[] fields)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
        foreach (var field in fields) field.SetValue(copy, field.GetValue(source));
        return copy;
    }
}
