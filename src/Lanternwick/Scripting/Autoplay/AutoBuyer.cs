using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Scripting.Autoplay;

/// <summary>
/// Buys as a new player does, through the menu and the popups. The policy: when the purse reaches the
/// cheapest price seen at the last look (or a minute after it), open the menu and look through the four
/// tabs in order, each from its top and scrolled down a page at a time to its end, at every slot whose
/// price shows in money; then go back to the tab of the cheapest one the purse pays for, buy it, and
/// look again; once nothing is affordable, close the menu and remember the cheapest price seen. A manager level that the followers have reached
/// is bought, from the manager's picture, as soon as the purse pays for it; the street is looked at when
/// the menu holds nothing affordable.
/// </summary>
internal sealed partial class AutoBuyer
{
    public const float LookEverySeconds = 60f;
    private const int MaxPagesPerTab = 8;
    private const int SwipeFrames = 24;
    /// <summary>Frames a purchase may take to show before the player gives it up.</summary>
    private const int PurchaseTimeoutFrames = 120;

    private readonly ScreenControls _controls;
    private bool _shopping;
    private bool _levelShopping;
    private int _tab;
    private int _page;
    private long _pageSignature;
    private long _cheapestSeen = long.MaxValue;
    private long _cheapestThisLook = long.MaxValue;
    private long _cheapestAffordable = long.MaxValue;
    // The first pass over the tabs looks; the second buys the cheapest affordable slot the first saw.
    private bool _buying;
    private int _upDrags;
    private int _cheapestTab;
    private int _looksWithoutPopup;
    private float _nextLookAt;
    private MenuPopupCtrl? _slotsOf;
    private readonly MenuPopupUnitInfoButtonCtrl[]?[] _slots = new MenuPopupUnitInfoButtonCtrl[]?[MenuPopupCtrl.TabCount];
    private string? _chosen;
    private int _paidFrames = -1;
    private int _tabWaitFrames;

    public AutoBuyer(ScreenControls controls) => _controls = controls;

    /// <summary>The unit being paid for and its price, so the run's figures name what was bought.</summary>
    public string? PayingFor { get; private set; }
    public long PayingPrice { get; private set; }

    /// <summary>Called with the unit and its price once a purchase of this buyer shows as owned.</summary>
    public Action<string, long>? Bought { get; set; }

    public bool Busy => _shopping || _levelShopping;

    public bool WantsToShop(long money, float now) => !Busy && (now >= _nextLookAt || money >= _cheapestSeen);

    /// <summary>Opens the menu to look.</summary>
    public bool TryStart(out Vector2 at)
    {
        if (!_controls.TryMenuButton(out at)) return false;
        _shopping = true;
        // A menu opened again may hold new slots (a new line, a new recipe row): its tabs are gathered afresh.
        Array.Clear(_slots);
        NewLook();
        return true;
    }

    /// <summary>A reached manager level that the purse pays for: the manager's picture opens the levels.</summary>
    public bool TryManagerLevel(DataMgr data, out Vector2 at)
    {
        at = default;
        int next = data.GetCurrentManagerLevel() + 1;
        if (Busy || data.GetPossibleManagerLevel() < next || !data.IsEnoughPrice(DataMgr.PriceType.Money, data.GetMangerLevelUnlockPrice(next)))
            return false;
        if (!ScreenControls.TryManagerButton(out at)) return false;
        _levelShopping = true;
        return true;
    }

    /// <summary>
    /// No popup is open: a shopping trip whose screens were closed under it (by another screen, a lesson)
    /// ends at the second look without one; the first may come before the tapped screen opens.
    /// </summary>
    public void NoPopup(float now)
    {
        if (!Busy || ++_looksWithoutPopup < 2) return;
        if (_atStreet) _nextStreetLookAt = now + StreetLookEverySeconds;
        _shopping = false;
        _levelShopping = false;
        _atStreet = false;
        _chosen = null;
        _paidFrames = -1;
        _nextLookAt = now + LookEverySeconds;
    }

    /// <summary>The next move in a popup this buyer opened; false when the popup is not its business.</summary>
    public bool TryPopup(PopupCtrl popup, float now, out ScriptStep gesture)
    {
        gesture = default;
        _looksWithoutPopup = 0;
        if (_levelShopping) return LevelPopup(popup, out gesture);
        if (!_shopping) return false;
        switch (popup)
        {
            case MenuUnitInfoPopupCtrl unit: return UnitPopup(unit, out gesture);
            case StreetPopupCtrl street when _atStreet: return Street(street, now, out gesture);
            case MenuPopupCtrl menu when !_atStreet: return Menu(menu, now, out gesture);
            default: return false;
        }
    }

    private bool Menu(MenuPopupCtrl menu, float now, out ScriptStep gesture)
    {
        gesture = default;
        if (_tab >= MenuPopupCtrl.TabCount)
        {
            // Every tab seen: go back for the cheapest affordable one, or close once nothing is.
            if (_buying || _cheapestAffordable == long.MaxValue) return Finish(menu, now, out gesture);
            _buying = true;
            ToTab(_cheapestTab);
        }
        if (menu._currentTabIdx != _tab)
        {
            var tab = menu._categoryButtonsSelected[_tab]?.transform.parent?.GetComponent<Button>();
            if (ScreenPoints.Pressable(tab, out var at)) return Tap(true, at, out gesture);
            // Just after a purchase the closing unit popup still covers the tabs for a few frames: wait
            // for it, rather than ending the look and shopping again only a minute later.
            if (tab is not null && ++_tabWaitFrames < PurchaseTimeoutFrames) return Wait(out gesture);
            return Finish(menu, now, out gesture);
        }
        var list = menu._scrollObjects[_tab]?.transform as RectTransform;
        var scroll = menu._mainCategoryScrollAreaMgrs[_tab]?._scrollRectCtrl;
        if (_page == 0 && scroll is not null && !AtTop(scroll) && _upDrags < MaxPagesPerTab && ScreenPoints.Reachable(list, out var top))
        {
            // A tab shown before may still stand where it was left: back to its top first.
            _upDrags++;
            return Drag(top, -ListHeight(list!) * 0.3f, out gesture);
        }
        var best = CheapestInView(DataMgr.Instance!, Slots(menu), out long bestPrice, out long signature);
        if (!_buying && bestPrice < _cheapestAffordable)
        {
            _cheapestAffordable = bestPrice;
            _cheapestTab = _tab;
        }
        if (_buying && best is not null && bestPrice <= _cheapestAffordable && ScreenPoints.Pressable(SlotButton(best), out var slotAt))
        {
            _chosen = best._unitId;
            _paidFrames = -1;
            return Tap(true, slotAt, out gesture);
        }
        // The same slots after a page down: the list has ended.
        if (_page < MaxPagesPerTab && (_page == 0 || signature != _pageSignature) && ScreenPoints.Reachable(list, out var mid))
        {
            _page++;
            _pageSignature = signature;
            return Drag(mid, ListHeight(list!) * 0.3f, out gesture);
        }
        // Bought or not, the buying pass ends with the tab it came for.
        ToTab(_buying ? MenuPopupCtrl.TabCount : _tab + 1);
        if (_buying) _cheapestAffordable = long.MaxValue;
        return Menu(menu, now, out gesture);
    }

    /// <summary>A look starts again at the first tab; after a purchase the purse and the slots have changed.</summary>
    private void NewLook()
    {
        _buying = false;
        _cheapestThisLook = long.MaxValue;
        _cheapestAffordable = long.MaxValue;
        _streetPage = 0;
        _settleFrames = 0;
        ToTab(0);
    }

    private void ToTab(int tab)
    {
        _tab = tab;
        _tabWaitFrames = 0;
        _page = 0;
        _upDrags = 0;
        _pageSignature = 0;
    }

    private static bool AtTop(ScrollRect scroll) =>
        scroll.verticalNormalizedPosition >= 0.98f || scroll.content is not { } content || content.rect.height <= scroll.viewRect.rect.height;

    /// <summary>A drag through the list's middle: a positive <paramref name="half"/> moves the finger up (the list shows what lies below).</summary>
    private static bool Drag(Vector2 mid, float half, out ScriptStep gesture)
    {
        gesture = new ScriptStep(ScriptStepKind.Drag, 0, Frames: SwipeFrames, From: mid with { Y = mid.Y + half }, To: mid with { Y = mid.Y - half });
        return true;
    }

    private bool Finish(MenuPopupCtrl menu, float now, out ScriptStep gesture)
    {
        _shopping = false;
        _cheapestSeen = _cheapestThisLook;
        _nextLookAt = now + LookEverySeconds;
        return Tap(_controls.TryClose(menu, out var at), at, out gesture);
    }

    private bool UnitPopup(MenuUnitInfoPopupCtrl unit, out ScriptStep gesture)
    {
        gesture = default;
        var data = DataMgr.Instance!;
        bool owned = data.IsUnlockedUnit(unit._unitID, unit._subCategory, unit._stage, unit._posNumber);
        if (unit._unitID == _chosen && !owned && _paidFrames < 0 && unit._paymentBtCtrl is { _priceType: DataMgr.PriceType.Money } pay
            && PaymentButtonCtrl.IsAffordable(pay._priceType, pay._price)
            && ScreenPoints.Pressable(ScreenControls.PayButton(pay), out var payAt))
        {
            _paidFrames = 0;
            PayingFor = unit._unitID;
            PayingPrice = pay._price;
            return Tap(true, payAt, out gesture);
        }
        // Paid: wait for the purchase to show, then back to the menu for another look.
        if (_paidFrames >= 0 && !owned && ++_paidFrames < PurchaseTimeoutFrames) return Wait(out gesture);
        if (_paidFrames >= 0 && owned && PayingFor is { } bought) Bought?.Invoke(bought, PayingPrice);
        _chosen = null;
        _paidFrames = -1;
        NewLook();
        return Tap(_controls.TryClose(unit, out var at), at, out gesture);
    }

    private bool LevelPopup(PopupCtrl popup, out ScriptStep gesture)
    {
        gesture = default;
        var data = DataMgr.Instance!;
        int next = data.GetCurrentManagerLevel() + 1;
        switch (popup)
        {
            case ManagerLevelSubPopupCtrl sub when sub._level == next && sub._paymentBtCtrl is { } pay && _paidFrames < 0
                && ScreenPoints.Pressable(ScreenControls.PayButton(pay), out var payAt):
                _paidFrames = 0;
                PayingFor = "ManagerLevel " + next;
                PayingPrice = pay._price;
                return Tap(true, payAt, out gesture);
            case ManagerLevelPopupCtrl levels when _paidFrames < 0:
                foreach (var row in levels._levelBtCtrl)
                    if (row._level == next && (row._unlockButton?.GetComponent<Button>() ?? row.GetComponentInChildren<Button>()) is { } open
                        && ScreenPoints.Pressable(open, out var rowAt))
                        return Tap(true, rowAt, out gesture);
                break;
        }
        // Bought (or nothing to buy here): close every level screen and go back to play.
        bool stillOpen = popup is ManagerLevelSubPopupCtrl or ManagerLevelPopupCtrl;
        if (!stillOpen) return false;
        if (popup is ManagerLevelPopupCtrl)
        {
            _levelShopping = false;
            _paidFrames = -1;
        }
        return Tap(_controls.TryClose(popup, out var at), at, out gesture);
    }

    private MenuPopupUnitInfoButtonCtrl[] Slots(MenuPopupCtrl menu)
    {
        // PERF: a tab's pooled slots are gathered once a look, not at every page.
        if (!ReferenceEquals(menu, _slotsOf))
        {
            _slotsOf = menu;
            Array.Clear(_slots);
        }
        int tab = menu._currentTabIdx;
        return _slots[tab] ??= menu._scrollObjects[tab]?.GetComponentsInChildren<MenuPopupUnitInfoButtonCtrl>(true) ?? [];
    }

    /// <summary>
    /// The cheapest slot in view that the purse pays for in money; every money price in view lowers the
    /// look's cheapest seen. <paramref name="signature"/> names the slots in view, to tell a page from the last.
    /// </summary>
    private MenuPopupUnitInfoButtonCtrl? CheapestInView(DataMgr data, MenuPopupUnitInfoButtonCtrl[] slots, out long bestPrice, out long signature)
    {
        MenuPopupUnitInfoButtonCtrl? best = null;
        bestPrice = long.MaxValue;
        signature = 17;
        foreach (var slot in slots)
        {
            if (!slot.gameObject.activeInHierarchy || !ScreenPoints.Reachable(slot.transform as RectTransform, out _)) continue;
            signature = signature * 31 + slot._lineIdx * 1009 + slot._buttonIdx;
            if (slot._openState != MenuPopupUnitInfoButtonCtrl.OpenState.Normal
                || data.GetUnitPriceType(slot._mainCategory, slot._unitId, slot._lineIdx) != DataMgr.PriceType.Money) continue;
            long price = data.GetUnitPrice(slot._mainCategory, slot._unitId, slot._lineIdx);
            _cheapestThisLook = Math.Min(_cheapestThisLook, price);
            if (price < bestPrice && data.IsEnoughPrice(DataMgr.PriceType.Money, price) && SlotButton(slot) is not null)
            {
                best = slot;
                bestPrice = price;
            }
        }
        return best;
    }

    private static Button? SlotButton(MenuPopupUnitInfoButtonCtrl slot) => slot.GetComponent<Button>() ?? slot.GetComponentInChildren<Button>();

    private static float ListHeight(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        return MathF.Abs(c[1].Y - c[0].Y) * ScriptParser.ReferenceHeight / Math.Max(1, Screen.height);
    }

    private static bool Tap(bool ok, Vector2 at, out ScriptStep gesture)
    {
        gesture = ok ? new ScriptStep(ScriptStepKind.Tap, 0, Frames: 1, From: at, To: at) : default;
        return ok;
    }

    private static bool Wait(out ScriptStep gesture)
    {
        gesture = new ScriptStep(ScriptStepKind.Wait, 0, Frames: 1);
        return true;
    }
}
