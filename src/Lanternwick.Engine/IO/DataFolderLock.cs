namespace Lanternwick.Engine;

/// <summary>
/// One running game per data folder. Two games writing the same saves would each overwrite the
/// other's files, and after a restart one of them would have played for nothing. The first game holds
/// an exclusive lock on a file in the folder for the rest of its life; the system drops it when the
/// process ends however it ends, so a killed game never keeps the next one out.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = ".lanternwick.lock";

    public const string InUse = "another copy of the game is using it";

    private static readonly object _gate = new();
    private static readonly Dictionary<string, FileStream> _held = new(StringComparer.Ordinal);

    /// <summary>
    /// Takes the lock of <paramref name="folder"/> (or finds it already held by this process): null
    /// then, else why the folder is not this game's to use. The folder must exist.
    /// </summary>
    public static string? Hold(string folder)
    {
        var root = SafePath.NormalizeRoot(folder);
        lock (_gate)
        {
            if (_held.ContainsKey(root)) return null;
            var path = Path.Combine(root, FileName);
            try
            {
                RegularFile.ClearForWrite(path);
                // FileShare.None is an exclusive lock of the whole file that other processes see.
                _held[root] = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                return null;
            }
            catch (IOException) when (File.Exists(path))
            {
                return InUse;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return "its lock file cannot be made: " + e.Message.TrimEnd('.');
            }
        }
    }
}
