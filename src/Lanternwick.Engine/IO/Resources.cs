using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lanternwick.Engine;

/// <summary>
/// Loads assets by resource path ("Data/RecipeTable", "Atlas_Game/UIBase") from the assets folder,
/// never from outside it. A path names a file with or without its extension. Problems are logged once
/// per path and give null; nothing here throws for bad outside input.
/// </summary>
public static partial class Resources
{
    // Tried after the exact name, in this order.
    private static readonly string[] _anyExtensions = [".json", ".txt", ".bytes", ".png"];
    // An atlas page and its index share a name; a texture load must not pick up the index.
    private static readonly string[] _textureExtensions = [".png"];

    private static readonly object _rootLock = new();

    private static RunState Run => RunContext.Current.Slot<RunState>();

    /// <summary>
    /// The assets folder. By default the repository's assets/ found above the running binaries, else
    /// assets/ beside them.
    /// </summary>
    public static string AssetsRoot
    {
        get
        {
            lock (_rootLock) return Run.AssetsRoot ??= FindDefaultAssetsRoot(AppContext.BaseDirectory);
        }
        set
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(value);
            lock (_rootLock) Run.AssetsRoot = SafePath.NormalizeRoot(value);
            Run.Reported.Clear();
        }
    }

    public static byte[]? LoadBytes(string path) => ReadAsset(path, _anyExtensions, out _);

    /// <summary>UTF-8 text; a leading byte-order mark is dropped.</summary>
    public static string? LoadText(string path)
    {
        var bytes = ReadAsset(path, _anyExtensions, out _);
        return bytes is null ? null : Encoding.UTF8.GetString(WithoutBom(bytes).Span);
    }

    public static T? LoadJson<T>(string path, JsonTypeInfo<T> info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return LoadJsonCore(path, bytes => JsonSerializer.Deserialize(bytes.Span, info));
    }

    public static T? LoadJson<T>(string path, JsonSerializerOptions? options = null) =>
        LoadJsonCore(path, bytes => JsonSerializer.Deserialize<T>(bytes.Span, options));

    /// <summary>
    /// A texture of the PNG file; its size comes from the PNG header, and the rest of the file is read only
    /// when a backend uploads it. Named after the file, without extension.
    /// </summary>
    public static Texture2D? LoadTexture(string path)
    {
        var header = ReadAsset(path, _textureExtensions, out var file, PngHeaderBytes);
        if (header is null) return null;
        if (!PngHeader.TryReadSize(header, out int width, out int height))
        {
            if (Run.Reported.First("png:" + path)) Log.Error($"resource '{SafePath.ForLog(path)}' is not a PNG image");
            return null;
        }
        return Texture2D.OfFile(Path.GetFileNameWithoutExtension(file), width, height, file);
    }

    // The signature and the header chunk, where the size is.
    private const int PngHeaderBytes = 33;

    private static T? LoadJsonCore<T>(string path, Func<ReadOnlyMemory<byte>, T?> parse)
    {
        var bytes = ReadAsset(path, _anyExtensions, out _);
        if (bytes is null) return default;
        try
        {
            return parse(WithoutBom(bytes));
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            if (Run.Reported.First("json:" + path)) Log.Error($"resource '{SafePath.ForLog(path)}' is not valid JSON: {e.Message}");
            return default;
        }
    }

    /// <summary>The bytes of the first file the path names, or null (refused, missing or unreadable).</summary>
    private static byte[]? ReadAsset(string path, string[] extensions, out string file, int upTo = int.MaxValue)
    {
        file = "";
        var root = AssetsRoot;
        var full = SafePath.Resolve(root, path, allowRooted: false, out var reason);
        if (full is null)
        {
            if (Run.Reported.First("refused:" + path)) Log.Error($"refused resource path '{SafePath.ForLog(path)}': {reason}");
            return null;
        }

        file = FindFile(full, extensions) ?? "";
        if (file.Length == 0)
        {
            if (Run.Reported.First("missing:" + path)) Log.Warning($"missing resource '{SafePath.ForLog(path)}' under {root}");
            return null;
        }

        try
        {
            return upTo == int.MaxValue ? RegularFile.ReadAllBytes(file) : ReadStart(file, upTo);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Run.Reported.First("unreadable:" + path)) Log.Error($"cannot read resource '{SafePath.ForLog(path)}': {e.Message}");
            return null;
        }
    }

    private static byte[] ReadStart(string file, int count)
    {
        RegularFile.Refuse(file);
        using var stream = File.OpenRead(file);
        var bytes = new byte[Math.Min(count, stream.Length)];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static string? FindFile(string full, string[] extensions)
    {
        if (File.Exists(full)) return full;
        foreach (var extension in extensions)
        {
            var candidate = full + extension;
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    private static ReadOnlyMemory<byte> WithoutBom(byte[] bytes) =>
        bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsMemory(3) : bytes;

    internal static string FindDefaultAssetsRoot(string baseDirectory)
    {
        for (var dir = new DirectoryInfo(baseDirectory); dir is not null; dir = dir.Parent)
        {
            if (Directory.Exists(Path.Combine(dir.FullName, "assets")) && File.Exists(Path.Combine(dir.FullName, "Lanternwick.sln")))
                return SafePath.NormalizeRoot(Path.Combine(dir.FullName, "assets"));
        }
        return SafePath.NormalizeRoot(Path.Combine(baseDirectory, "assets"));
    }

    private sealed class RunState
    {
        public readonly LogOnce Reported = new();
        public string? AssetsRoot;
    }
}
