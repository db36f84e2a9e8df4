using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>Through the popup manager when the scene has one; nothing otherwise.</summary>
public class StandInRestaurantServices : IRestaurantServices
{
    public virtual void OpenNotiMsg(int uiStringID) => PopupMgr.instance?.OpenNotiMsg(uiStringID);

    public virtual void OpenNotiMsg(string text) => PopupMgr.instance?.OpenNotiMsg(text);

    public virtual void OpenPopup(PopupMgr.InGamePopup kind, int[]? options, PopupMgr.OpenType openType) =>
        PopupMgr.instance?.OpenPopup(kind, options, openType, null, false);
}
