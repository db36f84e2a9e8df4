using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// Registers the templates of the street's screens: the street and its visit question, the offline
/// reward, the garage with a car's detail and the car wash; and the pictures of the street units
/// and cars they show.
/// </summary>
public static class StreetPopups
{
    public static void Register()
    {
        PopupTemplates.Register(PopupMgr.InGamePopup.Street, StreetLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.StreetVisit, StreetVisitLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.OfflineReward, OfflineRewardLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.Garage, GarageLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.GarageSub, GarageSubLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.CarWash, CarWashLayout.Build);
        if (DataMgr.Instance is { } data)
        {
            StreetUnitTemplates.Register(data);
            CarTemplates.Register(data);
        }
    }
}
