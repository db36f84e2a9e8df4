using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// Registers the templates of the owner's screens: the manager level and its detail, the profile
/// picture, the collection with its detail and reward, the room and its part, and the outfits.
/// </summary>
public static class OwnerPopups
{
    public static void Register()
    {
        PopupTemplates.Register(PopupMgr.InGamePopup.ManagerLevel, ManagerLevelLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.LevelSub, LevelSubLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.Profile, ProfileLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.Collect, CollectionLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.CollectSub, CollectSubLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.CoinRewardAd, CoinRewardAdLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.OOTD, RoomLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.OOTDSub, RoomPartLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.Cloth, ClothLayout.Build);
    }
}
