using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>The boundary object in the 1-unit gap between a place and its neighbour toward (0, 0).</summary>
public sealed class PlaceBoundaryWallCtrl : Behaviour
{
    public int _stageIdx;
    public PlaceID _placeID;
    /// <summary>True for the wall on the x side of the place, false for the one on its y side.</summary>
    public bool _isHSide = true;

    public void Init(int stageIdx, PlaceID placeID, bool isHSide)
    {
        _stageIdx = stageIdx;
        _placeID = placeID;
        _isHSide = isHSide;
        ResetPosition();
    }

    public void ResetPosition()
    {
        var mgr = InGameMgr.instance;
        if (mgr is null) return;
        var (pos, angle) = ComputePose(mgr.GetPlaceWorldPosition(_placeID, _stageIdx), mgr.GetScreenSizeUnit(), _placeID, _isHSide);
        transform.position = pos;
        transform.localEulerAngles = new Vector3(0f, 0f, angle);
    }

    /// <summary>
    /// Middle of the gap on the side that faces (0, 0). The side comes from <paramref name="isHSide"/>, so a
    /// place off both axes gets one wall on each side instead of two on the y side.
    /// </summary>
    public static (Vector3 pos, float angleZ) ComputePose(Vector2 c, Vector2 u, PlaceID id, bool isHSide)
    {
        if (isHSide && id.x != 0)
        {
            float s = id.x < 0 ? 1f : -1f;
            return (new Vector3(c.X + s * (0.5f + 0.5f * u.X), c.Y, 0f), 0f);
        }
        if (!isHSide && id.y != 0)
        {
            float s = id.y < 0 ? 1f : -1f;
            return (new Vector3(c.X, c.Y + s * (0.5f + 0.5f * u.Y), 0f), 90f);
        }
        return (new Vector3(c.X, c.Y, 0f), 0f);
    }
}
