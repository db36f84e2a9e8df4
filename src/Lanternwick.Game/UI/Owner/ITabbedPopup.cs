namespace Lanternwick.Game.UI;

/// <summary>A screen with tabs: each tab button tells it its index.</summary>
public interface ITabbedPopup
{
    void OnClickTab(int idx);
}
