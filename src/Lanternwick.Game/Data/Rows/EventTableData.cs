using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>An event with its dates and currency.</summary>
public sealed class EventTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal int _nameTextID;
    [JsonInclude] internal string _startDate = "";
    [JsonInclude] internal string _endDate = "";
    [JsonInclude] internal DataMgr.GameValueType _valueType;
    [JsonInclude] internal string _bannerPrefab = "";
    [JsonInclude] internal string _subPopup = "";
    [JsonInclude] internal int _packageID;

    public string ID => _ID;
    public int nameTextID => _nameTextID;
    public string startDate => _startDate;
    public string endDate => _endDate;
    public DataMgr.GameValueType valueType => _valueType;
    public string bannerPrefab => _bannerPrefab;
    public string subPopup => _subPopup;
    public int packageID => _packageID;
    public override string? StrKey => _ID;
}
