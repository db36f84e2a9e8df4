using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One level of one recipe; a recipe's rows are contiguous from level 0.</summary>
public sealed class LevelRecipeTableData : BaseTableData
{
    [JsonInclude] internal int _Stage;
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal int _Lv;
    [JsonInclude] internal int _Exp_Sold;
    [JsonInclude] internal int _Upgrade_Coast;
    [JsonInclude] internal int _CookingTime;
    [JsonInclude] internal int _flexPoint;
    [JsonInclude] internal int _Follow_growth;
    [JsonInclude] internal int _EventReward;
    [JsonInclude] internal int _Sell_Margin;

    public string ID => _ID;
    public int Exp_Sold => _Exp_Sold;
    public int Upgrade_Coast => _Upgrade_Coast;
    public int CookingTime => _CookingTime;
    public int flexPoint => _flexPoint;
    public int Follow_growth => _Follow_growth;
    public int EventReward => _EventReward;
    public int Sell_Margin => _Sell_Margin;
    public override string? StrKey => _ID;
}
