using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

public partial class TouchableInGameObject
{
    /// <summary>The least a touch area measures across: 48 reference pixels, in world units.</summary>
    public const float MinTouchSide = 0.48f;

    /// <summary>
    /// What else is drawn for this object and answers its touches: the burner its dish stands on, the
    /// guest who orders, the table or sink it clears, the worker it wakes. None by default.
    /// </summary>
    public virtual Transform? DrawnOwner() => null;

    /// <summary>Whether the world point lies on what is drawn for the object while its touch is on.</summary>
    public bool DrawnAreaHolds(Vector2 point) =>
        _collider is { enabled: true } && isActiveAndEnabled && DrawnOwner() is { } owner && DrawnArea.Holds(owner, point);

    /// <summary>A touch area smaller than a fingertip grows to <see cref="MinTouchSide"/> across.</summary>
    private void KeepFingerSized()
    {
        var scale = transform.lossyScale;
        float sx = MathF.Max(MathF.Abs(scale.X), 0.0001f), sy = MathF.Max(MathF.Abs(scale.Y), 0.0001f);
        switch (_collider)
        {
            case BoxCollider2D box:
                var size = box.size;
                if (size.X * sx < MinTouchSide || size.Y * sy < MinTouchSide)
                    box.size = new Vector2(MathF.Max(size.X, MinTouchSide / sx), MathF.Max(size.Y, MinTouchSide / sy));
                break;
            case CircleCollider2D circle:
                float least = MinTouchSide / 2f / MathF.Min(sx, sy);
                if (circle.radius < least) circle.radius = least;
                break;
        }
    }
}
