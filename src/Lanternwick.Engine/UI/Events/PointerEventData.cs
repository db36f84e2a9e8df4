using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// The one pointer (the mouse, id 0) as handlers see it. Screen positions are window pixels from
/// the bottom-left; panel positions are reference units from the bottom-left of the canvas under the pointer.
/// </summary>
public sealed class PointerEventData
{
    public int pointerId { get; internal set; }

    public Vector2 position { get; set; }

    public Vector2 panelPosition { get; set; }

    /// <summary>Screen movement since the previous frame.</summary>
    public Vector2 delta { get; set; }

    public Vector2 pressPosition { get; set; }

    public Vector2 pressPanelPosition { get; set; }

    /// <summary>Mouse wheel steps this frame; positive y turns the wheel away from the player.</summary>
    public Vector2 scrollDelta { get; set; }

    /// <summary>The object under the pointer that the raycast found (a graphic's object), or null.</summary>
    public GameObject? hitObject { get; internal set; }

    /// <summary>The object that took the press (its down or click handler).</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The drag handler found for the press.</summary>
    public GameObject? pointerDrag { get; set; }

    /// <summary>The object the pointer is over (for enter and exit).</summary>
    public GameObject? pointerEnter { get; internal set; }

    public bool dragging { get; set; }

    /// <summary>Cleared once the press became a drag: the release is then no click.</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset() => used = false;
}
