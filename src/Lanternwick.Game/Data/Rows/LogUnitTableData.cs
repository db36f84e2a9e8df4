using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A unit whose unlock at a position raises an extra analytics event.</summary>
public sealed class LogUnitTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal int _posIdx;

    public string ID => _ID;
    public int posIdx => _posIdx;
    public override string? StrKey => _ID;
}
