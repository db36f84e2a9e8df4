using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.UI.Hud;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>The line of guests at the door, at its longest: every guest in it stands clear of the play screen's buttons.</summary>
[Collection("World")]
public sealed class DoorLineTests
{
    // A guest's picture around its feet, in world units (the character frame, feet a little above its bottom).
    private static readonly Vector2 GuestBelow = new(0.84f, 0.15f);
    private static readonly Vector2 GuestAbove = new(0.84f, 2.25f);

    [Fact]
    public void The_longest_door_line_the_arrivals_allow_covers_no_button()
    {
        using var run = new RestaurantRun().Start();
        run.Step(1 / 60.0);
        var mgr = run.Mgr;
        var camera = mgr._mainCamera!;
        var line = mgr.GetTableLine(0)!;
        var buttons = new List<(string Name, (Vector2 Min, Vector2 Max) Box)>();
        foreach (var canvas in EngineObject.FindObjectsOfType<Canvas>())
            foreach (var b in canvas.GetComponentsInChildren<Button>())
                if (b.isActiveAndEnabled && b.IsInteractable())
                    // What the button draws counts as the button (a sign larger than its pressable square).
                    foreach (var g in b.GetComponentsInChildren<Graphic>())
                        if (g.isActiveAndEnabled)
                            buttons.Add((b.name, ScreenBox.Of((RectTransform)g.transform)));
        Assert.NotEmpty(buttons);

        // Arrivals stop once the count of those behind the front reaches the setting: the front one and that many behind it.
        int places = GameSetting.Instance._customerWaitingLineMax + 1;
        var covered = new List<string>();
        for (int id = line._frontID; id < line._frontID + places; id++)
        {
            var feet = line.GetPosition(id);
            float jitter = id > line._frontID ? line._randomBoundry : 0f;
            var low = camera.WorldToScreenPoint(new Vector3(feet.X - GuestBelow.X - jitter, feet.Y - GuestBelow.Y, 0f));
            var high = camera.WorldToScreenPoint(new Vector3(feet.X + GuestAbove.X + jitter, feet.Y + GuestAbove.Y, 0f));
            foreach (var (name, box) in buttons)
                if (ScreenBox.Overlap((new Vector2(low.X, low.Y), new Vector2(high.X, high.Y)), box)) covered.Add($"place {id - line._frontID} covers {name}");
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        // A few guests still wait: a full line means the restaurant needs a hand.
        Assert.True(places >= 3, $"{places} places");
    }
}
