/*
 * Maps a post's text columns to internal fields and exposes them through read-only properties.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A post, unlocked by cars and room parts.</summary>
public sealed class PostTableData : BaseTableData
{
    /// <summary>
    /// The attributes give no other name, so the field name is itself the JSON name, and renaming a
    /// field changes the column it reads.
    /// </summary>
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal string _icon = "";
    [JsonInclude] internal string _Name = "";
    [JsonInclude] internal string _Scription = "";

    public string ID => _ID;
    public string icon => _icon;
    public string Name => _Name;
    public string Scription => _Scription;
    public override string? StrKey => _ID;
}
