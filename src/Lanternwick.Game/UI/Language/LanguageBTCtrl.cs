using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>One language of the list: its icon, its own name in its own font, the mark on the selected one.</summary>
public sealed class LanguageBTCtrl : ButtonInScrollArea
{
    public GameObject? _selected;
    public Image?[] _languageIcons = [];
    /// <summary>The language's name as its speakers write it.</summary>
    public Text? _languageName;

    private int _tableIdx = -1;

    public override void ResetButton(int changeIdx)
    {
        base.ResetButton(changeIdx);
        SetIdx(changeIdx);
    }

    public void SetIdx(int activeIdx)
    {
        var data = DataMgr.Instance;
        var row = data?.GetLanguageData(activeIdx);
        _tableIdx = data?.GetLanguageTableIdx(activeIdx) ?? -1;
        if (data is null || row is null) return;
        var icon = ResourceMgr.Instance?.GetIconSprite("language_" + row.FileName) ?? UIArt.Get("language_" + row.FileName);
        foreach (var img in _languageIcons)
            if (img is not null) img.sprite = icon;
        if (_languageName is not null)
        {
            _languageName.text = row.langName;
            // Each name in its own language's font, whatever the selected one.
            if (row.font1.Length > 0 && FontLibrary.TryGet(row.font1) is { } font) _languageName.font = font;
        }
        _selected?.SetActive(_tableIdx == data._selectedLanguageIdx);
    }

    public void OnClick()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableIdx < 0 || _tableIdx == data._selectedLanguageIdx) return;
        data.SelectLanguage(_tableIdx);
        _NoticeButtonUse?.Invoke(_tableIdx);
        InGameMgr.instance?.SetReloadScene();
    }
}
