using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>
/// Drags the mouse as a player's finger does: pressed at one screen point, moved in even steps, one
/// a frame, and released at the other, all through the game loop's input.
/// </summary>
internal sealed class PlayerDrag
{
    private readonly Action _step;
    private Vector2 _screen;   // bottom-left origin, as the world corners are
    private bool _held, _press, _release, _active;

    public PlayerDrag(GameLoop loop, Action step)
    {
        _step = step;
        loop.InputPolled += Apply;
    }

    private void Apply(InputState s)
    {
        if (!_active) return;
        s.PointerPosition = new Vector2(_screen.X, s.ScreenHeight - _screen.Y);
        s.PointerHeld = _held;
        s.PointerPressedThisFrame = _press;
        s.PointerReleasedThisFrame = _release;
        _press = _release = false;
    }

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="to"/> (screen points) over <paramref name="frames"/> frames, then
    /// released; <paramref name="held"/> runs after each frame the finger is down.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames, Action? held = null)
    {
        _active = true;
        _screen = from;
        _held = _press = true;
        _step();
        for (int i = 1; i <= frames; i++)
        {
            _screen = Vector2.Lerp(from, to, i / (float)frames);
            _step();
            held?.Invoke();
        }
        _held = false;
        _release = true;
        _step();
        _active = false;
    }
}
