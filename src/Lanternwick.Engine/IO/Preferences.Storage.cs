/*
 * Loads the preferences from their JSON file and turns them back into bytes for saving. The
 * accessors call EnsureLoaded while holding the lock, and the first call in a run fills the three
 * dictionaries through TryRead and TryAdd. Save, under the same lock, passes the result of
 * Serialize to an atomic write. Nothing here takes the lock itself, so callers must already hold
 * it.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine;

public static partial class Preferences
{
    // File layout: { "int": { key: n }, "float": { key: x }, "string": { key: "text" } }.
    private const string IntSection = "int";
    private const string FloatSection = "float";
    private const string StringSection = "string";

    /// <summary>
    /// 1,048,576 bytes; a longer file is set aside by its length, before its contents are read.
    /// </summary>
    private const int MaxFileBytes = 1 << 20;

    private static void EnsureLoaded()
    {
        if (Run.Loaded) return;
        // Set before reading, so a missing or refused file is not tried again on each access; only
        // Reset brings another read.
        Run.Loaded = true;
        Run.Dirty = false;

        if (AppFiles.GetFullPath(FileName) is not { } path) return;
        // A file that cannot be used is set aside as prefs.json.bad (logged); the store starts empty.
        var root = OwnJsonFile.Read(path, "the preferences", MaxFileBytes);
        if (root is null) return;
        if (!TryRead(root))
        {
            // Sections ahead of the faulty one may already have been stored, so all three maps are
            // emptied.
            Run.Ints.Clear();
            Run.Floats.Clear();
            Run.Strings.Clear();
            OwnJsonFile.SetAside(path, "the preferences", "it is damaged: not a map of sections");
        }
    }

    private static bool TryRead(JsonNode root)
    {
        if (root is not JsonObject sections) return false;
        int skipped = 0;
        foreach (var (name, section) in sections)
        {
            // A section that is not an object condemns the whole file, while a bad entry costs
            // only itself. Loading leaves Dirty false, so skipped entries stay in the file until a
            // later change makes Save rewrite it.
            if (section is not JsonObject entries) return false;
            foreach (var (key, value) in entries)
            {
                if (value is null || !TryAdd(name, key, value)) skipped++;
            }
        }
        if (skipped > 0) Log.Warning($"{FileName}: skipped {skipped} entries of the wrong type");
        return true;
    }

    private static bool TryAdd(string section, string key, JsonNode value)
    {
        var kind = value.GetValueKind();
        switch (section)
        {
            // A number that does not fit an int, such as 3000000000, fails the guard and ends in
            // the default case.
            case IntSection when kind == JsonValueKind.Number && value.AsValue().TryGetValue(out int i):
                // Keeps one type per key: if "a" stands under "int" and later under "float", only
                // the float remains.
                RemoveUnlocked(key);
                Run.Ints[key] = i;
                return true;
            case FloatSection when TryReadFloat(value, kind, out var f):
                RemoveUnlocked(key);
                Run.Floats[key] = f;
                return true;
            case StringSection when kind == JsonValueKind.String:
                RemoveUnlocked(key);
                Run.Strings[key] = value.GetValue<string>();
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadFloat(JsonNode value, JsonValueKind kind, out float result)
    {
        result = 0f;
        return kind switch
        {
            JsonValueKind.Number => value.AsValue().TryGetValue(out result),
            // JSON has no NaN or infinity; those are written as text.
            JsonValueKind.String => float.TryParse(value.GetValue<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out result),
            _ => false,
        };
    }

    private static ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before WrittenSpan is taken, since disposal flushes its last
        // bytes into the buffer.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(IntSection);
            foreach (var key in SortedKeys(Run.Ints.Keys)) writer.WriteNumber(key, Run.Ints[key]);
            writer.WriteEndObject();
            writer.WriteStartObject(FloatSection);
            foreach (var key in SortedKeys(Run.Floats.Keys))
            {
                var f = Run.Floats[key];
                // WriteNumber throws on NaN and infinities; their invariant text, such as "NaN",
                // is parsed back by TryReadFloat.
                if (float.IsFinite(f)) writer.WriteNumber(key, f);
                else writer.WriteString(key, f.ToString(CultureInfo.InvariantCulture));
            }
            writer.WriteEndObject();
            writer.WriteStartObject(StringSection);
            foreach (var key in SortedKeys(Run.Strings.Keys)) writer.WriteString(key, Run.Strings[key]);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    // Sorted so that the file does not churn between saves.
    private static string[] SortedKeys(IEnumerable<string> keys)
    {
        var array = keys.ToArray();
        Array.Sort(array, StringComparer.Ordinal);
        return array;
    }
}
