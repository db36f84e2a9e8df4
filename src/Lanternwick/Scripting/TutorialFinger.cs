using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Scripting;

/// <summary>
/// What the tutorial's shown step asks of the player, as a script gesture in reference pixels: a tap
/// on its text box when it waits for one, the gesture of its finger where that finger shows, or the
/// bill's OK button when it waits for the bill to close. The points come from what is drawn, so the
/// input takes the road a player's touch takes.
/// </summary>
internal static class TutorialFinger
{
    /// <summary>A swipe crosses this many reference pixels (well past the camera's snap threshold) in this many frames.</summary>
    public const float SwipeLength = 400f;
    public const int SwipeFrames = 18;
    /// <summary>A hold that its step never releases lets go after this long (30 s).</summary>
    public const int MaxHoldFrames = 30 * ScriptParser.FramesPerSecond;

    /// <summary>
    /// The gesture the shown step asks for, or false with the reason when no step waits for the player.
    /// A hold also names the step it serves (<paramref name="holdFor"/>, else -1): see <see cref="HoldStillNeeded"/>.
    /// </summary>
    public static bool TryRead(int line, int screenWidth, int screenHeight, out ScriptStep gesture, out int holdFor, out string why)
    {
        gesture = default;
        holdFor = -1;
        var tut = TutorialMgr.Instance;
        if (tut is null)
        {
            why = "no tutorial is running";
            return false;
        }
        int idx = tut.GetShownScriptIdx();
        if (idx < 0)
        {
            why = tut.IsAllComplete() ? "the tutorial is complete" : "no tutorial step is shown";
            return false;
        }
        if (!Ask(tut, idx, line, new Vector2(screenWidth, screenHeight), out gesture, out why)) return false;
        if (gesture.Kind == ScriptStepKind.Hold) holdFor = idx;
        return true;
    }

    /// <summary>
    /// Whether a hold begun on step <paramref name="heldFor"/> should go on: while that step shows, and
    /// while the steps after it wait for the game (the dish cooking under the finger) or ask to keep holding.
    /// </summary>
    public static bool HoldStillNeeded(int heldFor, int screenWidth, int screenHeight)
    {
        var tut = TutorialMgr.Instance;
        int idx = tut?.GetShownScriptIdx() ?? -1;
        if (tut is null || idx < 0) return false;
        return idx == heldFor
            || !Ask(tut, idx, 0, new Vector2(screenWidth, screenHeight), out var next, out _)
            || next.Kind == ScriptStepKind.Hold;
    }

    private static bool Ask(TutorialMgr tut, int idx, int line, Vector2 screen, out ScriptStep gesture, out string why)
    {
        gesture = default;
        why = "";
        var row = tut._table[idx];
        if (row.WaitType == TutWaitType.TouchTextBox && Shown(tut._textBoxes, (int)row.TextBox) is { } box)
        {
            gesture = Tap(line, ScreenPoints.ToReference(ScreenPoints.Centre(box), screen));
            return true;
        }
        if (Shown(tut._hands, (int)row.Finger) is { } hand)
        {
            var at = ScreenPoints.ToReference(ScreenPoints.Centre(hand), screen);
            gesture = row.Finger switch
            {
                TutFingerType.Hold => new ScriptStep(ScriptStepKind.Hold, line, Frames: MaxHoldFrames, From: at, To: at),
                TutFingerType.SwipeL => Swipe(line, at, -1f),
                TutFingerType.SwipeR => Swipe(line, at, 1f),
                _ => Tap(line, at),
            };
            return true;
        }
        if (row.WaitType == TutWaitType.CloseReceiptPopup && BillOkButton() is { } ok)
        {
            gesture = Tap(line, ScreenPoints.ToReference(ScreenPoints.Centre(ok), screen));
            return true;
        }
        why = $"the tutorial's step {tut.GetStepName(idx)} waits for {row.WaitType}, not for the player";
        return false;
    }

    private static ScriptStep Tap(int line, Vector2 at) => new(ScriptStepKind.Tap, line, Frames: 1, From: at, To: at);

    /// <summary>A drag through the finger's point in the swipe's direction (+1 to the right).</summary>
    private static ScriptStep Swipe(int line, Vector2 at, float direction)
    {
        float half = SwipeLength / 2f * direction;
        var from = ScreenPoints.Clamp(at with { X = at.X - half });
        var to = ScreenPoints.Clamp(at with { X = at.X + half });
        return new ScriptStep(ScriptStepKind.Drag, line, Frames: SwipeFrames, From: from, To: to);
    }

    private static RectTransform? Shown(GameObject?[] objects, int i) =>
        (uint)i < (uint)objects.Length && objects[i] is { activeInHierarchy: true } go ? go.transform as RectTransform : null;

    /// <summary>The OK button of the bill on top, when the bill is what the player sees.</summary>
    private static RectTransform? BillOkButton()
    {
        if (PopupMgr.instance?.GetFocusPopupCtrl() is not ReceiptPopupCtrl bill) return null;
        foreach (var button in bill.gameObject.GetComponentsInChildren<Button>())
            if (button.gameObject.name == "OkButton" && button.gameObject.activeInHierarchy && button.interactable)
                return button.transform as RectTransform;
        return null;
    }
}
