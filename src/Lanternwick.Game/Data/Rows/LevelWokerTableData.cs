using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One level of one worker; a worker's rows are contiguous from level 0.</summary>
public sealed class LevelWokerTableData : BaseTableData
{
    [JsonInclude] internal int _Stage;
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal int _Lv;
    [JsonInclude] internal int _Exp_Time;
    [JsonInclude] internal int _Upgrade_Cost;
    [JsonInclude] internal int _Speed;
    [JsonInclude] internal int _Pace;
    [JsonInclude] internal int _Hp;
    [JsonInclude] internal int _flexPoint;
    [JsonInclude] internal int _Follow_growth;

    public string ID => _ID;
    public int Exp_Time => _Exp_Time;
    public int Upgrade_Cost => _Upgrade_Cost;
    public int Speed => _Speed;
    public int Pace => _Pace;
    public int Hp => _Hp;
    public int flexPoint => _flexPoint;
    public int Follow_growth => _Follow_growth;
    public override string? StrKey => _ID;
}
