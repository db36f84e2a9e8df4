using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// A set of alternative objects, one per language: when it starts, the object of the selected
/// language shows and the others hide; with none for that language, the base language's shows.
/// </summary>
public sealed partial class MultiLangObjCtrl : Behaviour
{
    public MultiLangSelectType _selectType = MultiLangSelectType.Normal;
    public SystemLanguage _baseLanguage = SystemLanguage.English;
    public MultiLangImgInfo[]? _customSettings;
    public int _selectedCustomSetting = -1;

    protected override void Start() => SyncLanguage();

    public void SyncLanguage()
    {
        if (_customSettings is null || DataMgr.Instance is not { } data) return;
        var language = data.GetMultiLangResType(_selectType);
        _selectedCustomSetting = -1;
        int baseIdx = -1;
        for (int i = 0; i < _customSettings.Length; i++)
        {
            var entry = _customSettings[i];
            bool match = entry._languageType == language;
            entry._obj?.SetActive(match);
            if (match) _selectedCustomSetting = i;
            if (entry._languageType == _baseLanguage) baseIdx = i;
        }
        int shown = _selectedCustomSetting >= 0 ? _selectedCustomSetting : baseIdx;
        if (shown >= 0) _customSettings[shown]._obj?.SetActive(true);
    }
}
