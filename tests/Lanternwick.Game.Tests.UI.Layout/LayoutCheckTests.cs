using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI.Layout;

/// <summary>
/// The play screen of a busy restaurant in each language, over each place of each stage and under
/// each popup that has a template: no two pressable widgets overlap, every text fits its box at its
/// smallest allowed size, and nothing of the places comes up under the top bars and their icon row.
/// </summary>
[Collection("World")]
public sealed class LayoutCheckTests
{
    /// <summary>The side buttons that share the top band with the value bars.</summary>
    private static readonly string[] TopRow =
        ["SettingButton", "AttendanceButton", "EventButton", "SpecialMenuButton", "CleaningButton", "PosButton", "RankingButton", "UpdateInfoButton"];

    private static RestaurantRun Start(int language) => new RestaurantRun().Start((data, _) =>
    {
        Preferences.SetInt(LanguageSelection._languageSaveKey, language);
        // Every slot holds the last model of its line, so the largest furniture is the one measured.
        FurnishEverySlot(data);
        data.SaveAllData();
        Assert.True(data.WaitForSaves(DataMgr.QuitPatience));
    });

    /// <summary>The restaurant holds still and no guest comes: no celebration opens over the popup looked at.</summary>
    private static RestaurantRun StartStill(int language)
    {
        var run = Start(language);
        Lanternwick.Game.Foundation.MyTime.Instance!.SetTimeScale(0f);
        run.Mgr._prTimeMgr!.enabled = false;
        return run;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_place_of_each_stage_keeps_below_the_top_bars_with_its_screen_in_order(int language)
    {
        using var run = Start(language);
        var mgr = run.Mgr;
        var hud = InGameUIMgr.instance!;
        var faults = new List<string>();
        var seen = new HashSet<string>();
        for (int s = 0; s < InGameMgr.StageMax; s++)
        {
            mgr.ChangeStage(s);
            for (int i = 0; i < 90 && mgr._currentStage != s; i++) run.Step(1 / 60.0);
            // The stage's offline earnings may greet it: the player closes them first.
            PopupMgr.instance!.CloseAllPopup();
            foreach (var place in new[] { PlaceID.zero, new PlaceID(1, 0) })
            {
                mgr.MoveNextPlace(place, true);
                // Guests come in, order, eat and pay; workers go about: look at every tenth frame.
                for (int f = 0; f < 900; f++)
                {
                    run.Step(1 / 60.0);
                    // A popup dims the restaurant and may call the other bars in: the band is the play screen's.
                    if (f % 10 != 0 || PopupMgr.instance!.IsActive()) continue;
                    float band = BandBottom(mgr, hud, place, s);
                    foreach (var fault in LayoutFaults.UnderTopBand(mgr, band))
                        if (seen.Add(fault[..fault.IndexOf(" reaches", StringComparison.Ordinal)])) faults.Add(fault);
                }
                // A celebration may have come up meanwhile: the screen is checked as the player gets it back.
                PopupMgr.instance!.CloseAllPopup();
                for (int i = 0; i < 30; i++) run.Step(1 / 60.0);
                var roots = Canvases();
                // A guest's celebration may come up again at any frame: the popups are checked on their own.
                var pressable = LayoutFaults.Pressable(roots).FindAll(c => c.GetComponentInParent<PopupMgr>() is null);
                faults.AddRange(LayoutFaults.Overlaps(pressable));
                faults.AddRange(LayoutFaults.Overflowing(roots));
                faults.AddRange(LayoutFaults.Unreadable(roots));
            }
        }
        // The first stage is shown again, as the tests after this one expect a restaurant to open, and
        // the play scene is left as a player leaves it: no guest of this run is found ordering later.
        mgr.ChangeStage(0);
        for (int i = 0; i < 90 && mgr._currentStage != 0; i++) run.Step(1 / 60.0);
        EngineObject.Destroy(mgr.gameObject);
        run.Step(1 / 60.0);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_popup_lays_out_its_widgets_apart_and_its_texts_inside_their_boxes(int language)
    {
        using var run = StartStill(language);
        var popups = PopupMgr.instance!;
        var hud = InGameUIMgr.instance!;
        var faults = new List<string>();
        foreach (var (kind, shown) in EachPopup(run, popups, faults))
        {
            // The bars that show over a popup are pressed along with it.
            Transform[] roots = hud._valueBars is { activeInHierarchy: true } bars ? [shown.transform, bars.transform] : [shown.transform];
            foreach (var f in LayoutFaults.Overlaps(LayoutFaults.Pressable(roots))) faults.Add($"{kind}: {f}");
            foreach (var f in LayoutFaults.Overflowing([shown.transform])) faults.Add($"{kind}: {f}");
            foreach (var f in LayoutFaults.Unreadable([shown.transform])) faults.Add($"{kind}: {f}");
        }
        popups.CloseAllPopup();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_popup_from_each_of_its_openers_shows_its_texts_and_buttons_with_nothing_drawn_over_them(int language)
    {
        using var run = StartStill(language);
        using var noOpener = new NoOpener();
        var popups = PopupMgr.instance!;
        var finger = new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0));
        var faults = new List<string>();
        var pairs = new HashSet<(PopupMgr.InGamePopup, PopupMgr.InGamePopup)>();
        void Check(string label)
        {
            // A message the game puts over everything (an error, the busy sign, a stand-in service's window) is meant to cover.
            if (MessageUp(popups) || popups.GetFocusPopupCtrl() is not { } top) return;
            foreach (var f in LayoutFaults.Covered(top.transform)) faults.Add($"{label}: {f}");
        }
        foreach (var (kind, first) in EachPopup(run, popups, faults))
        {
            var shown = first;
            // Over the restaurant, as the display's buttons and the world's icons open it.
            Check($"{popups.GetFocusPopupType()}");
            // Over each popup that opens it: every button of this one is pressed, and what comes up on top is checked.
            foreach (var path in PopupOpener.ButtonPaths(shown))
            {
                shown = PopupOpener.Open(run, popups, kind);
                var button = shown?.transform.Find(path)?.gameObject.GetComponent<Button>();
                if (button is null || !button.isActiveAndEnabled || !button.IsInteractable()) continue;
                var rect = (RectTransform)button.transform;
                if (PlayerFinger.HitAt(rect) is not { } hit || !hit.transform.IsChildOf(button.transform)) continue;
                var opener = popups.GetFocusPopupType();
                finger.Tap(rect);
                for (int i = 0; i < 40; i++) run.Step(1 / 60.0);
                var over = popups.GetFocusPopupType();
                if (over == PopupMgr.InGamePopup.None || over == opener || !pairs.Add((opener, over))) continue;
                Check($"{over} over {opener}");
            }
        }
        popups.CloseAllPopup();
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>Every popup kind that has a template, opened afresh over a closed stack; one that does not open is a fault.</summary>
    private static IEnumerable<(PopupMgr.InGamePopup Kind, GameObject Shown)> EachPopup(RestaurantRun run, PopupMgr popups, List<string> faults)
    {
        for (int k = 0; k < PopupMgr.PopupKindCount; k++)
        {
            var kind = (PopupMgr.InGamePopup)k;
            if (popups._prefabList[k] is null) continue;
            var shown = PopupOpener.Open(run, popups, kind);
            if (shown is null) faults.Add($"{kind}: did not open");
            else yield return (kind, shown);
        }
    }

    private static bool MessageUp(PopupMgr popups) =>
        popups._errorPopupCtrl is { } error && error.IsActive() || popups._indicatorCtrl is { } busy && busy.IsActive()
        || EngineObject.FindObjectsOfType<Lanternwick.Game.Shell.AdOverlayCtrl>().Count > 0
        || EngineObject.FindObjectsOfType<Lanternwick.Game.Shell.PurchaseDialogCtrl>().Count > 0
        || EngineObject.FindObjectsOfType<Lanternwick.Game.Shell.ShareSheetCtrl>().Count > 0;

    private static Transform[] Canvases()
    {
        var list = new List<Transform>();
        foreach (var canvas in EngineObject.FindObjectsOfType<Canvas>())
            if (canvas.isActiveAndEnabled && canvas.transform.parent is null) list.Add(canvas.transform);
        return list.ToArray();
    }

    /// <summary>
    /// The lowest edge of the value bars, the manager's level and the side-button row, as world units
    /// over the centre of the place the camera shows.
    /// </summary>
    private static float BandBottom(InGameMgr mgr, InGameUIMgr hud, PlaceID place, int stage)
    {
        float lowest = float.MaxValue;
        var rects = new List<RectTransform>();
        // The bars always shown (the others wait above the screen until a popup calls them in), by
        // their own boxes: a reward flying in to a bar is no part of the band.
        foreach (var bar in hud._valueBars!.GetComponentsInChildren<ValueInfoUICtrl>())
            if (bar._uiMovingCtrl is null) rects.Add((RectTransform)bar.transform);
        var main = hud._uiCenters[0].transform;
        foreach (var name in TopRow.Append("ManagerLevel").Append("ManagerLevel/ManagerInfoButton"))
            if (main.Find(name) is RectTransform rt && rt.gameObject.activeInHierarchy) rects.Add(rt);
        foreach (var rt in rects)
        {
            lowest = MathF.Min(lowest, LayoutFaults.ShownBox(rt).Min.Y);
        }
        var camera = mgr._mainCamera!;
        float worldY = camera.ScreenToWorldPoint(new Vector3(0f, lowest, 0f)).Y;
        return worldY - mgr.GetPlaceWorldPosition(place, stage).Y;
    }

    /// <summary>Buys and places the last model of every hall and kitchen line of every stage.</summary>
    private static void FurnishEverySlot(DataMgr data)
    {
        Furnish(data, data._tableLinker._hallMenuTable.DataList, data._tableLookups._hallMenuUnits);
        Furnish(data, data._tableLinker._kitchenMenuTable.DataList, data._tableLookups._kitchenMenuUnits);
    }

    private static void Furnish<TLine>(DataMgr data, List<TLine> lines, List<string>[] units) where TLine : PlaceMenuTableData
    {
        for (int i = 0; i < lines.Count; i++)
        {
            if (units[i].Count == 0) continue;
            var (line, unit) = (lines[i], units[i][^1]);
            var sub = (UnitSubCategoryType)line.Type;
            data.AddUnlockUnit(unit, sub, line.Stage - 1, line.PosIdx - 1, true);
            data.SelectUnit(unit, sub, line.Stage - 1, line.PosIdx - 1, true);
        }
    }
}
