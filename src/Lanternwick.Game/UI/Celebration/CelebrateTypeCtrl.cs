using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// The part of a celebration effect that shows what is celebrated: the new manager level, worker,
/// recipe or customer kind, with its icon, name and description.
/// </summary>
public sealed class CelebrateTypeCtrl : Behaviour
{
    public Image? _iconImg;
    /// <summary>Copies of the icon (glow and shadow) that take the main icon's sprite.</summary>
    public Image?[] _subIconImgs = [];
    /// <summary>[0] name, [1] description.</summary>
    public Text?[] _texts = [];

    /// <param name="options">The celebration's options; a single entry is a collection replay.</param>
    public void SetType(UnitSubCategoryType subCategory, int[] options)
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        bool normal = options.Length != 1;
        switch (subCategory)
        {
            case UnitSubCategoryType.FxPopup_Level:
                int level = normal && options.Length > 1 ? options[1] : 1;
                SetIcon(MenuData.GetSprite(data.GetManagerIconName(level)));
                SetTexts(data.GetManagerLevelName(level), data.GetmanagerLevelDesc(level));
                break;
            case UnitSubCategoryType.FxPopup_Worker:
            case UnitSubCategoryType.FxPopup_Recipe:
                var category = subCategory == UnitSubCategoryType.FxPopup_Worker ? UnitMainCategory.Worker : UnitMainCategory.Recipe;
                string unit = normal && options.Length >= 4
                    ? data.GetMenuPopupActiveUnitID(category, options[1], options[2], options[3])
                    : data.GetMenuPopupUnitID(category, 0, 0, 0);
                SetUnit(data, unit, category);
                break;
            default:
                int customer = normal && options.Length > 1 ? options[1] : 0;
                SetUnit(data, data.GetUnitID(customer, UnitMainCategory.Customer), UnitMainCategory.Customer);
                break;
        }
    }

    public void SyncIcons()
    {
        for (int i = 0; i < _subIconImgs.Length; i++)
            MenuData.SetSprite(_subIconImgs[i], _iconImg?.sprite);
    }

    private void SetUnit(DataMgr data, string unitID, UnitMainCategory category)
    {
        if (MenuData.GetSprite(data.GetUnitIconID(unitID, category)) is { } icon) SetIcon(icon);
        SetTexts(data.GetUnitName(unitID, category), data.GetUnitDescription(unitID, category));
    }

    private void SetIcon(Sprite? sprite)
    {
        MenuData.SetSprite(_iconImg, sprite);
        SyncIcons();
    }

    private void SetTexts(string name, string description)
    {
        if (_texts.Length > 0 && _texts[0] is { } n) n.text = name;
        if (_texts.Length > 1 && _texts[1] is { } d) d.text = description;
    }
}
