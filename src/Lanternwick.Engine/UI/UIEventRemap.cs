namespace Lanternwick.Engine;

internal static class UIEventRemap
{
    /// <summary>The same method on the copied target when the listener's target was cloned; else the listener itself.</summary>
    public static TDelegate Retarget<TDelegate>(TDelegate listener, IReadOnlyDictionary<EngineObject, EngineObject> map) where TDelegate : Delegate
    {
        if (listener.Target is EngineObject target && map.TryGetValue(target, out var copy))
            return (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), copy, listener.Method);
        return listener;
    }
}
