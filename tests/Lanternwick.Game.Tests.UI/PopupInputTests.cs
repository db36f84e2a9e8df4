using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// Popups stacked as play stacks them: each lies over a dim of its own, and a press anywhere outside
/// the top window lands on that dim, never on a control of a popup under it.
/// </summary>
[Collection("World")]
public sealed class PopupInputTests
{
    [Fact]
    public void A_press_on_a_collection_tab_under_the_coin_dialog_switches_no_tab()
    {
        using var run = new RestaurantRun().Start();
        var popups = PopupMgr.instance!;
        var finger = new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0));
        var collection = PopupOpener.Open(run, popups, Kind.Collect)!.GetComponent<CollectPopupCtrl>()!;
        int tab = collection._currentTabIdx;
        var other = (RectTransform)PlayerFinger.Under<TabButtonCtrl>(collection, t => t._idx == (tab + 1) % CollectPopupCtrl.TabCount).transform;
        PopupOpener.OpenOnTop(run, Kind.CoinRewardAd);
        Assert.Equal(Kind.CoinRewardAd, popups.GetFocusPopupType());

        finger.Tap(other);
        for (int i = 0; i < 30; i++) run.Step(1 / 60.0);

        Assert.Equal(tab, collection._currentTabIdx);
        // The press was a tap on the dim: it closed the dialog, as a tap beside any popup does.
        Assert.Equal(Kind.Collect, popups.GetFocusPopupType());
        popups.CloseAllPopup();
    }

    public static TheoryData<Kind[]> Stacks => new()
    {
        new[] { Kind.ItemSub_Worker, Kind.Celebrate },
        new[] { Kind.Celebrate, Kind.StartPackage },
        new[] { Kind.Street, Kind.Ranking },
        new[] { Kind.Street, Kind.OOTD },
        new[] { Kind.Collect, Kind.CollectSub },
        new[] { Kind.Menu, Kind.ItemSub_Worker, Kind.Celebrate },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void Under_a_stacked_popup_no_control_of_the_ones_below_takes_a_press_and_each_has_its_dim(Kind[] stack)
    {
        using var run = new RestaurantRun().Start();
        Lanternwick.Game.Foundation.MyTime.Instance!.SetTimeScale(0f);
        run.Mgr._prTimeMgr!.enabled = false;
        var popups = PopupMgr.instance!;
        var finger = new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0));
        popups.CloseAllPopup();
        for (int i = 0; i < 60; i++) run.Step(1 / 60.0);
        foreach (var kind in stack) PopupOpener.OpenOnTop(run, kind);
        var faults = new List<string>();

        var panel = popups._popupPanel.transform;
        foreach (var kind in stack)
        {
            var popup = popups._popupList[(int)kind]!.transform;
            // What is drawn right under the popup (past the bars it may show) is a dim that covers the screen.
            int below = popup.GetSiblingIndex() - 1;
            while (below >= 0 && (!panel.GetChild(below).gameObject.activeSelf || panel.GetChild(below).gameObject == popups._valueBarsObj)) below--;
            if (below < 0 || panel.GetChild(below).GetComponent<PopupDim>() is null) faults.Add($"{kind}: no dim of its own under it");
        }

        var top = popups._popupList[(int)stack[^1]]!.transform;
        for (int p = 0; p < stack.Length - 1; p++)
        {
            var lower = popups._popupList[(int)stack[p]]!;
            foreach (var control in Layout.LayoutFaults.Pressable([lower.transform]))
            {
                var hit = PlayerFinger.HitAt((RectTransform)control.transform);
                if (hit is not null && hit.transform.IsChildOf(lower.transform)) faults.Add($"{stack[p]}/{control.name} takes a press under {stack[^1]}");
                else if (hit is not null && !hit.transform.IsChildOf(top) && hit.GetComponent<PopupDim>() is null)
                    faults.Add($"{stack[p]}/{control.name}: a press there lands on {hit.name}");
            }
        }
        // And through the pointer: the close button of the popup right below answers nothing.
        var under = popups._popupList[(int)stack[^2]]!.GetComponentInChildren<PopupCtrl>()!;
        var close = PlayerFinger.CloseButtonIfAny(under)?.transform as RectTransform;
        if (close is not null && close.gameObject.activeInHierarchy && PlayerFinger.HitAt(close) is { } onClose && !onClose.transform.IsChildOf(top))
        {
            finger.Tap(close);
            for (int i = 0; i < 30; i++) run.Step(1 / 60.0);
            if (!popups.IsActivePopup(stack[^2])) faults.Add($"{stack[^2]} closed by a press through {stack[^1]}'s dim");
        }
        popups.CloseAllPopup();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(Kind.Menu)]
    [InlineData(Kind.ItemSub_Worker)]
    [InlineData(Kind.Celebrate)]
    public void The_tutorial_skip_button_leaves_while_a_popup_is_up_and_comes_back_after(Kind kind)
    {
        using var run = new RestaurantRun().Start();
        var popups = PopupMgr.instance!;
        var skip = TutorialMgr.Instance!._skipButton!;
        skip.SetActive(true);
        var at = PlayerFinger.CentreOf((RectTransform)skip.transform);
        PopupOpener.OpenOnTop(run, kind);

        var top = popups.GetFocusPopupCtrl()!;
        Assert.Empty(Layout.LayoutFaults.Covered(top.transform));
        Assert.False(EventSystem.RaycastAll(at)?.transform.IsChildOf(skip.transform) ?? false, "a press at the skip button's place reaches it over the popup");

        // A first celebration holds its close for a moment: the player taps until it goes.
        for (int i = 0; i < 600 && (popups.IsActive() || !skip.activeSelf); i++)
        {
            popups.CloseAllPopup();
            run.Step(1 / 60.0);
        }
        Assert.True(skip.activeSelf);
        skip.SetActive(false);
    }
}
