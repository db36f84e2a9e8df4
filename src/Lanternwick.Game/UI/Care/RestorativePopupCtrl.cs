using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The rest popup: a worker's stamina bar and the restore options, each with its price; the last
/// option restores every worker of the shown stage. Opened from a sleeping or tired worker's icon
/// (options: the worker's row) and from the worker popup (options: main category, line, slot).
/// </summary>
public sealed class RestorativePopupCtrl : PopupCtrl, IIndexedClickTarget
{
    public const int AllWorkersOption = 3;
    private const int OptionText = 53;
    private const int AllOptionText = 124;
    private const int AlreadyRestedText = 4525;
    private const int GainSound = 1;
    private const int RefusalSound = 0;
    // Stamina drains a little every moment: a worker this close to full has nothing worth paying to restore.
    private const float NearlyFull = 0.99f;

    public HpProgressCtrl? _hpProgressBarCtrl;
    public UnitMainCategory _mainCategory = UnitMainCategory.Worker;
    public int _lineIdx;
    public int _posNumber;
    public int _objIdx;
    public UnitSubCategoryType _subCategory;
    public string _unitId = "";
    /// <summary>One text per option; the options the popup offers are as many as these.</summary>
    public Text?[] _texts = [];
    public PaymentButtonCtrl?[] _paymentBtCtrl = [];
    /// <summary>The worker's face and name over the bar.</summary>
    public Image? _workerIcon;
    public Text? _workerName;

    // A payment asked and not yet answered: a second tap must not start another (its answer would be lost).
    private Action<bool>? _payment;

    public override void SetOption(int[]? options)
    {
        var data = DataMgr.Instance;
        if (options is null || options.Length == 0 || data is null)
        {
            _unitId = "";
            return;
        }
        if (options.Length == 1)
        {
            _unitId = data.GetWorkerID(options[0]);
            return;
        }
        _mainCategory = (UnitMainCategory)options[0];
        _lineIdx = options[1];
        _objIdx = options.Length > 2 ? options[2] : 0;
        ResetID();
    }

    public void ResetID()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        _subCategory = data.GetMenuPopupUnitSubCategory(_mainCategory, _lineIdx);
        _posNumber = data.GetMenuPopupPosNumber(_mainCategory, _lineIdx);
        _unitId = data.GetMenuPopupActiveUnitID(_mainCategory, _lineIdx, _objIdx, MenuData.CurrentStage);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _payment = null;
        var data = DataMgr.Instance;
        if (_hpProgressBarCtrl is not null)
        {
            _hpProgressBarCtrl.Init(WorkerAtt());
            _hpProgressBarCtrl.SetActive(true);
        }
        if (data is not null)
        {
            if (_workerName is not null) _workerName.text = _unitId.Length > 0 ? data.GetUnitName(_unitId, UnitMainCategory.Worker) : "";
            MenuData.SetSprite(_workerIcon, _unitId.Length > 0 ? MenuData.GetSprite(data.GetUnitIconID(_unitId, UnitMainCategory.Worker)) : null);
        }
        var s = GameSetting.Instance;
        for (int i = 0; i < _texts.Length; i++)
        {
            if (!TryOption(s, i, out var type, out int price, out int percent)) continue;
            if (i < _paymentBtCtrl.Length) _paymentBtCtrl[i]?.SetPriceInfo(type, price);
            if (_texts[i] is { } text && data is not null)
                text.text = data._textLookup.GetStringWithID(i == AllWorkersOption ? AllOptionText : OptionText, percent.ToString(CultureInfo.CurrentCulture));
        }
    }

    public void OnClickIndex(int index) => OnClickUse(index);

    /// <summary>Option <paramref name="type"/>'s button: pays its price, then restores its share of stamina.</summary>
    public void OnClickUse(int type)
    {
        var s = GameSetting.Instance;
        if (UnitPayment.IsWaiting(_payment) || !TryOption(s, type, out var priceType, out int price, out int percent)) return;
        // A restore that would change nothing is refused before anything is paid.
        if (!CanRestore(type))
        {
            SoundMgr.Instance?.PlayFX(RefusalSound, 1f);
            PopupMgr.instance?.OpenNotiMsg(AlreadyRestedText);
            return;
        }
        string unitID = _unitId;
        int stage = MenuData.CurrentStage;
        _payment = UnitPayment.Attempt(priceType, price, ok => OnPaid(type, priceType, percent / 100f, unitID, stage, ok));
    }

    private void OnPaid(int type, DataMgr.PriceType priceType, float ratio, string unitID, int stage, bool success)
    {
        if (!success)
        {
            SoundMgr.Instance?.PlayFX(RefusalSound, 1f);
            return;
        }
        var mgr = InGameMgr.instance;
        if (mgr is not null)
        {
            if (type == AllWorkersOption) mgr.RestorativeAllWorkerHP(ratio, false);
            else mgr.NoticeRestorativeWorkerHP(unitID, ratio, stage);
        }
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        if (IsActive() && unitID == _unitId) _hpProgressBarCtrl?.SetAddSliderHValue(WorkerAtt()._currentHP);
        if (priceType == DataMgr.PriceType.Ad) PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(PlugInMgr.RewardAdType.WorkerHP);
    }

    /// <summary>The popup's worker is on the shown stage and short of stamina, or (the last option) some worker there is.</summary>
    public bool CanRestore(int type)
    {
        var mgr = InGameMgr.instance;
        if (mgr is null) return false;
        if (type != AllWorkersOption)
        {
            var att = WorkerAtt();
            return att._hpMax > 0f && att._currentHP < att._hpMax * NearlyFull;
        }
        var workers = mgr.GetObjectMgr(MenuData.CurrentStage)?._workerCtrlDict;
        if (workers is null) return false;
        foreach (var w in workers.Values)
            if (IsAlive(w) && w.GetHPRatio() < NearlyFull) return true;
        return false;
    }

    private WorkerCtrl.Attributes WorkerAtt() =>
        _unitId.Length > 0 && InGameMgr.instance is { } mgr ? mgr.GetActiveWorkerAtt(_unitId, MenuData.CurrentStage) : HpProgressCtrl.NoWorker;

    private static bool TryOption(GameSetting s, int i, out DataMgr.PriceType type, out int price, out int percent)
    {
        type = DataMgr.PriceType.Money;
        price = 0;
        percent = 0;
        var types = s._restorativePriceTypes;
        var values = s._restorativeValues;
        if (types is null || values is null || (uint)i >= (uint)types.Length || (uint)i >= (uint)values.Length) return false;
        type = types[i];
        price = values[i].x;
        percent = values[i].y;
        return true;
    }
}
