/*
 * Keeps save files as plain files directly inside one folder and turns I/O failures into
 * exceptions for the caller. Save names pass through FullPath, which refuses names that would
 * leave the folder and caches the result until the root changes. A replacement that survives a
 * power cut takes three calls in order: WriteDurable on a temp name, Move over the real name, then
 * FlushFolder. FolderProblem instead returns its failures as text, after trying a real write.
 */
using System.Runtime.InteropServices;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>The save files in a folder: the data folder unless another one is given.</summary>
public sealed class DiskSaveFileSystem : ISaveFileSystem
{
    private const string ProbeName = ".lanternwick-write-check";

    private readonly string? _root;
    // PERF: saves run during play; a name's full path is resolved once per folder.
    private readonly Dictionary<string, string> _paths = new(StringComparer.Ordinal);
    private string _pathsRoot = "";

    public DiskSaveFileSystem(string? root = null)
    {
        // Made absolute here, so a later change of the working directory does not move the saves.
        _root = root is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
    }

    /// <summary>
    /// Without a given root this asks AppFiles on every use, so the folder can change while the
    /// object lives.
    /// </summary>
    public string Root => _root ?? AppFiles.DataPath;

    public bool Exists(string name) => Path.Exists(FullPath(name));

    public byte[]? ReadAllBytes(string name)
    {
        return RegularFile.ReadAllBytes(FullPath(name));
    }

    public void WriteDurable(string name, ReadOnlySpan<byte> bytes)
    {
        var full = FullPath(name);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        RegularFile.ClearForWrite(full);
        // FileMode.Create empties an existing file, so a shorter body leaves no tail of the old
        // one. The flush below must finish before the caller renames the file, or the new name
        // could point at unwritten data.
        using var handle = File.OpenHandle(full, FileMode.Create, FileAccess.Write, FileShare.None);
        RandomAccess.Write(handle, bytes, 0);
        RandomAccess.FlushToDisk(handle);
    }

    public void Move(string from, string to) => File.Move(FullPath(from), FullPath(to), overwrite: true);

    public void MoveAside(string name, string to)
    {
        string from = FullPath(name), target = FullPath(to);
        // Neither move below can replace a folder, so one at the target goes first.
        if (Directory.Exists(target)) Directory.Delete(target, recursive: true);
        if (Directory.Exists(from))
        {
            // Directory.Move fails if a file holds the target name; deleting a missing file does
            // nothing.
            File.Delete(target);
            Directory.Move(from, target);
        }
        else
        {
            File.Move(from, target, overwrite: true);
        }
    }

    public void Delete(string name) => File.Delete(FullPath(name));

    public DateTime? GetLastWriteTime(string name)
    {
        var full = FullPath(name);
        // File.GetLastWriteTime gives a date in 1601 for a missing file instead of throwing, hence
        // the check.
        return File.Exists(full) ? File.GetLastWriteTime(full) : null;
    }

    public void FlushFolder()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        int fd = Posix.open(Root, Posix.O_RDONLY | (OperatingSystem.IsLinux() ? Posix.O_DIRECTORY_LINUX : 0));
        if (fd < 0) throw new IOException($"cannot open the folder {Root} to flush it (error {Marshal.GetLastPInvokeError()})");
        try
        {
            // The error number is read before the finally block, because close records its own.
            if (Posix.fsync(fd) != 0) throw new IOException($"cannot flush the folder {Root} (error {Marshal.GetLastPInvokeError()})");
        }
        finally
        {
            Posix.close(fd);
        }
    }

    public string? FolderProblem()
    {
        var root = Root;
        try
        {
            if (File.Exists(root)) return "it is a file, not a folder";
            Directory.CreateDirectory(root);
            var probe = Path.Combine(root, ProbeName);
            // Goes through the same steps as a real save, so a folder that only looks writable is
            // caught here.
            WriteDurable("/" + ProbeName, "ok"u8);
            File.Delete(probe);
            return DataFolderLock.Hold(root);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return e switch
            {
                PathTooLongException => "its path is too long",
                UnauthorizedAccessException => "the game may not write there",
                DirectoryNotFoundException or FileNotFoundException => "it cannot be made there",
                _ => e.Message.TrimEnd('.'),
            };
        }
    }

    private string FullPath(string name)
    {
        var root = Root;
        // The reference check spares a text comparison when the root is the same string object.
        if (!ReferenceEquals(root, _pathsRoot) && root != _pathsRoot)
        {
            _paths.Clear();
            _pathsRoot = root;
        }
        if (_paths.TryGetValue(name, out var full)) return full;
        // Save names are fixed by the game, but keep them inside the folder all the same.
        var relative = name.TrimStart('/');
        // "/gvd.dat" becomes "gvd.dat" and passes; "/a/b.dat" still holds a slash and "/" leaves
        // nothing, so both are refused. The leading slash has to go, since Path.Combine drops the
        // root before a rooted name.
        if (relative.Length == 0 || relative.Contains("..") || relative.Contains('/') || relative.Contains('\\'))
            throw new IOException($"refused save name '{name}'");
        full = Path.Combine(root, relative);
        _paths[name] = full;
        return full;
    }

    // The folder itself has to be flushed for a rename to be durable; .NET has no call for that.
    private static class Posix
    {
        public const int O_RDONLY = 0;
        public const int O_DIRECTORY_LINUX = 0x10000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }
}
