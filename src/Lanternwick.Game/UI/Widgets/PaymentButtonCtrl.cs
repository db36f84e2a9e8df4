using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A purchase button that turns grey while the player cannot pay its price and keeps that state
/// current as values rise and fall. The owner pays through the payment manager; a grey button
/// (<see cref="IsDim"/>) refuses the tap.
/// </summary>
public sealed class PaymentButtonCtrl : Behaviour
{
    /// <summary>The overlay's tint: (76, 76, 76, 153.6) on a scale of 256.</summary>
    public static readonly Color DimColor = MyUtil.GetColorRGBA256(76f, 76f, 76f, 153.6f);

    public GameObject? _dimObj;
    public TextPriceCtrl? _textPriceCtrl;
    public DataMgr.PriceType _priceType;
    public long _price;
    public bool _forceDim;

    private Action<DataMgr.GameValueType>? _onValueChange;
    private DataMgr? _listening;

    private bool _tinted;

    protected override void Awake() => EnsureTint();

    protected override void Start() => EnsureTint();

    private void EnsureTint()
    {
        if (_tinted || _dimObj?.GetComponent<Image>() is not { } img) return;
        img.color = DimColor;
        _tinted = true;
    }

    // Gains raise the payment notice; spending raises only the value notice, so both are followed,
    // or a button stays coloured after a purchase took what it needs.
    protected override void OnEnable()
    {
        _onValueChange ??= OnValueChange;
        _listening = DataMgr.Instance;
        if (_listening is null) return;
        _listening._NoticeChangeGameValueForPayment += _onValueChange;
        _listening._NoticeChangeGameValue += _onValueChange;
    }

    protected override void OnDisable()
    {
        if (_listening is null || _onValueChange is null) return;
        _listening._NoticeChangeGameValueForPayment -= _onValueChange;
        _listening._NoticeChangeGameValue -= _onValueChange;
        _listening = null;
    }

    public void SetPriceInfo(DataMgr.PriceType priceType, long price)
    {
        _priceType = priceType;
        _price = price;
        _textPriceCtrl?.SetPrice(priceType, price, null);
        SyncPriceValue();
    }

    /// <summary>The overlay shows exactly when the price cannot be paid now.</summary>
    public void SyncPriceValue() => SetDim(!IsAffordable(_priceType, _price));

    /// <summary>What the player can pay now. A free price is always payable: it costs nothing.</summary>
    public static bool IsAffordable(DataMgr.PriceType type, long price)
    {
        if (type == DataMgr.PriceType.Free) return true;
        return DataMgr.Instance?.IsEnoughPrice(type, price) ?? false;
    }

    public void SetForceDim(bool dim)
    {
        _forceDim = dim;
        if (dim) SetDim(true);
        else SyncPriceValue();
    }

    public void SetDim(bool dim)
    {
        EnsureTint();
        if (_dimObj is not null && _dimObj.activeSelf != dim) _dimObj.SetActive(dim);
    }

    public bool IsDim() => _forceDim || (_dimObj?.activeSelf ?? false);

    public long GetPrice() => _price;

    /// <summary>
    /// Pays the button's price: refused while the button is grey; otherwise through the payment
    /// manager, whose callback alone says whether the owner may go on.
    /// </summary>
    public bool Pay(int shopIdx, Action<bool> callback)
    {
        if (IsDim() || Shell.PaymentMgr.Instance is not { } payment) return false;
        payment.PaymentAttempt(_priceType, _price, shopIdx, callback);
        return true;
    }

    public void SetActive(bool active) => gameObject.SetActive(active);

    private void OnValueChange(DataMgr.GameValueType type)
    {
        if (gameObject.activeInHierarchy && !_forceDim) SyncPriceValue();
    }
}
