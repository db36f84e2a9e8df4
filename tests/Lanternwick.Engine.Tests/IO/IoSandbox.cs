namespace Lanternwick.Engine.Tests.IO;

/// <summary>
/// A fresh temporary tree with assets/ and data/ set as the engine's folders, the log captured and
/// no program launched, in a run of its own. Disposing ends that run and deletes the tree.
/// </summary>
public sealed class IoSandbox : IDisposable
{
    private readonly object _linesLock = new();
    private readonly List<string> _lines = new();

    public IoSandbox()
    {
        Root = Path.Combine(Path.GetTempPath(), "lanternwick-io-" + Guid.NewGuid().ToString("N"));
        Assets = Path.Combine(Root, "assets");
        Data = Path.Combine(Root, "data");
        Directory.CreateDirectory(Assets);
        RunContext.Reset();
        Resources.AssetsRoot = Assets;
        AppFiles.DataPath = Data;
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
        RunContext.Reset();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
