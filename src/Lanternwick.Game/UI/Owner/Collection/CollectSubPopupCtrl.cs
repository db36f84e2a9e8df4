using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// One collected unit, paged through its whole category: the name and a live model of a worker or a
/// guest, or the picture of a dish. Paging onto a unit not collected yet gives way to its lock popup.
/// </summary>
public sealed class CollectSubPopupCtrl : PopupCtrl
{
    public ChangeIdxButtonsCtrl? _changeIdxButtonCtrl;
    public Image? _iconImg;
    public Text? _nameText;
    public GameObject? _prefabCenter;
    public UnitMainCategory _mainCategory = UnitMainCategory.Recipe;
    public int _objTableIdx;
    public UnitSubCategoryType _subCategory;
    public string _unitId = "";
    public string _currentPrefabName = "";
    public GameObject? _currentPrefab;

    private Action<int>? _onChangeIdx;

    protected override void Awake()
    {
        base.Awake();
        _onChangeIdx = NoticeChangeIdx;
        if (_changeIdxButtonCtrl is not null) _changeIdxButtonCtrl._NoticeChangeIdx += _onChangeIdx;
    }

    protected override void OnDestroy()
    {
        if (_changeIdxButtonCtrl is not null && _onChangeIdx is not null) _changeIdxButtonCtrl._NoticeChangeIdx -= _onChangeIdx;
    }

    /// <summary>{main category, sub category, table index}; the sub category and the id come from the index.</summary>
    public override void SetOption(int[]? options)
    {
        base.SetOption(options);
        if (options is null || options.Length < 3) return;
        _mainCategory = (UnitMainCategory)options[0];
        SetIndex(options[2]);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _changeIdxButtonCtrl?.Init(_objTableIdx, DataMgr.Instance?.GetUnitCount(_mainCategory) ?? 0);
        Refresh();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        if (_nameText is not null) _nameText.text = data.GetUnitName(_unitId, _mainCategory);
        if (_mainCategory is UnitMainCategory.Worker or UnitMainCategory.Customer)
        {
            _iconImg?.gameObject.SetActive(false);
            string prefab = data.GetUnitPrefabID(_unitId, _mainCategory);
            if (prefab != _currentPrefabName || _currentPrefab is null)
            {
                if (_currentPrefab is not null) Destroy(_currentPrefab);
                _currentPrefab = _prefabCenter is null ? null : UnitPreviewTemplates.Instantiate(prefab, _prefabCenter.transform);
                _currentPrefabName = prefab;
            }
            _prefabCenter?.SetActive(true);
            return;
        }
        _prefabCenter?.SetActive(false);
        _iconImg?.gameObject.SetActive(true);
        MenuData.SetSprite(_iconImg, MenuData.GetSprite(data.GetUnitIconID(_unitId, _mainCategory)));
    }

    /// <summary>A page button: a collected unit shows here; one not collected yet opens its lock popup in this one's place.</summary>
    public void NoticeChangeIdx(int idx)
    {
        SetIndex(idx);
        var data = DataMgr.Instance;
        if (data is null) return;
        if (data.IsUnlockedUnit(idx, _mainCategory))
        {
            Refresh();
            return;
        }
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.MenuLock, [(int)_mainCategory, (int)_subCategory, idx, 0, 0],
            PopupMgr.OpenType.CloseCurrentPopup, null, true);
    }

    private void SetIndex(int idx)
    {
        _objTableIdx = idx;
        if (DataMgr.Instance is not { } data) return;
        _subCategory = data.GetSubCategoryWithTotalIdx(_mainCategory, idx);
        _unitId = data.GetUnitID(idx, _mainCategory);
    }
}
