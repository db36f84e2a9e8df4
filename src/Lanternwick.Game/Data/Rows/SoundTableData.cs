using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A sound id and its clip under "Sound/".</summary>
public sealed class SoundTableData : BaseTableData
{
    [JsonInclude] internal int _ID;
    [JsonInclude] internal string _fileName = "";
    [JsonInclude] internal bool _repeat;

    public int ID => _ID;
    public string fileName => _fileName;
    public bool repeat => _repeat;
    public override string? StrKey => null;
}
