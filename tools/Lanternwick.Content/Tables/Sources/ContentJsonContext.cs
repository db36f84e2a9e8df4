using System.Text.Json.Serialization;

namespace Lanternwick.Content;

/// <summary>The human-edited sources: JSON with comments, strict about unknown keys.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(EconomySource))]
[JsonSerializable(typeof(StageSource))]
[JsonSerializable(typeof(List<SoundSource>))]
[JsonSerializable(typeof(List<CelebrationSource>))]
[JsonSerializable(typeof(GarageSource))]
[JsonSerializable(typeof(List<RoomPartSource>))]
[JsonSerializable(typeof(List<SkinSource>))]
[JsonSerializable(typeof(ShopSource))]
[JsonSerializable(typeof(MissionSource))]
[JsonSerializable(typeof(List<TutorialRowSource>))]
[JsonSerializable(typeof(InformationSource))]
[JsonSerializable(typeof(GameSettingSource))]
[JsonSerializable(typeof(List<LanguageSource>))]
[JsonSerializable(typeof(List<BuffRowSource>))]
internal sealed partial class ContentJsonContext : JsonSerializerContext
{
}
