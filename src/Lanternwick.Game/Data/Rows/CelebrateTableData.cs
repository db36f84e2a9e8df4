using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A celebration effect and what it grants.</summary>
public sealed class CelebrateTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal int _Type;
    [JsonInclude] internal string _Prefab = "";
    [JsonInclude] internal string _icon = "";
    [JsonInclude] internal bool _iconLocalized;
    [JsonInclude] internal string _nameID = "";
    [JsonInclude] internal string _unlockStringId = "";
    [JsonInclude] internal string _String01 = "";
    [JsonInclude] internal string _String02 = "";
    [JsonInclude] internal string _String03 = "";
    [JsonInclude] internal int _flexPoint;
    [JsonInclude] internal int _Follow_Growth;
    [JsonInclude] internal int _Bounus_Money;
    [JsonInclude] internal int _Bounus_Gem;
    [JsonInclude] internal int _Bonus_Stone;
    [JsonInclude] internal float _Buff_Customer;
    [JsonInclude] internal int _Coin_Reward;

    public string ID => _ID;
    public int Type => _Type;
    public string Prefab => _Prefab;
    public string icon => _icon;
    public bool iconLocalized => _iconLocalized;
    public string nameID => _nameID;
    public string unlockStringId => _unlockStringId;
    public int Follow_Growth => _Follow_Growth;
    public int Bounus_Money => _Bounus_Money;
    public int Bounus_Gem => _Bounus_Gem;
    public float Buff_Customer => _Buff_Customer;
    public int Coin_Reward => _Coin_Reward;
    public override string? StrKey => _ID;
}
