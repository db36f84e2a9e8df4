/*
 * Gathers the buttons a player could press on the play screen, with the tutorial's skip button
 * shown, and compares the screen boxes of each pair. Overlaps are collected by name, so one
 * failure reports them together.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI.Hud;

/// <summary>The buttons of the play screen, with the tutorial's skip button up: no two share a point.</summary>
[Collection("World")]
public sealed class HudOverlapTests
{
    [Fact]
    public void No_two_pressable_buttons_of_the_play_screen_overlap()
    {
        using var run = new RestaurantRun().Start();
        TutorialMgr.Instance!._skipButton!.SetActive(true);
        run.Step(1 / 60.0);
        var buttons = new List<Button>();
        // A button under nested canvases is found once through each of them, so it is added only
        // if not yet listed.
        foreach (var canvas in EngineObject.FindObjectsOfType<Canvas>())
            foreach (var b in canvas.GetComponentsInChildren<Button>())
                if (b.isActiveAndEnabled && b.IsInteractable() && !buttons.Contains(b)) buttons.Add(b);
        var overlaps = new List<string>();
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
            {
                var (a, b) = (buttons[i].transform, buttons[j].transform);
                // A button inside another one overlaps it by design, so such pairs are left out.
                if (a.IsChildOf(b) || b.IsChildOf(a)) continue;
                if (ScreenBox.Overlap(ScreenBox.Of((RectTransform)a), ScreenBox.Of((RectTransform)b))) overlaps.Add($"{a.name} / {b.name}");
            }
        // Hidden again before the assertion, which would otherwise leave it up when it fails.
        TutorialMgr.Instance._skipButton.SetActive(false);
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }
}
