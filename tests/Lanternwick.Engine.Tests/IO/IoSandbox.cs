using System.Diagnostics;

namespace Lanternwick.Engine.Tests.IO;

/// <summary>
/// A fresh temporary tree with assets/ and data/ set as the engine's folders, the log captured and
/// no program launched. Disposing puts the log and launcher back and deletes the tree.
/// </summary>
public sealed class IoSandbox : IDisposable
{
    private readonly string _previousAssets = Resources.AssetsRoot;
    private readonly Action<LogLevel, string> _previousSink = Log.Sink;
    private readonly Action<ProcessStartInfo> _previousLauncher = Device.Launcher;
    private readonly object _linesLock = new();
    private readonly List<string> _lines = new();

    public IoSandbox()
    {
        Root = Path.Combine(Path.GetTempPath(), "lanternwick-io-" + Guid.NewGuid().ToString("N"));
        Assets = Path.Combine(Root, "assets");
        Data = Path.Combine(Root, "data");
        Directory.CreateDirectory(Assets);
        Resources.AssetsRoot = Assets;
        AppFiles.DataPath = Data;
        Preferences.Reset();
        MainThread.Clear();
        Log.Sink = (_, line) => { lock (_linesLock) _lines.Add(line); };
        Device.Launcher = _ => throw new InvalidOperationException("tests launch nothing");
    }

    public string Root { get; }
    public string Assets { get; }
    public string Data { get; }

    public IReadOnlyList<string> Lines
    {
        get { lock (_linesLock) return _lines.ToArray(); }
    }

    /// <summary>Warning and error lines only.</summary>
    public IReadOnlyList<string> Problems => Lines.Where(l => !l.StartsWith("[info]", StringComparison.Ordinal)).ToArray();

    public int LinesContaining(string text) => Lines.Count(l => l.Contains(text, StringComparison.Ordinal));

    public string WriteAsset(string relative, byte[] bytes) => WriteFile(Assets, relative, bytes);

    public string WriteAsset(string relative, string text) => WriteAsset(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public static string WriteFile(string folder, string relative, byte[] bytes)
    {
        var full = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return full;
    }

    public void Dispose()
    {
        MainThread.Clear();
        Preferences.Reset();
        Resources.AssetsRoot = _previousAssets;
        Log.Sink = _previousSink;
        Device.Launcher = _previousLauncher;
        Device.IsNetworkReachable = true;
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
