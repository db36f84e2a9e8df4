using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A word no nickname may contain.</summary>
public sealed class BannedNicknameTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";

    public string ID => _ID;
    public override string? StrKey => _ID;
}
