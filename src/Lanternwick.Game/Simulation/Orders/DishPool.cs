using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Dish models kept for reuse by template id: a cleared table gives its bowls back here instead of
/// destroying them, and the next order of that recipe takes one. Copies lost with a scene are passed over.
/// </summary>
public static class DishPool
{
    private static readonly Dictionary<string, Stack<GameObject>> _pools = new(StringComparer.Ordinal);
    private static GameObject? _holder;
    // The world the kept dishes belong to: a fresh world (a new run, a test) starts with none.
    private static World? _world;

    private static void SyncWorld()
    {
        if (ReferenceEquals(_world, World.Current)) return;
        _world = World.Current;
        _pools.Clear();
        _holder = null;
    }

    /// <summary>A dish of that template under <paramref name="parent"/>, inactive; null when there is no such template.</summary>
    public static GameObject? Pop(string prefabID, Transform parent)
    {
        SyncWorld();
        if (_pools.TryGetValue(prefabID, out var stack))
            while (stack.Count > 0)
            {
                var dish = stack.Pop();
                if (dish.IsDestroyed) continue;
                dish.transform.SetParent(parent, false);
                return dish;
            }
        return MakeCopy(prefabID, parent);
    }

    /// <summary>
    /// Makes dishes of that template until <paramref name="count"/> are kept, so the orders of a stage
    /// that fills every seat take them from here instead of making a copy in play.
    /// </summary>
    public static void Prepare(string prefabID, int count)
    {
        SyncWorld();
        if (!_pools.TryGetValue(prefabID, out var stack)) _pools[prefabID] = stack = new Stack<GameObject>(Math.Max(8, count));
        while (stack.Count < count && MakeCopy(prefabID, Holder()) is { } dish) stack.Push(dish);
    }

    private static GameObject? MakeCopy(string prefabID, Transform parent)
    {
        DishTemplates.Ensure(prefabID);
        var template = Templates.Has(prefabID) ? Templates.Get(prefabID) : null;
        if (template is null) return null;
        var copy = EngineObject.Instantiate(template, parent);
        copy.name = prefabID;
        copy.SetActive(false);
        return copy;
    }

    private static Transform Holder()
    {
        if (_holder is null || _holder.IsDestroyed) _holder = new GameObject("DishPool");
        return _holder.transform;
    }

    /// <summary>Hides the dish and keeps it for the next order of its recipe.</summary>
    public static void Push(GameObject dish)
    {
        SyncWorld();
        if (dish.IsDestroyed) return;
        dish.SetActive(false);
        dish.transform.SetParent(Holder(), false);
        if (!_pools.TryGetValue(dish.name, out var stack)) _pools[dish.name] = stack = new Stack<GameObject>(8);
        stack.Push(dish);
    }
}
