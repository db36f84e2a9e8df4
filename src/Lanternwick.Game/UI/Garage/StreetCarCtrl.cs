using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The player's car on the street screen: the selected car's picture (or an empty bay), driven to the
/// page shown and turned to face the way it goes.
/// </summary>
public sealed class StreetCarCtrl : Behaviour
{
    public UIMovingCtrl? _movingCtrl;
    /// <summary>Shown while there is no picture for the selected car.</summary>
    public GameObject? _sampleCar;
    public GameObject? _carInstance;
    public RectTransform? _carRT;
    public CarCtrl? _carCtrl;
    public int _currentPos;
    /// <summary>The turn of a car driving back (toward lower pages), in degrees; 180 about y mirrors it.</summary>
    public Vector3 _flipRotation = new(0f, -180f, 0f);
    public string _currentCarID = "";

    private Action? _onMoveComplete;

    public void SyncCar()
    {
        var data = DataMgr.Instance;
        string selected = data?.GetSelectedCarID() ?? "";
        if (selected.Length == 0 || data?.GetCarTableData(selected) is not { } row)
        {
            _sampleCar?.SetActive(false);
            if (_carInstance is not null && _carInstance != _sampleCar) EngineObject.Destroy(_carInstance);
            _carInstance = null;
            _carCtrl = null;
            _carRT = null;
            _currentCarID = "";
            return;
        }
        if (selected != _currentCarID || _carInstance is null)
        {
            var created = ResourceMgr.Instance?.InstantiatePrefab(row.prefab, transform);
            if (_carInstance is not null && _carInstance != _sampleCar) EngineObject.Destroy(_carInstance);
            if (created is not null)
            {
                _sampleCar?.SetActive(false);
                created.SetActive(true);
                _carInstance = created;
            }
            else
            {
                _sampleCar?.SetActive(true);
                _carInstance = _sampleCar;
            }
            _carCtrl = _carInstance?.GetComponent<CarCtrl>();
            _carRT = _carInstance?.transform as RectTransform;
            _currentCarID = selected;
        }
        _carCtrl?.SyncAvatar();
        SyncCarDirty();
    }

    public void SyncCarDirty() => _carCtrl?.SetDirtyLevel(DataMgr.Instance?.GetSelectedCarDirtyLevel() ?? 0);

    /// <summary>True faces the default way (driving on to higher pages); false turns by <see cref="_flipRotation"/>.</summary>
    public void Flip(bool f)
    {
        if (_carRT is null) return;
        var s = _carRT.localScale;
        bool mirrored = !f && MathF.Abs(MathF.Abs(_flipRotation.Y % 360f) - 180f) < 0.5f;
        _carRT.localScale = new Vector3(MathF.Abs(s.X) * (mirrored ? -1f : 1f), s.Y, s.Z);
    }

    public void SetPosition(int p)
    {
        Flip(_currentPos < p);
        _currentPos = p;
        if (_movingCtrl is not null && (uint)p < (uint)_movingCtrl.GetTargetPositionCount()) _movingCtrl.SetPosition(p);
    }

    public void StartMove(int p)
    {
        Flip(_currentPos < p);
        _currentPos = p;
        if (_movingCtrl is null || (uint)p >= (uint)_movingCtrl.GetTargetPositionCount()) return;
        _onMoveComplete ??= NoticeMoveComplete;
        _movingCtrl.ClearNoticeMovingEnd();
        _movingCtrl.AddNoticeMovingEnd(_onMoveComplete);
        _movingCtrl.StartMove(p, 0.3f, 0f, 0f, false);
        _carCtrl?.StartMove();
    }

    public void NoticeMoveComplete()
    {
        _carCtrl?.EndMove();
        _movingCtrl?.ClearNoticeMovingEnd();
    }
}
