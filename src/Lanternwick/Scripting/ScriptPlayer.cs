using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Scripting;

/// <summary>
/// Plays script steps into the loop's input, one frame at a time. While it plays, the pointer is the
/// script's; a tap presses in one frame and releases in the next, a hold or drag releases the frame
/// after its last. Screenshots are taken once the frame is drawn.
/// </summary>
internal sealed class ScriptPlayer
{
    private readonly IReadOnlyList<ScriptStep> _steps;
    private int _index;
    private int _frameInStep;
    private bool _releasePending;
    private Vector2 _lastPoint;
    private string? _screenshotDue;

    public ScriptPlayer(IReadOnlyList<ScriptStep> steps) => _steps = steps;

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
                if (_frameInStep == step.Frames - 1) _releasePending = true;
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
        if (++_frameInStep >= Math.Max(1, step.Frames))
        {
            _index++;
            _frameInStep = 0;
        }
    }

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
