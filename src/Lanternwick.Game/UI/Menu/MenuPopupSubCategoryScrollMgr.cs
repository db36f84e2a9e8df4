/*
 * Keeps the slots of one menu line in step with the category, line and stage its owner assigns.
 * SetCategory stores them, recounts the slots and scrolls to the last unlocked one. Init then sets
 * the list up once and counts again from the stored fields, so SetCategory has to run first.
 * InitButton hands the same fields on to the pooled slots.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>The sideways list of one menu line's unit slots; it opens scrolled to the line's last owned unit.</summary>
public sealed class MenuPopupSubCategoryScrollMgr : ButtonScrollAreaMgr
{
    public UnitMainCategory _mainCategory = UnitMainCategory.Hall;
    public UnitSubCategoryType _subCategory;
    /// <summary>The line's index over all stages.</summary>
    public int _lineIdx;
    public int _stage;

    public void SetCategory(UnitMainCategory mainCategory, int lineIdx, int stage)
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        _mainCategory = mainCategory;
        // The caller numbers lines within the stage; the lookups below take the index over all
        // stages, so this conversion comes before them.
        _lineIdx = data.GetCategoryStageLineIdx(mainCategory, lineIdx, stage);
        _stage = stage;
        _subCategory = data.GetSubCategoryType(mainCategory, _lineIdx);
        SetButtonTotalCount(data.GetMenuPopupActiveSlotCount(mainCategory, _lineIdx, stage));
        int target = data.GetMenuPopupLastUnlockedSlot(mainCategory, _subCategory, _lineIdx, stage);
        if (target <= 0) return;
        // Inertia may already be off because the tab is hidden, so the earlier setting is restored
        // rather than simply switched on.
        bool inertia = GetScrollRectInertia();
        SetScrollRectInertia(false);
        SetFocusButtonIdx(target);
        SetScrollRectInertia(inertia);
    }

    /// <summary>Set up once; later calls keep the line where it was scrolled to.</summary>
    public override void Init()
    {
        if (_isInit) return;
        base.Init();
        if (DataMgr.Instance is { } data) SetButtonTotalCount(data.GetMenuPopupActiveSlotCount(_mainCategory, _lineIdx, _stage));
    }

    public override void InitButton(int idx)
    {
        SetButtonCategory(idx, _stage);
        base.InitButton(idx);
    }

    public void SetButtonCategory(int buttonIdx, int stageIdx)
    {
        _stage = stageIdx;
        // The unsigned comparison also rejects a negative index, which turns into a very large
        // number.
        if ((uint)buttonIdx < (uint)_buttonObjectsInfo.Count && _buttonObjectsInfo[buttonIdx].buttonCtrl is MenuPopupUnitInfoButtonCtrl slot)
            slot.SetCategoryLineIdx(_mainCategory, _lineIdx, stageIdx);
    }

    public void RefreshButtonsInfo()
    {
        int k = Math.Min(_screenButtonMaxCount, _buttonObjectsInfo.Count);
        for (int i = 0; i < k; i++) _buttonObjectsInfo[i].buttonCtrl.Refresh();
    }
}
