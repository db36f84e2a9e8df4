using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The stand-ins' own files, by full path (some live outside the data folder): JSON read with a
/// size limit, written through "name.tmp" and one atomic replace. Nothing throws for a file
/// problem; failures are logged and reported by the return value.
/// </summary>
public static class ServiceFiles
{
    public const int MaxJsonBytes = 16 << 20;

    /// <summary>
    /// The object in the file; null when it is missing. A file that cannot be used for any reason
    /// (damaged, not an object, a folder, unreadable, too large) is set aside as "name.bad" with one
    /// log line and null is returned, so the service starts afresh.
    /// </summary>
    public static JsonObject? ReadObject(string path, string what)
    {
        var node = OwnJsonFile.Read(path, what, MaxJsonBytes);
        if (node is null or JsonObject) return (JsonObject?)node;
        OwnJsonFile.SetAside(path, what, "it is damaged: its top level is not an object");
        return null;
    }

    /// <summary>Writes <paramref name="node"/> through a temporary file; with <paramref name="mode"/> the file is created with those permissions.</summary>
    public static bool WriteAtomic(string path, JsonNode node, UnixFileMode? mode = null) =>
        WriteAtomic(path, Encoding.UTF8.GetBytes(node.ToJsonString(new JsonSerializerOptions { WriteIndented = true })), mode);

    public static bool WriteAtomic(string path, ReadOnlySpan<byte> bytes, UnixFileMode? mode = null)
    {
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            RegularFile.ClearForWrite(temp);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            if (mode is { } m && !OperatingSystem.IsWindows())
            {
                // Created with the narrow mode: the secret is never on disk with wider permissions.
                TryDelete(temp);
                options.UnixCreateMode = m;
            }
            using (var stream = new FileStream(temp, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot write {path}: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    public static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
