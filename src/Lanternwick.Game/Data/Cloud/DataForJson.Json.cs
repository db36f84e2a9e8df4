using System.Text.Json;

namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public string ToJson() => JsonSerializer.Serialize(this, DataForJsonContext.Default.DataForJson);

    /// <summary>A snapshot from its JSON text, or null with the reason when the text is not one.</summary>
    public static DataForJson? Parse(string? json, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(json))
        {
            problem = "empty snapshot";
            return null;
        }
        try
        {
            var data = JsonSerializer.Deserialize(json, DataForJsonContext.Default.DataForJson);
            if (data is null) problem = "empty snapshot";
            return data;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException or ArgumentException)
        {
            // Outside input: whatever the text holds, it is refused here, never thrown on.
            problem = e.Message;
            return null;
        }
    }
}
