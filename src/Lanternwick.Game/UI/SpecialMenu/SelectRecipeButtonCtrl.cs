using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>A dish of the recipe list: its picture, name, level stars, top-level mark, event badge and special-menu tags; a tap puts it into the slot.</summary>
public sealed class SelectRecipeButtonCtrl : Behaviour
{
    public Image? _icon;
    public Text? _name;
    public GameObject?[] _activeStars = [];
    public GameObject? _maxLevel;
    public EventUnitTagCtrl? _eventTagCtrl;
    public SpecialMenuTagCtrl? _specialMenuTagCtrl;
    public string _unitId = "";
    public int _slotType;

    public void SetRecipeID(string unitId, int slotType)
    {
        _unitId = unitId ?? "";
        _slotType = slotType;
        var data = DataMgr.Instance;
        if (_unitId.Length == 0 || data is null)
        {
            SetActive(false);
            return;
        }
        _eventTagCtrl?.SetEvent(UnitMainCategory.Recipe, _unitId);
        SetActive(true);
        if (_name is not null) _name.text = data.GetUnitName(_unitId, UnitMainCategory.Recipe);
        MenuData.SetSprite(_icon, MenuData.GetSprite(data.GetUnitIconID(_unitId, UnitMainCategory.Recipe)));
        int level = data.GetRecipeSaveInfo(_unitId)._level.GetValue();
        if (level < 0)
        {
            SetActive(false);
            return;
        }
        for (int i = 0; i < _activeStars.Length; i++) _activeStars[i]?.SetActive(i <= level);
        _maxLevel?.SetActive(level >= data.GetRecipeMaxLevel(_unitId) - 1);
        if (_specialMenuTagCtrl is not null)
        {
            _specialMenuTagCtrl.SetActive(true);
            _specialMenuTagCtrl.SetState(MenuData.CurrentStage, _unitId);
        }
    }

    /// <summary>Puts the dish into the slot and goes back to the special menu, which shows it.</summary>
    public void OnClick()
    {
        var data = DataMgr.Instance;
        if (data is null || _unitId.Length == 0) return;
        if (!data.SetSpecialMenuSlotRecipe(MenuData.CurrentStage, _slotType, _unitId)) return;
        PopupMgr.instance?.ClosePopup();
    }

    public void SetActive(bool active)
    {
        if (gameObject.activeSelf != active) gameObject.SetActive(active);
    }
}
