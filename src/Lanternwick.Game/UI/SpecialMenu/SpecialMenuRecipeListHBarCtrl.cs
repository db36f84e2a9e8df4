/*
 * Turns a row index into recipe ids for the row's buttons, giving an empty id to those past the
 * end of the unlocked list.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>A row of the recipe list: up to three of the stage's unlocked recipes.</summary>
public sealed class SpecialMenuRecipeListHBarCtrl : ButtonInScrollArea
{
    public SelectRecipeButtonCtrl?[] _btCtrls = new SelectRecipeButtonCtrl?[RecipeListPopupCtrl.RecipesPerRow];
    public int _slotType;

    public override void SetOption(int option) => _slotType = option;

    public override void ResetButton(int changeIdx)
    {
        base.ResetButton(changeIdx);
        var data = DataMgr.Instance;
        int stage = MenuData.CurrentStage;
        int count = data?.GetUnlockedRecipeCount(stage) ?? 0;
        for (int i = 0; i < _btCtrls.Length; i++)
        {
            // With three buttons to a row, row 2 covers indexes 6 to 8; of 7 unlocked recipes only
            // index 6 is left for it.
            int idx = changeIdx * RecipeListPopupCtrl.RecipesPerRow + i;
            _btCtrls[i]?.SetRecipeID(data is not null && idx < count ? data.GetUnlockedRecipeID(stage, idx) : "", _slotType);
        }
    }
}
