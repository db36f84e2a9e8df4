/*
 * Spreads the stage's recipes over rows of buttons. ResetButton turns a row index into running
 * slot numbers and lets each button load its own recipe, and Refresh passes a state change on to
 * the visible buttons.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One row of the recipe tab: three recipe slots; slots past the stage's last recipe are hidden.</summary>
public sealed class ObjecListRecipeGroupCtrl : ButtonInScrollArea
{
    public RecipeObjectButtonCtrl[] _recipeButtonCtrls = [];

    protected override void Awake() => UIData.ChangeTextFont(gameObject);

    public override void ResetButton(int changeIdx)
    {
        _buttonIdx = changeIdx;
        var data = DataMgr.Instance;
        int stage = MenuData.CurrentStage;
        int count = data?.GetMenuPopupActiveSlotCount(UnitMainCategory.Recipe, 0, stage) ?? 0;
        for (int i = 0; i < _recipeButtonCtrls.Length; i++)
        {
            var button = _recipeButtonCtrls[i];
            // With three buttons, row 2 covers slots 6, 7 and 8; if the stage has 8 recipes, slot
            // 8 is hidden. The array length must match MenuPopupMainScrollMgr.RecipesPerRow, which
            // sets the number of rows.
            int slot = changeIdx * _recipeButtonCtrls.Length + i;
            if (slot >= count)
            {
                button.SetActive(false);
                continue;
            }
            button.SetActive(true);
            button.SetCategoryLineIdx(UnitMainCategory.Recipe, changeIdx, stage);
            button.ResetButton(slot);
        }
    }

    public override void Refresh()
    {
        // Hidden buttons are skipped because they stand for no recipe in this row.
        for (int i = 0; i < _recipeButtonCtrls.Length; i++)
            if (_recipeButtonCtrls[i].gameObject.activeSelf) _recipeButtonCtrls[i].Refresh();
    }
}
