using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    private const int OtherStageText = 98;

    public GuideObjReservationInfo _reservationInfo;

    private GameObject? GuideHand => _hands[(int)TutFingerType.Guide];

    /// <summary>The guide finger waits at this unit's menu slot until the slot is tapped or the menu closes.</summary>
    public void AddReservation(DataMgr.UnitMenuTableInfo info)
    {
        _reservationInfo._menuInfo = info;
        _reservationInfo._active = true;
    }

    public void OffReservation() => _reservationInfo._active = false;

    /// <summary>Whether the guide finger waits at the slot of this unit and position.</summary>
    public bool CheckReservationInfo(string unitID, int posIdx) =>
        _reservationInfo._active && posIdx == _reservationInfo._menuInfo._posIdx
        && string.Equals(unitID, _reservationInfo._menuInfo._unitID, StringComparison.Ordinal);

    /// <summary>Lends the guide finger to a slot: shown on the slot's finger point, drawn with the slot.</summary>
    public void RequestAddFinger(Transform target)
    {
        if (GuideHand?.transform is not RectTransform rt) return;
        rt.SetParent(target, false);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = Vector2.Zero;
        rt.localScale = Vector3.One;
        rt.gameObject.SetActive(true);
        _reservationInfo._addFinger = true;
    }

    /// <summary>Takes a lent guide finger back, hidden, beside the other hands.</summary>
    public void RequestReturnFinger()
    {
        if (!_reservationInfo._addFinger || GuideHand?.transform is not RectTransform rt) return;
        _reservationInfo._addFinger = false;
        rt.gameObject.SetActive(false);
        rt.SetParent(_hands[(int)TutFingerType.Hold]?.transform.parent ?? _panelRT, false);
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
    }

    /// <summary>Opens the menu (or the street) at a unit with the guide finger on it, or says on which stage it is sold.</summary>
    public void OpenPopupAssociatedUnit(DataMgr.UnitMenuTableInfo info)
    {
        var popups = PopupMgr.instance;
        var data = Data;
        if (popups is null || data is null) return;
        AddReservation(info);
        switch (info._mainCategory)
        {
            case UnitMainCategory.Worker:
            case UnitMainCategory.Recipe:
            case UnitMainCategory.Hall:
            case UnitMainCategory.Kitchen:
                if (info._stageIdx != MenuData.CurrentStage)
                {
                    popups.OpenNotiMsg(data._textLookup.GetStringWithID(OtherStageText, data._textLookup.GetStageName(info._stageIdx)));
                    return;
                }
                popups.OpenPopup(PopupMgr.InGamePopup.Menu, [(int)info._mainCategory, info._lineIdx, info._slotIdx],
                    PopupMgr.OpenType.CloseCurrentPopup, null, popups.IsActivePopup(PopupMgr.InGamePopup.Menu));
                break;
            case UnitMainCategory.Street:
                popups.OpenPopup(PopupMgr.InGamePopup.Street, [info._stageIdx, info._lineIdx],
                    PopupMgr.OpenType.CloseCurrentPopup, null, popups.IsActivePopup(PopupMgr.InGamePopup.Street));
                break;
        }
    }
}
