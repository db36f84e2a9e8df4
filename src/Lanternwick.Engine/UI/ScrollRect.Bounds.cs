/*
 * Measures the view and the content in one space, the viewport's own, and derives scroll positions
 * and corrections from the two rectangles. UpdateBounds stores them in _viewBounds and
 * _contentBounds; the normalized getters and setters refresh them first, but CalculateOffset reads
 * them as they stand, so its caller must have called UpdateBounds since the last move. LateUpdate
 * feeds that offset to SmoothDamp, which touches no fields and hands the new speed back by
 * reference.
 */
using System.Numerics;

namespace Lanternwick.Engine;

public partial class ScrollRect
{
    /// <summary>Where the content stands: (0, 0) shows its bottom-left end, (1, 1) its top-right.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => NormalizedOf(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => NormalizedOf(1);
        set => SetNormalizedPosition(value, 1);
    }

    private float NormalizedOf(int axis)
    {
        UpdateBounds();
        float contentMin = axis == 0 ? _contentBounds.xMin : _contentBounds.yMin;
        float viewMin = axis == 0 ? _viewBounds.xMin : _viewBounds.yMin;
        float hidden = axis == 0 ? _contentBounds.width - _viewBounds.width : _contentBounds.height - _viewBounds.height;
        // Nothing is hidden, so a fraction would divide by zero or flip its sign; the answer is
        // one end or the other.
        if (hidden <= 0f) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / hidden;
    }

    /// <summary>
    /// Solves NormalizedOf for the content's position. The value is not clamped, so one outside
    /// 0..1 puts the content past an end, and the horizontal and vertical switches are not
    /// consulted.
    /// </summary>
    private void SetNormalizedPosition(float value, int axis)
    {
        if (content is null) return;
        UpdateBounds();
        float hidden = axis == 0 ? _contentBounds.width - _viewBounds.width : _contentBounds.height - _viewBounds.height;
        float viewMin = axis == 0 ? _viewBounds.xMin : _viewBounds.yMin;
        float contentMin = axis == 0 ? _contentBounds.xMin : _contentBounds.yMin;
        // With the view starting at 0, 200 units hidden and value 0.25, the content's low edge
        // belongs at -50; if it is now at -80, the move is +30.
        float move = viewMin - value * hidden - contentMin;
        // A move this small counts as already there and leaves the velocity running.
        if (MathF.Abs(move) <= 0.01f) return;
        var p = content.anchoredPosition;
        if (axis == 0) p.X += move;
        else p.Y += move;
        content.anchoredPosition = p;
        // Without this, the speed left on this axis would carry the content away from the
        // requested place in the next LateUpdate.
        Set(ref _velocity, axis, 0f);
        UpdateBounds();
    }

    /// <summary>
    /// The view and content rectangles in the viewport's space. Content smaller than the view counts
    /// as the view's size, placed by the content's pivot, so short content rests at its pivot's side.
    /// </summary>
    protected void UpdateBounds()
    {
        var view = viewRect;
        _viewBounds = view.rect;
        if (content is null)
        {
            _contentBounds = default;
            return;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            // Going through world space brings in the scale and rotation of the transforms between
            // content and view, so the box is rebuilt from all four corners.
            var p = view.InverseTransformPoint(corners[i]);
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }
        float w = maxX - minX, h = maxY - minY;
        float cx = (minX + maxX) * 0.5f, cy = (minY + maxY) * 0.5f;
        var pivot = content.pivot;
        float excessX = _viewBounds.width - w, excessY = _viewBounds.height - h;
        if (excessX > 0f)
        {
            // For a view 100 wide and content 40 wide with pivot.X 0, the centre moves 30 right;
            // content lying at the left edge then gets bounds equal to the view's, and
            // CalculateOffset leaves it there.
            cx -= excessX * (pivot.X - 0.5f);
            w = _viewBounds.width;
        }
        if (excessY > 0f)
        {
            cy -= excessY * (pivot.Y - 0.5f);
            h = _viewBounds.height;
        }
        _contentBounds = new RectF(cx - w * 0.5f, cy - h * 0.5f, w, h);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to fill the view.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == ScrollMovementType.Unrestricted) return offset;
        // For a view of 0..100 and content of -50..150, a delta of 70 puts the low edge at 20, so
        // the offset is -20.
        float minX = _contentBounds.xMin + delta.X, maxX = _contentBounds.xMax + delta.X;
        float minY = _contentBounds.yMin + delta.Y, maxY = _contentBounds.yMax + delta.Y;
        if (horizontal)
        {
            if (minX > _viewBounds.xMin) offset.X = _viewBounds.xMin - minX;
            else if (maxX < _viewBounds.xMax) offset.X = _viewBounds.xMax - maxX;
        }
        if (vertical)
        {
            if (maxY < _viewBounds.yMax) offset.Y = _viewBounds.yMax - maxY;
            else if (minY > _viewBounds.yMin) offset.Y = _viewBounds.yMin - minY;
        }
        return offset;
    }

    /// <summary>A critically damped spring toward <paramref name="target"/> (no overshoot).</summary>
    internal static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // The floor keeps omega finite when the smooth time is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // Approximates exp(-x) closely for small steps: x = 0.2 gives about 0.819.
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        // Never pass the target.
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }
}
