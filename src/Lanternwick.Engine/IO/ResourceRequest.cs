namespace Lanternwick.Engine;

/// <summary>An asynchronous resource load; <see cref="asset"/> is set (or stays null) when it is done.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    private readonly Func<string, object?> _load;

    internal ResourceRequest(string path, Func<string, object?> load)
    {
        this.path = path;
        _load = load;
    }

    public string path { get; }

    /// <summary>The loaded asset; null until done, and null when the load failed.</summary>
    public object? asset { get; private set; }

    /// <summary>Runs the load and completes the request. Main thread only.</summary>
    internal void Run()
    {
        try
        {
            asset = _load(path);
        }
        catch (Exception e)
        {
            // A custom loader's fault must not stop the other pending loads of the frame.
            Log.Error($"loading '{SafePath.ForLog(path)}' failed: {e.Message}");
            asset = null;
        }
        Complete();
    }
}
