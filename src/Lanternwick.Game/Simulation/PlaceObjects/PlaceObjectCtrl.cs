using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// One furniture slot of a stage: shows the model of the unit chosen for it (hidden while the slot is
/// empty) and gives the simulation the model's interaction points.
/// </summary>
public sealed class PlaceObjectCtrl : Behaviour
{
    public UnitSubCategoryType _subCategory = UnitSubCategoryType.Hall_Table;
    public int _posNumber;
    public GameObject? _baseObject;
    public int _orderInLayer;
    public string _currentUnitID = "";
    public GameObject? _prefabInstance;
    public InGameUnitInfo? _unitInfo;
    public GameObject? _fxCenter;
    public PlaceObjFxCtrl? _fxCtrl;
    public GameObject? _buildFxCenter;
    public GameObject? _maskObject;
    public GameObject? _followMaskObject;
    public int _stageIdx;

    private bool _baseHidden;

    protected override void Awake() => HideBaseObject();

    // The slot's own drawing marks it in the layout; in play only the unit's model shows.
    private void HideBaseObject()
    {
        if (_baseHidden) return;
        _baseHidden = true;
        if (_baseObject is null) return;
        var sr = _baseObject.GetComponent<SpriteRenderer>();
        if (sr is not null) _orderInLayer = sr.sortingOrder;
        _baseObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_maskObject is null || _followMaskObject is null) return;
        var mt = _maskObject.transform;
        var ft = _followMaskObject.transform;
        if (Vector3.DistanceSquared(mt.position, ft.position) >= 1e-10f) mt.position = ft.position;
        if (Vector3.DistanceSquared(mt.localScale, ft.localScale) >= 1e-10f) mt.localScale = ft.localScale;
    }

    public void SyncData(bool firstSync)
    {
        HideBaseObject();
        var data = DataMgr.Instance;
        string? id = data?.GetSelectedUnitID(_subCategory, _stageIdx, _posNumber);
        if (string.IsNullOrEmpty(id))
        {
            gameObject.SetActive(false);
            return;
        }
        if (!firstSync)
        {
            var at = (_buildFxCenter ?? gameObject).transform.position;
            InGameMgr.instance?.AddUnitBuildFX(new InGameMgr.UnitBuildFXType(_stageIdx, _subCategory, _posNumber), at);
        }
        gameObject.SetActive(true);
        if (id == _currentUnitID || data is null) return;

        var main = MainCategoryOf(_subCategory);
        GameObject? template;
        // A unit's model is built on first use; its washing icons, bars and digits come from this stage's page.
        using (WorldAtlases.ForStage(_stageIdx)) template = ResourceMgr.Instance?.GetPrefab(data.GetUnitPrefabID(id, main));
        // A missing template keeps the old model, and the id stays unset so a later sync tries again.
        if (template is null) return;
        _currentUnitID = id;

        if (_prefabInstance is not null)
        {
            _prefabInstance.SetActive(false);
            Destroy(_prefabInstance);
        }
        _prefabInstance = Instantiate(template, transform);
        _prefabInstance.transform.localPosition = Vector3.Zero;
        _prefabInstance.SetActive(true);
        _unitInfo = _prefabInstance.GetComponent<InGameUnitInfo>();
        // The model's pictures keep their order among themselves, above the slot's drawing order.
        foreach (var sr in _prefabInstance.GetComponentsInChildren<SpriteRenderer>(true)) sr.sortingOrder += _orderInLayer;

        if (_fxCenter is null) return;
        _fxCenter.transform.position = GetIneractionPoint(0);
        string fxID = data.GetUnitFxID(id, main);
        if (fxID.Length > 0)
        {
            _fxCtrl ??= gameObject.GetComponent<PlaceObjFxCtrl>() ?? gameObject.AddComponent<PlaceObjFxCtrl>();
            _fxCtrl.Init(_subCategory, _posNumber, fxID, _fxCenter.transform, _stageIdx);
        }
        else
        {
            // A unit without a working effect must not keep the flame of the unit it replaced.
            _fxCtrl?.Clear();
        }
    }

    public static UnitMainCategory MainCategoryOf(UnitSubCategoryType sub) => (UnitMainCategory)((int)sub / 10 * 10);

    public Vector3 GetIneractionPoint(int idx)
    {
        var points = _unitInfo?._interactionPoints;
        if (_prefabInstance is null || points is null || (uint)idx >= (uint)points.Length || points[idx] is null) return Vector3.Zero;
        return points[idx]!.transform.position;
    }

    public bool IsActive() => gameObject.activeSelf;

    public Transform GetTr() => transform;

    public UnitSubCategoryType GetSubCategory() => _subCategory;

    public void SetStageIdx(int stageIdx) => _stageIdx = stageIdx;
}
