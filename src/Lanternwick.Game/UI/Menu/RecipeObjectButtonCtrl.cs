/*
 * Adds the recipe's level display to the common slot. The base ResetButton runs first because it
 * sets the unit id that the level lookups here use.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>A recipe slot: the slot with the recipe's stars, level-up arrow, top-level mark and special-menu tags.</summary>
public sealed class RecipeObjectButtonCtrl : MenuPopupUnitInfoButtonCtrl
{
    public GameObject? _levelCenter;
    public GameObject? _levelUpIcon;
    public GameObject?[] _activeStars = [];
    public GameObject? _maxLevel;
    public SpecialMenuTagCtrl? _specialMenuTagCtrl;

    public override void ResetButton(int changeIdx)
    {
        base.ResetButton(changeIdx);
        var data = DataMgr.Instance;
        // A missing data manager counts as level -1, and any negative level hides all level parts
        // and tags.
        int level = data is null ? -1 : data.GetRecipeSaveInfo(_unitId)._level.GetValue();
        if (data is null || level < 0)
        {
            _levelCenter?.SetActive(false);
            _levelUpIcon?.SetActive(false);
            _maxLevel?.SetActive(false);
            _specialMenuTagCtrl?.SetActive(false);
            return;
        }
        _levelCenter?.SetActive(true);
        // Levels count from 0, so level 0 lights one star and level 2 lights three.
        for (int i = 0; i < _activeStars.Length; i++) _activeStars[i]?.SetActive(level >= i);
        // With a maximum of 5 the top is level 4; from there the arrow stays off and the top mark
        // shows.
        bool top = level >= data.GetRecipeMaxLevel(_unitId) - 1;
        _levelUpIcon?.SetActive(!top && data.IsPossibleRecipeLevelUp(_unitId));
        _maxLevel?.SetActive(top);
        if (_specialMenuTagCtrl is not null)
        {
            _specialMenuTagCtrl.SetActive(true);
            _specialMenuTagCtrl.SetState(MenuData.CurrentStage, _unitId);
        }
    }

    public void SetActive(bool active) => gameObject.SetActive(active);
}
