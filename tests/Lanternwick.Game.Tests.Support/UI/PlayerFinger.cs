using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// Presses the interface as a player's mouse does: the press and release arrive through the game
/// loop's input, at a rectangle's centre, and the event system decides what they hit.
/// </summary>
public sealed class PlayerFinger
{
    private readonly Action _step;
    private Vector2 _screen;   // bottom-left origin, as the world corners are
    private bool _held, _press, _release, _back;
    private string _typed = "";

    public PlayerFinger(GameLoop loop, Action step)
    {
        _step = step;
        loop.InputPolled += Apply;
    }

    private void Apply(InputState s)
    {
        s.PointerPosition = new Vector2(_screen.X, s.ScreenHeight - _screen.Y);
        s.PointerHeld = _held;
        s.PointerPressedThisFrame = _press;
        s.PointerReleasedThisFrame = _release;
        s.BackPressed |= _back;
        foreach (char c in _typed) s.TypedChars.Add(c);
        _press = _release = _back = false;
        _typed = "";
    }

    /// <summary>The screen point at the centre of a rectangle.</summary>
    public static Vector2 CentreOf(RectTransform rect)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        var centre = (c[0] + c[1] + c[2] + c[3]) * 0.25f;
        return new Vector2(centre.X, centre.Y);
    }

    /// <summary>The object the event system would hand a press at the rectangle's centre.</summary>
    public static GameObject? HitAt(RectTransform rect) => EventSystem.RaycastAll(CentreOf(rect));

    public void Tap(RectTransform rect) => Tap(CentreOf(rect));

    /// <summary>The back key (Escape), for one frame.</summary>
    public void Back()
    {
        _back = true;
        _step();
    }

    /// <summary>Characters typed on the keyboard, arriving in one frame (to the field that has the keyboard).</summary>
    public void Type(string text)
    {
        _typed = text;
        _step();
    }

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
