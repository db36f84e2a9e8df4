using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A numeric setting of one feature, keyed by ID.</summary>
public sealed class GameSettingTableData : BaseTableData
{
    [JsonInclude] internal int _ID;
    [JsonInclude] internal int _Value1;
    [JsonInclude] internal int _Value2;
    [JsonInclude] internal int _Value3;

    public int ID => _ID;
    public int Value1 => _Value1;
    public int Value2 => _Value2;
    public int Value3 => _Value3;
    public override string? StrKey => null;
}
