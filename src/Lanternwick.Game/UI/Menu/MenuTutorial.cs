using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// The tutorial's guide finger and its jump to a unit, as the menu screens use them. Until the
/// tutorial manager joins the play scene there is no finger to hold back; the jump to a unit's menu
/// place (or the toast naming its stage) is made here so that the lock popup's condition names work.
/// </summary>
internal static class MenuTutorial
{
    private const int OtherStageText = 98;

    /// <summary>Whether the tutorial waits for the player at this unit's slot.</summary>
    public static bool CheckReservationInfo(string unitID, int posIdx) => false;

    public static void RequestAddFinger(GameObject target) { }

    public static void RequestReturnFinger() { }

    public static void OffReservation() { }

    /// <summary>Opens the menu at the unit, or says on which stage it is sold.</summary>
    public static void OpenPopupAssociatedUnit(DataMgr.UnitMenuTableInfo info)
    {
        var popups = PopupMgr.instance;
        var data = DataMgr.Instance;
        if (popups is null || data is null) return;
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
