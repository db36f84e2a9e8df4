using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Scripting.Autoplay;

namespace Lanternwick.Scripting;

/// <summary>
/// Plays script steps into the loop's input, one frame at a time. While it plays, the pointer is the
/// script's; a tap presses in one frame and releases in the next, a hold or drag releases the frame
/// after its last. Screenshots are taken once the frame is drawn. A finger step becomes, when it
/// begins, the gesture the tutorial's shown step asks for; a hold it makes lasts as long as that step needs.
/// </summary>
internal sealed class ScriptPlayer
{
    private readonly IReadOnlyList<ScriptStep> _steps;
    private int _index;
    private int _frameInStep;
    private bool _releasePending;
    private Vector2 _lastPoint;
    private string? _screenshotDue;
    // What the current finger step turned into when it began.
    private ScriptStep _fingerGesture;
    // The tutorial step a finger's hold serves; -1 when the step is not such a hold.
    private int _holdFor = -1;

    public ScriptPlayer(IReadOnlyList<ScriptStep> steps) => _steps = steps;

    /// <summary>The automatic player, from the first autoplay step on; later autoplay steps go on with it.</summary>
    public AutoPlayer? Auto { get; private set; }

    /// <summary>A clock step was played; whoever runs the game moves its device clock.</summary>
    public Action<ScriptStep>? ClockStepped;

    public bool IsFinished => _index >= _steps.Count && !_releasePending;

    public void Attach(GameLoop loop)
    {
        loop.InputPolled += OnInputPolled;
        loop.FrameDrawn += OnFrameDrawn;
    }

    /// <summary>Writes this frame's scripted input over what the backend read.</summary>
    internal void OnInputPolled(InputState input)
    {
        if (IsFinished) return;
        input.PointerHeld = false;
        input.PointerPressedThisFrame = false;
        input.PointerReleasedThisFrame = false;
        if (_releasePending)
        {
            _releasePending = false;
            input.PointerReleasedThisFrame = true;
            input.PointerPosition = ToWindow(_lastPoint, input);
            return;
        }

        // Zero-length waits take no frame.
        while (_index < _steps.Count && _steps[_index] is { Kind: ScriptStepKind.Wait, Frames: 0 }) _index++;
        if (_index >= _steps.Count) return;

        var step = _steps[_index];
        if (step.Kind == ScriptStepKind.AutoPlay)
        {
            PlayAuto(step, input);
            return;
        }
        if (step.Kind == ScriptStepKind.Finger)
        {
            if (_frameInStep == 0) BeginFinger(step, input);
            step = _fingerGesture;
        }
        input.PointerPosition = ToWindow(_lastPoint, input);
        switch (step.Kind)
        {
            case ScriptStepKind.Tap:
            case ScriptStepKind.Hold:
            case ScriptStepKind.Drag:
                float t = step.Kind == ScriptStepKind.Drag ? (float)_frameInStep / Math.Max(1, step.Frames - 1) : 0f;
                _lastPoint = Vector2.Lerp(step.From, step.To, Math.Min(1f, t));
                input.PointerPosition = ToWindow(_lastPoint, input);
                input.PointerHeld = true;
                input.PointerPressedThisFrame = _frameInStep == 0;
                if (_frameInStep == step.Frames - 1 || HoldDone(input))
                {
                    _releasePending = true;
                    NextStep();
                    return;
                }
                break;
            case ScriptStepKind.Key:
                PressKey(step, input);
                break;
            case ScriptStepKind.Screenshot:
                _screenshotDue = step.Path;
                break;
            case ScriptStepKind.Clock:
                ClockStepped?.Invoke(step);
                break;
        }
        if (++_frameInStep >= Math.Max(1, step.Frames)) NextStep();
    }

    /// <summary>The automatic player has the pointer for the step's frames; a press it leaves lets go in the next frame.</summary>
    private void PlayAuto(ScriptStep step, InputState input)
    {
        if (Auto is null)
        {
            Auto = new AutoPlayer();
            var pacing = Auto.Pacing;
            RunReport.Providers["pacing"] = pacing.Report;
        }
        Auto.Frame(input);
        if (++_frameInStep < step.Frames) return;
        if (Auto.Pressing && !input.PointerReleasedThisFrame)
        {
            _releasePending = true;
            _lastPoint = Auto.LastPoint;
        }
        Auto.Stop();
        NextStep();
    }

    private void NextStep()
    {
        _index++;
        _frameInStep = 0;
        _holdFor = -1;
    }

    /// <summary>Turns a finger step into the gesture the tutorial asks for, or into one idle frame and a warning.</summary>
    private void BeginFinger(ScriptStep step, InputState input)
    {
        if (TutorialFinger.TryRead(step.Line, input.ScreenWidth, input.ScreenHeight, out var gesture, out _holdFor, out string why))
        {
            _fingerGesture = gesture;
            return;
        }
        Log.Warning($"script line {step.Line}: finger does nothing: {why}");
        _fingerGesture = new ScriptStep(ScriptStepKind.Wait, step.Line, Frames: 1);
    }

    // The frame after the press the game has seen it: from then on the hold ends once its step no longer needs it.
    private bool HoldDone(InputState input) =>
        _holdFor >= 0 && _frameInStep > 0 && !TutorialFinger.HoldStillNeeded(_holdFor, input.ScreenWidth, input.ScreenHeight);

    internal void OnFrameDrawn(IRenderer renderer)
    {
        if (_screenshotDue is not { } path) return;
        _screenshotDue = null;
        renderer.SaveScreenshot(path);
    }

    private static void PressKey(ScriptStep step, InputState input)
    {
        switch (step.Key)
        {
            case ScriptKey.Back: input.BackPressed = true; break;
            case ScriptKey.Enter: input.EnterPressed = true; break;
            case ScriptKey.Backspace: input.BackspacePressed = true; break;
            case ScriptKey.Letter: input.TypedChars.Add(step.Letter); break;
        }
    }

    /// <summary>Reference pixels to window pixels: the 1080x1920 screen stretched over the window.</summary>
    private static Vector2 ToWindow(Vector2 reference, InputState input) => new(
        reference.X * input.ScreenWidth / ScriptParser.ReferenceWidth,
        reference.Y * input.ScreenHeight / ScriptParser.ReferenceHeight);
}
