using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One line of a hall, kitchen or worker tab: its name over a sideways list of its unit slots.</summary>
public sealed class MenuPopupSubCategoryCtrl : ButtonInScrollArea
{
    public Text? _titleText;
    public MenuPopupSubCategoryScrollMgr _subCategoryScrollMgr = null!;
    public UnitMainCategory _mainCategory = UnitMainCategory.Hall;
    public int _stageIdx;

    private Action<int>? _onSlotUse;

    protected override void Awake()
    {
        UIData.ChangeTextFont(gameObject);
        _onSlotUse = NoticeButtonInScrollUse;
        _subCategoryScrollMgr.AddNoticeButtonUse(_onSlotUse);
    }

    protected override void OnDestroy()
    {
        if (_onSlotUse is not null) _subCategoryScrollMgr.DeleteNoticeButtonUse(_onSlotUse);
    }

    public void SetMainCategory(UnitMainCategory mainCategory, int lineIdx, int stageIdx)
    {
        _mainCategory = mainCategory;
        _buttonIdx = lineIdx;
        _stageIdx = stageIdx;
        _subCategoryScrollMgr.SetCategory(mainCategory, lineIdx, stageIdx);
        _subCategoryScrollMgr.Init();
    }

    /// <summary>The pooled line now shows line <paramref name="changeIdx"/> of the stage.</summary>
    public override void ResetButton(int changeIdx)
    {
        _buttonIdx = changeIdx;
        _subCategoryScrollMgr.SetCategory(_mainCategory, changeIdx, _stageIdx);
        if (_titleText is not null && DataMgr.Instance is { } data) _titleText.text = data.GetMenuPopupLineName(_mainCategory, _stageIdx, changeIdx);
    }

    /// <summary>Scrolls the line to a slot at once, without the drift of inertia.</summary>
    public void SetTargetSlotIdx(int slotIdx)
    {
        bool inertia = _subCategoryScrollMgr.GetScrollRectInertia();
        _subCategoryScrollMgr.SetScrollRectInertia(false);
        _subCategoryScrollMgr.SetFocusButtonIdx(slotIdx);
        _subCategoryScrollMgr.SetScrollRectInertia(inertia);
    }

    public override void Refresh() => _subCategoryScrollMgr.RefreshButtonsInfo();

    public void SetScrollRectInertia(bool active) => _subCategoryScrollMgr.SetScrollRectInertia(active);

    // A slot was used (a purchase or a selection): the whole line reads its states again.
    private void NoticeButtonInScrollUse(int idx) => _subCategoryScrollMgr.Refresh();
}
