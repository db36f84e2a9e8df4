using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>The snapshot's JSON: public fields by their own names; NaN and infinities as names, so no value stops a backup.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(DataForJson))]
internal sealed partial class DataForJsonContext : JsonSerializerContext;
