/*
 * Walks through the owner's popups on a stocked player and takes a named picture of each.
 * Screenshots.InKoreanAndEnglish receives Stock, which prepares the player, and a scenario that
 * opens popups on the rig and calls Take once each is showing. Popups stack, so a sub popup is
 * closed before the next one opens over the same parent, and the parent is closed before the next
 * group starts. The scenario asserts nothing about the pictures themselves.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Owner;

/// <summary>A real window: the manager-level, collection, room and outfit screens, in Korean and in English, reach the screen.</summary>
[Collection("World")]
public sealed class OwnerScreenshotTests
{
    [WindowFact]
    public void The_owner_screens_in_Korean_and_English()
    {
        Screenshots.InKoreanAndEnglish(Stock, (rig, Take) =>
        {
            // Closes just the top popup and lets the screen settle, so the next picture is not
            // taken in the middle of a closing motion.
            void Close()
            {
                rig.Popups.ClosePopup();
                rig.Settle();
            }

            rig.Open<ManagerLevelPopupCtrl>(Kind.ManagerLevel, null);
            Take("manager-level");
            rig.Open<ManagerLevelSubPopupCtrl>(Kind.LevelSub, [2]);
            Take("level-sub");
            Close();
            rig.Open<ProfilePopupCtrl>(Kind.Profile, null);
            Take("profile");
            Close();
            // The first Close removed the profile popup; this one removes the manager-level list
            // beneath it.
            Close();

            var collection = rig.Open<CollectPopupCtrl>(Kind.Collect, null);
            Take("collection-dishes");
            collection.OnClickTab(1);
            rig.Settle(5);
            Take("collection-staff");
            rig.Open<CollectSubPopupCtrl>(Kind.CollectSub, [(int)UnitMainCategory.Worker, (int)UnitSubCategoryType.Worker_Hall, 0]);
            rig.Settle(40);
            Take("collection-sub");
            Close();
            rig.Open<CoinRewardAdPopupCtrl>(Kind.CoinRewardAd, [(int)UnitMainCategory.Worker]);
            Take("coin-reward");
            Close();
            Close();

            rig.Open<OOTDPopupCtrl>(Kind.OOTD, null);
            Take("room");
            rig.Open<OOTDSubPopupCtrl>(Kind.OOTDSub, [(int)RoomPartType.Chair, 1]);
            Take("room-part");
            Close();
            Close();

            var cloth = rig.Open<ClothPopupCtrl>(Kind.Cloth, [(int)UnitMainCategory.Worker, 0, 0]);
            Take("cloth-own");
            // Stays in the same popup: the selection changes what it shows, so the second picture
            // needs no new Open.
            cloth.OnClickSelect(0);
            rig.Settle(5);
            Take("cloth-skin");
        });
    }

    /// <summary>A player some way in: a few levels, staff and dishes, a room part placed, coins waiting.</summary>
    private static void Stock(MenuRig rig)
    {
        var data = rig.Data;
        rig.Set(DataMgr.GameValueType.Money, 250_000);
        rig.Set(DataMgr.GameValueType.Gem, 400);
        rig.Set(DataMgr.GameValueType.Follower, 700);
        data.SetCurrentManagerLevel(2, false);
        data.CompleteBuyUnit("w11001a", UnitSubCategoryType.Worker_Hall, 0, 0, 0);
        data.CompleteBuyUnit("w11002a", UnitSubCategoryType.Worker_Hall, 0, 0, 0);
        data.CompleteBuyUnit("r102", UnitSubCategoryType.Recipe_Normal, 0, 0, 0);
        data.RenewMenuActiveUnitList(UnitMainCategory.OOTD, 0);
        data.UnlockOOTDParts("oh01");
        // Unlocking only makes a part owned; selecting it places it in the room, so each part
        // takes both calls in this order.
        data.ChangeSelectedOOTDParts((int)RoomPartType.Chair, "oh01");
        data.UnlockOOTDParts("os01");
        data.ChangeSelectedOOTDParts((int)RoomPartType.Wall, "os01");
        // The clock moves last, so the hour passes with the level, staff, dish and room parts
        // already in place.
        rig.Clock.Advance(TimeSpan.FromHours(1));
    }
}
