using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Hud;

/// <summary>
/// The first table model at each table place of the first stage: each place's line scales the
/// followers (7 × 1, 1.2, 1.4, 1.6, cut to whole guests), the popup states the place's own number, the
/// purchase there adds exactly that, and the popup of the owned table keeps stating it.
/// </summary>
[Collection("World")]
public sealed class PlaceFollowerTests
{
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 8)]
    [InlineData(2, 9)]
    [InlineData(3, 11)]
    public void A_table_place_states_and_grants_its_own_followers(int line, int followers)
    {
        using var run = new RestaurantRun().Start();
        var data = run.Data;
        var popups = PopupMgr.instance!;
        string said = data._textLookup.GetStringWithID(46, data._textLookup.GetFollowerString(followers));
        var popup = Open(run, popups, line);
        Assert.Equal("h1101", popup._unitID);
        Assert.Equal(said, Stated(popup));

        var buy = popup._paymentBtCtrl!;
        // The first place holds the model from the start; the others sell it.
        Assert.Equal(line > 0, buy.gameObject.activeInHierarchy);
        if (line > 0)
        {
            // The busy restaurant's purse pays the place's price through the payment manager.
            long before = data.GetValue(Value.Follower);
            new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0)).Tap((Lanternwick.Engine.RectTransform)buy.transform);
            Assert.Equal(before + followers, data.GetValue(Value.Follower));
            popup = Open(run, popups, line);
        }
        // Owned now (the first place is owned from the start): the same number stays stated.
        Assert.False(popup._paymentBtCtrl!.gameObject.activeInHierarchy);
        Assert.Equal(said, Stated(popup));
        popups.CloseAllPopup();
    }

    /// <summary>The first information line's label: a first model has no bonus, so its followers come first.</summary>
    private static string Stated(MenuUnitInfoPopupCtrl popup) => popup._infoTexts[popup._infoTexts.Length / 2]!.text;

    /// <summary>The hall unit popup of the line's first model, opened as the menu opens it.</summary>
    private static MenuUnitInfoPopupCtrl Open(RestaurantRun run, PopupMgr popups, int line)
    {
        run.Data.RenewMenuActiveUnitList(UnitMainCategory.Hall, 0);
        popups.CloseAllPopup();
        for (int i = 0; i < 30; i++) run.Step(1 / 60.0);
        popups.OpenPopup(Kind.ItemSub, [(int)UnitMainCategory.Hall, line, 0, 0], PopupMgr.OpenType.Normal, null, false);
        for (int i = 0; i < 60; i++) run.Step(1 / 60.0);
        return popups._popupList[(int)Kind.ItemSub]!.GetComponent<MenuUnitInfoPopupCtrl>()!;
    }
}
