using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// Registers the templates of the screens that pay for play: CEO missions, guide quests, daily
/// sales, check-in and events, with the illustrations, event pages and information box they create.
/// </summary>
public static class MissionPopups
{
    public static void Register()
    {
        PopupTemplates.Register(PopupMgr.InGamePopup.President, PresidentLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.PresidentSub, PresidentSubLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.GuideResult, GuideResultLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.Pos, PosLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.Attendance, AttendanceLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.Event, EventLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.Event02, EventLayout.BuildWithoutGarage);
        CeoDescLayout.Register();
        InfomationLayout.Register();
        if (DataMgr.Instance is { } data) EventPagesLayout.Register(data._tableLinker._eventTable.DataList);
    }
}
