using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One CEO mission level; the row index is the level.</summary>
public sealed class CeoMissionTableData : BaseTableData
{
    [JsonInclude] internal CeoMissionType _Mission;
    [JsonInclude] internal int _titleText;
    [JsonInclude] internal int _shortDesc;
    [JsonInclude] internal int _desc;
    [JsonInclude] internal string _descPrefabName = "";
    [JsonInclude] internal int _Count;
    [JsonInclude] internal string _rewardList = "";
    [JsonInclude] internal int _price;
    [JsonInclude] internal string _googleID = "";
    [JsonInclude] internal string _appleID = "";

    public CeoMissionType Mission => _Mission;
    public int titleText => _titleText;
    public int shortDesc => _shortDesc;
    public int desc => _desc;
    public string descPrefabName => _descPrefabName;
    public int Count => _Count;
    public string rewardList => _rewardList;
    public int price => _price;
    public string googleID => _googleID;
    public override string? StrKey => null;
}
