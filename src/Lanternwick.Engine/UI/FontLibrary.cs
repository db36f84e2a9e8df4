namespace Lanternwick.Engine;

/// <summary>
/// Finds fonts by family name: assets/Font/&lt;name&gt;.ttf or .otf first, then the system's fonts
/// through fontconfig. A font that cannot be found logs once and falls back to
/// <see cref="Default"/> (a Hangul-capable system font when there is one), never to invisible text.
/// One file gives one <see cref="FontAsset"/>, however many names lead to it.
/// </summary>
public static partial class FontLibrary
{
    private static readonly string[] _extensions = [".ttf", ".otf"];
    private static readonly string[] _fallbackFamilies = ["NanumGothic", "DejaVu Sans"];
    private static readonly object _lock = new();

    private static RunState Run => RunContext.Current.Slot<RunState>();

    /// <summary>The folder searched first; assets/Font under <see cref="Resources.AssetsRoot"/> unless set.</summary>
    public static string FontsRoot
    {
        get => Run.FontsRoot ?? Path.Combine(Resources.AssetsRoot, "Font");
        set
        {
            lock (_lock)
            {
                Run.FontsRoot = value;
                Run.ByName.Clear();
                Run.Default = null;
                UIChanges.Bump();
            }
        }
    }

    /// <summary>The font used for texts without one and for names that cannot be found.</summary>
    public static FontAsset Default
    {
        get
        {
            lock (_lock)
            {
                if (Run.Default is not null) return Run.Default;
                foreach (var family in _fallbackFamilies)
                {
                    Run.Default = FindLocked(family);
                    if (Run.Default is not null) return Run.Default;
                }
                Log.Warning("no Hangul-capable or DejaVu font found; texts use the backend's built-in font");
                return Run.Default = new FontAsset("default", null);
            }
        }
    }

    /// <summary>The font of that family, or <see cref="Default"/> (logged once) when it is nowhere to be found.</summary>
    public static FontAsset Get(string name)
    {
        lock (_lock)
        {
            if (Run.ByName.TryGetValue(name ?? "", out var known)) return known;
        }
        var found = TryGet(name);
        if (found is not null) return found;
        var fallback = Default;
        if (Run.Reported.First("missing:" + name))
            Log.Warning($"font '{Printable(name)}' is not in {FontsRoot} nor among the system fonts; drawing with {fallback.name}");
        lock (_lock) Run.ByName[name ?? ""] = fallback;
        return fallback;
    }

    /// <summary>The font of that family, or null when neither the assets nor the system have it.</summary>
    public static FontAsset? TryGet(string? name)
    {
        if (!IsSafeName(name))
        {
            if (Run.Reported.First("refused:" + name)) Log.Error($"refused font name '{Printable(name)}'");
            return null;
        }
        lock (_lock) return FindLocked(name!);
    }

    private static FontAsset? FindLocked(string name)
    {
        if (Run.ByName.TryGetValue(name, out var known)) return known;
        var file = AssetFile(name) ?? SystemFontFile(name);
        if (file is null) return null;
        if (!Run.ByFile.TryGetValue(file, out var font))
        {
            font = new FontAsset(name, file);
            Run.ByFile[file] = font;
        }
        Run.ByName[name] = font;
        return font;
    }

    private static string? AssetFile(string name)
    {
        var root = FontsRoot;
        foreach (var ext in _extensions)
        {
            var full = Path.GetFullPath(Path.Combine(root, name + ext));
            if (File.Exists(full)) return full;
        }
        return null;
    }

    /// <summary>
    /// Family names come from data tables: letters, digits, spaces, '-', '_' and '.' only, not leading
    /// with '-' (an option to fontconfig), no path parts.
    /// </summary>
    internal static bool IsSafeName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Length > 100 || name[0] == '-' || name.Contains("..")) return false;
        foreach (char c in name)
            if (!(char.IsLetterOrDigit(c) || c == ' ' || c == '-' || c == '_' || c == '.')) return false;
        return true;
    }

    private static string Printable(string? s) => s is null ? "(null)" : SafePath.ForLog(s);

    /// <summary>Forgets every font found; the next lookups search again.</summary>
    internal static void Reset()
    {
        lock (_lock)
        {
            Run.ByName.Clear();
            Run.ByFile.Clear();
            Run.SystemFiles.Clear();
            Run.Default = null;
            Run.FontsRoot = null;
        }
        Run.Reported.Clear();
        UIChanges.Bump();
    }

    private sealed class RunState
    {
        public readonly Dictionary<string, FontAsset> ByName = new(StringComparer.Ordinal);
        public readonly Dictionary<string, FontAsset> ByFile = new(StringComparer.Ordinal);
        // Per family: the file fontconfig gave, or null when it only had a substitute.
        public readonly Dictionary<string, string?> SystemFiles = new(StringComparer.Ordinal);
        public readonly LogOnce Reported = new();
        public FontAsset? Default;
        public string? FontsRoot;
        public Func<string, (string families, string file)?>? SystemQuery;
    }
}
