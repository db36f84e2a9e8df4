/*
 * Keeps a number inside a range and mirrors it in the anchors or fill amount of its rectangles.
 * Each change of the value or its limits goes through Set, which clamps, rounds, stores, redraws
 * and only then raises the event. Pointer input takes the same route: FollowPointer turns a screen
 * point into a fraction, and normalizedValue turns that into a value. UpdateVisuals works the
 * other way, from value to fraction to anchors, and both directions share Axis and Reversed so
 * that the handle lands where the pointer is.
 */
using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// A value between a minimum and a maximum shown by a fill rectangle (its anchors, or the fill
/// amount of a filled image) and a handle; the player can press or drag along it when it is interactable.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;
    private bool _wholeNumbers;
    private SliderDirection _direction;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    /// <summary>
    /// Replaces the base class's default of ColorTint, so pressing or disabling a slider changes no
    /// tint unless a transition is chosen.
    /// </summary>
    public Slider() => transition = SelectionTransition.None;

    public UIEvent<float> onValueChanged { get; private set; } = new();

    public float minValue
    {
        get => _minValue;
        // Fits the current value to the new limit, which can raise the event. Moving 0..1 to
        // 10..20 by setting the minimum first takes a value of 0 to 1, then to 10 once the maximum
        // is set, with an event each time.
        set { _minValue = value; Set(_value, notify: true); }
    }

    public float maxValue
    {
        get => _maxValue;
        set { _maxValue = value; Set(_value, notify: true); }
    }

    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); }
    }

    public SliderDirection direction
    {
        get => _direction;
        set { _direction = value; UpdateVisuals(); }
    }

    public RectTransform? fillRect
    {
        get => _fillRect;
        set { _fillRect = value; UpdateVisuals(); }
    }

    public RectTransform? handleRect
    {
        get => _handleRect;
        set { _handleRect = value; UpdateVisuals(); }
    }

    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float normalizedValue
    {
        // Also holds when the minimum is the larger end: from 10 to 0, a value of 2 gives 0.8.
        // Equal ends give 0 instead of dividing by zero.
        get => _maxValue == _minValue ? 0f : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => this.value = _minValue + (_maxValue - _minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    private void Set(float v, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the ends are sorted first;
        // they may be crossed, even briefly between two setters.
        float lo = MathF.Min(_minValue, _maxValue), hi = MathF.Max(_minValue, _maxValue);
        // NaN would pass through Math.Clamp and, being unequal to itself, count as a change on
        // each call.
        v = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        if (_wholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        // Raised last, so a handler finds the value and the visuals already updated.
        if (changed && notify) onValueChanged.Invoke(v);
    }

    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
    private int Axis => _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private void UpdateVisuals()
    {
        float n = normalizedValue;
        if (_fillRect is not null)
        {
            var img = _fillRect.GetComponent<Image>();
            if (img is not null && img.type == ImageType.Filled)
            {
                // The image does the cutting, so its rectangle spans the whole parent.
                img.fillAmount = n;
                _fillRect.anchorMin = Vector2.Zero;
                _fillRect.anchorMax = Vector2.One;
            }
            else
            {
                Vector2 min = Vector2.Zero, max = Vector2.One;
                // At n = 0.3, LeftToRight ends the fill at 0.3, while RightToLeft starts it at
                // 0.7.
                if (Reversed) Set(ref min, Axis, 1f - n);
                else Set(ref max, Axis, n);
                _fillRect.anchorMin = min;
                _fillRect.anchorMax = max;
            }
        }
        if (_handleRect is not null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            float at = Reversed ? 1f - n : n;
            // Both anchors meet on the sliding axis, so there the handle keeps its own size, and
            // it stretches with its parent on the other.
            Set(ref min, Axis, at);
            Set(ref max, Axis, at);
            _handleRect.anchorMin = min;
            _handleRect.anchorMax = max;
        }
    }

    private static void Set(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x;
        else v.Y = x;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        // The base records the press before the value jumps to the pointer, so handlers of the
        // event already see isPressed as true.
        base.OnPointerDown(eventData);
        if (IsInteractable()) FollowPointer(eventData.position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) FollowPointer(eventData.position);
    }

    /// <summary>Sets the value from where the pointer lies along the fill's (or handle's) area.</summary>
    private void FollowPointer(Vector2 screen)
    {
        // The handle's anchors are fractions of its parent, so that parent is the track to
        // measure; the fill's parent and then the slider itself stand in when there is none.
        var area = _handleRect?.parent as RectTransform ?? _fillRect?.parent as RectTransform ?? RectTransform.Of(this);
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, screen, null, out var local)) return;
        var r = area.rect;
        float t = Axis == 0
            ? (r.width <= 0f ? 0f : (local.X - r.xMin) / r.width)
            : (r.height <= 0f ? 0f : (local.Y - r.yMin) / r.height);
        t = Math.Clamp(t, 0f, 1f);
        // On a track 200 wide with its pivot in the centre, local X 50 gives t = 0.75, which
        // RightToLeft turns into 0.25.
        normalizedValue = Reversed ? 1f - t : t;
    }
}
