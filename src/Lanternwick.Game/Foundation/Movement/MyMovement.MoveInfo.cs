using System.Numerics;

namespace Lanternwick.Game.Foundation;

public sealed partial class MyMovement
{
    /// <summary>The current move: an eased move to one point, or one leg of a walk.</summary>
    public struct MoveInfo
    {
        /// <summary>A path answer is awaited; the object stands still until it comes.</summary>
        public bool _waitingPath;
        public Vector3 moveStartPos;
        /// <summary>End of the move or leg; for a requested walk, the final target until the answer comes.</summary>
        public Vector3 _targetPos;
        public int _targetPosIdx;
        /// <summary>Unit direction of the move, zero for one shorter than 1e-5.</summary>
        public Vector3 moveDirectionVector;
        public MoveType _moveType;
        /// <summary>Units per second.</summary>
        public float _currentSpeed;
        public float _currentTime;
        public float _maxTime;
    }

    /// <summary>The rectangle that bounds vector moves (the camera's drag).</summary>
    public struct LimitPoints
    {
        public bool _limitActive;
        public Vector2 _leftBottomLimit;
        public Vector2 _rightTopLimit;
    }
}
