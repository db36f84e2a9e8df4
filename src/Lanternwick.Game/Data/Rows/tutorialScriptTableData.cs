using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One step of a tutorial script; a Start row opens a tutorial.</summary>
public sealed class tutorialScriptTableData : BaseTableData
{
    [JsonInclude] internal int _TutID;
    [JsonInclude] internal TutScriptType _type;
    [JsonInclude] internal TutStartType _StartType;
    [JsonInclude] internal int _StartOption;
    [JsonInclude] internal TutTextBoxType _TextBox;
    [JsonInclude] internal int _TextID;
    [JsonInclude] internal TutFingerType _Finger;
    [JsonInclude] internal TutTargetType _Target;
    [JsonInclude] internal TutWaitType _WaitType;
    [JsonInclude] internal float _WaitOption;

    public int TutID => _TutID;
    public TutScriptType type => _type;
    public TutStartType StartType => _StartType;
    public int StartOption => _StartOption;
    public TutTextBoxType TextBox => _TextBox;
    public int TextID => _TextID;
    public TutFingerType Finger => _Finger;
    public TutTargetType Target => _Target;
    public TutWaitType WaitType => _WaitType;
    public float WaitOption => _WaitOption;
    public override string? StrKey => null;
}
