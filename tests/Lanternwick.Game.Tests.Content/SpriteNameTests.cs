/*
 * Checks that the sprite names used by the source code, the JSON data and a few built-in families
 * exist in the atlas indexes. The test first loads the names the atlases hold, then sends
 * candidate names through the local Need, which collects the absent ones with the place that asked
 * for them. Candidates come from enum names and number glyphs, from two regex scans over the
 * source lines, and from a recursive walk of the JSON outside the atlas folder. The assertion
 * comes last, so one run lists all the missing names together.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Lanternwick.Content.Art;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Content;

/// <summary>Every sprite a table, the settings or a template names is in some atlas.</summary>
public sealed class SpriteNameTests
{
    private static readonly string _assets = RepoPaths.Assets(AppContext.BaseDirectory);

    // Columns and template keys that hold a sprite name (compared without a leading underscore).
    private static readonly HashSet<string> _spriteKeys = new(StringComparer.OrdinalIgnoreCase)
        { "icon", "Costume_Icon", "imgName", "popupIconName", "iconName", "sprite", "spriteName" };

    /// <summary>
    /// The closing bracket must follow the literal, so a built name such as GetSprite("icon_" +
    /// kind) does not match; such families have to be added by hand in the test. Group 1 is the
    /// bare name.
    /// </summary>
    private static readonly Regex _literalLookup = new(@"(?:Get(?:Icon)?Sprite|UIBaseArt\.Get)\(\s*""([^""]+)""\s*\)");

    // Sprite families of the atlases; effect names ("fx_") are left out because sounds and templates use them too.
    private static readonly Regex _spriteShaped = new(
        @"""((?:btn|panel|popup|icon|bar|badge|toast|slot|tab|tut|num|nums|hud|emo|bubble|ui|cut|trash|zzz|utensil|scroll|slider|page_dot|rank|stamp|check|radio|toggle|input|Profile|language)_[A-Za-z0-9_]+|logo|title_bg|valuebar|room_bg)""");

    // The interface asks for the icon of every value and price kind by the kind's name.
    private static readonly string[] _valueKinds = Enum.GetNames<DataMgr.GameValueType>().Concat(Enum.GetNames<DataMgr.PriceType>())
        .Where(n => n != nameof(DataMgr.GameValueType.max)).Distinct().ToArray();

    [Fact]
    public void Every_named_sprite_exists()
    {
        var have = AtlasSprites();
        // Sorted ordinally and without duplicates: the report keeps a stable order, and a name
        // found by both regexes in one file is listed once.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        void Need(string where, string name)
        {
            // An empty name means "no sprite" and passes, so blank table cells are allowed. The
            // lookup is case-sensitive: "Icon_Gem" does not satisfy "icon_Gem".
            if (name.Length > 0 && !have.Contains(name)) missing.Add($"{name} ({where})");
        }
        foreach (var kind in _valueKinds) Need("value icon", "icon_" + kind);
        foreach (var ch in "0123456789") Need("number display", "num_" + ch);
        foreach (var g in new[] { "comma", "minus", "x" }) Need("number display", "num_" + g);

        // Code that names a sprite by a literal: a lookup call, or a text shaped like the atlases' names.
        var src = Path.Combine(Path.GetDirectoryName(_assets)!, "src");
        foreach (var file in Directory.GetFiles(src, "*.cs", SearchOption.AllDirectories))
            foreach (var line in File.ReadLines(file))
            {
                // Only lines that begin as a comment are skipped; a name in a comment after code
                // on the same line is still checked.
                if (line.TrimStart().StartsWith("//", StringComparison.Ordinal)) continue;
                foreach (Match m in _literalLookup.Matches(line)) Need(Path.GetFileName(file), m.Groups[1].Value);
                foreach (Match m in _spriteShaped.Matches(line)) Need(Path.GetFileName(file), m.Groups[1].Value);
            }

        foreach (var file in Directory.GetFiles(_assets, "*.json", SearchOption.AllDirectories))
        {
            // The atlas indexes supply the known names and are not users of them. The separators
            // on both sides tie the match to a whole folder name.
            if (file.Contains(Path.DirectorySeparatorChar + ArtBuild.AtlasFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal)) continue;
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            Walk(doc.RootElement, Path.GetFileNameWithoutExtension(file), Need);
            var table = Path.GetFileNameWithoutExtension(file);
            // The kind is tested first because TryGetProperty throws on anything but an object.
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("DataList", out var rows)) continue;
            int index = 0;
            foreach (var row in rows.EnumerateArray())
            {
                index++;
                // A room part's template id is also the sprite of its room picture.
                if (table == "OOTDTable") Need(table, Column(row, "prefab"));
                // The name comes from the row's position, counted from 1: the first row needs
                // Profile_01, the tenth Profile_10.
                if (table == "ManagerLevelTable") Need(table, $"Profile_{index:00}");
                // A row without a FileName asks for "language_", which is not empty and so gets
                // looked up, unlike a missing prefab above.
                if (table == "LanguageTable") Need(table, "language_" + Column(row, "FileName"));
            }
        }
        Assert.True(missing.Count == 0, "missing sprites:\n" + string.Join('\n', missing));
    }

    /// <summary>
    /// Goes down through arrays and objects at any depth; a string is judged by the property that
    /// directly holds it, and other scalars end the descent.
    /// </summary>
    private static void Walk(JsonElement e, string where, Action<string, string> need)
    {
        if (e.ValueKind == JsonValueKind.Array)
            foreach (var item in e.EnumerateArray()) Walk(item, where, need);
        if (e.ValueKind != JsonValueKind.Object) return;
        foreach (var p in e.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.String && _spriteKeys.Contains(p.Name.TrimStart('_'))) need($"{where}.{p.Name}", p.Value.GetString()!);
            else Walk(p.Value, where, need);
        }
    }

    /// <summary>
    /// Gives the first string value whose property name matches, ignoring case and leading
    /// underscores, or "" when there is none.
    /// </summary>
    private static string Column(JsonElement row, string name)
    {
        foreach (var p in row.EnumerateObject())
            if (string.Equals(p.Name.TrimStart('_'), name, StringComparison.OrdinalIgnoreCase) && p.Value.ValueKind == JsonValueKind.String)
                return p.Value.GetString()!;
        return "";
    }

    /// <summary>
    /// A missing "sprites" or "name" property throws, so a malformed index fails the test instead
    /// of quietly shrinking the set.
    /// </summary>
    private static HashSet<string> AtlasSprites()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var index in Directory.GetFiles(Path.Combine(_assets, ArtBuild.AtlasFolder), "*.json"))
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(index));
            foreach (var s in doc.RootElement.GetProperty("sprites").EnumerateArray()) names.Add(s.GetProperty("name").GetString()!);
        }
        return names;
    }
}
