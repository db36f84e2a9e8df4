using Lanternwick.Game.Data;

namespace Lanternwick.Content;

/// <summary>
/// Writes every table under assets/data/TableLinker/ and the settings asset, then loads them back the
/// way the game does and runs the data checks over what ships.
/// </summary>
public sealed class TableStep : IContentStep
{
    private readonly List<string> _problems = new();

    public string Name => "tables";

    public IReadOnlyList<string> OwnedFolders { get; } = [TableLinker.ResourceFolder, "TestSettingData"];

    public IReadOnlyList<string> Problems => _problems;

    /// <summary>The shipped data as the game reads it; set by <see cref="Generate"/>.</summary>
    public ShippedData? Data { get; private set; }

    public IReadOnlyList<GeneratedFile> Generate(ContentPaths paths)
    {
        _problems.Clear();
        var (tables, setting) = TableGenerator.Generate(ContentSources.Load(paths));
        var files = new List<GeneratedFile>();
        foreach (var (name, table) in tables.AllTables()) files.Add(new GeneratedFile(TableLinker.GetTablePath(name) + ".json", TableWriter.Write(table)));
        files.Add(new GeneratedFile(GameSetting.ResourcePath + ".json", TableWriter.WriteSetting(setting)));

        Data = ShippedData.Load(FileSource(files), _problems);
        if (Data is not null)
        {
            foreach (var issue in TableValidator.ValidateTables(Data.Tables, Data.Lookups)) _problems.Add(issue.ToString());
            foreach (var issue in TableValidator.ValidateSettings(Data.Setting, Data.Tables, Data.Lookups)) _problems.Add(issue.ToString());
        }
        return files;
    }

    /// <summary>A resource source over generated files (paths without extension, as the game asks).</summary>
    public static Func<string, byte[]?> FileSource(IEnumerable<GeneratedFile> files)
    {
        var byPath = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var file in files) byPath[Path.ChangeExtension(file.Path, null)] = file.Bytes;
        return path => byPath.GetValueOrDefault(path);
    }
}
