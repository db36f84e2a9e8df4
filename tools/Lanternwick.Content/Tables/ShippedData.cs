using Lanternwick.Game.Data;

namespace Lanternwick.Content;

/// <summary>Tables, lookups and settings loaded from asset bytes exactly as the game loads them.</summary>
public sealed class ShippedData
{
    private ShippedData(TableLinker tables, TableLookups lookups, GameSetting setting)
    {
        Tables = tables;
        Lookups = lookups;
        Setting = setting;
    }

    public TableLinker Tables { get; }

    public TableLookups Lookups { get; }

    public GameSetting Setting { get; }

    /// <summary>Null when the tables cannot even form their lookups; the reasons go to <paramref name="problems"/>.</summary>
    public static ShippedData? Load(Func<string, byte[]?> source, List<string> problems)
    {
        var tables = TableLinker.Load(source, problems);
        var setting = GameSetting.Load(source(GameSetting.ResourcePath), out var problem);
        if (setting is null) problems.Add($"{GameSetting.ResourcePath}: {problem}");
        var lookups = new TableLookups();
        try
        {
            lookups.LoadScriptableData(tables);
        }
        catch (TableBuildException e)
        {
            problems.Add(e.Message);
            return null;
        }
        return new ShippedData(tables, lookups, setting ?? new GameSetting());
    }

    /// <summary>The committed assets under <paramref name="assetsRoot"/>.</summary>
    public static Func<string, byte[]?> AssetSource(string assetsRoot) => path =>
    {
        var file = Path.Combine(assetsRoot, path.Replace('/', Path.DirectorySeparatorChar));
        foreach (var candidate in new[] { file + ".json", file + ".bytes", file })
        {
            if (File.Exists(candidate)) return File.ReadAllBytes(candidate);
        }
        return null;
    };
}
