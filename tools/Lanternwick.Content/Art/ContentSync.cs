using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Writes generated assets into their folders, or compares them with what is committed.</summary>
internal static class ContentSync
{
    /// <summary>
    /// Writes <paramref name="files"/> under <paramref name="assetsRoot"/> and removes other files left
    /// in <paramref name="folder"/> (pages of an atlas that shrank, sounds no table names any more).
    /// </summary>
    public static void Write(string assetsRoot, string folder, IReadOnlyList<ContentFile> files)
    {
        var dir = Path.Combine(assetsRoot, folder);
        Directory.CreateDirectory(dir);
        var keep = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in files)
        {
            var path = Full(assetsRoot, f.Path);
            keep.Add(path);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(f.Bytes)) continue;
            File.WriteAllBytes(path, f.Bytes);
        }
        foreach (var stale in Directory.GetFiles(dir))
            if (!keep.Contains(System.IO.Path.GetFullPath(stale))) File.Delete(stale);
    }

    /// <summary>What differs between <paramref name="files"/> and the folder on disk; empty when they match.</summary>
    public static List<string> Compare(string assetsRoot, string folder, IReadOnlyList<ContentFile> files)
    {
        var problems = new List<string>();
        var expected = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in files)
        {
            var path = Full(assetsRoot, f.Path);
            expected.Add(path);
            if (!File.Exists(path)) { problems.Add($"{f.Path}: missing"); continue; }
            var disk = File.ReadAllBytes(path);
            if (disk.AsSpan().SequenceEqual(f.Bytes)) continue;
            if (f.Path.EndsWith(".png", StringComparison.Ordinal) && SamePixels(disk, f.Bytes)) continue;
            if (f.Path.EndsWith(".wav", StringComparison.Ordinal) && SameSamples(disk, f.Bytes)) continue;
            problems.Add($"{f.Path}: differs from what the tool writes");
        }
        var dir = Path.Combine(assetsRoot, folder);
        if (Directory.Exists(dir))
            foreach (var extra in Directory.GetFiles(dir).OrderBy(p => p, StringComparer.Ordinal))
                if (!expected.Contains(System.IO.Path.GetFullPath(extra))) problems.Add($"{folder}/{System.IO.Path.GetFileName(extra)}: not written by the tool");
        return problems;
    }

    // Anti-aliased edges may round a step apart where the rasteriser takes another CPU path; a page
    // still matches when every channel is within two steps.
    private static bool SamePixels(byte[] a, byte[] b)
    {
        using var x = SKBitmap.Decode(a);
        using var y = SKBitmap.Decode(b);
        if (x is null || y is null || x.Width != y.Width || x.Height != y.Height) return false;
        var px = x.Pixels;
        var py = y.Pixels;
        for (int i = 0; i < px.Length; i++)
        {
            var p = px[i];
            var q = py[i];
            if (Math.Abs(p.Red - q.Red) > 2 || Math.Abs(p.Green - q.Green) > 2 || Math.Abs(p.Blue - q.Blue) > 2 || Math.Abs(p.Alpha - q.Alpha) > 2)
                return false;
        }
        return true;
    }

    // Sine and exponent may round a last bit apart on another CPU; two steps of 16-bit still match.
    private static bool SameSamples(byte[] a, byte[] b)
    {
        if (a.Length != b.Length || a.Length < 44 || !a.AsSpan(0, 44).SequenceEqual(b.AsSpan(0, 44))) return false;
        for (int i = 44; i + 1 < a.Length; i += 2)
            if (Math.Abs(BitConverter.ToInt16(a, i) - BitConverter.ToInt16(b, i)) > 2) return false;
        return true;
    }

    private static string Full(string root, string relative) =>
        System.IO.Path.GetFullPath(System.IO.Path.Combine(root, relative.Replace('/', System.IO.Path.DirectorySeparatorChar)));
}
