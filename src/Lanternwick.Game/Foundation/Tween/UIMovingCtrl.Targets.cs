/*
 * Fills the prepared positions and scales that StartMove, StartScale, SetPosition and SetScale
 * look up by index, and exposes the durations, indices and end listeners around them. Nothing here
 * resizes the arrays, so they need their length before a copy can fill them. Targets and durations
 * are read when a tween starts, so changing one leaves a running tween as it was.
 */
using System.Numerics;

namespace Lanternwick.Game.Foundation;

public sealed partial class UIMovingCtrl
{
    /// <summary>Copies over the prepared positions, as many as both arrays hold.</summary>
    public void InitTargetPositions(Vector3[] positions)
    {
        // Three positions for two slots copy two; the default empty array takes none.
        int n = Math.Min(positions.Length, _targetPosition.Length);
        Array.Copy(positions, _targetPosition, n);
    }

    public void InitTargetScales(float[] scales)
    {
        int n = Math.Min(scales.Length, _targetScale.Length);
        Array.Copy(scales, _targetScale, n);
    }

    /// <summary>Overwrites one prepared position; an index outside the array is ignored.</summary>
    public void SetTargetPosition(int idx, Vector3 pos)
    {
        if ((uint)idx < (uint)_targetPosition.Length) _targetPosition[idx] = pos;
    }

    public void ChangeTargetScale(int idx, float scale)
    {
        // As uint, -1 becomes 4294967295, so one comparison rejects negative and too large indices
        // alike.
        if ((uint)idx < (uint)_targetScale.Length) _targetScale[idx] = scale;
    }

    /// <summary>
    /// Unlike the setter, this throws on an index outside the array.
    /// </summary>
    public Vector3 GetTargetPosition(int idx) => _targetPosition[idx];

    public int GetTargetPositionCount() => _targetPosition?.Length ?? 0;

    public void SetMovingTime(float time) => _movingTime = time;

    public float GetMovingTime() => _movingTime;

    public void SetScaleTime(float time) => _scaleTime = time;

    public float GetScaleTime() => _scaleTime;

    public void SetScaleFlag(bool x, bool y)
    {
        _scaleFlagX = x;
        _scaleFlagY = y;
    }

    public void AddNoticeMovingEnd(Action listener) => _NoticeMovingEnd += listener;

    public void DeleteNoticeMovingEnd(Action listener) => _NoticeMovingEnd -= listener;

    /// <summary>Drops every move-end listener.</summary>
    public void ClearNoticeMovingEnd() => _NoticeMovingEnd = null;

    public void AddNoticeScaleEnd(Action listener) => _NoticeScaleEnd += listener;

    public void DeleteNoticeScaleEnd(Action listener) => _NoticeScaleEnd -= listener;

    public int GetBeforePosition() => _beforePositionIdx;

    /// <summary>
    /// Changes when a move starts, not when it arrives.
    /// </summary>
    public int GetCurrentPosition() => _currentPositionIdx;

    public int GetCurrentScaleIdx() => _currentScaleIdx;

    public void SetActive(bool active) => gameObject.SetActive(active);

    public bool GetActive() => gameObject.activeSelf;
}
