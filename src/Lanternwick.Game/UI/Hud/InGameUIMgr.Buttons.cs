/*
 * Turns taps on the display's buttons into popup requests, nearly all through Open. Handlers for
 * the main screens first ask FreeControl and drop the tap when the tutorial refuses; nothing is
 * queued for later. The others open regardless, and the alarm arrows move the view through
 * InGameMgr instead.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.UI;

// The display's buttons. The ones that lead into the main screens wait while the tutorial holds the controls.
public sealed partial class InGameUIMgr
{
    /// <summary>
    /// With no tutorial manager present, control counts as free.
    /// </summary>
    private static bool FreeControl() => (TutorialMgr.Instance?.PossibleControl(TutWaitType.None) ?? true);

    private static void Open(PopupMgr.InGamePopup kind, int[]? options = null) =>
        PopupMgr.instance?.OpenPopup(kind, options, PopupMgr.OpenType.Normal, null, false);

    public void OnClickObjectListPopupButton()
    {
        // The only handler here that reports a refused tap, so a tutorial step pointing at the
        // menu button can react to it.
        if (FreeControl()) Open(PopupMgr.InGamePopup.Menu);
        else TutorialMgr.Instance?.TouchPointedTarget(TutTargetType.MenuBT);
    }

    /// <summary>
    /// The type is a GameValueType cast to int, passed on as the shop's single option; OnClickShop
    /// sends none.
    /// </summary>
    public void OnClickValuePlus(int type)
    {
        if (FreeControl()) Open(PopupMgr.InGamePopup.Shop, [type]);
    }

    public void OnClickManagerInfo()
    {
        if (FreeControl()) Open(PopupMgr.InGamePopup.ManagerLevel);
    }

    public void OnClickSetting()
    {
        if (FreeControl()) Open(PopupMgr.InGamePopup.Setting);
    }

    public void OnClickCollection()
    {
        if (FreeControl()) Open(PopupMgr.InGamePopup.Collect);
    }

    public void OnClickPR()
    {
        if (FreeControl()) Open(PopupMgr.InGamePopup.Pr);
    }

    public void OnClickStreet()
    {
        if (FreeControl()) Open(PopupMgr.InGamePopup.Street);
    }

    public void OnClickShop()
    {
        if (FreeControl()) Open(PopupMgr.InGamePopup.Shop);
    }

    public void OnClickAttendance() => Open(PopupMgr.InGamePopup.Attendance);

    public void OnClickUpdateInfo() => Open(PopupMgr.InGamePopup.UpdateInfo);

    public void OnClickEventBT()
    {
        // Refreshes the event bar's state before the popup is requested.
        _eventValueInfoCtrl?.CheckActive();
        Open(PopupMgr.InGamePopup.Event);
    }

    public void OnClickSpecilMenu() => Open(PopupMgr.InGamePopup.SpecialMenu);

    public void OnClickCleaning() => Open(PopupMgr.InGamePopup.Cleaning);

    public void OnClickPos() => Open(PopupMgr.InGamePopup.Pos);

    public void OnClickRanking() => Open(PopupMgr.InGamePopup.Ranking);

    /// <summary>
    /// 0 is the left arrow, 1 the right.
    /// </summary>
    public void OnClickAlarm(int type) => InGameMgr.instance?.MoveToAlramPlace(type);
}
