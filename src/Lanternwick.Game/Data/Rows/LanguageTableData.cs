using System.Text.Json.Serialization;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>A language the game ships, keyed by LangCode.</summary>
public sealed class LanguageTableData : BaseTableData
{
    [JsonInclude] internal int _ID;
    [JsonInclude] internal bool _active;
    [JsonInclude] internal bool _imgLocalized;
    [JsonInclude] internal SystemLanguage _LangCode;
    [JsonInclude] internal string _FileName = "";
    [JsonInclude] internal string _langName = "";
    [JsonInclude] internal string _font1 = "";
    [JsonInclude] internal string _font2 = "";
    [JsonInclude] internal string _font3 = "";
    [JsonInclude] internal SystemLanguage _TutoImg;
    [JsonInclude] internal SystemLanguage _MenuImg;
    [JsonInclude] internal bool _styleNormal;

    public bool active => _active;
    public bool imgLocalized => _imgLocalized;
    public SystemLanguage LangCode => _LangCode;
    public string FileName => _FileName;
    public string langName => _langName;
    public string font1 => _font1;
    public string font2 => _font2;
    public string font3 => _font3;
    public SystemLanguage TutoImg => _TutoImg;
    public SystemLanguage MenuImg => _MenuImg;
    public bool styleNormal => _styleNormal;
    public override string? StrKey => null;
}
