/*
 * Reads and writes the object's position for the tweens, in anchored or world coordinates by the
 * flag Init sets from HasRect.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

public sealed partial class UIMovingCtrl
{
    private RectTransform? _uiRectTr;

    /// <summary>
    /// Also caches the rectangle that GetPos and SetPos dereference, so Init assigns _tr before
    /// calling it.
    /// </summary>
    private bool HasRect()
    {
        _uiRectTr = _tr as RectTransform;
        return _uiRectTr is not null;
    }

    /// <summary>The anchored position of an interface object (its local z as z), else the world position.</summary>
    private Vector3 GetPos()
    {
        if (_isNotUI) return _tr.position;
        var a = _uiRectTr!.anchoredPosition;
        return new Vector3(a.X, a.Y, _tr.localPosition.Z);
    }

    private void SetPos(Vector3 p)
    {
        if (_isNotUI)
        {
            _tr.position = p;
            return;
        }
        _uiRectTr!.anchoredPosition = new Vector2(p.X, p.Y);
        var lp = _tr.localPosition;
        // Update passes z as 0, so a running move flattens local z.
        if (lp.Z != p.Z) _tr.localPosition = new Vector3(lp.X, lp.Y, p.Z);
    }
}
