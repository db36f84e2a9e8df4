using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

// The panel takes the presses that no interface control took, through the event system's world hook.
public sealed partial class InGameTouchPanelCtrl : IWorldPointerTarget
{
    protected override void OnEnable()
    {
        EventSystem.EnsureRegistered();
        EventSystem.WorldFallback = this;
    }

    public void OnWorldPointerDown(PointerEventData eventData) => OnPointerDown(eventData.pointerId, eventData.position);

    public void OnWorldPointerDrag(PointerEventData eventData) => OnPointerDrag(eventData.pointerId, eventData.position);

    public void OnWorldPointerUp(PointerEventData eventData) => OnPointerUp(eventData.pointerId, eventData.position);
}
