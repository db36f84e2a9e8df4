using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// A scroll view inside another: a drag (or a wheel turn) mostly along the axis it does not scroll
/// goes to the scroll views that contain it, so a row in a column still lets the column scroll.
/// </summary>
public sealed class MultiScrollRect : ScrollRect
{
    /// <summary>The current drag belongs to the containing scroll views.</summary>
    public bool routeToParent;
    /// <summary>The ancestor whose handlers receive routed drags; found on first use.</summary>
    public Transform? _backGroundScrollRectTr;

    // PERF: the routed calls are static lambdas cached once, so routing allocates nothing.
    private static readonly Action<IInitializePotentialDragHandler, PointerEventData> _potential = static (h, e) => h.OnInitializePotentialDrag(e);
    private static readonly Action<IBeginDragHandler, PointerEventData> _begin = static (h, e) => h.OnBeginDrag(e);
    private static readonly Action<IDragHandler, PointerEventData> _drag = static (h, e) => h.OnDrag(e);
    private static readonly Action<IEndDragHandler, PointerEventData> _end = static (h, e) => h.OnEndDrag(e);
    private static readonly Action<IScrollHandler, PointerEventData> _scroll = static (h, e) => h.OnScroll(e);

    public void SetParentScrollRect(Transform parent) => _backGroundScrollRectTr = parent;

    public override void OnInitializePotentialDrag(PointerEventData eventData)
    {
        RouteToParent(eventData, _potential);
        base.OnInitializePotentialDrag(eventData);
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        routeToParent = CrossesAxis(eventData.delta.X, eventData.delta.Y);
        if (routeToParent) RouteToParent(eventData, _begin);
        else base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (routeToParent) RouteToParent(eventData, _drag);
        else base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (routeToParent) RouteToParent(eventData, _end);
        else base.OnEndDrag(eventData);
        routeToParent = false;
    }

    /// <summary>The wheel follows the drag rule: a turn along the other axis scrolls the views around.</summary>
    public override void OnScroll(PointerEventData eventData)
    {
        var d = eventData.scrollDelta;
        if (CrossesAxis(d.X, d.Y)) RouteToParent(eventData, _scroll);
        else base.OnScroll(eventData);
    }

    /// <summary>Mostly along an axis this view does not scroll; an exact diagonal stays here.</summary>
    private bool CrossesAxis(float dx, float dy) =>
        (!horizontal && MathF.Abs(dx) > MathF.Abs(dy)) || (!vertical && MathF.Abs(dx) < MathF.Abs(dy));

    private void RouteToParent<T>(PointerEventData eventData, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (_backGroundScrollRectTr is not null)
        {
            EventSystem.Execute(_backGroundScrollRectTr.gameObject, eventData, call);
            return;
        }
        for (var t = transform.parent; t is not null; t = t.parent)
        {
            if (EventSystem.Execute(t.gameObject, eventData, call)) _backGroundScrollRectTr = t;
        }
    }
}
