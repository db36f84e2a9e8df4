/*
 * Drives the outfits popup by real taps over a running restaurant and compares three places: the
 * popup's widgets, the saved skin index and the worker standing in the restaurant. Tests set up
 * money or ownership first, then go through OpenOutfits, because the popup is checked against the
 * state it opened with. A skin index counts within the worker's own outfits: 0 is the Hanbok and
 * -1 means no outfit. The save changes at each tap, while the worker in the restaurant changes
 * when the popup closes.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Owner;

/// <summary>A worker's outfits in play: opened from the worker's popup, bought, worn and taken off, seen on the worker in the restaurant.</summary>
[Collection("World")]
public sealed class ClothScreenTests : IDisposable
{
    private const string Worker = "w11001a";
    private const string Hanbok = "x11001a1";
    private const string Pumpkin = "x11001a2";
    private readonly OwnerRun _run = new();

    public void Dispose() => _run.Dispose();

    private DataMgr Data => _run.Data;

    /// <summary>The staff menu, the hall worker's slot, then the outfits button of the worker's popup.</summary>
    private ClothPopupCtrl OpenOutfits()
    {
        var menu = _run.Open<MenuPopupCtrl>(Kind.Menu, [(int)UnitMainCategory.Worker, 0, 0]);
        _run.Tap(Menu.MenuFinder.Slot(menu, Worker));
        Assert.Equal(Kind.ItemSub_Worker, _run.Top);
        Assert.Equal(Worker, _run.Popup<WorkerInfoPopupCtrl>(Kind.ItemSub_Worker)._unitID);
        _run.Tap<WorkerInfoPopupCtrl>(p => p.OnClickSkin);
        Assert.Equal(Kind.Cloth, _run.Top);
        var cloth = _run.Popup<ClothPopupCtrl>(Kind.Cloth);
        Assert.Equal(Worker, cloth._unitID);
        return cloth;
    }

    /// <summary>
    /// Inactive workers are searched too, and Single throws unless exactly one carries the id. The
    /// lookup runs afresh on each call, so a worker object made anew is still found.
    /// </summary>
    private WorkerCtrl WorldWorker() =>
        _run.Run.Mgr.GetStageMgr(0)!.gameObject.GetComponentsInChildren<WorkerCtrl>(true).Single(w => w._unitID == Worker);

    /// <summary>
    /// Goes through two indexes: a button's place matches a place in _activeSkinIdxList, whose
    /// value is the index into _skinIDs. With listed indexes 0 and 2, the second button stands for
    /// _skinIDs[2]. An outfit that is not listed gives -1, and the lookup throws.
    /// </summary>
    private static ClothButtonCtrl OutfitButton(ClothPopupCtrl cloth, string skinID) =>
        cloth._clothButtonCtrls[cloth._activeSkinIdxList.FindIndex(i => cloth._skinIDs[i] == skinID)];

    /// <summary>
    /// Gives the outfit without the popup or a price. The worn index is set after the purchase, so
    /// wornIdx alone decides what is worn (-1 for nothing), and the restaurant is told last, when
    /// the save is complete.
    /// </summary>
    private void Own(string skinID, int wornIdx)
    {
        Assert.True(Data.CompleteBuyUnit(skinID, UnitSubCategoryType.None, 0, 0, 0));
        Data.SetWorkerSkin(Worker, wornIdx);
        _run.Run.Mgr.NoticeChangeWorkerState(Worker, 0);
    }

    [Fact]
    public void A_bought_outfit_is_worn_at_once_and_the_worker_wears_it_in_the_restaurant()
    {
        var row = Data.GetWorkerSkinData(Hanbok);
        // Five gems over the price, so the balance left shows that exactly the price was taken.
        _run.Set(Value.Gem, row.Unlock_cost + 5);
        // Read before the purchase, as the base for the last check: a Buff_hp of 10 must make the
        // maximum 1.1 times this.
        float hpMax = WorldWorker()._att._hpMax;
        var cloth = OpenOutfits();
        Assert.Equal(-1, cloth._currentIdx);
        Assert.True(cloth._originObject!.activeSelf);

        _run.Tap(OutfitButton(cloth, Hanbok));
        // One of three buttons shows for the chosen outfit: 0 while it is not owned, 1 when it is
        // owned but not worn, 2 when it is worn.
        Assert.True(cloth._buttons[0]!.activeSelf);
        long followers = Data.GetValue(Value.Follower), flex = Data.GetValue(Value.Flex);
        _run.Tap(cloth._paymentBtCtrl!);
        Assert.Equal(5, Data.GetValue(Value.Gem));
        Assert.Equal((followers + row.follow_growth, flex + row.flexPoint), (Data.GetValue(Value.Follower), Data.GetValue(Value.Flex)));
        Assert.Equal(0, Data.GetWorkerSaveInfo(Worker)._skinIdx.GetValue());
        Assert.True(cloth._buttons[2]!.activeSelf);

        // The popup must close before the restaurant is looked at, since the worker there changes
        // only then.
        _run.CloseTop();
        var world = WorldWorker();
        Assert.Equal(0, world._currentSkin);
        Assert.StartsWith(row.Prefab + "_", world._bodyRenderer!.sprite!.name);
        // The outfit's stamina is the worker's own now.
        Assert.Equal(hpMax * (1f + row.Buff_hp * 0.01f), world._att._hpMax, 3);
    }

    [Fact]
    public void Wearing_and_taking_off_follow_each_tap_and_the_restaurant_sees_the_last_at_close()
    {
        // Owned but not worn, so the popup offers wearing and not buying.
        Own(Hanbok, -1);
        var cloth = OpenOutfits();
        _run.Tap(OutfitButton(cloth, Hanbok));
        Assert.True(cloth._buttons[1]!.activeSelf);
        _run.Tap<ClothPopupCtrl>(p => p.OnClickUse);
        Assert.Equal(0, Data.GetWorkerSaveInfo(Worker)._skinIdx.GetValue());
        Assert.True(cloth._buttons[2]!.activeSelf);
        _run.Tap<ClothPopupCtrl>(p => p.OnClickSkinCancel);
        Assert.Equal(-1, Data.GetWorkerSaveInfo(Worker)._skinIdx.GetValue());
        Assert.Equal(-1, cloth._currentIdx);
        // Taking the outfit off also cleared the selection to -1, so it has to be chosen again
        // before it can be worn.
        _run.Tap(OutfitButton(cloth, Hanbok));
        _run.Tap<ClothPopupCtrl>(p => p.OnClickUse);
        // Still the old look in the restaurant while the popup is open.
        Assert.Equal(-1, WorldWorker()._currentSkin);
        _run.CloseTop();
        Assert.Equal(0, WorldWorker()._currentSkin);
    }

    [Fact]
    public void Closing_by_any_way_dresses_the_worker_in_the_restaurant()
    {
        Own(Hanbok, -1);
        var cloth = OpenOutfits();
        _run.Tap(OutfitButton(cloth, Hanbok));
        _run.Tap<ClothPopupCtrl>(p => p.OnClickUse);
        // A screen that closes every popup (a stage visit) skips the close button.
        _run.CloseAll();
        Assert.False(cloth.IsActive());
        Assert.Equal(0, WorldWorker()._currentSkin);
        // Closing also lets go of the preview models, so the next opening starts with none.
        Assert.Null(cloth._originObject);
        Assert.Empty(cloth._skinObjects);
    }

    [Theory]
    [InlineData(0, new[] { Hanbok })]
    [InlineData(200, new[] { Hanbok, Pumpkin })]
    public void An_event_outfit_is_listed_only_while_its_price_can_be_paid(int candy, string[] listed)
    {
        // The candy is set before the popup opens, so the list is built from this balance.
        _run.Set(Value.PumpkinCandy, candy);
        var cloth = OpenOutfits();
        Assert.Equal(listed, cloth._activeSkinIdxList.Select(i => cloth._skinIDs[i]));
        // Spare buttons may exist but must be hidden, so only active ones are counted; the preview
        // models must match the list exactly.
        Assert.Equal(listed.Length, cloth._clothButtonCtrls.Count(b => b.gameObject.activeSelf));
        Assert.Equal(listed.Length, cloth._skinObjects.Length);
    }

    [Fact]
    public void A_worn_outfit_shows_when_the_popup_opens_with_its_stats()
    {
        Own(Hanbok, 0);
        var cloth = OpenOutfits();
        var row = Data.GetWorkerSkinData(Hanbok);
        var text = Data._textLookup;
        Assert.Equal(0, cloth._currentIdx);
        // The texts are compared in their order on screen. Followers, pace and flex show the row's
        // own number, while stamina shows the whole percentage: a Buff_hp of 10 reads as 110.
        Assert.Equal(
            [Data.GetWorkerSkinName(Hanbok), text.GetStringWithID(41, row.follow_growth.ToString()), text.GetStringWithID(39, row.Buff_pace.ToString()),
                text.GetStringWithID(40, (row.Buff_hp + 100f).ToString()), text.GetStringWithID(1000041, row.flexPoint.ToString())],
            cloth._infoTexts.Select(t => t!.text));
        // Only one of the two previews may be seen: the worn outfit's model, with the plain worker
        // hidden.
        Assert.True(cloth._skinObjects[0]!.activeSelf);
        Assert.False(cloth._originObject!.activeSelf);
    }
}
