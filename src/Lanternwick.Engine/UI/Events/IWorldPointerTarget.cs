namespace Lanternwick.Engine;

/// <summary>
/// Receives the presses that no interface graphic took (the play area's touch layer), with every
/// move of the held pointer and its release. Positions are screen pixels from the bottom-left.
/// </summary>
public interface IWorldPointerTarget
{
    void OnWorldPointerDown(PointerEventData eventData);

    /// <summary>Each frame the held pointer moved; no drag threshold applies.</summary>
    void OnWorldPointerDrag(PointerEventData eventData);

    void OnWorldPointerUp(PointerEventData eventData);
}
