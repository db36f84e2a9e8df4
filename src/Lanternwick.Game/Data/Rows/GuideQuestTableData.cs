using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One guide quest; rows are grouped by stage.</summary>
public sealed class GuideQuestTableData : BaseTableData
{
    [JsonInclude] internal MissionType _Type;
    [JsonInclude] internal int _stage;
    [JsonInclude] internal string _targetID = "";
    [JsonInclude] internal int _option;
    [JsonInclude] internal int _textID;
    [JsonInclude] internal GuideTextOptionType _textOption;
    [JsonInclude] internal bool _cumulative;
    [JsonInclude] internal DataMgr.GameValueType _rewardType;
    [JsonInclude] internal int _reward;

    public MissionType Type => _Type;
    public int stage => _stage;
    public string targetID => _targetID;
    public int option => _option;
    public int textID => _textID;
    public GuideTextOptionType textOption => _textOption;
    public bool cumulative => _cumulative;
    public DataMgr.GameValueType rewardType => _rewardType;
    public int reward => _reward;
    public override string? StrKey => null;
}
