using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

public sealed partial class MyNumber
{
    // Row state while drawing: the cursor (sprite pixels, moving left from 0), the next slot, the
    // tallest glyph, and whether any glyph was laid.
    private float _cursor;
    private int _slot;
    private float _tallest;
    private bool _laidAny;

    /// <summary>Set-up, once: the anchor, the glyph slots, then the first drawing.</summary>
    public void Init()
    {
        TakeOwnDrawInfo();
        if (_isInit) return;
        _numberChangeInfo._isChanging = false;

        Transform anchor = _baseAnchor is not null
            ? _baseAnchor.transform
            : (_isUI ? NewChild("Anchor", transform, typeof(RectTransform)) : NewChild("Anchor", transform)).transform;
        anchor.SetParent(transform, false);
        anchor.localPosition = Vector3.Zero;
        anchor.localEulerAngles = Vector3.Zero;
        anchor.localScale = Vector3.One;
        _drawInfo._anchor = anchor;

        _totalDigitCount = _comma ? _digits + _digits / 3 : _digits;
        PrepareMode();
        for (int i = 0; i < _totalDigitCount; i++) AddSlot();

        _isInit = true;
        Draw();
    }

    /// <summary>
    /// Instantiate copies a display field by field, its drawing state by reference: a copy would lay
    /// its digits into its original's slots. It takes a state of its own (and the anchor it was copied
    /// with) before it draws.
    /// </summary>
    private void TakeOwnDrawInfo()
    {
        if (_drawInfoOf == InstanceId) return;
        _drawInfoOf = InstanceId;
        if (_isInit && _baseAnchor is null) _baseAnchor = transform.Find("Anchor")?.gameObject;
        _drawInfo = new NumberDrawInfo();
        _isInit = false;
        _isChangeNumber = true;
        _isChangeMultiplyNumber = true;
    }

    /// <summary>Redraws the row when the number or the multiplier changed since the last drawing.</summary>
    private void Draw()
    {
        TakeOwnDrawInfo();
        if (!_isInit || (!_isChangeNumber && !_isChangeMultiplyNumber)) return;
        _isChangeNumber = false;
        _isChangeMultiplyNumber = false;

        _cursor = 0f;
        _slot = 0;
        _tallest = 0f;
        _laidAny = false;

        if (_multiplyNumber > 0 || _multiplyZeroCount > 0)
        {
            int drawn = LayDigits(_multiplyNumber, commas: false);
            for (; drawn < _multiplyZeroCount; drawn++) LayGlyph(_numberFont[0]);
            LayGlyph(_Xfont);
        }

        int digits = LayDigits(_number, commas: true);
        for (; digits < _zeroCount; digits++) LayGlyph(_numberFont[0]);
        if (_number < 0) LayGlyph(_minusFont ?? _numberFont[0]);

        for (int i = _slot; i < _drawInfo._numberObject.Count; i++) SetSlotVisible(i, false);

        float width = _laidAny ? -(_cursor + _spaceWidth) : 0f;
        float height = _tallest;
        FitToArea(ref width, ref height);
        Align(width, height);
    }

    /// <summary>Lays the digits of |value| from the least significant; commas between groups of three.</summary>
    private int LayDigits(long value, bool commas)
    {
        // PERF: digits come from the magnitude directly; no text is built.
        ulong m = MyUtil.Magnitude(value);
        int count = 0;
        while (m > 0)
        {
            LayGlyph(_numberFont[(int)(m % 10)]);
            m /= 10;
            count++;
            if (commas && count % 3 == 0 && m > 0) LayGlyph(_commaSprite);
        }
        return count;
    }

    /// <summary>Places one glyph at the cursor in the next slot; the cursor moves left by its width and the gap.</summary>
    private void LayGlyph(Sprite? sprite)
    {
        if (_slot >= _drawInfo._numberObject.Count)
        {
            if (!_createRuntime)
            {
                // No slot left: the glyph is not drawn and takes no width; its gap still counts.
                _slot++;
                _cursor -= _spaceWidth;
                return;
            }
            AddSlot();
        }

        float w = sprite is null ? 0f : sprite.rect.width;
        float h = sprite is null ? 0f : sprite.rect.height;
        _cursor -= w;
        var pivot = sprite is null ? Vector2.Zero : sprite.pivot * new Vector2(w, h);
        ShowInSlot(_slot, sprite, new Vector2(_cursor + pivot.X, h - pivot.Y) * _ppuRatio, w, h);
        if (h > _tallest) _tallest = h;
        _laidAny = true;
        _slot++;
        _cursor -= _spaceWidth;
    }

    /// <summary>The anchor's place: the row left of, centred on or right of the origin; below, on or above it.</summary>
    private void Align(float width, float height)
    {
        if (float.IsNaN(width)) width = 0f;
        float x = _hAlign switch
        {
            HAlignment.Center => width / 2f,
            HAlignment.Left => width,
            _ => 0f,
        };
        float y = _vAlign switch
        {
            VAlignment.Top => -height,
            VAlignment.Center => -height / 2f,
            _ => 0f,
        };
        var anchor = _drawInfo._anchor!;
        anchor.localPosition = new Vector3(x, y, 0f) * _ppuRatio;
        anchor.localScale = Vector3.One;
    }

    private static GameObject NewChild(string name, Transform parent, params Type[] components)
    {
        var go = new GameObject(name, components);
        go.transform.SetParent(parent, false);
        return go;
    }
}
