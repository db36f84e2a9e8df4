using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A customer type. Its Unlock_ID is a '_'-list.</summary>
public sealed class CustomerTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal int _Stage;
    [JsonInclude] internal int _Type;
    [JsonInclude] internal int _Speed;
    [JsonInclude] internal int _Pace;
    [JsonInclude] internal string _Prefab = "";
    [JsonInclude] internal string _Icon = "";
    [JsonInclude] internal bool _iconLocalized;
    [JsonInclude] internal string _String_Name = "";
    [JsonInclude] internal string _String_Scription = "";
    [JsonInclude] internal int _eatEndSound;
    [JsonInclude] internal int _Unlock_follow;
    [JsonInclude] internal int _Coin_Reward;
    [JsonInclude] internal string _Unlock_ID = "";
    [JsonInclude] internal int _Critical;
    [JsonInclude] internal string _Popup_Celebrate = "";
    [JsonInclude] internal int _flexPoint;
    [JsonInclude] internal int _follow_growth;
    [JsonInclude] internal string _Popup_Reaction = "";
    [JsonInclude] internal string _Signiture = "";
    [JsonInclude] internal string _ComentA = "";
    [JsonInclude] internal string _ComentB = "";

    public string ID => _ID;
    public int Type => _Type;
    public int Speed => _Speed;
    public int Pace => _Pace;
    public string Prefab => _Prefab;
    public string Icon => _Icon;
    public bool iconLocalized => _iconLocalized;
    public string String_Name => _String_Name;
    public int eatEndSound => _eatEndSound;
    public int Unlock_follow => _Unlock_follow;
    public int Coin_Reward => _Coin_Reward;
    public string Unlock_ID => _Unlock_ID;
    public int Critical => _Critical;
    public string Popup_Celebrate => _Popup_Celebrate;
    public string Popup_Reaction => _Popup_Reaction;
    public string Signiture => _Signiture;
    public string ComentA => _ComentA;
    public string ComentB => _ComentB;
    public override string? StrKey => _ID;
}
