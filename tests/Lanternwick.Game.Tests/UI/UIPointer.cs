using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// The mouse as a player moves it, fed to the engine through the loop's input hook: a press at a
/// control's rectangle reaches whatever the event system finds there (a dim, a popup over it, the control).
/// </summary>
public sealed class UIPointer
{
    private readonly Action _step;
    private Vector2 _screen;
    private bool _held, _press, _release;

    /// <param name="loop">The loop whose input this pointer is.</param>
    /// <param name="step">Runs one frame of the world.</param>
    public UIPointer(GameLoop loop, Action step)
    {
        _step = step;
        loop.InputPolled += Apply;
    }

    private void Apply(InputState s)
    {
        // The input state counts pixels from the top-left; the interface's corners from the bottom-left.
        s.PointerPosition = new Vector2(_screen.X, s.ScreenHeight - _screen.Y);
        s.PointerHeld = _held;
        s.PointerPressedThisFrame = _press;
        s.PointerReleasedThisFrame = _release;
        _press = _release = false;
    }

    /// <summary>The centre of a rectangle in screen pixels from the bottom-left.</summary>
    public static Vector2 Centre(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        var m = (c[0] + c[2]) * 0.5f;
        return new Vector2(m.X, m.Y);
    }

    /// <summary>Presses and releases at the centre of the control's rectangle (two frames).</summary>
    public void Tap(Component control) => Tap(Centre((RectTransform)control.transform));

    public void Tap(GameObject control) => Tap(Centre((RectTransform)control.transform));

    public void Tap(Vector2 screen)
    {
        _screen = screen;
        _held = _press = true;
        _step();
        _held = false;
        _release = true;
        _step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        _screen = from;
        _held = _press = true;
        _step();
        for (int i = 1; i <= frames; i++)
        {
            _screen = Vector2.Lerp(from, to, i / (float)frames);
            _step();
        }
        _held = false;
        _release = true;
        _step();
    }
}
