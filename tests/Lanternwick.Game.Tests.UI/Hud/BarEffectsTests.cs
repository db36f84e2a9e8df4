/*
 * Takes a gain while a popup is open and follows its flying icons from the popup's window to the
 * matching HUD bar. The value is added to the data first and the effect is created separately, so
 * the drawing order can be checked in mid-flight and the bar's number after landing.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.Tests.UI.Layout;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Hud;

/// <summary>A gain taken in a popup flies over the popup's window into its bar, wherever the bar lies.</summary>
[Collection("World")]
public sealed class BarEffectsTests
{
    [Theory]
    [InlineData(Kind.Collect, DataMgr.GameValueType.Coin)]
    [InlineData(Kind.President, DataMgr.GameValueType.Gem)]
    [InlineData(Kind.Menu, DataMgr.GameValueType.Money)]
    public void Icons_of_a_gain_taken_in_a_popup_are_drawn_over_its_window_and_land_on_the_bar(Kind kind, DataMgr.GameValueType type)
    {
        using var run = new RestaurantRun().Start();
        var popups = PopupMgr.instance!;
        var hud = InGameUIMgr.instance!;
        var popup = PopupOpener.Open(run, popups, kind)!;
        long before = run.Data.GetValue(type);
        run.Data.AddValue(type, 50, false, false);
        hud.CreateValueAddFx_UItoUI(type, 50, PlayerFinger.WindowOf(popup.transform)!);
        for (int i = 0; i < 20; i++) run.Step(1 / 60.0);

        var drawn = LayoutFaults.Drawn();
        // The drawn list runs from back to front, so this is the last graphic the popup draws, and
        // an icon with a higher index lies over the whole window.
        int window = drawn.FindLastIndex(d => d.Graphic.transform.IsChildOf(popup.transform));
        var icons = drawn.FindAll(d => d.Graphic.GetComponentInParent<FlyIconCtrl>() is not null);
        Assert.NotEmpty(icons);
        Assert.All(icons, d => Assert.True(drawn.IndexOf(d) > window, $"{LayoutFaults.Path(d.Graphic.transform)} is drawn under the {kind} window"));
        // The gain's number pops up where it was taken, large enough to read.
        Assert.Empty(LayoutFaults.Unreadable([hud._moneyInfoCtrl!._effectHolder!.parent!]));

        // Four seconds at 60 steps each, enough for the icons to land and the bar to finish
        // counting.
        for (int i = 0; i < 240; i++) run.Step(1 / 60.0);
        var bar = type switch
        {
            DataMgr.GameValueType.Coin => hud._coinInfoCtrl!,
            DataMgr.GameValueType.Gem => hud._gemInfoCtrl!,
            _ => hud._moneyInfoCtrl!,
        };
        // This is the number the bar shows, which has to catch up with the value already added to
        // the data.
        Assert.Equal(before + 50, bar._currentNumber);
        popups.CloseAllPopup();
    }
}
