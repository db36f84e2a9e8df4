using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// One special-menu slot of the shown stage: empty (a dish to pick), holding a dish (its gem price to
/// start it, or another dish), or running (its countdown). The time runs in the game data; the slot
/// only shows it.
/// </summary>
public sealed partial class SpecialMenuSlotCtrl : Behaviour
{
    private const int RatioText = 1000093;
    private const int TimeSettingRow = 901;

    public Image? _recipeIcon;
    /// <summary>One object per state: [0] empty, [1] a dish chosen, [2] running.</summary>
    public GameObject?[] _stateObjs = new GameObject?[3];
    public GameObject? _changeRecipeBT;
    public PaymentButtonCtrl? _paymentCtrl;
    public RemainTimerCtrl? _remainTimeCtrl;
    public Text? _ratioText;
    public DataMgr.SpecialMenuType _slotType;
    public State _state;
    public DataMgr.SpecialMenuInfo _slotInfo;

    private Action? _onTimerDone;

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        int stage = MenuData.CurrentStage;
        int slot = (int)_slotType;
        _slotInfo = data.GetSpecialMenuSlotInfo(stage, slot);
        StopListening();
        string recipe = _slotInfo._unitID ?? "";
        _state = recipe.Length == 0 ? State.Empty : _slotInfo._remainSec > 0 ? State.Active : State.SelectedRecipe;
        for (int i = 0; i < _stateObjs.Length; i++) _stateObjs[i]?.SetActive(i == (int)_state);
        _changeRecipeBT?.SetActive(_state != State.Active);
        MenuData.SetSprite(_recipeIcon, _state == State.Empty ? null : MenuData.GetSprite(data.GetUnitIconID(recipe, UnitMainCategory.Recipe)));
        if (_state == State.SelectedRecipe) _paymentCtrl?.SetPriceInfo(DataMgr.PriceType.Gem, data.GetSpecialMenuPrice(stage, slot));
        if (_state == State.Active && _remainTimeCtrl is not null)
        {
            _onTimerDone ??= NoticeTimerComplete;
            _remainTimeCtrl._NoticeComplete += _onTimerDone;
            _remainTimeCtrl.Init(data.GetNow(), _slotInfo._remainSec);
        }
        if (_ratioText is not null)
        {
            var c = CultureInfo.CurrentCulture;
            int minutes = data.GetSpecialMenuBuffTime(slot) / 60;
            _ratioText.text = data._textLookup.GetStringWithID(RatioText, minutes.ToString(c), data.GetSpecialMenuPercent(slot).ToString(c));
        }
    }

    /// <summary>The countdown ended while the popup shows: the game data has emptied the slot by now (or does so in a moment).</summary>
    public void NoticeTimerComplete()
    {
        StopListening();
        Refresh();
    }

    public void OnClickSelectRecipe() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.SelectRecipeList, [(int)_slotType], PopupMgr.OpenType.Normal, null, false);

    public void OnClickPaymentStart() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.SpecialMenuVerification, [(int)_slotType], PopupMgr.OpenType.Normal, null, false);

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (_remainTimeCtrl is not null && _onTimerDone is not null) _remainTimeCtrl._NoticeComplete -= _onTimerDone;
    }
}
