using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// Moves one world object: eased moves to a point, walks along points at constant speed (found by the
/// path service when asked), shifts by a vector inside an optional rectangle, mirroring of 2D sprites
/// by walking direction and eased turns about the vertical axis. Owned by what it moves, driven by its
/// owner's <see cref="Update"/>.
/// </summary>
public sealed partial class MyMovement
{
    private const float SameSpotSqr = 1e-10f;
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>Given at construction; each move says for itself whether it turns.</summary>
    public readonly bool _rotationWithMove;
    private readonly bool _fixedY;
    /// <summary>Hold: while set, nothing advances. <see cref="Init"/> clears it.</summary>
    public bool _stop;
    private bool _auto2DFlip;
    private Vector3 _defaultLocalScale = Vector3.One;
    private bool _mirrored;
    /// <summary>Turns no larger than this (degrees) are not made.</summary>
    public readonly float _angleInterval;
    private readonly float _rotationTime;
    private RotationInfo _rotationInfo;
    // The angle given to the object about the vertical axis, and the share of its width it shows.
    private float _angle;
    private float _angleWidth = 1f;
    private Vector3[] _movePathPoints = Array.Empty<Vector3>();
    private int _movePathCount;
    private LimitPoints _limitPoints;
    private MoveInfo _moveInfo;
    private readonly Transform _tr;

    // The path request still awaited, so that it can be withdrawn when this mover moves on.
    private int _pathToken;
    private readonly Action<Vector2[], bool> _pathAnswer;
    // Grow-only buffer for the points of found walks, made with the mover: room for any walk across a
    // place (a turn every other cell), so that no walk in play has to grow it.
    private Vector3[] _foundPathBuffer = new Vector3[32];

    /// <summary>A move finished at its end point.</summary>
    public event Action? _NoticeMoveComplete;

    /// <param name="tr">The moved object.</param>
    /// <param name="rotationTime">Seconds a turn takes.</param>
    /// <param name="withRotation">Kept for the owner; each move says whether it turns.</param>
    /// <param name="fixedY">Eased moves and walks keep the height (y) at 0.</param>
    /// <param name="angleInterval">Turns no larger than this, in degrees, are not made.</param>
    public MyMovement(Transform tr, float rotationTime = 1f, bool withRotation = false, bool fixedY = false, float angleInterval = 0f)
    {
        _tr = tr ?? throw new ArgumentNullException(nameof(tr));
        _rotationTime = rotationTime;
        _rotationWithMove = withRotation;
        _fixedY = fixedY;
        _angleInterval = angleInterval;
        _pathAnswer = AStarPathFindedCallback;
        _rotationInfo.direction = MyUtil.GetDirectionType(_angle);
    }

    /// <summary>No move, no turn and no hold; a path answer still awaited is withdrawn (a pooled actor's new life).</summary>
    public void Init()
    {
        CancelPathRequest();
        _moveInfo = default;
        _movePathCount = 0;
        _stop = false;
        _rotationInfo = default;
        _rotationInfo.direction = MyUtil.GetDirectionType(_angle);
    }

    public void SetAuto2DFlip(bool auto2DFlip)
    {
        _auto2DFlip = auto2DFlip;
        _defaultLocalScale = _tr.localScale;
    }

    /// <summary>Bounds vector moves to the rectangle from <paramref name="lt"/> (lower-left) to <paramref name="rb"/> (upper-right).</summary>
    public void SetLimit(Vector2 lt, Vector2 rb)
    {
        _limitPoints._leftBottomLimit = lt;
        _limitPoints._rightTopLimit = rb;
        _limitPoints._limitActive = true;
    }

    public void SetLimit(float left, float bottom, float right, float top) =>
        SetLimit(new Vector2(left, bottom), new Vector2(right, top));

    public void OffLimit() => _limitPoints._limitActive = false;

    /// <summary>A move is set, including while a path answer is awaited.</summary>
    public bool NowMove() => _moveInfo._moveType != MoveType.None;

    public Vector3 GetPosition() => _tr.position;

    /// <summary>During a walk the point of the current leg; otherwise the move's target.</summary>
    public Vector3 GetCurrentTargetPos()
    {
        int i = _moveInfo._targetPosIdx;
        return _moveInfo._moveType == MoveType.Path && !_moveInfo._waitingPath && i >= 0 && i < _movePathCount
            ? _movePathPoints[i]
            : _moveInfo._targetPos;
    }

    /// <summary>
    /// Shifts the object now. Inside the limit rectangle only the direction of travel is stopped at its
    /// side, so an object outside it that moves back toward it is not pulled in.
    /// </summary>
    public void MoveWithVector(Vector3 moveVector)
    {
        Vector3 cur = _tr.position;
        if (!_limitPoints._limitActive)
        {
            _tr.position = cur + moveVector;
            return;
        }
        var lb = _limitPoints._leftBottomLimit;
        var rt = _limitPoints._rightTopLimit;
        float x = cur.X + moveVector.X, y = cur.Y + moveVector.Y;
        if (moveVector.X < 0f && x < lb.X) x = lb.X;
        else if (moveVector.X > 0f && x > rt.X) x = rt.X;
        if (moveVector.Y < 0f && y < lb.Y) y = lb.Y;
        else if (moveVector.Y > 0f && y > rt.Y) y = rt.Y;
        ChangePosition(new Vector3(x, y, cur.Z + moveVector.Z));
    }

    /// <summary>Places the object; with mirroring on, it faces left when the new x is left of the old one.</summary>
    public void ChangePosition(Vector3 targetPos)
    {
        if (_auto2DFlip) SetFlip(targetPos.X < _tr.position.X);
        _tr.position = targetPos;
    }

    public void SetFlip(bool flip)
    {
        _mirrored = flip;
        ApplyScale();
    }

    private void ApplyScale()
    {
        float x = _defaultLocalScale.X * _angleWidth;
        _tr.localScale = new Vector3(_mirrored ? -x : x, _defaultLocalScale.Y, _defaultLocalScale.Z);
    }

    public bool IsFlipped() => _tr.localScale.X < 0f;

    private void CancelPathRequest()
    {
        if (_pathToken != 0) RequestAStarPath.CancelPath(_pathToken);
        _pathToken = 0;
        _moveInfo._waitingPath = false;
    }
}
