using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>Reads values out of outside JSON without throwing: a missing or mistyped value is null.</summary>
public static class ServiceJson
{
    public static string? Text(JsonNode? node) =>
        node is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;

    public static bool? Bool(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    // A value parsed from text converts freely; one made in code (JsonValue.Create(1)) holds its own type.
    public static long? Long(JsonNode? node)
    {
        if (node is not JsonValue v || v.GetValueKind() != JsonValueKind.Number) return null;
        if (v.TryGetValue(out long l)) return l;
        if (v.TryGetValue(out int i)) return i;
        return v.TryGetValue(out JsonElement e) && e.TryGetInt64(out l) ? l : null;
    }

    public static double? Double(JsonNode? node)
    {
        if (node is not JsonValue v || v.GetValueKind() != JsonValueKind.Number) return null;
        double d;
        if (v.TryGetValue(out d)) { }
        else if (v.TryGetValue(out long l)) d = l;
        else if (v.TryGetValue(out int i)) d = i;
        else if (v.TryGetValue(out float f)) d = f;
        else if (v.TryGetValue(out decimal m)) d = (double)m;
        else if (!(v.TryGetValue(out JsonElement e) && e.TryGetDouble(out d))) return null;
        return double.IsFinite(d) ? d : null;
    }
}
