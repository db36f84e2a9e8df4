/*
 * Shows one event with its currency, time left and package offer, and opens other popups from its
 * buttons. OpenPopup picks the event and starts the timer, then calls Refresh, which ReFocus also
 * calls to redraw the changing parts. Refresh stores the package's table index in
 * _packageTableIdx, and the buy button relies on that index, so a refresh has to find the package
 * before a tap on the offer can do anything.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The running event: the time left, the player's amount of its currency, its package (rewards, how
/// many are left, price) and shortcuts to its dish, outfits, room and garage. A layout may fix the
/// event; one that does not shows the event running when it opens.
/// </summary>
public sealed class EventPopupCtrl : PopupCtrl
{
    private const int SoldOutText = 168;
    private const int LimitLeftText = 40005;
    private const int OneChanceText = 40009;
    private const int NoEventRecipeText = 8636;
    private const int DiscountText = 40004;

    public RemainTimerCtrl? _remainTimerCtrl;
    public string _eventID = "";
    public MyNumber? _currentEventGoods;
    public PackageRewardListCtrl? _rewardListCtrl;
    public Text? _limitText;
    public Text? _packagePriceText;
    /// <summary>
    /// Set by Refresh from the event row's package id; a negative value means no package, and
    /// OnClickPacakge then does nothing.
    /// </summary>
    public int _packageTableIdx = -1;
    /// <summary>The event's name on the ribbon, its currency's icon and dates, and the package area (hidden without a package).</summary>
    public Text? _eventNameText;
    public GameValueIconCtrl? _currencyIcon;
    public EventDateTextCtrl? _dateTxtCtrl;
    public GameObject? _packageArea;
    public GameObject? _discountBadge;
    public Text? _discountText;

    /// <summary>
    /// Kept apart from _eventID so that an event fixed by the layout wins over the running one.
    /// </summary>
    private string _shownEventID = "";

    /// <summary>The event on screen: the layout's, else the one running at the last open.</summary>
    public string EventID => _eventID.Length > 0 ? _eventID : _shownEventID;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (data is null) return;
        string running = data.GetActiveEvent();
        // When no event runs, the id from an earlier open stays, so the popup keeps showing that
        // event instead of going blank.
        if (running.Length > 0) _shownEventID = running;
        // The timer is started here and not in Refresh, so returning focus does not restart it.
        if (EventID.Length > 0) _remainTimerCtrl?.Init(data.GetEventEndTime(EventID));
        Refresh();
    }

    public override void ReFocus()
    {
        base.ReFocus();
        Refresh();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        string id = EventID;
        // Without data, an id or a table row, nothing is touched and the previous contents stay on
        // screen.
        if (data is null || id.Length == 0 || data.GetEventTableData(id) is not { } row) return;
        if (_eventNameText is not null) _eventNameText.text = data.GetEventName(id);
        _currencyIcon?.SetType(row.valueType);
        _dateTxtCtrl?.ChangeID(id);
        _currentEventGoods?.SetNumber(data.GetValue(row.valueType), 0);
        _packageTableIdx = data.GetShopPackageIdx(row.packageID);
        // An event without a known package shows no offer rather than a broken one.
        _packageArea?.SetActive(_packageTableIdx >= 0);
        // The event's own texts are already set by now, so an event without a package still shows
        // its name, dates and currency.
        if (_packageTableIdx < 0 || data.GetShopPackageData(_packageTableIdx) is not { } package) return;
        if (_rewardListCtrl is not null)
        {
            _rewardListCtrl.SetListInfo(_packageTableIdx);
            // Runs after SetListInfo because it positions the reward tiles by which are shown; the
            // step must be the one EventLayout used to place them.
            MissionWidgets.CenterShown(_rewardListCtrl._itemCenters, EventLayout.RewardStep);
        }
        _discountBadge?.SetActive(package.discount > 0);
        if (_discountText is not null) _discountText.text = data._textLookup.GetStringWithID(DiscountText, package.discount.ToString(CultureInfo.CurrentCulture));

        var text = data._textLookup;
        var culture = CultureInfo.CurrentCulture;
        int remain = data.GetLimitProductRemainCount(true, _packageTableIdx);
        // A one-chance package shows its limit text plus the count left, such as " (1/1)" for a
        // limit of 1 with none bought. Other packages show the count only if their limit is above
        // zero, else an empty line.
        if (data.IsOneChancePackage(_packageTableIdx))
        {
            SetLimit(text.GetStringWithID(OneChanceText, package.limit.ToString(culture)) + " (" + remain.ToString(culture) + "/" + package.limit.ToString(culture) + ")");
            if (remain <= 0)
            {
                if (_packagePriceText is not null) _packagePriceText.text = text.GetUIString(SoldOutText);
                // Returning here keeps the price below from overwriting the sold-out text.
                return;
            }
        }
        else SetLimit(package.limit > 0 ? text.GetStringWithID(LimitLeftText, remain.ToString(culture), package.limit.ToString(culture)) : "");
        // A cash package shows the price from PaymentMgr, or DataMgr's price string when the
        // manager or its answer is null. Other price types show the table's number with group
        // separators.
        if (_packagePriceText is not null)
            _packagePriceText.text = package.priceType == DataMgr.PriceType.Cash
                ? PaymentMgr.Instance?.GetIAPProductPrice(package.googleID) ?? data.GetIAPPriceString(package.googleID)
                : package.price.ToString("N0", culture);
    }

    private void SetLimit(string s)
    {
        if (_limitText is not null) _limitText.text = s;
    }

    public void OnClickGoRecipe()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        // The recipe is looked up for the current stage, with stage 0 standing in while there is
        // no InGameMgr; an empty id means this stage has no dish for the event, and the player
        // gets a notice.
        string recipe = data.GetEventRecipeIDInStage(InGameMgr.instance?.GetCurrentStage() ?? 0, EventID);
        if (recipe.Length == 0)
        {
            PopupMgr.instance?.OpenNotiMsg(NoEventRecipeText);
            return;
        }
        TutorialMgr.Instance?.OpenPopupAssociatedUnit(data.GetUnitMenuTableInfo(recipe, 0));
    }

    public void OnClickWorkerSkin() => Open(PopupMgr.InGamePopup.Menu, [(int)UnitMainCategory.Worker, 0, 0]);

    public void OnClickRoom() => Open(PopupMgr.InGamePopup.OOTD, null);

    public void OnClickCar() => Open(PopupMgr.InGamePopup.Garage, null);

    public void OnClickPacakge()
    {
        var data = DataMgr.Instance;
        if (data is null || _packageTableIdx < 0 || data.GetShopPackageData(_packageTableIdx) is not { } package) return;
        // The count left is asked for again at the tap, so a one-chance package bought since the
        // last refresh gives a notice and not the purchase popup.
        if (data.IsOneChancePackage(_packageTableIdx) && data.GetLimitProductRemainCount(true, _packageTableIdx) <= 0)
        {
            PopupMgr.instance?.OpenNotiMsg(data._textLookup.GetStringWithID(OneChanceText, package.limit.ToString(CultureInfo.CurrentCulture)));
            return;
        }
        Open(PopupMgr.InGamePopup.BuyPackage, [_packageTableIdx]);
    }

    private static void Open(PopupMgr.InGamePopup kind, int[]? options) =>
        PopupMgr.instance?.OpenPopup(kind, options, PopupMgr.OpenType.Normal, null, false);
}
