/*
 * Shows one unit of the collection on a card and decides which popup a tap opens. The row that
 * owns the card switches it on and calls ResetButton with a category and a table index, and that
 * call stores both and redraws everything. OnClick then works from the stored pair, so a tap
 * concerns the unit drawn last. The frame and icon arrays are filled by the card's layout and
 * share one slot order.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// One card of the collection: the unit's icon in its category's frame (people, dishes, celebrations),
/// its name and the coins it adds to the tab's reward; a unit not collected yet is greyed out with 0.
/// </summary>
public sealed class CollectionItemButtonCtrl : Behaviour
{
    /// <summary>
    /// These index both _categoryIcons and _icons, so the layout has to fill the two arrays in this
    /// same order.
    /// </summary>
    private const int PeopleSlot = 0, RecipeSlot = 1, EffectSlot = 2;

    /// <summary>Frames: [0] people, [1] recipes, [2] celebrations.</summary>
    public GameObject?[] _categoryIcons = new GameObject?[3];
    public Image?[] _icons = new Image?[3];
    public GameObject? _dim;
    public GameObject? _nameTag;
    public Text? _nameTxt;
    public Text? _coinCountTxt;
    public EventUnitTagCtrl? _eventTagCtrl;
    public UnitMainCategory _mainCategory = UnitMainCategory.Recipe;
    public UnitSubCategoryType _subCategory;
    public int _objTableIdx;
    public string _unitID = "";

    public void ResetButton(UnitMainCategory category, int tableIdx)
    {
        _mainCategory = category;
        _objTableIdx = tableIdx;
        var data = DataMgr.Instance;
        if (data is null) return;
        _subCategory = data.GetSubCategoryWithTotalIdx(category, tableIdx);
        _unitID = data.GetUnitID(tableIdx, category);
        if (_nameTxt is not null) _nameTxt.text = data.GetUnitName(_unitID, category);
        _eventTagCtrl?.SetEvent(category, _unitID);

        // Workers and guests both fall to the default and share the people frame.
        int slot = category switch
        {
            UnitMainCategory.Recipe => RecipeSlot,
            UnitMainCategory.FxPopup => EffectSlot,
            _ => PeopleSlot,
        };
        for (int i = 0; i < _categoryIcons.Length; i++) _categoryIcons[i]?.SetActive(i == slot);
        // Only the visible frame's icon is set; the hidden ones keep whatever sprite they last
        // had.
        MenuData.SetSprite(_icons[slot], MenuData.GetSprite(data.GetUnitIconID(_unitID, category)));

        bool unlocked = data.IsUnlockedUnit(tableIdx, category);
        _dim?.SetActive(!unlocked);
        // A celebration has no name tag even when collected, and a locked unit hides its name too.
        _nameTag?.SetActive(unlocked && category != UnitMainCategory.FxPopup);
        if (_coinCountTxt is not null)
            _coinCountTxt.text = (unlocked ? data.GetUnitCoinReward(tableIdx, category) : 0).ToString("N0", CultureInfo.CurrentCulture);
    }

    public void SetActive(bool active)
    {
        if (gameObject.activeSelf != active) gameObject.SetActive(active);
    }

    /// <summary>A collected celebration replays; another collected unit shows its detail; anything else its lock popup.</summary>
    public void OnClick()
    {
        var data = DataMgr.Instance;
        var popups = PopupMgr.instance;
        if (data is null || popups is null) return;
        // The lock state is asked again at the tap instead of being read from the dimming.
        if (!data.IsUnlockedUnit(_objTableIdx, _mainCategory))
            popups.OpenPopup(PopupMgr.InGamePopup.MenuLock, [(int)_mainCategory, (int)_subCategory, _objTableIdx, 0, 0], PopupMgr.OpenType.Normal, null, false);
        else if (_mainCategory == UnitMainCategory.FxPopup)
            popups.OpenPopup(PopupMgr.InGamePopup.Celebrate, [_objTableIdx], PopupMgr.OpenType.Normal, null, false);
        else
            popups.OpenPopup(PopupMgr.InGamePopup.CollectSub, [(int)_mainCategory, (int)_subCategory, _objTableIdx], PopupMgr.OpenType.Normal, null, false);
    }
}
