namespace Lanternwick.Engine;

/// <summary>
/// Work that finishes in a later frame (an asynchronous load). Coroutines can yield it; the
/// <see cref="completed"/> notice is raised on the main thread once, when it is done.
/// </summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? _completed;

    public bool isDone { get; private set; }

    /// <summary>0..1; a scene load stops at 0.9 while <see cref="allowSceneActivation"/> is false.</summary>
    public float progress { get; protected set; }

    public bool allowSceneActivation { get; set; } = true;

    /// <summary>Raised once on completion; a handler added after completion runs at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    /// <summary>Marks the operation done and raises the notice. Main thread only.</summary>
    protected internal void Complete()
    {
        if (isDone) return;
        progress = 1f;
        isDone = true;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
