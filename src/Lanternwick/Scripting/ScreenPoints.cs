using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Scripting;

/// <summary>
/// Where things are drawn, as script points: interface rectangles and world objects in the 1080x1920
/// reference pixels from the top-left, and whether a tap there would reach them or something drawn over them.
/// </summary>
internal static class ScreenPoints
{
    /// <summary>A rectangle's centre in window pixels from the bottom-left (an overlay canvas's world space).</summary>
    public static Vector2 Centre(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        var mid = (c[0] + c[1] + c[2] + c[3]) * 0.25f;
        return new Vector2(mid.X, mid.Y);
    }

    /// <summary>Window pixels from the bottom-left to the script's 1080x1920 points from the top-left.</summary>
    public static Vector2 ToReference(Vector2 window, Vector2 screen) => Clamp(new Vector2(
        window.X * ScriptParser.ReferenceWidth / Math.Max(1f, screen.X),
        (screen.Y - window.Y) * ScriptParser.ReferenceHeight / Math.Max(1f, screen.Y)));

    public static Vector2 ToReference(Vector2 window) => ToReference(window, new Vector2(Screen.width, Screen.height));

    /// <summary>A reference point back to window pixels from the bottom-left.</summary>
    public static Vector2 ToWindow(Vector2 reference) => new(
        reference.X * Screen.width / ScriptParser.ReferenceWidth,
        Screen.height - reference.Y * Screen.height / ScriptParser.ReferenceHeight);

    public static Vector2 Clamp(Vector2 p) => new(
        Math.Clamp(p.X, 0f, ScriptParser.ReferenceWidth), Math.Clamp(p.Y, 0f, ScriptParser.ReferenceHeight));

    public static bool OnScreen(Vector2 window) => window.X >= 0f && window.Y >= 0f && window.X < Screen.width && window.Y < Screen.height;

    /// <summary>
    /// The rectangle shows and a tap at its centre reaches it (or something inside it), not a control
    /// drawn over it; <paramref name="at"/> is that centre as a script point.
    /// </summary>
    public static bool Reachable(RectTransform? rt, out Vector2 at)
    {
        at = default;
        if (rt is null || !rt.gameObject.activeInHierarchy) return false;
        var window = Centre(rt);
        if (!OnScreen(window) || !Within(EventSystem.RaycastAll(window), rt.transform)) return false;
        at = ToReference(window);
        return true;
    }

    /// <summary>A button a player could press now: shown, interactable and not covered at its centre.</summary>
    public static bool Pressable(Button? button, out Vector2 at)
    {
        at = default;
        return button is not null && button.IsInteractable() && Reachable(button.transform as RectTransform, out at);
    }

    /// <summary>A tap at this window point reaches the play area: no interface control lies over it.</summary>
    public static bool ReachesWorld(Vector2 window) => OnScreen(window) && EventSystem.RaycastAll(window) is null;

    private static bool Within(GameObject? hit, Transform target)
    {
        for (var t = hit?.transform; t is not null; t = t.parent)
            if (t == target) return true;
        return false;
    }
}
