using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// In the play scene of a busy restaurant, every popup that has a template is opened and every
/// button it shows is pressed at its centre, as a player's click arrives. Each press must reach its
/// button, and no handler may run on the template or on an object that is not shown.
/// </summary>
[Collection("World")]
public sealed class EveryPopupButtonTests
{
    [Fact]
    public void Every_button_of_every_popup_runs_its_handler_on_the_popup_on_screen()
    {
        using var run = new RestaurantRun().Start();
        // The restaurant holds still: a guest's celebration must not open over the popup being pressed.
        Lanternwick.Game.Foundation.MyTime.Instance!.SetTimeScale(0f);
        // No guest arrives: a delighted guest's celebration would pop up over the screen being pressed.
        run.Mgr._prTimeMgr!.enabled = false;
        var popups = PopupMgr.instance!;
        var finger = new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0));
        var failures = new List<string>();
        int kinds = 0, pressed = 0;
        // Support mail, terms and store links would start the desktop's opener: here nothing is launched.
        using var noOpener = new NoOpener();

        for (int k = 0; k < PopupMgr.PopupKindCount; k++)
        {
            var kind = (Kind)k;
            if (popups._prefabList[k] is null) continue;
            kinds++;
            var shown = PopupOpener.Open(run, popups, kind);
            if (shown is null)
            {
                failures.Add($"{kind}: did not open");
                continue;
            }
            foreach (var path in PopupOpener.ButtonPaths(shown))
            {
                shown = PopupOpener.Open(run, popups, kind);
                if (shown is null)
                {
                    failures.Add($"{kind}: did not open again before {path}");
                    break;
                }
                var button = shown.transform.Find(path)?.gameObject.GetComponent<Button>();
                if (button is null || !button.isActiveAndEnabled || !button.IsInteractable()) continue;
                var rect = (RectTransform)button.transform;
                var hit = PlayerFinger.HitAt(rect);
                if (hit is null || !hit.transform.IsChildOf(button.transform))
                {
                    // A row scrolled out of its list's view, or a page of a paged strip not shown, is
                    // not a button the player can press.
                    if (button.GetComponentInParent<ScrollRect>() is null && !ClippedOut(rect))
                        failures.Add($"{kind}/{path}: the press lands on '{hit?.name ?? "nothing"}'");
                    continue;
                }
                int clicks = 0;
                button.onClick.AddListener(() => clicks++);
                int errors = run.ErrorLines.Count;
                finger.Tap(rect);
                pressed++;
                if (clicks != 1) failures.Add($"{kind}/{path}: the press did not reach the button");
                for (int e = errors; e < run.ErrorLines.Count; e++) failures.Add($"{kind}/{path}: {run.ErrorLines[e]}");
            }
        }
        popups.CloseAllPopup();

        Assert.True(failures.Count == 0, string.Join("\n", failures));
        Assert.True(kinds > 0 && pressed >= kinds, $"{pressed} presses over {kinds} popup kinds");
    }

    [Fact]
    public void Each_menu_tab_pressed_shows_its_own_list_on_the_menu_on_screen()
    {
        using var run = new RestaurantRun().Start();
        var popups = PopupMgr.instance!;
        var finger = new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0));
        var menu = PopupOpener.Open(run, popups, Kind.Menu)!.GetComponent<MenuPopupCtrl>()!;
        for (int tab = MenuPopupCtrl.TabCount - 1; tab >= 0; tab--)
        {
            // The tab is the button its selected look lies on.
            finger.Tap((RectTransform)menu._categoryButtonsSelected[tab]!.transform.parent!);
            Assert.Equal(tab, menu._currentTabIdx);
            for (int i = 0; i < MenuPopupCtrl.TabCount; i++) Assert.Equal(i == tab, menu._scrollObjects[i]!.activeSelf);
        }
        popups.CloseAllPopup();
    }

    /// <summary>The rectangle's centre lies outside the mask of a view it sits in.</summary>
    private static bool ClippedOut(RectTransform rect)
    {
        var mask = rect.GetComponentInParent<Mask>();
        return mask is { enabled: true } && !RectTransformUtility.RectangleContainsScreenPoint(mask.rectTransform, PlayerFinger.CentreOf(rect));
    }
}
