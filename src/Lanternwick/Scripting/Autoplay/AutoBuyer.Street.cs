using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;

namespace Lanternwick.Scripting.Autoplay;

/// <summary>
/// The street, where the signboards, decorations and the next shop's building are sold. It is looked at
/// when the menu holds nothing the purse pays for and the purse reaches the cheapest street price seen
/// (or a few minutes after the last look; the street changes seldom): from the heads-up street button, the page of the shop being played
/// and then the page of the first shop not open yet, each from its top and scrolled down a line at a
/// time; the cheapest affordable slot in view is bought, and the look starts again.
/// </summary>
internal sealed partial class AutoBuyer
{
    public const float StreetLookEverySeconds = 180f;
    // The page strip's slide (0.3 s) and the lines' refresh after it.
    private const int PageSettleFrames = 30;

    private bool _atStreet;
    private int _streetPage;
    private int _settleFrames;
    private long _cheapestStreetSeen = long.MaxValue;
    private float _nextStreetLookAt;
    private StreetPopupCtrl? _streetSlotsOf;
    private int _streetSlotsPage = -1;
    private MenuPopupUnitInfoButtonCtrl[] _streetSlots = [];

    public bool WantsStreet(long money, float now) => !Busy && (now >= _nextStreetLookAt || money >= _cheapestStreetSeen);

    /// <summary>Opens the street to look.</summary>
    public bool TryStartStreet(out Vector2 at)
    {
        if (!_controls.TryStreetButton(out at)) return false;
        _shopping = true;
        _atStreet = true;
        _streetSlotsOf = null;
        NewLook();
        return true;
    }

    private bool Street(StreetPopupCtrl street, float now, out ScriptStep gesture)
    {
        gesture = default;
        var data = DataMgr.Instance!;
        int page = StreetPage(data, street);
        if (page < 0) return FinishStreet(street, now, out gesture);
        if (street._currentStage != page)
        {
            var arrows = street._changeIdxButtonsCtrl;
            var arrow = (page > street._currentStage ? arrows?._nextButton : arrows?._preButton)?.GetComponent<Button>();
            _settleFrames = 0;
            if (ScreenPoints.Pressable(arrow, out var arrowAt)) return Tap(true, arrowAt, out gesture);
            if (++_tabWaitFrames < PurchaseTimeoutFrames) return Wait(out gesture);
            return FinishStreet(street, now, out gesture);
        }
        if (_settleFrames++ < PageSettleFrames) return Wait(out gesture);

        var view = street._itemScrollRect;
        var list = view?.transform as RectTransform;
        if (_page == 0 && view is not null && !AtTop(view) && _upDrags < MaxPagesPerTab && ScreenPoints.Reachable(list, out var top))
        {
            _upDrags++;
            return Drag(top, -ListHeight(list!) * 0.3f, out gesture);
        }
        var best = CheapestInView(data, StreetSlots(street, page), out _, out _);
        if (best is not null && ScreenPoints.Pressable(SlotButton(best), out var slotAt))
        {
            _chosen = best._unitId;
            _paidFrames = -1;
            return Tap(true, slotAt, out gesture);
        }
        // A line half in view shows no slot a tap reaches: the page ends where the lines stop scrolling.
        if (_page < MaxPagesPerTab && view is not null && !AtBottom(view) && ScreenPoints.Reachable(list, out var mid))
        {
            _page++;
            return Drag(mid, ListHeight(list!) * 0.3f, out gesture);
        }
        _streetPage++;
        ToTab(_tab);
        return Street(street, now, out gesture);
    }

    private static bool AtBottom(ScrollRect scroll) =>
        scroll.verticalNormalizedPosition <= 0.02f || scroll.content is not { } content || content.rect.height <= scroll.viewRect.rect.height;

    /// <summary>The page to look at now: the shop being played, then the first shop not open yet; -1 once both are seen.</summary>
    private int StreetPage(DataMgr data, StreetPopupCtrl street)
    {
        if (_streetPage == 0) return InGameMgr.instance?.GetCurrentStage() ?? data.GetLastSelectedStage();
        if (_streetPage > 1) return -1;
        for (int s = 0; s < street._streetStageMax; s++)
            if (!data.IsUnlockedStage(s)) return s;
        return -1;
    }

    private bool FinishStreet(StreetPopupCtrl street, float now, out ScriptStep gesture)
    {
        _shopping = false;
        _atStreet = false;
        _cheapestStreetSeen = _cheapestThisLook;
        _nextStreetLookAt = now + StreetLookEverySeconds;
        return Tap(_controls.TryClose(street, out var at), at, out gesture);
    }

    private MenuPopupUnitInfoButtonCtrl[] StreetSlots(StreetPopupCtrl street, int page)
    {
        // PERF: a page's pooled slots are gathered once a look, not at every scroll.
        if (!ReferenceEquals(street, _streetSlotsOf) || page != _streetSlotsPage)
        {
            _streetSlotsOf = street;
            _streetSlotsPage = page;
            var slots = new List<MenuPopupUnitInfoButtonCtrl>();
            foreach (var line in street._buttonScrollAreaMgrs)
                if (line is not null) slots.AddRange(line.GetComponentsInChildren<MenuPopupUnitInfoButtonCtrl>(true));
            _streetSlots = slots.ToArray();
        }
        return _streetSlots;
    }
}
