/*
 * Sizes the recipe list in two steps: SetOption works out the row count and passes on the slot
 * type, and OpenPopup then gives that count to the list, so SetOption has to run first. Scroll
 * inertia stays off until opening completes.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The dishes a special-menu slot can take: the shown stage's unlocked recipes, three to a row.</summary>
public sealed class RecipeListPopupCtrl : PopupCtrl
{
    public const int RecipesPerRow = 3;

    public ButtonScrollAreaMgr? _scrollMgr;

    private int _rowCount;

    public override void SetOption(int[]? options)
    {
        int slotType = options is { Length: > 0 } ? options[0] : 0;
        int count = DataMgr.Instance?.GetUnlockedRecipeCount(MenuData.CurrentStage) ?? 0;
        // Rounds up so a partly filled last row counts: 0 dishes give 0 rows, 3 give 1 and 4 give
        // 2.
        _rowCount = (count + RecipesPerRow - 1) / RecipesPerRow;
        if (_scrollMgr is null) return;
        _scrollMgr.SetOption(slotType);
        _scrollMgr.SetScrollRectInertia(false);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _scrollMgr?.SetButtonTotalCount(_rowCount);
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        _scrollMgr?.SetScrollRectInertia(true);
    }
}
