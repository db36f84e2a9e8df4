/*
 * Loads the JSON files of one folder into memory, keyed by file name without extension, and hands
 * out their rows. ArtManifest.Load asks Any to choose between tables and defaults, then FromRows
 * goes through Table and reads cells with the static readers, which fall back to a neutral value
 * instead of throwing.
 */
using System.Text.Json;

namespace Lanternwick.Content.Art;

/// <summary>
/// Reads the shipped table files loosely (column names without their leading underscore, any case),
/// so the art follows whatever rows the tables hold without binding to the row classes.
/// </summary>
internal sealed class TableRows
{
    public const string Folder = "data/TableLinker";

    private readonly Dictionary<string, List<Dictionary<string, JsonElement>>> _tables = new(StringComparer.Ordinal);

    /// <summary>
    /// Counts tables, not rows: a single file with an empty DataList is enough to make the manifest
    /// come from tables.
    /// </summary>
    public bool Any => _tables.Count > 0;

    public static TableRows Load(string assetsRoot)
    {
        var rows = new TableRows();
        var dir = Path.Combine(assetsRoot, Folder);
        if (!Directory.Exists(dir)) return rows;
        foreach (var file in Directory.GetFiles(dir, "*.json").OrderBy(f => f, StringComparer.Ordinal))
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            if (!doc.RootElement.TryGetProperty("DataList", out var list) || list.ValueKind != JsonValueKind.Array) continue;
            var table = new List<Dictionary<string, JsonElement>>();
            foreach (var row in list.EnumerateArray())
            {
                if (row.ValueKind != JsonValueKind.Object) continue;
                var cols = new Dictionary<string, JsonElement>(StringComparer.OrdinalIgnoreCase);
                // The clone is needed because the document is disposed at the end of this pass,
                // and its elements cannot be read after that. If two names differ just by case or
                // leading underscores, the later value wins.
                foreach (var p in row.EnumerateObject()) cols[p.Name.TrimStart('_')] = p.Value.Clone();
                table.Add(cols);
            }
            rows._tables[Path.GetFileNameWithoutExtension(file)] = table;
        }
        return rows;
    }

    public IReadOnlyList<Dictionary<string, JsonElement>> Table(string name) =>
        _tables.TryGetValue(name, out var t) ? t : [];

    public static string Text(Dictionary<string, JsonElement> row, string column) =>
        row.TryGetValue(column, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    /// <summary>
    /// Both 3 and "3" give 3; 2.5, true or a missing column gives 0.
    /// </summary>
    public static int Int(Dictionary<string, JsonElement> row, string column)
    {
        if (!row.TryGetValue(column, out var v)) return 0;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i)) return i;
        if (v.ValueKind == JsonValueKind.String && int.TryParse(v.GetString(), out i)) return i;
        return 0;
    }

    /// <summary>
    /// Accepts the JSON literal true alone; 1 and "true" count as false.
    /// </summary>
    public static bool Bool(Dictionary<string, JsonElement> row, string column) =>
        row.TryGetValue(column, out var v) && v.ValueKind == JsonValueKind.True;
}
