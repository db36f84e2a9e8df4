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

    /// <summary>The object in the file; null when it is missing. A damaged file is moved aside (logged) and null returned.</summary>
    public static JsonObject? ReadObject(string path, string what)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return null;
            if (info.Length > MaxJsonBytes)
            {
                Log.Error($"{what} {path} is larger than {MaxJsonBytes} bytes; left alone and not used");
                return null;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot read {what} {path}: {e.Message}");
            return null;
        }
        try
        {
            if (JsonNode.Parse(bytes) is JsonObject obj) return obj;
        }
        catch (JsonException)
        {
        }
        MoveAside(path, what);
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

    /// <summary>Moves a damaged file to "name.bad" so that nothing overwrites what someone may still want to read.</summary>
    public static void MoveAside(string path, string what)
    {
        try
        {
            File.Move(path, path + ".bad", overwrite: true);
            Log.Error($"{what} {path} is damaged; moved to {path}.bad and started afresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{what} {path} is damaged and cannot be moved aside: {e.Message}");
        }
    }

    public static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
