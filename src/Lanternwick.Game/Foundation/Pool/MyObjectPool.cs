using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// Inactive copies of one template under one parent, reused oldest first instead of being created and
/// destroyed. Makes a new copy when empty and never shrinks.
/// </summary>
public sealed class MyObjectPool
{
    private readonly Queue<GameObject> _objectPool;
    private readonly GameObject _baseObject;
    private readonly Transform? _parentTR;
    private readonly Action<GameObject>? _prepare;

    // What is queued now, so that an object pushed twice is not handed to two users later.
    private readonly HashSet<GameObject> _queued;

    /// <param name="prepare">Run on each new copy as it is made, so that one-off set-up (and its garbage) happens at the load, not in play.</param>
    public MyObjectPool(GameObject baseObject, int maxObject, Transform? parentTR, Action<GameObject>? prepare = null)
    {
        _baseObject = baseObject ?? throw new ArgumentNullException(nameof(baseObject));
        _parentTR = parentTR;
        _prepare = prepare;
        int n = Math.Max(0, maxObject);
        _objectPool = new Queue<GameObject>(n);
        _queued = new HashSet<GameObject>(n);
        for (int i = 0; i < n; i++) PushObject(NewCopy());
    }

    /// <summary>Objects waiting in the pool.</summary>
    public int Count => _objectPool.Count;

    /// <summary>Hides the object and queues it for reuse; an object already queued is left where it is.</summary>
    public void PushObject(GameObject obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        obj.SetActive(false);
        if (!_queued.Add(obj))
        {
            Log.Warning($"'{obj.name}' is already back in its pool; the second return is ignored");
            return;
        }
        _objectPool.Enqueue(obj);
    }

    /// <summary>The oldest queued object, or a new copy; it comes out inactive for the caller to set up and show.</summary>
    public GameObject PopObject()
    {
        while (_objectPool.Count > 0)
        {
            var obj = _objectPool.Dequeue();
            _queued.Remove(obj);
            // A copy destroyed while it waited (its parent went with a scene) is passed over.
            if (!obj.IsDestroyed) return obj;
        }
        return NewCopy();
    }

    private GameObject NewCopy()
    {
        var copy = EngineObject.Instantiate(_baseObject, _parentTR);
        copy.SetActive(false);
        _prepare?.Invoke(copy);
        return copy;
    }
}
