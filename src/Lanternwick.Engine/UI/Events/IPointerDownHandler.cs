namespace Lanternwick.Engine;

/// <summary>The pointer was pressed over this object (or a child without its own handler).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
