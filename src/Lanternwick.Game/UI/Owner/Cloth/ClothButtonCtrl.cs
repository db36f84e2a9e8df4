using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One outfit of the outfit list: its icon, name and event badge, marked while it is the one shown.</summary>
public sealed class ClothButtonCtrl : Behaviour
{
    public GameObject? _selected;
    /// <summary>Its position in the listed outfits.</summary>
    public int _idx;
    public Image? _icon;
    public Text? _name;
    public EventUnitTagCtrl? _eventTagCtrl;
    /// <summary>Shown while the outfit is not owned.</summary>
    public GameObject? _dimObj;
    public Action<int>? _NotceOnClick;

    public void Init(int idx, Action<int> onClick)
    {
        _idx = idx;
        _NotceOnClick = onClick;
    }

    public void SetInfo(string skinID)
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        MenuData.SetSprite(_icon, MenuData.GetSprite(data.GetWorkerSkinData(skinID).Costume_Icon));
        if (_name is not null) _name.text = data.GetWorkerSkinName(skinID);
        _eventTagCtrl?.SetEvent(data.GetEventTableIdx(data.GetWorkerSkinEventID(skinID)));
        _dimObj?.SetActive(!data.IsUnlockedUnit(skinID, UnitSubCategoryType.None, 0, 0));
    }

    public void SetSelected(bool selected)
    {
        if (_selected is not null && _selected.activeSelf != selected) _selected.SetActive(selected);
    }

    public void SetActive(bool active)
    {
        if (gameObject.activeSelf != active) gameObject.SetActive(active);
    }

    public void OnClick() => _NotceOnClick?.Invoke(_idx);
}
