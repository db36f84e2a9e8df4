using System.Text.Json.Serialization.Metadata;

namespace Lanternwick.Engine;

public static partial class Resources
{
    public static ResourceRequest LoadBytesAsync(string path) => LoadAsync(path, LoadBytes);

    public static ResourceRequest LoadTextAsync(string path) => LoadAsync(path, LoadText);

    public static ResourceRequest LoadTextureAsync(string path) => LoadAsync(path, LoadTexture);

    public static ResourceRequest LoadJsonAsync<T>(string path, JsonTypeInfo<T> info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return LoadAsync(path, p => LoadJson(p, info));
    }

    /// <summary>
    /// Queues <paramref name="load"/> for <paramref name="path"/> on the main-thread queue: it runs at
    /// the start of the next frame, never inside this call, so waiting code always sees a later frame.
    /// A load queued by a completion handler runs the frame after.
    /// </summary>
    public static ResourceRequest LoadAsync(string path, Func<string, object?> load)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(load);
        var request = new ResourceRequest(path, load);
        MainThread.Post(request.Run);
        return request;
    }
}
