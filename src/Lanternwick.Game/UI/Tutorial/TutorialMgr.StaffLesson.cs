using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>A step whose guide finger waits at a menu unit: the staff lesson's hire.</summary>
    private static bool IsGuideStep(tutorialScriptTableData row) =>
        row.Finger == TutFingerType.Guide && row.Target == TutTargetType.Menu_UnitButton;

    /// <summary>
    /// The hire: the guide finger waits at the stage's first hall worker in the menu, then at the buy
    /// button of the worker's popup. A purse that cannot pay is given the price first, so a new player
    /// always leaves the lesson with someone to serve the guests. False when that worker is already
    /// hired (a chapter begun again after a reload): the step has nothing to ask.
    /// </summary>
    private bool BeginHire()
    {
        var data = Data;
        if (data is null) return false;
        int stage = MenuData.CurrentStage;
        data.RenewMenuActiveUnitList(UnitMainCategory.Worker, stage);
        int line = data.GetCategoryStageLineIdx(UnitMainCategory.Worker, 0, stage);
        string unit = data.GetMenuPopupActiveUnitID(UnitMainCategory.Worker, line, 0, stage);
        if (string.IsNullOrEmpty(unit) || data.IsUnlockedUnit(unit, data.GetMenuPopupUnitSubCategory(UnitMainCategory.Worker, line), stage, 0)) return false;

        var priceType = data.GetUnitPriceType(UnitMainCategory.Worker, unit, line);
        long price = data.GetUnitPrice(UnitMainCategory.Worker, unit, line);
        var value = DataMgr.GetValueTypeWithPriceType(priceType);
        if (value != DataMgr.GameValueType.max && data.GetValue(value) < price)
        {
            data.AddValue(value, price, true, true);
            if (_textBoxes[(int)TutTextBoxType.Normal]?.transform is RectTransform from) MenuFx.FlyIn(value, price, from);
        }
        OpenPopupAssociatedUnit(data.GetUnitMenuTableInfo(unit, 1));
        return true;
    }

    /// <summary>The hire is done (or the lesson left): the finger comes back and the slot lets it go.</summary>
    private void EndGuide()
    {
        if (!_reservationInfo._active && !_reservationInfo._addFinger) return;
        // The menu lessons after the hire only talk: nothing is shaded over them.
        SetActiveDim(-1, true);
        OffReservation();
        RequestReturnFinger();
        // The worker's popup gives way to the menu the next lessons talk about.
        if (PopupMgr.instance is { } popups && popups.GetFocusPopupCtrl() is MenuUnitInfoPopupCtrl) popups.ClosePopup();
    }

    /// <summary>
    /// Every frame of the hire: the finger moves to the buy button once the worker's popup shows, the
    /// hole follows the finger, the text box keeps to the other half of the screen, and a menu the
    /// player closed opens again at the worker.
    /// </summary>
    private void FollowGuideFinger()
    {
        if (CurrentMainWait() is null || !IsGuideStep(_table[_mainInfo._currentScriptIdx])) return;
        var popups = PopupMgr.instance;
        if (popups is null) return;
        var info = _reservationInfo._menuInfo;
        if (!popups.IsActive())
        {
            OpenPopupAssociatedUnit(info);
            return;
        }
        if (popups.GetFocusPopupCtrl() is MenuUnitInfoPopupCtrl { _paymentBtCtrl: { } buy } unit
            && string.Equals(unit._unitID, info._unitID, StringComparison.Ordinal)
            && buy.gameObject.activeInHierarchy && GuideHand?.transform.parent != buy.transform)
            RequestAddFinger(buy.transform);

        if (GuideHand is not { activeInHierarchy: true } hand)
        {
            SetActiveDim(-1, true);
            return;
        }
        var p = GetUIPositionInScreen((RectTransform)hand.transform);
        SetActiveDim(HoleDim, false);
        // The hole frames what the finger lies on: the buy button, or the whole slot around its finger point.
        var lit = hand.transform.parent as RectTransform;
        if (lit is { rect.width: <= 0f }) lit = lit.parent as RectTransform;
        if (lit is not null) PlaceHoleAround(lit);
        else PlaceHole(new Vector2(p.X, p.Y));
        var row = _table[_mainInfo._currentScriptIdx];
        var box = p.Y < PanelSize().Y / 2f ? TutTextBoxType.Top : TutTextBoxType.Normal;
        if (_textBoxes[(int)box] is { activeSelf: false }) ShowTextBox(box, row.TextID);
    }
}
