using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>The layout shared by hall and kitchen menu lines: one sub category at one position.</summary>
public abstract class PlaceMenuTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal int _Stage;
    [JsonInclude] internal int _Type;
    [JsonInclude] internal int _NameIdx;
    [JsonInclude] internal int _PosIdx;
    [JsonInclude] internal float _multiplePriceValue;
    [JsonInclude] internal float _multipleFollowValue;
    [JsonInclude] internal float _multipleUnlockValue;
    [JsonInclude] internal string _Unit01 = "";
    [JsonInclude] internal string _Unit02 = "";
    [JsonInclude] internal string _Unit03 = "";
    [JsonInclude] internal string _Unit04 = "";
    [JsonInclude] internal string _Unit05 = "";
    [JsonInclude] internal string _Unit06 = "";
    [JsonInclude] internal string _Unit07 = "";
    [JsonInclude] internal string _Unit08 = "";
    [JsonInclude] internal string _Unit09 = "";
    [JsonInclude] internal string _Unit10 = "";

    public string ID => _ID;
    public int Stage => _Stage;
    public int Type => _Type;
    public int NameIdx => _NameIdx;
    public int PosIdx => _PosIdx;
    public float multiplePriceValue => _multiplePriceValue;
    public float multipleFollowValue => _multipleFollowValue;
    public float multipleUnlockValue => _multipleUnlockValue;
    public string Unit01 => _Unit01;
    public string Unit02 => _Unit02;
    public string Unit03 => _Unit03;
    public string Unit04 => _Unit04;
    public string Unit05 => _Unit05;
    public string Unit06 => _Unit06;
    public string Unit07 => _Unit07;
    public string Unit08 => _Unit08;
    public string Unit09 => _Unit09;
    public string Unit10 => _Unit10;
    public override string? StrKey => _ID;
}
