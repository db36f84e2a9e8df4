using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

public partial class PopupMgr
{
    /// <summary>
    /// Adds the popups to the run report: the kind of the popup on top (null when none is open) and how
    /// many kinds have a template. Left out while no play scene's popup manager exists.
    /// </summary>
    public static void RegisterReportFields()
    {
        RunReport.Providers["popup"] = static () => instance?.ReportFocus();
        RunReport.Providers["popupKinds"] = static () => instance is { } m ? m.ReportKinds() : null;
    }

    private object ReportFocus()
    {
        var top = GetFocusPopupType();
        return top == InGamePopup.None ? RunReport.Null : top.ToString();
    }

    private Dictionary<string, int> ReportKinds()
    {
        int withTemplate = 0;
        foreach (var template in _prefabList)
            if (template is not null) withTemplate++;
        return new Dictionary<string, int>(StringComparer.Ordinal) { ["total"] = PopupKindCount, ["withTemplate"] = withTemplate };
    }
}
