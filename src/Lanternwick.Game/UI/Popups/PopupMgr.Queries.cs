using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public partial class PopupMgr
{
    /// <summary>At least one popup is stacked.</summary>
    public bool IsActive() => _popupState._activePopupList.Count > 0;

    public PopupCtrl? GetFocusPopupCtrl()
    {
        var stack = _popupState._activePopupList;
        return stack.Count > 0 ? stack[^1] : null;
    }

    public InGamePopup GetFocusPopupType() => GetFocusPopupCtrl()?._type ?? InGamePopup.None;

    public bool IsActivePopup(InGamePopup type)
    {
        var stack = _popupState._activePopupList;
        for (int i = 0; i < stack.Count; i++)
            if (stack[i]._type == type) return true;
        return false;
    }

    /// <summary>The sibling index of the lowest stacked popup of that kind, or -1.</summary>
    public int GetPopupSiblingIndex(InGamePopup type)
    {
        var stack = _popupState._activePopupList;
        for (int i = 0; i < stack.Count; i++)
            if (stack[i]._type == type) return stack[i].GetSiblingIdx();
        return -1;
    }

    /// <summary>The kinds over which the heads-up display shows every value bar.</summary>
    public static bool IsShowAllValueInfoPopup(InGamePopup type) => type switch
    {
        InGamePopup.Cloth or InGamePopup.Collect or InGamePopup.Street or InGamePopup.Shop or InGamePopup.AdSkip
            or InGamePopup.Attendance or InGamePopup.StartPackage or InGamePopup.PremiumPackage or InGamePopup.Event
            or InGamePopup.President or InGamePopup.PresidentSub or InGamePopup.Invite => true,
        _ => false,
    };

    public bool NowExistsShowAllValueInfoPopup()
    {
        var stack = _popupState._activePopupList;
        for (int i = 0; i < stack.Count; i++)
            if (IsShowAllValueInfoPopup(stack[i]._type)) return true;
        return false;
    }

    /// <summary>The rectangle of the object named <paramref name="uiObjectName"/> inside the first popup instance named <paramref name="popupObjName"/>.</summary>
    public RectTransform? GetRTinPopupUI(string popupObjName, string uiObjectName)
    {
        for (int i = 0; i < _popupList.Length; i++)
        {
            var go = _popupList[i];
            if (go is null || !string.Equals(go.name, popupObjName, StringComparison.Ordinal)) continue;
            return MyUtil.FindObj(go, uiObjectName)?.transform as RectTransform;
        }
        return null;
    }
}
