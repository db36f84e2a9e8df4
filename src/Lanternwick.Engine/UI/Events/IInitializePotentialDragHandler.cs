namespace Lanternwick.Engine;

/// <summary>A press landed on this drag handler: a drag may follow once the pointer moves past the threshold.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
