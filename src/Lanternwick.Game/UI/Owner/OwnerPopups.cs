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
        Add(PopupMgr.InGamePopup.ManagerLevel, ManagerLevelLayout.Build);
        Add(PopupMgr.InGamePopup.LevelSub, LevelSubLayout.Build);
        Add(PopupMgr.InGamePopup.Profile, ProfileLayout.Build);
        Add(PopupMgr.InGamePopup.Collect, CollectionLayout.Build);
        Add(PopupMgr.InGamePopup.CollectSub, CollectSubLayout.Build);
        Add(PopupMgr.InGamePopup.CoinRewardAd, CoinRewardAdLayout.Build);
        Add(PopupMgr.InGamePopup.OOTD, RoomLayout.Build);
        Add(PopupMgr.InGamePopup.OOTDSub, RoomPartLayout.Build);
        Add(PopupMgr.InGamePopup.Cloth, ClothLayout.Build);
    }

    private static void Add(PopupMgr.InGamePopup kind, Func<GameObject> build)
    {
        string id = PopupTemplates.IdOf(kind);
        if (!Templates.Has(id)) Templates.Register(id, build);
    }
}
