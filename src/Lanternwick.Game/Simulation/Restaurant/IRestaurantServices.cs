using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>The popups the restaurant's actors open: refusal toasts and the worker's restore popup.</summary>
public interface IRestaurantServices
{
    void OpenNotiMsg(int uiStringID);
    void OpenNotiMsg(string text);
    void OpenPopup(PopupMgr.InGamePopup kind, int[]? options, PopupMgr.OpenType openType);
}
