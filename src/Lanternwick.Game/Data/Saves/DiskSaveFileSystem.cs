using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>The save files in a folder: the data folder unless another one is given.</summary>
public sealed class DiskSaveFileSystem : ISaveFileSystem
{
    private readonly string? _root;
    // PERF: saves run during play; a name's full path is resolved once per folder.
    private readonly Dictionary<string, string> _paths = new(StringComparer.Ordinal);
    private string _pathsRoot = "";

    public DiskSaveFileSystem(string? root = null)
    {
        _root = root is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
    }

    public string Root => _root ?? AppFiles.DataPath;

    public bool Exists(string name) => File.Exists(FullPath(name));

    public byte[]? ReadAllBytes(string name)
    {
        try
        {
            return File.ReadAllBytes(FullPath(name));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void WriteDurable(string name, ReadOnlySpan<byte> bytes)
    {
        var full = FullPath(name);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var handle = File.OpenHandle(full, FileMode.Create, FileAccess.Write, FileShare.None);
        RandomAccess.Write(handle, bytes, 0);
        RandomAccess.FlushToDisk(handle);
    }

    public void Move(string from, string to) => File.Move(FullPath(from), FullPath(to), overwrite: true);

    public void Delete(string name) => File.Delete(FullPath(name));

    public DateTime? GetLastWriteTime(string name)
    {
        var full = FullPath(name);
        return File.Exists(full) ? File.GetLastWriteTime(full) : null;
    }

    private string FullPath(string name)
    {
        var root = Root;
        if (!ReferenceEquals(root, _pathsRoot) && root != _pathsRoot)
        {
            _paths.Clear();
            _pathsRoot = root;
        }
        if (_paths.TryGetValue(name, out var full)) return full;
        // Save names are fixed by the game, but keep them inside the folder all the same.
        var relative = name.TrimStart('/');
        if (relative.Length == 0 || relative.Contains("..") || relative.Contains('/') || relative.Contains('\\'))
            throw new IOException($"refused save name '{name}'");
        full = Path.Combine(root, relative);
        _paths[name] = full;
        return full;
    }
}
