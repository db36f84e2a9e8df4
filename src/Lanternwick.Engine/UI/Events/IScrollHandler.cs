namespace Lanternwick.Engine;

/// <summary>The mouse wheel turned over this object; see PointerEventData.scrollDelta.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
