using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// The mouse as a player moves it, fed to the game loop's input: it goes to the centre of a control,
/// presses and releases there, one frame each, so the tap reaches the control through the event
/// system like any click. A tap on a control that something else covers fails at once.
/// </summary>
public sealed class Pointer
{
    private readonly Action _step;
    private Vector2 _screen;
    private bool _held, _press, _release;

    /// <param name="loop">The loop whose input the pointer writes.</param>
    /// <param name="step">Runs one frame of the game.</param>
    public Pointer(GameLoop loop, Action step)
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
        _press = _release = false;
    }

    /// <summary>The centre of a control, in window pixels from the bottom-left.</summary>
    public static Vector2 CentreOf(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        var centre = (c[0] + c[1] + c[2] + c[3]) * 0.25f;
        return new Vector2(centre.X, centre.Y);
    }

    /// <summary>Taps the centre of <paramref name="control"/>; it must be the topmost thing there (or under it, a part of it).</summary>
    public void Tap(Component control)
    {
        var rt = (RectTransform)control.transform;
        var at = CentreOf(rt);
        var hit = EventSystem.RaycastAll(at);
        Assert.True(hit is not null && (hit.transform == rt || hit.transform.IsChildOf(rt) || rt.IsChildOf(hit.transform)),
            $"a tap on '{Describe(rt)}' would land on '{(hit is null ? "nothing" : Describe(hit.transform))}'");
        TapAt(at);
    }

    /// <summary>Taps a control found by name under <paramref name="root"/> (shown ones only).</summary>
    public void Tap(GameObject root, string name) => Tap(Find(root, name));

    public void TapAt(Vector2 screen)
    {
        _screen = screen;
        _step();
        _held = true;
        _press = true;
        _step();
        _held = false;
        _release = true;
        _step();
    }

    /// <summary>The shown object of that name under <paramref name="root"/>, depth first; fails when there is none.</summary>
    public static RectTransform Find(GameObject root, string name)
    {
        var found = FindIn(root.transform, name);
        Assert.True(found is not null, $"no shown '{name}' under '{root.name}'");
        return found!;
    }

    private static RectTransform? FindIn(Transform t, string name)
    {
        if (!t.gameObject.activeInHierarchy) return null;
        if (t.gameObject.name == name && t is RectTransform rt) return rt;
        for (int i = 0; i < t.childCount; i++)
            if (FindIn(t.GetChild(i), name) is { } hit) return hit;
        return null;
    }

    private static string Describe(Transform t) => t.parent is null ? t.gameObject.name : Describe(t.parent) + "/" + t.gameObject.name;
}
