using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// One screen-sized place of a stage (its hall or its kitchen). It registers with the play manager when it
/// starts and builds its walk grid on its first frame and on the frame after every move.
/// </summary>
public sealed class PlaceCtrl : Behaviour
{
    public enum PlaceType
    {
        Hall = 0,
        Kitchen = 1,
        max = 2,
    }

    public int _stageIdx;
    public PlaceType _type;
    public PlaceID _placeID;
    public Transform _centerTr = null!;
    public ScreenMaskCtrl? _screenMaskCtrl;
    public WorldToGrid? _placeGrid;
    public bool _isInit;

    // Orders, bills and bubbles of a busy place come and go under its center all play long, and a
    // full stage's trash may all lie on one side.
    private const int CenterLoadRoom = 64 + StageMgr._TrashMax;

    protected override void Start()
    {
        _centerTr?.ReserveChildren(_centerTr.childCount + CenterLoadRoom);
        InGameMgr.instance?.AddPlace(_placeID, this, _stageIdx);
    }

    protected override void Update()
    {
        if (_isInit) return;
        _isInit = true;
        _placeGrid?.CreateGrid();
    }

    public void SetWorldPos(Vector2 pos)
    {
        transform.position = new Vector3(pos.X, pos.Y, 0f);
        _isInit = false;
    }

    public void RenewPlaceGrid() => _placeGrid?.CreateGrid();

    public WorldToGrid? GetWorldToGrid() => _placeGrid;

    public void ResetScreenMask() => _screenMaskCtrl?.ResetMaskScale();
}
