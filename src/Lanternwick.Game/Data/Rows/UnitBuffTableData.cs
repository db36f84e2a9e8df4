using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>Which buff the units of one sub category give, and whether it acts stage-wide.</summary>
public sealed class UnitBuffTableData : BaseTableData
{
    [JsonInclude] internal UnitSubCategoryType _Type;
    [JsonInclude] internal BuffType _buffType;
    [JsonInclude] internal bool _common;
    [JsonInclude] internal int _descID;
    [JsonInclude] internal int _valueTextID;

    public UnitSubCategoryType Type => _Type;
    public BuffType buffType => _buffType;
    public bool common => _common;
    public int descID => _descID;
    public int valueTextID => _valueTextID;
    public override string? StrKey => null;
}
