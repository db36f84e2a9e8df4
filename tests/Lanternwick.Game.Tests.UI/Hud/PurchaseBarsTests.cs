using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Hud;

/// <summary>A purchase pressed on a unit popup in play: the bars it pays into end on the stored values.</summary>
[Collection("World")]
public sealed class PurchaseBarsTests
{
    /// <summary>The popup of the first unit of the category's first line the restaurant does not own yet.</summary>
    private static MenuUnitInfoPopupCtrl FirstForSale(RestaurantRun run, PopupMgr popups, Kind kind, UnitMainCategory category)
    {
        // The menu lists the day's units before it opens a unit's popup.
        run.Data.RenewMenuActiveUnitList(category, 0);
        for (int slot = 0; slot < 12; slot++)
        {
            popups.CloseAllPopup();
            for (int i = 0; i < 30; i++) run.Step(1 / 60.0);
            popups.OpenPopup(kind, [(int)category, 0, slot, 0], PopupMgr.OpenType.Normal, null, false);
            for (int i = 0; i < 60; i++) run.Step(1 / 60.0);
            var popup = popups._popupList[(int)kind]?.GetComponent<MenuUnitInfoPopupCtrl>();
            if (popup?._paymentBtCtrl is { } bt && bt.gameObject.activeInHierarchy && popup._growthFollower > 0) return popup;
        }
        throw new InvalidOperationException($"no {category} unit for sale");
    }

    [Theory]
    [InlineData(Kind.ItemSub, UnitMainCategory.Hall)]
    [InlineData(Kind.ItemSub_Worker, UnitMainCategory.Worker)]
    public void The_follower_and_flex_bars_end_on_the_values_a_purchase_gave(Kind kind, UnitMainCategory category)
    {
        using var run = new RestaurantRun().Start();
        BuyAndWatch(run, kind, category);
    }

    private static void BuyAndWatch(RestaurantRun run, Kind kind, UnitMainCategory category)
    {
        var data = run.Data;
        var popups = PopupMgr.instance!;
        var hud = InGameUIMgr.instance!;
        var finger = new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0));
        var popup = FirstForSale(run, popups, kind, category);
        long followers = data.GetValue(Value.Follower), flex = data.GetValue(Value.Flex);
        int growth = popup._growthFollower;
        Assert.True(growth > 0, "the unit gives no followers to show");

        var buy = (RectTransform)popup._paymentBtCtrl!.transform;
        finger.Tap(buy);
        Assert.True(data.GetValue(Value.Follower) >= followers + growth, "the press did not buy the unit");
        Assert.True(data.GetValue(Value.Flex) >= flex);
        // Long enough for every icon to land and the numbers to finish counting.
        for (int i = 0; i < 600; i++) run.Step(1 / 60.0);

        Assert.Equal(data.GetValue(Value.Follower), hud._followerInfoCtrl!.GetNumber());
        Assert.Equal(data.GetValue(Value.Flex), hud._flexInfoCtrl!.GetNumber());
        popups.CloseAllPopup();
    }
}
