namespace Lanternwick.Engine;

public sealed partial class EventSystem
{
    /// <summary>
    /// Calls <paramref name="call"/> on every enabled component of <paramref name="target"/> that
    /// handles <typeparamref name="T"/>; true when there was one. Scroll views that hand a drag to
    /// the views around them route it with this.
    /// </summary>
    public static bool Execute<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (target.IsDestroyed || !target.activeInHierarchy) return false;
        bool any = false;
        // PERF: an index loop over the live list (a handler may add or remove components; the bound check copes).
        var comps = target._components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T handler || !Handles(comps[i])) continue;
            any = true;
            call(handler, data);
            if (target.IsDestroyed) break;
        }
        return any;
    }

    /// <summary>The nearest object at or above <paramref name="start"/> with an enabled <typeparamref name="T"/> handler.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        for (var t = start?.transform; t is not null; t = t.parent)
        {
            var comps = t.gameObject._components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T && Handles(comps[i])) return t.gameObject;
        }
        return null;
    }

    /// <summary>Runs the event on the nearest handler at or above <paramref name="start"/>; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject start, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(start);
        if (target is not null) Execute(target, data, call);
        return target;
    }

    private static bool Handles(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
