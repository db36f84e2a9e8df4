using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>Writes every pointer event it receives to a shared log as "name:event".</summary>
public sealed class Probe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public static readonly List<string> Log = new();

    public void OnPointerDown(PointerEventData e) => Log.Add(name + ":down");
    public void OnPointerUp(PointerEventData e) => Log.Add(name + ":up");
    public void OnPointerClick(PointerEventData e) => Log.Add(name + ":click");
    public void OnPointerEnter(PointerEventData e) => Log.Add(name + ":enter");
    public void OnPointerExit(PointerEventData e) => Log.Add(name + ":exit");
}

/// <summary>The play area's touch layer as the event system sees it.</summary>
public sealed class WorldProbe : IWorldPointerTarget
{
    public readonly List<string> Log = new();

    public void OnWorldPointerDown(PointerEventData e) => Log.Add($"down {e.position.X},{e.position.Y}");
    public void OnWorldPointerDrag(PointerEventData e) => Log.Add($"drag {e.delta.X},{e.delta.Y}");
    public void OnWorldPointerUp(PointerEventData e) => Log.Add("up");
}
