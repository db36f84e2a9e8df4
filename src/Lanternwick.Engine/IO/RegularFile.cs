using System.Runtime.InteropServices;

namespace Lanternwick.Engine;

/// <summary>
/// Looks at what a path holds before it is opened. Opening a named pipe (or a device or a socket)
/// waits for the other end, for ever if none comes, so every file the game reads or writes for itself
/// goes through here and anything but a plain file is refused like a damaged one.
/// </summary>
public static class RegularFile
{
    private const int AtFdCwd = -100;
    private const uint StatxType = 1;
    private const int StatxBufferBytes = 256;
    private const int StatxModeOffset = 28;
    private const int TypeMask = 0xF000, Fifo = 0x1000, CharDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000,
        Regular = 0x8000, Socket = 0xC000;

    private static bool _noStatx = !OperatingSystem.IsLinux();
    [ThreadStatic] private static byte[]? _buffer;

    /// <summary>
    /// What stands at <paramref name="path"/> when it is not a plain file ("a named pipe", "a folder"),
    /// or null when it is one, when nothing is there, or when the system cannot say (the open then decides).
    /// Links are followed.
    /// </summary>
    public static string? OtherKind(string path) => TypeAt(path) switch
    {
        0 or Regular => null,
        Fifo => "a named pipe",
        CharDevice or BlockDevice => "a device",
        Folder => "a folder",
        Socket => "a socket",
        _ => "not a plain file",
    };

    /// <summary>The file type bits of what is at the path; 0 when nothing is there or the system cannot say.</summary>
    private static int TypeAt(string path)
    {
        if (Volatile.Read(ref _noStatx)) return 0;
        // PERF: saves ask on every write; one buffer per thread.
        var buffer = _buffer ??= new byte[StatxBufferBytes];
        try
        {
            if (statx(AtFdCwd, path, 0, StatxType, buffer) != 0) return 0;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            Volatile.Write(ref _noStatx, true);
            return 0;
        }
        return BitConverter.ToUInt16(buffer, StatxModeOffset) & TypeMask;
    }

    /// <summary>The whole file, or null when nothing is there; throws <see cref="IOException"/> when it is not a plain file or cannot be read.</summary>
    public static byte[]? ReadAllBytes(string path)
    {
        Refuse(path);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Throws <see cref="IOException"/> naming what stands at <paramref name="path"/> when it is not a plain file.</summary>
    public static void Refuse(string path)
    {
        if (OtherKind(path) is { } kind) throw new IOException($"{path} is {kind}, not a file");
    }

    /// <summary>
    /// Before a temporary file of the game's own is created at <paramref name="path"/>: a pipe, device
    /// or socket standing there is removed (it holds nothing of ours, and opening it would wait).
    /// A folder is left for the open to fail on.
    /// </summary>
    public static void ClearForWrite(string path)
    {
        if (TypeAt(path) is not (0 or Regular or Folder)) File.Delete(path);
    }

    // Linux's statx has the same layout on every architecture, unlike stat.
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] buffer);
}
