using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The realtime tree database: values at paths, read, written and counted. Each callback is called
/// once, on the main thread, in a later frame; an invalid path fails without touching the tree.
/// </summary>
public interface IRealtimeDatabase
{
    void GetValue(DbPath path, Action<DbResult<DbSnapshot>> callback);

    /// <summary>Writes <paramref name="value"/> (true/false, a number, a text or an object of those); null removes the node.</summary>
    void SetValue(DbPath path, JsonNode? value, Action<DbResult<bool>> callback);

    /// <summary>Adds <paramref name="delta"/> to the whole number at <paramref name="path"/> (absent counts as 0) and answers the new value.</summary>
    void Increment(DbPath path, long delta, Action<DbResult<long>> callback);
}
