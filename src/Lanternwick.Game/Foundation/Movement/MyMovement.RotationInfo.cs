using System.Numerics;

namespace Lanternwick.Game.Foundation;

public sealed partial class MyMovement
{
    /// <summary>The current turn about the vertical axis.</summary>
    public struct RotationInfo
    {
        public bool _isChanging;
        /// <summary>Facing from the angle, as of construction or <see cref="Init"/>.</summary>
        public MyUtil.Direction direction;
        public float targetAngle;
        /// <summary>Seconds into the turn.</summary>
        public float changeTime;
        /// <summary>Signed size of the turn, degrees.</summary>
        public float angleInterval;
        public float rotationTime;
        public Vector3 dashDirectionNormalized;
    }
}
