using System.Numerics;

namespace Lanternwick.Game.Foundation;

// Turning about the vertical axis. The world is flat, so a turn shows as the object's width: the
// horizontal scale follows the cosine of the angle (a half turn is a mirror image), and the mover
// keeps the angle it gave the object.
public sealed partial class MyMovement
{
    /// <summary>A turn finished.</summary>
    public event Action? _NoticeRotationComplete;

    /// <summary>The object's angle about the vertical axis, degrees in [0, 360).</summary>
    public float GetAngle() => _angle;

    /// <summary>
    /// Starts an eased turn to <paramref name="targetAngle"/> degrees the short way round. A turn no
    /// larger than the mover's angle interval is not made at all.
    /// </summary>
    public void SetNextAngle(float targetAngle)
    {
        float current = _angle;
        if (current == targetAngle) return;
        float delta = targetAngle - current;
        if (Math.Abs(delta) > 180f) delta += delta > 0f ? -360f : 360f;
        if (Math.Abs(delta) <= _angleInterval) return;
        _rotationInfo._isChanging = true;
        _rotationInfo.changeTime = 0f;
        _rotationInfo.targetAngle = targetAngle;
        _rotationInfo.angleInterval = delta;
        _rotationInfo.rotationTime = _rotationTime;
    }

    /// <summary>Gives the object the heading of <paramref name="q"/> about the vertical axis.</summary>
    public void SetRotation(Quaternion q)
    {
        // The heading of the object's forward (+z), clockwise from +z seen from above.
        _angle = MyUtil.Get2DAngleFromVectorXZ(Vector3.Transform(Vector3.UnitZ, q));
        _angleWidth = MathF.Cos(_angle * DegToRad);
        ApplyScale();
    }

    private void SetAngle(float degrees) => SetRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * DegToRad));

    /// <summary>Advances the turn; true while it is left unfinished after this step.</summary>
    private bool UpdateRotation(float deltaTime)
    {
        if (!_rotationInfo._isChanging) return false;
        ref var turn = ref _rotationInfo;
        turn.changeTime += deltaTime;
        if (turn.changeTime < turn.rotationTime)
        {
            float eased = MyUtil.SineHP(turn.changeTime / turn.rotationTime * HalfPi);
            SetAngle(turn.targetAngle - turn.angleInterval + eased * turn.angleInterval);
            return true;
        }
        SetAngle(turn.targetAngle);
        // Ended before the notice, so a listener may start the next turn at once.
        turn._isChanging = false;
        _NoticeRotationComplete?.Invoke();
        return false;
    }

    /// <summary>The heading of a move on the ground plane (x, z), clockwise from +z.</summary>
    private void TurnToward(Vector3 direction) => SetNextAngle(MyUtil.Get2DAngleFromVector(new Vector2(direction.X, direction.Z)));
}
