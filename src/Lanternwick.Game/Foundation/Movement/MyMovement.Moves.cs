using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

public sealed partial class MyMovement
{
    private const float HalfPi = 1.5707964f;
    private static bool _warnedSpeed;

    /// <summary>
    /// An eased move at <paramref name="speed"/>. A move to where the object already stands still ends
    /// with the arrival notice on the next update, so an owner waiting for it never hangs.
    /// </summary>
    public void SetMovePosition(Vector3 targetPos, float speed, bool rotation = false)
    {
        float distance = Vector3.Distance(_tr.position, targetPos);
        SetMovePositionWithTime(targetPos, distance * distance < SameSpotSqr ? 0f : DurationFor(distance, speed), rotation);
    }

    /// <summary>
    /// An eased move (fast start, soft arrival) that takes <paramref name="time"/> seconds; with
    /// <paramref name="rotation"/> the object first turns toward where it goes.
    /// </summary>
    public void SetMovePositionWithTime(Vector3 targetPos, float time, bool rotation = false)
    {
        StartEased(targetPos, time);
        if (rotation) TurnToward(_moveInfo.moveDirectionVector);
    }

    /// <summary>A walk along the points in order at constant <paramref name="speed"/>.</summary>
    public void SetMoveWithPath(Vector3[] targetPosArr, float speed)
    {
        CancelPathRequest();
        BeginWalk(targetPosArr ?? Array.Empty<Vector3>(), targetPosArr?.Length ?? 0, speed);
    }

    /// <summary>
    /// A walk to <paramref name="targetPos"/> along a path over <paramref name="grid"/>. A target within
    /// one unit, or a place without a built grid or path service, gets a straight eased move instead.
    /// The object stands still until the path answer comes.
    /// </summary>
    public void SetMoveRequestAStarPath(WorldToGrid? grid, Vector3 targetPos, float speed)
    {
        Vector3 cur = _tr.position;
        if (Vector3.Distance(cur, targetPos) <= 1f || grid is null || !grid.IsBuilt || !RequestAStarPath.IsAvailable)
        {
            SetMovePosition(targetPos, speed);
            return;
        }

        CancelPathRequest();
        _moveInfo = default;
        _moveInfo._moveType = MoveType.Path;
        _moveInfo._targetPos = targetPos;
        _moveInfo._currentSpeed = speed;
        _moveInfo._targetPosIdx = -1;
        _moveInfo._waitingPath = true;
        _movePathCount = 0;
        _pathToken = RequestAStarPath.RequestPath(grid, new Vector2(cur.X, cur.Y), new Vector2(targetPos.X, targetPos.Y), _pathAnswer);
    }

    /// <summary>
    /// The path answer: walk the way points (the last one replaced by the full target), or go straight
    /// to the target when no way was found.
    /// </summary>
    public void AStarPathFindedCallback(Vector2[] path, bool success)
    {
        _pathToken = 0;
        if (!_moveInfo._waitingPath) return; // withdrawn: this mover has moved on
        _moveInfo._waitingPath = false;
        Vector3 target = _moveInfo._targetPos;
        float speed = _moveInfo._currentSpeed;
        if (!success || path.Length == 0)
        {
            SetMovePosition(target, speed);
            return;
        }

        if (_foundPathBuffer.Length < path.Length) _foundPathBuffer = new Vector3[Math.Max(path.Length, 8)];
        for (int i = 0; i < path.Length; i++) _foundPathBuffer[i] = new Vector3(path[i].X, path[i].Y, 0f);
        _foundPathBuffer[path.Length - 1] = target;
        BeginWalk(_foundPathBuffer, path.Length, speed);
    }

    /// <summary>
    /// Starts the next leg of a walk from where the object stands, passing over points it already
    /// stands on. False when no point is left.
    /// </summary>
    public bool SetNextMoveInfoInPath()
    {
        Vector3 cur = _tr.position;
        while (_moveInfo._targetPosIdx < _movePathCount - 1)
        {
            _moveInfo._targetPosIdx++;
            Vector3 target = _movePathPoints[_moveInfo._targetPosIdx];
            _moveInfo._targetPos = target;
            Vector3 d = target - cur;
            float distance = d.Length();
            if (distance * distance < SameSpotSqr) continue;

            _moveInfo.moveStartPos = cur;
            _moveInfo._currentTime = 0f;
            _moveInfo._maxTime = DurationFor(distance, _moveInfo._currentSpeed);
            _moveInfo.moveDirectionVector = distance < 1e-5f ? Vector3.Zero : d / distance;
            return true;
        }
        return false;
    }

    /// <summary>Advances the move; true in the frame it reaches its end (the notice has then fired).</summary>
    public bool Update(float deltaTime)
    {
        if (_stop) return false;
        // The move waits for the turn; a turn that ends in this step lets it go on at once.
        if (UpdateRotation(deltaTime)) return false;
        return _moveInfo._moveType switch
        {
            MoveType.TargetPos => UpdateEased(deltaTime),
            MoveType.Path => UpdateWalk(deltaTime),
            _ => false,
        };
    }

    private bool UpdateEased(float deltaTime)
    {
        if (Advance(deltaTime)) return Arrive(_moveInfo._targetPos);
        float r = MyUtil.SineHP(_moveInfo._currentTime / _moveInfo._maxTime * HalfPi);
        ChangePosition(FixY(_moveInfo.moveStartPos + (_moveInfo._targetPos - _moveInfo.moveStartPos) * r));
        return false;
    }

    private bool UpdateWalk(float deltaTime)
    {
        if (_moveInfo._waitingPath) return false;
        bool legDone = Advance(deltaTime);
        // Linear and not capped: a long frame carries the walker past the point, and the next leg
        // starts from there.
        float ratio = _moveInfo._maxTime > 0f ? _moveInfo._currentTime / _moveInfo._maxTime : 1f;
        ChangePosition(FixY(_moveInfo.moveStartPos + (_moveInfo._targetPos - _moveInfo.moveStartPos) * ratio));
        if (!legDone || SetNextMoveInfoInPath()) return false;
        return Arrive(_moveInfo._targetPos);
    }

    /// <summary>Elapsed += delta; true once the move's duration is reached.</summary>
    private bool Advance(float deltaTime)
    {
        _moveInfo._currentTime += deltaTime;
        if (_moveInfo._maxTime <= 0f) return true;
        float left = _moveInfo._maxTime - _moveInfo._currentTime;
        // Frame times that sum to the duration in decimal fall a rounding short of it in float.
        return left <= _moveInfo._maxTime * 1e-6f;
    }

    private bool Arrive(Vector3 at)
    {
        ChangePosition(FixY(at));
        _moveInfo._moveType = MoveType.None;
        _movePathCount = 0;
        _NoticeMoveComplete?.Invoke();
        return true;
    }

    private void StartEased(Vector3 targetPos, float time)
    {
        CancelPathRequest();
        Vector3 cur = _tr.position;
        Vector3 d = targetPos - cur;
        float distance = d.Length();
        _moveInfo = default;
        _moveInfo._moveType = MoveType.TargetPos;
        _moveInfo._targetPos = targetPos;
        _moveInfo._targetPosIdx = -1;
        _moveInfo.moveStartPos = cur;
        _moveInfo._maxTime = time > 0f && float.IsFinite(time) ? time : 0f;
        _moveInfo._currentSpeed = _moveInfo._maxTime > 0f ? distance / _moveInfo._maxTime : 0f;
        _moveInfo.moveDirectionVector = distance < 1e-5f ? Vector3.Zero : d / distance;
        _movePathCount = 0;
    }

    private void BeginWalk(Vector3[] points, int count, float speed)
    {
        _moveInfo = default;
        _moveInfo._moveType = MoveType.Path;
        _moveInfo._currentSpeed = speed;
        _moveInfo._targetPosIdx = -1;
        _movePathPoints = points;
        _movePathCount = count;
        if (SetNextMoveInfoInPath()) return;
        // Nothing to walk: every point is where the object stands. It has arrived.
        StartEased(count > 0 ? points[count - 1] : _tr.position, 0f);
    }

    /// <summary>Seconds for a distance; a speed of zero or less (bad data) arrives at once rather than never.</summary>
    private static float DurationFor(float distance, float speed)
    {
        if (speed > 0f && float.IsFinite(speed)) return distance / speed;
        if (!_warnedSpeed)
        {
            _warnedSpeed = true;
            Log.Warning($"move speed {speed} is not positive; the object is placed at its target at once");
        }
        return 0f;
    }

    private Vector3 FixY(Vector3 v) => _fixedY ? new Vector3(v.X, 0f, v.Z) : v;
}
