using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

public partial class MenuUnitInfoPopupCtrl
{
    private const int GainSound = 1;

    /// <summary>The unit a payment was asked for, fixed at the tap: the arrows may move on before a store answers.</summary>
    protected readonly record struct PaidUnit(UnitMainCategory Category, UnitSubCategoryType Sub, string UnitID, int Line, int Slot,
        int Stage, int PosNumber, int Follower, int Flex, DataMgr.PriceType PriceType, long Price);

    /// <summary>The buy button.</summary>
    public void OnClickUnlock()
    {
        var data = DataMgr.Instance;
        if (data is null || PaymentPending) return;
        // Bought meanwhile (another screen, a second answer): nothing more to pay for.
        if (data.IsUnlockedUnit(_unitID, _subCategory, _stage, _posNumber)) return;
        var paid = Capture(data.GetUnitPriceType(_mainCategory, _unitID, _lineIdx), data.GetUnitPrice(_mainCategory, _unitID, _lineIdx));
        _payment = UnitPayment.Attempt(paid.PriceType, paid.Price, ok => OnUnlockPaid(paid, ok));
    }

    protected PaidUnit Capture(DataMgr.PriceType priceType, long price) =>
        new(_mainCategory, _subCategory, _unitID, _lineIdx, _objIdx, _stage, _posNumber, _growthFollower, _flexPoint, priceType, price);

    /// <summary>The answer of a payment for <paramref name="paid"/>; the popup may show another unit by now.</summary>
    protected bool IsShowing(in PaidUnit paid) =>
        string.Equals(paid.UnitID, _unitID, StringComparison.Ordinal) && paid.Stage == _stage && paid.PosNumber == _posNumber;

    private void OnUnlockPaid(PaidUnit paid, bool success)
    {
        if (success) SuccessUnlock(paid);
    }

    /// <summary>Records a paid purchase, places the unit, flies its rewards and opens the follow-up popups.</summary>
    protected void SuccessUnlock(in PaidUnit paid)
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        if (!data.CompleteBuyUnit(paid.UnitID, paid.Sub, paid.Line, paid.Stage, paid.PosNumber))
        {
            UnitPayment.Refund(data, paid.PriceType, paid.Price, "purchase of " + paid.UnitID);
            if (IsShowing(paid)) RefreshInfo();
            return;
        }
        PlugInMgr.Instance?.FirebaseLog_UnlockUnit(paid.UnitID, paid.PosNumber);
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        PlaceBoughtUnit(data, paid);
        if (IsShowing(paid)) RefreshInfo();

        FlyRewards(paid);
        // The staff lesson goes on before the follow-ups open, so they show above its next screen.
        TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.UseBT_Unlock);
        OpenFollowUps(data, paid);
    }

    /// <summary>The followers and flex points the popup showed before the payment fly to their bars.</summary>
    protected void FlyRewards(in PaidUnit paid)
    {
        var rect = (RectTransform)transform;
        MenuFx.FlyIn(DataMgr.GameValueType.Follower, paid.Follower, rect);
        if (paid.Flex > 0) MenuFx.FlyIn(DataMgr.GameValueType.Flex, paid.Flex, rect);
    }

    private static void PlaceBoughtUnit(DataMgr data, in PaidUnit paid)
    {
        var play = InGameMgr.instance;
        int shown = MenuData.CurrentStage;
        switch (paid.Category)
        {
            case UnitMainCategory.Worker:
                play?.RenewInGameObject(paid.Sub, paid.PosNumber, shown, paid.UnitID);
                break;
            case UnitMainCategory.Hall:
            case UnitMainCategory.Kitchen:
                data.SelectUnit(paid.UnitID, paid.Sub, paid.Stage, paid.PosNumber, true);
                play?.RenewInGameObject(paid.Sub, paid.PosNumber, shown, "");
                break;
            case UnitMainCategory.Street:
                data.SelectUnit(paid.UnitID, paid.Sub, paid.Stage, paid.PosNumber, true);
                play?.RenewInGameObject(paid.Sub, paid.PosNumber, paid.Stage, paid.UnitID);
                if (data.IsStageFirstBuilding(paid.UnitID, paid.Stage)) PlugInMgr.Instance?.Log_OpenStage(paid.Stage + 1);
                break;
        }
    }

    /// <summary>The review prompt, the starter offer and the celebration, each above the one before.</summary>
    private static void OpenFollowUps(DataMgr data, in PaidUnit paid)
    {
        var popups = PopupMgr.instance;
        if (popups is null) return;
        if (data.CheckReviewPopup(paid.UnitID)) popups.OpenPopup(PopupMgr.InGamePopup.Review, null, PopupMgr.OpenType.Normal, null, false);
        if (paid.UnitID == GameSetting.Instance._starterPackageUnitID && !data.GetStartPackagePurchased())
            popups.OpenPopup(PopupMgr.InGamePopup.StartPackage, null, PopupMgr.OpenType.Normal, null, false);
        int celebrate = data.GetUnlockCelebrateTableIdx(paid.UnitID, paid.Category);
        if (celebrate >= 0)
            popups.OpenPopup(PopupMgr.InGamePopup.Celebrate, [celebrate, paid.Line, paid.Slot, paid.Stage], PopupMgr.OpenType.Normal, null, false);
    }

    /// <summary>A customer kind that joined since the last look is celebrated.</summary>
    public void CheckNewCustomer()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        int count = data.GetUnlockedCustomerCount();
        if (count == _currentCustomerCount) return;
        _currentCustomerCount = count;
        int customer = data.GetLastUnlockedCustomerIdx();
        int celebrate = data.GetUnlockCelebrateTableIdx(data.GetUnitID(customer, UnitMainCategory.Customer), UnitMainCategory.Customer);
        if (celebrate >= 0)
            PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Celebrate, [celebrate, customer], PopupMgr.OpenType.Normal, null, false);
    }
}
