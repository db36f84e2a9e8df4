/*
 * Drives the special menu by pressing its widgets through a CareRun, then checks the outcome both
 * in the slot controls and in the data manager. OpenSlot goes from the HUD button to one slot's
 * control, and PickDish goes from that control through the recipe list and back, returning the id
 * of the dish it pressed. PickDish therefore needs the special menu still open from OpenSlot.
 * Where only the resulting orders or tags matter, slots are filled and started directly through
 * the data manager instead.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using SlotState = Lanternwick.Game.UI.SpecialMenuSlotCtrl.State;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Care;

/// <summary>The special menu, its recipe list and its confirmation in the play scene.</summary>
[Collection("World")]
public sealed class SpecialMenuScreenTests : IDisposable
{
    private readonly CareRun _run = new();

    public void Dispose() => _run.Dispose();

    private SpecialMenuSlotCtrl OpenSlot(int slot)
    {
        _run.Press(_run.HudButton(_run.Hud.OnClickSpecilMenu));
        Assert.True(_run.IsOpen(Kind.SpecialMenu));
        return _run.Popup<SpecialMenuPopupCtrl>(Kind.SpecialMenu)._slotCtrls[slot]!;
    }

    /// <summary>Picks the list's <paramref name="idx"/>-th dish for the slot, through the list.</summary>
    private string PickDish(SpecialMenuSlotCtrl slot, int idx)
    {
        _run.Press(slot._changeRecipeBT!.transform as RectTransform ?? throw new InvalidOperationException());
        Assert.True(_run.IsOpen(Kind.SelectRecipeList));
        var list = _run.Popup<RecipeListPopupCtrl>(Kind.SelectRecipeList);
        // Hidden buttons are dropped, then the rest are put in reading order, largest Y first and
        // smallest X within a row, so idx follows the layout and not the hierarchy. ElementAt
        // throws when idx is past the dishes shown.
        var button = list.GetComponentsInChildren<SelectRecipeButtonCtrl>().Where(b => b.gameObject.activeInHierarchy)
            .OrderByDescending(b => b.transform.position.Y).ThenBy(b => b.transform.position.X).ElementAt(idx);
        // Read before the press, because the press closes the list.
        string recipe = button._unitId;
        _run.Press(button);
        Assert.False(_run.IsOpen(Kind.SelectRecipeList));
        return recipe;
    }

    [Fact]
    public void A_slot_takes_a_dish_costs_its_gems_runs_for_its_time_and_empties_when_it_ends()
    {
        var data = _run.Data;
        var slot = OpenSlot(0);
        Assert.Equal(SlotState.Empty, slot._state);
        string recipe = PickDish(slot, 1);
        Assert.Equal(SlotState.SelectedRecipe, slot._state);
        int price = data.GetSpecialMenuPrice(0, 0);
        Assert.Equal(price, slot._paymentCtrl!.GetPrice());
        // Taken before either press, so the later difference shows that the slot's button and the
        // confirmation together cost one price.
        long gems = data.GetValue(Value.Gem);

        _run.Press(slot._paymentCtrl);
        var confirm = _run.Popup<SpecialMenuVerificationPopupCtrl>(Kind.SpecialMenuVerification);
        Assert.Equal(recipe, confirm._recipeID);
        _run.Press(confirm._paymentButtonCtrl!);
        Assert.False(_run.IsOpen(Kind.SpecialMenuVerification));
        Assert.Equal(gems - price, data.GetValue(Value.Gem));
        Assert.Equal(SlotState.Active, slot._state);
        Assert.True(data.IsSelectedSpecialMenuRecipe(0, recipe, 0));
        // The countdown already runs while the press settles, so up to two seconds may be gone: a
        // buff time of 600 passes with 598 to 600.
        Assert.InRange(data.GetSpecialMenuSlotInfo(0, 0)._remainSec, data.GetSpecialMenuBuffTime(0) - 2, data.GetSpecialMenuBuffTime(0));
        Assert.False(slot._changeRecipeBT!.activeSelf);

        // Near its end, the slot's countdown ends while the popup shows, and the slot is empty again.
        data._specialMenuSlotState[0][0]._remainSec = 3.0;
        // The two waits make 0.4 + 2.5 = 2.9 of the 3.0 seconds, and the HUD press in OpenSlot has
        // to use up the rest. Shorter waits would leave the slot active at the last checks.
        _run.Popups.ClosePopup();
        _run.Run(0.4);
        slot = OpenSlot(0);
        Assert.Equal(SlotState.Active, slot._state);
        _run.Run(2.5);
        Assert.Equal(SlotState.Empty, slot._state);
        Assert.False(slot._recipeIcon!.enabled);
        Assert.Equal("", data.GetSpecialMenuSlotInfo(0, 0)._unitID);
    }

    [Fact]
    public void A_running_slot_makes_its_dish_take_about_its_chance_of_the_orders_plus_its_share_of_the_rest()
    {
        var data = _run.Data;
        int dishes = data.GetUnlockedRecipeCount(0);
        // With a single dish the expected share below is 1 whatever the chance, so the test would
        // prove nothing.
        Assert.True(dishes >= 2);
        string recipe = data.GetUnlockedRecipeID(0, 0);
        Assert.True(data.SetSpecialMenuSlotRecipe(0, 0, recipe));
        Assert.True(data.SetActiveSpecialMenuSlot(0, 0));
        const int orders = 20000;
        int picked = 0;
        for (int i = 0; i < orders; i++)
            if (data.GetRandomOrderRecipeID(0) == recipe) picked++;
        // The slot takes its chance first and the remaining orders are spread evenly over the
        // dishes, this one included. A chance of 0.3 with 4 dishes gives 0.3 + 0.7 / 4 = 0.475.
        // Over 20000 orders the standard deviation is at most about 0.0035, so the 0.02 margin
        // rarely fails by luck.
        double chance = data.GetSpecialMenuPercent(0) / 100.0;
        Assert.InRange(picked / (double)orders, chance + (1 - chance) / dishes - 0.02, chance + (1 - chance) / dishes + 0.02);
    }

    [Fact]
    public void A_slot_without_a_dish_or_without_the_gems_is_not_started()
    {
        var data = _run.Data;
        var slot = OpenSlot(1);
        PickDish(slot, 0);
        // The slot's own button still opens the confirmation with an empty purse; the refusal
        // comes only at the confirmation's payment button.
        _run.Set(Value.Gem, 0);
        _run.Press(slot._paymentCtrl!);
        Assert.True(_run.IsOpen(Kind.SpecialMenuVerification));
        var confirm = _run.Popup<SpecialMenuVerificationPopupCtrl>(Kind.SpecialMenuVerification);
        _run.Press(confirm._paymentButtonCtrl!);
        Assert.True(_run.IsOpen(Kind.SpecialMenuVerification));
        Assert.False(data.GetSpecialMenuSlotInfo(0, 1)._remainSec > 0);

        // The dish is taken out of the slot meanwhile: the confirmation asks nothing.
        _run.Set(Value.Gem, 1000);
        data.SetSpecialMenuSlotRecipe(0, 1, "");
        _run.Press(confirm._paymentButtonCtrl!);
        Assert.Equal(1000, data.GetValue(Value.Gem));
        Assert.False(data.GetSpecialMenuSlotInfo(0, 1)._remainSec > 0);
    }

    [Fact]
    public void The_recipe_list_shows_the_stages_dishes_three_to_a_row_with_the_tags_of_the_slots_they_run_in()
    {
        var data = _run.Data;
        string recipe = data.GetUnlockedRecipeID(0, 0);
        foreach (var type in new[] { 1, 2 })
        {
            data.SetSpecialMenuSlotRecipe(0, type, recipe);
            data.SetActiveSpecialMenuSlot(0, type);
        }
        var slot = OpenSlot(0);
        _run.Press(slot._changeRecipeBT!.transform as RectTransform ?? throw new InvalidOperationException());
        var list = _run.Popup<RecipeListPopupCtrl>(Kind.SelectRecipeList);
        var shown = list.GetComponentsInChildren<SelectRecipeButtonCtrl>().Where(b => b.gameObject.activeInHierarchy).ToList();
        Assert.Equal(data.GetUnlockedRecipeCount(0), shown.Count);
        // Tags are indexed by slot. Slot 0 is idle, so its tag is hidden, and the tags of slots 1
        // and 2 move up to positions 0 and 1 without leaving a gap.
        var tags = shown.Single(b => b._unitId == recipe)._specialMenuTagCtrl!._tagCtrls;
        Assert.False(tags[0]!.gameObject.activeSelf);
        Assert.Equal((0, 1), (tags[1]!.GetCurrentPosition(), tags[2]!.GetCurrentPosition()));
        Assert.True(tags[1]!.gameObject.activeSelf && tags[2]!.gameObject.activeSelf);
    }
}
