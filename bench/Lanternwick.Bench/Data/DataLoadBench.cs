using BenchmarkDotNet.Attributes;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Bench.Data;

/// <summary>
/// The data-loading steps: every table parsed from its JSON, the lookups built from them, and the
/// three string tables of one language read. The files are read into memory first, so the numbers
/// are parsing and building, not the disk.
/// </summary>
[MemoryDiagnoser]
public class DataLoadBench
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private TableLinker _tables = new();

    [GlobalSetup]
    public void Setup()
    {
        foreach (var (name, _) in new TableLinker().AllTables()) Keep(TableLinker.GetTablePath(name));
        foreach (var kind in new[] { StringType.UI, StringType.Game, StringType.Celebrate }) Keep(TableLookups.GetStringDataName(kind, SystemLanguage.Korean));
        _tables = LoadTables();
    }

    [Benchmark]
    public TableLinker LoadTables() => TableLinker.Load(Source, new List<string>());

    [Benchmark]
    public TableLookups BuildLookups()
    {
        var lookups = new TableLookups();
        lookups.LoadScriptableData(_tables);
        return lookups;
    }

    [Benchmark]
    public TextLookup ReadStringTables()
    {
        var text = new TextLookup();
        text.LoadStringTables(SystemLanguage.Korean, Source, new List<string>());
        return text;
    }

    private byte[]? Source(string path) => _files.GetValueOrDefault(path);

    private void Keep(string path)
    {
        var bytes = Resources.LoadBytes(path) ?? throw new InvalidOperationException($"asset '{path}' is missing; run the content tool");
        _files[path] = bytes;
    }
}
