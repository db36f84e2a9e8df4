using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>An information pop-up shown once when its unit unlocks.</summary>
public sealed class InfomationTableData : BaseTableData
{
    [JsonInclude] internal string _id = "";
    [JsonInclude] internal string _StartOption = "";
    [JsonInclude] internal string _PrefabID = "";
    [JsonInclude] internal string _TargetUIPopup = "";
    [JsonInclude] internal string _TargetUIName = "";
    [JsonInclude] internal string _TextIDList = "";

    public string id => _id;
    public string StartOption => _StartOption;
    public string PrefabID => _PrefabID;
    public string TargetUIPopup => _TargetUIPopup;
    public string TargetUIName => _TargetUIName;
    public string TextIDList => _TextIDList;
    public override string? StrKey => _id;
}
