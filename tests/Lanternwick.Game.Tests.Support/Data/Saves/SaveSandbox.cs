using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>
/// A data folder of its own, a fake clock, test tables and a captured log. <see cref="Start"/> is a
/// fresh run of the game over the same folder: a new world, a new data manager, the loading steps.
/// </summary>
public sealed class SaveSandbox : IDisposable
{
    public const string Key = "Test-save-key-01";
    public const string Iv = "Test-save-iv-001";

    private readonly object _linesLock = new();
    private readonly List<string> _lines = new();

    public SaveSandbox()
    {
        Root = Path.Combine(Path.GetTempPath(), "lanternwick-saves-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Files = new FaultyFiles(Root);
        NewRun();
    }

    /// <summary>A new world over the sandbox's folder and log, with nothing of the data manager set up.</summary>
    public void NewRun()
    {
        World.Reset();
        AppFiles.DataPath = Root;
        Log.Sink = (_, line) => { lock (_linesLock) _lines.Add(line); };
        if (!ShippedSettings) GameSetting.SetSource(_ => "{}"u8.ToArray());
    }

    /// <summary>The runs read the shipped settings asset instead of the built-in defaults.</summary>
    public bool ShippedSettings { get; set; }

    public string Root { get; }
    public FaultyFiles Files { get; }
    public FakeClock Clock { get; } = new(new DateTime(2024, 5, 10, 12, 0, 0));
    public TableLinker Tables { get; set; } = TestTables.Build();

    public IReadOnlyList<string> Lines { get { lock (_linesLock) return _lines.ToArray(); } }

    public int ErrorLines => Lines.Count(l => l.StartsWith("[error]", StringComparison.Ordinal));

    /// <summary>A new run up to the end of loading, with what loading wrote on disk (no frames run).</summary>
    public DataMgr Start()
    {
        var mgr = Fresh();
        mgr.InitPlayerData();
        mgr.WaitForSaves();
        return mgr;
    }

    /// <summary>A new run with the tables in place and nothing loaded yet.</summary>
    public DataMgr Fresh()
    {
        // The run before ends as the game quits: what it set in the preferences is in the folder.
        Preferences.Flush();
        NewRun();
        var mgr = DataMgr.Instance!;
        mgr.SetCipher(Key, Iv);
        mgr.SaveFiles = Files;
        mgr.Clock = Clock;
        mgr.UseTables(Tables);
        return mgr;
    }

    /// <summary>A fresh run with the defaults built and the nine files read over them, without the load-time pass.</summary>
    public DataMgr ReadBack()
    {
        var mgr = Fresh();
        mgr.InitSaveData();
        for (int i = 0; i < (int)DataMgr.SaveFileType.max; i++) mgr.LoadDataFile((DataMgr.SaveFileType)i, false);
        return mgr;
    }

    public string PathOf(string name) => Files.PathOf(name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Writes a save file holding exactly <paramref name="body"/>, as this build enciphers it.</summary>
    public void WriteBody(string name, Action<BinaryWriter> body)
    {
        using var ms = new MemoryStream();
        using (var bw = new BinaryWriter(ms, System.Text.Encoding.UTF8, leaveOpen: true)) body(bw);
        using var cipher = SaveCipher.Create(Key, Iv, out _)!;
        File.WriteAllBytes(PathOf(name), cipher.Seal(ms.ToArray()).ToArray());
    }

    /// <summary>Sets the money and writes the game-value file now, waiting until it is on disk.</summary>
    public static void SetMoney(DataMgr mgr, long money)
    {
        mgr._gameValueInfo._values[(int)DataMgr.GameValueType.Money].SetValue(money);
        mgr.SaveDataFile(DataMgr.SaveFileType.GameValue, true);
        Assert.True(mgr.WaitForSaves());
    }

    /// <summary>The stored state as the snapshot sees it, without its save date.</summary>
    public static string StateOf(DataMgr mgr)
    {
        var record = mgr.CreateBackupRecord();
        record._saveDateString = null;
        return record.ToJson();
    }

    public void Dispose()
    {
        World.Reset();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
