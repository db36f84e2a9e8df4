using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.UI;

/// <summary>
/// A customer's bill, opened by a tap on its payment icon: the date, the one or two dishes with their
/// margins, their event rewards, the stage's bonus and the totals. The sale is booked once, on the
/// customer's own stage, however the bill is closed; its money flies to the bar when that stage is shown.
/// </summary>
public sealed class ReceiptPopupCtrl : PopupCtrl
{
    public const int EventRewardLines = 2;

    public Text? _stageName;
    /// <summary>[1] the date, [2] the first dish's name, [3] the second dish's name.</summary>
    public Text?[] _infoTexts = new Text?[4];
    /// <summary>[0] first margin, [1] second margin, [3] the second dish's count, [4] revenue total, [5] money total.</summary>
    public MyNumber?[] _numberCtrls = new MyNumber?[6];
    public MyNumber? _bonusNumberCtrl;
    public GameObject?[] _eventRewardCenters = new GameObject?[EventRewardLines];
    public GameValueUICtrl?[] _eventRewardValueCtrls = new GameValueUICtrl?[EventRewardLines];
    /// <summary>The bill's own rectangle: the money flies from it.</summary>
    public RectTransform? _billRt;
    public int _pageCount;
    public int[] _orderInfo = new int[4];
    public int[]? _eventReward;
    public DataMgr.GameValueType[]? _eventRewardType;
    /// <summary>The stage the customer paid on.</summary>
    public int _stageIdx;

    private bool _booked;

    /// <summary>The order's four numbers (copied: the order itself goes back to its pool), then the customer's stage.</summary>
    public override void SetOption(int[]? options)
    {
        Array.Fill(_orderInfo, -1);
        if (options is not null) Array.Copy(options, _orderInfo, Math.Min(options.Length, _orderInfo.Length));
        _stageIdx = options is { Length: > 4 } ? options[4] : InGameMgr.instance?.GetCurrentStage() ?? 0;
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _pageCount = 0;
        _booked = false;
        if (_stageName is not null) _stageName.text = DataMgr.Instance!.GetStageName(_stageIdx);
        SyncPage();
    }

    public void SyncPage()
    {
        var data = DataMgr.Instance!;
        SetText(1, data.GetNow().ToString("yyyy/MM/dd", CultureInfo.InvariantCulture));
        _eventReward ??= new int[EventRewardLines];
        _eventRewardType ??= new DataMgr.GameValueType[EventRewardLines];
        Array.Fill(_eventReward, 0);
        Array.Fill(_eventRewardType, DataMgr.GameValueType.max);

        long money = Dish(data, 0, textIdx: 2, marginIdx: 0);
        bool second = _orderInfo[2] != -1;
        _infoTexts[3]?.gameObject.SetActive(second);
        _numberCtrls[1]?.SetActive(second);
        _numberCtrls[3]?.SetActive(second);
        if (second)
        {
            money += Dish(data, 1, textIdx: 3, marginIdx: 1);
            _numberCtrls[3]?.SetNumber(1, 0);
        }
        int bonus = data.GetBonusMoney(money, _stageIdx);
        _bonusNumberCtrl?.SetNumber(bonus, 0);
        // The totals are what the player has once this bill is booked, the bonus included.
        _numberCtrls[4]?.SetNumber(money + bonus + data.GetValue(DataMgr.GameValueType.CumulativeRevenue), 0);
        _numberCtrls[5]?.SetNumber(money + bonus + data.GetValue(DataMgr.GameValueType.Money), 0);
        for (int i = 0; i < EventRewardLines; i++)
        {
            bool shown = _eventRewardType[i] != DataMgr.GameValueType.max;
            _eventRewardCenters[i]?.SetActive(shown);
            if (shown) _eventRewardValueCtrls[i]?.SetInfo(_eventRewardType[i], _eventReward[i].ToString("N0", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>One dish line: its name, its margin and its event reward; the margin is returned.</summary>
    private int Dish(DataMgr data, int dish, int textIdx, int marginIdx)
    {
        int recipe = _orderInfo[dish * 2], level = _orderInfo[dish * 2 + 1];
        SetText(textIdx, data.GetRecipeName(recipe));
        int margin = data.GetRecipeSellMargin(recipe, level);
        _numberCtrls[marginIdx]?.SetNumber(margin, 0);
        _eventReward![dish] += data.GetRecipeSellMarginEventReward(recipe, level);
        var kind = data.GetRecipeEventRewardType(recipe);
        if (kind != DataMgr.GameValueType.max) _eventRewardType![dish] = kind;
        return margin;
    }

    private void SetText(int idx, string text)
    {
        if (_infoTexts[idx] is { } t) t.text = text;
    }

    /// <summary>OK closes the bill; the booking happens on the way out, once.</summary>
    public override void OnClickOkButton()
    {
        if (_buttonUsed) return;
        _buttonUsed = true;
        ClosePopup(false);
    }

    /// <summary>Every way out (OK, the close button, the background, the back key, a replacement) books the sale once.</summary>
    public override void ClosePopup(bool direct)
    {
        if (!_booked) Book();
        base.ClosePopup(direct);
        // A direct close has no end of motion to wait for.
        if (direct) NoticeTutorialClosed();
    }

    private void Book()
    {
        _booked = true;
        var receipt = DataMgr.Instance!.RecipeReceiptComplete(_orderInfo, _stageIdx);
        var hud = InGameUIMgr.instance;
        if (hud is null || InGameMgr.instance?.GetCurrentStage() != _stageIdx) return;
        hud.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Money, receipt._money, _billRt ?? transform as RectTransform);
        for (int i = 0; i < receipt._eventRewardType.Length && i < EventRewardLines; i++)
        {
            if (receipt._eventRewardType[i] == DataMgr.GameValueType.max || receipt._eventRewardCount[i] <= 0) continue;
            hud.CreateValueAddFx_UItoUI(receipt._eventRewardType[i], receipt._eventRewardCount[i], _eventRewardCenters[i]?.transform as RectTransform);
        }
    }

    public override void CompleteClose()
    {
        bool closing = IsClosing;
        base.CompleteClose();
        if (closing) NoticeTutorialClosed();
    }

    /// <summary>The bill is gone: the tutorial hears the wait event, then the start event.</summary>
    private static void NoticeTutorialClosed()
    {
        TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.CloseReceiptPopup);
        TutorialMgr.Instance?.NoticeTutorialStartEvent(TutStartType.CloseReceiptPopup, 0);
    }

    public bool IsBooked => _booked;
}
