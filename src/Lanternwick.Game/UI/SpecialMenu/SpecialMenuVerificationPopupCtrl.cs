/*
 * Confirms and pays for the start of one special-menu slot. SetOption stores the slot, which
 * OpenPopup then reads to show its dish and price. OnClickAccept hands the price to UnitPayment,
 * whose callback OnPaid starts the slot or gives the gems back. _buttonUsed blocks a second
 * payment while one is pending.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>The confirmation that starts a special-menu slot: its dish and its gem price; the close button cancels.</summary>
public sealed class SpecialMenuVerificationPopupCtrl : PopupCtrl
{
    private const int GainSound = 1;

    public Image? _icon;
    public Text? _nameText;
    public PaymentButtonCtrl? _paymentButtonCtrl;
    public int _slotType;
    public string _recipeID = "";

    public override void SetOption(int[]? options) => _slotType = options is { Length: > 0 } ? options[0] : 0;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (data is null) return;
        int stage = MenuData.CurrentStage;
        _paymentButtonCtrl?.SetPriceInfo(DataMgr.PriceType.Gem, data.GetSpecialMenuPrice(stage, _slotType));
        _recipeID = data.GetSpecialMenuSlotInfo(stage, _slotType)._unitID ?? "";
        MenuData.SetSprite(_icon, _recipeID.Length > 0 ? MenuData.GetSprite(data.GetUnitIconID(_recipeID, UnitMainCategory.Recipe)) : null);
        if (_nameText is not null) _nameText.text = _recipeID.Length > 0 ? data.GetUnitName(_recipeID, UnitMainCategory.Recipe) : "";
        _buttonUsed = false;
    }

    public void OnClickAccept()
    {
        var data = DataMgr.Instance;
        if (_buttonUsed || data is null || _paymentButtonCtrl is null) return;
        int stage = MenuData.CurrentStage;
        int slot = _slotType;
        // A slot without a dish would take the gems and run nothing.
        if (!data.IsPossibleActiveSpecialMenuSlot(stage, slot)) return;
        _buttonUsed = true;
        // Price and recipe go into locals so that OnPaid refunds and logs what was accepted here,
        // even if the popup's fields change before the answer.
        long price = _paymentButtonCtrl.GetPrice();
        string recipe = _recipeID;
        // A null result frees the button at once instead of leaving that to OnPaid.
        if (UnitPayment.Attempt(DataMgr.PriceType.Gem, price, ok => OnPaid(stage, slot, recipe, price, ok)) is null) _buttonUsed = false;
    }

    private void OnPaid(int stage, int slot, string recipe, long price, bool success)
    {
        var data = DataMgr.Instance;
        if (!success || data is null)
        {
            _buttonUsed = false;
            return;
        }
        // The gems are already paid at this point, so a slot that refuses to start must return the
        // same price.
        if (!data.SetActiveSpecialMenuSlot(stage, slot))
        {
            UnitPayment.Refund(data, DataMgr.PriceType.Gem, price, "special menu slot " + slot);
            _buttonUsed = false;
            return;
        }
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        // The popup may have been closed before the payment answered; the slot is started all the
        // same and only the closing is skipped.
        if (IsActive()) ClosePopup(false);
        PlugInMgr.Instance?.FirebaseLog_SpecialMenu(slot, recipe);
    }
}
