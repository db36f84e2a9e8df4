using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// The vertical list of one menu tab: lines of unit slots on the hall, kitchen and worker tabs, rows
/// of three recipes on the recipe tab. Lines are numbered within the shown stage.
/// </summary>
public sealed class MenuPopupMainScrollMgr : ButtonScrollAreaMgr
{
    public const int RecipesPerRow = 3;

    public UnitMainCategory _mainCategory = UnitMainCategory.Hall;

    // Showing the list only sets it up: the menu counts it when it opens, and a recount here, a frame
    // later, would undo the scroll to a unit the opener asked for.
    protected override void Start() => base.Init();

    /// <summary>Set up once, then counted afresh for the shown stage at every call.</summary>
    public override void Init()
    {
        base.Init();
        var data = DataMgr.Instance;
        if (data is null) return;
        int stage = MenuData.CurrentStage;
        int count = _mainCategory == UnitMainCategory.Recipe
            ? (data.GetRecipeCount(stage) + RecipesPerRow - 1) / RecipesPerRow
            : data.GetMenuPopupLineCount(_mainCategory, stage);
        SetButtonTotalCount(count);
    }

    public override void SetScrollRectInertia(bool active)
    {
        base.SetScrollRectInertia(active);
        for (int i = 0; i < _buttonObjectsInfo.Count; i++)
            if (_buttonObjectsInfo[i].buttonCtrl is MenuPopupSubCategoryCtrl line) line.SetScrollRectInertia(active);
    }

    public override void InitButton(int idx)
    {
        SetButtonCategory(idx);
        base.InitButton(idx);
    }

    /// <summary>Gives the line item at pool position <paramref name="buttonIdx"/> this tab's category.</summary>
    public void SetButtonCategory(int buttonIdx)
    {
        if (_mainCategory == UnitMainCategory.Recipe || (uint)buttonIdx >= (uint)_buttonObjectsInfo.Count) return;
        if (_buttonObjectsInfo[buttonIdx].buttonCtrl is MenuPopupSubCategoryCtrl line) line.SetMainCategory(_mainCategory, buttonIdx, MenuData.CurrentStage);
    }

    /// <summary>Brings a line into view and, on the line tabs, scrolls that line to the slot.</summary>
    public void SetFocusButtonIdx(int lineIdx, int slotIdx)
    {
        SetFocusButtonIdx(lineIdx);
        if (_mainCategory == UnitMainCategory.Recipe) return;
        int stage = MenuData.CurrentStage;
        int k = Math.Min(_screenButtonMaxCount, _buttonObjectsInfo.Count);
        for (int i = 0; i < k; i++)
        {
            if (_buttonObjectsInfo[i].buttonCtrl is not MenuPopupSubCategoryCtrl line) continue;
            line.SetMainCategory(_mainCategory, line._buttonIdx, stage);
            if (line._buttonIdx == lineIdx) line.SetTargetSlotIdx(slotIdx);
        }
    }

    public override void Refresh()
    {
        if (_contentView is null || _buttonObjectsInfo.Count == 0) return;
        base.Refresh();
    }

    /// <summary>Every item in use reads its units' states again.</summary>
    public void RefreshButtonsInfo()
    {
        int k = Math.Min(_screenButtonMaxCount, _buttonObjectsInfo.Count);
        for (int i = 0; i < k; i++) _buttonObjectsInfo[i].buttonCtrl.Refresh();
    }
}
