using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Scripting.Autoplay;

/// <summary>
/// One gesture of the automatic player written into the loop's input frame by frame, as a mouse gives
/// it: a tap presses in one frame and lets go in the next; a hold presses until what it serves no longer
/// needs it (or its longest time); a drag presses, moves and lets go. Points are script points.
/// </summary>
internal sealed class PointerGesture
{
    private ScriptStep _step;
    private int _frame;
    private bool _releaseNext;
    // What a hold serves: a world object's work, or a tutorial step (-1 when neither).
    private TouchableInGameObject? _holdTarget;
    private int _tutorialStep = -1;

    public bool Active { get; private set; }
    public bool Pressing => Active;
    public Vector2 LastPoint { get; private set; }

    public void Start(ScriptStep step, TouchableInGameObject? holdTarget = null, int tutorialStep = -1)
    {
        _step = step;
        _frame = 0;
        _releaseNext = false;
        _holdTarget = holdTarget;
        _tutorialStep = tutorialStep;
        LastPoint = step.From;
        Active = true;
    }

    /// <summary>Drops the gesture; whoever holds the pointer then lets go of it.</summary>
    public void Cancel()
    {
        Active = false;
        _releaseNext = false;
    }

    /// <summary>Writes this frame of the gesture; false once it has let go.</summary>
    public void Play(InputState input)
    {
        if (!Active) return;
        if (_releaseNext)
        {
            input.PointerPosition = ToWindow(LastPoint, input);
            input.PointerReleasedThisFrame = true;
            _releaseNext = false;
            Active = false;
            return;
        }
        float t = _step.Kind == ScriptStepKind.Drag ? (float)_frame / Math.Max(1, _step.Frames - 1) : 0f;
        LastPoint = Vector2.Lerp(_step.From, _step.To, Math.Min(1f, t));
        input.PointerPosition = ToWindow(LastPoint, input);
        input.PointerHeld = true;
        input.PointerPressedThisFrame = _frame == 0;
        _frame++;
        if (_frame >= _step.Frames || (_frame > 1 && !HoldStillNeeded(input))) _releaseNext = true;
    }

    private bool HoldStillNeeded(InputState input)
    {
        if (_step.Kind != ScriptStepKind.Hold) return true;
        if (_tutorialStep >= 0) return TutorialFinger.HoldStillNeeded(_tutorialStep, input.ScreenWidth, input.ScreenHeight);
        return _holdTarget is not null && WorldTargetFinder.HoldStillNeeded(_holdTarget);
    }

    /// <summary>Reference pixels to window pixels from the top-left, as the backend reports the pointer.</summary>
    public static Vector2 ToWindow(Vector2 reference, InputState input) => new(
        reference.X * input.ScreenWidth / ScriptParser.ReferenceWidth,
        reference.Y * input.ScreenHeight / ScriptParser.ReferenceHeight);
}
