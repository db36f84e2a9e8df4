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
        PopupTemplates.Add(PopupMgr.InGamePopup.Street, StreetLayout.Build);
        PopupTemplates.Add(PopupMgr.InGamePopup.StreetVisit, StreetVisitLayout.Build);
        PopupTemplates.Add(PopupMgr.InGamePopup.OfflineReward, OfflineRewardLayout.Build);
        PopupTemplates.Add(PopupMgr.InGamePopup.Garage, GarageLayout.Build);
        PopupTemplates.Add(PopupMgr.InGamePopup.GarageSub, GarageSubLayout.Build);
        PopupTemplates.Add(PopupMgr.InGamePopup.CarWash, CarWashLayout.Build);
        if (DataMgr.Instance is { } data)
        {
            StreetUnitTemplates.Register(data);
            CarTemplates.Register(data);
        }
    }
}
