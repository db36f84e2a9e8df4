using System.Numerics;
using Lanternwick.Engine;
using EventType = Lanternwick.Game.Simulation.InGameMgr.InGameEventType;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.UI;

public sealed partial class InGameUIMgr
{
    /// <summary>Options of a bill: the order's four numbers, then the stage the customer paid on.</summary>
    public const int ReceiptOptionCount = 5;

    public void NoticeInGameEvent(EventType type, int option, int stage)
    {
        var popups = PopupMgr.instance;
        switch (type)
        {
            case EventType.StartLoading:
                SetActiveUICenters(false);
                HideOptionalBars();
                break;
            case EventType.CustomerCritical:
                popups?.OpenPopup(PopupMgr.InGamePopup.Celebrate, CriticalOptions(option), PopupMgr.OpenType.Normal, null, false);
                break;
            case EventType.CustomerReceipt:
                BookReceipt(option, stage);
                break;
            case EventType.TouchReceipt:
                OpenReceipt(option, stage);
                break;
            case EventType.ChangeAlramState:
                SetActiveAlram(option == 0, option == 1);
                break;
            case EventType.LogoStart:
                _loadingBGCtrl?.SetActive(false);
                _logoCenter?.SetActive(true);
                break;
            case EventType.AllCompleteTutorial:
                _guidQuesteBTCtr?.SetActive(true);
                break;
            case EventType.LogoEnd:
                SetActiveUICenters(true);
                _guidQuesteBTCtr?.SetActive(TutorialMgr.Instance?.IsAllComplete() ?? false);
                _managerLevelInfoCtrl?.SyncIcon();
                break;
            case EventType.ChangeStage:
                SlideOptionalBars(false);
                break;
            case EventType.UseAllStagePR:
                _prBrodcastCtrl?.SetActive(true, option);
                break;
        }
    }

    // PERF: one options array per celebration row, made at the start and shared after (popups only read them).
    private readonly Dictionary<int, int[]> _criticalOptions = new();

    private void PrepareCriticalOptions(DataMgr data)
    {
        for (int row = 0, n = data._tableLinker._celebrateTable.DataList.Count; row < n; row++) CriticalOptions(row);
    }

    private int[] CriticalOptions(int row)
    {
        if (!_criticalOptions.TryGetValue(row, out var options)) _criticalOptions[row] = options = [row, 0];
        return options;
    }

    /// <summary>A cashier took the payment: the sale is booked on its own stage, and flies to the money bar when that stage is shown.</summary>
    public void BookReceipt(int orderID, int stage)
    {
        var mgr = InGameMgr.instance;
        var orderInfo = mgr?.GetObjectMgr(stage)?.GetOrderInfo(orderID);
        if (mgr is null || orderInfo is null) return;
        var receipt = DataMgr.Instance!.RecipeReceiptComplete(orderInfo, stage);
        if (stage != mgr.GetCurrentStage()) return;
        var from = mgr.GetWorldObjectScreenPosition(mgr.GetWorkerGenPos(WorkerCtrl.WorkType.Payment, new GenPointsMgr.GenPointInfo(0, 0), stage));
        CreateValueAddFX(DataMgr.GameValueType.Money, receipt._money, from);
        for (int i = 0; i < receipt._eventRewardType.Length; i++)
            if (receipt._eventRewardType[i] != DataMgr.GameValueType.max)
                CreateValueAddFX(receipt._eventRewardType[i], receipt._eventRewardCount[i], from);
    }

    /// <summary>
    /// The player tapped the payment icon: the bill waits for an empty screen. It gets its own copy of
    /// the order (the order goes back to its pool at once) and the stage the customer sat on.
    /// </summary>
    public void OpenReceipt(int orderID, int stage)
    {
        var orderInfo = InGameMgr.instance?.GetObjectMgr(stage)?.GetOrderInfo(orderID);
        if (orderInfo is null) return;
        var options = new int[ReceiptOptionCount];
        Array.Copy(orderInfo, options, Math.Min(4, orderInfo.Length));
        options[4] = stage;
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Receipt, options, PopupMgr.OpenType.WaitingEmpty, null, false);
    }

    /// <summary>Followers picked up from the world (trash) fly from where they lay.</summary>
    public void NoticeAddFollowerFromWorld(int count, Vector3 worldPos)
    {
        var mgr = InGameMgr.instance;
        if (mgr is null) return;
        CreateValueAddFX(DataMgr.GameValueType.Follower, count, mgr.GetWorldObjectScreenPosition(worldPos));
    }

    /// <summary>The bars' own group; the popup manager draws it over the dim of a popup that shows every bar.</summary>
    public GameObject? _valueBars;

    /// <summary>
    /// The shop and every popup that shows all bars slide the optional bars in; the shop also hides the
    /// plus buttons.
    /// </summary>
    public void NoticeOpenClosePopup(PopupMgr.InGamePopup kind, bool opened)
    {
        var popups = PopupMgr.instance;
        bool showAll = kind == PopupMgr.InGamePopup.Shop || PopupMgr.IsShowAllValueInfoPopup(kind);
        if (!showAll) return;
        if (opened) SlideOptionalBars(true);
        else if (popups is null || !popups.NowExistsShowAllValueInfoPopup()) SlideOptionalBars(false);
        if (kind != PopupMgr.InGamePopup.Shop) return;
        _gemInfoCtrl?.SetActiveAddButton(!opened);
        _moneyInfoCtrl?.SetActiveAddButton(!opened);
        _ticketInfoCtrl?.SetActiveAddButton(!opened);
        _coinInfoCtrl?.SetActiveAddButton(!opened);
    }
}
