using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>Kept for the data format; nothing reads achievements.</summary>
public sealed class AchievementTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal string _icon = "";
    [JsonInclude] internal string _Name = "";
    [JsonInclude] internal string _Scription = "";

    public string ID => _ID;
    public override string? StrKey => _ID;
}
