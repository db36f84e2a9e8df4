using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The language list the settings screen holds: one item per active language, opened on the selected
/// one. Choosing another language stores it and reloads the play scene in it.
/// </summary>
public sealed class LanguagePopupCtrl : PopupCtrl
{
    public ButtonScrollAreaMgr? _scrollMgr;

    private Action<int>? _onButtonUse;

    protected override void Awake()
    {
        base.Awake();
        if (_scrollMgr is null) return;
        _scrollMgr.SetButtonTotalCount(DataMgr.Instance?.GetLanguageCount() ?? 0);
        _onButtonUse ??= NoticeButtonUse;
        _scrollMgr.AddNoticeButtonUse(_onButtonUse);
        _scrollMgr.SetScrollRectInertia(false);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        if (_scrollMgr is null) return;
        _scrollMgr.SetScrollRectInertia(false);
        _scrollMgr.SetFocusButtonIdx(SelectedListPosition());
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        _scrollMgr?.SetScrollRectInertia(true);
    }

    public override void ClosePopup(bool direct)
    {
        base.ClosePopup(direct);
        _scrollMgr?.SetScrollRectInertia(false);
    }

    /// <summary>An item chose a language: the selected mark moves to it.</summary>
    public void NoticeButtonUse(int languageIdx) => _scrollMgr?.Refresh();

    /// <summary>The list position of the selected row; inactive rows before it are not in the list.</summary>
    public static int SelectedListPosition()
    {
        var data = DataMgr.Instance;
        if (data is null) return 0;
        int selected = data._selectedLanguageIdx;
        for (int p = 0; p < data.GetLanguageCount(); p++)
            if (data.GetLanguageTableIdx(p) == selected) return p;
        return 0;
    }
}
