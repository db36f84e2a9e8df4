using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

public partial class ButtonScrollAreaMgr
{
    private bool IsColumn => _direction == ScrollDirection.V;

    /// <summary>The item's length along the axis, S.</summary>
    private float ItemLength => IsColumn ? _buttonSize.Y : _buttonSize.X;

    /// <summary>The viewport's length along the axis, L.</summary>
    private float ViewLength => IsColumn ? _scrollRectRT.rect.height : _scrollRectRT.rect.width;

    private float Pitch => ItemLength + _buttonGab;

    /// <summary>The offset of every entry that a centred row adds: half a viewport less half an item.</summary>
    private float CenterShift => !IsColumn && _centerStart ? _scrollRectRT.rect.width * 0.5f - ItemLength * 0.5f : 0f;

    private Vector3 ContentPosition
    {
        get
        {
            var a = _contentViewRT.anchoredPosition;
            return new Vector3(a.X, a.Y, 0f);
        }
    }

    /// <summary>Items per page, P = ⌊L / (S + G)⌋ + 1.</summary>
    public int GetButtonCountInPage()
    {
        float pitch = Pitch;
        if (pitch <= 0f || !float.IsFinite(pitch)) return 1;
        return (int)(ViewLength / pitch) + 1;
    }

    /// <summary>Sizes the content for the entries (when not yet done for this count) and puts it back at its start.</summary>
    private void SetContentSize()
    {
        if (_contentViewSet) return;
        _contentViewSet = true;
        int n = _buttonTotalCount;
        float length = ItemLength * n + 2f * _upDownGab + _buttonGab * (n - 1);
        if (_centerStart) length += _scrollRectRT.rect.width - ItemLength;
        if (IsColumn) _contentViewRT.SetSizeWithCurrentAnchors(RectAxis.Vertical, length);
        else _contentViewRT.SetSizeWithCurrentAnchors(RectAxis.Horizontal, length);
        _contentViewRT.anchoredPosition = Vector2.Zero;
        _scrollRectCtrl.StopMovement();
    }

    /// <summary>The anchored position of entry <paramref name="i"/> inside the content.</summary>
    public Vector2 EntryPosition(int i)
    {
        float s = ItemLength;
        if (IsColumn) return new Vector2(0f, -(_upDownGab + s * 0.5f + Pitch * i));
        float cw = _contentViewRT.rect.width;
        float x = _centerStart
            ? _upDownGab + _scrollRectRT.rect.width * 0.5f - cw * 0.5f + Pitch * i
            : _upDownGab - cw * 0.5f + s * 0.5f + Pitch * i;
        return new Vector2(x, 0f);
    }

    /// <summary>Where an item lies against the viewport.</summary>
    public ButtonPositionInArea GetButtonPositionInArea(RectTransform item)
    {
        var p = item.anchoredPosition;
        var size = item.rect.size;
        var c = _contentViewRT.anchoredPosition;
        if (IsColumn)
        {
            if (p.Y - size.Y * 0.5f + c.Y > 0f) return ButtonPositionInArea.Up;
            if (-(p.Y + size.Y * 0.5f + c.Y) > _scrollRectRT.rect.height) return ButtonPositionInArea.Down;
            return ButtonPositionInArea.In;
        }
        float halfContent = _contentViewRT.rect.width * 0.5f;
        if (p.X + size.X * 0.5f + halfContent + c.X < 0f) return ButtonPositionInArea.Up;
        if (p.X - size.X * 0.5f + halfContent + c.X > _scrollRectRT.rect.width) return ButtonPositionInArea.Down;
        return ButtonPositionInArea.In;
    }

    /// <summary>The item's place handed to <see cref="ButtonInScrollArea.UpdatePositionFromScreenCenter"/>.</summary>
    private float PositionFromScreenCenter(RectTransform item)
    {
        var p = item.anchoredPosition;
        var c = _contentViewRT.anchoredPosition;
        if (IsColumn) return p.Y + c.Y - _scrollRectRT.rect.height * 0.5f;
        return p.X + _contentViewRT.rect.width * 0.5f + c.X - _scrollRectRT.rect.width * 0.5f;
    }

    /// <summary>How far the content has scrolled from its start along the axis.</summary>
    private float ScrollOffset => IsColumn ? _contentViewRT.anchoredPosition.Y : -_contentViewRT.anchoredPosition.X;

    /// <summary>The content position at which entry <paramref name="t"/> starts the viewport.</summary>
    private Vector2 ContentPositionForEntry(int t)
    {
        float along = _upDownGab + Pitch * t;
        return IsColumn ? new Vector2(_contentViewRT.anchoredPosition.X, along) : new Vector2(-along, _contentViewRT.anchoredPosition.Y);
    }

    /// <summary>The content position that shows the list's end.</summary>
    private Vector2 ContentEndPosition()
    {
        if (IsColumn)
            return new Vector2(_contentViewRT.anchoredPosition.X, _contentViewRT.rect.height - _scrollRectRT.rect.height);
        return new Vector2(-(_contentViewRT.rect.width - _scrollRectRT.rect.width), _contentViewRT.anchoredPosition.Y);
    }
}
