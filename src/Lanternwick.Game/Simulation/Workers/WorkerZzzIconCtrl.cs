/*
 * Shows a worker's tired or sleeping state as a picture that can be tapped. Init binds it to a
 * unit and hides it; SetActive then shows it with one of two pictures, and SetFlip works from the
 * unflipped position kept in _localPos.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>The tired or sleeping picture over a worker; a tap bounces it and opens the restore popup.</summary>
public sealed class WorkerZzzIconCtrl : TouchableInGameObject
{
    public enum IconType
    {
        ZZZ = 0,
        Tired = 1,
    }

    public GameObject? _zzzCenter;
    public GameObject? _tiredCenter;
    public UIMovingCtrl? _movingCtrl;
    public int _tableIdx = -1;
    public string _unitID = "";
    public Vector3 _localPos;

    public IconType IconShown { get; private set; } = IconType.Tired;

    public void Init(string unitID)
    {
        // The current position is taken as the unflipped one, so Init must not run while the icon
        // is flipped.
        _localPos = transform.localPosition;
        _unitID = unitID;
        _tableIdx = DataMgr.Instance!.GetWorkerTableIdx(unitID);
        gameObject.SetActive(false);
    }

    public void SetPosition(Vector2 pos)
    {
        _localPos = new Vector3(pos.X, pos.Y, 0f);
        transform.localPosition = _localPos;
    }

    public void SetActive(bool active, IconType iconType)
    {
        // Hiding leaves IconShown at the last picture shown.
        if (active) SetIconType(iconType);
        gameObject.SetActive(active);
    }

    public void SetIconType(IconType iconType)
    {
        IconShown = iconType;
        _zzzCenter?.SetActive(iconType == IconType.ZZZ);
        _tiredCenter?.SetActive(iconType == IconType.Tired);
    }

    /// <summary>Keeps the picture upright and on the same side while its worker faces the other way.</summary>
    public void SetFlip(bool flip)
    {
        if (_zzzCenter is not null) _zzzCenter.transform.localScale = new Vector3(flip ? -1f : 1f, 1f, 1f);
        // Mirroring X cancels the mirroring of the worker: 0.3 becomes -0.3, which a parent scaled
        // by -1 draws at 0.3 again.
        transform.localPosition = flip ? new Vector3(-_localPos.X, _localPos.Y, _localPos.Z) : _localPos;
    }

    public bool IsActive() => gameObject.activeSelf;

    /// <summary>The worker it hangs over.</summary>
    public override Transform? DrawnOwner() => transform.parent;

    public override void OnTouchDown()
    {
        _movingCtrl?.StartScale(0, 0f, 0.3f, 0.5f, false);
        // The popup finds the worker by _tableIdx, looked up from the unit ID in Init.
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Restorative, [_tableIdx], PopupMgr.OpenType.Normal, null, false);
    }
}
