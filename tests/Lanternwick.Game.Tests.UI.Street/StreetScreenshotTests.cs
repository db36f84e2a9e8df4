/*
 * Drives the street, visit, offline reward, garage and car wash popups through a fixed sequence
 * and takes a named picture at each stop. Stock prepares the save first, and the later steps
 * depend on the state it leaves. Popups are closed between groups so that a new group starts from
 * the play screen. The steps share one save, so their order matters: the last one locks a shop
 * that the shots before it show open.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Street;

/// <summary>A real window: the street, its visit, the offline reward, the garage, a car and the car wash, in Korean and English.</summary>
[Collection("World")]
public sealed class StreetScreenshotTests
{
    [WindowFact]
    public void The_street_garage_and_offline_reward_screens_in_Korean_and_English()
    {
        Screenshots.InKoreanAndEnglish(_ => { }, (rig, Take) =>
        {
            // The save is stocked before a popup opens, so each one is built from these values.
            Stock(rig);
            rig.Open<StreetPopupCtrl>(Kind.Street, [1, 0]);
            Take("street-other-shop");
            rig.Open<StreetVisitPopupCtrl>(Kind.StreetVisit, [1]);
            Take("street-visit");
            rig.Popups.ClosePopup();
            rig.Open<OfflineRewardPopupCtrl>(Kind.OfflineReward, [1]);
            Take("offline-reward");
            rig.Popups.CloseAllPopup();
            rig.Settle();
            rig.Open<GaragePopupCtrl>(Kind.Garage, null);
            Take("garage");
            rig.Open<GarageSubPopupCtrl>(Kind.GarageSub, [1]);
            Take("car-waiting");
            rig.Popups.ClosePopup();
            rig.Open<GarageSubPopupCtrl>(Kind.GarageSub, [0]);
            Take("car-in-use");
            rig.Open<CarWashPopupCtrl>(Kind.CarWash, [0]);
            Take("car-wash");
            rig.Popups.CloseAllPopup();
            rig.Settle();
            // Stock never touches this third car, which is why it serves as the locked one.
            rig.Open<GarageSubPopupCtrl>(Kind.GarageSub, [2]);
            Take("car-locked");
            rig.Popups.CloseAllPopup();
            rig.Settle();
            // The page after the last shop's.
            rig.Open<StreetPopupCtrl>(Kind.Street, [4, 0]).NoticeChangeIdx(5);
            // The page is changed after the popup has opened, so the strip needs time to come to
            // rest before the picture.
            rig.Settle();
            Take("street-ready");
            rig.Popups.CloseAllPopup();
            rig.Settle();
            // The last shop as before its building was bought.
            rig.Data._isUnlockedStage[4] = false;
            // Locking has to wait until here: with shop 4 locked the street has five pages, and
            // index 5, just pictured, would not exist.
            rig.Data._selectedUnits.Remove(rig.Data.GetUnitCategoryKey(UnitSubCategoryType.Street_Building, 4, 0));
            rig.Open<StreetPopupCtrl>(Kind.Street, [4, 0]);
            Take("street-locked-shop");
        });
    }

    /// <summary>Five shops open, rewards waiting, the first car in use and dirty, the second on its way.</summary>
    private static void Stock(MenuRig rig)
    {
        var data = rig.Data;
        RestaurantSaveFixture.Fill(data);
        rig.Set(DataMgr.GameValueType.Money, 25_000);
        data._offlineStageRevenue[1].AddValue(1_280);
        data.ResetOfflineRewardResumeGame(data.GetNow().AddMinutes(-95));
        // The first car is taken through waiting and unlocked to selected, while the second stops
        // at waiting; the garage pictures at index 0 and 1 rely on that difference.
        data.SetCarItemState("v01", DataMgr.CarItemState.Waiting);
        data.SetCarItemState("v01", DataMgr.CarItemState.Unlocked);
        data.SetCarItemState("v01", DataMgr.CarItemState.Selected);
        for (int i = 0; i < 3; i++) data.SelectedCarDirtyLevelUp();
        data.SetCarItemState("v02", DataMgr.CarItemState.Waiting);
        rig.Clock.Advance(TimeSpan.FromMinutes(12));
    }
}
