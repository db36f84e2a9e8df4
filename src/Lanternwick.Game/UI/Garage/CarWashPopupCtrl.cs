/*
 * Offers three paid washes for the car chosen through SetOption, which must run before OpenPopup
 * because the prices come from its row. A tap goes to PaymentMgr, and only a successful payment
 * washes the car, plays the effects and closes the popup, whatever dirt is left. _buttonUsed
 * limits each opening to one wash.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The car wash: three washes of rising strength, each for money and with its flex. It answers 0
/// when the wash left the car clean, and closes.
/// </summary>
public sealed class CarWashPopupCtrl : PopupCtrl
{
    public const int WashCount = 3;
    public const int FlexText = 1000041;
    private const int GainSound = 1;

    public RectTransform?[] _btRT = new RectTransform?[WashCount];
    public PaymentButtonCtrl?[] _paymentBTCtrl = new PaymentButtonCtrl?[WashCount];
    public Text?[] _rewardFlexText = new Text?[WashCount];
    public int _targetCarActiveListIdx;
    public CarTableData? _tableData;

    /// <summary>[index of the car in the garage's list].</summary>
    public override void SetOption(int[]? options)
    {
        base.SetOption(options);
        // Without options the car chosen earlier stays the target.
        if (options is null || options.Length == 0) return;
        _targetCarActiveListIdx = options[0];
        _tableData = DataMgr.Instance?.GetCarDataInActiveList(_targetCarActiveListIdx);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (data is null || _tableData is not { } row) return;
        for (int k = 0; k < WashCount; k++)
        {
            _paymentBTCtrl[k]?.SetPriceInfo(DataMgr.PriceType.Money, WashCost(row, k));
            if (_rewardFlexText[k] is { } text)
                text.text = data._textLookup.GetStringWithID(FlexText, WashFlex(row, k).ToString("N0", CultureInfo.CurrentCulture));
        }
        // Rearms the buttons, as the previous wash left the flag set.
        _buttonUsed = false;
    }

    /// <summary>The wash buttons, bound with 0, 1 and 2.</summary>
    public void OnClick(int idx)
    {
        // The cast to uint rejects negative indexes too: -1 becomes 4294967295, far above
        // WashCount.
        if (_buttonUsed || (uint)idx >= WashCount || _tableData is not { } row || PaymentMgr.Instance is not { } payment) return;
        // Charges the price held by the button, falling back to the table when that button is
        // missing.
        long price = _paymentBTCtrl[idx]?.GetPrice() ?? WashCost(row, idx);
        payment.PaymentAttempt(DataMgr.PriceType.Money, price, -1, ok =>
        {
            // Checked again because the flag is set only here, after payment: a second attempt may
            // have started before the first one answered.
            if (!ok || _buttonUsed) return;
            _buttonUsed = true;
            var data = DataMgr.Instance;
            if (data is null) return;
            int level = data.WashCar(row.ID, idx);
            int flex = WashFlex(row, idx);
            // A negative level from WashCar skips the flying flex, as does a wash worth no flex.
            // It starts from the tapped button, or from the popup itself if that is not set.
            if (flex > 0 && level >= 0) InGameUIMgr.instance?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Flex, flex, _btRT[idx] ?? (RectTransform)transform);
            // The opener is told only when no dirt remains, and before the popup closes.
            if (level == 0) NoticePopupAction?.Invoke(0);
            SoundMgr.Instance?.PlayFX(GainSound, 1f);
            OnClickCloseButton();
        });
    }

    /// <summary>
    /// Any k other than 0 or 1 gets the third wash, so callers keep k below WashCount.
    /// </summary>
    public static long WashCost(CarTableData row, int k) => k switch { 0 => row.washCost_1, 1 => row.washCost_2, _ => row.washCost_3 };

    public static int WashFlex(CarTableData row, int k) => k switch { 0 => row.washFlexPoint1, 1 => row.washFlexPoint2, _ => row.washFlexPoint3 };
}
