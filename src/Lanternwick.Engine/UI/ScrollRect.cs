using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// A scroll view: the player drags <see cref="content"/> inside <see cref="viewport"/> (this
/// object's rectangle when not set) along the enabled axes; after release it glides on
/// (<see cref="inertia"/>, slowed by <see cref="decelerationRate"/> per second) and springs back
/// from past the ends (<see cref="elasticity"/> seconds). The mouse wheel scrolls it. The drag
/// handlers are virtual, so a view nested in another can hand a drag to the views around it.
/// Runs on interface time.
/// </summary>
public partial class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _velocity;
    private bool _dragging;
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    private Vector2 _prevPosition;
    private RectF _prevContentBounds;
    private RectF _prevViewBounds;
    private RectF _viewBounds;
    private RectF _contentBounds;
    private bool _hasPrev;

    public RectTransform? content { get; set; }

    public RectTransform? viewport { get; set; }

    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    public ScrollMovementType movementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds the content takes to spring back from past an end.</summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>The part of the speed kept after one second of gliding.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Reference units one wheel step scrolls.</summary>
    public float scrollSensitivity { get; set; } = 60f;

    /// <summary>Raised with <see cref="normalizedPosition"/> in each frame the content or the view moved.</summary>
    public UIEvent<Vector2> onValueChanged { get; private set; } = new();

    /// <summary>Content speed in its parent's units per second.</summary>
    public Vector2 velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool isDragging => _dragging;

    public RectTransform viewRect => viewport ?? RectTransform.Of(this);

    public void StopMovement() => _velocity = Vector2.Zero;

    protected bool IsActive() => isActiveAndEnabled && content is not null;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActive()) return;
        UpdateBounds();
        RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, null, out _pointerStartLocal);
        _contentStartPosition = content!.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !IsActive()) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, null, out var local)) return;
        UpdateBounds();
        var position = _contentStartPosition + (local - _pointerStartLocal);
        var offset = CalculateOffset(position - content!.anchoredPosition);
        position += offset;
        if (movementType == ScrollMovementType.Elastic)
        {
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, _viewBounds.width);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, _viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!IsActive()) return;
        UpdateBounds();
        var delta = eventData.scrollDelta;
        // The wheel turned away scrolls toward the start: the content moves down (or right).
        delta.Y = -delta.Y;
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0f;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0f;
        }
        var position = content!.anchoredPosition + delta * scrollSensitivity;
        if (movementType != ScrollMovementType.Unrestricted) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    protected override void LateUpdate()
    {
        if (content is null) return;
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && dt > 0f && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = Get(offset, axis), v = Get(_velocity, axis), p = Get(position, axis);
                if (movementType == ScrollMovementType.Elastic && off != 0f)
                {
                    p = SmoothDamp(p, p + off, ref v, elasticity, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                }
                else if (inertia)
                {
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    p += v * dt;
                }
                else v = 0f;
                Set(ref position, axis, p);
                Set(ref _velocity, axis, v);
            }
            if (movementType == ScrollMovementType.Clamped)
                position += CalculateOffset(position - content.anchoredPosition);
            SetContentAnchoredPosition(position);
        }

        if (_dragging && inertia && dt > 0f)
        {
            var v = (content.anchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, v, MathF.Min(1f, dt * 10f));
        }

        UpdateBounds();
        if (!_hasPrev || _viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || content.anchoredPosition != _prevPosition)
        {
            if (_hasPrev) onValueChanged.Invoke(normalizedPosition);
            _prevPosition = content.anchoredPosition;
            _prevViewBounds = _viewBounds;
            _prevContentBounds = _contentBounds;
            _hasPrev = true;
        }
    }

    protected void SetContentAnchoredPosition(Vector2 position)
    {
        var c = content!;
        if (!horizontal) position.X = c.anchoredPosition.X;
        if (!vertical) position.Y = c.anchoredPosition.Y;
        if (position != c.anchoredPosition)
        {
            c.anchoredPosition = position;
            UpdateBounds();
        }
    }

    /// <summary>The pull past an end that the player sees: it grows ever slower as the drag goes on.</summary>
    internal static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x;
        else v.Y = x;
    }
}
