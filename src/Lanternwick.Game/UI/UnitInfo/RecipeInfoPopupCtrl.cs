/*
 * Draws a recipe in one of three states, told apart by its saved level: not owned (below 0), at
 * the top level, or with a next level to reach. RefreshInfo replaces the base version and leaves
 * the gains of the purchase or level-up on offer in _growthFollower and _flexPoint. OnClickUpgrade
 * copies them with Capture and asks UnitPayment for the money; the answer arrives in
 * OnUpgradePaid, which raises the level or gives the price back. Buying the recipe itself runs
 * through the inherited OnClickUnlock.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// A recipe's popup: its cooking time, margin and sales, and once owned its level with the next
/// level's gains; a level-up needs enough bowls sold and the level's price in money.
/// </summary>
public sealed class RecipeInfoPopupCtrl : MenuUnitInfoPopupCtrl
{
    private const int CookingTimeText = 193;
    private const int MarginText = 194;
    private const int SoldText = 195;
    private const int NextMarginText = 58;
    private const int NextFollowerText = 59;
    private const int SoldLine = 5;

    public PaymentButtonCtrl? _upgrageBtCtrl;
    public GameObject?[] _activeStars = [];
    public GameObject? _levelUpArrow;
    public GameObject? _maxLevel;
    public GameObject? _maxLevelBar;
    public GameObject? _eventReward;
    public GameValueUICtrl? _gameValueUICtrl;
    /// <summary>The heading of the next level's lines, shown while there is a next level.</summary>
    public GameObject? _nextLevelTitle;

    public override void RefreshInfo()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        var text = data._textLookup;
        var save = data.GetRecipeSaveInfo(_unitID);
        int level = save._level.GetValue();
        int sold = save._salesCount.GetValue();
        // Levels count from 0, so an owned recipe at level 0 lights one star, level 2 lights
        // three, and a level below 0 lights none.
        for (int i = 0; i < _activeStars.Length; i++) _activeStars[i]?.SetActive(level >= i);
        SetInfoTextWithLine(SoldLine, text.GetStringWithID(SoldText, text.GetBowlSaleString(sold)), "");

        // A recipe not owned has a level below 0; it is shown with the figures of level 0, which
        // it would start at.
        var row = data.GetLevelRecipeTableData(_unitID, Math.Max(0, level));
        if (row is not null)
        {
            SetInfoTextWithLine(0, text.GetStringWithID(CookingTimeText, text.GetSecString(row.CookingTime)), "");
            SetInfoTextWithLine(1, text.GetStringWithID(MarginText, text.GetPriceString(DataMgr.PriceType.Money, row.Sell_Margin)), "");
        }

        // With a maximum of 5 the levels run from 0 to 4, so level 4 is the top. The first test
        // keeps a recipe not owned out of this case whatever the maximum is.
        bool top = level >= 0 && level + 1 >= data.GetRecipeMaxLevel(_unitID);
        var shownRow = row;
        if (level < 0)
        {
            var recipe = data.GetRecipeData(_unitID);
            // The gains of buying come from the recipe's own row; those of a level-up come from
            // the row of the level to be reached.
            _growthFollower = recipe?.follow_growth ?? 0;
            _flexPoint = recipe?.flexPoint ?? 0;
            SetInfoTextWithLine(2, text.GetStringWithID(GainText, text.GetFollowerString(_growthFollower)), "");
            SetInfoTextWithLine(3, FlexLine(data, _flexPoint), "");
            SetInfoTextWithLine(4, "", "");
            SetBuyButton(data, true);
            SetLevelUp(false, false);
        }
        else if (top)
        {
            SetInfoTextWithLine(2, "", "");
            SetInfoTextWithLine(3, "", "");
            SetInfoTextWithLine(4, "", "");
            SetBuyButton(data, false);
            SetLevelUp(false, true);
        }
        else
        {
            var next = data.GetLevelRecipeTableData(_unitID, level + 1);
            // The event reward drawn at the end is that of the level on offer; without such a row
            // it falls back to the current one.
            shownRow = next ?? row;
            _growthFollower = next?.Follow_growth ?? 0;
            _flexPoint = next?.flexPoint ?? 0;
            SetInfoTextWithLine(2, text.GetStringWithID(NextMarginText, text.GetPriceString(DataMgr.PriceType.Money, next?.Sell_Margin ?? 0)), "");
            SetInfoTextWithLine(3, text.GetStringWithID(NextFollowerText, _growthFollower.ToString("N0", System.Globalization.CultureInfo.CurrentCulture)), "");
            SetInfoTextWithLine(4, FlexLine(data, _flexPoint), "");
            SetBuyButton(data, false);
            // Bowls and price stand in the row of the level being left, not the next one.
            // OnClickUpgrade reads its price from the same row, so shown and charged price agree.
            int needed = row?.Exp_Sold ?? 0;
            int cost = row?.Upgrade_Coast ?? 0;
            if (_buttonTexts.Length > 0 && _buttonTexts[0] is { } bowls) bowls.text = text.GetRecipeLevelUpBowlString(needed);
            if (_buttonTexts.Length > 1 && _buttonTexts[1] is { } price) price.text = text.GetUnitUpgradePirceString(cost);
            bool enoughSold = sold >= needed;
            // SetLevelUp leaves the arrow alone when the button shows, so the arrow is set below
            // from the bowls sold.
            SetLevelUp(true, false);
            _upgrageBtCtrl?.SetPriceInfo(DataMgr.PriceType.Money, cost);
            // With 120 sold and 200 needed the button is dimmed and the arrow hidden; at exactly
            // 200 both are released.
            _upgrageBtCtrl?.SetForceDim(!enoughSold);
            _levelUpArrow?.SetActive(enoughSold);
        }
        _nextLevelTitle?.SetActive(level >= 0 && !top);
        // A recipe is not placed in a slot here, so the select button and the in-use mark stay
        // hidden.
        SetSelectButtons(false, false);
        SyncEventReward(data, shownRow);
    }

    /// <summary>The level-up button: once enough bowls are sold and the money is there.</summary>
    public void OnClickUpgrade()
    {
        var data = DataMgr.Instance;
        if (data is null || _upgrageBtCtrl is null || _upgrageBtCtrl.IsDim() || PaymentPending) return;
        // The top level, a recipe not owned or too few bowls: refused before anything is paid.
        if (!data.IsPossibleRecipeLevelUp(_unitID)) return;
        // The level at the tap travels with the payment, so the answer can tell whether the recipe
        // has changed since.
        int level = data.GetRecipeSaveInfo(_unitID)._level.GetValue();
        var row = data.GetLevelRecipeTableData(_unitID, level);
        if (row is null) return;
        var paid = Capture(DataMgr.PriceType.Money, row.Upgrade_Coast);
        _payment = UnitPayment.Attempt(paid.PriceType, paid.Price, ok => OnUpgradePaid(paid, level, ok));
    }

    /// <summary>
    /// Runs when the payment answers, perhaps with another recipe on screen, so it works from paid
    /// and not from the popup's fields.
    /// </summary>
    private void OnUpgradePaid(PaidUnit paid, int levelAtTap, bool success)
    {
        if (!success) return;
        var data = DataMgr.Instance;
        if (data is null) return;
        bool same = data.GetRecipeSaveInfo(paid.UnitID)._level.GetValue() == levelAtTap;
        // When the level has moved, LevelUpUnit is not called at all. For example, a tap at level
        // 2 answered at level 3 is refunded, since the price paid was that of level 2.
        if (!same || !data.LevelUpUnit(paid.UnitID, UnitMainCategory.Recipe, paid.Stage, 0))
        {
            UnitPayment.Refund(data, paid.PriceType, paid.Price, "level-up of " + paid.UnitID);
            if (IsShowing(paid)) RefreshInfo();
            return;
        }
        // The redraw overwrites the gain fields with those of the following level; the fly-in
        // below is unaffected because it reads the copy in paid.
        if (IsShowing(paid)) RefreshInfo();
        FlyRewards(paid);
        PlugInMgr.Instance?.FirebaseLog_RecipeLevelUp(paid.UnitID, levelAtTap + 1);
    }

    /// <summary>
    /// Turns the arrow off with the button but does not turn it on, as that depends on the bowls
    /// sold.
    /// </summary>
    private void SetLevelUp(bool button, bool top)
    {
        _upgrageBtCtrl?.SetActive(button);
        if (!button) _levelUpArrow?.SetActive(false);
        _maxLevel?.SetActive(top);
        _maxLevelBar?.SetActive(top);
    }

    private void SyncEventReward(DataMgr data, LevelRecipeTableData? row)
    {
        if (_eventReward is null) return;
        bool show = data.IsEventUnit(_unitID, UnitMainCategory.Recipe);
        _eventReward.SetActive(show);
        if (!show) return;
        var type = data.GetEventRewardType(data.GetUnitEventID(_unitID, UnitMainCategory.Recipe));
        // A missing row shows as "+0".
        _gameValueUICtrl?.SetInfo(type, "+" + (row?.EventReward ?? 0).ToString(System.Globalization.CultureInfo.CurrentCulture));
    }
}
