using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// Presses the interface and the world as a player's mouse does: the press and release arrive
/// through the game loop's input, at a rectangle's centre or over a world object as the camera shows
/// it, and the event system decides what they hit.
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

    /// <summary>Presses and keeps the button down (let go with <see cref="Release"/>).</summary>
    public void Press(Vector2 screen)
    {
        _screen = screen;
        _held = _press = true;
        _step();
    }

    /// <summary>The held finger moves to <paramref name="screen"/> in one frame.</summary>
    public void MoveTo(Vector2 screen)
    {
        _screen = screen;
        _step();
    }

    public void Release()
    {
        _held = false;
        _release = true;
        _step();
    }

    // The world as the camera shows it.

    /// <summary>The screen point (bottom-left origin) over a world point, through the camera that shows the world.</summary>
    public static Vector2 ScreenOf(Vector3 world)
    {
        var camera = Camera.main ?? throw new InvalidOperationException("no camera shows the world");
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The screen point over the middle of an object's touch area (its own position when it has none).</summary>
    public static Vector2 ScreenOf(Component target)
    {
        var area = (target as Lanternwick.Game.Simulation.TouchableInGameObject)?._collider ?? target.GetComponent<Collider2D>();
        if (area is null) return ScreenOf(target.transform.position);
        var b = area.bounds;
        return ScreenOf(new Vector3(b.x + b.width * 0.5f, b.y + b.height * 0.5f, 0f));
    }

    /// <summary>The shown object of type <typeparamref name="T"/> that <paramref name="which"/> picks (the first when none is given).</summary>
    public static T Find<T>(Func<T, bool>? which = null) where T : Component =>
        Shown(which) ?? throw new InvalidOperationException($"no {typeof(T).Name} is shown");

    /// <summary>As <see cref="Find"/>, or null when there is none (yet).</summary>
    public static T? Shown<T>(Func<T, bool>? which = null) where T : Component =>
        EngineObject.FindObjectsOfType<T>().FirstOrDefault(t => t.gameObject.activeInHierarchy && (which is null || which(t)));

    /// <summary>
    /// The object of type <typeparamref name="T"/> under <paramref name="root"/> (hidden ones too) that
    /// <paramref name="which"/> picks, in the order of the tree; <paramref name="nth"/> counts from 0 among those picked.
    /// </summary>
    public static T Under<T>(Component root, Func<T, bool>? which = null, int nth = 0) where T : Component =>
        root.GetComponentsInChildren<T>(true).Where(t => which is null || which(t)).Skip(nth).FirstOrDefault()
        ?? throw new InvalidOperationException($"no {typeof(T).Name} #{nth} under {root.name}");

    /// <summary>
    /// The button under <paramref name="root"/> (hidden ones too) whose press calls <paramref name="handler"/>;
    /// <paramref name="which"/> picks among several.
    /// </summary>
    public static Button ButtonFor(Component root, Action handler, Func<Button, bool>? which = null) =>
        root.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.onClick.HasListener(handler) && (which is null || which(b)))
        ?? throw new InvalidOperationException($"no button under {root.name} calls {handler.Method.Name}");

    /// <summary>The window a standard popup's motion scales; null for a popup without one.</summary>
    public static RectTransform? WindowOf(Component popup) =>
        popup.transform.Find(Lanternwick.Game.Foundation.PopupAnimation.WindowPath) as RectTransform;

    /// <summary>The round close button on the corner of a standard popup's window.</summary>
    public static Button CloseButtonOf(Lanternwick.Game.Foundation.PopupCtrl popup)
    {
        var window = WindowOf(popup) ?? throw new InvalidOperationException($"{popup.name} has no standard window");
        return ButtonFor(popup, popup.OnClickCloseButton, b => b.transform.parent == window);
    }

    /// <summary>As <see cref="CloseButtonOf"/>, or null when the popup has no standard window or no close button on it.</summary>
    public static Button? CloseButtonIfAny(Lanternwick.Game.Foundation.PopupCtrl popup) =>
        WindowOf(popup) is { } window
            ? popup.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.transform.parent == window && b.onClick.HasListener(popup.OnClickCloseButton))
            : null;

    /// <summary>
    /// A screen point where a press reaches the world and no touch area: ground a swipe may start on.
    /// Searched from the screen's middle outwards along its rows, 120 pixels or more from each of <paramref name="awayFrom"/>.
    /// </summary>
    public static Vector2 OpenGround(params Vector2[] awayFrom)
    {
        var camera = Camera.main ?? throw new InvalidOperationException("no camera shows the world");
        int w = Screen.width, h = Screen.height, mask = 1 << Lanternwick.Game.Simulation.InGameMgr.TouchLayer;
        for (int step = 0; step < h / 20; step++)
        {
            // 0, +20, -20, +40, -40 ... pixels from the middle row.
            int y = h / 2 + (step + 1) / 2 * 20 * (step % 2 == 0 ? -1 : 1);
            for (int x = w / 4; x <= w * 3 / 4; x += 20)
            {
                var p = new Vector2(x, y);
                var world = camera.ScreenToWorldPoint(new Vector3(p, 0f));
                if (EventSystem.RaycastAll(p) is null && Physics2D.OverlapPoint(new Vector2(world.X, world.Y), mask) is null
                    && awayFrom.All(a => Vector2.Distance(a, p) >= 120f)) return p;
            }
        }
        throw new InvalidOperationException("no open ground on screen");
    }

    public void Tap(Component target) => Tap(ScreenOf(target));

    /// <summary>Presses on <paramref name="target"/>, keeps the finger there for <paramref name="frames"/> frames and lets go.</summary>
    public void Hold(Component target, int frames)
    {
        Press(ScreenOf(target));
        for (int i = 0; i < frames; i++) _step();
        Release();
    }

    /// <summary>
    /// Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames and lets go;
    /// <paramref name="held"/> runs after each frame the finger moved.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames, Action? held = null)
    {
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
    }
}
