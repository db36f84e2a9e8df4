/*
 * Builds the encoded string tables for the whole language table and checks them in two passes. The
 * first pass parses each language's text files, encodes them and compares their key sets with
 * those of the first language row. The second loads the encoded tables of the active languages
 * through a text lookup and validates them against the table data. Both passes add to one shared
 * problem list, and the built files are returned even when that list is not empty, so a caller has
 * to read Problems after Generate.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

/// <summary>
/// Writes the three string tables of every language of the language table from content/strings/TAG/
/// (ui.txt, game.txt, celebrate.txt), in the byte format the game reads. Every language must hold the
/// same keys as the authoring language, and every text the tables and the code use.
/// </summary>
public sealed class StringStep : IContentStep
{
    private static readonly (StringType kind, string file)[] _files = [(StringType.UI, "ui.txt"), (StringType.Game, "game.txt"), (StringType.Celebrate, "celebrate.txt")];

    private readonly TableStep _tables;
    private readonly List<string> _problems = new();

    public StringStep(TableStep tables) => _tables = tables;

    public string Name => "strings";

    public IReadOnlyList<string> OwnedFolders { get; } = ["String"];

    public IReadOnlyList<string> Problems => _problems;

    public IReadOnlyList<GeneratedFile> Generate(ContentPaths paths)
    {
        _problems.Clear();
        // Table data that is already loaded is reused. Data can still be null after this call,
        // which ends the step below.
        if (_tables.Data is null) _tables.Generate(paths);
        var data = _tables.Data;
        if (data is null)
        {
            _problems.Add("the tables do not load, so the string tables cannot be checked");
            return [];
        }

        var files = new List<GeneratedFile>();
        Dictionary<StringType, HashSet<string>>? baseKeys = null;
        foreach (var row in data.Tables._languageTable.DataList)
        {
            var keys = new Dictionary<StringType, HashSet<string>>();
            foreach (var (kind, file) in _files)
            {
                var source = paths.ContentFile($"strings/{row.FileName}/{file}");
                var name = $"content/strings/{row.FileName}/{file}";
                // A missing file counts as an empty table: an output is still made for it, and in
                // a language after the first every base key of that kind is reported as missing
                // too.
                var pairs = File.Exists(source) ? StringSource.Parse(File.ReadAllText(source), name, _problems) : [];
                if (!File.Exists(source)) _problems.Add($"{name} is missing");
                keys[kind] = pairs.Select(p => p.Key).ToHashSet(StringComparer.Ordinal);
                files.Add(new GeneratedFile(TableLookups.GetStringDataName(kind, row.LangCode) + ".bytes", StringTableWriter.Write(pairs)));
            }
            // The order of the language table picks the base: its first row, active or not.
            if (baseKeys is null) baseKeys = keys;
            else CompareKeys(baseKeys, keys, row.FileName);
        }

        var source2 = TableStep.FileSource(files);
        foreach (var row in data.Tables._languageTable.DataList)
        {
            // Inactive languages have had their files built and keys compared above; only the
            // validation is skipped.
            if (!row.active) continue;
            var text = new TextLookup();
            var problems = new List<string>();
            text.LoadStringTables(row.LangCode, source2, problems);
            _problems.AddRange(problems);
            foreach (var issue in TableValidator.ValidateStrings(data.Tables, data.Lookups, row.LangCode, text)) _problems.Add(issue.ToString());
        }
        return files;
    }

    // A translation lacking a key shows a marker; one with an extra key holds a text nobody reads.
    private void CompareKeys(Dictionary<StringType, HashSet<string>> baseKeys, Dictionary<StringType, HashSet<string>> keys, string tag)
    {
        foreach (var (kind, file) in _files)
        {
            // A hash set promises no order, so sorting keeps the report the same from run to run.
            foreach (var key in baseKeys[kind].Where(k => !keys[kind].Contains(k)).Order(StringComparer.Ordinal)) _problems.Add($"content/strings/{tag}/{file}: '{key}' is missing");
            foreach (var key in keys[kind].Where(k => !baseKeys[kind].Contains(k)).Order(StringComparer.Ordinal)) _problems.Add($"content/strings/{tag}/{file}: '{key}' is not in the base language");
        }
    }
}
