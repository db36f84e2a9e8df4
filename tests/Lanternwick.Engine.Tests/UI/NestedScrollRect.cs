using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>
/// A scroll view inside another that hands a drag mostly along the axis it does not scroll to the
/// views around it, the way the game's nested lists do.
/// </summary>
public sealed class NestedScrollRect : ScrollRect
{
    private bool _route;

    public override void OnInitializePotentialDrag(PointerEventData e)
    {
        Route<IInitializePotentialDragHandler>(e, static (h, d) => h.OnInitializePotentialDrag(d));
        base.OnInitializePotentialDrag(e);
    }

    public override void OnBeginDrag(PointerEventData e)
    {
        var d = e.delta;
        _route = (!horizontal && MathF.Abs(d.X) > MathF.Abs(d.Y)) || (!vertical && MathF.Abs(d.X) < MathF.Abs(d.Y));
        if (_route) Route<IBeginDragHandler>(e, static (h, x) => h.OnBeginDrag(x));
        else base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEventData e)
    {
        if (_route) Route<IDragHandler>(e, static (h, x) => h.OnDrag(x));
        else base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEventData e)
    {
        if (_route) Route<IEndDragHandler>(e, static (h, x) => h.OnEndDrag(x));
        else base.OnEndDrag(e);
        _route = false;
    }

    private void Route<T>(PointerEventData e, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        for (var t = transform.parent; t is not null; t = t.parent) EventSystem.Execute(t.gameObject, e, call);
    }
}
