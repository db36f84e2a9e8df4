/*
 * Keeps one effect object under a given parent and switches it on and off from the play manager's
 * place-state notices. Init must run first: it sets the stage, category and position that notices
 * are matched against, builds the object and subscribes once. Clear drops only the object, while
 * OnDestroy ends the subscription.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Simulation;

/// <summary>A unit's working effect (a burner's flame): shown exactly while its slot is in use.</summary>
public sealed class PlaceObjFxCtrl : Behaviour
{
    public int _stageIdx;
    public UnitSubCategoryType _subCategory;
    public int _posNumber;
    public GameObject? _fxObj;
    public string _currentID = "";
    public bool _isInit;

    private InGameMgr? _joined;

    public void Init(UnitSubCategoryType subCategory, int posNumber, string fxPrefabID, Transform parent, int stageIdx)
    {
        _stageIdx = stageIdx;
        _subCategory = subCategory;
        _posNumber = posNumber;
        if (fxPrefabID != _currentID)
        {
            _currentID = fxPrefabID;
            if (_fxObj is not null) Destroy(_fxObj);
            _fxObj = null;
            var template = StageTemplates.Prefab(fxPrefabID, _stageIdx);
            if (template is not null) _fxObj = Instantiate(template, parent);
        }
        if (_fxObj is null) return;
        _fxObj.transform.localPosition = Vector3.Zero;
        // Init runs again when the unit changes, so the flag prevents a second subscription.
        if (!_isInit && InGameMgr.instance is { } mgr)
        {
            _isInit = true;
            _joined = mgr;
            mgr._NoticeChangePlaceObjState += NoticePlaceObjUse;
        }
        _fxObj.SetActive(false);
    }

    /// <summary>The unit now has no working effect: the old one goes.</summary>
    public void Clear()
    {
        _currentID = "";
        if (_fxObj is not null) Destroy(_fxObj);
        // The subscription stays; notices do nothing while this is null.
        _fxObj = null;
    }

    public void NoticePlaceObjUse(UnitSubCategoryType subCategory, int posNumber, int option, int stageIdx)
    {
        // The event reaches every subscriber, so all three keys must match.
        if (subCategory != _subCategory || posNumber != _posNumber || stageIdx != _stageIdx) return;
        _fxObj?.SetActive(option == 0);
    }

    protected override void OnDestroy()
    {
        // Unsubscribes from the manager joined in Init, even if the static instance has since
        // changed.
        if (_joined is not null) _joined._NoticeChangePlaceObjState -= NoticePlaceObjUse;
        _joined = null;
    }
}
