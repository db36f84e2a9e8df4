using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>
/// Source-generated JSON metadata of every table and the settings asset. Strict on purpose: an
/// unknown column or a null text fails the load instead of leaving a half-filled row.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(WorkerMenuTable))]
[JsonSerializable(typeof(HallMenuTable))]
[JsonSerializable(typeof(KitchenMenuTable))]
[JsonSerializable(typeof(LogUnitTable))]
[JsonSerializable(typeof(UnitBuffTable))]
[JsonSerializable(typeof(PostTable))]
[JsonSerializable(typeof(CarTable))]
[JsonSerializable(typeof(OOTDTable))]
[JsonSerializable(typeof(WokerTable))]
[JsonSerializable(typeof(WokerSkinTable))]
[JsonSerializable(typeof(CustomerTable))]
[JsonSerializable(typeof(RecipeTable))]
[JsonSerializable(typeof(HallTable))]
[JsonSerializable(typeof(KitchenTable))]
[JsonSerializable(typeof(StreetTable))]
[JsonSerializable(typeof(CelebrateTable))]
[JsonSerializable(typeof(LevelWokerTable))]
[JsonSerializable(typeof(LevelRecipeTable))]
[JsonSerializable(typeof(ManagerLevelTable))]
[JsonSerializable(typeof(tutorialScriptTable))]
[JsonSerializable(typeof(InfomationTable))]
[JsonSerializable(typeof(GuideQuestTable))]
[JsonSerializable(typeof(CeoMissionTable))]
[JsonSerializable(typeof(InviteMissionTable))]
[JsonSerializable(typeof(GameSettingTable))]
[JsonSerializable(typeof(EventTable))]
[JsonSerializable(typeof(ShopItemTable))]
[JsonSerializable(typeof(ShopPackageTable))]
[JsonSerializable(typeof(LanguageTable))]
[JsonSerializable(typeof(SoundTable))]
[JsonSerializable(typeof(BannedNicknameTable))]
[JsonSerializable(typeof(AchievementTable))]
[JsonSerializable(typeof(WorkerMenuTableData))]
[JsonSerializable(typeof(HallMenuTableData))]
[JsonSerializable(typeof(KitchenMenuTableData))]
[JsonSerializable(typeof(LogUnitTableData))]
[JsonSerializable(typeof(UnitBuffTableData))]
[JsonSerializable(typeof(PostTableData))]
[JsonSerializable(typeof(CarTableData))]
[JsonSerializable(typeof(OOTDTableData))]
[JsonSerializable(typeof(WokerTableData))]
[JsonSerializable(typeof(WokerSkinTableData))]
[JsonSerializable(typeof(CustomerTableData))]
[JsonSerializable(typeof(RecipeTableData))]
[JsonSerializable(typeof(HallTableData))]
[JsonSerializable(typeof(KitchenTableData))]
[JsonSerializable(typeof(StreetTableData))]
[JsonSerializable(typeof(CelebrateTableData))]
[JsonSerializable(typeof(LevelWokerTableData))]
[JsonSerializable(typeof(LevelRecipeTableData))]
[JsonSerializable(typeof(ManagerLevelTableData))]
[JsonSerializable(typeof(tutorialScriptTableData))]
[JsonSerializable(typeof(InfomationTableData))]
[JsonSerializable(typeof(GuideQuestTableData))]
[JsonSerializable(typeof(CeoMissionTableData))]
[JsonSerializable(typeof(InviteMissionTableData))]
[JsonSerializable(typeof(GameSettingTableData))]
[JsonSerializable(typeof(EventTableData))]
[JsonSerializable(typeof(ShopItemTableData))]
[JsonSerializable(typeof(ShopPackageTableData))]
[JsonSerializable(typeof(LanguageTableData))]
[JsonSerializable(typeof(SoundTableData))]
[JsonSerializable(typeof(BannedNicknameTableData))]
[JsonSerializable(typeof(AchievementTableData))]
[JsonSerializable(typeof(GameSetting))]
[JsonSerializable(typeof(string))]
internal sealed partial class TableJsonContext : JsonSerializerContext
{
}
