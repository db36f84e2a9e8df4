namespace Lanternwick.Engine;

/// <summary>
/// Keeps outside paths (resource names from data, file names from saves and settings) inside one
/// root folder. Refuses before touching the disk, then checks the resolved full path as well.
/// </summary>
internal static class SafePath
{
    /// <summary>
    /// Resolves <paramref name="path"/> under <paramref name="root"/> (a full path without a trailing
    /// separator). A rooted path is accepted only when <paramref name="allowRooted"/> and it already
    /// lies inside the root. Returns null with <paramref name="reason"/> set when refused.
    /// </summary>
    public static string? Resolve(string root, string? path, bool allowRooted, out string reason)
    {
        reason = "";
        if (string.IsNullOrWhiteSpace(path))
        {
            reason = "empty path";
            return null;
        }
        if (path.Contains('\0') || path.Contains('\\'))
        {
            reason = "path holds a NUL or a backslash";
            return null;
        }
        if (path.Contains(".."))
        {
            reason = "path holds \"..\"";
            return null;
        }
        bool rooted = Path.IsPathRooted(path);
        if (rooted && !allowRooted)
        {
            reason = "rooted path";
            return null;
        }

        string full;
        try
        {
            full = Path.GetFullPath(rooted ? path : Path.Combine(root, path));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            reason = "path cannot be resolved";
            return null;
        }

        if (!IsInside(root, full))
        {
            reason = "path resolves outside " + root;
            return null;
        }
        return full;
    }

    public static bool IsInside(string root, string full) =>
        full.Length > root.Length + 1
        && full.StartsWith(root, StringComparison.Ordinal)
        && full[root.Length] == Path.DirectorySeparatorChar;

    /// <summary>A full folder path in the form <see cref="Resolve"/> expects.</summary>
    public static string NormalizeRoot(string folder) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <summary>Outside text made safe for one log line (no control characters, bounded length).</summary>
    public static string ForLog(string? path)
    {
        if (path is null) return "(null)";
        const int maxLength = 200;
        var span = path.AsSpan(0, Math.Min(path.Length, maxLength));
        return string.Create(span.Length + (path.Length > maxLength ? 3 : 0), path, static (dst, src) =>
        {
            int n = Math.Min(src.Length, maxLength);
            for (int i = 0; i < n; i++) dst[i] = char.IsControl(src[i]) ? '?' : src[i];
            for (int i = n; i < dst.Length; i++) dst[i] = '.';
        });
    }
}
