using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Lanternwick.Engine;

public static partial class Preferences
{
    // File layout: { "int": { key: n }, "float": { key: x }, "string": { key: "text" } }.
    private const string IntSection = "int";
    private const string FloatSection = "float";
    private const string StringSection = "string";

    private static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        _dirty = false;

        var bytes = AppFiles.ReadAllBytes(FileName);
        if (bytes is null)
        {
            if (AppFiles.Exists(FileName))
                Log.Error($"cannot read {FileName}; starting with empty preferences, the file is left as it is until the next save");
            return;
        }
        if (TryParse(bytes)) return;

        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        // The damaged file stays untouched until a save replaces it; the copy survives that save.
        AppFiles.WriteAllBytesAtomic(DamagedCopyName, bytes);
        Log.Error($"{FileName} is damaged; starting with empty preferences, a copy is kept as {DamagedCopyName}");
    }

    private static bool TryParse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return false;
            int skipped = 0;
            foreach (var section in root.EnumerateObject())
            {
                if (section.Value.ValueKind != JsonValueKind.Object) return false;
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (!TryAdd(section.Name, entry.Name, entry.Value)) skipped++;
                }
            }
            if (skipped > 0) Log.Warning($"{FileName}: skipped {skipped} entries of the wrong type");
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool TryAdd(string section, string key, JsonElement value)
    {
        switch (section)
        {
            case IntSection when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i):
                RemoveUnlocked(key);
                _ints[key] = i;
                return true;
            case FloatSection when TryReadFloat(value, out var f):
                RemoveUnlocked(key);
                _floats[key] = f;
                return true;
            case StringSection when value.ValueKind == JsonValueKind.String:
                RemoveUnlocked(key);
                _strings[key] = value.GetString()!;
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadFloat(JsonElement value, out float result)
    {
        result = 0f;
        return value.ValueKind switch
        {
            JsonValueKind.Number => value.TryGetSingle(out result),
            // JSON has no NaN or infinity; those are written as text.
            JsonValueKind.String => float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out result),
            _ => false,
        };
    }

    private static ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(IntSection);
            foreach (var key in SortedKeys(_ints.Keys)) writer.WriteNumber(key, _ints[key]);
            writer.WriteEndObject();
            writer.WriteStartObject(FloatSection);
            foreach (var key in SortedKeys(_floats.Keys))
            {
                var f = _floats[key];
                if (float.IsFinite(f)) writer.WriteNumber(key, f);
                else writer.WriteString(key, f.ToString(CultureInfo.InvariantCulture));
            }
            writer.WriteEndObject();
            writer.WriteStartObject(StringSection);
            foreach (var key in SortedKeys(_strings.Keys)) writer.WriteString(key, _strings[key]);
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
