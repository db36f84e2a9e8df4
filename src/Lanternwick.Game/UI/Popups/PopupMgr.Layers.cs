using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public partial class PopupMgr
{
    /// <summary>
    /// The heads-up display's value bars. While a popup that shows every bar is up they are drawn over
    /// that popup's dim and under its window, so the window's ribbon and close button stay in sight and
    /// a popup opened over it dims them with the rest.
    /// </summary>
    public GameObject? _valueBarsObj;

    // One dim under each shown popup, bottom first: every popup darkens what lies below it, and a tap
    // outside the top window lands on the top dim, never on a popup under it. The first is the panel's own.
    private readonly List<GameObject> _dims = new(4);
    private readonly List<PopupCtrl> _shown = new(PopupKindCount);
    private Transform? _barsHome;
    private int _barsHomeIdx;

    /// <summary>The dims ready when the load ends: a celebration over a popup needs no new object in play.</summary>
    private const int DimsMadeAtLoad = 3;

    private void PrepareDims()
    {
        if (_dims.Count > 0) return;
        var first = _popupPanel.transform.Find("BG")?.gameObject;
        if (first is null) return;
        _dims.Add(first);
        for (int i = 1; i < DimsMadeAtLoad; i++) AddDim();
        for (int i = 1; i < _dims.Count; i++) _dims[i].SetActive(false);
    }

    private GameObject AddDim()
    {
        // A copy keeps the background tap: its listener points at this manager, outside the copy.
        var dim = Instantiate(_dims[0], _popupPanel.transform);
        dim.name = "BG";
        _dims.Add(dim);
        return dim;
    }

    /// <summary>
    /// Puts a dim right under every shown popup (stacked or still closing), in their drawing order, and
    /// lends the bars a place over the dim of the highest one that shows every bar.
    /// </summary>
    private void ArrangeLayers()
    {
        PrepareDims();
        if (_dims.Count == 0) return;
        var panel = _popupPanel.transform;
        _shown.Clear();
        // PERF: runs on opens and closes only, over the fixed instance list; no search of components.
        for (int i = 0; i < panel.childCount; i++)
        {
            var child = panel.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            for (int s = 0; s < _popupState._activePopupList.Count; s++)
                if (_popupState._activePopupList[s].transform == child) _shown.Add(_popupState._activePopupList[s]);
            for (int s = 0; s < _closingPopups.Count; s++)
                if (_closingPopups[s].transform == child && !_shown.Contains(_closingPopups[s])) _shown.Add(_closingPopups[s]);
        }
        int barsOver = -1;
        for (int i = 0; i < _shown.Count; i++)
            if (IsShowAllValueInfoPopup(_shown[i]._type)) barsOver = i;

        while (_dims.Count < _shown.Count) AddDim();
        if (barsOver < 0) SendBarsHome();
        for (int i = 0; i < _shown.Count; i++)
        {
            var dim = _dims[i];
            if (!dim.activeSelf) dim.SetActive(true);
            dim.transform.SetAsLastSibling();
            if (i == barsOver) LendBars(panel);
            _shown[i].transform.SetAsLastSibling();
        }
        // The panel's own dim stays up while the panel shows: a popup hidden by its owner leaves the panel dimmed, as before.
        for (int i = Math.Max(1, _shown.Count); i < _dims.Count; i++)
            if (_dims[i].activeSelf) _dims[i].SetActive(false);
        _shown.Clear();
    }

    private void LendBars(Transform panel)
    {
        if (_valueBarsObj is null) return;
        var bars = _valueBarsObj.transform;
        if (bars.parent != panel)
        {
            _barsHome = bars.parent;
            _barsHomeIdx = bars.GetSiblingIndex();
            bars.SetParent(panel, false);
        }
        bars.SetAsLastSibling();
    }

    private void SendBarsHome()
    {
        if (_valueBarsObj is null || _barsHome is null) return;
        var bars = _valueBarsObj.transform;
        if (bars.parent == _barsHome) return;
        bars.SetParent(_barsHome, false);
        bars.SetSiblingIndex(_barsHomeIdx);
    }
}
